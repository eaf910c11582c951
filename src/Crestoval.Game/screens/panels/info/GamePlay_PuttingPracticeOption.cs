namespace Crestoval.Game;

/// <summary>The set-up of putting practice in pictures: slope, distance and green speed.</summary>
public sealed class GamePlay_PuttingPracticeOption : BetweenShotsPanel
{
    private int m_Lie_ImgNum = -1, m_Dist_ImgNum = -1;

    public required Image m_Lie_Image, m_Dist_Image;
    public required Label m_Dist_Text, m_Speed_Text;

    protected override void Refresh(GolfUser player)
    {
        // The slopes are numbered like a telephone's keys: uphill in the top row, falling left in the first column.
        int row = 1 - MathF.Sign(gOption.m_PuttingPractice_LieAngle_UpDown);
        int column = 1 + MathF.Sign(gOption.m_PuttingPractice_LieAngle_RightLeft);
        Show(m_Lie_Image, "Lie/Lie", 3 * row + column + 1, ref m_Lie_ImgNum);

        float distance = gOption.m_PuttingPractice_Distance;
        Show(m_Dist_Image, "Dist/Dist", distance < 5 ? 1 : distance < 10 ? 2 : 3, ref m_Dist_ImgNum);
        m_Dist_Text.Text = $"{distance.Text("0")} {Units.DistanceLabel()}";
        m_Speed_Text.Text = gOption.m_GreenSpeed.Text();
    }

    private static void Show(Image image, string pathStart, int number, ref int shown)
    {
        if (number != shown && Resources.Load<Sprite>($"{pathStart}0{number}") is { } picture)
            (image.Sprite, shown) = (picture, number);
    }
}
