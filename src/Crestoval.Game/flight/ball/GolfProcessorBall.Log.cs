/*
 * Writes one shot to a CSV file: first titled blocks with the player, shot, swing and sensor
 * values, then a row for each sensor sample around the hit. BallStopEvent_LogFile opens the file
 * and calls the two writers in turn, and WriteBlock, Figure and Cells do the formatting. Apart
 * from the player's own data, the values come from gShotData and m_SenData as they stand at the
 * call, so it has to run before another swing replaces them. The rows must be written in order,
 * because Continue compares each row's angles with those of the row before.
 */
namespace Crestoval.Game;

// A text log of one shot with the samples of its swing, for a developer to call from the stop sequence.
public sealed partial class GolfProcessorBall
{
    /// <summary>
    /// Counted from the hit sample, which is row 0: the rows run from -1000 to 199, 1200 in all.
    /// </summary>
    private const int LoggedSamplesBefore = 1000, LoggedSamplesAfter = 200;

    // The three sets of angles of the previous row, made continuous.
    private Vector3 m_LineRot1, m_LineRot2, m_LineRot3;

    /// <summary>Writes the log of a player's last shot to a new file; false when that fails.</summary>
    public bool BallStopEvent_LogFile(GolfUser pUser) => Files.Write(BallStopEvent_LogFileName(), stream =>
    {
        // The stream belongs to Files.Write, so the writer leaves it open and only flushes into it
        // when disposed. The line end matches the one WriteBlock writes, whatever the platform.
        using var writer = new StreamWriter(stream, leaveOpen: true) { NewLine = "\n" };
        BallStopEvent_LogFileInfo(writer, pUser);
        BallStopEvent_LogFileData(writer);
    });

    /// <summary>
    /// The name goes down to the second, so two logs within one second get the same path. The
    /// invariant culture keeps the calendar and digits the same on any machine.
    /// </summary>
    private static string BallStopEvent_LogFileName() =>
        FormattableString.Invariant($"{Files.DataFolder}/ShotData/ShotData_{Platform.Now():yyyy_MMdd_HHmm_ss}.csv");

    private static void BallStopEvent_LogFileInfo(TextWriter writer, GolfUser pUser)
    {
        var (ball, shot, sensor) = (pUser.m_BallData, gShotData, m_SenData);
        WriteBlock(writer, "[ VERSION ]", $"S/W , {Platform.Version}");
        // With no lines given, only the title and a blank line are written.
        WriteBlock(writer, "[ SENSOR ]");
        // The carry is the one OnContact recorded at the first counted contact, and stays 0 when
        // there was none.
        WriteBlock(writer, "[ PLAYER ]",
            $"Club , {ball.m_Club}", $"Right , {pUser.m_Batter_Right}", $"Level , {pUser.m_Level}",
            $"HitMode , {sensor.m_BallHit_Mode}", $"Run Approach , {shot.m_RunApproach}",
            $"Accuracy , {sensor.m_BallHit_Accuracy.Text()}",
            $"Carry , {ball.m_Carry_Dist.Text("000.00")}", $"Dist , {ball.m_ShotMoveDist.Text("000.00")}");
        WriteBlock(writer, "[ SHOT INFO ]",
            Figure("Speed Ball , ", shot.m_Speed_Ball),
            Figure("Ang Front , ", shot.m_Angle_Front), Figure("Ang Side , ", shot.m_Angle_Side),
            Figure("Spin Back , ", shot.m_Spin_Back), Figure("Spin Side , ", shot.m_Spin_Side));
        WriteBlock(writer, "[ SWING INFO ]",
            Cells("S/P/Club Rot , ", "0.0", shot.m_SwingPath_ClubRot),
            Cells("S/P/Club Dir , ", "0.0", shot.m_SwingPath_ClubDir),
            $"S/T/ Check , {shot.m_SwingTempo_Check1} , {shot.m_SwingTempo_Check2}",
            Cells("S/T/ Slot , ", "0", shot.m_SwingTempo_Slot1, shot.m_SwingTempo_Slot2),
            Cells("S/T/ Count , ", "0", shot.m_SwingTempo_Count1, shot.m_SwingTempo_Count2));
        WriteBlock(writer, "[ SHOT SUB ]", Figure("Speed Ang , ", shot.m_Speed_Angle));
        // Velocity is Kivra after the lie factor, so the two differ only for a full shot from a
        // lie that costs speed: 40 from a lie of 93 percent is logged as 40 and 37.2.
        WriteBlock(writer, "[ Speed Ex ]",
            Figure("Ball , ", shot.m_SpeedEx_Ball), Figure("Club , ", shot.m_SpeedEx_Club),
            Figure("Kivra ,  ", shot.m_SpeedEx_Kivra), Figure("Velocity ,  ", shot.m_SpeedEx_Velocity));
        WriteBlock(writer, "[ READY INFO ]",
            Cells("Num , ", "0000", sensor.m_Ready_Slot), Cells("Quaternion , ", sensor.m_Ready_Quaternion),
            Cells("Angle , ", sensor.m_Ready_PitchYawRoll), Cells("Pos , ", sensor.m_Ready_Pos, "00.000"));
    }

