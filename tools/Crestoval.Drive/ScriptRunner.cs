/*
 * Splits each line of a script into words, matches them against the known commands and passes the
 * work to the driver. Paths go through HubPath, and ScriptValues turns words into typed values and
 * values into JSON. Commands run one after the other on the caller's thread, and the game moves on
 * only while a command ticks it, so it stands still between two lines. Failures travel as
 * DriveException, to which Run adds the line number.
 */
using Crestoval.Content;
using Crestoval.VirtualSensor;

namespace Crestoval.Drive;

/// <summary>Carries out a script: one command a line, with # starting a comment.</summary>
public sealed class ScriptRunner(GameDriver driver, TextWriter output)
{
    /// <summary>
    /// Absolute, for until alone: a wait for 2.5 ends at 2.50005 but not at 2.5002.
    /// </summary>
    private const float FloatTolerance = 1e-4f;

    /// <summary>
    /// Program puts this text into --help. Execute names no usage when words do not fit, so a
    /// changed command has to be changed here too.
    /// </summary>
    public const string Help = """
        Commands:
          wait SECONDS                 run that much game time
          until PATH VALUE [SECONDS]   run until PATH holds VALUE (at most 60 s)
          print PATH                   write PATH = JSON
          set PATH VALUE               write a field or an entry
          texts                        write every visible text
          check                        fail if a text is squeezed, overlapped or lacks a glyph, or anything covers a panel
          problems                     write what check would fail on, one a line, and go on
          tap TEXT                     click the button that shows TEXT or has that name
          key NAME [SECONDS]           press or hold a key (Escape, F10, Space, Left, G)
          open SCENE, load SCENE       add a scene; load it in place of the current ones
          sensor 1|2|3 [SECONDS]       click or hold a key of the virtual sensor
          swing METRES [FACE]          address the ball and swing for about that distance
          cup METRES [FACE]            swing at the cup to stop about that far past it (short below 0), or as far
                                       as the club goes
          stream FILE                  address the ball and send the samples of FILE (W,X,Y,Z a line)
          autoplay [SHOTS]             play on, to the last score card or for that many shots
          screenshot FILE              with --window, save a PNG
          look KIND METRES             stand that far from the foot of the nearest tree of a kind (Oak, Pine...)
          stall-save                   stop the next save half-way through its file, say so, and wait to be killed
        PATH starts at the hub (gOption.m_GreenSpeed, gUser.m_UserData[0].m_Level) or at player, ball or hole.
        """;

    /// <summary>Saves a picture of the window; null when there is no window.</summary>
    public Action<string>? Screenshot { get; init; }

