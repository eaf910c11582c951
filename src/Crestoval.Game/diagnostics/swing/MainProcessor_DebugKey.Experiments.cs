/*
 * Sets the club's posture at address against the one at impact and writes each working out as
 * labelled text, so that the formulas can be compared on one swing. The Experiments table ties a
 * heading to a function that takes the impact sample and returns rows; the functions draw nothing
 * themselves. Most read the address from the sample, but some read it or neighbouring samples from
 * m_SenData, and so need that to hold the same swing still. One also depends on a setting in
 * gOption and one on the current player.
 */
using static Crestoval.Game.SwingAngles;

namespace Crestoval.Game;

// Thirteen ways to estimate the side angle from the impact sample. Each answers its working as rows of text. "R/Q" is
// the rotation from the address as Euler angles, "R/E" the change of the Euler angles, "F/A" yaw plus roll.
public sealed partial class MainProcessor_DebugKey
{
    private const string WideComma = "  ,  ";

    /// <summary>
    /// The sixth entry looks up the player when it is run, not when the table is built. The ! only
    /// quiets the compiler, so whoever runs the entry must make sure that there is a player.
    /// </summary>
    private static readonly (string Name, Func<GolfQuatData, string[]> Rows)[] Experiments =
    [
        ("실시간 가상 차이 ", OnGUI_Drow31_Sub1_00),
        ("점의 공식", OnGUI_Drow31_Sub1_01),
        ("R/E 공식으로 체크  ", OnGUI_Drow31_Sub1_02),
        ("테스트 코드 1 ", OnGUI_Drow31_Sub1_03),
        ("L/A/T를 이용한 R/Q, F/A 작은것", OnGUI_Drow31_Sub1_04),
        ("진행 & 클럽 각도 계산", impact => OnGUI_Drow31_Sub1_05(impact, CurrentPlayer!)),
        ("R/E을 Patch만큼 회전 계산후 F/A2", OnGUI_Drow31_Sub1_06),
        ("레디, 임팩 각도를 수평으로 계산후 처리", OnGUI_Drow31_Sub1_07),
        ("클럽해드 공식1", OnGUI_Drow31_Sub1_08),
        ("원본 4원수 처리", OnGUI_Drow31_Sub1_09),
        ("클럽해드 공식2", OnGUI_Drow31_Sub1_10),
        ("각 축을 Patch로 계산", OnGUI_Drow31_Sub1_11),
        ("R/Q, F/Q 큰것 제외 합계 or 평균", OnGUI_Drow31_Sub1_12),
    ];

    /// <summary>Both postures, had the club been addressed at a standard lean.</summary>
    private static string[] OnGUI_Drow31_Sub1_00(GolfQuatData impact)
    {
        // Both postures are rebuilt from the pitch at address and the lean set in gOption, so
        // changing that setting changes every row for the same swing.
        var (ready, struck) = VirtualPostures(impact, impact.m_Ready_PitchYawRoll.X, gOption.m_TestReadyAngle);
        var turn = GolfUtil.Angle_QuaternionMove(ready, struck);
        var change = GolfUtil.Angle_AxisMove(ready.ToEuler(), struck.ToEuler());
        // Both estimates have their sign reversed. A turn.Z of -4 gives 4, yaw and roll changes of
        // 1 and -7 give 6, and the mean shown is 5.00.
        float byShaft = -turn.Z, byFace = -(change.Y + change.Z);
        return
        [
            $"[가상] 래디 : {Triple(ready.ToEuler())}",
            $"[가상] 임팩 : {Triple(struck.ToEuler())}",
            $"[가상] R/Q : {Triple(turn)}",
            $"[가상] R/E : {Triple(change)}",
            $"[가상] 좌우각 : R/Q {Short(byShaft)}  F/A  {Short(byFace)}  평균 {Short((byFace + byShaft) / 2)}",
        ];
    }

