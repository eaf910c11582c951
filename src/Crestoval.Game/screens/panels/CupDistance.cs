namespace Crestoval.Game;

/// <summary>Keeps a label at the distance over the ground from a ball to the cup.</summary>
internal sealed class CupDistance
{
    private readonly Watch<(float, int)> shown = new();

    public void Show(Label label, GolfBall ball)
    {
        if (CurrentHole is not { } hole)
            return;

        float metres = GolfUtil.Distance3D_XZ(ball.m_Move_Pos, hole.m_HoleCup_Average);
        if (shown.Changed((metres, gOption.m_DistUnit)))
            label.Text = PanelParts.LengthText(metres, "0.0");
    }
}
