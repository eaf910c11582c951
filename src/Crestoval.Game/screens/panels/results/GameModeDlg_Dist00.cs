namespace Crestoval.Game;

/// <summary>Drops into sight during a shot, and counts the distance covered and the distance left.</summary>
public sealed class GameModeDlg_Dist00 : Component
{
    /// <summary>How far above its place the panel hides.</summary>
    public const float Rise = 120;

    private readonly Watch<(Vector3, bool, int)> shown = new();
    private bool m_MeshShow, m_AniUse;
    private float m_AniTimes;
    private Vector3 home;

    public required SceneObject m_Mesh { get; init; }

    public required Label m_DistMove { get; init; }

    protected override void OnCreate() => (m_Mesh.Active, home) = (false, m_Mesh.LocalPosition);

    protected override void OnFrame()
    {
        bool isUnderWay = CurrentBall is { m_State: not _BALL_STATE.READY };
        if (isUnderWay != m_MeshShow)
            (m_MeshShow, m_AniUse, m_AniTimes) = (isUnderWay, true, 0);
        if (m_AniUse)
            Slide();
        if (isUnderWay && CurrentPlayer is { } player && CurrentHole is { } hole)
            Count(player, hole.m_HoleCup_Average);
    }

    /// <summary>Either way the move takes one second.</summary>
    private void Slide()
    {
        m_AniTimes += gPlay.m_TimeMove;
        m_AniUse = m_AniTimes <= 1;
        float done = MathF.Min(m_AniTimes, 1);
        m_Mesh.Active = m_AniUse || m_MeshShow;
        m_Mesh.LocalPosition = home.Raised(Rise * (m_MeshShow ? 1 - done : done));
    }

    private void Count(GolfUser player, Vector3 cup)
    {
        // Putting practice holes the ball without ending the player's hole.
        var ball = player.m_BallData;
        bool isHoled = player.m_State == _USER_STATE.HOLEIN || ball.IsInCup();
        if (!shown.Changed((ball.m_Move_Pos, isHoled, gOption.m_DistUnit)))
            return;

        var reached = isHoled ? cup : ball.m_Move_Pos;
        string moved = Units.Distance(GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, reached)).Text("0.00");
        m_DistMove.Text = $"{moved}  /  {PanelParts.LengthText(GolfUtil.Distance3D_XZ(cup, reached), "0.00")}";
    }
}
