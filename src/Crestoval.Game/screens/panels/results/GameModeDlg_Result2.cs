namespace Crestoval.Game;

/// <summary>The result of a putt in a game: distance, side angle and speeds.</summary>
public sealed class GameModeDlg_Result2 : SlidingResultPanel
{
    protected override float Drop => 120;

    protected override float RestDrop => 120;

    protected override string DistancePattern => "0.00";

    protected override (float Ball, float Club) SpeedsOf(GolfTempData01 result) =>
        (result.m_Shot_SpeedBall * Units.ResultSpeedScale, result.m_Shot_SpeedClub * Units.ResultSpeedScale);
}
