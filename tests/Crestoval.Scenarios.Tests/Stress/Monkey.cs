/*
 * Drives the running game with weighted random input. Act chooses one kind of act, runs it, lets a
 * few ticks pass and hands its name back for the caller's tally. An act may leave a key down, the
 * sensor out of reach or the battery low, and later acts then run on top of that state until LetGo
 * clears it, which happens by chance after an act or when the caller asks. The choices made here
 * come from the one Random passed in, so a seed repeats a run as long as the game answers the same
 * way.
 */
using Crestoval.VirtualSensor;

namespace Crestoval.Scenarios.Tests;

/// <summary>A player who does anything at any moment, through the game's real input.</summary>
internal sealed class Monkey(GameDriver game, Random random)
{
    /// <summary>
    /// Includes Key.Pointer, so PressKey can press the pointer wherever it last stood, and LetGo
    /// also ends a press of it.
    /// </summary>
    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private static readonly Key[] KeysInUse =
    [
        Key.Escape, Key.Space, Key.Enter, Key.Left, Key.Right, Key.Up,
        Key.G, Key.M, Key.Digit2, Key.Equal, Key.F9, Key.F10,
    ];

    private static readonly string[] RareScreens =
    [
        "PopMsgBox01", "PopMsgBox02", "PopMsgSafety", "PopMsgMethod", "PopMsgHitMode", "PopAngleCorrection1",
        "PopBlueTooth2", "PopRestore", "PopFileCheck",
    ];

    /// <summary>Opens a screen to which few buttons lead, or none.</summary>
    public void MeetRareScreen() => game.Open(random.Pick(RareScreens));

    /// <summary>Does one thing, and says what it was.</summary>
    public string Act()
    {
        (string Name, Action Do) act = random.Next(100) switch
        {
            < 30 => ("clicks", () => Click(AnyButton(), times: 1)),
            < 42 => ("double clicks", () => Click(AnyButton(), times: random.Next(2, 4))),
            < 46 => ("drags", Drag),
            < 58 => ("keys", PressKey),
            < 72 => ("sensor keys", PressSensorKey),
            < 84 => ("swings", Swing),
            < 86 => ("lost links", LoseLink),
            < 88 => ("resizes", () => Platform.ScreenSize = new Resolution(random.Next(1, 2600), random.Next(1, 1500))),
            _ => ("waits", () => game.Wait(random.Between(0, 6))),
        };
        // The switch has only chosen; the act runs here. Its bounds are cumulative, so a kind's
        // share is the gap to the bound before: 30 in 100 are clicks, 12 double clicks, 2 lost
        // links, and the 12 from 88 up are waits.
        act.Do();
        game.Tick(random.Pick(0, 0, 1, 2, 10));
        if (random.OneIn(8))
            LetGo();
        return act.Name;
    }

    /// <summary>Releases every key and brings the sensor back.</summary>
    public void LetGo()
    {
        foreach (var key in Keys.Where(Input.IsDown))
            Input.Release(key);
        foreach (int key in Enumerable.Range(1, 3).Where(game.Sensor.IsKeyDown))
            game.Sensor.SetKey(key, false);
        (game.Sensor.IsInReach, game.Sensor.Battery, game.Sensor.Motion) = (true, 100, game.Game.Club!.Player);
        game.Sensor.SwitchOn();
    }

    private Vector2 AnyPoint() => Overlay.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>Any button that a click would reach, though seldom the one that ends the run.</summary>
    private Vector2 AnyButton()
    {
        // Keeping only targets that the overlay itself finds at their own centre drops those
        // covered by another screen.
        var widgets = Overlay.Canvases.SelectMany(canvas => canvas.Owner.All<PointerTarget>())
            .Where(target => target is Button or Slider && Overlay.TargetAt(target.Owner.Bounds.Center) == target)
            .Where(target => !(gViewDlg.m_Pop_GameExit && target.Owner.Name == "Yes") || random.OneIn(30))
            .Select(target => target.Owner.Bounds.Center);
        var tools = Gui.Items.Where(item => item.Kind == GuiItemKind.Button)
            .Select(item => Overlay.FromScreen(item.Rect.Center * Overlay.Scale));
        // AnyPoint is added to the candidates so that the list is never empty, even on a screen
        // without buttons.
        return random.Pick([.. widgets, .. tools, AnyPoint()]);
    }

    private void Click(Vector2 point, int times)
    {
        Input.MovePointer(Overlay.ToScreen(point));
        for (int i = 0; i < times; i++)
        {
            // No tick passes between press and release, so the game meets both within one frame.
            Input.Press(Key.Pointer);
            Input.Release(Key.Pointer);
            game.Tick(random.Pick(2, 2, 3, 8));
        }
    }

    private void Drag()
    {
        Input.MovePointer(Overlay.ToScreen(random.OneIn(2) ? AnyButton() : AnyPoint()));
        Input.Press(Key.Pointer);
        game.Tick(random.Next(60));
        // Doubling the point and taking off half the size stretches the range to half a screen
        // beyond each edge: at a width of 1280, x runs from -640 to 1920.
        Input.MovePointer(Overlay.ToScreen(AnyPoint() * 2 - Overlay.Size / 2));
        game.Tick();
        Input.Release(Key.Pointer);
    }

    private void PressKey()
    {
        var key = random.Pick(random.OneIn(4) ? Keys : KeysInUse);
        for (int presses = random.Next(1, 3); presses > 0; presses--)
        {
            Input.Press(key);
            game.Tick(random.Pick(1, 1, 40));
            // About one key in ten stays down and mixes with later acts until something releases
            // it.
            if (!random.OneIn(10))
                Input.Release(key);
            game.Tick();
        }
    }

    private void PressSensorKey()
    {
        int key = random.Pick(1, 2, 2, 3);
        game.Sensor.SetKey(key, true);
        game.Tick(random.Pick(1, 1, 1, 140));
        game.Sensor.SetKey(key, false);
    }

    /// <summary>Arms and swings, or shakes the sensor, and is up to something else before the swing is over.</summary>
    private void Swing()
    {
        if (!game.Sensor.IsStreaming)
        {
            game.Sensor.Motion = random.OneIn(6) ? Shaking() : game.Game.Club!.Player;
            game.Sensor.Click(2);
            game.Wait(random.Between(0.1f, 2));
        }
        // Without a ball there is no distance left to go by, so 10 stands in.
        float left = CurrentBall is { } ball ? ball.m_Taget_Dist : 10;
        game.Game.Club!.Player.Swing(left * random.Between(0.5f, 1.3f), random.Between(-8, 8));
        game.Wait(random.Between(0, 4));
    }

    private RecordedMotion Shaking()
    {
        int reach = random.Pick(0, 30, 3000, short.MaxValue);
        var address = Enumerable.Range(0, 260).Select(game.Game.Club!.Player.Golfer.Address);
        return new([.. address, .. Enumerable.Range(0, 600).Select(_ => new MotionSample(Any(), Any(), Any(), Any()))]);

        // The upper bound is exclusive and a reach of 0 gives only 0. At short.MaxValue the values
        // run from -32767 to 32766, so the cast loses nothing.
        short Any() => (short)random.Next(-reach, reach);
    }

    /// <summary>
    /// Picks one of the three and calls it at once. LetGo undoes each of them.
    /// </summary>
    private void LoseLink() => random.Pick<Action>(
        () => game.Sensor.IsInReach = false,
        () => game.Sensor.SwitchOff(),
        () => game.Sensor.Battery = random.Next(22))();
}
