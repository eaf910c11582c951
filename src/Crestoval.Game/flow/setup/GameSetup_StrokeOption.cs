/*
 * Adds the concession, the green speed and the double-par limit to the distance unit of the base
 * page. The handlers change the options through Settings, and OnFrame shows the current values.
 * Both overrides call the base, without which the unit row and the page's buttons would get no
 * text.
 */
namespace Crestoval.Game;

/// <summary>The options page of the stroke games.</summary>
public sealed class GameSetup_StrokeOption : SetupOptionPage
{
    private static readonly Phrase Yes = new("Yes", "있음", "有"), No = new("No", "없음", "無");

    public required CaptionedValue m_Concede, m_GreenSpeed, m_DoubleParCap;

    /// <summary>The double-par row, which only one company's edition offers.</summary>
    public required SceneObject m_DoubleParMesh;

    public void ButClick_Concede(int nMove) => Settings.StepConcede(nMove);

    /// <summary>
    /// Stops at the ends instead of going round: at 1, a step of -1 stays at 1. FastestGreen must
    /// be at least 1, since Clamp throws when its bounds cross.
    /// </summary>
    public void ButClick_Green(int nMove) =>
        Settings.Change(out gOption.m_GreenSpeed, Math.Clamp(gOption.m_GreenSpeed + nMove, 1, gCompile.FastestGreen));

    public void ButClick_DoublePar(int nMove) =>
        Settings.Change(out gOption.m_DoubleParType, PanelParts.Cycle(gOption.m_DoubleParType, nMove, count: 2));

    protected override void OnStart()
    {
        base.OnStart();
        m_Concede.Caption.Text = Settings.ConcedeCaption.Current;
        m_GreenSpeed.Caption.Text = new Phrase("Green Speed", "그린 빠르기", "グリーンスピード", "快速果岭").Current;
        m_DoubleParCap.Caption.Text = new Phrase("Double Par", "타수 제한(더블파)", "打数制限(ダブルパー)").Current;
        m_DoubleParMesh.Active = gCompile.IsKelm;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_Concede.Value.Text = Settings.ConcedeText;
        m_GreenSpeed.Value.Text = gOption.m_GreenSpeed.Text();
        m_DoubleParCap.Value.Text = (gOption.m_DoubleParType != 0 ? Yes : No).Current;
    }
}
