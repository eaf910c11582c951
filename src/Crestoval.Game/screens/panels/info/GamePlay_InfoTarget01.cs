namespace Crestoval.Game;

/// <summary>Marks the ball on a small chart whose centre is the cup.</summary>
public sealed class GamePlay_InfoTarget01 : Component
{
    private const float IconSize = 10, ReferenceMetres = 3;

    /// <summary>The chart, and a box that is three metres wide and high at its scale.</summary>
    public required SceneObject m_RectTran1, m_RectTran2;

    public required Sprite m_TetureIcon2;

    protected override void OnGui()
    {
        if (CurrentBall is not { } ball || CurrentHole is not { } hole)
            return;

        var (chart, reference) = (m_RectTran1.Bounds, m_RectTran2.Bounds);
        var fromCup = ball.m_Move_Pos - hole.m_HoleCup_Pos;
        var unitsPerMetre = (reference.Max - reference.Min) / ReferenceMetres;
        var point = chart.Center + new Vector2(fromCup.X, fromCup.Z) * unitsPerMetre;
        if (!chart.Contains(point))
            return;

        var (left, top) = (point.X - IconSize / 2, Overlay.Size.Y - point.Y - IconSize / 2);
        Gui.Picture(new Rect(left, top, IconSize, IconSize), m_TetureIcon2);
    }
}
