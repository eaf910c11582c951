using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Crestoval.Desktop.Tests;

/// <summary>A private X server, on which this process opens its windows for as long as it lives.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server = Process.Start(new ProcessStartInfo("Xvfb")
    {
        Arguments = "-displayfd 1 -screen 0 1280x960x24 -nolisten tcp",
        RedirectStandardOutput = true,
    })!;

    public VirtualDisplay()
    {
        Name = $":{server.StandardOutput.ReadLine()}";
        Select(Name);
    }

    public string Name { get; }

    /// <summary>Native code does not see what .NET keeps of the environment, so this sets the process's own.</summary>
    public static void Select(string display) => Assert.Equal(0, setenv("DISPLAY", display, 1));

    /// <summary>Starts working the display's mouse and keyboard with xdotool.</summary>
    public Process Operate(string commands) =>
        Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

[CollectionDefinition(nameof(VirtualDisplay))]
public sealed class OnOneDisplay : ICollectionFixture<VirtualDisplay>;
