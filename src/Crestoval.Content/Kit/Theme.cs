namespace Crestoval.Content;

/// <summary>The look of the overlay, defined once. Lengths are canvas units.</summary>
public static class Theme
{
    /// <summary>From the window's edge to a panel.</summary>
    public const float Margin = 20;

    /// <summary>Between neighbouring panels.</summary>
    public const float Gap = 8;

    public const float Radius = 14;
    public const float ButtonRadius = 11;
    public const float GuiRadius = 4;

    /// <summary>The least width and height of anything that is clicked.</summary>
    public const float TargetSize = 44;

    public const float LeastFontSize = 13;

    public static readonly Color Ink = Color.Hex(0x0B1F1A);
    public static readonly Color Muted = Color.Hex(0xA9C4B8);
    public static readonly Color Gold = Color.Hex(0xF0C800);
    public static readonly Color Orange = Color.Hex(0xFA8A54);
    public static readonly Color Lime = Color.Hex(0x9EF567);
    public static readonly Color Warning = Color.Hex(0xFF6B5E);
    public static readonly Color Hairline = Color.White with { A = 0.14f };
    public static readonly Color Track = Color.White with { A = 0.24f };
    public static readonly Color HoverLight = Color.White with { A = 0.13f };
    public static readonly Color PressedShade = Color.Black with { A = 0.3f };

    /// <summary>A small square button of the play screens.</summary>
    public static readonly Vector2 TileSize = new(84, 60);

    /// <summary>The bottom right corner, inside the margin, is kept free for the virtual sensor's picture.</summary>
    public static readonly Vector2 SensorPictureSize = new(252, 112);

    /// <summary>The height of the bars of results along the bottom edge.</summary>
    public const float ResultBarHeight = 60;

    public static readonly Plate PanelPlate = new(Ink with { A = 0.74f }, Radius, Hairline);
    public static readonly Plate DialogPlate = new(Ink, Radius, Hairline);
    public static readonly Plate ButtonPlate = new(Color.White with { A = 0.11f }, ButtonRadius, Hairline);
    public static readonly Plate PrimaryPlate = new(Gold, ButtonRadius);

    /// <summary>A lighter field within a panel: a row of a list, a group of settings.</summary>
    public static readonly Plate WellPlate = new(Color.White with { A = 0.06f }, ButtonRadius);

    public static readonly Plate SelectionPlate = new(Color.Clear, Radius, Gold, 3);
    public static readonly Plate Dimmer = new(Color.Hex(0x030A08, 0.55f));
    public static readonly Plate GuiBox = new(Ink with { A = 0.92f }, GuiRadius, Hairline);
    public static readonly Plate GuiButton = new(Color.Hex(0x35564B), GuiRadius, Track);

    /// <summary>
    /// White shapes to be tinted: a plain rectangle, and one with round ends (a dot, when it is square).
    /// </summary>
    public static readonly Plate Block = new(Color.White), Pill = new(Color.White, Plate.Round);
}
