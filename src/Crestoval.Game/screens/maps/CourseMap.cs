namespace Crestoval.Game;

/// <summary>
/// A picture from the course scene with the players' balls on it. Markers are placed about the picture's centre, so
/// they go along wherever the panel is moved.
/// </summary>
public abstract class CourseMap : PlayPanel
{
    public required Image m_ImageData { get; init; }

    /// <summary>The markers of the cup and of the current player's ball.</summary>
    public required SceneObject m_HoleCup, m_BallPlay;

    /// <summary>Markers for the balls of those who wait, used from the first on.</summary>
    public required SceneObject[] m_BallNext { get; init; }

    protected SceneObject m_ImageMesh => m_ImageData.Owner;

    /// <summary>The object of the course scene that carries the picture.</summary>
    protected abstract string PicturePath { get; }

    protected override bool IsWanted =>
        CurrentHole is not null && CurrentPlayer is not null && !gViewDlg.m_Pop_ScoreCard;

    /// <summary>The place of a marker that stands for a point of the course.</summary>
    protected abstract Vector2 PlaceOf(Vector3 point, GolfHole hole);

    protected virtual bool ShowsBallAt(Vector2 place) => true;

    protected override void OnStart()
    {
        m_ImageData.Sprite = Scenes.Find(PicturePath)?.Get<Image>()?.Sprite;
        m_ImageMesh.Active = m_ImageData.Sprite is not null;
        foreach (var marker in m_BallNext)
            marker.Active = false;
    }

    /// <summary>The place of a picture point that is counted from the top left corner, y down.</summary>
    protected Vector2 FromCorner(Vector3 pixel) =>
        new(pixel.X - m_ImageMesh.Size.X / 2, m_ImageMesh.Size.Y / 2 - pixel.Y);

    /// <summary>A stretch of ground on the picture, where play runs upwards, towards -z.</summary>
    protected static Vector2 Scaled(Vector3 stretch, float unitsPerMetre) =>
        new Vector2(stretch.X, stretch.Z) * -unitsPerMetre;

    protected void PlaceBalls(GolfUser player, GolfHole hole)
    {
        int used = 0;
        foreach (var user in gUser.m_UserData)
        {
            if (user != player && user.m_Enable_Play && !user.HasFinishedHole() && user.HoleShot_Score != 0)
                Place(m_BallNext[used++], user);
        }
        foreach (var spare in m_BallNext.AsSpan(used))
            spare.Active = false;
        Place(m_BallPlay, player);

        void Place(SceneObject marker, GolfUser user)
        {
            var place = PlaceOf(user.m_BallData.m_Move_Pos, hole);
            marker.LocalPosition = new Vector3(place, 0);
            marker.Active = ShowsBallAt(place);
        }
    }
}
