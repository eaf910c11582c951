/*
 * Runs single steps of `BT_Result` on samples written straight into the ring of `m_SenData`, and
 * one test on a recorded putt. The constructor arms the ring and sets the impact markers to the
 * same slot. A test then chooses club, ball and level with `Hold`, fills samples around the impact
 * through `At`, calls a step and reads its result from the `result` object or the static data.
 * Because that data is static and shared, each test works through a `SwingBench` that is disposed
 * at its end.
 */
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game.Tests;

/// <summary>Single steps of the analysis on a ring filled by hand, for what the recorded swings do not reach.</summary>
public sealed class AnalysisStepTests : IDisposable
{
    /// <summary>The slot of the impact: the samples before it lie across the seam of the ring.</summary>
    private const int Impact = 1;

    private readonly SwingBench bench = new();
    private readonly BT_Result result = new();

    public AnalysisStepTests()
    {
        m_SenData.Arm();
        // With the markers on one slot, a step reads the same samples whichever of them it starts
        // from.
        m_SenData.m_HitNum_Impact1 = m_SenData.m_HitNum_Impact2 = m_SenData.m_HitNum_Impact3 = Impact;
        m_SenData.m_HitNum_Speed = m_SenData.m_HitNum_Angle = m_SenData.m_HitNum_UpDown = Impact;
    }

    public void Dispose() => bench.Dispose();

    [Theory]
    [InlineData(PUTTER, true)]
    [InlineData(PUTTER, false)]
    [InlineData(DRIVER, true)]
    [InlineData(DRIVER, false)]
    public void WithoutASteadyStepTheSpeedIsTheStepBeforeTheImpact(_GOLF_CLUB club, bool hitsBall)
    {
        Hold(club, hitsBall);
        for (int offset = -12; offset <= 12; offset++)
            (At(offset).m_Move_Angle, At(offset).m_Move_AngleRatio) = (5 + offset * 0.25f, 2);
        // A left-over value that the step must overwrite. The expected 4.75 is the sample at
        // offset -1: 5 - 0.25.
        result.m_Speed_Angle = 9;

        result.SpeedAngle();

        Assert.Equal(4.75f, result.m_Speed_Angle);
    }

    /// <summary>
    /// The first two rows lie on either side of a change in the putter's factor: 0.199 × 8 is
    /// 1.592, but 0.2 × 8.1 is 1.62. The next two do the same at the upper end, with 0.579 × 9.9
    /// and 0.59 × 10. A putter step of 4 would give 40 at that last factor, and both speeds stop at
    /// 30.
    /// </summary>
    [Theory]
    [InlineData(PUTTER, true, false, 0.199f, 1.8308f, 1.592f)]
    [InlineData(PUTTER, true, false, 0.2f, 1.863f, 1.62f)]
    [InlineData(PUTTER, true, false, 0.579f, 6.5919f, 5.7321f)]
    [InlineData(PUTTER, true, false, 0.59f, 6.785f, 5.9f)]
    [InlineData(PUTTER, true, false, 4, 30, 30)]
    [InlineData(DRIVER, true, false, 3.5f, 29.1879f, 31.92f)]
    [InlineData(DRIVER, true, true, 2, 12.9724f, 19)]
    [InlineData(IRON5, false, false, 10, 68.355f, 68.4f)]
    [InlineData(WOOD5, false, false, 3, 16.133f, 21.5424f)]
    [InlineData(WEDGE_S, false, false, 3, 10.3883f, 9.5109f)]
    public void SpeedsFollowTheClubTables(
        _GOLF_CLUB club, bool hitsBall, bool isApproach, float step, float shown, float launch)
    {
        Hold(club, hitsBall);
        (result.m_RunApproach, result.m_Speed_Angle) = (isApproach, step);

        result.SpeedBall(SwingBench.Player);
        result.SpeedBallEx(SwingBench.Player);

        Assert.Equal(shown, result.m_Speed_Ball, 0.001f);
        Assert.Equal(launch, result.m_SpeedEx_Kivra, 0.001f);
    }

