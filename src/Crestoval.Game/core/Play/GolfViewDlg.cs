namespace Crestoval.Game;

/// <summary>Which dialogs are open. Each raises its flag when it starts and lowers it when it is destroyed.</summary>
public sealed class GolfViewDlg
{
    public bool m_Pop_BlueTooth1, m_Pop_BlueTooth2;
    public bool m_Pop_ClubSelect;
    public bool m_Pop_GameExit;
    public bool m_Pop_Loading;

    /// <summary>Raised with <see cref="m_Pop_Loading"/>, but stays up until the play scene is complete.</summary>
    public bool m_Pop_Loading2;

    public bool m_Pop_Mulligan;
    public bool m_Pop_Restore;
    public bool m_Pop_ScoreCard;

    /// <summary>The sensor's battery is low.</summary>
    public bool m_Pop_MsgBox01;

    /// <summary>A feature needs the board product.</summary>
    public bool m_Pop_MsgBox02;

    /// <summary>A settings file cannot be read, or changes cannot be kept.</summary>
    public bool m_Pop_MsgFiles;

    public bool m_Pop_MsgSafety, m_Pop_MsgMethod, m_Pop_MsgHitMode;
    public bool m_Pop_AngleCorrection1;
    public bool m_Pop_Video1;
    public bool m_Pop_ClubAnalysis;
    public bool m_PopOpiton_Main, m_PopOpiton_Putting, m_PopOpiton_Type01;
    public bool m_Pop_Info01;

    /// <summary>Whether one of the pop-ups that interrupt play is open.</summary>
    public bool PopCheck() =>
        m_Pop_BlueTooth1 || m_Pop_BlueTooth2 || m_Pop_ClubSelect || m_Pop_GameExit
        || m_Pop_Loading || m_Pop_Mulligan || m_Pop_MsgBox01 || m_Pop_MsgFiles;

    /// <inheritdoc cref="PopCheck"/>
    public bool CheckView() => PopCheck();
}
