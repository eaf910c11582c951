/*
 * Turns recorded sensor samples into the rows of the swing logs. Each log holds its own list of
 * columns; WriteRows walks a range of samples in the shared m_SenData, builds a SampleRow for each
 * and lets the columns read their cells from it. A log that wants another label, pattern or end
 * copies a column using "with", which leaves the shared one unchanged.
 */
namespace Crestoval.Game;

/// <summary>One row of a log: a sample, and its three sets of angles made continuous with the row before.</summary>
public sealed record SampleRow(
    int Number, GolfQuatData Sample, Vector3 Angles, Vector3 ReadyEuler, Vector3 ReadyOffsets);

/// <summary>A labelled group of cells in the sample rows of the logs.</summary>
public sealed record SampleColumn(string Label, string Pattern, Func<SampleRow, float[]> Values, string End = " , ")
{
    private const string Whole = "0000", Coarse = "000.000", Fine = "000.0000";

    /// <summary>
    /// Static fields are set from top to bottom, and AgainstAddress copies these references, so it
    /// must stay below them or it would hold nulls. A label brings its own comma and is repeated in
    /// each row: Number prints 7 as "Num , 0007 , ".
    /// </summary>
    public static readonly SampleColumn
        Number = new("Num , ", Whole, row => [row.Number]),
        Slot = new("Slot, ", Whole, row => [row.Sample.m_Slot]),
        Shot = new("Shot, ", Whole, row => [row.Sample.m_ShotNum]),
        ShotState = new("Shot State, ", Whole, row => [row.Sample.m_ShotState]),
        Orientation = new("Quaternion , ", "00.0000", row => row.Sample.m_Next_Quaternion.Xyzw()),
        ReadyAngles = new("Ready Ang , ", Fine, row => row.Sample.m_Ready_PitchYawRoll.Zxy()),
        Angles = new("Ang , ", Coarse, row => row.Angles.Zxy()),
        StoredAngles = new("Ang[O] , ", Coarse, row => row.Sample.m_Next_PitchYawRoll.Zxy()),
        Pointing = new("Pos , ", Coarse, row => row.Sample.m_Next_Pos.Xyz()),
        Rise = new("U/D , ", Fine, row => [row.Sample.m_Move_UpDown]),
        Step = new("M , ", Fine, row => [row.Sample.m_Move_Angle]),
        Turn = new("M2 , ", Fine, row => [row.Sample.Turn]),
        StepAngles = new("M/P , ", Fine, row => row.Sample.m_Move_AngleNum.Zxy()),
        FromAddress = new("R/3D , ", Fine, row => [row.Sample.m_ReadyInfo_Angle]),
        ReadyEuler = new("R/Q , ", Fine, row => row.ReadyEuler.Zxy()),
        StoredReadyEuler = new("R/Q[O] , ", Fine, row => row.Sample.ReadyEuler.Zxy()),
        FirstDifference = new("R/Q/M1 , ", Fine, row => row.Sample.m_ReadyQuat_AngleMove1.Zxy()),
        SecondDifference = new("R/Q/M2 , ", Fine, row => row.Sample.m_ReadyQuat_AngleMove2.Zxy()),
        ReadyOffsets = new("R/E , ", Fine, row => row.ReadyOffsets.Zxy()),
        StoredReadyOffsets = new("R/E[O] , ", Fine, row => row.Sample.m_ReadyInfo_AngleNum.Zxy()),
        StepRatio = new("A/R , ", Fine, row => [row.Sample.m_Move_AngleRatio]),
        Face = new("F/A , ", Coarse, row => [Folded(row.Sample.YawAndRoll)]),
        LineAngle = new("L/A , ", "0.000", row => [row.Sample.LineAngle]),
        LineAngleToBack = new("L/A/B , ", "0.000", row => [row.Sample.LineAngleTo(-Vector3.UnitZ)]),
        LineAngleToLeft = new("L/A/L , ", "0.000", row => [row.Sample.LineAngleTo(SwingAngles.Left)]),
        StepDirection = new("L/A/Top , ", "0.000", row => [row.Sample.StepDirection]);

    /// <summary>The columns from "M/P" to "L/A", which the miss log and the shot log have in common.</summary>
    public static readonly SampleColumn[] AgainstAddress =
    [
        StepAngles, FromAddress, ReadyEuler, StoredReadyEuler, FirstDifference, SecondDifference,
        ReadyOffsets, StoredReadyOffsets, StepRatio, Face, LineAngle,
    ];

    /// <summary>Writes a row for each of some samples, numbered by their offset from a slot.</summary>
    public static void WriteRows(TextWriter log, SampleColumn[] columns, int slot, int firstOffset, int count)
    {
        // These carry the previous row's angles into the next turn of the loop. They start at
        // zero, so the first row is fitted to zero.
        Vector3 angles = default, euler = default, offsets = default;
        // The shot log passes -1000 and 1200, which gives offsets -1000 to 199, with 0 at the slot
        // itself. A count of 0 writes no rows, and a negative one throws.
        foreach (int offset in Enumerable.Range(firstOffset, count))
        {
            var sample = m_SenData.Sample(slot, offset);
            angles = SwingAngles.Unwrap(sample.m_Next_PitchYawRoll, angles);
            euler = SwingAngles.Unwrap(sample.ReadyEuler, euler);
            offsets = SwingAngles.Unwrap(sample.m_ReadyInfo_AngleNum, offsets);

            // The raw sample goes along with the continuous angles, so a log can print both, as
            // "Ang[O]" and "Ang".
            var row = new SampleRow(offset, sample, angles, euler, offsets);
            foreach (var column in columns)
                log.Write(column.Label + column.Values(row).Joined(column.Pattern) + column.End);
            log.WriteLine();
        }
    }

    /// <summary>
    /// Takes one half turn off a figure beyond 180 either way: 200 gives 20 and -200 gives -20,
    /// while 180 itself stays.
    /// </summary>
    private static float Folded(float degrees) =>
        degrees > 180 ? degrees - 180 : degrees < -180 ? degrees + 180 : degrees;
}
