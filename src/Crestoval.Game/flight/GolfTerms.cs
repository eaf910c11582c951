namespace Crestoval.Game;

/// <summary>The groups of modes and lies, and the measures on the ground, that the rules speak of.</summary>
public static class GolfTerms
{
    /// <summary>Played hole by hole for a score: stroke play, the putting game and the approach game.</summary>
    public static bool IsStrokeGame(this _GAME_MODE mode) =>
        mode is _GAME_MODE.GAME_STROKE or _GAME_MODE.STROKE_PUTTING or _GAME_MODE.STROKE_APPROACH;

    public static bool IsMiniPutting(this _GAME_MODE mode) =>
        mode is _GAME_MODE.MINI_PUTSHORT or _GAME_MODE.MINI_PUTLONG;

    public static bool IsOutOfBounds(this _GOLF_AREA area) => area is >= _GOLF_AREA.OB and <= _GOLF_AREA.OB_OUT;

    public static bool IsPuttingSurface(this _GOLF_AREA area) => area is _GOLF_AREA.GREEN or _GOLF_AREA.APRON;

    public static bool IsBunker(this _GOLF_AREA area) => area is _GOLF_AREA.BUNKER1 or _GOLF_AREA.BUNKER2;

    public static bool HasFinishedHole(this GolfUser user) => user.m_State is _USER_STATE.HOLEIN or _USER_STATE.GIVEUP;

    /// <summary>Holed for real, not conceded.</summary>
    public static bool IsInCup(this GolfBall ball) => ball.m_StopEvent_HoleIn && !ball.m_StopEvent_Concede;

    /// <summary>The horizontal unit direction from one point to another; zero when one is above the other.</summary>
    public static Vector3 HeadingTo(this Vector3 from, Vector3 to) => (to - from).Flat().Normalized();

    /// <summary>The horizontal unit direction in which an object looks.</summary>
    public static Vector3 Heading(this SceneObject sceneObject) => sceneObject.Forward.Flat().Normalized();

    /// <summary>A direction turned about the vertical, to the right for a positive angle.</summary>
    public static Vector3 TurnedBy(this Vector3 direction, float degrees) =>
        Rotations.About(Vector3.UnitY, degrees).Turn(direction);

    public static Vector3 LeftOf(Vector3 heading) => new(-heading.Z, 0, heading.X);

    public static Vector3 Raised(this Vector3 point, float metres) => point with { Y = point.Y + metres };

    public static Vector3 WhiteTee(this GolfHole hole) => hole.ShotPos_GetPosition((int)_GOLF_TEE.WHITE);

    /// <summary>The point that far from a cup point towards the white tee, at the cup's height.</summary>
    public static Vector3 PuttingSpot(this GolfHole hole, Vector3 cup, float metres) =>
        cup + cup.HeadingTo(hole.WhiteTee()) * metres;

    /// <summary>Makes a point the place where the ball was played from, is, and came to rest.</summary>
    public static void PutAt(this GolfBall ball, Vector3 point, _GOLF_AREA area)
    {
        ball.Shot_SetData(area, point, 0);
        ball.Move_SetData(area, point, 0);
        ball.Stop_SetData(area, point, 0);
    }

    /// <summary>Readies the ball where it lies and asks for the set-up of its next shot.</summary>
    public static void CallToPlay(this GolfBall ball)
    {
        ball.m_State = _BALL_STATE.READY;
        ball.m_StateMove = _BALL_STATE_MOVE.NO;
        ball.m_Event_Ready = true;
    }
}
