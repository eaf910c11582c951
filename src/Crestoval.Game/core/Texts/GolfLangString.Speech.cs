/*
 * Builds the phrases for speaking a shot's distance, angle, speed and tempo. Each phrase is a
 * label, then the value and, for the target distance only, a unit; Pick chooses the words and Say
 * joins them. The methods for one fixed language go through the same builders as the general ones,
 * so a change of wording reaches both.
 */
using static Crestoval.Game._LANG_MODE;

namespace Crestoval.Game;

// The parts of a spoken result. Each ends in a pause, so they can be joined as they are.
// Traditional Chinese is spoken in English.
public static partial class GolfLangString
{
    /// <summary>
    /// Serves both between the words of a phrase and at its end, which is why two phrases can be
    /// put together without a separator.
    /// </summary>
    private const string Pause = " , ";

    /// <summary>
    /// The format "0" rounds to a whole number, so 149.6 is spoken as 150. The unit only selects a
    /// word and converts nothing: fDist must already be measured in nUnit.
    /// </summary>
    public static string TTS_TargetDistance(_LANG_MODE wLang, float fDist, int nUnit) =>
        SayTarget(wLang, fDist.Text("0"), nUnit);

    /// <summary>Like the speeds, it is spoken without its unit.</summary>
    public static string TTS_MoveDistance(_LANG_MODE wLang, float fDist, int nUnit) =>
        SayDistance(wLang, fDist.Text("0.00"));

    /// <summary>The side and size of the angle, or "straight" when <paramref name="bAngUse"/> is off.</summary>
    public static string TTS_AngleSide(_LANG_MODE wLang, bool bAngUse, float fAngNum, string aAngStr)
    {
        string angle = Pick(wLang, "ANGLE", "각도", "フェース角度", "角度");
        if (!bAngUse)
            return Say(angle, Pick(wLang, "Straight", "스트레이트", "まっすぐ", "直行"));
        // Only a value above 0 is right; 0 and below count as left. Straight is therefore decided
        // by bAngUse alone, never by the number.
        string side = fAngNum > 0 ? Pick(wLang, "Right", "우측", "右", "右") : Pick(wLang, "Left", "좌측", "左", "左");
        // The text is spoken as it comes, after the side, so it should carry no sign of its own:
        // -2.5 with the text "2.5" gives "ANGLE , Left , 2.5 , ".
        return Say(angle, side, aAngStr);
    }

    /// <summary>
    /// nUnit does not affect the phrase; the caller supplies the number already converted and
    /// formatted.
    /// </summary>
    public static string TTS_BallSpeed(_LANG_MODE wLang, string aNumStr, int nUnit) =>
        Say(Pick(wLang, "Ball speed", "볼속도", "ボールスピード", "球速度"), aNumStr);

    public static string TTS_ClubSpeed(_LANG_MODE wLang, string aNumStr, int nUnit) =>
        Say(Pick(wLang, "Club speed", "클럽 스피드", "ヘッドスピード", "杆头速度"), aNumStr);

    public static string TTS_SwingTempo(_LANG_MODE wLang, string aNumStr) =>
        Say(Pick(wLang, "Tempo", "템포", "テンポ", "滕波"), aNumStr);

    // The same in one fixed language.

    public static string TTS_TargetDistance_English(string aDist, int nUnit) => SayTarget(ENGLISH, aDist, nUnit);
    /// <summary>
    /// Takes the distance as finished text, so the rounding of TTS_TargetDistance does not happen
    /// here.
    /// </summary>
    public static string TTS_TargetDistance_Korea(string aDist, int nUnit) => SayTarget(KOREA, aDist, nUnit);
    public static string TTS_TargetDistance_Japan(string aDist, int nUnit) => SayTarget(JAPAN, aDist, nUnit);
    public static string TTS_TargetDistance_China(string aDist, int nUnit) => SayTarget(CHINA, aDist, nUnit);

