/*
 * Lets the player set the unit, the length and the randomness of a practice putt. While the pop-up
 * is open the slider holds the length: OnOpen fills it from the options, the handlers move or
 * convert it, and Button_Exit stores it. The unit and the random switch are changed in the options
 * at once. OnFrame redraws the texts from the slider and the options, so no handler has to touch a
 * label.
 */
namespace Crestoval.Game;

/// <summary>The distance of putting practice: its unit, its length, and whether each putt gets one at random.</summary>
public sealed class GameOption_Type01 : SlidingPopUp
{
    private static readonly Phrase UnitCaption = new("Distance Unit", "거리 단위", "距離単位", "距离单位");
    private static readonly Phrase DistanceCaption = new("Target Distance", "목표 거리", "目標距離", "距离目标");
    private static readonly Phrase RandomCaption = new("Random Distance", "랜덤 거리", "ランダム距離", "随机的距离");

    public required CaptionedValue m_Unit { get; init; }

    public required CaptionedValue m_Distance { get; init; }

    public required Slider m_DistanceSlider { get; init; }

    public required CaptionedValue m_Random { get; init; }

    public required Label m_But_ExitCap { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_PopOpiton_Type01;

    protected override Vector2 WayOut => new(-Overlay.Size.X, 0);

    private static string UnitName => gOption.m_DistUnit switch
    {
        Units.Feet => GolfLangString.DistUnit_Feet(CurrentLanguage),
        Units.Yards => GolfLangString.DistUnit_Yard(CurrentLanguage),
        _ => GolfLangString.DistUnit_Meter(CurrentLanguage),
    };

    /// <summary>
    /// The cast drops a fraction: a slider at 7.8 is shown, stepped and converted as 7, while
    /// Button_Exit stores the slider's own value.
    /// </summary>
    private int WholeDistance => (int)m_DistanceSlider.Value;

    public void ButClick_Uint(int nMove)
    {
        if (!TakeClick())
            return;

        // Kept because the slider's figure is still in the old unit, and Distance_Change needs
        // both units to convert it.
        int before = gOption.m_DistUnit;
        gOption.m_DistUnit = PanelParts.Cycle(before, nMove, Units.DistanceUnitCount);
        gOption.FileSave();
        // Has to follow the change of the option, since OfferDistances takes the slider's range
        // from the current unit: 6 to 60 in feet, otherwise 2 to 20.
        Distance_Change(before, gOption.m_DistUnit);
    }

    public void ButClick_Distance(int nMove)
    {
        if (TakeClick())
            m_DistanceSlider.Value = WholeDistance + nMove;
    }

    public void ButClick_Random()
    {
        if (TakeClick())
            gOption.m_PuttingPractice_DistanceRandom = !gOption.m_PuttingPractice_DistanceRandom;
    }

    public override void Button_Exit()
    {
        // Stored before Apply, which has a running practice take its distance from the options.
        gOption.m_PuttingPractice_Distance = m_DistanceSlider.Value;
        PracticeSetup.Apply();
        base.Button_Exit();
    }

    protected override void OnOpen() => m_DistanceSlider.OfferDistances(gOption.m_PuttingPractice_Distance);

    protected override void OnFrame()
    {
        m_Unit.Show(UnitCaption.Current, UnitName);
        m_Distance.Show(DistanceCaption.Current, WholeDistance.Text());
        m_Random.Show(
            RandomCaption.Current, GolfLangString.But_OnOff(CurrentLanguage, gOption.m_PuttingPractice_DistanceRandom));
        m_But_ExitCap.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);
    }

    /// <summary>Metres and yards are close enough to share their figure; only feet are converted.</summary>
    private void Distance_Change(int nPrev, int nNext) =>
        m_DistanceSlider.OfferDistances((nPrev, nNext) switch
        {
            (not Units.Feet, Units.Feet) => GolfUtil.MeterToFeet(WholeDistance),
            (Units.Feet, not Units.Feet) => Units.ToMetres(WholeDistance, Units.Feet),
            _ => WholeDistance,
        });
}
