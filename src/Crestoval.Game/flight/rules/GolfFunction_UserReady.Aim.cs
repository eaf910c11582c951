namespace Crestoval.Game;

// The aim, and the camera that stands for it: a shot goes from the camera through the ball.
public sealed partial class GolfFunction_UserReady
{
    private const float EyeHeight = 1.5f;

    /// <summary>An alternative view for putts that rises by up to 1 m between 10 and 20 m from the cup.</summary>
    public void CamReady_Putting(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData;
        float distance = GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, pHole.m_HoleCup_Average);
        float rise = Math.Clamp(0.1f * (distance - 10), 0, 1);
        StandBehind(ball, back: 3.5f, EyeHeight + rise, lookHeight: 1, endsFlyIn: true);
    }

    /// <summary>The practice modes aim straight at the cup, from well behind the ball.</summary>
    private static bool IsPractice(_GAME_MODE mode) => mode is _GAME_MODE.GAME_LONG or _GAME_MODE.PUTTING_PRACTICE;

    private static void Taget(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser)
    {
        if (IsPractice(wGameMode))
            Taget_Long(pHole, pUser.m_BallData);
        else
            Taget_Stroke(pHole, pUser);
    }

    private static void Taget_Long(GolfHole pHole, GolfBall ball) =>
        AimAt(ball, pHole.m_HoleCup_Average, ball.m_ClubDist);

    /// <summary>At the cup when the club reaches it; otherwise at the tee's target, or along the guide line.</summary>
    private static void Taget_Stroke(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData;
        float distance = GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, pHole.m_HoleCup_Average);
        ball.m_Taget_Hole = ball.m_ClubDist > distance;

        Vector3? layUp = ball.m_Taget_Hole ? null
            : pUser.TeeShot_Pos ? pHole.ShotPos_GetTarget(pUser.m_Sex, pUser.Tee_Type)
            : GuideLineCrossings(pHole, ball)
                .MinBy(point => GolfUtil.Distance3D_XZ(point!.Value, pHole.m_HoleCup_Average));
        var aimPoint = layUp is { } towards
            ? ball.m_Shot_Pos + ball.m_Shot_Pos.HeadingTo(towards) * ball.m_ClubDist
            : pHole.m_HoleCup_Average;
        AimAt(ball, aimPoint, MathF.Min(distance, ball.m_ClubDist));
    }

    private static void AimAt(GolfBall ball, Vector3 point, float distance) =>
        (ball.m_Taget_Dir, ball.m_Taget_Pos, ball.m_Taget_Dist) = (ball.m_Shot_Pos.HeadingTo(point), point, distance);

    /// <summary>The points of the guide line that are exactly the club's distance from the ball.</summary>
    private static IEnumerable<Vector3?> GuideLineCrossings(GolfHole pHole, GolfBall ball)
    {
        var line = pHole.m_GuideLine_PosList.ConvertAll(OnMap);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var cut = GolfUtil.LineToCircle(OnMap(ball.m_Shot_Pos), ball.m_ClubDist, from, to - from);
            if (!cut.m_Ret)
                continue;
            foreach (var point in new Vector2[] { new(cut.m_PosX, cut.m_PosY), new(cut.m_PosX2, cut.m_PosY2) })
            {
                if (GolfUtil.CheckArea_Box(from, to, point))
                    yield return new Vector3(point.X, 0, point.Y);
            }
        }

        static Vector2 OnMap(Vector3 point) => new(point.X, point.Z);
    }

    private void CamReady(_GAME_MODE wGameMode, GolfBall ball)
    {
        if (IsPractice(wGameMode))
            CamReady_Long(ball);
        else
            CamReady_Stroke(ball);
    }

    private void CamReady_Long(GolfBall ball) =>
        StandBehind(ball, back: 5, EyeHeight, lookHeight: 1.5f, endsFlyIn: true);

    private void CamReady_Stroke(GolfBall ball)
    {
        if (ball.ClubType_Putter())
            CamReady_StrokePutter(ball);
        else
            CamReady_StrokeDriver(ball);
    }

    private void CamReady_StrokeDriver(GolfBall ball) =>
        StandBehind(ball, back: 3.5f, EyeHeight, lookHeight: 1, endsFlyIn: false);

    private static void CamReady_StrokePutter(GolfBall ball)
    {
        const float Back = 4, Height = 3, Pitch = 23;
        if (gObjectMgr.m_CamMain?.Owner is not { } camera)
            return;

        camera.Position = (ball.m_Shot_Pos - ball.m_Taget_Dir * Back).Raised(Height);
        camera.LookAt(ball.m_Shot_Pos.Raised(Height - Back * MathF.Sin(float.DegreesToRadians(Pitch))));
        gObjectMgr.m_Cam_Height1 = gObjectMgr.m_Cam_Height2 = Height;
    }

    /// <summary>
    /// Puts the camera on the line of the aim, above the ball or the ground there, whichever is higher.
    /// </summary>
    private void StandBehind(GolfBall ball, float back, float height, float lookHeight, bool endsFlyIn)
    {
        if (gObjectMgr.m_CamMain?.Owner is not { } camera)
            return;

        var foot = ball.m_Shot_Pos - ball.m_Taget_Dir * back;
        foot.Y = MathF.Max(foot.Y, m_Terrain.GroundUnder(foot)?.m_Pos.Y ?? foot.Y);
        var look = ball.m_Shot_Pos.Raised(lookHeight);
        camera.Position = foot.Raised(height);
        camera.LookAt(look);

        gObjectMgr.m_Cam_Height1 = height;
        gObjectMgr.m_Cam_Height2 = camera.Position.Y - ball.m_Shot_Pos.Y;
        if (endsFlyIn)
            (gObjectMgr.m_Cam_IntroPos, gObjectMgr.m_Cam_IntroLook) = (camera.Position, look);
    }
}
