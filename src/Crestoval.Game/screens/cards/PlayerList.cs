namespace Crestoval.Game;

/// <summary>Lists those who take part, from the top row down and without gaps.</summary>
public abstract class PlayerList : PlayPanel
{
    /// <summary>The rows, each carrying a <see cref="PlayerRow"/>.</summary>
    public required SceneObject[] m_Users { get; init; }

    protected override bool IsWanted => IsBetweenShots && CurrentHole is not null;

    protected override void Refresh(GolfUser player)
    {
        int row = 0;
        foreach (var user in gUser.m_UserData.AsSpan(0, m_Users.Length))
        {
            if (!user.m_Enable_Play)
                continue;
            m_Users[row].Active = true;
            m_Users[row++].Get<PlayerRow>()?.Setup(CurrentHole!, user);
        }
        for (; row < m_Users.Length; row++)
            m_Users[row].Active = false;
    }
}

/// <summary>The players of a stroke game. The course line heads its columns.</summary>
public sealed class GamePlay_StrokeUsers : PlayerList;

/// <summary>The players of a mini putting game.</summary>
public sealed class GamePlay_MiniUsers1 : PlayerList
{
    public required Label[] m_ColumnCap { get; init; }

    protected override void OnStart()
    {
        m_ColumnCap[0].Text = GolfLangString.Name(CurrentLanguage);
        m_ColumnCap[1].Text = CurrentLanguage == _LANG_MODE.JAPAN ? "打数" : GolfLangString.Shot(CurrentLanguage);
        m_ColumnCap[2].Text = GolfLangString.Score(CurrentLanguage);
    }
}
