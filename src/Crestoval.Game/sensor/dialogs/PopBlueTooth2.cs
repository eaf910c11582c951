namespace Crestoval.Game;

/// <summary>Which sensor serves which club group, or which player. Only the first view is on offer.</summary>
public sealed class PopBlueTooth2 : PopUp
{
    public const int ByClub = 0, ByPlayer = 1;

    /// <summary>The tab mark.</summary>
    public required SceneObject m_TabMode_MeshSel { get; init; }

    public required SceneObject[] m_TabMode_MeshBut { get; init; }

    public required SceneObject[] m_TabMode_MeshView { get; init; }

    /// <summary>The rows of the view by club, one for each sensor.</summary>
    public required SceneObject[] m_ViewLine1 { get; init; }

    /// <summary>The rows of the view by player.</summary>
    public required SceneObject[] m_ViewLine2 { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_BlueTooth2;

    public void ButClick_TabMode(int nMode) => TabMode_ChangeMode(nMode);

    public void ButClick_Exit() => Dismiss();

    protected override void OnOpen()
    {
        ViewLine_Init();
        TabMode_ChangeMode(ByClub);
        m_TabMode_MeshSel.Active = m_TabMode_MeshBut[ByClub].Active = m_TabMode_MeshBut[ByPlayer].Active = false;
    }

    private void ViewLine_Init()
    {
        for (int i = 0; i < m_ViewLine1.Length; i++)
            m_ViewLine1[i].Active = m_ViewLine2[i].Active = i < m_SenInfo.m_BlueTooth_SensorList.Count;
    }

    private void TabMode_ChangeMode(int nMode)
    {
        int view = nMode == ByClub ? ByClub : ByPlayer;
        m_TabMode_MeshSel.Position = m_TabMode_MeshBut[view].Position;
        m_TabMode_MeshView.ShowOnly(view);
    }
}