    [Theory]
    [InlineData(IRON7, true, 12.5f, 4, 19.5f, 20)]
    [InlineData(IRON7, true, 8, -1, 22.5f, 23)]
    [InlineData(IRON7, true, 4, -4, 24, 24.5f)]
    [InlineData(DRIVER, false, 15, 6, 9, 9.5f)]
    [InlineData(DRIVER, false, -2, -1, 12.5f, 13)]
    [InlineData(DRIVER, false, -18, -9, 14.5f, 15)]
    public void ThePitchAtImpactGradesTheContactAndShiftsTheLaunch(
        _GOLF_CLUB club, bool hitsBall, float pitch, int grade, float lowest, float highest)
    {
        Hold(club, hitsBall);
        // The pitch is lowest at the impact and grows by 1 per sample on both sides, so a step
        // that read a neighbour would get a different grade or launch.
        for (int offset = -8; offset <= 8; offset++)
            At(offset).m_ReadyInfo_AngleNum.X = pitch + Math.Abs(offset);

        result.Accuracy();
        result.AngleFront();

        Assert.Equal(grade, m_SenData.m_BallHit_Accuracy);
        Assert.InRange(result.m_Angle_Front, lowest, highest);
    }

    /// <summary>
    /// The result does not simply grow with the error: for a putter 0.5 leaves 0.2, yet 0.9 leaves
    /// 0. For the iron small errors shrink, 20 stays as it is, and 40 is held at 30.
    /// </summary>
    [Theory]
    [InlineData(PUTTER, 0.1f, 0)]
    [InlineData(PUTTER, 0.5f, 0.2f)]
    [InlineData(PUTTER, 0.9f, 0)]
    [InlineData(PUTTER, -2, -0.5f)]
    [InlineData(PUTTER, 120, 39.7f)]
    [InlineData(IRON7, 4, 1.6f)]
    [InlineData(IRON7, -10, -8)]
    [InlineData(IRON7, 20, 20)]
    [InlineData(IRON7, 40, 30)]
    public void ABeginnersSmallErrorsAreForgiven(_GOLF_CLUB club, float face, float side)
    {
        Hold(club, hitsBall: true, _GOLF_LEVEL.LOW);
        // The 3 in Y and the -3 in Z cancel, so the two add up to minus the face value.
        At(0).m_ReadyInfo_AngleNum = new Vector3(0, 3, -3 - face);

        result.AngleSide(SwingBench.Player);

        Assert.Equal(side, result.m_Angle_Side, 0.001f);
    }

