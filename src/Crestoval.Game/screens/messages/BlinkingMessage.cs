namespace Crestoval.Game;

/// <summary>A message with an OK button, part of which goes out for the last tenth of every second.</summary>
public abstract class BlinkingMessage : PopUp
{
    private const float LitSeconds = 0.9f;

    private float m_MsgTimes;

    /// <summary>The part that blinks.</summary>
    public required SceneObject m_MsgMesh { get; init; }

    public required Label m_ButText { get; init; }

    public void ButClick_Exit() => Close();

    protected override void OnOpen() => m_ButText.Text = GolfLangString.But_OkCancel(CurrentLanguage, true);

    protected override void OnFrame()
    {
        m_MsgTimes += Clock.Delta;
        m_MsgMesh.Active = m_MsgTimes < LitSeconds;
        if (m_MsgTimes > 1)
            m_MsgTimes -= 1;
    }
}
