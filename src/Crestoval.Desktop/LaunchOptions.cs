using System.CommandLine;

namespace Crestoval.Desktop;

public enum SensorKind { Virtual, Bluetooth }

/// <summary>What the command line asks of a run.</summary>
public sealed record LaunchOptions
{
    private static readonly Option<string> DataOption = new("--data")
    {
        Description = "The folder for settings and course data.",
        HelpName = "DIR",
    };

    private static readonly Option<int?> SeedOption = new("--seed")
    {
        Description = "Start the random numbers here, to repeat a run.",
        HelpName = "N",
    };

    private static readonly Option<bool> FullScreenOption = new("--fullscreen") { Description = "Fill the screen." };

    private static readonly Option<bool> MenuOption = new("--menu")
    {
        Description = "Stay on the mode menu instead of going straight to putting practice.",
    };

    private static readonly Option<bool> DeveloperOption = new("--developer")
    {
        Description = "The developer edition: overlay pages, test shots and logs.",
    };

    private static readonly Option<_COMPILE_COMPANY> CompanyOption =
        Choice("--company", "Whose edition to play.", new GolfCompile().m_Compile_Company);

    private static readonly Option<SensorKind> SensorOption =
        Choice("--sensor", "Swing with keys and mouse, or with a real sensor.", SensorKind.Virtual);

    /// <summary>Null leaves the choice to whoever starts the run, as does a null <see cref="Seed"/>.</summary>
    public string? DataFolder { get; init; }

    public int? Seed { get; init; }

    public bool FullScreen { get; init; }

    public SensorKind Sensor { get; init; }

    public GolfCompile Edition { get; init; } = new();

    /// <summary>A command with the game's options, to which a tool may add its own.</summary>
    public static RootCommand CreateCommand(string description) => new(description)
    {
        DataOption, SeedOption, FullScreenOption, MenuOption, DeveloperOption, CompanyOption, SensorOption,
    };

    /// <summary>Runs the command, or answers a faulty command line with one sentence. Gives the exit status.</summary>
    public static int Invoke(RootCommand command, string[] args, Func<LaunchOptions, ParseResult, int> run)
    {
        command.SetAction(parsed =>
        {
            try
            {
                return run(From(parsed), parsed);
            }
            catch (Exception advice) when (advice is BluetoothUnavailableException or NoDisplayException)
            {
                Console.Error.WriteLine(advice.Message);
                return 1;
            }
        });
        var result = command.Parse(args);
        if (result.Errors is [.., var error])
        {
            Console.Error.WriteLine($"{error.Message.TrimEnd('.')}; --help lists the options.");
            return 2;
        }
        return result.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static LaunchOptions From(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(DataOption) is { Length: > 0 } folder ? folder : null,
        Seed = parsed.GetValue(SeedOption),
        FullScreen = parsed.GetValue(FullScreenOption),
        Sensor = parsed.GetValue(SensorOption),
        Edition = new GolfCompile
        {
            m_Compile_Version = parsed.GetValue(DeveloperOption) ? _COMPILE_VERSION.KEYBOARD : _COMPILE_VERSION.FORMAL,
            m_Compile_Company = parsed.GetValue(CompanyOption),
            StaysOnMenu = parsed.GetValue(MenuOption),
        },
    };

    private static Option<T> Choice<T>(string name, string description, T usual) where T : struct, Enum
    {
        string[] names = [.. Enum.GetNames<T>().Select(choice => choice.ToLowerInvariant())];
        return new Option<T>(name)
        {
            Description = description,
            HelpName = string.Join('|', names),
            DefaultValueFactory = _ => usual,
            CustomParser = result =>
            {
                string word = result.Tokens[0].Value;
                if (names.Contains(word, StringComparer.OrdinalIgnoreCase))
                    return Enum.Parse<T>(word, ignoreCase: true);
                result.AddError($"{name} takes one of {string.Join(", ", names)}, not '{word}'");
                return usual;
            },
        };
    }
}
