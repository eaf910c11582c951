namespace Crestoval.Engine;

public enum ShadowQuality { Disable, HardOnly, All }

public enum ScreenOrientation { AnyLandscape, LandscapeLeft, LandscapeRight }

/// <summary>Lighting that a scene brings along as pictures.</summary>
public sealed class LightMap
{
    public Texture? Directional { get; set; }
}

/// <summary>How the game asks to be shown. Headless, these are only remembered.</summary>
public sealed class GraphicsSettings
{
    /// <summary>The camera that is drawn: the one last set here while it runs, or else the first running one.</summary>
    public Camera? Camera
    {
        get => field is { IsRunning: true } ? field : Scenes.First<Camera>();
        set;
    }

    /// <summary>
    /// Fog grows evenly from <see cref="FogStart"/> to <see cref="FogEnd"/>, in metres from the camera.
    /// </summary>
    public bool Fog { get; set; } = true;

    public Color FogColor { get; set; } = Color.Hex(0xB9D3E6);

    public float FogStart { get; set; } = 60;

    public float FogEnd { get; set; } = 500;

    /// <summary>0 is Low and 1 High.</summary>
    public int QualityLevel { get; set; } = 1;

    /// <summary>Samples per pixel: 0, 2, 4 or 8.</summary>
    public int AntiAliasing { get; set; } = 2;

    public ShadowQuality Shadows { get; set; } = ShadowQuality.All;

    public List<LightMap> LightMaps { get; } = [];

    /// <summary>The screen must not dim or sleep.</summary>
    public bool KeepAwake { get; set; }

    /// <summary>The most pictures to draw in a second; 0 leaves it to the display.</summary>
    public int FrameRate { get; set; }

    /// <summary>The pictures really drawn in a second; the window keeps it up to date.</summary>
    public int MeasuredFrameRate { get; set; }

    /// <summary>For a hand-held screen; a window does not turn.</summary>
    public ScreenOrientation Orientation { get; set; }

    /// <summary>"Full screen at this resolution": a window takes this size whenever it changes.</summary>
    public Resolution? RequestedResolution { get; set; }

    /// <summary>A file to save the next picture in, as a JPEG; the window clears it when it has.</summary>
    public string? RequestedScreenshot { get; set; }
}
