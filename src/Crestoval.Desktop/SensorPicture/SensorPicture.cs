/*
 * Draws the virtual sensor and passes presses on its keys to the swing controls. Build assembles
 * the scene objects once; after that OnLateFrame decides in each frame whether the picture shows,
 * places it, and updates CanSwing and PointedKey before it refreshes lamp, keys, hint and size.
 * The hint depends on CanSwing, so that order matters. The layout also calls Place on its own,
 * which is why placing relies on nothing worked out in OnLateFrame.
 */
using Crestoval.Content;
using Crestoval.VirtualSensor;
using static Crestoval.Content.Layout;
using static Crestoval.Content.Widgets;

namespace Crestoval.Desktop;

/// <summary>
/// The virtual sensor in the corner of the window: its lamp, its keys, the backswing meter and a hint.
/// </summary>
internal sealed class SensorPicture : Component
{
    /// <summary>
    /// Time for the whole way between normal and grown size; a change of mind halfway takes only
    /// half of it.
    /// </summary>
    private const float GrowSeconds = 0.2f;
    private const float ReminderSeconds = 1.5f;

    private static readonly Vector2 Size = Theme.SensorPictureSize;
    private static readonly Plate Shell = new(Color.Hex(0x20262B, 0.94f), 18, Color.White with { A = 0.18f });
    private static readonly Plate KeyCap = new(Color.White, 10);
    private static readonly Color KeyUp = Color.Hex(0x3B434E), KeyHovered = Color.Hex(0x515B69);
    private static readonly Color LampOff = Color.Hex(0x565D63);

    private readonly VirtualClub club;
    private readonly SceneObject body = Slot("Body");

    // Over the slope grid the picture keeps low: it leaves out its meter, or lays it beside the keys, and the keys come
    // down over its place. Each form keeps the bottom right corner of the whole one.
    private static readonly float Lowered = Size.Y - SensorPicturePlace.CompactSize.Y;

    private readonly SceneObject whole = Picture(Shell, Size.X, Size.Y).With(new PointerTarget());
    private readonly SceneObject compact = Shape(SensorPicturePlace.CompactSize);
    private readonly SceneObject longShell = Shape(SensorPicturePlace.LongSize);
    /// <summary>
    /// The form last applied. Reshape ignores a request for the same form, so the starting value
    /// has to match what Build leaves: the whole shell shown and the other two hidden.
    /// </summary>
    private SensorPicturePlace.Form form;

    private readonly SceneObject top = Slot("Top"), meter = Slot("Meter");

    // Lifts the picture onto the bar of results where the window is too narrow for the two side by side.
    private readonly SceneObject stand = Slot("Stand");

    /// <summary>
    /// Index 0 is key 1. The spread makes the array at once, so Build and the later frames work on
    /// the same objects.
    /// </summary>
    private readonly (PointerTarget Target, Image Cap, Label Number)[] keys =
        [.. Enumerable.Range(1, 3).Select(number => (new PointerTarget(), new Image(KeyCap), Value($"{number}", 20)))];

    private readonly Image lamp = new(Theme.Pill), glow = new(Theme.Pill);
    private readonly Label hint = Caption();
    /// <summary>
    /// Linear progress from 0 to 1; Grow eases it only when it works out the scale.
    /// </summary>
    private float growth;

    private SensorPicture(VirtualClub club) => this.club = club;

    private SwingSensor Sensor => club.Sensor;

    private SwingControls Controls => club.Controls;

    private static bool IsChoosing =>
        gPlay.m_ViewMode == _VIEW_MODE.SELECT || gViewDlg.m_Pop_GameExit || gViewDlg.m_Pop_ClubSelect;

    public static SceneObject Build(VirtualClub club)
    {
        var picture = new SensorPicture(club);
        var keyRow = Row(2, picture.keys.Select((key, index) =>
            key.Target.In(54, Theme.TargetSize).Named($"Sensor key {index + 1}")
                .With(key.Cap.In(50, 32), key.Number.In(40, 30))));

        picture.body.Holding(
            picture.whole,
            picture.compact,
            picture.longShell,
            picture.top.Holding(
                Stack(picture.glow.In(28, 28), picture.lamp.In(15, 15)).At(-103, 31),
                keyRow.At(0, 31),
                Picture(SwingMeter.FaceDial(club.Controls), 32, 36).At(103, 31)),
            picture.meter.Holding(
                Picture(SwingMeter.Scale(club.Controls), SwingMeter.Width, SwingMeter.Height).At(0, -8)),
            picture.hint.In(Size.X - 16, 18).At(0, -39));

        // The long form reaches out to the left of the picture's place, and does not widen it.
        picture.body.Size = Size;
        // Hidden until the first OnLateFrame has decided whether it belongs on the screen. The
        // component goes on the outer screen object, not on the body that is switched on and off.
        picture.stand.Holding(picture.body.Hidden());
        return Screen("SensorPicture", Layer.SensorPicture, picture.stand.Dock(Edge.BottomRight)).With(picture)
            .Laying(PanelLayout.Step.Picture, picture.Place);
    }