    /// <summary>The tilt of the face at impact against that at address.</summary>
    private static string[] OnGUI_Drow31_Sub1_01(GolfQuatData impact)
    {
        // The address comes from m_SenData and the impact from the sample, so the result holds
        // only while m_SenData has the address of this swing. The estimate is impact less address:
        // tilts of 2 and 5 give 3.
        float ready = Tilt(m_SenData.m_Ready_PitchYawRoll.X, m_SenData.m_Ready_PitchYawRoll.Z);
        float struck = Tilt(impact.m_Next_PitchYawRoll.X, impact.m_Next_PitchYawRoll.Z);
        return
        [
            $"[점의 공식] 레디 각도    : {Short(ready)}",
            $"[점의 공식] 임펙 각도1   : {Short(struck)}",
            $"[점의 공식] 예상 출발각1 : {Short(struck - ready)}",
        ];
    }

    /// <summary>The roll, corrected by the yaw as it shows on the ground.</summary>
    private static string[] OnGUI_Drow31_Sub1_02(GolfQuatData impact)
    {
        // The yaw is the change since address, but the roll is the angle at impact itself.
        float yaw = impact.m_ReadyInfo_AngleNum.Y, roll = impact.m_Next_PitchYawRoll.Z;
        // The order matters: the point is turned by the yaw first, and the roll then tips it out
        // of the ground plane, which shortens the yaw as seen from above.
        var point = Rotations.FromEuler(roll, 0, 0).Turn(Rotations.FromEuler(0, yaw, 0).Turn(Left));
        // AngleTo has no sign, so the yaw lends its own. A yaw of 30 with a roll of 60 shows as
        // about 16.10 on the ground, and the estimate is -(60 + 16.10) = -76.10. Without roll the
        // correction is the whole yaw.
        float correction = Signed(point.Flat().AngleTo(Left), yaw);
        return
        [
            "[ 가상의 임팩트 회전 각도 ]",
            $"[ 가상 점 ]    {point.Xyz().Joined("0.00", WideComma)}",
            $"[ 평면 점 ]    {point.Flat().Xyz().Joined("0.00", WideComma)}",
            $"[ 보정 각도 ]  {Short(correction)}",
            $"[ 예상 실제 출발 각도 ]  {Short(-(roll + correction))}",
        ];
    }

    /// <summary>The turn about the shaft with 40, 50 and 60 % of the swing added or taken away.</summary>
    private static string[] OnGUI_Drow31_Sub1_03(GolfQuatData impact)
    {
        // The turn comes from the quaternions and the roll from the Euler angles; the last pair of
        // rows shows how far the two disagree.
        var turn = GolfUtil.Angle_QuaternionMove(impact.m_Ready_Quaternion, impact.m_Next_Quaternion);
        float roll = GolfUtil.Angle_AxisMove(impact.m_Ready_PitchYawRoll, impact.m_Next_PitchYawRoll).Z;
        // With turn.Y 10 the shares are 4, 5 and 6. With turn.Z -8 and roll -12 the sums are -4,
        // -3, -2, the differences -12, -13, -14, and the deviations 0, 1, 2.
        float[] shares = [0.4f * turn.Y, 0.5f * turn.Y, 0.6f * turn.Y];
        return
        [
            "R/Q의 Z축 비율 ", Line(share => share),
            "Q/A : ( R/Q의 X값 ) + ( R/Q의 Z축 비율 )", Line(share => turn.Z + share),
            "R/Q 차이 : ( R/Q의 X값 ) - ( R/Q의 Z축 비율 ) ", Line(share => turn.Z - share),
            "회전 편차 : ( R/E의 X값 ) - ( R/Q 차이 )", Line(share => roll - (turn.Z - share)),
        ];

        // Applies one formula to all three shares, so each row of numbers reads in the order 40,
        // 50 and 60 %.
        string Line(Func<float, float> value) =>
            shares.Select(value).Labelled("00.00", "  [40%] ", " ,   [50%] ", " ,   [60%] ");
    }

