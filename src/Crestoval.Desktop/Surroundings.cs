using System.Globalization;

namespace Crestoval.Desktop;

/// <summary>What a run finds around it. The defaults are silent and repeatable, for tools and tests.</summary>
public sealed record Surroundings
{
    public PlatformKind Kind { get; init; }

    public SystemLanguage Language { get; init; }

    public bool UseThreads { get; init; }

    public Resolution ScreenSize { get; init; } = new(1280, 720);

    public Action<string> Log { get; init; } = _ => { };

    public IActivity Activity { get; init; } = new QuietActivity();

    public IAudioOutput? Audio { get; init; }

    /// <summary>A radio in place of the one that the options ask for.</summary>
    public IBluetoothBridge? Bluetooth { get; init; }

    /// <summary>The user's own machine.</summary>
    public static Surroundings OfPlayer() => new()
    {
        Language = LanguageOf(CultureInfo.CurrentUICulture),
        UseThreads = true,
        Log = Console.Error.WriteLine,
        Activity = new DesktopActivity(Console.Error.WriteLine),
        Audio = new RaylibAudio(Console.Error.WriteLine),
    };

    private static SystemLanguage LanguageOf(CultureInfo culture) => culture.TwoLetterISOLanguageName switch
    {
        "en" => SystemLanguage.English,
        "ko" => SystemLanguage.Korean,
        "ja" => SystemLanguage.Japanese,
        "zh" => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };
}