    private void BallStopEvent_LogFileData(TextWriter writer)
    {
        var sensor = m_SenData;
        (string Label, int Slot)[] slots =
        [
            ("Ready ,", sensor.m_Ready_Slot), ("Num ,", sensor.m_HitNum), ("Speed ,", sensor.m_HitNum_Speed),
            ("Impact1 ,", sensor.m_HitNum_Impact1), ("Impact2 ,", sensor.m_HitNum_Impact2),
            ("Impact3 ,", sensor.m_HitNum_Impact3), ("Angle ,", sensor.m_HitNum_Angle), ("UpDown ,", sensor.m_HitNum_UpDown),
        ];
        // Each pair becomes a line of its own, with the slot padded to four digits.
        WriteBlock(writer, "[ HIT INFO ]", [.. slots.Select(item => Cells(item.Label, "0000", item.Slot))]);
        WriteBlock(writer, "[ SUB INFO ]",
            $"IMP Use ,{sensor.m_ImpactUse}", Cells("IMP Ratio ,", "00.000", sensor.m_ImpactRatio),
            Cells("IMP Ex ,", "0", sensor.m_HitNum_ImpactEx),
            Cells("IMP Sub1 , ", "0", [.. sensor.m_HitNum_ImpactSub1]), Cells("IMP Sub2 , ", "0.00", sensor.m_HitNum_ImpactSub2));

        writer.WriteLine("Num ,Parent ,");
        // Cleared for each file, so the first row is unwound from zero and not from the last row
        // of an earlier log.
        m_LineRot1 = m_LineRot2 = m_LineRot3 = Vector3.Zero;
        // The row number is the offset from the hit sample that Sample is asked for, negative
        // before the hit.
        for (int row = -LoggedSamplesBefore; row < LoggedSamplesAfter; row++)
            BallStopEvent_LogFileListData(writer, row, sensor.Sample(sensor.m_HitNum, row));
    }

    private void BallStopEvent_LogFileListData(TextWriter writer, int row, GolfQuatData sample)
    {
        // Serves the last column only, which drops Z to get the direction of movement as seen in
        // the X-Y plane.
        var step = sample.m_Next_Pos - sample.m_Prev_Pos;
        // Three of the angle groups appear twice, once made continuous and once as measured. Each
        // Continue call changes its own field, so a field may be used only once per row, or the
        // second call would compare the row with itself.
        string[] groups =
        [
            Cells("Num , ", "0000", row), Cells("Slot, ", "0000", sample.m_Slot),
            Cells("Shot, ", "0000", sample.m_ShotNum), Cells("Shot State, ", "0000", sample.m_ShotState),
            Cells("Quaternion , ", sample.m_Next_Quaternion),
            Cells("Ang , ", Continue(ref m_LineRot1, sample.m_Next_PitchYawRoll)),
            Cells("Ang[0], ", sample.m_Next_PitchYawRoll),
            Cells("Pos , ", sample.m_Next_Pos, "00.000"), Figure("U/D , ", sample.m_Move_UpDown),
            Figure("M , ", sample.m_Move_Angle), Figure("M2 , ", sample.m_Prev_Quaternion.AngleTo(sample.m_Next_Quaternion)),
            Figure("M/P , ", sample.m_Move_AngleRatio), Figure("R/3D , ", sample.m_ReadyInfo_Angle),
            Cells("R/Q , ", Continue(ref m_LineRot2, sample.ReadyEuler)), Cells("R/Q[O] , ", sample.ReadyEuler),
            Cells("R/Q/M1 , ", sample.m_ReadyQuat_AngleMove1), Cells("R/Q/M2 , ", sample.m_ReadyQuat_AngleMove2),
            Cells("R/E , ", Continue(ref m_LineRot3, sample.m_ReadyInfo_AngleNum)),
            Cells("R/E[O] , ", sample.m_ReadyInfo_AngleNum), Cells("A/R , ", sample.m_ReadyQuat_Angle),
            Figure("F/A , ", Rotations.Wrap(sample.YawAndRoll)), Figure("L/A , ", sample.LineAngle),
            Figure("L/A/B , ", sample.LineAngleTo(-Vector3.UnitZ)), Figure("L/A/L , ", sample.LineAngleTo(-Vector3.UnitX)),
            Figure("L/A/Top , ", (step with { Z = 0 }).AngleTo(-Vector3.UnitX)),
        ];
        // Groups are parted by the same separator as the cells inside them, and the row ends with
        // one more.
        writer.WriteLine($"{string.Join(" , ", groups)} , ");
    }

    /// <summary>Takes back a jump from the previous row: half a turn of the pitch, a whole turn of the others.</summary>
    private static Vector3 Continue(ref Vector3 previous, Vector3 angles)
    {
        // Pitch, yaw and roll in X, Y and Z, each with the step that counts as a jump.
        var period = new Vector3(180, 360, 360);
        // Takes off the nearest whole number of periods. After a yaw of 179, a reading of -179
        // differs by -358, which rounds to -1 period and gives 181. The corrected value is stored,
        // so a following -178 becomes 182 and turns add up over the rows. Changes of less than
        // half a period pass as they are.
        return previous = angles - period * Vector3.Round((angles - previous) / period);
    }

    /// <summary>
    /// The title and its lines are joined by line ends, and the closing blank line separates the
    /// block from the next.
    /// </summary>
    private static void WriteBlock(TextWriter writer, string title, params string[] lines) =>
        writer.Write($"{string.Join('\n', [title, .. lines])}\n\n");

    private static string Figure(string label, float value) => Cells(label, "000.000", value);

    /// <summary>
    /// Writes the three parts in the order X, Y, Z, under one label.
    /// </summary>
    private static string Cells(string label, Vector3 value, string pattern = "000.000") =>
        Cells(label, pattern, value.X, value.Y, value.Z);

    private static string Cells(string label, Quaternion value) => Cells(label, "00.0000", value.X, value.Y, value.Z, value.W);

    /// <summary>
    /// The other overloads end here. Whole numbers such as slots are widened to float, and the
    /// pattern then decides how they look: slot 42 with "0000" reads 0042.
    /// </summary>
    private static string Cells(string label, string pattern, params float[] values) =>
        label + string.Join(" , ", values.Select(value => value.Text(pattern)));
}
