using System.Diagnostics;

namespace Crestoval.Desktop.Tests;

/// <summary>The program as a player starts it.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class ProgramTests(VirtualDisplay display) : IDisposable
{
    // Only a run that is stuck ever gets this far.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task APlayerArmsPuttsSeesTheResultAndLeavesThroughTheExitDialog()
    {
        GolfDocment.Build(new GolfCompile());
        var player = Task.Run(() =>
        {
            try
            {
                Play();
            }
            catch
            {
                Platform.Quit();
                throw;
            }
        });
        object? status = typeof(GameRun).Assembly.EntryPoint!.Invoke(null, [new[] { "--data", data.Path }]);
        await player;

        Assert.Equal(0, status);
        Assert.Equal(1, CurrentPlayer!.HoleShot_Count);
        string distance = gTempMgr.Newest!.m_Stop_DistMove.Text("0.00");
        Assert.NotEqual("0.00", distance);
        Assert.Contains(Scenes.Components.OfType<Label>(), label => label.IsRunning && label.Text.StartsWith(distance));
    }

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
    public void WhatCannotBeStartedIsRefusedInOneSentence(string options, string reason)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(GameRun).Assembly.Location}\" {options}")
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = null },
        };
        using var program = Process.Start(start)!;
        string[] lines = program.StandardError.ReadToEnd().TrimEnd().Split('\n');
        program.WaitForExit();

        Assert.NotEqual(0, program.ExitCode);
        Assert.Contains(reason, Assert.Single(lines));
    }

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
        program.StandardInput.Close();
        string[] lines = program.StandardError.ReadToEnd().TrimEnd().Split('\n');
        program.WaitForExit();

        Assert.Equal(2, program.ExitCode);
        Assert.Equal(
            $"--size {size} is larger than the screen, which is 1280x960; --help lists the options.", Assert.Single(lines));
    }

    private static void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>Works the real keyboard while the game runs on the test's own thread.</summary>
    private void Play()
    {
        WaitFor(() => Main_Senser.KeysCount && CurrentBall?.m_State == _BALL_STATE.READY);
        Type("mousemove 640 400 key 2");
        WaitFor(() => m_SenData.m_Ready_State == ReadyStage.Ready);
        Type("keydown space sleep 1 keyup space");
        WaitFor(() => gTempMgr.PutResult_List.Count > 0 && CurrentBall?.m_State == _BALL_STATE.READY);

        WaitFor(() => m_SenData is { m_Ready_State: ReadyStage.Idle, m_Senser_ReSet: false });
        Type("keydown 3");
        WaitFor(() => gViewDlg.m_Pop_GameExit);
        Type("keyup 3 key 1");
        WaitFor(() => gPlay.m_GameExit_KeyNum == 0);
        Type("key 2");
        WaitFor(() => Platform.HasQuit);
    }

    private void Type(string commands)
    {
        using var hand = display.Operate(commands);
        hand.WaitForExit();
    }
}
