namespace Crestoval.Game;

/// <summary>The green from above, with the cup and the balls that lie on or near it.</summary>
public sealed class GamePlay_GreenMap : CourseMap
{
    private const float PictureWidth = 108;

    /// <summary>From the foot of the flag to the centre of its picture.</summary>
    public static readonly Vector2 FlagOffset = new(12, 15);

    protected override string PicturePath => "14_GREEN_MAP/Image";

    protected override void Refresh(GolfUser player)
    {
        if (!m_ImageMesh.Active || CurrentHole is not { } hole)
            return;
        m_HoleCup.LocalPosition = new Vector3(FromCorner(hole.m_GreenMap_ImgHole) + FlagOffset, 0);
        PlaceBalls(player, hole);
    }

    protected override Vector2 PlaceOf(Vector3 point, GolfHole hole)
    {
        float metres = MathF.Abs(hole.m_GreenMap_BoxSize.X);
        float unitsPerMetre = metres == 0 ? PictureWidth : PictureWidth / metres;
        return FromCorner(hole.m_GreenMap_ImgHole) + Scaled(point - hole.m_HoleCup_Average, unitsPerMetre);
    }

    protected override bool ShowsBallAt(Vector2 place) =>
        Rect.Between(-m_ImageMesh.Size / 2, m_ImageMesh.Size / 2).Contains(place);
}
