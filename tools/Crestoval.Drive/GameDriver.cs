using System.Runtime.CompilerServices;
using Crestoval.Content;

namespace Crestoval.Drive;

/// <summary>
/// Plays the real game at full speed through its real input. Scripts and scenario tests both use it; all its times are
/// game time.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float DefaultTimeout = 60;

    // After an input, the scene it asked for is loaded and has started within this many ticks.
    private const int SettleTicks = 2;

    private readonly DirectoryInfo? temporaryFolder;

    /// <summary>
    /// Starts a game, in a temporary data folder unless the options name one, and runs its first tick.
    /// </summary>
    public GameDriver(LaunchOptions? options = null, Surroundings? surroundings = null)
    {
        options ??= new LaunchOptions();
        temporaryFolder = options.DataFolder is null ? Directory.CreateTempSubdirectory("crestoval-") : null;
        Game = new GameRun(
            options with { DataFolder = options.DataFolder ?? temporaryFolder!.FullName, Seed = options.Seed ?? 0 },
            surroundings ?? new Surroundings());
        Tick();
    }

    /// <summary>Raised after every tick.</summary>
    public event Action? Ticked;

    /// <summary>A play scene has loaded and a ball waits for its shot.</summary>
    public static bool IsBallReady =>
        gPlay.m_ViewMode == _VIEW_MODE.PLAY && !Scenes.IsReplacing && !gViewDlg.m_Pop_Loading2
        && CurrentBall is { m_State: _BALL_STATE.READY, m_Event_Ready: false };

    public GameRun Game { get; }

    /// <summary>Runs ticks; once the game has quit they do nothing.</summary>
    public void Tick(int count = 1)
    {
        for (int i = 0; i < count && !Platform.HasQuit; i++)
        {
            Game.Runtime.Tick();
            Ticked?.Invoke();
        }
    }

    public void Wait(float seconds) => Tick(TicksIn(seconds));

    /// <summary>Runs until a condition holds, and fails when it has not within the time.</summary>
    public void Until(
        Func<bool> condition, float seconds = DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int ticksLeft = TicksIn(seconds); !condition(); ticksLeft--)
        {
            if (Platform.HasQuit)
                throw new DriveException($"The game quit while waiting for {what}.");
            if (ticksLeft <= 0)
                throw new DriveException($"Waited {seconds} s in vain for {what}.");
            Tick();
        }
    }

    public void UntilBallReady() => Until(() => IsBallReady, what: "a ball that is ready");

    public void Press(Key key, float seconds = 0)
    {
        Input.Press(key);
        Tick(Math.Max(1, TicksIn(seconds)));
        Input.Release(key);
        Tick(SettleTicks);
    }

    /// <summary>Clicks at a point of the canvas.</summary>
    public void Click(Vector2 point)
    {
        Input.MovePointer(Overlay.ToScreen(point));
        Press(Key.Pointer);
        Input.MovePointer(-Vector2.One);
    }

    /// <summary>Clicks, one after the other, the visible buttons that show these texts or have these names.</summary>
    public void Tap(params string[] buttons)
    {
        foreach (string text in buttons)
            Click(FindButton(text) ?? throw new DriveException($"No click would reach a button \"{text}\"."));
    }

    public bool CanTap(string text) => FindButton(text) is not null;

    /// <summary>Every text on the screen, without its markup, from the back to the front.</summary>
    public List<string> Texts()
    {
        var window = Rect.Between(Vector2.Zero, Overlay.Size);
        var labels = Overlay.Canvases
            .SelectMany(canvas => canvas.Owner.All<Label>())
            .Where(label => label.IsRunning && label.Color.A > 0 && window.Contains(label.Owner.Bounds.Center));
        var texts = labels.Select(label => Markup.Strip(label.Text)).Concat(Gui.Items.Select(item => item.Text));
        return [.. texts.Where(text => !string.IsNullOrWhiteSpace(text))];
    }

    /// <summary>
    /// Fails when a text on the screen is squeezed, overlapped or lacks a glyph, or a button is too small.
    /// </summary>
    public void CheckLayout()
    {
        if (LayoutCheck.Problems() is [_, ..] problems)
            throw new DriveException($"In {CurrentLanguage}: {string.Join("\n  ", problems)}");
    }

    /// <summary>Adds a scene on top of the loaded ones.</summary>
    public void Open(string scene) => ChangeScenes(scene, Scenes.Add);

    /// <summary>Loads a scene in place of the loaded ones.</summary>
    public void Load(string scene) => ChangeScenes(scene, Scenes.Load);

    public void Dispose()
    {
        Game.Dispose();
        temporaryFolder?.Delete(recursive: true);
    }

    private static int TicksIn(float seconds) => (int)MathF.Round(seconds * GameClock.TicksPerSecond);

    private static Vector2? FindButton(string text)
    {
        foreach (var item in Gui.Items.Where(item => item.Kind == GuiItemKind.Button && Reads(item.Text, text)))
            return Overlay.FromScreen(item.Rect.Center * Overlay.Scale);

        var reachable = Overlay.Canvases.Reverse()
            .SelectMany(canvas => canvas.Owner.All<PointerTarget>())
            .Where(target => target is Button or Slider && Overlay.TargetAt(target.Owner.Bounds.Center) == target)
            .Select(target => target.Owner)
            .ToList();
        var button = reachable.Find(face => face.All<Label>().Any(label => label.IsRunning && Reads(label.Text, text)))
            ?? reachable.Find(face => face.Name == text);
        return button?.Bounds.Center;
    }

    /// <summary>The same words, whatever the markup and the blanks or line breaks between them.</summary>
    private static bool Reads(string shown, string wanted) => Words(Markup.Strip(shown)).SequenceEqual(Words(wanted));

    private static string[] Words(string text) => text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    private void ChangeScenes(string scene, Action<string> change)
    {
        if (!Resources.HasScene(scene))
            throw new DriveException($"There is no scene \"{scene}\".");
        change(scene);
        Tick(SettleTicks);
    }
}
