/*
 * Writes its caption once and the stroke count on each frame; while there is no current player the
 * last number stays.
 */
namespace Crestoval.Game;

/// <summary>The current player's strokes on this hole.</summary>
public sealed class GameModeDlg_ShotCount : Component
{
    public required Label m_ShotCap, m_ShotNum;

    protected override void OnStart() => m_ShotCap.Text = new Phrase("Count", "샷수", "打数", "杆数", "計數").Current;

    protected override void OnFrame()
    {
        if (CurrentPlayer is { } player)
            m_ShotNum.Text = player.HoleShot_Count.Text();
    }
}