    /// <summary>Whichever of R/Q and F/A lies nearer the direction of the club's motion.</summary>
    private static string[] OnGUI_Drow31_Sub1_04(GolfQuatData impact)
    {
        // The final angle comes from AngleSide_Driver_HitYes_Test07, not from the differences
        // shown, which only let a reader check its choice. The sign becomes a letter: above 0 is
        // R, and 0 itself falls under L.
        float motion = impact.StepDirection, side = BT_Result.AngleSide_Driver_HitYes_Test07(impact);
        return
        [
            "[ L/A/T를 이용한 R/Q, F/A 작은것 ]",
            $"Line Angle Top : {motion.Text("00.00")}",
            $"R/Q  :   {Difference(motion - impact.ReadyEuler.Z)}",
            $"F/A  :   {Difference(motion - impact.YawAndRoll)}",
            $"최종각도 : {(side > 0 ? " [ R ] " : " [ L ] ")}{MathF.Abs(side).Text("00.00")}",
        ];

        static string Difference(float value) =>
            $"차이 :   {value.Text("00.00")}  ,  절대 :   {MathF.Abs(value).Text("00.00")}";
    }

    /// <summary>A blend of the path and the face, with and without an allowance for the club's lag.</summary>
    private static string[] OnGUI_Drow31_Sub1_05(GolfQuatData impact, GolfUser pUser)
    {
        float pitch = impact.m_Next_PitchYawRoll.X, yaw = impact.m_ReadyInfo_AngleNum.Y;
        // Repeats the path with 15 degrees more yaw, multiplied by Forward for the player. Pitch
        // and face stay the same, so the two estimates differ only by this allowance.
        float path = Tilt(pitch, yaw), laterPath = Tilt(pitch, yaw + 15 * Forward(pUser));
        float face = Tilt(pitch, impact.m_Next_PitchYawRoll.Z);
        return
        [
            "[ 진행 & 클럽 공식 ]",
            $"[ 진행 각도 1 ] [ 보정 00도 ] :  {Short(path)}",
            $"[ 진행 각도 2 ] [ 보정 15도 ] :  {Short(laterPath)}",
            $"[ 클럽 각도 ]  :  {Short(face)}",
            $"[예상 1] => {Estimate(path)}",
            $"[예상 2] => {Estimate(laterPath)}",
        ];

        // When path and face point to the same side, 80 % of their sum is taken: 5 and 3 give
        // 6.40. Otherwise they are weighted 60 to 40: 5 and -3 give 3 - 1.2 = 1.80. If either is 0
        // the product is 0, and the weighted form applies.
        string Estimate(float travel) => travel * face > 0
            ? $"[비율] 5:5 , [합계] 80% [ 출발각 ] {Short((travel + face) * 0.8f)}"
            : $"[비율] 6:4 , [합계] 100% [ 출발각 ] {Short((travel * 60 + face * 40) * 0.01f)}";
    }

    /// <summary>F/A from the changes of yaw and roll, each foreshortened by the change of pitch.</summary>
    private static string[] OnGUI_Drow31_Sub1_06(GolfQuatData impact)
    {
        // Here the change since address is levelled, while OnGUI_Drow31_Sub1_07 levels each
        // posture and then takes the change. The two can differ, as the foreshortening depends on
        // the pitch that goes in.
        var change = Levelled(impact.m_ReadyInfo_AngleNum);
        return
        [
            "[ R/E의 값을 Patch의 값으로 회전후 F/A2 계산 ]",
            $"[ ROOL ] {Short(change.Z)}",
            $"[ YAW  ] {Short(change.Y)}",
            $"[ F/A2 ] {Short(-(change.Y + change.Z))}",
            "결론 : F/A보다는 약간 각도가 줄어드는것으로 파악됨",
        ];
    }

    /// <summary>R/Q and F/A between the two postures, each levelled first.</summary>
    private static string[] OnGUI_Drow31_Sub1_07(GolfQuatData impact)
    {
        // Levelling sets the pitch of both postures to 0, so the turn and the change below are
        // worked out from yaw and roll alone.
        var (ready, struck) = (Levelled(impact.m_Ready_PitchYawRoll), Levelled(impact.m_Next_PitchYawRoll));
        var turn = GolfUtil.Angle_QuaternionMove(Rotations.FromEuler(ready), Rotations.FromEuler(struck));
        var change = GolfUtil.Angle_AxisMove(ready, struck);
        return
        [
            "[ 레디, 임팩 각도를 수평으로 계산후 처리 ]",
            $"[ 변환 레디 오일러 ] : {ready.Zxy().Joined("0.00", WideComma)}",
            $"[ 변환 임팩 오일러 ] : {struck.Zxy().Joined("0.00", WideComma)}",
            $"[ 변환 R/Q ] : {turn.Zxy().Joined("0.00", WideComma)}",
            $"[ 변환 R/E ] : {change.Zxy().Joined("0.00", WideComma)}",
            $"[ 변환 좌우각 ] : [ R/Q ]  {Short(-turn.Z)}  ,  [ F/A ]  {Short(-(change.Y + change.Z))}  ,  ",
        ];
    }

