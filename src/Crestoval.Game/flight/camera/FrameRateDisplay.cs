namespace Crestoval.Game;

/// <summary>Shows how many pictures the window draws in a second.</summary>
public sealed class FrameRateDisplay : Component
{
    public required Label m_Text;

    protected override void OnFrame() => m_Text.Text = $"{Graphics.MeasuredFrameRate.Text()} FPS";
}
