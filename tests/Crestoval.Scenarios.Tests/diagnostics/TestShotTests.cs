/*
 * Checks the keys that dial and fire a shot without a swing. The dialled values live in the static
 * m_ShotKey_ fields, which the tests set directly or change by holding keys. The firing tests then
 * read the result from the ball and gShotData.
 */
namespace Crestoval.Scenarios.Tests;

public sealed class TestShotTests : DeveloperScenario
{
    private static Vector3 Velocity => gObjectMgr.m_BallObject!.Get<BallBody>()!.Velocity;

    [Theory]
    [InlineData(20, "Equal LeftBracket L Keypad3 Keypad4", "12 18 3 300 -100")]
    [InlineData(20, "LeftShift Minus RightBracket Keypad1 Keypad6", "9.8 20.2 5 60 140")]
    [InlineData(3, "Semicolon L Apostrophe Keypad2 Keypad5", "10 20 0.1 0 0")]
    [InlineData(1100, "Minus RightBracket Apostrophe Keypad1", "0 60 20 -10000 100")]
    public void HeldKeysDialTheShot(int frames, string keys, string expected)
    {
        StartPractice();
        (m_ShotKey_AngleSide, m_ShotKey_SpinBack, m_ShotKey_SpinSide) = (5, 100, 100);

        // In 20 frames L takes the side angle from 5 to 3 and Keypad3 takes the back spin from 100
        // to 300; with Shift held, steps are smaller. Over 1100 frames the limits show: Keypad1
        // would bring 100 down to -10900, but it stops at -10000.
        Hold(frames, [.. keys.Split(' ').Select(Enum.Parse<Key>)]);

        float[] dialled =
            [m_ShotKey_Speed, m_ShotKey_AngleFront, m_ShotKey_AngleSide, m_ShotKey_SpinBack, m_ShotKey_SpinSide];
        Assert.Equal(expected, dialled.Joined("0.##", " "));
    }

    [Fact]
    public void ATestPuttRollsAndTheKeysPushIt()
    {
        StartPractice();
        (m_ShotKey_Speed, m_ShotKey_AngleFront, gOption.m_GreenSpeed) = (5, 0, 6);

        Game.Press(Key.Space);

        Assert.Equal(_BALL_STATE.MOVE, CurrentBall!.m_State);
        Assert.Equal((false, _GOLF_CLUB.PUTTER), (gShotData.m_SensorOn, gShotData.m_Club));
        // 5.52 is the dialled 5 times 0.96 times 1.15.
        Assert.Equal(5.52f, gShotData.m_Speed_Ball, 0.001f);
        Assert.Equal(5 * 0.96f * 1.3f, gShotData.m_SpeedEx_Kivra, 0.001f);

        // The camera looks along -z, so its right is -x. Right wins over left, and back over ahead.
        var before = Velocity;
        Hold(10, Key.Left, Key.Right, Key.Up, Key.Down);
        Assert.Equal(-1, Velocity.X - before.X, 0.15f);
        Assert.InRange(Velocity.Z - before.Z, 1, 1.6f);
        Hold(1, Key.Space);
        Assert.InRange(Velocity.Y, 3, 4.1f);
    }

    [Fact]
    public void ATestShotFliesFromTheTee()
    {
        StartStrokePlay();
        var ball = CurrentBall!;
        m_ShotKey_Speed = 70;

        Game.Press(Key.Enter);
        Game.Wait(1);
        Assert.InRange(ball.m_Move_Pos.Y - ball.m_Shot_Pos.Y, 10, 25);
        Game.Until(() => ball.m_State == _BALL_STATE.STOP);

        Assert.InRange(ball.m_Carry_Dist, 100, 200);
        // 80.5 is the dialled 70 times 1.15.
        Assert.Equal(80.5f, m_ShotKey_Speed1, 0.001f);
    }
}
