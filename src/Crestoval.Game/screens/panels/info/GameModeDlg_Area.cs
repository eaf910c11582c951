namespace Crestoval.Game;

/// <summary>What the ball lies on or flies over, and at address how much of its speed the lie will leave it.</summary>
public sealed class GameModeDlg_Area : Component
{
    private readonly Watch<int> ratio = new();

    /// <summary>Tee, green, fairway, rough, bunker, road, water and out of bounds.</summary>
    public required SceneObject[] m_Back_ImgMesh;

    public required SceneObject m_Area_Mesh1, m_Area_Mesh2;
    public required Label m_Area_Text1, m_Area_Text2;

    protected override void OnStart()
    {
        m_Back_ImgMesh.ShowOnly(-1);
        m_Area_Mesh1.Active = m_Area_Mesh2.Active = false;
    }

    protected override void OnFrame()
    {
        if (CurrentPlayer is not { m_BallData: var ball } player)
            return;

        bool isReady = ball.m_State == _BALL_STATE.READY;
        m_Back_ImgMesh.ShowOnly(isReady && player.TeeMesh_Show ? 0 : PictureOf(ball.m_Move_Area));
        (m_Area_Mesh1.Active, m_Area_Mesh2.Active) = (true, isReady);
        m_Area_Text1.Text = GolfLangString.Area(CurrentLanguage, ball.m_Move_Area);
        if (ratio.Changed(ball.m_ShotAreaRatio))
            m_Area_Text2.Text = $"{ball.m_ShotAreaRatio.Text()} %";
    }

    private static int PictureOf(_GOLF_AREA area) => area switch
    {
        _GOLF_AREA.GREEN or _GOLF_AREA.APRON => 1,
        _GOLF_AREA.ROUGH => 3,
        _GOLF_AREA.BUNKER1 or _GOLF_AREA.BUNKER2 => 4,
        _GOLF_AREA.ROAD => 5,
        _GOLF_AREA.WATER or _GOLF_AREA.HAZARD => 6,
        _ => area.IsOutOfBounds() ? 7 : 2,
    };
}
