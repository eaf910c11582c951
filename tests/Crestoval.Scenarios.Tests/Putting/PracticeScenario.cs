using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

/// <summary>A game that has reached the first putt of putting practice, in metres.</summary>
public abstract class PracticeScenario : IDisposable
{
    protected PracticeScenario(Surroundings? surroundings = null)
    {
        Game = new GameDriver(surroundings: surroundings);
        Game.UntilBallReady();
        Game.Until(() => Game.CanTap("ToCup"));
    }

    protected GameDriver Game { get; }

    /// <summary>The options as the next run would find them.</summary>
    protected static GolfOption Saved
    {
        get
        {
            var options = new GolfOption();
            options.FileLoad();
            return options;
        }
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A result with a figure of its own in every field.</summary>
    protected static GolfTempData01 SomeResult(float sideAngle = -2.36f) => new()
    {
        m_Stop_DistMove = 200,
        m_Shot_AngleSide = sideAngle,
        m_Shot_AngleUp = 12.34f,
        m_Shot_SpeedBall = 2,
        m_Shot_SpeedClub = 4,
        m_ShotEx_SpeedBall = 60,
        m_ShotEx_SpeedClub = 40,
        m_Shot_SpinBack = 10620.4f,
        m_Shot_SpinSide = -1210,
        m_Tempo_Check = true,
        m_Tempo_TimeBack = 0.6f,
        m_Tempo_TimeDown = 0.3f,
    };

    /// <summary>Puts a panel of another screen in place of the practice's own.</summary>
    protected static SceneObject ShowAlone(SceneObject panel)
    {
        Scenes.Find("GAMEPLAY_PUTTING")?.Active = false;
        Scenes.Find("Alone")?.Destroy();
        Scenes.Place(Layout.Screen("Alone", Layer.Panels, panel.Dock(Edge.BottomLeft)));
        return panel;
    }

    protected void Tap(params string[] buttons) => Game.Tap(buttons);

    protected void AssertShown(params string[] texts) => Assert.All(texts, text => Assert.Contains(text, Game.Texts()));

    protected void UntilShown(string text, float seconds) =>
        Game.Until(() => Game.Texts().Contains(text), seconds, text);
}
