using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Crestoval.Desktop;

/// <summary>
/// The window of a runtime: shows its world and overlay, and feeds it keys and the pointer. One at a time.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private const double MostCatchUpSeconds = 0.3;

    private static readonly Resolution Smallest = new(640, 360);
    private static readonly Color PlainGround = Color.Hex(0x0B1F1A);

    private readonly Runtime runtime;
    private readonly bool isFullScreen;
    private readonly Interpolation interpolation = new();
    private readonly InputFeed input;
    private readonly Device device;
    private readonly WorldRenderer world;
    private readonly OverlayLayer overlay;
    private readonly Stopwatch sinceCounted = Stopwatch.StartNew();
    private int pictures;
    private Resolution? granted;

    /// <summary>The size of the screen on which the window opens; null where that cannot be learnt.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to open a window.</exception>
    public static Resolution? Screen() => Display.Screen();

    /// <summary>Opens a window of the platform's screen size, or one that fills the monitor.</summary>
    /// <exception cref="NoDisplayException">There is nowhere to open it.</exception>
    public GameWindow(Runtime runtime, bool fullScreen = false)
    {
        Display.Require();
        (this.runtime, isFullScreen) = (runtime, fullScreen);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.InitWindow(runtime.Platform.ScreenSize.Width, runtime.Platform.ScreenSize.Height, "Crestoval");
        if (!Raylib.IsWindowReady())
            throw new NoDisplayException("Crestoval needs a display with OpenGL 3.3 to open its window.");
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Smallest.Width, Smallest.Height);
        if (fullScreen)
            Raylib.ToggleBorderlessWindowed();

        input = new InputFeed(runtime.Input);
        device = new Device();
        world = new WorldRenderer(device, interpolation);
        overlay = new OverlayLayer(device);
        Poll();
    }

    /// <summary>How many meshes and textures of the scenes the graphics card holds.</summary>
    public int UploadCount => device.Meshes.Count + device.Textures.Count;

    /// <summary>Plays in real time until the game quits or the window is closed.</summary>
    public void Run()
    {
        // The start-up screens run over a plain ground while the world's pictures are made, a few at a time.
        bool isWarmingUp = true;
        var clock = Stopwatch.StartNew();
        double owed = 0;
        while (!runtime.Platform.HasQuit)
        {
            owed = Math.Min(owed + clock.Elapsed.TotalSeconds, MostCatchUpSeconds);
            clock.Restart();
            for (; owed >= GameClock.TickSeconds && !runtime.Platform.HasQuit; owed -= GameClock.TickSeconds)
            {
                interpolation.Remember();
                runtime.Tick();
            }

            interpolation.Progress = (float)Math.Min(owed / GameClock.TickSeconds, 1);
            isWarmingUp = isWarmingUp && world.WarmUp();
            if (!Raylib.IsWindowMinimized())
                Present(withWorld: !isWarmingUp);
            SaveRequestedScreenshot();
            Rest(clock);
            GrantResolution();
            Poll();
            input.Read(runtime.Platform.ScreenSize);
        }
    }

    /// <summary>Shows the latest tick, for tools that tick the runtime and make up its input themselves.</summary>
    public void Draw()
    {
        interpolation.Progress = 1;
        Present();
        Poll();
    }

    /// <summary>The picture of the latest tick.</summary>
    public unsafe SKBitmap Capture()
    {
        interpolation.Progress = 1;
        Paint();
        var (width, height) = runtime.Platform.ScreenSize;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        new ReadOnlySpan<byte>(pixels, bitmap.ByteCount).CopyTo(bitmap.GetPixelSpan());
        Raylib.MemFree(pixels);
        return bitmap;
    }

    /// <summary>Saves the picture of the latest tick as a PNG.</summary>
    public void Screenshot(string file)
    {
        using var bitmap = Capture();
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        input.Dispose();
        overlay.Dispose();
        world.Dispose();
        device.Dispose();
        Raylib.CloseWindow();
    }

    private void Paint(bool withWorld = true)
    {
        if (withWorld)
        {
            world.Draw(runtime.Platform.ScreenSize);
        }
        else
        {
            Target.Begin(0, runtime.Platform.ScreenSize);
            Target.Clear(PlainGround);
        }
        overlay.Draw();
    }

    // Not raylib's EndDrawing, which takes F12 for itself and spins while it waits.
    private void Present(bool withWorld = true)
    {
        Paint(withWorld);
        Raylib.SwapScreenBuffer();
        pictures++;
        if (sinceCounted.Elapsed.TotalSeconds < 1)
            return;
        runtime.Graphics.MeasuredFrameRate = (int)Math.Round(pictures / sinceCounted.Elapsed.TotalSeconds);
        pictures = 0;
        sinceCounted.Restart();
    }

    private void SaveRequestedScreenshot()
    {
        const int JpegQuality = 92;
        if (runtime.Graphics.RequestedScreenshot is not { } path)
            return;
        runtime.Graphics.RequestedScreenshot = null;
        using var bitmap = Capture();
        runtime.Files.Write(path, stream => bitmap.Encode(stream, SKEncodedImageFormat.Jpeg, JpegQuality));
    }

    /// <summary>Sleeps away what the frame rate leaves of this frame, short of the display's own wait.</summary>
    private void Rest(Stopwatch frame)
    {
        int rate = runtime.Graphics.FrameRate > 0 ? runtime.Graphics.FrameRate : GameClock.TicksPerSecond;
        int milliseconds = (int)(1000.0 / rate - frame.Elapsed.TotalMilliseconds - 0.5);
        if (milliseconds > 0)
            Thread.Sleep(milliseconds);
    }

    private void Poll()
    {
        Raylib.PollInputEvents();
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
            runtime.Platform.ScreenSize = new Resolution(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (Raylib.WindowShouldClose())
            runtime.Platform.Quit();
    }

    private void GrantResolution()
    {
        if (isFullScreen || runtime.Graphics.RequestedResolution is not { } wanted || wanted == granted)
            return;
        granted = wanted;
        if (wanted != runtime.Platform.ScreenSize)
            Raylib.SetWindowSize(wanted.Width, wanted.Height);
    }
}
