/*
 * Shows the newest result and slides the whole panel between its home and a place below it.
 * OnFrame first rewrites the texts if the result or a unit has changed, then places the panel: at
 * rest below home without a result, otherwise wherever Slide puts it. Derived classes supply the
 * drops, the distance pattern and the speeds, and may extend Show.
 */
namespace Crestoval.Game;

/// <summary>The figures of the last shot, on a panel that rises from the bottom edge between shots.</summary>
public abstract class SlidingResultPanel : Component
{
    private const string Blank = " ";

    private readonly Watch<(GolfTempData01?, int, int, int)> shown = new();
    /// <summary>
    /// Both start true so that a panel which already has a result on its first frame slides up if
    /// play is idle.
    /// </summary>
    private bool m_ShowAni = true, m_ShowAniMove = true;
    private float m_ShowAniTimes;
    private Vector3 m_ShowAniPos;

    public required Label m_DistanceCap { get; init; }

    public required Label m_DistanceNum { get; init; }

    /// <summary>Straight, right and left.</summary>
    public required SceneObject[] m_AngleSideImg { get; init; }

    public required Label m_AngleSideNum { get; init; }

    public required Label m_SpeedBallCap { get; init; }

    public required Label m_SpeedBallNum { get; init; }

    public required Label m_SpeedClubCap { get; init; }

    public required Label m_SpeedClubNum { get; init; }

    /// <summary>How far the panel sinks during a shot.</summary>
    protected abstract float Drop { get; }

    /// <summary>How far below its home it waits for the first result.</summary>
    protected abstract float RestDrop { get; }

    protected abstract string DistancePattern { get; }

    protected static string Figure(float? value, string pattern) => value?.Text(pattern) ?? Blank;

    /// <summary>The speeds that this panel shows, in m/s.</summary>
    protected abstract (float Ball, float Club) SpeedsOf(GolfTempData01 result);

    /// <summary>
    /// The result may be null, and overrides must cope with that as well. The side picture is set
    /// before the early return so that it falls back to straight.
    /// </summary>
    protected virtual void Show(GolfTempData01? result)
    {
        m_AngleSideImg.ShowSign(result?.m_Shot_AngleSide ?? 0);
        if (result is null)
        {
            m_DistanceNum.Text = m_AngleSideNum.Text = m_SpeedBallNum.Text = m_SpeedClubNum.Text = Blank;
            return;
        }

        var (ball, club) = SpeedsOf(result);
        m_DistanceNum.Text = Units.LongDistance(result.m_Stop_DistMove).Text(DistancePattern);
        m_AngleSideNum.Text = result.m_Shot_AngleSide.Text("0.0");
        m_SpeedBallNum.Text = Units.Speed(ball, gOption.m_SpeedUnit_Ball).Text("0.0");
        m_SpeedClubNum.Text = Units.Speed(club, gOption.m_SpeedUnit_Club).Text("0.0");
    }

    /// <summary>
    /// The home must be read before OnFrame first moves the panel, as later positions are counted
    /// from it.
    /// </summary>
    protected override void OnCreate() => m_ShowAniPos = Owner.LocalPosition;

    protected override void OnFrame()
    {
        var result = gTempMgr.Newest;
        if (shown.Changed((result, gOption.m_DistUnit, gOption.m_SpeedUnit_Ball, gOption.m_SpeedUnit_Club)))
        {
            m_DistanceCap.Text = $"( {Units.DistanceLabel(Units.LongUnit)} )";
            m_SpeedBallCap.Text = $"( {Units.SpeedLabel(gOption.m_SpeedUnit_Ball)} )";
            m_SpeedClubCap.Text = $"( {Units.SpeedLabel(gOption.m_SpeedUnit_Club)} )";
            Show(result);
        }

        if (result is not null)
        {
            Slide();
            return;
        }
        (m_ShowAni, m_ShowAniMove, m_ShowAniTimes) = (false, false, 0);
        // With the flags cleared, the first result makes Slide start a new rise once play is idle;
        // that rise begins at Drop below home, whatever RestDrop is.
        Owner.LocalPosition = m_ShowAniPos.Raised(-RestDrop);
    }

    /// <summary>Either way the move takes one second.</summary>
    private void Slide()
    {
        // A missing ball counts as a waiting one.
        bool isWanted = m_SenData.m_Ready_State == ReadyStage.Idle
            && CurrentBall is null or { m_State: _BALL_STATE.READY };
        // The clock restarts only when the direction changes; otherwise a running move goes on and
        // a finished one stays put.
        if (isWanted != m_ShowAni)
            (m_ShowAni, m_ShowAniMove, m_ShowAniTimes) = (isWanted, true, 0);
        if (!m_ShowAniMove)
            return;

        m_ShowAniTimes += Clock.Delta;
        // With a Drop of 100, a quarter of a second into the move the panel is 75 below home when
        // rising and 25 when sinking.
        Owner.LocalPosition = m_ShowAniPos.Raised(-Drop * (m_ShowAni ? 1 - m_ShowAniTimes : m_ShowAniTimes));
        m_ShowAniMove = m_ShowAniTimes <= 1;
    }
}
