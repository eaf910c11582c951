namespace Crestoval.Scenarios.Tests;

/// <summary>A game of either edition, and the ways to the developer's pages.</summary>
public abstract class DeveloperScenario : FlowScenario
{
    protected static GolfCompile Edition(bool isDeveloper = true, bool staysOnMenu = false) => new()
    {
        m_Compile_Version = isDeveloper ? _COMPILE_VERSION.KEYBOARD : _COMPILE_VERSION.FORMAL,
        StaysOnMenu = staysOnMenu,
    };

    /// <summary>Holds keys together for a number of frames.</summary>
    protected void Hold(int frames, params Key[] keys)
    {
        Array.ForEach(keys, Input.Press);
        Game.Tick(frames);
        Array.ForEach(keys, Input.Release);
        Game.Tick();
    }

    protected void StartPractice(bool isDeveloper = true)
    {
        Start(Edition(isDeveloper));
        Game.UntilBallReady();
    }

    /// <summary>Leaves the ball on the first tee.</summary>
    protected void StartStrokePlay()
    {
        StartToMenu(Edition(staysOnMenu: true));
        EnterStrokePlay();
    }

    protected void EnterStrokePlay()
    {
        Tap("Stroke", "Tab2", "Start");
        Game.UntilBallReady();
    }

    protected void ShowPage(int page)
    {
        if (!m_DebugKey_Show)
            Tap("F10");
        for (int turns = 0; turns < 12 && m_DebugKey_Type != page; turns++)
            Tap("F9");
        Assert.Equal(page, m_DebugKey_Type);
    }

    /// <summary>Clicks the item drawn so many after a text; the one just before it is the button under it.</summary>
    protected void TapBy(string text, int offset = -1)
    {
        int index = Gui.Items.Select(item => item.Text).ToList().IndexOf(text);
        Assert.True(index >= 0, $"Nothing reads \"{text}\".");
        Game.Click(Overlay.FromScreen(Gui.Items[index + offset].Rect.Center * Overlay.Scale));
    }

    protected void AssertShows(params string[] texts) => Assert.Superset(texts.ToHashSet(), Game.Texts().ToHashSet());
}
