using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Text;

namespace Crestoval.Desktop;

public enum SensorKind { Virtual, Bluetooth }

/// <summary>What the command line asks of a run.</summary>
public sealed record LaunchOptions
{
    /// <summary>What each option that takes a word wants, in words.</summary>
    private static readonly Dictionary<string, string> Wants = [];

    /// <summary>The options that tools/drive adds to the game's own, as its program names them.</summary>
    public static readonly string[] DriveOptions = ["--window", "--size", "--log"];

    private static readonly Option<string?> DataOption = Valued<string?>(
        "--data", "The folder for settings and course data.", "DIR", "a folder", null,
        word => word.StartsWith('-') || FolderRefusal(word) is not null ? (false, null) : (true, word),
        FolderRefusal);

    private static readonly Option<int?> SeedOption = Valued<int?>(
        "--seed", "Start the random numbers here, to repeat a run.", "N",
        $"a whole number from {int.MinValue} to {int.MaxValue}", null,
        word => int.TryParse(word, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed)
            ? (true, seed)
            : (false, null));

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
            catch (FolderTakenException taken)
            {
                Console.Error.WriteLine(taken.Message);
                return 2;
            }
        });
        var result = command.Parse(args);
        string[] known = [.. command.Options.Select(option => option.Name)];
        if (args.Select(arg => arg.Split('=')[0]).FirstOrDefault(arg => DriveOptions.Contains(arg) && !known.Contains(arg))
            is { } driveOption)
        {
            Console.Error.WriteLine(
                $"{driveOption} is an option of tools/drive only, which plays the game by script; --help lists the "
                + "game's options.");
            return 2;
        }
        if (result.Errors is [.., var error])
        {
            // The parser's own words for an option without its word name a type, not what the option wants.
            string message = error.SymbolResult is OptionResult { Tokens: [], Option.Name: var name }
                && Wants.ContainsKey(name)
                ? Wanted(name, "nothing")
                : error.Message.TrimEnd('.');
            Console.Error.WriteLine($"{message}; --help lists the options.");
            return 2;
        }
        return result.Invoke(
            new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
    }

    private static LaunchOptions From(ParseResult parsed) => new()
    {
        DataFolder = parsed.GetValue(DataOption),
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
        return Valued(name, description, string.Join('|', names), $"one of {string.Join(", ", names)}", usual,
            word => names.Contains(word, StringComparer.OrdinalIgnoreCase)
                ? (true, Enum.Parse<T>(word, ignoreCase: true))
                : (false, usual));
    }

    /// <summary>
    /// An option that takes one word. A missing or empty word, one that looks like another option, and one that
    /// <paramref name="parse"/> refuses are answered with the option's name, what it wants and what it got.
    /// </summary>
    private static Option<T> Valued<T>(
        string name, string description, string helpName, string wants, T usual, Func<string, (bool, T)> parse,
        Func<string, string?>? refusal = null)
    {
        Wants[name] = wants;
        return new(name)
        {
            Description = description,
            HelpName = helpName,
            DefaultValueFactory = _ => usual,
            CustomParser = result =>
            {
                string word = result.Tokens[0].Value;
                var (isTaken, value) = word.Length > 0 ? parse(word) : (false, usual);
                if (isTaken)
                    return value;
                string got = word switch
                {
                    "" => "an empty word",
                    ['-', ..] => $"'{word}', which is an option",
                    _ when refusal?.Invoke(word) is { } why => why,
                    _ => $"'{word}'",
                };
                result.AddError(Wanted(name, got));
                return usual;
            },
        };
    }

    /// <summary>
    /// Why a word cannot name the data folder, in the words that follow "but got"; null when it can. A name that is not
    /// UTF-8 reaches the program with its bad bytes replaced, and so would lead to another folder.
    /// </summary>
    private static string? FolderRefusal(string word) =>
        word.Contains('\uFFFD') && RawArgument(word) is { } raw ? $"'{raw}', which is not valid UTF-8"
        : File.Exists(word) ? $"'{word}', which is a file"
        : null;

    /// <summary>
    /// The argument as the system passed it, with each byte that is no part of a UTF-8 character written as \xNN; null
    /// when no argument held such a byte and reads as the word.
    /// </summary>
    private static string? RawArgument(string word)
    {
        if (!OperatingSystem.IsLinux())
            return word;
        byte[] line;
        try
        {
            line = File.ReadAllBytes("/proc/self/cmdline");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return word;
        }
        foreach (var range in line.AsSpan().Split((byte)0))
        {
            byte[] argument = line[range];
            int equals = Array.IndexOf(argument, (byte)'=');
            foreach (byte[] bytes in equals < 0 ? [argument] : new[] { argument, argument[(equals + 1)..] })
            {
                if (Encoding.UTF8.GetString(bytes) == word && Escaped(bytes) is { } escaped)
                    return escaped;
            }
        }
        return null;
    }

    private static string? Escaped(byte[] bytes)
    {
        var text = new StringBuilder();
        bool isBad = false;
        for (var rest = bytes.AsSpan(); !rest.IsEmpty;)
        {
            var status = Rune.DecodeFromUtf8(rest, out var rune, out int used);
            if (status == System.Buffers.OperationStatus.Done)
            {
                text.Append(rune.ToString());
            }
            else
            {
                isBad = true;
                foreach (byte value in rest[..used])
                    text.Append(CultureInfo.InvariantCulture, $"\\x{value:X2}");
            }
            rest = rest[used..];
        }
        return isBad ? text.ToString() : null;
    }

    private static string Wanted(string name, string got) => $"{name} wants {Wants[name]}, but got {got}";
}
