using System.Text.Json.Nodes;

namespace Crestoval.Game.Tests;

/// <summary>
/// Recorded streams, sent as frames through the link and the worker, against independently computed results.
/// </summary>
public class RecordedSwingTests
{
    private static readonly Dictionary<string, JsonNode> Expected =
        JsonNode.Parse(File.ReadAllText(SwingBench.SwingFile("expected.json")))!.AsArray()
            .ToDictionary(swing => (string)swing!["name"]!, swing => swing!);

    /// <summary>Each swing starts at the ring's beginning, and again where its windows reach across the seam.</summary>
    public static TheoryData<string, int> Swings()
    {
        var swings = new TheoryData<string, int>();
        foreach (string name in Expected.Keys)
        {
            swings.Add(name, 0);
            swings.Add(name, GolfSenData.RingSize - 490);
        }
        return swings;
    }

    [Theory]
    [MemberData(nameof(Swings))]
    public void GivesItsExpectedResult(string name, int firstSlot)
    {
        var swing = Expected[name];
        using var bench = new SwingBench();
        SwingBench.Hand(
            Enum.Parse<_GOLF_CLUB>((string)swing["club"]!),
            (bool)swing["right"]!,
            (bool)swing["ball"]!,
            Enum.Parse<_GOLF_LEVEL>((string)swing["level"]!));
        m_SenData.m_Move_Slot = firstSlot;

        bench.Stream(SwingBench.Recording(name));

        Assert.Equal((int?)swing["miss"] ?? -1, Array.IndexOf(m_SenData.m_MissShot, true));
        Assert.Equal((string)swing["outcome"]! == "shot", gShotData.m_Event);
        Assert.All(swing["fields"]!.AsObject(), field =>
            Assert.InRange(ShotValue(field.Key), (double)field.Value![0]!, (double)field.Value[1]!));
    }

    /// <summary>A field of the shot by its name, with an index in brackets for an array.</summary>
    private static double ShotValue(string path)
    {
        string[] parts = path.Split('[', ']');
        object value = typeof(GolfShot).GetField(parts[0])!.GetValue(gShotData)!;
        return Convert.ToDouble(value is float[] array ? array[int.Parse(parts[1])] : value);
    }
}
