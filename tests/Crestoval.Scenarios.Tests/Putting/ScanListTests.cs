/*
 * Opens the sensor dialog in a running game over a virtual Bluetooth bridge and checks what it
 * says, once with one sensor in reach and once with none. Each test builds its own Scenario, whose
 * bridge holds just the sensors passed in, and drives it by taps and by waits on the shown texts.
 * The second test also checks the layout in each language at two window sizes, first during a
 * repeated search and then after it.
 */
using Crestoval.VirtualSensor;

namespace Crestoval.Scenarios.Tests;

/// <summary>What the sensor list shows while a search runs, and after one that heard nothing.</summary>
public sealed class ScanListTests
{
    // The dialog's own message says it once, and a turning sign beside it shows that the search goes on.
    private const string Searching = "Searching sensor.", OurSearching = "Searching...", NoneFound = "No sensor found";

    [Fact]
    public void TheListSaysItIsSearchingUntilTheSensorsInReachAreListed()
    {
        using var scenario = new Scenario([new SwingSensor("MSENSOR0", "02:00:00:00:00:00")]);
        var game = scenario.Game;
        game.Tap("Sensor");
        game.Until(() => game.Texts().Contains(Searching), 1, Searching);
        Assert.DoesNotContain(OurSearching, game.Texts());
        var sign = Scenes.Find("Searching")!;
        // The same part of the sign is read again a quarter of a second later; an equal rotation
        // would mean that the sign stands still.
        var turned = sign.Children[0].Children[1].LocalRotation;
        game.Wait(0.25f);
        Assert.NotEqual(turned, sign.Children[0].Children[1].LocalRotation);

        game.Until(() => game.Texts().Contains("MSENSOR0"), 7);
        Assert.DoesNotContain(Searching, game.Texts());
        Assert.DoesNotContain(NoneFound, game.Texts());
    }

    [Fact]
    public void AListThatStaysEmptySaysWhatToTryInEveryLanguage()
    {
        using var scenario = new Scenario([]);
        var game = scenario.Game;
        game.Tap("Sensor");
        game.Until(() => game.Texts().Contains(NoneFound), 7);
        Assert.Contains("Switch the sensor on, keep it close, and search again.", game.Texts());
        Assert.DoesNotContain("Switch the sensor on, search, and tap its name.", game.Texts());

        game.Tap("Search");
        game.Until(() => game.Texts().Contains(Searching), 1, Searching);
        Assert.DoesNotContain(NoneFound, game.Texts());
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            gPlay.m_LangMode = language;
            CheckEveryWindow();
        }

        // The loop above leaves the game in the last language, so the end of the search is read
        // from the dialog's flag and not from an English message.
        game.Until(() => !Scenes.First<PopBlueTooth1>()!.IsSearching, 7);
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            gPlay.m_LangMode = language;
            CheckEveryWindow();
        }

        void CheckEveryWindow()
        {
            foreach (var size in (Resolution[])[new(1024, 768), new(1280, 720)])
            {
                Platform.ScreenSize = size;
                game.Tick();
                game.CheckLayout();
            }
        }
    }

    private sealed class Scenario(SwingSensor[] sensors) : PracticeScenario(new Surroundings
    {
        Bluetooth = new VirtualBridge(sensors) { HasBuiltInSensor = false },
    })
    {
        // The tests hold the scenario as a local and do not derive from it, so the driver is made
        // public here.
        public new GameDriver Game => base.Game;
    }
}
