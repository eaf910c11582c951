/*
 * Sets the range up once and from then on fits its panels to the state of the current ball.
 * OnStart dresses the scene, stands all players on the white tee and calls the first of them,
 * after which OnFrame only reads CurrentBall and the sensor's state. While there is no current
 * ball the panels stay as they were.
 */
namespace Crestoval.Game;

/// <summary>The driving range: one shot after another from the white tee, with any club.</summary>
public sealed class GamePlay_Long : GamePlay_Mode
{
    public SceneObject m_DlgPlayer = null!, m_DlgResult = null!, m_DlgLocus = null!, m_DlgDist = null!;
    public SceneObject m_DlgClub = null!, m_DlgHitMode = null!, m_DlgBatter = null!, m_DlgClubAnalysis = null!;
    public SceneObject m_DlgClubSpin = null!, m_DlgUserLevel = null!, m_DlgGreenSpeed = null!, m_DlgShotCount = null!;
    public SceneObject m_DlgExit = null!;

    private SceneObject? m_TerrainMeter, m_TerrainYard;

    protected override void OnStart()
    {
        gTempMgr.PutResult_ListClear();
        Company_Init();
        Terrain_Init();
        User_Init();
        Dlg_Init();
        SoundManager.Instance?.BackGroundEx(Ambience.Course);
    }

    protected override void OnFrame()
    {
        if (CurrentBall is { } ball)
            Dlg_Update(ball);
    }

    /// <summary>
    /// If the sign, its renderer or its material is missing, the whole chain is skipped and the
    /// picture is not loaded either.
    /// </summary>
    private static void Company_Init() =>
        Scenes.Find("99_OBJECT/SIGN/signboard3")?.Get<Renderer>()?.Material?
            .SetTexture("_MainTex1", CompanyPictures.Load("LongSign03"));

    private void Terrain_Init()
    {
        var terrain = Scenes.Find("21_TERRAIN");
        (m_TerrainMeter, m_TerrainYard) = (terrain?.Find("METER"), terrain?.Find("YARD"));
        Terrain_SetMeterYard();
    }

    /// <summary>A range with only one set of distance markings keeps it, whatever the unit.</summary>
    private void Terrain_SetMeterYard()
    {
        if (m_TerrainMeter is null || m_TerrainYard is null)
            return;
        m_TerrainMeter.Active = gOption.m_DistUnit == Units.Metres;
        m_TerrainYard.Active = !m_TerrainMeter.Active;
    }

    private static void User_Init()
    {
        if (CurrentHole is not { } hole)
            return;
        // All balls have to be set ready on the tee before the call below, which picks a player
        // and sends CurrentBall to play at once.
        PrepareAll(hole, hole.WhiteTee(), _GOLF_CLUB.IRON7, _GOLF_LEVEL.LOW);
        CallFirstPlayer();
    }

    /// <summary>
    /// Dlg_Update does not touch m_DlgResult and m_DlgLocus, so this is what shows them; the other
    /// three are set anew on each frame that has a ball.
    /// </summary>
    private void Dlg_Init() => Show(true, m_DlgResult, m_DlgLocus, m_DlgDist, m_DlgClub, m_DlgHitMode);

    private void Dlg_Update(GolfBall ball)
    {
        bool isReady = ball.m_State == _BALL_STATE.READY;
        Show(isReady, m_DlgPlayer, m_DlgShotCount);
        Show(isReady, m_DlgHitMode, m_DlgBatter, m_DlgClubAnalysis, m_DlgClubSpin, m_DlgUserLevel);
        Show(!isReady, m_DlgDist);
        // The ball can still be READY when the sensor is armed for a swing; these panels go away
        // at that moment, before the shot.
        Show(isReady && IsSensorIdle, m_DlgClub, m_DlgExit);
        Show(isReady && IsSensorIdle && ball.ClubType_Putter(), m_DlgGreenSpeed);
    }
}
