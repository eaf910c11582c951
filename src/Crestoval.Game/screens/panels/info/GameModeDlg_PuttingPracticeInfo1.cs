/*
 * Writes captions and unit once at the start, then works out both figures from the practice
 * options on each frame, so a changed distance or slope shows at once.
 */
namespace Crestoval.Game;

/// <summary>The length of the practice putt, and how much it climbs on the tilted green.</summary>
public sealed class GameModeDlg_PuttingPracticeInfo1 : Component
{
    private string m_UnitStr = "";

    public required CaptionedValue m_Dist, m_High;

    protected override void OnStart()
    {
        m_UnitStr = Units.DistanceLabel();
        m_Dist.Caption.Text = GolfLangString.Distance(CurrentLanguage);
        m_High.Caption.Text = GolfLangString.Height(CurrentLanguage);
    }

    protected override void OnFrame()
    {
        float distance = gOption.m_PuttingPractice_Distance;
        // The distance runs along the slope, hence the sine: 10 at 3 degrees climbs 0.52, and a
        // downhill angle gives a negative rise.
        float rise = distance * MathF.Sin(float.DegreesToRadians(gOption.m_PuttingPractice_LieAngle_UpDown));
        m_Dist.Value.Text = $"{distance.Text("0.0")} {m_UnitStr}";
        m_High.Value.Text = $"{rise.Text("0.00")} {m_UnitStr}";
    }
}
