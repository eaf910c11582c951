/*
 * Feeds bytes to an external program's standard input and returns its standard output, throwing
 * when the exit code is not zero.
 */
using System.Diagnostics;

namespace Crestoval.Sounds;

internal static class Command
{
    /// <summary>Runs a program on some input and gives what it wrote.</summary>
    public static byte[] Pipe(byte[] input, string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        // Reading starts before writing: a program whose output pipe is full may stop taking
        // input, and both sides would then wait forever.
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        process.StandardInput.BaseStream.Write(input);
        process.StandardInput.Close();
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed.");
    }
}