    protected override void OnCreate() => Scenes.Keep(Owner);

    protected override void OnLateFrame()
    {
        bool isPlaying = gPlay.m_ViewMode == _VIEW_MODE.PLAY && !gViewDlg.m_Pop_Loading2 && CurrentBall is not null;
        bool hasDialog = IsDialogOpen();
        // An open dialog hides the picture unless it is the exit or club choice, which the
        // sensor's keys can answer.
        body.Active = hasDialog
            ? gViewDlg.m_Pop_GameExit || gViewDlg.m_Pop_ClubSelect
            : isPlaying || (gPlay.m_ViewMode == _VIEW_MODE.SELECT && gCompile.StaysOnMenu);

        Place();
        // Set before the early return, so that a hidden picture never leaves swinging allowed: it
        // is hidden only under a dialog or out of play, and both make this false.
        Controls.CanSwing = isPlaying && !hasDialog && CurrentBall?.m_State == _BALL_STATE.READY;
        // FindIndex gives -1 when no key is held, which becomes 0; holding the middle key gives 1
        // + 1 = 2.
        Controls.PointedKey = Array.FindIndex(keys, key => key.Target.IsHeld) + 1;
        if (!body.Active)
            return;

        var next = NextStep();
        ShowLamp();
        ShowKeys(beckons: next == SensorHints.Address);
        ShowHint(next);
        // Where it may not grow, it is at its own size at once.
        Grow(Controls.CanSwing && m_SenData.m_Ready_State == ReadyStage.Ready && SensorPicturePlace.MayGrow,
            atOnce: hasDialog || !SensorPicturePlace.MayGrow);
    }

    /// <summary>Stands in the place and form that the layout found, in every frame and as soon as it finds them.</summary>
    private void Place()
    {
        // Worked out afresh because the layout can call this between frames. Out of play the
        // picture keeps its own corner and whole form.
        bool isPlaying = gPlay.m_ViewMode == _VIEW_MODE.PLAY && !gViewDlg.m_Pop_Loading2 && CurrentBall is not null;
        var place = isPlaying ? SensorPicturePlace.Offset : Vector2.Zero;
        stand.At(place.X, place.Y);
        Reshape(isPlaying ? SensorPicturePlace.Shape : SensorPicturePlace.Form.Whole);
        if (!SensorPicturePlace.MayGrow)
            Grow(isWanted: false, atOnce: true);
    }

    private static bool IsDialogOpen()
    {
        for (int i = 0; i < Overlay.Canvases.Count; i++)
        {
            if (Overlay.Canvases[i] is { Layer: (int)Layer.Dialogs, IsRunning: true })
                return true;
        }
        return false;
    }

    /// <summary>
    /// The first arm that fits wins, and the guarded ones ignore the ready state, so their order is
    /// the priority. A moving ball also makes CanSwing false, so Watch has to stand before Wait or
    /// it would never show for one. The last arm is left for a lit lamp and a player who is not yet
    /// swinging.
    /// </summary>
    private Phrase NextStep() => m_SenData.m_Ready_State switch
    {
        _ when !Sensor.IsLinked => SensorHints.Unlinked,
        _ when !Main_Senser.KeysCount => SensorHints.Waking,
        _ when IsChoosing => SensorHints.Choose,
        _ when CurrentBall?.m_State == _BALL_STATE.MOVE => SensorHints.Watch,
        _ when !Controls.CanSwing => SensorHints.Wait,
        ReadyStage.Idle => SensorHints.Address,
        _ when !Sensor.IsLampOn => SensorHints.Steady,
        _ when club.Player.IsSwinging => SensorHints.Watch,
        _ => Controls.UsesSpace ? SensorHints.SwingWithSpace : SensorHints.SwingWithMouse,
    };

