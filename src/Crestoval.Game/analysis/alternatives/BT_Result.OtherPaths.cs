/*
 * Derives the swing path and the club face angles from ring samples around slots that the search
 * for the impact has stored in m_SenData. The SwingClub methods pass m_Angle_Side on as the middle
 * face angle and compute only the outer two. Nothing here searches for the impact or works out the
 * side angle, so both must be settled before a call.
 */
namespace Crestoval.Game;

// Other ways to read the swing path and the club face. The analysis calls none of them.
public sealed partial class BT_Result
{
    private GolfQuatData RefinedImpact => Sample(m_SenData.m_HitNum_Impact3);

    public void SwingPath_PutterHitYes1() => SetPathFromFace(m_SenData.m_HitNum_Impact1, PutterBracket);

    public void SwingPath_PutterHitNo1() =>
        SetPath(
            Sample(m_SenData.m_HitNum_Impact1, -5).LineAngle - gOption.m_SpinCheck_Putter,
            Sample(m_SenData.m_HitNum_Impact1, 5).LineAngle - gOption.m_SpinCheck_Putter);

    public void SwingPath_DriverHitNo1() =>
        SetPath(
            Sample(m_SenData.m_HitNum_Impact1, -1).StepDirection / 2,
            Sample(m_SenData.m_HitNum_Impact1, 1).StepDirection / 2);

    public void SwingPath_DriverHitNo3() => SetPathFromFace(m_SenData.m_HitNum_Angle, 21);

    public void SwingPath_DriverHitYes1(GolfUser pUser)
    {
        var before = Sample(m_SenData.m_HitNum_Impact3, -2);
        // Undoes the step into the impact but leaves out its turn about z, so only pitch and yaw
        // carry over to the earlier shaft.
        var stepBack = Quaternion.Conjugate(RefinedImpact.m_Move_Quaternion).ToEuler() with { Z = 0 };
        var shaft = Rotations.FromEuler(stepBack).Turn(before.m_Next_Pos);
        int forward = SwingAngles.Forward(pUser);
        SetPathWithRoll(forward * SwingAngles.Dip(-shaft, SwingAngles.Left * forward), 1.5f, before);
    }

    public void SwingPath_DriverHitYes2() =>
        SetPathWithRoll((RefinedImpact.LineAngle - 85) * 0.75f, 2.1f, RefinedImpact);

    public void SwingPath_DriverHitYes3() =>
        SetPathWithRoll(RefinedImpact.LineAngle - NeutralLineAngle, 2, RefinedImpact);

    public void SwingPath_DriverHitYes4(GolfUser pUser)
    {
        float path = MeanPathIntoImpact();
        if (!pUser.m_Batter_Right)
        {
            SetPathWithRoll(path, 3, RefinedImpact);
            return;
        }

        // Only a path of zero or less uses the finish: a path of -4 with a mean yaw of 10 gives 4
        // - 3 * 1 = 1, so 0.9 goes out; a yaw of 20 gives -29, held at -20.
        float finish = Window(m_SenData.m_HitNum_Impact3, 11, 20).Average(sample => sample.ReadyEuler.Y);
        float exit = MathF.Abs(path) - 3 * (MathF.Abs(finish) - 9);
        SetPath(path, path > 0 ? -1.02f * path : exit > 0 ? exit * 0.9f : MathF.Max(exit, -20));
    }

    public void SwingPath_DriverHitYes5() => SetPathWithExit(MeanPathIntoImpact(), RefinedImpact);

    public void SwingPath_DriverHitYes6()
    {
        // The impact comes first and skips the IsNearBall test, so Average has at least one value;
        // it also counts toward the 4 or 2 samples taken.
        float lineAngle = Window(m_SenData.m_HitNum_Impact3, -1, -19)
            .Where(IsNearBall)
            .Prepend(RefinedImpact)
            .Take(m_RunApproach ? 4 : 2)
            .Average(sample => sample.LineAngle);
        SetPathWithExit(lineAngle - PathReference, RefinedImpact);
    }

    public void SwingClub_PutterHitNo1()
    {
        SetFace(FaceAt(-2), m_Angle_Side, FaceAt(2));

        float FaceAt(int offset) =>
            gOption.m_AngleCorrection_HitNo_Putter * 0.1f
            - 0.8f * Sample(m_SenData.m_HitNum_Impact1, offset).YawAndRoll;
    }

    public void SwingClub_DriverHitNo(GolfUser pUser)
    {
        // The soft swing is tested first, so it overrides the player's level.
        if (IsSoftSwing)
            SwingClub_DriverHitNo_RunYes();
        else if (pUser.m_Level == _GOLF_LEVEL.LOW)
            SwingClub_DriverHitNo_RunNo1();
        else
            SwingClub_DriverHitNo_RunNo();
    }

    public void SwingClub_DriverHitNo_RunYes() =>
        SetFace(-0.7f * SquarestShaftTurn(5), m_Angle_Side, -0.7f * SquarestShaftTurn(13));

    public void SwingClub_DriverHitNo_RunNo() =>
        SetFace(-0.7f * SquarestShaftTurn(-5), m_Angle_Side, -0.7f * SquarestShaftTurn(-3));

    public void SwingClub_DriverHitNo_RunNo1() =>
        SetFace(-0.55f * PathOffLine(-3, -1), m_Angle_Side, -0.55f * PathOffLine(-1, 1));

    /// <summary>
    /// The exit is what the weighted roll step leaves after the entry: path 4, weight 2 and a roll
    /// step of 1 give 2 - 4 = -2.
    /// </summary>
    private void SetPathWithRoll(float path, float rollWeight, GolfQuatData sample) =>
        SetPath(path, rollWeight * RollStep(sample) - path);

    /// <summary>
    /// Samples yawed more than 30 degrees from the address are dropped, but the impact is added
    /// after that filter, so it counts at any yaw and the average is never empty.
    /// </summary>
    private float MeanPathIntoImpact() =>
        Window(m_SenData.m_HitNum_Impact3, -1, -9)
            .Where(sample => MathF.Abs(sample.ReadyEuler.Y) <= 30)
            .Prepend(RefinedImpact)
            .Average(sample => sample.LineAngle) - NeutralLineAngle;
}
