/*
 * Sends keys, swings and stream requests at moments when the game does not expect them, and checks
 * that it neither starts, fires nor keeps anything it should not. Each test brings the game to a
 * known state, gives the untimely input and then looks at the resulting scenes, hole, sensor or
 * results.
 */
namespace Crestoval.Scenarios.Tests;

/// <summary>Keys and swings at the wrong moment.</summary>
public sealed class UntimelyInputTests : DeveloperScenario
{
    [Theory]
    [InlineData("OptionMain")]
    [InlineData("PopRestore")]
    public void TheSensorStartsNoGameFromUnderAScreenThatHidesTheMenu(string scene)
    {
        StartToMenu();
        Game.Until(() => Main_Senser.KeysCount);
        Game.Open(scene);
        Game.PressSensorKey(2);
        Assert.Equal(["GameSelect01", scene], Scenes.Loaded);
    }

    [Fact]
    public void AHoleFinishedUnderTheOpenScoreCardLeadsToTheNext()
    {
        StartStrokePlay();
        Tap("ScoreCard");
        // One short of twice the par, 7 on a par 4, so that the next stroke ends the hole without
        // holing out.
        CurrentPlayer!.HoleShot_Score = 2 * CurrentHole!.m_Hole_Par - 1;
        Game.Press(Key.Enter);
        Game.Until(() => gCourse.m_Hole_Select == 1);
    }

    [Fact]
    public void ANewSetUpStopsTheStreamAndPutsTheLampOut()
    {
        StartPractice(isDeveloper: false);
        Game.Address();
        CurrentBall!.CallToPlay();
        Game.Wait(1);
        Assert.Equal((false, false), (Game.Sensor.IsStreaming, Game.Sensor.IsLampOn));
        Assert.Equal(0, m_SenMgr!.GetQuaternionCount());
        Assert.True(Game.Swing(3));
    }

    [Fact]
    public void AStreamThatNobodyReadsKeepsOnlyItsLastTenSeconds()
    {
        StartPractice();
        Game.Until(() => Main_Senser.KeysCount);
        m_SenMgr!.RequestMotionData();
        Game.Wait(20);
        // Twice as much time has passed as the buffer covers: ten seconds are 2000 samples, so the
        // older half has been dropped.
        Assert.Equal(2000, m_SenMgr.GetQuaternionCount());
    }

    [Fact]
    public void ASwingDuringATestShotDoesNotFireTheNextBall()
    {
        StartPractice();
        Game.Address();
        m_ShotKey_Speed = 3;
        Game.Press(Key.Enter);
        Game.Game.Club!.Player.Swing(3, 0);
        Game.Wait(20);
        // The test shot gives the one result; a swing held over for the next ball would have added
        // a second within the wait.
        Assert.Single(gTempMgr.PutResult_List);
    }
}
