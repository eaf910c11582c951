namespace Crestoval.Game;

/// <summary>
/// Lets a developer's keyboard stand in for the sensor: it dials in a shot and fires it, and pushes the moving ball.
/// Held keys act once a frame.
/// </summary>
public sealed class MainProcessor_TestKey : Component
{
    private const float MaxSpeed = 150, MaxLaunchAngle = 60, MaxSideAngle = 20, MaxSpin = 10_000;

    // What a key adds to the moving ball's velocity, m/s.
    private const float Push = 0.1f, ForwardPush = 0.2f, Hop = 4;

    protected override void OnFrame()
    {
        if (!gCompile.IsDeveloper || gPlay.m_ViewMode != _VIEW_MODE.PLAY || CurrentPlayer is not { } player)
            return;
        if (player.m_BallData.m_State == _BALL_STATE.MOVE)
            BallCtrlMove();
        else if (player.m_BallData.m_State == _BALL_STATE.READY)
            BallCtrlShot(player);
    }

    private static void BallCtrlShot(GolfUser player)
    {
        var (step, spinStep) = Input.IsDown(Key.LeftShift) ? (0.01f, 2f) : (0.1f, 10f);
        m_ShotKey_Speed = Math.Clamp(m_ShotKey_Speed + step * Held(Key.Minus, Key.Equal), 0, MaxSpeed);
        m_ShotKey_AngleFront =
            Math.Clamp(m_ShotKey_AngleFront + step * Held(Key.LeftBracket, Key.RightBracket), 0, MaxLaunchAngle);

        float side = Input.IsDown(Key.Semicolon) ? 0 : m_ShotKey_AngleSide - step * Held(Key.L);
        m_ShotKey_AngleSide = Math.Clamp(side + step * Held(Key.Apostrophe), -MaxSideAngle, MaxSideAngle);

        m_ShotKey_SpinBack = Spin(m_ShotKey_SpinBack, less: Key.Keypad1, none: Key.Keypad2, more: Key.Keypad3);
        m_ShotKey_SpinSide = Spin(m_ShotKey_SpinSide, less: Key.Keypad4, none: Key.Keypad5, more: Key.Keypad6);

        if (Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space))
            BallEventShot(player);

        float Spin(float spin, Key less, Key none, Key more) =>
            Math.Clamp((Input.IsDown(none) ? 0 : spin) + spinStep * Held(less, more), -MaxSpin, MaxSpin);
    }

    /// <summary>Publishes the dialled shot. Its speed is a putt's with every club, but has no limit.</summary>
    private static void BallEventShot(GolfUser player)
    {
        var shot = gShotData;
        if (shot.m_Event)
            return;

        float speed = GolfUtil.DampSoftPutt(m_ShotKey_Speed);
        m_ShotKey_Speed1 = speed * GolfUtil.PuttBallSpeedRatio;
        shot.m_SensorOn = shot.m_HitMode = shot.m_RunApproach = false;
        (shot.m_Right, shot.m_Club) = (player.m_Batter_Right, player.m_BallData.m_Club);
        shot.SetSpeed(0, 0, m_ShotKey_Speed, m_ShotKey_Speed1);
        shot.SetAngle(m_ShotKey_AngleFront, m_ShotKey_AngleSide);
        shot.SetSpin(m_ShotKey_SpinBack, m_ShotKey_SpinSide);
        Array.Clear(shot.m_SwingPath_ClubRot);
        Array.Clear(shot.m_SwingPath_ClubDir);
        shot.m_SpeedEx_Kivra = GolfUtil.GreenSpeedFactor(gOption.m_GreenSpeed) * speed;
        shot.m_Event = true;

        // A swing made while this ball moves would be kept, and would fire the next one.
        if (m_SenData.m_Ready_State != ReadyStage.Idle)
            m_SenData.m_Senser_ReSet = true;
    }

    /// <summary>The arrows push the ball as the camera sees it, and Space makes it hop.</summary>
    private static void BallCtrlMove()
    {
        float ahead = Input.IsDown(Key.Down) ? -Push : ForwardPush * Held(Key.Up);
        float left = Input.IsDown(Key.Right) ? -Push : Push * Held(Key.Left);
        float up = Input.WasPressed(Key.Space) ? Hop : 0;
        if ((ahead, left, up) == (0, 0, 0)
            || Scenes.Find("MainProcessor/BALL")?.Get<BallBody>() is not { } body
            || Scenes.Find("MainProcessor/GolfMainCamera") is not { } camera)
            return;

        var toLeft = Vector3.Cross(camera.Forward, Vector3.UnitY).Normalized();
        body.Velocity += camera.Forward * ahead + toLeft * left + Vector3.UnitY * up;
    }

    private static int Held(Key key) => Input.IsDown(key) ? 1 : 0;

    private static int Held(Key less, Key more) => Held(more) - Held(less);
}
