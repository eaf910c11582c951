namespace Crestoval.Game;

// How the club travelled through the impact, and how its face was turned before, at and after it.
public sealed partial class BT_Result
{
    private const float PathLimit = 40;

    /// <summary>Degrees of yaw from the impact at which "before" and "after" are read.</summary>
    private const float PutterBracket = 11, DriverBracket = 15;

    /// <summary>The line angle at which this swing is on line.</summary>
    private float PathReference => m_RunApproach ? 89 : NeutralLineAngle;

    public void SwingPath(GolfUser pUser)
    {
        if (m_ClubPutter && HitsBall)
            SwingPath_PutterHitYes2(pUser);
        else if (m_ClubPutter)
            SwingPath_PutterHitNo2();
        else if (HitsBall)
            SwingPath_DriverHitYes7();
        else
            SwingPath_DriverHitNo2(pUser);

        foreach (ref float path in m_SwingPath_ClubDir.AsSpan())
            path = Math.Clamp(path, -PathLimit, PathLimit);
    }

    public void SwingPath_Modify(GolfUser pUser)
    {
        int forward = SwingAngles.Forward(pUser);
        if (forward * m_SwingPath_ClubDir[0] > 0 && forward * m_SwingPath_ClubDir[1] > 0)
            m_SwingPath_ClubDir[1] = -m_SwingPath_ClubDir[1];
    }

    /// <summary>Reads the path from the club's last steps to the ball, against the player's own side.</summary>
    public void SwingPath_PutterHitYes2(GolfUser pUser)
    {
        var before = Window(m_SenData.m_HitNum_Impact1, -1, -5);
        var side = SwingAngles.Left * SwingAngles.Forward(pUser);
        float path = before.Average(sample => SwingAngles.Dip(sample.m_Next_PosEx - sample.m_Prev_PosEx, side));
        SetPath(path, 3 * before.Average(RollStep) - path);
    }

    public void SwingPath_PutterHitNo2() => SetPathFromFace(m_SenData.m_HitNum_Angle, PutterBracket);

    /// <summary>Reads the path from the last line angles before the impact that the ball did not disturb.</summary>
    public void SwingPath_DriverHitYes7()
    {
        var centre = Sample(m_SenData.m_HitNum_Impact1);
        float lineAngle = Window(centre.m_Slot, 0, -19)
            .Where(sample => MathF.Abs(sample.LineAngle - Sample(sample.m_Slot, -1).LineAngle) <= 20)
            .Where(IsNearBall)
            .Take(m_RunApproach ? 3 : 1)
            .DefaultIfEmpty(centre)
            .Average(sample => sample.LineAngle);
        SetPathWithExit(lineAngle - PathReference, centre);
    }

    public void SwingPath_DriverHitNo2(GolfUser pUser)
    {
        var impact = Sample(m_SenData.m_HitNum_Impact1);
        var levelled = Rotations.FromEuler(impact.m_Ready_PitchYawRoll.X - impact.m_Next_PitchYawRoll.X, 0, 0);
        SetPath(Dip(-3) / 2, -Dip(3) / 2);

        float Dip(int offset)
        {
            var sample = Sample(impact.m_Slot, offset);
            var step = levelled.Turn(sample.m_Next_PosEx) - levelled.Turn(sample.m_Prev_PosEx);
            return SwingAngles.Dip(step, SwingAngles.Left * SwingAngles.Forward(pUser));
        }
    }

    public void SwingClub()
    {
        if (m_ClubPutter && HitsBall)
            SwingClub_PutterHitYes1();
        else if (m_ClubPutter)
            SwingClub_PutterHitNo2();
        else if (HitsBall)
            SwingClub_DriverHitYes1();
        else
            SwingClub_DriverHitNo2();
    }

    public void SwingClub_PutterHitYes1() => SetFaceAround(m_SenData.m_HitNum_Impact1, PutterBracket, 1);

    public void SwingClub_PutterHitNo2() => SetFaceAround(m_SenData.m_HitNum_Angle, PutterBracket, 1);

    public void SwingClub_DriverHitYes1()
    {
        var centre = Sample(m_SenData.m_HitNum_Impact3);
        float face = m_Angle_Side + SideCorrection;
        SetFace(face + FaceChange(centre, DriverBracket, -1) * 0.4f, face, face - 2 * RollStep(centre));
    }

    public void SwingClub_DriverHitNo2() => SetFaceAround(m_SenData.m_HitNum_Angle, DriverBracket, 0.4f);

    private static float RollStep(GolfQuatData sample) => sample.m_Move_AngleNum.Z;

    private bool IsNearBall(GolfQuatData sample) => MathF.Abs(sample.ReadyEuler.Y) <= (m_RunApproach ? 10 : 20);

    private void SetPath(float into, float exit) => (m_SwingPath_ClubDir[0], m_SwingPath_ClubDir[1]) = (into, exit);

    private void SetPathWithExit(float path, GolfQuatData centre) =>
        SetPath(path, MathF.Abs(path) - 0.5f * centre.m_Move_Angle);

    private void SetPathFromFace(int slot, float bracket)
    {
        var centre = Sample(slot);
        SetPath(centre.YawAndRoll, Bracket(centre, bracket, 1).YawAndRoll - 2 * centre.YawAndRoll);
    }

    private void SetFace(float before, float at, float after) =>
        (m_SwingPath_ClubRot[0], m_SwingPath_ClubRot[1], m_SwingPath_ClubRot[2]) = (before, at, after);

    /// <summary>The face at impact is the ball's direction; a share of the shaft's turn gives the other two.</summary>
    private void SetFaceAround(int slot, float bracket, float share) =>
        SetFace(
            m_Angle_Side + FaceChange(Sample(slot), bracket, -1) * share,
            m_Angle_Side,
            m_Angle_Side + FaceChange(Sample(slot), bracket, 1) * share);

    /// <summary>How much more open the face is at a bracket than at the centre.</summary>
    private float FaceChange(GolfQuatData centre, float bracket, int direction) =>
        centre.ReadyEuler.Z - Bracket(centre, bracket, direction).ReadyEuler.Z;

    /// <summary>
    /// The first sample, back (-1) or on (1), that has yawed beyond a limit; the tenth at the farthest.
    /// </summary>
    private GolfQuatData Bracket(GolfQuatData centre, float limit, int direction)
    {
        return Window(centre.m_Slot, direction, 10 * direction).FirstOrDefault(IsBeyond)
            ?? Sample(centre.m_Slot, 10 * direction);

        bool IsBeyond(GolfQuatData sample) =>
            MathF.Abs(GolfUtil.Angle_AxisMove(centre.m_Next_PitchYawRoll, sample.m_Next_PitchYawRoll).Y) > limit;
    }
}
