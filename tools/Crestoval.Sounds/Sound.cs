using System.Runtime.InteropServices;

namespace Crestoval.Sounds;

/// <summary>One file to write.</summary>
/// <param name="Loudness">The level of its loudest fifth of a second, in decibels below full scale.</param>
internal sealed record Sound(string Name, double Loudness, params Signal[] Channels)
{
    /// <summary>Leaves room for the encoder's overshoot and for other sources that play at the same time.</summary>
    private const double HighestPeak = 0.75;

    /// <summary>The Vorbis quality, from 0 to 10.</summary>
    public int Quality { get; init; } = 4;

    public void Save(string folder)
    {
        double gain = Min(
            Pow(10, Loudness / 20) / Channels.Max(channel => channel.Loudness()),
            HighestPeak / Channels.Max(channel => channel.Peak));

        var samples = new short[Channels[0].Count * Channels.Length];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)Round(Channels[i % Channels.Length][i / Channels.Length] * gain * short.MaxValue);

        // A fixed serial number makes the same sound give the same bytes.
        byte[] ogg = Command.Pipe(
            MemoryMarshal.AsBytes(samples.AsSpan()).ToArray(),
            "oggenc",
            $"--quiet --raw --raw-chan {Channels.Length} --raw-rate {Signal.Rate} --quality {Quality} --serial 1 -");

        string path = Path.Combine(folder, Name + ".ogg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, ogg);
    }
}
