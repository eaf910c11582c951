/*
 * Lets the player change the practice putt while a small model and a text preview the slope.
 * OnOpen loads the sliders from gOption, and from then on the sliders lead: OnFrame copies them
 * back on every frame, so a distance or speed written to gOption elsewhere is overwritten while
 * this is open. The slope has no slider; its buttons write the two angles in gOption directly, and
 * OnFrame only displays them. Closing applies the setup.
 */
namespace Crestoval.Game;

/// <summary>The practice green: the distance of the putt, the green's speed and its slope.</summary>
public sealed class GameOption_PuttingPractice : PopUp
{
    private const float SlopeStep = 0.5f, SteepestSlope = 5;

    /// <summary>The slope across the putt is told as the fall over this width.</summary>
    private const float CrossWidth = 2;

    private static readonly Phrase Title = new("SETTING", Japanese: "グリーン設定", Chinese: "设置");
    private static readonly Phrase GreenSpeed = new("GREEN SPEED", "그린 속도", "速さ", "果领速度", "果領速度");
    private static readonly Phrase Slope = new("LIE ANGLE", "지형 경사", "傾斜", "地形倾斜");

    public required Label m_Title { get; init; }

    public required Label m_Distance_Cap { get; init; }

    public required Label m_Distance_Num { get; init; }

    public required Slider m_Distance_Slider { get; init; }

    public required Label m_GreenSpeed_Cap { get; init; }

    public required Label m_GreenSpeed_Num { get; init; }

    public required Slider m_GreenSpeed_Slider { get; init; }

    public required Label m_GreenSpeed_NumMin { get; init; }

    public required Label m_GreenSpeed_NumMax { get; init; }

    public required Label m_LieAngle_Cap { get; init; }

    public required Label m_LieAngle_Text { get; init; }

    /// <summary>Turned as the green will be.</summary>
    public required SceneObject m_LieAngle_Mesh { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_PopOpiton_Putting;

    public void Distance_ButClick(int nMove)
    {
        SoundManager.Click();
        // Moving the slider is enough, as OnFrame carries its value to gOption and to the label.
        m_Distance_Slider.Value += nMove;
    }

    public void GreenSpeed_ButClick(int nMove)
    {
        SoundManager.Click();
        m_GreenSpeed_Slider.Value += nMove;
    }

    public void LieAngle_ButClick_UpDown(int nNum) => Tilt(ref gOption.m_PuttingPractice_LieAngle_UpDown, nNum);

    public void LieAngle_ButClick_RightLeft(int nNum) => Tilt(ref gOption.m_PuttingPractice_LieAngle_RightLeft, nNum);

    public void LieAngle_ButClick_Center()
    {
        SoundManager.Click();
        gOption.m_PuttingPractice_LieAngle_UpDown = gOption.m_PuttingPractice_LieAngle_RightLeft = 0;
    }

    public void ButClick_Close()
    {
        // Until now the distance and slope have only been stored in gOption, so they are applied
        // before the pop-up closes.
        PracticeSetup.Apply();
        Close();
    }

    protected override void OnOpen()
    {
        m_Title.Text = Title.Current;
        m_Distance_Cap.Text = GolfLangString.Distance(CurrentLanguage);
        // The sliders must hold the stored values before the first OnFrame, which would otherwise
        // write their old positions over the options.
        m_Distance_Slider.OfferDistances(gOption.m_PuttingPractice_Distance);

        m_GreenSpeed_Cap.Text = GreenSpeed.Current;
        m_GreenSpeed_Slider.SetRange(1, gCompile.FastestGreen);
        m_GreenSpeed_Slider.Value = gOption.m_GreenSpeed;
        // The end captions are read back from the slider, so they follow the edition's fastest
        // green.
        m_GreenSpeed_NumMin.Text = m_GreenSpeed_Slider.Min.Text();
        m_GreenSpeed_NumMax.Text = m_GreenSpeed_Slider.Max.Text();
        m_LieAngle_Cap.Text = Slope.Current;
    }

    protected override void OnFrame()
    {
        float distance = gOption.m_PuttingPractice_Distance = m_Distance_Slider.Value;
        m_Distance_Num.Text = $"{distance.Text("0")} {Units.DistanceLabel()}";

        // The cast drops the fraction, so 7.9 counts as 7. The options file is written only when
        // the whole number changes, not on every frame of a drag.
        int speed = (int)m_GreenSpeed_Slider.Value;
        m_GreenSpeed_Num.Text = speed.Text();
        if (speed != gOption.m_GreenSpeed)
        {
            gOption.m_GreenSpeed = speed;
            gOption.FileSave();
        }

        var (along, across) = (gOption.m_PuttingPractice_LieAngle_UpDown, gOption.m_PuttingPractice_LieAngle_RightLeft);
        // The slope along the putt is told over the putt's own distance, in the unit shown, so its
        // figure changes with the distance slider even when the angle does not.
        m_LieAngle_Text.Text = $"{FallText(along, distance, '▲', '▼')} {FallText(across, CrossWidth, '◀', '▶')}";
        m_LieAngle_Mesh.LocalRotation = Rotations.FromEuler(-along, across, 0);
    }

    private static void Tilt(ref float degrees, int steps)
    {
        SoundManager.Click();
        // The angle comes in by reference, so the option itself changes. One step is half a degree
        // and ten lead from level to the steepest; two steps up from 4.5 would make 5.5 and are
        // held at 5.
        degrees = Math.Clamp(degrees + SlopeStep * steps, -SteepestSlope, SteepestSlope);
    }

    /// <summary>The height that a slope gains or loses over a length.</summary>
    private static string FallText(float degrees, float length, char positive, char negative)
    {
        // The height is taken without its sign, which the arrow shows instead. 3 degrees over a
        // length of 10 give 10 × sin 3° = 0.523, told as 0.52; a level green gives no text at all.
        float height = length * MathF.Sin(float.DegreesToRadians(MathF.Abs(degrees)));
        return degrees == 0 ? "" : $"{(degrees > 0 ? positive : negative)} [ {height.Text("0.00")} ]";
    }
}
