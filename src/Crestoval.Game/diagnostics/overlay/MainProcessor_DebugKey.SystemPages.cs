/*
 * Draws the edition, picture quality and resolution pages, which PageOf calls by number while the
 * overlay is shown. Nothing is stored here: each draw reads gCompile, Graphics and Platform, and a
 * press writes to Graphics at once. A label is built before its button is tested, so a new value
 * appears at the next draw.
 */
namespace Crestoval.Game;

// The pages on the edition and the display.
public sealed partial class MainProcessor_DebugKey
{
    /// <summary>Two columns of buttons.</summary>
    private static readonly (string Aspect, Resolution Size)[][] Resolutions =
    [
        [("4 : 3", new(1280, 960)), ("16 : 10", new(1280, 800)), ("16 : 9", new(1280, 720))],
        [("19.5 : 9", new(1560, 720)), ("18 : 9", new(1440, 720)), ("18.5 : 9", new(1480, 720))],
    ];

    /// <summary>
    /// Rows 48 high at a pitch of 50 leave a gap of 2 between buttons.
    /// </summary>
    private static GuiRows TallRows(float fontSize, float left = PageLeft, float top = PageTop) =>
        new(left, top, 200) { Height = 48, Pitch = 50, Style = GuiRows.CentredText(fontSize) };

    /// <summary>The edition.</summary>
    private static void Debug_Text05() => PageRows(200, GuiRows.CentredText(16)).Lines(
        "[ IOS 국가정보 ]",
        $"국가코드 : {gCompile.m_Compile_CountryCode}",
        $"회사 : {gCompile.m_Compile_Company}",
        $"언어 : {gCompile.m_Compile_Language}");

    /// <summary>The quality of the picture.</summary>
    private static void Debug_Text08()
    {
        var rows = TallRows(fontSize: 14);
        rows.Line("[ 퀄리티 ]");
        if (rows.Button($"FOG : {Graphics.Fog}"))
            Graphics.Fog = !Graphics.Fog;
        rows.Line($"Level : {Graphics.QualityLevel.Text()}");
        // Steps 0, 2, 4, 8 and back to 0. A value outside this series also goes to 0.
        if (rows.Button($"AntiAliasing : {Graphics.AntiAliasing.Text()}"))
            Graphics.AntiAliasing = Graphics.AntiAliasing switch { 0 => 2, 2 => 4, 4 => 8, _ => 0 };
        // Steps up through the enum's values and returns to Disable after All.
        if (rows.Button($"Shadows : {Graphics.Shadows}"))
            Graphics.Shadows = Graphics.Shadows < ShadowQuality.All ? Graphics.Shadows + 1 : ShadowQuality.Disable;
    }

    /// <summary>The resolution.</summary>
    private static void Debug_Text11()
    {
        const float FontSize = 18;
        var (width, height) = Platform.ScreenSize;
        TallRows(FontSize).Lines("[ 해상도 정보 ]", $"현재 : {width.Text()} X {height.Text()}");
        foreach (var (column, choices) in Resolutions.Index())
        {
            // The columns start at x 10 and 230. The two rows above take 100 of the 110, so the
            // buttons begin 10 below them.
            var rows = TallRows(FontSize, PageLeft + 220 * column, PageTop + 110);
            foreach (var (aspect, size) in choices)
            {
                // Only the request is set here. The current size above is read from the platform,
                // so it changes when the screen does.
                if (rows.Button(aspect))
                    Graphics.RequestedResolution = size;
            }
        }
    }
}
