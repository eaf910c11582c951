/*
 * Runs the game as a player would start it, and checks how it ends. One test invokes the entry
 * point inside the test process and plays a hole with real key presses from a second thread, since
 * the invocation returns once the game has ended. The others start a separate dotnet process and
 * check its exit code and what it writes to standard error. The tests share a virtual display, and
 * a child is cut off from it by removing its DISPLAY variable. Polling of the game's static state
 * paces the key presses, because the keys come from an outside process.
 */
using System.Diagnostics;

namespace Crestoval.Desktop.Tests;

/// <summary>The program as a player starts it.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class ProgramTests(VirtualDisplay display) : IDisposable
{
    // Only a run that is stuck ever gets this far.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>
    /// xUnit makes a new instance for each test case, so rows of a theory do not share a folder.
    /// </summary>
    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task APlayerArmsPuttsSeesTheResultAndLeavesThroughTheExitDialog()
    {
        GolfDocment.Build(new GolfCompile());
        // Started before the game, because the invocation below blocks this thread until the game
        // ends. Play therefore begins by waiting for the game to be ready.
        var player = Task.Run(() =>
        {
            try
            {
                Play();
            }
            catch
            {
                // Without this, a failed wait in Play would leave the game running and the
                // invocation would not return. Quitting frees the main thread to await the player,
                // which throws the failure there.
                Platform.Quit();
                throw;
            }
        });
        object? status = typeof(GameRun).Assembly.EntryPoint!.Invoke(null, [new[] { "--data", data.Path }]);
        await player;

        Assert.Equal(0, status);
        Assert.Equal(1, CurrentPlayer!.HoleShot_Count);
        // The distance of the newest shot with two decimals, as the label shows it. "0.00" would
        // mean a ball that did not move, and would make the label check say little.
        string distance = gTempMgr.Newest!.m_Stop_DistMove.Text("0.00");
        Assert.NotEqual("0.00", distance);
        Assert.Contains(Scenes.Components.OfType<Label>(), label => label.IsRunning && label.Text.StartsWith(distance));
    }

    /// <summary>
    /// Options are passed as one raw command line, so the quoted pair in --data "" arrives as a
    /// single empty word, unlike --data=. Each reason is a fragment that the one line must contain.
    /// Rows without a bad option, such as the empty one and --menu, get as far as looking for a
    /// display.
    /// </summary>
    [Theory]
    [InlineData("", "needs a display")]
    [InlineData("--fly", "'--fly'")]
    [InlineData("--company acme", "tovak, kelm, nudra, zuv")]
    [InlineData("--seed many", "--seed wants a whole number from -2147483648 to 2147483647, but got 'many'")]
    [InlineData("--seed 99999999999", "--seed wants a whole number")]
    [InlineData("--seed", "--seed wants a whole number from -2147483648 to 2147483647, but got nothing")]
    [InlineData("--data --menu", "--data wants a folder, but got '--menu', which is an option")]
    [InlineData("--data=", "--data wants a folder, but got nothing")]
    [InlineData("--data \"\"", "--data wants a folder, but got an empty word")]
    [InlineData("--sensor", "--sensor wants one of virtual, bluetooth, but got nothing")]
    [InlineData("--menu", "none could be reached: set DISPLAY to one, or play without a window through tools/drive.")]
    [InlineData("--data /etc/passwd", "--data wants a folder, but got '/etc/passwd', which is a file;")]
    [InlineData("--size 10x10", "--size is an option of tools/drive only, which plays the game by script;")]
    [InlineData("--log", "--log is an option of tools/drive only")]
    public void WhatCannotBeStartedIsRefusedInOneSentence(string options, string reason)
    {
        // A null value removes DISPLAY from the child's environment, so the child cannot inherit
        // the one the tests use.
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(GameRun).Assembly.Location}\" {options}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        using var program = Process.Start(start)!;
        // Standard error is read to its end before waiting for the exit, since a child blocked on
        // a full pipe would not end. TrimEnd drops the last newline, so one sentence splits into
        // exactly one line and a stack trace fails Assert.Single.
        string[] lines = program.StandardError.ReadToEnd().TrimEnd().Split('\n');
        program.WaitForExit();

        Assert.NotEqual(0, program.ExitCode);
        Assert.Contains(reason, Assert.Single(lines));
    }

    [Fact]
    public void ADataFolderWhoseNameIsNotUtf8IsRefusedByItsBytes()
    {
        // A .NET string cannot carry a lone 0xFF byte into an argument, so the shell's printf
        // makes it. The assembly arrives as $0 and the folder as $1, and exec puts dotnet in the
        // shell's place, so the exit code is the game's own.
        var start = new ProcessStartInfo("sh")
        {
            ArgumentList = { "-c", "exec dotnet \"$0\" --data \"$1$(printf '\\377')\"", typeof(GameRun).Assembly.Location, data["bad"] },
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        using var program = Process.Start(start)!;
        string error = program.StandardError.ReadToEnd();
        program.WaitForExit();

        Assert.Equal(2, program.ExitCode);
        Assert.Equal(
            $"--data wants a folder, but got '{data["bad"]}\\xFF', which is not valid UTF-8; --help lists the options.",
            error.TrimEnd());
        // The refusal comes before anything is created: neither the bad folder nor any other entry
        // appears.
        Assert.Empty(Directory.GetFileSystemEntries(data.Path));
    }

    /// <summary>
    /// A game started from a terminal says it there; one started from a desktop menu, whose standard error nobody sees,
    /// also shows it in a small window until OK.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AGameStartedOnAFolderThatARunningOneHoldsSaysSoAndEnds(bool hasDisplay)
    {
        // The test itself plays the part of the running game. The lock is held until the method
        // ends, which is after the child has exited.
        using var held = FolderLock.Take(data.Path, _ => { });
        Assert.Equal(FolderHold.Held, held.Hold);
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(GameRun).Assembly.Location}\" --data {data.Path}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = hasDisplay ? display.Name : null },
        };
        using var program = Process.Start(start)!;
        // Read without blocking, because with a display the child lives until its window is
        // closed, and this thread has to close it.
        var error = program.StandardError.ReadToEndAsync();
        if (hasDisplay)
        {
            // Keys go to the window under the pointer.
            using (var search = display.Operate("search --sync --name ^Crestoval$ mousemove --window %1 20 20"))
                Assert.True(search.WaitForExit(Patience));
            // The window has been found by now, so the child must still be waiting for OK; the
            // Return typed next is what ends it.
            Assert.False(program.HasExited);
            Type("sleep 0.5 key Return");
        }
        // The timed wait returns false instead of throwing, so a stuck child is killed before the
        // assertion can leave the method.
        bool hasEnded = program.WaitForExit(Patience);
        if (!hasEnded)
            program.Kill();
        Assert.True(hasEnded);

        Assert.Equal(2, program.ExitCode);
        Assert.Equal(
            $"Another Crestoval is playing on the data folder {data.Path}: close it first, or start this one with --data "
            + "and another folder.",
            (await error).TrimEnd());
    }

    /// <summary>
    /// The second row is a single pixel too wide, 1281 against 1280, while its height fits: one
    /// side too large is enough.
    /// </summary>
    [Theory]
    [InlineData("99999x99999")]
    [InlineData("1281x960")]
    public void ADriveWindowLargerThanTheScreenIsRefusedInOneSentence(string size)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList = { typeof(Crestoval.Drive.GameDriver).Assembly.Location, "--window", "--size", size, "-" },
            RedirectStandardInput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display.Name },
        };
        using var program = Process.Start(start)!;
        // Ends the input at once, so a child that did go on to read it would not wait for
        // commands.
        program.StandardInput.Close();
        string[] lines = program.StandardError.ReadToEnd().TrimEnd().Split('\n');
        program.WaitForExit();

        Assert.Equal(2, program.ExitCode);
        Assert.Equal(
            $"--size {size} is larger than the screen, which is 1280x960; --help lists the options.", Assert.Single(lines));
    }

    /// <summary>
    /// SpinUntil returns false once Patience has passed, which fails the assertion on the player's
    /// thread and so reaches the catch that quits the game.
    /// </summary>
    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>Works the real keyboard while the game runs on the test's own thread.</summary>
    private void Play()
    {
        WaitFor(() => Main_Senser.KeysCount && CurrentBall?.m_State == _BALL_STATE.READY);
        Type("mousemove 640 400 key 2");
        WaitFor(() => m_SenData.m_Ready_State == ReadyStage.Ready);
        Type("keydown space sleep 1 keyup space");
        // A recorded result alone is not enough: the ball must also be ready again, which shows
        // that the stroke is over.
        WaitFor(() => gTempMgr.PutResult_List.Count > 0 && CurrentBall?.m_State == _BALL_STATE.READY);

        WaitFor(() => m_SenData is { m_Ready_State: ReadyStage.Idle, m_Senser_ReSet: false });
        // The key is held down until the dialog shows, so the test need not know how long a hold
        // the game asks for.
        Type("keydown 3");
        WaitFor(() => gViewDlg.m_Pop_GameExit);
        Type("keyup 3 key 1");
        // Key 1 must have taken effect before key 2 is sent, since key 2 acts on the choice it
        // leaves.
        WaitFor(() => gPlay.m_GameExit_KeyNum == 0);
        Type("key 2");
        WaitFor(() => Platform.HasQuit);
    }

    /// <summary>
    /// Returns when the tool has sent its keys, not when the game has handled them; callers follow
    /// it with WaitFor.
    /// </summary>
    private void Type(string commands)
    {
        using var hand = display.Operate(commands);
        hand.WaitForExit();
    }
}
