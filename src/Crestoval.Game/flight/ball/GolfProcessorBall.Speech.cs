/*
 * Turns the newest shot result into one spoken sentence while the stopped ball passes through
 * TTS_CHECK. SpokenPieces yields a phrase for each figure switched on, and BallStateStop_TTSCheck
 * joins them; with none the sentence is empty and nothing is said.
 */
using static Crestoval.Game.GolfLangString;

namespace Crestoval.Game;

// Reading out those figures of a shot whose speech the player has switched on.
public sealed partial class GolfProcessorBall
{
    private static void BallStateStop_TTSCheck(GolfUser user)
    {
        // Set before the speech test, so the turn moves on even when there is no result to read.
        user.m_StateEx = _USER_STATEEX.NEXT_CHECK;
        if (Platform.Kind != PlatformKind.Editor && gTempMgr.Newest is { } result
            && string.Concat(SpokenPieces(result)) is { Length: > 0 } sentence)
            Speech.Say(sentence);
    }

    private static IEnumerable<string> SpokenPieces(GolfTempData01 result)
    {
        var language = CurrentLanguage;
        if (gOption.m_TTS_MoveDistance)
            yield return TTS_MoveDistance(language, Units.Distance(result.m_Stop_DistMove), gOption.m_DistUnit);
        if (gOption.m_TTS_AngleSide)
        {
            // Straightness is judged on the rounded text: 0.04 becomes "0.0" and counts as no
            // angle. The text has lost its sign, so the signed value goes along too.
            string angle = MathF.Abs(result.m_Shot_AngleSide).Text("0.0");
            yield return TTS_AngleSide(language, angle != "0.0", result.m_Shot_AngleSide, angle);
        }
        if (gOption.m_TTS_BallSpeed)
            yield return TTS_BallSpeed(language, SpokenSpeed(result.m_Shot_SpeedBall), gOption.m_SpeedUnit_Ball);
        if (gOption.m_TTS_ClubSpeed)
            yield return TTS_ClubSpeed(language, SpokenSpeed(result.m_Shot_SpeedClub), gOption.m_SpeedUnit_Ball);
        // Backswing time over downswing time: 0.9 and 0.3 are read as "3.0".
        if (gOption.m_TTS_SwingTempo && result.m_Tempo_Check)
            yield return TTS_SwingTempo(language, (result.m_Tempo_TimeBack / result.m_Tempo_TimeDown).Text("0.0"));
    }

    private static string SpokenSpeed(float recorded) =>
        Units.Speed(recorded * Units.ResultSpeedScale, gOption.m_SpeedUnit_Ball).Text("0.0");
}
