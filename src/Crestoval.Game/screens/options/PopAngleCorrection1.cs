namespace Crestoval.Game;

/// <summary>Corrects the direction of shots with a real ball without leaving the hole.</summary>
public sealed class PopAngleCorrection1 : PopUp
{
    public static readonly Phrase Title = new("Hit Mode Yes", "타격 모드", "打撃モード");

    public required Label m_Title { get; init; }

    /// <summary>The rows from driver to wedge, each with its value.</summary>
    public required OptionMain_Angle1 Editor { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_AngleCorrection1;

    /// <summary>Steps the putter's correction, which the options screen shows: it has no value here.</summary>
    public void ButClick_Putter(int nMove) => Editor.ButClick(Clubs.PutterSlot, nMove);

    public void ButClick_Exit()
    {
        SoundManager.Click();
        if (m_SenMgr is not null)
            Dismiss();
    }

    protected override void OnOpen() => m_Title.Text = Title.Current;
}