    /// <summary>
    /// Takes the head's angle by ClubHeadAngle01 in both postures. The estimate is address less
    /// impact, the reverse of OnGUI_Drow31_Sub1_10: 5 and 2 give 3 here.
    /// </summary>
    private static string[] OnGUI_Drow31_Sub1_08(GolfQuatData impact)
    {
        float ready = GolfUtil.ClubHeadAngle01(impact.m_Ready_PitchYawRoll);
        float struck = GolfUtil.ClubHeadAngle01(impact.m_Next_PitchYawRoll);
        return
        [
            "[ 클럽해드 처리 ]",
            $"[ 레디 클럽해드 ] : {Short(ready)}",
            $"[ 임팩 클럽해드 ] : {Short(struck)}",
            $"[ 예상 출발각도 ] : {Short(ready - struck)}",
        ];
    }

    /// <summary>The raw samples as Euler angles: as received (type 1), and with x and z exchanged (type 2).</summary>
    private static string[] OnGUI_Drow31_Sub1_09(GolfQuatData impact)
    {
        // Each raw sample gives two sets of angles, in the order of the type numbers; the pairing
        // below relies on both arrays having that order.
        var (ready, struck) = (BothTypes(impact.m_Ready_Vector4), BothTypes(impact.m_Next_Vector4));
        return
        [
            "[ 센서 사원수 작업 ][ 타입 1 : 사원수 입력 ][ 타입 2 : 사원수 X,Z 교체]",
            "[ 레디 정보 ]", .. ready.Select(Line),
            "[ 임팩 정보 ]", .. struck.Select(Line),
            "[ 레디 와 임팩트의 차이 ]",
            .. struck.Zip(ready, Vector3.Subtract)
                .Select((change, index) => $"{Line(change, index)} [합계 X,Z ] : {Short(change.X + change.Z)}"),
        ];

        // Only x and z change places, while y and w stay, so the two types differ by the order of
        // the axes alone.
        static Vector3[] BothTypes(Vector4 raw) =>
            [AsRotation(raw).ToEuler(), new Quaternion(raw.Z, raw.Y, raw.X, raw.W).ToEuler()];

        // The index counts from 0 and the type from 1. The difference rows use this same method,
        // so their numbers match the rows above.
        static string Line(Vector3 angles, int index) =>
            $"[ 타입 {(index + 1).Text()} ] :  {angles.Xyz().Labelled("0.00", " [X] : ", " [Y] : ", " [Z] : ")}";
    }

    /// <summary>
    /// Takes impact less address by ClubHeadAngle02 and then adds none, all or half of the yaw step
    /// in m_Move_AngleNum. Angles of 1 and 5 with a step of 2 give 4, 6 and 5.
    /// </summary>
    private static string[] OnGUI_Drow31_Sub1_10(GolfQuatData impact)
    {
        float ready = GolfUtil.ClubHeadAngle02(impact.m_Ready_PitchYawRoll);
        float struck = GolfUtil.ClubHeadAngle02(impact.m_Next_PitchYawRoll);
        float side = struck - ready, step = impact.m_Move_AngleNum.Y;
        return
        [
            "[ 클럽 해드 공식 2 ]",
            $"[ 레디 클럽 해드 ] :  {Short(ready)}",
            $"[ 임팩 클럽 해드 ] :  {Short(struck)}",
            $"[ 예상 각도 이동속도 N      ] :  {Short(side)}",
            $"[ 예상 각도 이동속도 Y 1.00 ] :  {Short(step + side)}",
            $"[ 예상 각도 이동속도 Y 0.50 ] :  {Short(step * 0.5f + side)}",
        ];
    }

