using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game;

/// <summary>The drop rules: where a player's next stroke is played from. Penalties are counted elsewhere.</summary>
public sealed class GolfFunction_BallDrop
{
    // Relief is sought up to this many metres away.
    private const int ReliefRadius = 99;

    private readonly GolfFunction_Terrain m_Terrain = new();

    /// <summary>
    /// The points of a hole's drop lines that are offered as relief from water and hazards. The game offers none, so
    /// that a ball is dropped beside the place where it was lost.
    /// </summary>
    public IReadOnlyList<Vector3> DropPoints { get; init; } = [];

    public void Setup(_GAME_MODE wGameMode, GolfHole pHole, GolfUser pUser)
    {
        if (wGameMode == _GAME_MODE.PUTTING_PRACTICE)
            SetPutPractice(pUser);
        else if (wGameMode == _GAME_MODE.GAME_LONG || wGameMode.IsMiniPutting())
            SearchArea_ShotPos(pUser);
        else
            SetStroke(pHole, pUser);
    }

    public void SetStroke(GolfHole pHole, GolfUser pUser)
    {
        var area = pUser.m_BallData.m_Stop_Area;
        if (area.IsOutOfBounds())
            SearchArea_ShotPos(pUser);
        else if (area is ROAD)
            SearchArea_FairRoughNear(pHole, pUser);
        else if (area is WATER or HAZARD)
            SearchArea_DropLine(pHole, pUser);
    }

    public void SetPutPractice(GolfUser pUser) => SetBallAreaPos(pUser, pUser.m_BallData.m_PutPract_ShotPos, GREEN);

    /// <summary>
    /// On a hole with drop lines, drops at the nearest of the <see cref="DropPoints"/> if it has ground under it;
    /// otherwise on the nearest fairway or rough.
    /// </summary>
    public void SearchArea_DropLine(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData.m_Move_Pos;
        var ground = pHole.m_DropArea_DataList.Count > 0 && DropPoints.Count > 0
            ? m_Terrain.GroundUnder(DropPoints.MinBy(point => GolfUtil.Distance3D_XZ(point, ball)))
            : null;
        if (ground is null)
            SearchArea_FairRoughNear(pHole, pUser);
        else
            SetBallAreaPos(pUser, ground.m_Pos, ground.m_Area);
    }

    /// <summary>Back to where the last stroke was played from.</summary>
    public void SearchArea_ShotPos(GolfUser pUser) =>
        SetBallAreaPos(pUser, pUser.m_BallData.m_Shot_Pos, pUser.m_BallData.m_Shot_Area);

    /// <summary>
    /// Drops on the nearest level fairway or rough, no nearer the hole if that can be had. False when there is none and
    /// the ball went back to its shot position.
    /// </summary>
    public bool SearchArea_FairRoughNear(GolfHole pHole, GolfUser pUser)
    {
        var ball = pUser.m_BallData.m_Move_Pos;
        var towardsCup = ball.HeadingTo(pHole.m_HoleCup_Average);
        foreach (var front in (ReadOnlySpan<Vector3>)[towardsCup, -towardsCup])
        {
            for (int radius = 1; radius <= ReliefRadius; radius++)
            {
                if (SearchArea_FairRoughRadius(ball, front, GolfTerms.LeftOf(towardsCup), radius) is { } relief)
                {
                    SetBallAreaPos(pUser, relief.m_Pos, relief.m_Area);
                    return true;
                }
            }
        }
        SearchArea_ShotPos(pUser);
        return false;
    }

    /// <summary>One ring of the search: both sides, both rear diagonals, then straight back.</summary>
    public GolfArea? SearchArea_FairRoughRadius(Vector3 vBallPos, Vector3 vFront, Vector3 vCross, float fRadius)
    {
        foreach (var direction in (ReadOnlySpan<Vector3>)[vCross, -vCross, vCross - vFront, -vCross - vFront, -vFront])
        {
            if (m_Terrain.GroundUnder(vBallPos + direction.Normalized() * fRadius) is { } ground
                && ground.CheckArea_FairRough() && ground.CheckArea_Normal())
                return ground;
        }
        return null;
    }

    public void SetBallAreaPos(GolfUser pUser, Vector3 vPos, _GOLF_AREA wArea) => pUser.m_BallData.PutAt(vPos, wArea);

    /// <summary>The ground under a ball of the putting game.</summary>
    public GolfArea? SetPutStroke(Vector3 vBallPos) =>
        gCourse.CourseData_GetSelectHole() is null ? null : m_Terrain.GroundUnder(vBallPos);

    /// <summary>What lies at the practice distance, taken as metres, from the cup.</summary>
    public GolfArea? SetPutPractice() =>
        gCourse.CourseData_GetSelectHole() is { } hole
            ? m_Terrain.AnswerUnder(hole.PuttingSpot(hole.m_HoleCup_Average, gOption.m_PuttingPractice_Distance))
            : null;

    /// <summary>The first green at the ball or behind it, sought in steps of 0.1 m up to twice its distance.</summary>
    public GolfArea? SetPutMatch(Vector3 vBallPos, Vector3 vHolePos)
    {
        var step = vHolePos.HeadingTo(vBallPos) * 0.1f;
        int probes = Math.Max((int)GolfUtil.Distance3D_XZ(vHolePos, vBallPos) * 10, 1);
        return Enumerable.Range(0, probes)
            .Select(i => m_Terrain.AnswerUnder(vBallPos + step * i))
            .FirstOrDefault(answer => answer?.m_Area == GREEN);
    }
}
