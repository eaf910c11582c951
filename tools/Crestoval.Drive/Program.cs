/*
 * Reads the command line, starts a game and plays a script in it, with a window if asked for. The
 * options become Surroundings before the driver is made, since the game takes them at its start.
 * ScriptRunner then works through the lines and drives the game, while the window only listens to
 * the driver's ticks. The exit code is 0 for a finished script, 1 for a failure while it ran and 2
 * for a window that does not fit the screen.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text;
using Crestoval.Drive;

var scriptArgument = new Argument<string>("SCRIPT") { Description = "The script file, or - for standard input." };
scriptArgument.Validators.Add(result =>
{
    // A lone - has no second character and passes as standard input; --sise would otherwise be
    // taken for a script's name.
    if (result.Tokens is [{ Value: ['-', _, ..] word }])
        result.AddError($"Unrecognized option '{word}'");
});
var windowOption = new Option<bool>("--window") { Description = "Also draw, in a window." };
var verboseOption = new Option<bool>("--log") { Description = "Write the game's log to standard error." };
var sizeOption = new Option<Resolution>("--size")
{
    Description = "The size of the screen.",
    HelpName = "1280x720",
    CustomParser = result =>
    {
        int?[] sides = [.. result.Tokens[0].Value.Split('x').Select(Numbers.ParseWhole)];
        // Exactly two sides above 0 pass, so 1280x720x2 and 0x720 are both refused.
        if (sides is [> 0 and int width, > 0 and int height])
            return new Resolution(width, height);
        result.AddError("--size takes a width and a height, such as 1280x720");
        return default;
    },
};

var command = LaunchOptions.CreateCommand($"Plays Crestoval by script, at full speed.\n\n{ScriptRunner.Help}");
command.Add(scriptArgument);
command.Add(windowOption);
command.Add(sizeOption);
command.Add(verboseOption);

Console.OutputEncoding = Console.InputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
return LaunchOptions.Invoke(command, args, (options, parsed) =>
{
    var surroundings = new Surroundings();
    // Without --size the value would be an empty Resolution, so the default size is left alone.
    if (parsed.GetResult(sizeOption) is not null)
        surroundings = surroundings with { ScreenSize = parsed.GetValue(sizeOption) };

    // A window larger than the screen is refused by the display, and its error ends the run without a word of ours.
    var (width, height) = surroundings.ScreenSize;
    if (parsed.GetValue(windowOption) && GameWindow.Screen() is { } screen
        && (width > screen.Width || height > screen.Height))
    {
        Console.Error.WriteLine($"--size {width}x{height} is larger than the screen, which is "
            + $"{screen.Width}x{screen.Height}; --help lists the options.");
        return 2;
    }
    if (parsed.GetValue(verboseOption))
        surroundings = surroundings with { Log = Console.Error.WriteLine };

    try
    {
        string script = parsed.GetRequiredValue(scriptArgument);
        using var reader = script == "-" ? Console.In : File.OpenText(script);
        // Disposal runs in reverse: the window goes before the driver whose runtime it draws, and
        // both go before a failure is reported below.
        using var driver = new GameDriver(options, surroundings);
        using var window = parsed.GetValue(windowOption) ? Watch(driver, options.FullScreen) : null;
        new ScriptRunner(driver, Console.Out) { Screenshot = window is null ? null : window.Screenshot }
            .Run(LinesOf(reader));
        return 0;
    }
    catch (Exception failure) when (failure is DriveException or IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }
});

// Draws a few times a second, so that the script still runs at nearly full speed.
static GameWindow Watch(GameDriver driver, bool fullScreen)
{
    const int PauseMilliseconds = 200;
    var window = new GameWindow(driver.Game.Runtime, fullScreen);
    var sinceDrawn = Stopwatch.StartNew();
    driver.Ticked += () =>
    {
        // This is real time, not game time: at most five pictures a second, however many ticks run
        // between them.
        if (sinceDrawn.ElapsedMilliseconds < PauseMilliseconds)
            return;
        window.Draw();
        sinceDrawn.Restart();
    };
    return window;
}

static IEnumerable<string> LinesOf(TextReader reader)
{
    // Lines are read as they are needed, so commands from standard input run before the input has
    // ended.
    while (reader.ReadLine() is { } line)
        yield return line;
}
