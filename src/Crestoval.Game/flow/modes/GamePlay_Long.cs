namespace Crestoval.Game;

/// <summary>The driving range: one shot after another from the white tee, with any club.</summary>
public sealed class GamePlay_Long : GamePlay_Mode
{
    public required SceneObject m_DlgPlayer, m_DlgResult, m_DlgLocus, m_DlgDist, m_DlgClub, m_DlgHitMode, m_DlgBatter;
    public required SceneObject m_DlgClubAnalysis, m_DlgClubSpin, m_DlgUserLevel, m_DlgGreenSpeed;
    public required SceneObject m_DlgShotCount, m_DlgExit;

    protected override void OnStart()
    {
        gTempMgr.PutResult_ListClear();
        Scenes.Find("99_OBJECT/SIGN/signboard3")?.Get<Renderer>()?.Material?
            .SetTexture("_MainTex1", CompanyPictures.Load("LongSign03"));
        Terrain_SetMeterYard();

        if (CurrentHole is { } hole)
        {
            PrepareAll(hole, hole.WhiteTee(), _GOLF_CLUB.IRON7, _GOLF_LEVEL.LOW);
            CallFirstPlayer();
        }
        Show(true, m_DlgResult, m_DlgLocus, m_DlgDist, m_DlgClub, m_DlgHitMode);
        SoundManager.Instance?.BackGroundEx(Ambience.Course);
    }

    protected override void OnFrame()
    {
        if (CurrentBall is not { } ball)
            return;

        bool isReady = ball.m_State == _BALL_STATE.READY;
        Show(isReady, m_DlgPlayer, m_DlgShotCount);
        Show(isReady, m_DlgHitMode, m_DlgBatter, m_DlgClubAnalysis, m_DlgClubSpin, m_DlgUserLevel);
        Show(!isReady, m_DlgDist);
        Show(isReady && IsSensorIdle, m_DlgClub, m_DlgExit);
        Show(isReady && IsSensorIdle && ball.ClubType_Putter(), m_DlgGreenSpeed);
    }

    private static void Terrain_SetMeterYard()
    {
        var terrain = Scenes.Find("21_TERRAIN");
        if (terrain?.Find("METER") is not { } metres || terrain.Find("YARD") is not { } yards)
            return;
        metres.Active = gOption.m_DistUnit == Units.Metres;
        yards.Active = !metres.Active;
    }
}
