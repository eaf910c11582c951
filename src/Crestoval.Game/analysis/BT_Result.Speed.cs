/*
 * Turns the club's turn per sample near the impact into shaft, club and ball speeds. SpeedAngle
 * comes first: it reads the slots that the searches left in m_SenData and stores a step in
 * m_Speed_Angle, from which the other speeds are scaled. SpeedShaft must precede SpeedClub.
 * SpeedBall and SpeedBallEx are two separate estimates from that same step, each with its own
 * ratios and reductions for weak shots.
 */
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

// From the club's angular speed at impact to the speeds of the club and the ball.
public sealed partial class BT_Result
{
    private const float PutterSpeedLimit = 30;

    /// <summary>Metres a second below which a full shot loses speed.</summary>
    private const float WeakShotSpeed = 35;

    public void SpeedAngle()
    {
        if (m_ClubPutter && HitsBall)
            SpeedAngle_Putter_HitYes1();
        else if (m_ClubPutter)
            SpeedAngle_Putter_HitNo2();
        else if (HitsBall)
            SpeedAngle_Driver_HitYes1();
        else
            SpeedAngle_Driver_HitNo1();
    }

    public void SpeedAngle_Putter_HitYes1()
    {
        // The mean of the steady steps among the slot and the two before it is preferred. If none
        // is steady, the search walks back up to nine samples for one step of at most 1.1 degrees.
        int slot = m_SenData.m_HitNum_Impact1;
        MeasureSpeed(
            slot,
            Window(slot, 0, -2).Where(IsSteady),
            Window(slot, 0, -9).Where(sample => sample.m_Move_Angle <= 1.1f).Take(1));
    }

    public void SpeedAngle_Putter_HitNo2() => MeasureSpeedAround(m_SenData.m_HitNum_Angle, -2, 2);

    public void SpeedAngle_Driver_HitYes1()
    {
        // The search starts one sample before the impact slot and walks back to the first step
        // whose ratio is within 5 percent of 1. With ratios 0.93 and then 1.02, the second step
        // back gives the speed.
        int slot = m_SenData.m_HitNum_Impact1;
        MeasureSpeed(
            slot, Window(slot, -1, -9).Where(sample => sample.m_Move_AngleRatio is >= 0.95f and <= 1.05f).Take(1));
    }

    /// <summary>
    /// The fallback range matters only from two samples back, because it is reached only when the
    /// slot and its neighbours are all unsteady.
    /// </summary>
    public void SpeedAngle_Driver_HitNo1() => MeasureSpeedAround(m_SenData.m_HitNum_Speed, 0, -9);

    /// <summary>The factor 0.2 turns millimetres and degrees a sample into metres and degrees a second.</summary>
    public void SpeedShaft() =>
        m_Speed_Shaft = GolfUtil.ClubShaftSize(m_ClubNum) * (m_Speed_Angle * 0.2f) * (MathF.PI / 180);

    public void SpeedClub() => m_Speed_Club = m_Speed_Shaft * 1.2f;

    public void SpeedBall(GolfUser pUser)
    {
        if (m_ClubPutter)
            SpeedBall_Putter();
        else
            SpeedBall_Driver(pUser);
    }

    public void SpeedBall_Putter() =>
        m_Speed_Ball = MathF.Min(PuttSpeed() * GolfUtil.PuttBallSpeedRatio, PutterSpeedLimit);

    public void SpeedBall_Driver(GolfUser pUser)
    {
        float speed = GolfUtil.ClubRatio_AngleToBall(m_ClubNum) * m_Speed_Angle * (HitsBall ? 1 : 0.9f);
        // The table for all levels is filled before the player's own bonus is applied, so its
        // entries carry neither that bonus nor the weak-shot factor below.
        for (var level = _GOLF_LEVEL.LOW; level <= _GOLF_LEVEL.PRO; level++)
            m_TestLevel_Speed[(int)level] = speed * SpeedBonus(level);

        speed *= SpeedBonus(pUser.m_Level);
        // The switch binds tighter than the product and tests the speed with the bonus included:
        // 24 becomes 24 * 0.8 = 19.2. The run approach arm must stay first, or the ranges would
        // catch those shots.
        m_Speed_Ball = speed * speed switch
        {
            _ when m_RunApproach => speed < 20 ? 0.7f : 1,
            < 20 => 0.75f,
            < 25 => 0.8f,
            < 30 => 0.85f,
            < WeakShotSpeed => 0.9f,
            _ => 1,
        };
    }

