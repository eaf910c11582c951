/*
 * A click writes the next speed through Settings.Change, then calls OnStart again so that the
 * label shows the new value.
 */
namespace Crestoval.Game;

/// <summary>Steps the green speed from 1 to 5.</summary>
public sealed class GameModeDlg_GreenSpeed : PlayPanel
{
    private const int Fastest = 5;

    public required Label m_Text { get; init; }

    public void ButCllick()
    {
        // 3 becomes 4, and 5 wraps to 1.
        Settings.Change(out gOption.m_GreenSpeed, gOption.m_GreenSpeed >= Fastest ? 1 : gOption.m_GreenSpeed + 1);
        OnStart();
    }

    protected override void OnStart() => m_Text.Text = gOption.m_GreenSpeed.Text();
}
