/*
 * Runs real game processes on one data folder and checks that they do not spoil each other's
 * files. The nested Game class starts a process, feeds it a script through standard input,
 * collects both output streams in the background and returns them with the exit code from Finish.
 * One test starts two games at once and expects one to play and the other to be refused with exit
 * code 2. The other lets a reader task poll the options file while one or two games save to it,
 * and judges what it read once they have all ended.
 */
using System.Diagnostics;
using System.Text;

namespace Crestoval.Scenarios.Tests;

/// <summary>Two games on one data folder, as a double click made twice starts them.</summary>
public sealed class SharedFolderTests : IDisposable
{
    /// <summary>
    /// Each line ends in a newline, so splitting a whole file gives 111 pieces, the last of them
    /// empty.
    /// </summary>
    private const int OptionLines = 110;

    // Only a game that is stuck ever gets this far.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private static readonly string ToTheOptions = "until gPlay.m_ViewMode SELECT\nwait 1\ntap Option\ntap Unit\n";

    /// <summary>
    /// xUnit creates the test class anew for each test case, so cases do not share this folder.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void OfTwoGamesStartedAtOnceOnANewFolderOnePlaysAndTheOtherIsRefusedInItsSentence()
    {
        string script = ToTheOptions + "tap Concede+\ntap Ok\nprint gOption.m_ConcedeDist\nprint gViewDlg.m_Pop_MsgFiles\n";
        for (int start = 0; start < 12; start++)
        {
            // A new folder for each round, so that both games race to set it up from nothing.
            string folder = data[$"new{start}"];
            Game[] games = [Game.Start(folder, script), Game.Start(folder, script)];
            var ended = games.Select(game => game.Finish()).ToList();

            string all = string.Join("\n", ended.Select(game => $"{game.ExitCode}: {game.Output}{game.Error}"));
            // Either game may win the race, so they are told apart by exit code and not by the
            // order of starting.
            var played = Assert.Single(ended, game => game.ExitCode == 0);
            var refused = Assert.Single(ended, game => game.ExitCode == 2);
            // One tap on Concede+ raises the distance by a step of 10, from 150 to 160.
            Assert.True(played.Output.Contains("gOption.m_ConcedeDist = 160"), all);
            Assert.True(played.Output.Contains("gViewDlg.m_Pop_MsgFiles = false"), all);
            Assert.Equal(Refusal(folder), refused.Error.TrimEnd());
            Assert.Equal("", refused.Output);
        }
    }

