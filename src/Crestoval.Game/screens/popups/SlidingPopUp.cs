namespace Crestoval.Game;

/// <summary>A pop-up whose card can be slid in from outside the window, and out again to close it.</summary>
public abstract class SlidingPopUp : PopUp
{
    private const float SlideSeconds = 0.5f;

    private bool m_AniCome = true;
    private float m_AniTimes;
    private Vector3 home, away;

    /// <summary>The card.</summary>
    public required SceneObject m_Mesh { get; init; }

    /// <summary>A slide is under way.</summary>
    public bool m_AniUse { get; private set; }

    /// <summary>From the card's home to where it is out of sight.</summary>
    protected abstract Vector2 WayOut { get; }

    /// <summary>Takes the card's place as its home, and hides it.</summary>
    public void Ani_Init()
    {
        home = m_Mesh.LocalPosition;
        away = home + new Vector3(WayOut, 0);
        m_AniUse = m_Mesh.Active = false;
    }

    public void Ani_SetCome(bool bCome)
    {
        (m_AniCome, m_AniTimes) = (bCome, 0);
        m_AniUse = m_Mesh.Active = true;
    }

    public void Ani_Update(float fTime)
    {
        if (!m_AniUse)
            return;

        m_AniTimes += fTime;
        m_AniUse = m_AniTimes <= SlideSeconds;
        float done = MathF.Min(m_AniTimes / SlideSeconds, 1);
        m_Mesh.LocalPosition = Vector3.Lerp(home, away, m_AniCome ? 1 - done : done);
        if (!m_AniUse && !m_AniCome)
            Button_Exit();
    }

    public virtual void Button_Exit() => Dismiss();

    public void ButClick_Exit()
    {
        if (TakeClick())
            Button_Exit();
    }

    /// <summary>Sounds a button's click; false, and silent, while the card is sliding.</summary>
    protected bool TakeClick()
    {
        if (!m_AniUse)
            SoundManager.Click();
        return !m_AniUse;
    }
}
