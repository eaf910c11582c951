/*
 * Loads a scene into a running game, adds a pin and, where the view asks for them, a ball and a
 * shot's trace, then saves what the window shows as a JPEG. Take drives it all: Arrange builds and
 * draws the scene, and the capture is then scaled to the view's size and encoded. The runtime,
 * window and terrain are reused from view to view, while the scene and camera are set globally, so
 * views have to be taken one after another.
 */
using SkiaSharp;

namespace Crestoval.Photos;

/// <summary>Shows bare course scenes in the game's own window, and saves views of them as JPEG files.</summary>
internal sealed class Photographer : IDisposable
{
    private const int Quality = 86;

    private readonly Runtime runtime;
    private readonly GameWindow window;
    private readonly GolfFunction_Terrain terrain = new();

    public Photographer()
    {
        var platform = new HostPlatform { DataFolder = Path.GetTempPath(), ScreenSize = new(1920, 1080) };
        runtime = new Runtime(platform, GameContent.CreateCatalog());
        Graphics.AntiAliasing = 4;
        window = new GameWindow(runtime);
    }

    public void Take(View view, string file)
    {
        Arrange(view);
        using var screen = window.Capture();
        using var image = SKImage.FromBitmap(screen);
        using var print = SKSurface.Create(new SKImageInfo(view.Size.Width, view.Size.Height));
        // Clamp repeats the edge pixels outwards, so blurred borders do not fade to transparent.
        using var blur = SKImageFilter.CreateBlur(view.Softness, view.Softness, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { ImageFilter = blur };
        // Covers the whole print without distortion and lets the excess fall outside. A 1920 by
        // 1080 capture for a 536 by 512 view is drawn about 910 by 512, losing about 187 pixels on
        // each side.
        var covering = SKRect.Create(view.Size.Width, view.Size.Height).AspectFill(screen.Info.Size);
        print.Canvas.DrawImage(image, covering, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);

        using var picture = print.Snapshot();
        using var jpeg = picture.Encode(SKEncodedImageFormat.Jpeg, Quality);
        File.WriteAllBytes(file, jpeg.ToArray());
    }

    public void Dispose()
    {
        window.Dispose();
        runtime.Dispose();
    }

    /// <summary>
    /// The sphere's centre lies one radius above the object's origin, so a ball placed at ground
    /// height rests on the ground instead of sinking halfway in.
    /// </summary>
    private static SceneObject Ball()
    {
        var sphere = new MeshBuilder().Sphere(Vector3.UnitY * GolfDef.BALL_RADIUS, GolfDef.BALL_RADIUS, 40).Build();
        var renderer = new MeshRenderer(sphere, new Material(Shader.Ball)) { Shadow = ShadowCasting.Projected };
        return new SceneObject("Ball").With(new SceneObject("Sphere", renderer));
    }

    private void Arrange(View view)
    {
        Scenes.Load(view.Scene);
        runtime.Tick();

        var pin = Scenes.Place(Pin.Build());
        pin.Position = terrain.HoleCup_SearchPos(Vector3.Zero);
        pin.Find(Pin.ClothPath)!.Get<MeshRenderer>()!.Material!.Color = Color.Hex(0xE8392F);
        if (view.Ball is { } ball)
            Scenes.Place(Ball()).Position = AboveGround(ball);

        if (view.Shot is { } shot)
            Scenes.Place(Trace(shot));
        // A scene without one of these rings is accepted, as the assignment is skipped when Find
        // gives null.
        foreach (string rings in new[] { "Cycle3", "Cycle4", "Cycle5" })
            Scenes.Find($"21_TERRAIN/{rings}")?.Active = false;

        var camera = new Camera { FieldOfView = view.FieldOfView };
        Scenes.Place(new SceneObject("Camera", camera) { LocalPosition = AboveGround(view.Eye) });
        camera.Owner.LookAt(AboveGround(view.Target));
        Graphics.Camera = camera;
        // The pin, ball, trace and camera were placed after the first tick, so the runtime gets
        // another one before the window draws them.
        runtime.Tick();
        window.Draw();
    }

    // Drag shortens the far side of the arc.
    private SceneObject Trace(Shot shot)
    {
        const int Steps = 80;
        var (from, to) = (AboveGround(shot.From), AboveGround(shot.To));
        var line = new LineRenderer(new Material(Shader.Unlit))
        {
            StartColor = Color.White,
            EndColor = Theme.Gold,
            StartWidth = shot.StartWidth,
            EndWidth = shot.EndWidth,
            Points = new Vector3[Steps + 1],
        };
        // Includes both ends, hence 81 points for 80 steps.
        for (int step = 0; step <= Steps; step++)
        {
            float time = (float)step / Steps;
            // Progress over the ground runs ahead of time but still ends at 1: at time 0.5 it is
            // 0.5 * 1.2 = 0.6. The height below peaks at that same moment, when 4 * 0.5 * 0.5 = 1
            // gives the full apex, so the top lies 60 percent of the way along and the descent is
            // steeper. The apex is measured from the straight line between the ends, not from the
            // terrain beneath.
            var below = Vector3.Lerp(from, to, time * (1.4f - 0.4f * time));
            line.Points[step] = below.Raised(4 * shot.Apex * time * (1 - time));
        }
        return new SceneObject("Trace", line);
    }

    /// <summary>
    /// Reads the point's y as a height above the ground; where no ground is found, the ground
    /// counts as 0.
    /// </summary>
    private Vector3 AboveGround(Vector3 point) => point.Raised(terrain.GroundUnder(point)?.m_Pos.Y ?? 0);
}