    /// <summary>
    /// One game saves flat out while a reader watches its options file. Where the folder can be locked, a second game
    /// started meanwhile is refused; where it cannot (its lock file is a folder), both save flat out.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task AReaderNeverSeesTheOptionsFileEmptyOrHalfWrittenAndNoSaveFails(bool canBeLocked)
    {
        // A folder under the lock file's name cannot be opened as a file, so no game can take the
        // lock in that case.
        string folder = data.Path;
        if (!canBeLocked)
            Directory.CreateDirectory(data[FolderLock.FileName]);
        // Each pair of taps goes from 150 to 140 and back, so a whole script ends on 150 and the
        // file only ever holds one of the two.
        string script = ToTheOptions + string.Concat(Enumerable.Repeat("tap Concede-\ntap Concede+\n", 1000))
            + "print gOption.m_ConcedeDist\nprint gViewDlg.m_Pop_MsgFiles\n";
        int reads = 0;
        List<string> wrong = [];
        using var watching = new CancellationTokenSource();
        // Reads without a pause, to land between as many writes as possible. An exception in here
        // ends the loop and surfaces at the await below.
        var reader = Task.Run(() =>
        {
            while (!watching.IsCancellationRequested)
            {
                if (!File.Exists(data["Option.txt"]))
                    continue;
                string text = File.ReadAllText(data["Option.txt"]);
                string[] lines = text.Split('\n');
                reads++;
                // The third line holds the concede distance. An empty or cut-off file fails on the
                // number of pieces or on the last one.
                if (lines.Length != OptionLines + 1 || lines[^1] != "" || lines[2] is not ("140" or "150"))
                    wrong.Add(text);
            }
        });

        var first = Game.Start(folder, script, keepsInput: canBeLocked);
        List<Game.Ended> others = [];
        if (canBeLocked)
        {
            // The first game waits for the end of its script meanwhile.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(data["Option.txt"]), Patience));
            // Each of these runs to its end while the first game still waits for input and so
            // holds the folder; only then may EndScript let the first one finish.
            for (int i = 0; i < 3; i++)
                others.Add(Game.Start(folder, "print gOption.m_ConcedeDist\n").Finish());
            first.EndScript();
        }
        else
        {
            others.Add(Game.Start(folder, script).Finish());
        }
        var ended = first.Finish();
        // Cancelled only after the games have ended, so the reader covers their last saves too.
        // Once it is awaited, reads and wrong can be used here without a lock.
        watching.Cancel();
        await reader;

        // Refused games leave with code 2 and print no settings, so only those that played are
        // checked.
        foreach (var game in others.Append(ended).Where(game => game.ExitCode == 0))
        {
            Assert.Contains("gOption.m_ConcedeDist = 150", game.Output);
            Assert.Contains("gViewDlg.m_Pop_MsgFiles = false", game.Output);
            Assert.DoesNotContain("Could not", game.Error);
        }
        Assert.Equal(0, ended.ExitCode);
        if (canBeLocked)
            Assert.All(others, game => Assert.Equal((2, Refusal(folder)), (game.ExitCode, game.Error.TrimEnd())));
        else
            Assert.Equal(0, Assert.Single(others).ExitCode);
        // Guards against passing merely because the reader hardly ever got to look.
        Assert.True(reads > 100, $"Only {reads} reads");
        Assert.True(wrong.Count == 0, $"{wrong.Count} of {reads} reads were wrong, such as \"{wrong.FirstOrDefault()}\"");
    }

    private static string Refusal(string folder) =>
        $"Another Crestoval is playing on the data folder {folder}: close it first, or start this one with --data and "
        + "another folder.";

    /// <summary>A game played by a script, in a process of its own, with its log on its standard error.</summary>
    private sealed class Game
    {
        private readonly Process process;
        private readonly StringBuilder output = new();
        private readonly Task<string> error;
        private readonly Task reading;

        private Game(Process process)
        {
            this.process = process;
            error = process.StandardError.ReadToEndAsync();
            // Both streams are drained from the start, since a child whose output pipe fills up
            // would block and never exit.
            reading = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line)
                {
                    // StringBuilder is not thread-safe, and this runs on another thread than
                    // Finish.
                    lock (output)
                        output.AppendLine(line);
                }
            });
        }

        /// <summary>Starts a game on its script, which ends there unless it <paramref name="keepsInput"/>.</summary>
        public static Game Start(string folder, string script, bool keepsInput = false)
        {
            var start = new ProcessStartInfo("dotnet")
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // The final "-" makes the game take its script from standard input.
            string[] arguments = [typeof(GameDriver).Assembly.Location, "--log", "--menu", "--data", folder, "-"];
            foreach (string argument in arguments)
                start.ArgumentList.Add(argument);
            var game = new Game(Process.Start(start)!);
            game.process.StandardInput.Write(script);
            game.process.StandardInput.Flush();
            if (!keepsInput)
                game.EndScript();
            return game;
        }

        /// <summary>
        /// Closing the input is the end of the script; until then the game waits for more lines.
        /// </summary>
        public void EndScript() => process.StandardInput.Close();

        public Ended Finish()
        {
            if (!process.WaitForExit(Patience))
                process.Kill(entireProcessTree: true);
            // Kill only asks for the end of the process, so this wait is needed before the exit
            // code can be read.
            process.WaitForExit();
            // The process may be gone before its last lines are read, so the reader has to reach
            // the end of the stream first.
            reading.Wait();
            lock (output)
                return new Ended(process.ExitCode, output.ToString(), error.Result);
        }

        public sealed record Ended(int ExitCode, string Output, string Error);
    }
}
