/*
 * Plays many random shots on each chosen hole and checks where every ball ends up. PlayOneShot may
 * first move the ball to a random lie, then either swings the club or writes wild values straight
 * into gShotData, and waits for the ball to stop. A holed ball must finish the hole; any other is
 * checked where it stopped, and again where the game lays it for the next shot. BeginHole runs
 * first on each hole and again whenever the player has finished it.
 */
using Xunit.Abstractions;
using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Scenarios.Tests;

public sealed class RandomShotTests(ITestOutputHelper output) : StressScenario(output)
{
    [Fact]
    public void EveryBallComesToRestOnAPlayableLieOrIsDropped()
    {
        StartStrokePlay();
        for (int hole = 0; hole < GolfDef.HOLE_MAX; hole += Size(6, 1))
        {
            // Seeding by hole makes the draws on one hole independent of which other holes are
            // played: the short form takes every sixth hole, the long form all of them.
            var random = new Random(hole);
            for (int shot = 0; shot < Size(20, 560); shot++)
            {
                if (shot == 0 || CurrentPlayer!.HasFinishedHole())
                    BeginHole(hole);
                Attempt(() => $"Hole {hole + 1}, shot {shot}", () => PlayOneShot(random));
            }
        }
    }

    private static bool IsPlayable(_GOLF_AREA area) =>
        area is FAIR or ROUGH || area.IsPuttingSurface() || area.IsBunker();

    private static GolfArea? GroundUnder(Vector3 point) => new GolfFunction_Terrain().GroundUnder(point);

    /// <summary>Lays the ball on any playable spot within 60 m of the line from the tee to the cup.</summary>
    private static void MoveBall(Random random, GolfBall ball, GolfHole hole)
    {
        // Vector3.Lerp does not clamp, so a factor of up to 1.1 reaches past the cup by a tenth of
        // the distance from the tee, 30 m on a hole of 300 m.
        var spot = Vector3.Lerp(hole.WhiteTee(), hole.m_HoleCup_Pos, random.Between(0, 1.1f))
            + new Vector3(random.Between(-60, 60), 0, random.Between(-60, 60));
        // Where the spot has no ground or an unplayable one, the ball stays where it was.
        if (GroundUnder(spot) is { } ground && IsPlayable(ground.m_Area))
            ball.SetReady(ground.m_Area, ground.m_Pos.Raised(GolfDef.BALL_RADIUS));
    }

    /// <summary>Any speed, direction and spin, well beyond what a swing gives.</summary>
    private static void PublishWildShot(Random random, GolfBall ball)
    {
        // Squaring favours slow shots: half of the draws fall below 130 * 0.25 = 32.5.
        float speed = 130 * MathF.Pow(random.NextSingle(), 2);
        (gShotData.m_Club, gShotData.m_RunApproach) = (ball.m_Club, random.OneIn(4));
        gShotData.SetSpeed(0, 0, speed, speed);
        float launch = ball.ClubType_Putter() ? 0 : random.Between(0, 70);
        gShotData.SetAngle(launch, random.Between(-1, 1) * random.Pick(10, 180));
        gShotData.SetSpin(random.Between(0, 10_000), random.Between(-6000, 6000));
        (gShotData.m_SpeedEx_Kivra, gShotData.m_Event) = (speed, true);
    }

    private void BeginHole(int hole)
    {
        gCourse.m_Hole_Select = hole;
        GameFlow.StartPlay();
        Game.Tick(2);
        Game.UntilBallReady();
    }

    private void PlayOneShot(Random random)
    {
        var (player, ball) = (CurrentPlayer!, CurrentBall!);
        // Resetting the score keeps strokes from adding up over the many shots played on one hole.
        player.HoleShot_Score = 0;
        if (random.OneIn(2))
            MoveBall(random, ball, CurrentHole!);
        (ball.m_Club, ball.m_ClubChoice) = (random.Pick(PopClubSelect.Bag), true);
        ball.CallToPlay();
        Game.Tick(2);

        // A swing that Game.Swing reports as failed falls through to a wild shot, so each round
        // still plays one.
        if (random.OneIn(4) && Game.Swing(random.Between(0, 1.2f) * ball.m_ClubDist, random.Between(-8, 8)))
            Count("swung");
        else
            PublishWildShot(random, ball);
        Game.Until(() => ball.m_State == _BALL_STATE.STOP, seconds: 70);
        Count("shots");
        Count(ball.m_StopEvent_HoleIn ? "holed" : ball.m_Stop_Area.ToString());

        // Built before UntilBallReady, after which m_Shot_Pos is the lie of the next shot and no
        // longer the start of this one.
        string story = $"{ball.m_Club} from {ball.m_Shot_Pos} to {ball.m_Move_Pos}, {ball.m_Stop_Area}";
        Assert.True(ball.m_Move_Time < 59, $"Never stopped: {story}");
        if (ball.m_StopEvent_HoleIn)
        {
            Game.Until(player.HasFinishedHole);
            return;
        }
        // A ball resting on unplayable ground skips the height check; it must have been moved to a
        // playable lie by the time the next shot is ready.
        if (GroundUnder(ball.m_Move_Pos) is { } under && IsPlayable(under.m_Area))
        {
            float height = ball.m_Move_Pos.Y - under.m_Pos.Y;
            Assert.True(height is > 0 and < 0.3f, $"{height} m above the ground: {story}");
        }

        Game.UntilBallReady();
        var lie = GroundUnder(ball.m_Shot_Pos);
        // Both the terrain under the ball and the area the ball has recorded must be playable.
        bool isPlayable = lie is not null && IsPlayable(lie.m_Area) && IsPlayable(ball.m_Shot_Area);
        Assert.True(isPlayable, $"On {lie?.m_Area}: {story}");
        Assert.InRange(ball.m_Shot_Pos.Y - lie!.m_Pos.Y, 0, 0.3f);
    }
}
