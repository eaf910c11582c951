namespace Crestoval.Game;

/// <summary>The whole hole from above, with the balls and a distance ring that looks where the camera looks.</summary>
public sealed class GamePlay_MiniMap : CourseMap
{
    /// <summary>How many metres further each ring reaches than the one before.</summary>
    public const float RingStep = 50;

    public const int RingCount = 5;

    private const int NoRing = -1;
    private const float CupMarkerShift = -2;

    private Vector2 m_HoleCupPos;
    private int m_DistImgNum = NoRing;

    /// <summary>The rings from the shortest on, each drawn in metres about its centre and pointing up.</summary>
    public required SceneObject[] m_DistImgData { get; init; }

    /// <summary>Canvas units to a metre.</summary>
    public float m_DistRatio { get; private set; } = 1;

    protected override string PicturePath => "15_MINI_MAP/Image";

    protected override void OnStart()
    {
        base.OnStart();
        m_DistImgData.ShowOnly(NoRing);
        if (CurrentHole is not { } hole)
            return;

        float metres = GolfUtil.Distance3D_XZ(hole.m_HoleCup_Average, hole.ShotPos_GetPosition((int)_GOLF_TEE.BLUE));
        m_DistRatio = metres == 0 ? 1 : GolfUtil.Distance3D_XY(hole.m_MiniMap_ImgHole, hole.m_MiniMap_ImgBule) / metres;
        m_HoleCupPos = FromCorner(hole.m_MiniMap_ImgHole);
        m_HoleCup.LocalPosition = new Vector3(m_HoleCupPos.X + CupMarkerShift, m_HoleCupPos.Y, 0);
    }

    protected override void Refresh(GolfUser player)
    {
        if (CurrentHole is not { } hole)
            return;

        // The picture has a flag of its own.
        m_HoleCup.Active = false;
        PlaceBalls(player, hole);

        int choice = RingFor(player.m_BallData, hole);
        if (choice != m_DistImgNum)
            m_DistImgData.ShowOnly(m_DistImgNum = choice);
        if (choice != NoRing)
            PlaceRing(m_DistImgData[choice]);
    }

    protected override Vector2 PlaceOf(Vector3 point, GolfHole hole) =>
        m_HoleCupPos + Scaled(point - hole.m_HoleCup_Pos, m_DistRatio);

    /// <summary>The shortest ring that reaches the cup, or as far as the club carries.</summary>
    private static int RingFor(GolfBall ball, GolfHole hole)
    {
        if (ball.m_State != _BALL_STATE.READY || ball.ClubType_Putter())
            return NoRing;
        if (ball.ClubType_Driver())
            return RingCount - 1;

        float reach = MathF.Min(GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, hole.m_HoleCup_Average), ball.m_ClubDist);
        return Math.Clamp((int)MathF.Ceiling(reach / RingStep) - 1, 0, RingCount - 1);
    }

    private void PlaceRing(SceneObject ring)
    {
        float yaw = gObjectMgr.m_CamMain?.Owner.LocalRotation.ToEuler().Y ?? 180;
        ring.LocalPosition = m_BallPlay.LocalPosition;
        ring.LocalScale = new Vector3(m_DistRatio, m_DistRatio, 1);
        ring.LocalRotation = Rotations.FromEuler(0, 0, 180 - yaw);
    }
}
