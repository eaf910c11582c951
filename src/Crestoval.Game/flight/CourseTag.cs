/*
 * Holds the tag strings that GolfFunction_Terrain compares with a hit collider's owner; its area
 * lookup skips trees and both flag parts.
 */
namespace Crestoval.Game;

/// <summary>The tags of a course scene's colliders.</summary>
public static class CourseTag
{
    public const string Land = "LAND";
    public const string Water = "WATER";
    public const string OutOfBoundsWater = "OB_WATER";
    public const string OutOfBoundsHazard = "OB_HAZARD";
    public const string Tree = "TREE";
    public const string FlagStick = "FLAG_STICK";
    public const string FlagCloth = "FLAG_CLOTH";
}
