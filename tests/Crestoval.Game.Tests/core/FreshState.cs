using System.Globalization;

namespace Crestoval.Game.Tests;

/// <summary>A new hub and an empty data folder, under a locale with an odd decimal mark and minus sign.</summary>
public abstract class FreshState : IDisposable
{
    private readonly CultureInfo usualCulture = CultureInfo.CurrentCulture;
    private Runtime? runtime;

    protected FreshState()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.NumberFormat.NumberDecimalSeparator = ",";
        culture.NumberFormat.NegativeSign = "\u2212";
        CultureInfo.CurrentCulture = culture;
        Restart();
    }

    protected TempFolder Folder { get; } = new();

    protected List<string> Logged { get; } = [];

    public void Dispose()
    {
        CultureInfo.CurrentCulture = usualCulture;
        runtime?.Dispose();
        Folder.Dispose();
    }

    /// <summary>Starts another run on the same data folder.</summary>
    protected void Restart(SystemLanguage system = SystemLanguage.English)
    {
        runtime?.Dispose();
        runtime = new Runtime(new HostPlatform { DataFolder = Folder.Path, Language = system, Log = Logged.Add });
        GolfDocment.Build(new GolfCompile());
    }
}
