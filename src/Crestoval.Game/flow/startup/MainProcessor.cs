using System.Globalization;

namespace Crestoval.Game;

/// <summary>The root of what lives for the whole run. In the editor, its Pause key takes a screenshot.</summary>
public sealed class MainProcessor : Component
{
    private const string ScreenshotFolder = "D:/ScreenShot";

    protected override void OnFrame()
    {
        PopMsgFiles.OpenWhenDue();
        if (Platform.Kind != PlatformKind.Editor || !Input.WasPressed(Key.Pause))
            return;
        string time = Platform.Now().ToString("yyyy_MMdd_HHmmss", CultureInfo.InvariantCulture);
        Graphics.RequestedScreenshot = $"{ScreenshotFolder}/Crestoval_{time}.jpg";
    }
}