    /// <summary>The turn about each of the sensor's axes, read as a pitch by putting that axis first.</summary>
    private static string[] OnGUI_Drow31_Sub1_11(GolfQuatData impact)
    {
        var (ready, struck) = (Pitches(impact.m_Ready_Vector4), Pitches(impact.m_Next_Vector4));
        // A plain difference for each axis, impact less address. The last row adds those of the z
        // and x axes without reversing the sign: (3, 1, -5) gives -2.
        var change = struck - ready;
        return
        [
            "[ 각축별 Patch로 계산 방식 ]",
            $"[ 레디 ] :   {ready.Xyz().Joined("0.00", "   ")}",
            $"[ 임팩 ] :   {struck.Xyz().Joined("0.00", "   ")}",
            $"[ R/E ] :   {change.Xyz().Joined("0.00", "   ")}",
            $"[ F/A  ] :   {Short(change.Z + change.X)}",
        ];

        // X, Y and Z of the result belong to the sensor's x, y and z. Each needs its own
        // reordering because only the first Euler angle is read from it.
        static Vector3 Pitches(Vector4 raw) => new(
            new Quaternion(raw.X, raw.Z, raw.Y, raw.W).ToEuler().X,
            new Quaternion(raw.Y, raw.Z, raw.X, raw.W).ToEuler().X,
            new Quaternion(raw.Z, raw.Y, raw.X, raw.W).ToEuler().X);
    }

    /// <summary>The impact sample and its two neighbours, without the one that is farthest off.</summary>
    private static string[] OnGUI_Drow31_Sub1_12(GolfQuatData impact)
    {
        // The neighbours are looked up by slot in m_SenData, so the sample after the impact must
        // have been stored and the one before not yet replaced. Both angle series below keep this
        // order of before, impact and after.
        GolfQuatData[] samples = [m_SenData.Sample(impact.m_Slot, -1), impact, m_SenData.Sample(impact.m_Slot, 1)];
        return
        [
            "[ 가장 큰것을 빼고 합계 or 평균 ]",
            "[ R/Q ]",
            .. Working(samples
                .Select(sample => (m_SenData.m_Ready_QuaternionInverse * sample.m_Next_Quaternion).ToEuler().Z)),
            "[ F/A ]",
            .. Working(samples
                .Select(sample => GolfUtil.Angle_AxisMove(m_SenData.m_Ready_PitchYawRoll, sample.m_Next_PitchYawRoll))
                .Select(change => change.Y + change.Z)),
        ];

        // Expects three angles and reads kept[0] and kept[1] after dropping one, so fewer than
        // three would throw.
        static string[] Working(IEnumerable<float> angles)
        {
            // Works on a copy, so the first row can still show all three angles.
            var kept = angles.ToList();
            // Farthest off means farthest from 0, not from the other two: of -3, 4 and 9 it drops
            // 9, and of 8, 9 and 1 also 9.
            kept.Remove(kept.MaxBy(MathF.Abs));
            // Two angles on the same side are averaged, otherwise added so that they offset each
            // other: 5 and 4 give 4.50, -3 and 4 give 1.00. With a 0 among them the sum is taken,
            // so 0 and 4 give 4.00.
            return
            [
                $"[ List 1 ] :   {angles.Joined("0.00", "  ")}",
                $"[ List 2 ] :   {kept.Joined("0.00", "  ")}",
                $"[ 최종각도 ] : {Short(kept[0] * kept[1] > 0 ? kept.Average() : kept.Sum())}",
            ];
        }
    }

    /// <summary>Yaw and roll as the pitch foreshortens them, and no pitch.</summary>
    private static Vector3 Levelled(Vector3 angles) => new(
        0,
        Signed(MathF.Abs(Tilt(angles.X, angles.Y)), angles.Y),
        Signed(MathF.Abs(Tilt(angles.X, angles.Z)), angles.Z));

    private static string Short(float value) => value.Text("0.00");
}