    [Theory]
    [InlineData(true, false, 1.5f)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void TheDirectionCorrectionTurnsOnlyStruckFullShots(bool hitsBall, bool isApproach, float side)
    {
        Hold(IRON7, hitsBall);
        // Both corrections are set, so the 0 for a swing without a ball comes from the rule and
        // not from an empty option. The 1.5 expected for a struck full shot is a tenth of 15.
        gOption.m_AngleCorrection_HitYes_Iron = gOption.m_AngleCorrection_HitNo_Iron = 15;
        result.m_RunApproach = isApproach;

        result.SwingClub();
        result.ShotData(SwingBench.Player);

        Assert.Equal((side, side), (gShotData.m_Angle_Side, gShotData.m_SwingPath_ClubRot[1]));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheDrivingRangeCanSwitchSpinOff(int spinType, bool spins)
    {
        Hold(DRIVER, hitsBall: true);
        (gPlay.m_GameMode, gOption.m_LongDriver_SpinType) = (_GAME_MODE.GAME_LONG, spinType);

        // Runs the whole calculation instead of one step, since the switch has to reach both
        // spins.
        result.Set(SwingBench.Player);

        Assert.Equal((spins, spins), (result.m_Spin_Back != 0, result.m_Spin_Side != 0));
    }

    /// <summary>
    /// In the first row slots 0 and 1 have three votes each, and 1 wins because it first appears
    /// later, at index 3. In the second row 1 appears first, so 0 wins. In the third, -1 is no vote
    /// although it stands there three times. Without any votes the impact stays where it was, with
    /// code 101 instead of 100.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 0, 0, 1, 1, 1 }, 1, 100)]
    [InlineData(new[] { 1, 0, 0, 1, 1, 0 }, 0, 100)]
    [InlineData(new[] { 0, 0, -1, -1, -1, 1 }, 0, 100)]
    [InlineData(new int[0], Impact, 101)]
    public void ATiedVoteGoesToTheSlotFirstNamedLast(int[] votes, int winner, int code)
    {
        Array.Fill(m_SenData.m_HitNum_ImpactSub3, -1);
        votes.CopyTo(m_SenData.m_HitNum_ImpactSub3, 0);

        result.SearchImpact2_DriverHitYes1_102();

        Assert.Equal((winner, code), (m_SenData.m_HitNum_Impact3, m_SenData.m_HitNum_ImpactEx));
    }

    /// <summary>
    /// For the iron a flat run followed by a drop of 2 moves the impact back, while a drop of 0.5
    /// does not. For the driver the peak of 6 one step before the impact moves it, but the tiny dip
    /// of 0.00003 in the last row does not.
    /// </summary>
    [Theory]
    [InlineData(IRON7, new[] { 5f, 5, 5, 3 }, -1)]
    [InlineData(IRON7, new[] { 5f, 5, 5, 4.5f }, 0)]
    [InlineData(DRIVER, new[] { 4f, 5, 6, 5.5f }, -1)]
    [InlineData(DRIVER, new[] { 4f, 5.00004f, 5.00001f, 7 }, 0)]
    public void AKinkOrAPeakJustBeforeTheImpactMovesItBack(_GOLF_CLUB club, float[] curve, int shift)
    {
        Hold(club, hitsBall: true);
        for (int offset = -3; offset <= 1; offset++)
        {
            // The four values belong to offsets -3 to 0, and offset 1 repeats the last one.
            float value = curve[Math.Min(offset + 3, 3)];
            At(offset).m_Move_Angle = value;
            At(offset).m_ReadyQuat_AngleMove1 = At(offset).m_ReadyQuat_AngleMove2 = new Vector3(value);
        }

        result.SearchImpact2();

        Assert.Equal((Impact + shift, Impact + shift), (m_SenData.m_HitNum_Impact2, m_SenData.m_HitNum_Impact3));
    }

    /// <summary>
    /// The steps stand at offsets -2, -1 and 0. A peak in the middle gives code 301, a dip 302 and
    /// neither 300. In the two tests that return a slot, 0 is the slot before the impact and -1
    /// means that none was found, so a rise of only 0.004 is no turn for the first but still moves
    /// the second back.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5f, 6, 5 }, 0, 0, 301)]
    [InlineData(new[] { 6f, 5, 6 }, 0, 0, 302)]
    [InlineData(new[] { 4f, 5, 6 }, -1, Impact, 300)]
    [InlineData(new[] { 5f, 5.004f, 4 }, -1, 0, 300)]
    public void TheSpareImpactTestsReadTheShapeOfTheSteps(float[] steps, int byTurn, int byTrend, int code)
    {
        for (int i = 0; i < steps.Length; i++)
            At(i - 2).m_Move_Angle = steps[i];

        result.SearchImpact2_DriverHitYes1_300(Impact);

        Assert.Equal(code, m_SenData.m_HitNum_ImpactEx);
        Assert.Equal(byTurn, result.SearchImpact2_DriverHitYes1_202(Impact));
        Assert.Equal(byTrend, result.SearchImpact2_DriverHitYes1_206(Impact));
    }

    [Fact]
    public void TheSpareTempoReadersAgreeOnTheTopOfAPutt()
    {
        SwingBench.Hand(PUTTER);
        bench.Stream(SwingBench.Recording("putt-right-noball-3m"));
        var analysed = bench.Worker.m_Result;
        // Kept before the readers run, because they report through the same field as the analysis.
        int top = analysed.m_SwingTempo_Slot1;

        var player = SwingBench.Player;
        Assert.All<Action>(
            [analysed.SwingTempo_Putter, analysed.SwingTempo_Putter2, () => analysed.SwingTempo_Putter3(player)],
            read =>
            {
                read();
                Assert.InRange(analysed.m_SwingTempo_Slot1, top - 12, top + 12);
            });
    }

    /// <summary>
    /// Offsets count from the impact in slot 1, so -2 and below reach back across the seam. The
    /// tests rely on getting the ring's own sample, as they write through it.
    /// </summary>
    private static GolfQuatData At(int offset) => m_SenData.Sample(Impact, offset);

    /// <summary>
    /// The steps are called directly, so the club is set on `result` by hand as well as on the
    /// bench, and `m_ClubPutter` has to agree with it.
    /// </summary>
    private void Hold(_GOLF_CLUB club, bool hitsBall, _GOLF_LEVEL level = _GOLF_LEVEL.PRO)
    {
        SwingBench.Hand(club, isRight: true, hitsBall, level);
        (result.m_ClubNum, result.m_ClubPutter) = (club, club == PUTTER);
    }
}
