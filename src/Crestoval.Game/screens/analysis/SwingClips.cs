namespace Crestoval.Game;

/// <summary>The clips of the swinging figure and of its arrows.</summary>
public static class SwingClips
{
    public const string Idle = "Idle";
    public const string FigureStill = "SMNoMove", FigureUp = "SM_UP", FigureDown = "SM_Down";
    public const string ArrowUp = "U_Mid_AE", ArrowDown = "D_Mid_AE";
}
