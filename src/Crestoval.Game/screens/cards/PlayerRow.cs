namespace Crestoval.Game;

/// <summary>A row of a <see cref="PlayerList"/>, in its player's colour. It blinks during their turn.</summary>
public abstract class PlayerRow : Component
{
    private const float BlinkSeconds = 1;

    private GolfHole? m_Hole;
    private GolfUser? m_User;
    private float m_BackAni_TimeCount;

    /// <summary>The turn marker, and the background that always shows.</summary>
    public required SceneObject[] m_BackImg { get; init; }

    public required Label m_User_Name { get; init; }

    public required Label m_User_Shot { get; init; }

    public required Label m_User_Score { get; init; }

    public virtual void Setup(GolfHole pHole, GolfUser pUser)
    {
        (m_Hole, m_User) = (pHole, pUser);
        m_User_Name.Color = m_User_Shot.Color = m_User_Score.Color = GolfUtil.PlayerNameColor(pUser.m_Slot);
    }

    protected abstract void ShowFigures(GolfHole hole, GolfUser user);

    // Late, so that a row is filled in the very frame in which its list shows it.
    protected sealed override void OnLateFrame()
    {
        if (m_Hole is null || m_User is null)
            return;

        m_User_Name.Text = m_User.LogIn_NickName;
        ShowFigures(m_Hole, m_User);

        bool hasTurn = gUser.m_UserPlay_Slot == m_User.m_Slot;
        m_BackAni_TimeCount = hasTurn ? m_BackAni_TimeCount + Clock.Delta : 0;
        m_BackImg[0].Active = hasTurn && m_BackAni_TimeCount < BlinkSeconds / 2;
        if (m_BackAni_TimeCount > BlinkSeconds)
            m_BackAni_TimeCount -= BlinkSeconds;
    }
}