    public void SpeedBallEx(GolfUser pUser)
    {
        if (m_ClubPutter)
            SpeedBallEx_Putter();
        else
            SpeedBallEx_Driver(pUser);
        // Runs last because it divides the m_SpeedEx_Ball that the driver branch has just set.
        SpeedBallEx_Club();
    }

    public void SpeedBallEx_Putter()
    {
        float speed = PuttSpeed() * GolfUtil.GreenSpeedFactor(gOption.m_GreenSpeed);
        // The option is a percentage, so 90 scales the speed by 0.9; the limit is applied
        // afterwards.
        if (!HitsBall)
            speed = speed * gOption.m_DistanceFactor_HitNo_Putter * 0.01f;
        m_SpeedEx_Kivra = MathF.Min(speed, PutterSpeedLimit);
    }

    public void SpeedBallEx_Driver(GolfUser pUser)
    {
        var tuning = gOption.TuningOf(m_ClubNum);
        float sceneRatio = tuning?.KivraRatio ?? 6.18f;
        if (!HitsBall)
        {
            sceneRatio *= m_ClubNum switch
            {
                WOOD3 or IRON3 or IRON4 or IRON6 or IRON7 or IRON8 or IRON9 => 0.92f,
                WOOD5 or WEDGE_P or WEDGE_A or WEDGE_S => 0.96f,
                IRON5 => 0.9f,
                _ => 1,
            };
            // This multiplies with the cut above: a club already at 0.96 ends at 0.9216.
            if (Group == Clubs.WedgeSlot && m_Speed_Angle < 4)
                sceneRatio *= 0.96f;
        }

        // The factor is a percentage; a club outside the groups keeps 1 and never reaches the
        // lookup.
        float distanceFactor = Group == NoGroup ? 1 : gOption.DistanceFactor(HitsBall, Group) * 0.01f;
        // Leaves out the no-ball cuts, the level bonus and the weak-shot factors, which affect
        // m_SpeedEx_Kivra alone.
        m_SpeedEx_Ball = (tuning?.BallRatio ?? 4.83f) * m_Speed_Angle * distanceFactor;

        float speed = sceneRatio * m_Speed_Angle * distanceFactor * SpeedBonus(pUser.m_Level);
        m_SpeedEx_Kivra = speed * speed switch
        {
            _ when m_RunApproach => 1,
            < 15 => 0.8f,
            < 20 => 0.84f,
            < 25 => 0.88f,
            < 30 => 0.92f,
            < WeakShotSpeed => 0.96f,
            _ => 1,
        };
    }

    public void SpeedBallEx_Club()
    {
        float smashFactor = Group switch
        {
            Clubs.DriverSlot => Dice.Between(1.45f, 1.49f),
            Clubs.WoodSlot => Dice.Between(1.36f, 1.40f),
            Clubs.IronSlot => Dice.Between(1.30f, 1.34f),
            _ => Dice.Between(1.01f, 1.05f),
        };
        m_SpeedEx_Club = m_SpeedEx_Ball / smashFactor * 1.05f;
    }

    /// <summary>
    /// The bounds complement the jump test for woods, so a step that counts as a jump there is
    /// never averaged as steady.
    /// </summary>
    private static bool IsSteady(GolfQuatData sample) => sample.m_Move_AngleRatio is >= 0.9f and <= 1.1f;

    private static float SpeedBonus(_GOLF_LEVEL level) => ByLevel(level, 1.04f, 1.02f, 1);

    private float PuttSpeed() => GolfUtil.DampSoftPutt(GolfUtil.ClubRatio_AngleToBall(m_ClubNum) * m_Speed_Angle);

    /// <summary>The steady steps at and next to a slot, or else the first steady one between two offsets.</summary>
    private void MeasureSpeedAround(int slot, int first, int last) =>
        MeasureSpeed(slot, Window(slot, -1, 1).Where(IsSteady), Window(slot, first, last).Where(IsSteady).Take(1));

    /// <summary>
    /// Takes the mean step of the first choice that holds a sample. With none, the step just before the slot serves:
    /// the speed must never be that of an earlier swing.
    /// </summary>
    private void MeasureSpeed(int slot, params IEnumerable<GolfQuatData>[] choices) =>
        m_Speed_Angle = choices.FirstOrDefault(samples => samples.Any())?.Average(sample => sample.m_Move_Angle)
            ?? Sample(slot, -1).m_Move_Angle;
}
