/*
 * Opens the real game window on a virtual display and checks both directions: mouse and keys going
 * in, pictures coming out. Tests place objects in the scene, tick the runtime or let window.Run
 * drive it, and then compare pixels from Capture or values that the input changed. Where Run
 * drives the game, an EveryTick device decides when to quit, since Run holds the test's thread
 * until then. Pixels are found by projecting world points through the current camera.
 */
using Crestoval.Content;
using SkiaSharp;

namespace Crestoval.Desktop.Tests;

/// <summary>
/// xUnit runs the tests of one collection one after another, which these need: they share the
/// display as well as static state such as Graphics, Scenes and Platform.
/// </summary>
[Collection(nameof(VirtualDisplay))]
public sealed class GameWindowTests(VirtualDisplay display) : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Field initialisers run for each test, so the runtime is there before a test places its first
    /// object.
    /// </summary>
    private readonly Runtime runtime = Start();

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void RealClicksAndKeysReachTheGame()
    {
        var caption = Widgets.Value("Before");
        Scenes.Place(Layout.Screen("Test", default, Widgets.PushButton("Try", () => caption.Text = "After", caption)));
        using var window = new GameWindow(runtime);
        // With the window in the corner of the screen, screen and window coordinates agree, and
        // 320, 180 is the middle of a 640 by 360 window.
        Raylib_cs.Raylib.SetWindowPosition(0, 0);
        runtime.Tick();
        using var before = window.Capture();

        // The hand keeps trying until the game has noticed, however slowly the frames come.
        var hand = display.Operate("mousemove 10 10");
        bool sawEscape = false;
        // Quits once both the click and the key have been noticed, or after 60 seconds, when the
        // assertions below report what is missing. A new round of input starts when the previous
        // one has exited, so two hands never work at once.
        Platform.Devices.Add(new EveryTick(() =>
        {
            // Kept with |=, so that a later tick without the key does not erase the press.
            sawEscape |= Input.WasPressed(Key.Escape);
            if (sawEscape && caption.Text == "After" || Clock.RealTime > 60)
                Platform.Quit();
            else if (hand.HasExited)
                hand = display.Operate("mousemove 320 180 mousedown 1 sleep 0.4 mouseup 1 key Escape sleep 0.4");
        }));
        using var folder = new TempFolder();
        // The subfolder is not created here, so saving has to make it. The request must be null
        // again after the run.
        Graphics.RequestedScreenshot = folder["new/shot.jpg"];
        window.Run();
        hand.WaitForExit();

        using var saved = SKBitmap.Decode(folder["new/shot.jpg"]);
        Assert.Equal((before.Width, null), (saved.Width, Graphics.RequestedScreenshot));
        Assert.Equal("After", caption.Text);
        Assert.True(sawEscape);
        using var after = window.Capture();
        // Compares 60 pixels across the middle of the button, where the caption is drawn: a
        // changed text must also show on the screen.
        Assert.NotEqual(Strip(before), Strip(after));

        static SKColor[] Strip(SKBitmap picture) =>
            [.. Enumerable.Range(290, 60).Select(x => picture.GetPixel(x, 180))];
    }

    [Fact]
    public void AClickThatComesAndGoesBetweenTwoFramesIsTakenOnce()
    {
        int clicks = 0;
        Scenes.Place(Layout.Screen("Test", default, Widgets.PushButton("Try", () => clicks++, Widgets.Value("Try"))));
        using var window = new GameWindow(runtime);
        Raylib_cs.Raylib.SetWindowPosition(0, 0);

        // Four frames a second, so that each click, pressed and released at once, falls between two of them.
        Graphics.FrameRate = 4;
        // Clicks come 700 ms apart and frames every 250 ms, so no two clicks share a gap between
        // frames. The last second leaves about four frames for the final click to be taken.
        var hand = display.Operate("mousemove 320 180 sleep 1 click --repeat 10 --delay 700 1 sleep 1");
        Platform.Devices.Add(new EveryTick(() =>
        {
            if (hand.HasExited || Clock.RealTime > 60)
                Platform.Quit();
        }));
        window.Run();
        hand.WaitForExit();

        // A lost click would give fewer than 10, one counted in two frames more.
        Assert.Equal(10, clicks);
    }

    [Fact]
    public void TheWorldIsDrawnWhereTheCameraSaysAtEverySetting()
    {
        var camera = PlaceLawn();
        // The holed ball lies 0.12 deep, but in the cup, so it must be seen. The buried one has
        // its centre 0.06 under the lawn and measures 0.05, so the grass must cover it.
        Vector3 lawn = new(0.6f, 0, 0.6f), holed = new(0, -0.12f, 0.04f), buried = new(-0.8f, -0.06f, 0);
        Vector3 paint = new(0.9f, 0, -0.5f), line = new(-0.8f, 0.3f, -0.6f), puff = new(-0.9f, 0.3f, 0.6f);
        Scenes.Place(CupModel.Create());
        foreach (var place in (Vector3[])[holed, buried])
            Place(new MeshBuilder().Sphere(default, 0.05f), new Material(Shader.Ball, Red)).Position = place;
        Place(new MeshBuilder().Disc(paint, 0.2f), new Material(Shader.Marking, Red));
        Scenes.Place(new SceneObject("Line", new LineRenderer(new Material(Shader.Unlit, Red))
        {
            Points = [line - Vector3.UnitX / 4, line + Vector3.UnitX / 4],
        }));
        // No speed and no gravity, so the particles stay where the pixel is sampled.
        var emitter = new ParticleEmitter { Speed = (0, 0), Gravity = 0, Size = (0.2f, 0.2f), Colors = [Red] };
        Scenes.Place(new SceneObject("Puff", emitter)).Position = puff;
        using var window = new GameWindow(runtime);
        runtime.Tick();

        // Quality level, anti-aliasing samples and bloom. No tick runs between the captures, so
        // the same scene must pass under each setting.
        foreach (var (quality, samples, glows) in new[] { (0, 0, false), (1, 0, true), (1, 2, false), (1, 8, true) })
        {
            (Graphics.QualityLevel, Graphics.AntiAliasing) = (quality, samples);
            camera.Owner.Get<Bloom>()!.Enabled = glows;
            using var picture = window.Capture();
            Assert.All([holed, paint, line, puff], point => Assert.True(IsRed(At(picture, point)), $"{point}"));
            Assert.All([lawn, buried], point => Assert.True(IsGreen(At(picture, point)), $"{point}"));
        }

        static bool IsRed(SKColor color) => color.Red > color.Green + 60;
        static bool IsGreen(SKColor color) => color.Green > color.Red + 20 && color.Green > color.Blue + 20;
    }

    [Fact]
    public void ShadowsFollowTheirCastersAndUnloadedThingsAreFreed()
    {
        PlaceLawn();
        using var window = new GameWindow(runtime);
        // The brightness without shadow and the number of uploads with the lawn alone; everything
        // below is measured against these two.
        int sunny = Light(), uploads = window.UploadCount;

        // Placed 20 units from the origin along View.Sun, so that its shadow falls on the origin,
        // where Light samples the lawn.
        var roof = new MeshBuilder().Box(View.Sun * 20, new Vector3(6, 0.2f, 6)).Build();
        var material = new Material(Shader.Lit) { MainTexture = new Texture(2, 2) };
        material.MainTexture.Fill(Color.White);
        var caster =
            Scenes.Place(new SceneObject("Roof", new MeshRenderer(roof, material) { Shadow = ShadowCasting.Baked }));
        // Shade dims the lawn without blackening it: between 0.4 and 0.75 of the sunlit green.
        Assert.InRange(Light(), 0.4 * sunny, 0.75 * sunny);
        // The roof adds two uploads, for its mesh and its texture.
        Assert.Equal(uploads + 2, window.UploadCount);

        Graphics.Shadows = ShadowQuality.Disable;
        Assert.Equal(sunny, Light());
        Graphics.Shadows = ShadowQuality.All;
        // Moved 30 units aside, the roof must take its shadow along, although it is marked as
        // baked.
        caster.Position = Vector3.UnitX * 30;
        Assert.Equal(sunny, Light());

        caster.Destroy();
        // Called for its tick and capture, not its result: the count is compared after a frame
        // without the roof.
        Light();
        Assert.Equal(uploads, window.UploadCount);

        int Light()
        {
            runtime.Tick();
            using var picture = window.Capture();
            return At(picture, Vector3.Zero).Green;
        }
    }

    [Fact]
    public void ADisplayThatIsNotThereIsReportedInsteadOfCrashing()
    {
        VirtualDisplay.Select("/no/such/display");
        try
        {
            Assert.Throws<NoDisplayException>(() => new GameWindow(runtime));
        }
        finally
        {
            // Restored even when the assertion fails, because later tests need the display again.
            VirtualDisplay.Select(display.Name);
        }
    }

    private static Runtime Start()
    {
        GolfDocment.Build(new GolfCompile());
        return new Runtime(new HostPlatform { DataFolder = "unused", ScreenSize = new Resolution(640, 360) });
    }

    /// <summary>
    /// A green lawn about the origin, seen from 3 up and 1 back. The position is set before LookAt,
    /// whose direction depends on it.
    /// </summary>
    private static Camera PlaceLawn()
    {
        Place(new MeshBuilder().Rectangle(default, Vector3.UnitX * 40, Vector3.UnitZ * 40), Turf.Green("Lawn"));
        var camera = new Camera();
        Scenes.Place(new SceneObject("Camera", camera, new Bloom())).Position = new Vector3(0, 3, -1);
        camera.Owner.LookAt(Vector3.Zero);
        return camera;
    }

    private static SceneObject Place(MeshBuilder mesh, Material material) =>
        Scenes.Place(new SceneObject("Thing", new MeshRenderer(mesh.Build(), material)));

    /// <summary>
    /// The colour at the pixel where the current camera shows a world point. It needs a camera in
    /// the scene and a point within view.
    /// </summary>
    private static SKColor At(SKBitmap picture, Vector3 point)
    {
        var pixel = Graphics.Camera!.WorldToScreen(point);
        return picture.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>
    /// Lets a test act inside window.Run: added to Platform.Devices, it has its action called on
    /// each tick.
    /// </summary>
    private sealed class EveryTick(Action action) : IDevice
    {
        public void Tick() => action();
    }
}
