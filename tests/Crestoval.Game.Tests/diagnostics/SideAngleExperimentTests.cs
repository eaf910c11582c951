/*
 * Feeds one swing to a BT_Client, sample by sample, and checks what the game derives from it. The
 * constructor arms m_SenData, sends the address, the approach, the strike and the follow-through,
 * and marks the strike between them. The tests then choose an experiment, a method or a state in
 * the shared options and read the result from the log text, from the worker's result or from the
 * recorded Gui items.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Crestoval.Game.Tests;

/// <summary>
/// One known swing: addressed at pitch -60, yaw 10, roll 2 and struck at (-55, 14, -5), between samples at (-56, 6, 3)
/// and (-54, 23, -10). The expected figures were worked out apart from the game, in double precision.
/// </summary>
public sealed partial class SideAngleExperimentTests : FreshState
{
    private readonly BT_Client worker;
    private readonly GolfUser player;

    public SideAngleExperimentTests()
    {
        gUser.m_UserPlay_Slot = 0;
        player = CurrentPlayer!;
        worker = new BT_Client();
        // Arming comes before the first sample and the return to Idle after the last, so the whole
        // swing arrives in the armed state.
        m_SenData.Arm();
        // The address is held for 210 samples before the club moves. The four numbers are a
        // quaternion scaled by about 10,000, in the sensor's order.
        for (int i = 0; i < 210; i++)
            worker.Follow(player, 586, -4967, 842, 8618);
        worker.Follow(player, 476, -4675, 585, 8808);
        worker.Follow(player, 178, -4626, 880, 8820);
        // The slot is read after the strike's sample and before the next one. Moved below the last
        // Follow, it would mark the follow-through as the impact.
        m_SenData.m_HitNum_Impact2 = m_SenData.m_HitNum_Impact3 = m_SenData.m_Move_Slot;
        worker.Follow(player, 141, -4587, 1382, 8777);
        m_SenData.m_Ready_State = ReadyStage.Idle;
    }

    /// <summary>
    /// Each row is found by its words, its side letters among them, and each of its figures is the one worked out
    /// within the rounding of the page's two decimals. How the words are spaced is the page's own affair.
    /// </summary>
    [Theory]
    [InlineData(0, 5, true, "[원본] 좌우각 : [R/Q] R , [F/A] R , [평균] R", 3.532, 3.003, 3.267)]
    [InlineData(0, 11, true, "[가상] 좌우각 : R/Q F/A 평균", 3.902, 3.383, 3.643)]
    [InlineData(1, 9, true, "[점의 공식] 예상 출발각1 :", 3.87)]
    [InlineData(2, 11, true, "[ 예상 실제 출발 각도 ]", 1.03)]
    [InlineData(3, 14, true, "[40%] , [50%] , [60%]", -2.61, -2.40, -2.19)]
    [InlineData(4, 8, true, "Line Angle Top :", -12.44)]
    [InlineData(4, 11, true, "최종각도 : [ R ]", 3.532)]
    [InlineData(5, 12, true, "[예상 2] => [비율] 6:4 , [합계] 100% [ 출발각 ]", -5.55)]
    [InlineData(5, 12, false, "[예상 2] => [비율] 5:5 , [합계] 80% [ 출발각 ]", 7.39)]
    [InlineData(6, 10, true, "[ F/A2 ]", 2.99)]
    [InlineData(7, 12, true, "[ 변환 좌우각 ] : [ R/Q ] , [ F/A ] ,", 3.87, 0.77)]
    [InlineData(8, 10, true, "[ 예상 출발각도 ] :", 1.84)]
    [InlineData(9, 16, true, "[ 타입 2 ] : [X] : [Y] : [Z] : [합계 X,Z ] :", -1.85, 4.20, -3.93, -5.77)]
    // The label's own factor, 0.50, reads as a figure too.
    [InlineData(10, 12, true, "[ 예상 각도 이동속도 Y ] :", 0.5, 18.53)]
    [InlineData(11, 11, true, "[ F/A ] :", -6.01)]
    [InlineData(12, 11, true, "[ 최종각도 ] :", -1.59)]
    [InlineData(12, 15, true, "[ 최종각도 ] :", -2.00)]
    public void EachExperimentShowsItsResult(
        int experiment, int row, bool isRight, string words, params double[] figures)
    {
        (gOption.m_TestShotView, player.m_Batter_Right) = (experiment, isRight);

        // Drawing the page also fills gOption.m_LogText2, from which the row is read. The
        // experiment and the batter's side must be set before.
        new MainProcessor_DebugKey().OnGUI_Drow31();

        string text = gOption.m_LogText2[row];
        double[] shown =
            [.. Figure().Matches(text).Select(figure => double.Parse(figure.Value, CultureInfo.InvariantCulture))];
        // Figures are taken out and runs of blanks made one, so only the wording is compared here.
        // Whole numbers such as those in "6:4" or "100%" are not figures and stay among the words.
        Assert.Equal(words, Spaces().Replace(Figure().Replace(text, " "), " ").Trim());
        // The lengths are compared first because Zip stops at the shorter list and would hide a
        // missing figure. Half of the last decimal is allowed, and 1e-9 more for binary rounding.
        Assert.True(
            shown.Length == figures.Length
            && shown.Zip(figures).All(pair => Math.Abs(pair.First - pair.Second) <= 0.005 + 1e-9),
            $"\"{text}\" shows {Listed(shown)} where {Listed(figures)} are due.");

        static string Listed(double[] numbers) =>
            string.Join(" ", numbers.Select(number => number.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Methods 0 to 5 give the six figures of experiment 0: 2 is the mean of 0 and 1, (3.532 +
    /// 3.003) / 2, and 5 that of 3 and 4. Method 7 gives the same as 0, and 8 gives no angle. With
    /// a wood, method 1 yields 3.714 where the iron gets 3.003.
    /// </summary>
    [Theory]
    [InlineData(0, 3.532f)]
    [InlineData(1, 3.003f)]
    [InlineData(2, 3.267f)]
    [InlineData(3, 3.902f)]
    [InlineData(4, 3.383f)]
    [InlineData(5, 3.643f)]
    [InlineData(6, 0.808f)]
    [InlineData(7, 3.532f)]
    [InlineData(8, 0)]
    [InlineData(1, 3.714f, _GOLF_CLUB.WOOD3)]
    public void TheChosenMethodGivesAnIronItsSideAngle(int method, float side, _GOLF_CLUB club = _GOLF_CLUB.IRON7)
    {
        (gOption.m_ShotType2, worker.m_Result.m_ClubNum) = (method, club);

        Assert.Equal(side, worker.m_Result.AngleSide_Driver_HitYes600(), 0.002f);
    }

    [Theory]
    [InlineData(0, ReadyStage.Idle, 14)]
    [InlineData(0, ReadyStage.Armed, 0)]
    [InlineData(-1, ReadyStage.Idle, 0)]
    public void TheSwingPagesDrawInAnyStateAndTheTableOnlyAfterASwing(int playerSlot, int readyState, int rows)
    {
        (gUser.m_UserPlay_Slot, m_SenData.m_Ready_State, gShotData.m_SensorOn) = (playerSlot, readyState, rows > 0);
        // An impact at slot 3 puts the table's start before slot 0, which brings the wrap at
        // 10,000 into play.
        m_SenData.m_HitNum_Impact2 = 3;

        // Nothing is asserted about the pages themselves: they have to draw without an exception,
        // even without a current player.
        for (int page = 0; page < 4; page++)
            new MainProcessor_DebugKey { m_DebugShow4_Type = page }.OnGUI_Drow31();
        MainProcessor_DebugKey.OnGUI_Drow41();

        // Position and style pick out the column of slot numbers below the heading.
        var slots = Gui.Items.Where(item => item is { Rect: { X: 70, Y: > 80 }, Style: not null }).ToList();
        // Fourteen rows run from 7 slots before the impact to 6 after it: 9996 to 9999, then 0 to
        // 9.
        var expected = Enumerable.Range(9996, rows).Select(slot => $"{slot % 10_000:00000}");
        Assert.Equal(expected, slots.Select(item => item.Text));
        // The comparison works both ways: the impact's row must be red and no other row may be.
        Assert.All(slots, item => Assert.Equal(item.Text == "00003", item.Style!.Color == GuiRows.Red));
    }

    /// <summary>
    /// The decimal point is required, which is what keeps whole numbers out of the figures.
    /// </summary>
    [GeneratedRegex(@"-?\d+\.\d+")]
    private static partial Regex Figure();

    [GeneratedRegex(@"\s+")]
    private static partial Regex Spaces();
}
