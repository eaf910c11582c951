namespace Crestoval.Game;

/// <summary>The option changes that the options screen and the set-up screens have in common.</summary>
public static class Settings
{
    public static readonly Phrase DistanceUnitCaption = Phrase.Of(GolfLangString.Distance) with { Japanese = "距離表示" };
    public static readonly Phrase ConcedeCaption = new("Concede", "컨시드 거리", "パットOK設定", "免推距离", "進球認定設定");

    private const int LeastConcedeCentimetres = 100, MostConcedeCentimetres = 200;

    public static string DistanceUnitText => GolfLangString.Unit(CurrentLanguage, gOption.m_DistUnit == Units.Metres);

    /// <summary>The concede distance in metres.</summary>
    public static string ConcedeText => (gOption.m_ConcedeDist / 100m).Text("0.0");

    /// <summary>What every plus and minus button does: the click, the new value, and the options file.</summary>
    public static void Change(out int option, int value)
    {
        SoundManager.Click();
        option = value;
        gOption.FileSave();
    }

    /// <summary>Between metres and yards; feet belong to putting practice.</summary>
    public static void StepDistanceUnit(int step) =>
        Change(out gOption.m_DistUnit, PanelParts.Cycle(gOption.m_DistUnit, step, count: 2));

    public static void StepConcede(int centimetres) => Change(
        out gOption.m_ConcedeDist,
        Math.Clamp(gOption.m_ConcedeDist + centimetres, LeastConcedeCentimetres, MostConcedeCentimetres));
}
