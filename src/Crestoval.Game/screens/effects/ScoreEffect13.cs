namespace Crestoval.Game;

/// <summary>The points of a putt in a mini game. The ball sets the number and chooses the sign.</summary>
public sealed class ScoreEffect13() : TimedEffect(2)
{
    private const float SoundDelay = 0.5f;

    public int m_ScoreNum;

    private bool m_SoundEvent;

    /// <summary>Plus and minus.</summary>
    public required Image[] m_Sign { get; init; }

    /// <summary>Hundreds, tens and ones.</summary>
    public required Label[] m_Score { get; init; }

    protected override void Animate()
    {
        m_Score[0].Text = Math.Abs(m_ScoreNum) >= 100 ? (m_ScoreNum / 100).Text() : "";
        m_Score[1].Text = Math.Abs(m_ScoreNum) >= 10 ? (m_ScoreNum / 10 % 10).Text() : "";
        m_Score[2].Text = (m_ScoreNum % 10).Text();

        if (m_TimeCount > SoundDelay && !m_SoundEvent)
        {
            m_SoundEvent = true;
            SoundManager.Instance?.Effect_Event(EventSound.Points);
        }
    }
}
