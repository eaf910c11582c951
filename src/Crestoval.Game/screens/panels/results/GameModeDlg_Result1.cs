/*
 * Adds launch angle and spin to the figures that SlidingResultPanel shows. The base class owns the
 * sliding and decides when Show runs; this class supplies the drops, the distance pattern and the
 * speeds, and extends Show.
 */
namespace Crestoval.Game;

/// <summary>The result of a full swing: distance, angles, speeds and spins.</summary>
public sealed class GameModeDlg_Result1 : SlidingResultPanel
{
    public required Label m_AngleUpNum { get; init; }

    /// <summary>Without spin and with it.</summary>
    public required SceneObject[] m_SpinBackImg { get; init; }

    public required Label m_SpinBackNum { get; init; }

    /// <summary>None, positive and negative.</summary>
    public required SceneObject[] m_SpinSideImg { get; init; }

    public required Label m_SpinSideNum { get; init; }

    protected override float Drop => 100;

    protected override float RestDrop => 80;

    protected override string DistancePattern => "0.0";

    /// <summary>
    /// These speeds are passed on as stored, while the putt panel scales its own pair by
    /// Units.ResultSpeedScale.
    /// </summary>
    protected override (float Ball, float Club) SpeedsOf(GolfTempData01 result) =>
        (result.m_ShotEx_SpeedBall, result.m_ShotEx_SpeedClub);

    protected override void Show(GolfTempData01? result)
    {
        // The base fills the shared figures. The result may be null here, so each line below has
        // its own fallback: a blank text or the picture for no spin.
        base.Show(result);
        m_AngleUpNum.Text = Figure(result?.m_Shot_AngleUp, "0.0");
        m_SpinBackImg.ShowOnly(result is { m_Shot_SpinBack: not 0 } ? 1 : 0);
        m_SpinBackNum.Text = Figure(result?.m_Shot_SpinBack, "0");
        m_SpinSideImg.ShowSign(result?.m_Shot_SpinSide ?? 0);
        m_SpinSideNum.Text = Figure(result?.m_Shot_SpinSide, "0");
    }
}
