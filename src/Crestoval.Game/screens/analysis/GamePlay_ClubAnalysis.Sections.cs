/*
 * Turns the last shot, read from gShotData, and its stop distance, read from gTempMgr, into the
 * face, distance, tempo and path sections. OnFrame calls the four Fill methods together, and none
 * uses another's result. Texts and pictures go to the widgets of both panels; the path goes to the
 * arrow view as two classes.
 */
namespace Crestoval.Game;

// What the four sections say about the last shot.
public sealed partial class GamePlay_ClubAnalysis
{
    public const string WoodPicture = "Club/ClubImg00";
    public const string IronPicture = "Club/ClubImg01";
    public const string PutterPicture = "Club/ClubImg02";

    /// <summary>A face within this many degrees of the line is square.</summary>
    private const float SquareLimit = 0.1f;

    /// <summary>
    /// Seconds at the top that the analysis counts with the backswing, and the view with the downswing.
    /// </summary>
    private const float SwingTransition = 0.1f, PuttTransition = 0.05f;

    private const float ShortestBackswing = 0.4f, ShortestDownswing = 0.2f, HighestRatio = 6;
    private const string NoRatio = "ㅡㅡ";

    public static readonly Phrase BackSwing = new("Back Swing", Japanese: "バックスイング", Chinese: "上杆");
    public static readonly Phrase DownSwing = new("Down Swing", Japanese: "ダウンスイング", Chinese: "下杆");

    private static readonly Phrase Square = new("SQUARE", Japanese: "スクエア");
    private static readonly Phrase Open = new("OPEN", Japanese: "オープン", Chinese: "开");
    private static readonly Phrase Closed = new("CLOSE", Japanese: "クローズ", Chinese: "关");
    private static readonly Phrase Metres = new("Meter", Japanese: "メートル", Chinese: "米");
    private static readonly Phrase Yards = new("Yard", Japanese: "ヤード", Chinese: "码");
    private static readonly Phrase Seconds = new("sec", Japanese: "秒", Chinese: "秒");

    private static string Highlighted(string number) => $"<size=28><color=#F0C800FF>{number}</color></size>";

    private static string TimeText(float seconds, Phrase phase) =>
        $"{Highlighted(seconds.Text("0.000"))}     {Seconds.Current}\n{phase.Current}";

    /// <summary>A time too short to be believed gives way to one a little above the shortest.</summary>
    private static float PhaseSeconds(int samples, float shift, float shortest)
    {
        // With no samples, a full downswing comes to 0.1 seconds, which is below 0.2 and so
        // becomes a random 0.211 to 0.261.
        float seconds = MathF.Abs(shift + samples * GolfSenData.SampleSeconds);
        return seconds < shortest ? shortest + Dice.Between(0.011f, 0.061f) : seconds;
    }

    private void FillFace()
    {
        var picture = Resources.Load<Sprite>(gShotData.m_Club.GroupSlot() switch
        {
            Clubs.IronSlot or Clubs.WedgeSlot => IronPicture,
            Clubs.PutterSlot => PutterPicture,
            _ => WoodPicture,
        });
        foreach (var head in m_ClubFace_Img)
            head.Sprite = picture ?? head.Sprite;

        float face = gShotData.m_SwingPath_ClubRot[1];
        // For a left-handed player the half turn about the y axis mirrors the head, so the angle
        // is not negated as well.
        var turn = gShotData.m_Right ? Rotations.FromEuler(0, 0, -face) : Rotations.FromEuler(0, 180, face);
        foreach (var image in m_ClubFace_Dir.Concat(m_ClubFace_Line1).Concat(m_ClubFace_Img))
            image.Owner.LocalRotation = turn;

        float angle = MathF.Abs(face);
        // The sign test is compared with the handedness: 2 degrees is open for a right-handed
        // player and closed for a left-handed one, and -2 the reverse.
        var direction = face > 0 == gShotData.m_Right ? Open : Closed;
        Write(m_ClubFace_Ang, angle < SquareLimit ? Square.Current : $"{angle.Text("0.0")}\n{direction.Current}");
    }

    private void FillDistance()
    {
        var (unit, word) = gOption.m_DistUnit == Units.Metres ? (Units.Metres, Metres) : (Units.Yards, Yards);
        float distance = Units.Distance(gTempMgr.Newest?.m_Stop_DistMove ?? 0, unit);
        Write(m_Distance_Num, $"{Highlighted(distance.Text("0.00"))}   {word.Current}");
    }

    private void FillTempo()
    {
        float transition = gShotData.m_Club == _GOLF_CLUB.PUTTER ? PuttTransition : SwingTransition;
        // The transition moves from one phase to the other: 0.9 seconds back and 0.3 down in the
        // samples become 0.8 and 0.4, a ratio of 2.0.
        float down = PhaseSeconds(gShotData.m_SwingTempo_Count1, transition, ShortestDownswing);
        float back = PhaseSeconds(gShotData.m_SwingTempo_Count2, -transition, ShortestBackswing);
        // Both checks must hold and the ratio be at most 6; otherwise dashes replace the ratio and
        // both times read 0.000. The shortest times keep the divisor above zero.
        bool isKnown =
            gShotData is { m_SwingTempo_Check1: true, m_SwingTempo_Check2: true } && back / down <= HighestRatio;

        Write(m_SwingTempo_Ratio, isKnown ? (back / down).Text("0.0") : NoRatio);
        Write(m_SwingTempo_Back, TimeText(isKnown ? back : 0, BackSwing));
        Write(m_SwingTempo_Down, TimeText(isKnown ? down : 0, DownSwing));
    }

    private void FillPath()
    {
        float path = gShotData.m_SwingPath_ClubDir[0];
        // The sign is flipped for a left-handed player, so 5 there and -5 for a right-handed one
        // both give class -1. A value on a limit goes to the higher class: -4 gives 0, and 0 gives
        // 1.
        int downswing = (gShotData.m_Right ? path : -path) switch
        {
            < -8 => -2,
            < -4 => -1,
            < 0 => 0,
            < 6 => 1,
            _ => 2,
        };
        m_DialogMesh[ArrowPanel].Get<UnDownArrow2>()
            ?.Setup(gShotData.m_Right, gShotData.m_RunApproach, gShotData.m_SwingBack_ImgNum, downswing, 1);
    }
}
