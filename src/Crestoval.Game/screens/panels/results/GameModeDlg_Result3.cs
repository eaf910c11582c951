/*
 * Shows distance, side angle, two speeds and tempo of the newest putt, and lets a press on each
 * turn its speech on or off. Refresh rewrites the texts only when the putt, a unit or the language
 * has changed. The speech marks follow a separate path: OnStart and Toggle set them from the
 * options, since a toggle touches nothing that Refresh watches.
 */
namespace Crestoval.Game;

/// <summary>The last practice putt. Each figure is also the switch for speaking it after every putt.</summary>
public sealed class GameModeDlg_Result3 : PlayPanel
{
    private static readonly Phrase Angle = new("ANGLE", "각도", "アングル", "角度");
    private static readonly Phrase BallSpeed = new("BALL SPEED", "볼 스피드", "ボール速度", "球速度");
    private static readonly Phrase ClubSpeed = new("CLUB SPEED", "클럽 스피드", "ヘッドスピード", "杆头速度");
    private static readonly Phrase Tempo = new("TEMPO", "템포", "テンポト", "滕波");

    /// <summary>
    /// Holds what the texts depend on; a text that comes to depend on another option needs that
    /// option here too, or it goes stale.
    /// </summary>
    private readonly Watch<(GolfTempData01?, int, int, _LANG_MODE)> shown = new();

    public required CaptionedValue m_Dist { get; init; }

    public required CaptionedValue m_AngleSide { get; init; }

    public required CaptionedValue m_SpeedBall { get; init; }

    public required CaptionedValue m_SpeedClub { get; init; }

    public required CaptionedValue m_Tempo { get; init; }

    /// <summary>The time of the backswing and of the downswing.</summary>
    public required Label[] m_TempoTime { get; init; }

    /// <summary>The backswing's share of the stroke.</summary>
    public required Image m_TempoGauge { get; init; }

    public void ButClick_MoveDistance() => Toggle(ref gOption.m_TTS_MoveDistance);

    public void ButClick_AngleSide() => Toggle(ref gOption.m_TTS_AngleSide);

    public void ButClick_BallSpeed() => Toggle(ref gOption.m_TTS_BallSpeed);

    public void ButClick_ClubSpeed() => Toggle(ref gOption.m_TTS_ClubSpeed);

    public void ButClick_SwingTempo() => Toggle(ref gOption.m_TTS_SwingTempo);

    protected override void OnStart() => MarkSpokenValues();

    protected override void Refresh(GolfUser player)
    {
        var putt = gTempMgr.Newest;
        if (!shown.Changed((putt, gOption.m_DistUnit, gOption.m_SpeedUnit_Ball, CurrentLanguage)))
            return;

        // Without a putt, distance and speeds fall back to plain zeros with no unit, and the angle
        // to zero with no side.
        m_Dist.Show(GolfLangString.Distance(CurrentLanguage), DistanceText(putt?.m_Stop_DistMove));
        m_AngleSide.Show(Angle.Current, AngleText(putt?.m_Shot_AngleSide ?? 0));
        m_SpeedBall.Show(BallSpeed.Current, SpeedText(putt?.m_Shot_SpeedBall));
        m_SpeedClub.Show(ClubSpeed.Current, SpeedText(putt?.m_Shot_SpeedClub));

        // An unchecked tempo counts as no times at all, so ratio, times and gauge all show zero.
        var (back, down) = putt is { m_Tempo_Check: true } ? (putt.m_Tempo_TimeBack, putt.m_Tempo_TimeDown) : (0, 0);
        // A backswing of 0.6 s and a downswing of 0.3 s give a tempo of 2.0 and a gauge filled to
        // 0.67.
        m_Tempo.Show(Tempo.Current, Ratio(back, down).Text("0.0"));
        m_TempoTime[0].Text = TimeText(back);
        m_TempoTime[1].Text = TimeText(down);
        m_TempoGauge.Fill = Ratio(back, back + down);
    }

    /// <summary>
    /// Returning zero for an empty whole keeps infinity and NaN out of the text and the gauge.
    /// </summary>
    private static float Ratio(float part, float whole) => whole == 0 ? 0 : part / whole;

    private static string WithUnit(string figure, string unit) => $"{figure} <size=20>{unit}</size>";

    private static string DistanceText(float? metres) =>
        metres is { } known ? WithUnit(Units.Distance(known).Text("0.00"), Units.DistanceLabel()) : "0.00";

    /// <summary>Like the spoken result, both speeds are given in the unit of the ball's.</summary>
    private static string SpeedText(float? speed)
    {
        int unit = gOption.m_SpeedUnit_Ball;
        return speed is { } known
            ? WithUnit(Units.Speed(known * Units.ResultSpeedScale, unit).Text("0.0"), Units.SpeedLabel(unit))
            : "0.0";
    }

    /// <summary>
    /// Rounds before it asks for the side, so 0.04 reads 0.0 with no side, while -1.26 reads as
    /// left with 1.3.
    /// </summary>
    private static string AngleText(float degrees)
    {
        string size = MathF.Abs(degrees).Text("0.0");
        return size == "0.0" ? size : $"{PanelParts.SideText(isRight: degrees > 0)} {size}";
    }

    private static string TimeText(float seconds) =>
        $"{seconds.Text("0.00")} {GolfLangString.TimeUnit_Second(CurrentLanguage)}";

    /// <summary>
    /// Takes the option by reference, so one method serves all five buttons; the argument must be a
    /// field, as an ordinary property cannot be passed by ref.
    /// </summary>
    private void Toggle(ref bool isSpoken)
    {
        SoundManager.Click();
        isSpoken = !isSpoken;
        MarkSpokenValues();
    }

    private void MarkSpokenValues()
    {
        m_Dist.Value.MarkSpoken(gOption.m_TTS_MoveDistance);
        m_AngleSide.Value.MarkSpoken(gOption.m_TTS_AngleSide);
        m_SpeedBall.Value.MarkSpoken(gOption.m_TTS_BallSpeed);
        m_SpeedClub.Value.MarkSpoken(gOption.m_TTS_ClubSpeed);
        m_Tempo.Value.MarkSpoken(gOption.m_TTS_SwingTempo);
    }
}