    /// <summary>Runs the lines in order. The first that fails ends the run with its number in the message.</summary>
    public void Run(IEnumerable<string> lines)
    {
        foreach (var (index, line) in lines.Index())
        {
            try
            {
                string[] words = line.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);
                // Only a # that begins a word starts a comment: "wait 1 # rest" leaves wait and 1,
                // while A#1 stays whole. A blank or pure comment line leaves no words, yet still
                // counts towards the line number.
                Execute([.. words.TakeWhile(word => word[0] != '#')]);
            }
            catch (DriveException failure)
            {
                throw new DriveException($"line {index + 1}: {failure.Message}");
            }
        }
    }

    /// <summary>
    /// Joins words with single blanks, whatever stood between them, and drops a pair of quotes
    /// around the whole: "Play again" in quotes gives Play again. A single quote mark by itself
    /// stays, as the pattern needs two.
    /// </summary>
    private static string Text(string[] words) =>
        string.Join(' ', words) is var text && text is ['"', .. var quoted, '"'] ? quoted : text;

    /// <summary>
    /// The callers let through one word at most, so the usual value stands in only for a word left
    /// out.
    /// </summary>
    private static float Number(string[] words, float usual) =>
        words is [var word] ? ScriptValues.Parse<float>(word) : usual;

    /// <summary>
    /// A leading digit is prefixed, so 5 means the key Digit5; TryParse would otherwise take it as
    /// the number behind some key. It also accepts signed numbers, and IsDefined refuses those that
    /// match no key.
    /// </summary>
    private static Key KeyNamed(string name) =>
        Enum.TryParse(char.IsAsciiDigit(name[0]) ? $"Digit{name}" : name, ignoreCase: true, out Key key)
        && Enum.IsDefined(key)
            ? key
            : throw new DriveException($"There is no key \"{name}\".");

    private static RecordedMotion ReadMotion(string file)
    {
        try
        {
            // The file may still be read while it is parsed, so both belong inside the try. As a
            // DriveException, a bad file gets the script's line number like other failures.
            return RecordedMotion.Parse(File.ReadLines(file));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or FormatException)
        {
            throw new DriveException(error.Message);
        }
    }

    /// <summary>
    /// The patterns check the number of words too: wait without seconds matches no case and ends in
    /// the default. A trailing part of length 0 or 1 is an optional argument.
    /// </summary>
    private void Execute(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["wait", var seconds]:
                driver.Wait(ScriptValues.Parse<float>(seconds));
                break;
            case ["until", var path, var value, .. { Length: <= 1 } seconds]:
                Until(path, value, Number(seconds, GameDriver.DefaultTimeout));
                break;
            case ["print", var path]:
                output.WriteLine($"{path} = {ScriptValues.ToJson(new HubPath(path).Read())}");
                break;
            case ["set", var path, var value]:
                var target = new HubPath(path);
                // The declared type at the end of the path decides how the word is parsed.
                target.Write(ScriptValues.Parse(value, target.Type));
                break;
            case ["texts"]:
                driver.Texts().ForEach(text => output.WriteLine(ScriptValues.ToJson(text)));
                break;
            case ["check"]:
                driver.CheckLayout();
                break;
            case ["problems"]:
                LayoutCheck.Problems().ForEach(problem => output.WriteLine($"problem: {problem}"));
                break;
            case ["tap", .. { Length: > 0 } text]:
                driver.Tap(Text(text));
                break;
            case ["key", var name, .. { Length: <= 1 } seconds]:
                driver.Press(KeyNamed(name), Number(seconds, 0));
                break;
            case ["open", var scene]:
                driver.Open(scene);
                break;
            case ["load", var scene]:
                driver.Load(scene);
                break;
            case ["sensor", var key, .. { Length: <= 1 } seconds]:
                driver.PressSensorKey(ScriptValues.Parse<int>(key), Number(seconds, 0));
                break;
            case ["swing", var metres, .. { Length: <= 1 } face]:
                // The answer is dropped here, as for cup and stream: a missed swing does not fail
                // the line. A wait that runs out of time still does.
                driver.Swing(ScriptValues.Parse<float>(metres), Number(face, 0));
                break;
            case ["cup", var past, .. { Length: <= 1 } face]:
                driver.AtTheCup(ScriptValues.Parse<float>(past), Number(face, 0));
                break;
            case ["stream", .. { Length: > 0 } file]:
                driver.Stream(ReadMotion(Text(file)));
                break;
            case ["autoplay", .. { Length: <= 1 } shots]:
                // With no count it plays to the last score card, which practice modes refuse. A
                // count of 0 only waits for the next turn.
                driver.Autoplay(shots is [var count] ? ScriptValues.Parse<int>(count) : null);
                break;
            case ["look", var kind, var metres]:
                driver.LookAtTree(ScriptValues.Parse<TreeKind>(kind), ScriptValues.Parse<float>(metres));
                break;
            case ["stall-save"]:
                // This only places the hook and the script goes on; a later command has to bring
                // about the save. The flush comes before the endless sleep because a killed
                // process would lose buffered text.
                Files.HalfWritten = path =>
                {
                    output.WriteLine($"half-written {path}");
                    output.Flush();
                    Thread.Sleep(Timeout.Infinite);
                };
                break;
            case ["screenshot", .. { Length: > 0 } file]:
                (Screenshot ?? throw new DriveException("A screenshot needs --window."))(Text(file));
                break;
            default:
                throw new DriveException($"\"{string.Join(' ', words)}\" is not a command; --help lists them.");
        }
    }

    private void Until(string pathText, string word, float seconds)
    {
        var path = new HubPath(pathText);
        object wanted = ScriptValues.Parse(word, path.Type);
        try
        {
            driver.Until(Holds, seconds, $"{pathText} to be {word}");
        }
        catch (DriveException failure)
        {
            throw new DriveException($"{failure.Message} It is {ScriptValues.ToJson(path.Read())}.");
        }

        // A path that breaks off reads as null, which equals no wanted value, so the wait goes on
        // until the record appears. Types other than float must match exactly.
        bool Holds() => wanted is float number
            ? path.Read() is float actual && MathF.Abs(actual - number) <= FloatTolerance
            : wanted.Equals(path.Read());
    }
}