    /// <summary>
    /// Drops the unit and speaks the text unchanged; two decimals are up to the caller.
    /// </summary>
    public static string TTS_MoveDistance_English(string aDist, int nUnit) => SayDistance(ENGLISH, aDist);
    public static string TTS_MoveDistance_Korea(string aDist, int nUnit) => SayDistance(KOREA, aDist);
    public static string TTS_MoveDistance_Japan(string aDist, int nUnit) => SayDistance(JAPAN, aDist);
    public static string TTS_MoveDistance_China(string aDist, int nUnit) => SayDistance(CHINA, aDist);

    public static string TTS_AngleSide_English(bool bAngUse, float fAngNum, string aAngStr) =>
        TTS_AngleSide(ENGLISH, bAngUse, fAngNum, aAngStr);
    public static string TTS_AngleSide_Korea(bool bAngUse, float fAngNum, string aAngStr) =>
        TTS_AngleSide(KOREA, bAngUse, fAngNum, aAngStr);
    public static string TTS_AngleSide_Japan(bool bAngUse, float fAngNum, string aAngStr) =>
        TTS_AngleSide(JAPAN, bAngUse, fAngNum, aAngStr);
    public static string TTS_AngleSide_China(bool bAngUse, float fAngNum, string aAngStr) =>
        TTS_AngleSide(CHINA, bAngUse, fAngNum, aAngStr);

    public static string TTS_BallSpeed_English(string aNumStr, int nUnit) => TTS_BallSpeed(ENGLISH, aNumStr, nUnit);
    public static string TTS_BallSpeed_Korea(string aNumStr, int nUnit) => TTS_BallSpeed(KOREA, aNumStr, nUnit);
    public static string TTS_BallSpeed_Japan(string aNumStr, int nUnit) => TTS_BallSpeed(JAPAN, aNumStr, nUnit);
    public static string TTS_BallSpeed_China(string aNumStr, int nUnit) => TTS_BallSpeed(CHINA, aNumStr, nUnit);

    public static string TTS_ClubSpeed_English(string aNumStr, int nUnit) => TTS_ClubSpeed(ENGLISH, aNumStr, nUnit);
    public static string TTS_ClubSpeed_Korea(string aNumStr, int nUnit) => TTS_ClubSpeed(KOREA, aNumStr, nUnit);
    public static string TTS_ClubSpeed_Japan(string aNumStr, int nUnit) => TTS_ClubSpeed(JAPAN, aNumStr, nUnit);
    public static string TTS_ClubSpeed_China(string aNumStr, int nUnit) => TTS_ClubSpeed(CHINA, aNumStr, nUnit);

    public static string TTS_SwingTempo_English(string aNumStr) => TTS_SwingTempo(ENGLISH, aNumStr);
    public static string TTS_SwingTempo_Korea(string aNumStr) => TTS_SwingTempo(KOREA, aNumStr);
    public static string TTS_SwingTempo_Japan(string aNumStr) => TTS_SwingTempo(JAPAN, aNumStr);
    public static string TTS_SwingTempo_China(string aNumStr) => TTS_SwingTempo(CHINA, aNumStr);

    /// <summary>
    /// Any unit other than yards and feet is spoken as metres. In English, "150" with Units.Feet
    /// starts "Target Distance , 150 , Feet".
    /// </summary>
    private static string SayTarget(_LANG_MODE language, string distance, int unit) =>
        Say(Pick(language, "Target Distance", "목표 거리", "目標距離", "距离目标"), distance, unit switch
        {
            Units.Yards => Pick(language, "Yard ", "야드", "ヤード", "码"),
            Units.Feet => Pick(language, "Feet ", "피트", "フィート", "英尺"),
            _ => DistUnit_Meter(language),
        });

    private static string SayDistance(_LANG_MODE language, string distance) =>
        Say(Pick(language, "Distance", "거리", "距離", "距离"), distance);

    /// <summary>
    /// Join puts a pause between the words and the last one is added by hand: "Tempo" and "3.0"
    /// become "Tempo , 3.0 , ". A null word counts as empty text, leaving two pauses in a row
    /// rather than failing.
    /// </summary>
    private static string Say(params ReadOnlySpan<string?> words) => string.Join(Pause, words) + Pause;
}