    private void ShowLamp()
    {
        bool isLit = Sensor.IsLampOn || (Sensor.IsSignalling && Blinks());
        // In the dark part of a blink the lamp falls back to orange if the sensor is streaming,
        // and to grey otherwise.
        lamp.Color = isLit ? Theme.Lime : Sensor.IsStreaming ? Theme.Orange : LampOff;
        glow.Color = isLit ? Theme.Lime with { A = 0.25f } : Color.Clear;
    }

    private void ShowKeys(bool beckons)
    {
        for (int i = 0; i < keys.Length; i++)
        {
            var (target, cap, number) = keys[i];
            bool isGold = beckons && i == 1;
            // A pressed key shows white even when it beckons, so the press is seen; gold in turn
            // outranks hovering. The number turns dark on both bright caps.
            cap.Color = Sensor.IsKeyDown(i + 1) ? Color.White
                : isGold ? Theme.Gold
                : target.IsHovered ? KeyHovered
                : KeyUp;
            number.Color = Sensor.IsKeyDown(i + 1) || isGold ? Theme.Ink : Color.White;
        }
    }

    private void ShowHint(Phrase next)
    {
        // Blinks when the player tries to swing before addressing the ball: during the backswing,
        // and for a while after a swing that came too early.
        bool reminds = next == SensorHints.Address
            && (Controls.IsTakingBack || Clock.RealTime - Controls.SwungTooEarlyAt < ReminderSeconds);
        hint.Color = reminds && Blinks() ? Theme.Gold : Color.Hex(0xD5E2DB);
        // The distance replaces the step only once the ball has been addressed; until then the
        // request to press 2 stays readable.
        hint.Text = Controls.IsTakingBack && next != SensorHints.Address
            ? $"<size=17><color=#F0C800>{Readout(Controls.Distance)}</color></size>   {SensorHints.TurnFace.Current}"
            : next.Current;
    }

    /// <summary>
    /// Positions are of centres, so half the difference in size brings the bottom right corners
    /// together: a shell 40 narrower moves 20 right, and a wider one moves left.
    /// </summary>
    private static SceneObject Shape(Vector2 size) =>
        Picture(Shell, size.X, size.Y).With(new PointerTarget()).At((Size.X - size.X) / 2, -(Size.Y - size.Y) / 2)
            .Hidden();

    private void Reshape(SensorPicturePlace.Form next)
    {
        if (form == next)
            return;
        form = next;
        whole.Active = form == SensorPicturePlace.Form.Whole;
        compact.Active = form == SensorPicturePlace.Form.Compact;
        longShell.Active = form == SensorPicturePlace.Form.Long;
        meter.Active = form != SensorPicturePlace.Form.Compact;
        top.At(0, form == SensorPicturePlace.Form.Whole ? 0 : -Lowered);
        // In the long form the meter moves one picture width left. The 8 cancels the -8 at which
        // Build sets the scale, leaving it at -Lowered / 2, the middle of the compact height.
        meter.At(form == SensorPicturePlace.Form.Long ? -Size.X : 0, form == SensorPicturePlace.Form.Long ? 8 - Lowered / 2 : 0);
    }

    private void Grow(bool isWanted, bool atOnce)
    {
        // A frame of 0.05 s moves growth by 0.25, and the clamp stops it at either end.
        growth = atOnce ? 0 : Math.Clamp(growth + (isWanted ? 1 : -1) * Clock.RealDelta / GrowSeconds, 0, 1);
        // Smooth easing that starts and ends gently: growth 0.25 gives 0.0625 * 2.5, about 0.16 of
        // the way, and 0.5 gives exactly half.
        float scale = float.Lerp(1, SensorPicturePlace.GrownScale, growth * growth * (3 - 2 * growth));
        if (body.LocalScale.X == scale)
            return;
        body.LocalScale = new Vector3(scale, scale, 1);
        // Scaling spreads from the centre, so the body moves left and up by half of what it
        // gained, which holds its bottom right corner still. At scale 1.5 that is a quarter of its
        // width and height.
        body.At(-(scale - 1) * Size.X / 2, (scale - 1) * Size.Y / 2);
    }

    /// <summary>
    /// On for 0.25 s and off for 0.15 s. Lamp and hint share the one clock, so they blink in step.
    /// </summary>
    private static bool Blinks() => Clock.RealTime % 0.4 < 0.25;

    private static string Readout(float metres)
    {
        // Uses the meter's unit, so text and scale agree. Below 100 it keeps one decimal, as in
        // 45.2; from 100 on it shows none.
        float distance = Units.Distance(metres, SwingMeter.Unit);
        return $"{distance.Text(distance < 100 ? "0.0" : "0")} {Units.DistanceLabel(SwingMeter.Unit)}";
    }
}
