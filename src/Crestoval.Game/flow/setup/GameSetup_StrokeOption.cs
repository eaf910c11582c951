namespace Crestoval.Game;

/// <summary>The options page of the stroke games.</summary>
public sealed class GameSetup_StrokeOption : SetupOptionPage
{
    private const int LeastConcedeCentimetres = 100, MostConcedeCentimetres = 200;
    private const int FastestGreen = 10, FastestKelmGreen = 7;

    private static readonly Phrase Yes = new("Yes", "있음", "有"), No = new("No", "없음", "無");

    public required SettingRow m_Concede, m_GreenSpeed, m_DoubleParCap;

    /// <summary>The double-par row, which only one company's edition offers.</summary>
    public required SceneObject m_DoubleParMesh;

    private static bool IsKelm => gCompile.m_Compile_Company == _COMPILE_COMPANY.KELM;

    public void ButClick_Concede(int nMove) => Save(
        ref gOption.m_ConcedeDist,
        Math.Clamp(gOption.m_ConcedeDist + nMove, LeastConcedeCentimetres, MostConcedeCentimetres));

    public void ButClick_Green(int nMove) => Save(
        ref gOption.m_GreenSpeed,
        Math.Clamp(gOption.m_GreenSpeed + nMove, 1, IsKelm ? FastestKelmGreen : FastestGreen));

    public void ButClick_DoublePar(int nMove) =>
        Save(ref gOption.m_DoubleParType, Cycle(gOption.m_DoubleParType + nMove, 0, 1));

    protected override void OnStart()
    {
        base.OnStart();
        m_Concede.Caption.Text = new Phrase("Concede", "컨시드 거리", "パットOK設定", "免推距离", "進球認定設定").Current;
        m_GreenSpeed.Caption.Text = new Phrase("Green Speed", "그린 빠르기", "グリーンスピード", "快速果岭").Current;
        m_DoubleParCap.Caption.Text = new Phrase("Double Par", "타수 제한(더블파)", "打数制限(ダブルパー)").Current;
        m_DoubleParMesh.Active = IsKelm;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        m_Concede.Value.Text = (gOption.m_ConcedeDist / 100m).Text("0.0");
        m_GreenSpeed.Value.Text = gOption.m_GreenSpeed.Text();
        m_DoubleParCap.Value.Text = (gOption.m_DoubleParType != 0 ? Yes : No).Current;
    }
}
