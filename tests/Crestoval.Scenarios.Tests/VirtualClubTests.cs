/*
 * Plays putts through the virtual club, as someone without a real sensor would: key 2 addresses
 * the ball, and holding Space or the pointer builds up a swing that letting go releases. The
 * constructor brings each test to the first hint, so every one of them starts before the ball is
 * addressed. SwingByMeter swings as a person would, by watching the meter, while game.Swing asks
 * for a distance directly. Results are read from the newest entry of gTempMgr or from the current
 * ball and player.
 */
using Crestoval.VirtualSensor;

namespace Crestoval.Scenarios.Tests;

/// <summary>Playing with keyboard and mouse alone.</summary>
public sealed class VirtualClubTests : IDisposable
{
    private readonly GameDriver game = new();

    public VirtualClubTests() => game.Until(() => game.Texts().Contains("Press 2 to address the ball"));

    private SwingControls Controls => game.Game.Club!.Controls;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewcomerWhoFollowsTheHintsHolesAPutt()
    {
        game.Press(Key.Digit2);
        Assert.True(Clock.RealTime < 7);
        game.Until(() => game.Texts().Contains("Hold Space, let go to swing"), seconds: 2);

        SwingByMeter(Key.Space, 10.5f);
        game.Until(() => CurrentBall!.m_State == _BALL_STATE.MOVE, seconds: 1);
        game.Until(() => CurrentBall!.m_StopEvent_HoleIn, seconds: 10);
    }

    /// <summary>
    /// A drag of 100 to the left must turn the putt by 1 to 3 degrees to the negative side, while
    /// one of 8 must leave it within 0.2 of straight.
    /// </summary>
    [Theory]
    [InlineData(-100, -3, -1)]
    [InlineData(8, -0.2f, 0.2f)]
    public void TheMouseWorksThePicturesKeyAndSteersByDragging(float drag, float leastAngle, float mostAngle)
    {
        game.Click(Scenes.Find("Sensor key 2")!.Bounds.Center);
        game.Until(() => game.Sensor.IsLampOn, seconds: 2);
        // Puts the pointer at x = 640 before the press, so that the later move to 640 + drag is
        // exactly the drag under test.
        Input.MovePointer(new Vector2(640, 400));
        SwingByMeter(Key.Pointer, 3, () => Input.MovePointer(new Vector2(640 + drag, 400)));

        game.Until(() => gTempMgr.Newest is not null);
        Assert.InRange(gTempMgr.Newest!.m_Shot_AngleSide, leastAngle, mostAngle);
        Assert.Equal(3, gTempMgr.Newest.m_Stop_DistMove, 0.3f);
    }

    [Fact]
    public void ASwingBeforeAddressingIsForgottenAndOneBeforeTheLampWaitsForIt()
    {
        SwingByMeter(Key.Space, 2);
        game.Press(Key.Digit2);
        game.Wait(4);
        // The swing made before the address must not be played once the ball is addressed, even
        // after 4 s.
        Assert.Equal(0, CurrentPlayer!.HoleShot_Count);

        game.Press(Key.Digit2);
        game.Press(Key.Digit2);
        game.Press(Key.Space, seconds: 0.4f);
        // Space has already been let go while the lamp is still off, so the stroke counted next
        // can only come from the swing that waited.
        Assert.False(game.Sensor.IsLampOn);
        game.Until(() => CurrentPlayer.HoleShot_Count == 1, seconds: 3);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void PuttsStopNearTheDistanceAskedFor(bool isRightHanded, bool hitsBall)
    {
        CurrentPlayer!.m_Batter_Right = isRightHanded;
        gOption.HitMode_SetPlayHit(0, Clubs.PutterSlot, hitsBall ? 1 : 0);
        foreach (float metres in (float[])(hitsBall ? [3, 10, 20] : [1, 3, 10, 20]))
        {
            // Aimed past the cup, which would cut the longer putts short.
            game.Press(Key.Right, seconds: 0.05f);
            Assert.True(game.Swing(metres));
            game.UntilBallReady();
            // The tolerance is a tenth of the distance but at least 0.3 m: 0.3 at 1 and 3 m, 1 at
            // 10 m and 2 at 20 m.
            Assert.Equal(metres, gTempMgr.Newest!.m_Stop_DistMove, MathF.Max(0.3f, metres / 10));
        }
    }

    [Fact]
    public void ALeftHandersPuttReadsItsPathAgainstHisOwnSide()
    {
        game.Tap("BallHit");
        // The two calls run from left to right: the second taps Hand before its putt, so the
        // player is left-handed from then on.
        float[] right = SquarePutt(), left = SquarePutt("Hand");
        Assert.False(CurrentPlayer!.m_Batter_Right);
        Assert.InRange(right[0], -1, 1);
        // The first value must match for both hands, while the second must change its sign.
        Assert.Equal(right[0], left[0], 0.1f);
        Assert.Equal(-right[1], left[1], 1f);

        float[] SquarePutt(params string[] tiles)
        {
            game.Tap(tiles);
            Assert.True(game.Swing(3));
            Assert.True(m_SenData.m_BallHit_Mode);
            // Copied before the wait for the next ball, so that later changes to the shot data
            // cannot reach it.
            float[] path = [.. gShotData.m_SwingPath_ClubDir];
            game.UntilBallReady();
            return path;
        }
    }

    [Fact]
    public void AStreamThatHoldsNoSwingMissesAndTheNextSwingWorks()
    {
        // 300 identical samples hold no movement, so no swing can be found in them.
        Assert.False(game.Stream(new RecordedMotion([.. Enumerable.Repeat(new MotionSample(8192, 0, -5736, 0), 300)])));
        game.PressSensorKey(2);
        Assert.True(game.Swing(2));
    }

    [Fact]
    public void TheHintsFitInEveryLanguage()
    {
        // The steps build on each other, from the first hint through address and held key to the
        // swing, and each state is checked in every language.
        Action[] steps =
            [() => { }, () => game.Press(Key.Digit2), game.Address, () => Input.Press(Key.Space), () => game.Swing(3)];
        foreach (var step in steps)
        {
            step();
            foreach (var language in Enum.GetValues<_LANG_MODE>())
            {
                gPlay.m_LangMode = language;
                // The tick lets the screen take up the new language before its layout is checked.
                game.Tick();
                Assert.DoesNotContain(Content.LayoutCheck.Problems(), problem => problem.Contains("SensorPicture"));
            }
        }
    }

    private void SwingByMeter(Key key, float metres, Action? meanwhile = null)
    {
        Input.Press(key);
        game.Tick();
        meanwhile?.Invoke();
        // Lets go on the first tick at which the meter has reached the distance, so the swing may
        // come out slightly longer than asked.
        game.Until(() => Controls.Distance >= metres, seconds: 3);
        Input.Release(key);
        game.Tick();
    }
}
