using Xunit.Abstractions;

namespace Crestoval.Scenarios.Tests;

/// <summary>Seeded attempts to break the game. They run in a short form unless CRESTOVAL_STRESS is "long".</summary>
[Trait("Category", "Stress")]
public abstract class StressScenario(ITestOutputHelper output) : DeveloperScenario, IDisposable
{
    private readonly SortedDictionary<string, int> tally = [];

    void IDisposable.Dispose()
    {
        output.WriteLine($"Tried: {string.Join(", ", tally.Select(entry => $"{entry.Key} {entry.Value}"))}");
        Dispose();
    }

    protected static int Size(int inShortForm, int inLongForm) =>
        Environment.GetEnvironmentVariable("CRESTOVAL_STRESS") == "long" ? inLongForm : inShortForm;

    protected void Count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;

    /// <summary>Runs one attempt, and names it in any failure so that it can be repeated.</summary>
    protected static void Attempt(Func<string> name, Action attempt)
    {
        try
        {
            attempt();
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException($"{name()}; scenes {string.Join(' ', Scenes.Loaded)}", failure);
        }
    }

    /// <summary>Goes from the menu into a mode with whatever its set-up screen offers.</summary>
    protected void Enter(string mode)
    {
        Tap(mode);
        while (gPlay.m_ViewMode == _VIEW_MODE.SETUP)
            Tap(Game.CanTap("Start") ? "Start" : "Next");
        Game.UntilBallReady();
    }
}
