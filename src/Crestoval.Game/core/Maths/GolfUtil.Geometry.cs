using RectangleF = System.Drawing.RectangleF;

namespace Crestoval.Game;

// Points, lines and circles. A problem in the plane is solved as the one in space with z = 0.
public static partial class GolfUtil
{
    private const float ParallelBelowSine = 1e-6f;

    public static bool PointCheck1(float fP1, float fP2) => fP1 == fP2;

    public static bool PointCheck2(Vector2 vP1, Vector2 vP2) => Distance2D(vP1, vP2) == 0;

    public static bool PointCheck3(Vector3 vP1, Vector3 vP2) => Distance3D(vP1, vP2) == 0;

    /// <summary>Whether a value lies between two bounds, given in either order and both included.</summary>
    public static bool CheckArea_Line<T>(T nP1, T nP2, T nDest) where T : INumber<T> =>
        nDest >= T.Min(nP1, nP2) && nDest <= T.Max(nP1, nP2);

    public static bool CheckArea_Box(Vector2 vBox1, Vector2 vBox2, Vector2 vDest) =>
        CheckArea_Box(InSpace(vBox1), InSpace(vBox2), InSpace(vDest));

    public static bool CheckArea_Box(Vector3 vBox1, Vector3 vBox2, Vector3 vDest) =>
        CheckArea_Line(vBox1.X, vBox2.X, vDest.X)
        && CheckArea_Line(vBox1.Y, vBox2.Y, vDest.Y)
        && CheckArea_Line(vBox1.Z, vBox2.Z, vDest.Z);

    /// <summary>Whether a point lies in a rectangle or on its edge, all cut to whole numbers.</summary>
    public static bool CheckArea_Rect(RectangleF rc, int nx, int ny) =>
        CheckArea_Line((int)rc.Left, (int)rc.Right, nx) && CheckArea_Line((int)rc.Top, (int)rc.Bottom, ny);

    public static bool CheckArea_Rect(RectangleF rc, Vector2 vPos) => CheckArea_Rect(rc, (int)vPos.X, (int)vPos.Y);

    public static bool CheckArea_Rect(RectangleF rc, Vector3 vPos) => CheckArea_Rect(rc, (int)vPos.X, (int)vPos.Y);

    /// <inheritdoc cref="LineCross_VerticalPos3"/>
    public static GameRetPos LineCross_VerticalPos2(Vector2 vP1, Vector2 vP2, Vector2 vDest) =>
        LineCross_VerticalPos3(InSpace(vP1), InSpace(vP2), InSpace(vDest));

    /// <summary>The foot of the perpendicular from a point onto a line; none when two of the points coincide.</summary>
    public static GameRetPos LineCross_VerticalPos3(Vector3 vP1, Vector3 vP2, Vector3 vDest) =>
        Answer(Foot(vP1, vP2, vDest));

    /// <summary>The distance from a point to a line; none when two of the points coincide.</summary>
    public static GameRetNum LineLength_Pos2(Vector2 vP1, Vector2 vP2, Vector2 vDest) =>
        Foot(InSpace(vP1), InSpace(vP2), InSpace(vDest)) is { } foot
            ? new() { m_Ret = true, m_Dist = Distance3D(foot, InSpace(vDest)) }
            : new();

    /// <inheritdoc cref="LineCross_IntersectPos3"/>
    public static GameRetPos LineCross_IntersectPos2(Vector2 vPos11, Vector2 vPos12, Vector2 vPos21, Vector2 vPos22) =>
        LineCross_IntersectPos3(InSpace(vPos11), InSpace(vPos12), InSpace(vPos21), InSpace(vPos22));

    /// <summary>Where two lines meet; none when they are parallel or two of the points coincide.</summary>
    public static GameRetPos LineCross_IntersectPos3(Vector3 vPos11, Vector3 vPos12, Vector3 vPos21, Vector3 vPos22)
    {
        if (PointCheck3(vPos22, vPos11) || PointCheck3(vPos22, vPos12) || PointCheck3(vPos22, vPos21)
            || Foot(vPos11, vPos12, vPos21) is not { } foot)
        {
            return new();
        }

        var heading = (vPos22 - vPos21).Normalized();
        if (Vector3.Cross(heading, (vPos12 - vPos11).Normalized()).Length() < ParallelBelowSine)
            return new();

        var towardsFirst = (foot - vPos21).Normalized();
        if (towardsFirst == Vector3.Zero)
            return Answer(vPos21);

        float approach = Vector3.Dot(towardsFirst, heading);
        return Answer(approach == 0 ? null : vPos21 + heading * Distance3D(foot, vPos21) / approach);
    }

    /// <inheritdoc cref="LineToSphere"/>
    public static GameRetPos2 LineToCircle(Vector2 vCirclePos, float fCircleRadius, Vector2 vRayPos, Vector2 vRayDir) =>
        LineToSphere(InSpace(vCirclePos), fCircleRadius, InSpace(vRayPos), InSpace(vRayDir));

    /// <summary>
    /// Where a line leaves the round shape, and as the second point where it enters. None when it misses, and none when
    /// the centre lies exactly at either end of the direction vector.
    /// </summary>
    public static GameRetPos2 LineToSphere(Vector3 vSpherePos, float fSphereRadius, Vector3 vRayPos, Vector3 vRayDir)
    {
        if (Foot(vRayPos, vRayPos + vRayDir, vSpherePos) is not { } foot)
            return new();
        float offset = Distance3D(foot, vSpherePos);
        if (offset > fSphereRadius)
            return new();

        var halfChord = vRayDir.Normalized() * MathF.Sqrt(fSphereRadius * fSphereRadius - offset * offset);
        Vector3 exit = foot + halfChord, entry = foot - halfChord;
        var answer = new GameRetPos2 { m_Ret = true };
        answer.SetPos(exit.X, exit.Y, exit.Z);
        answer.SetPos2(entry.X, entry.Y, entry.Z);
        return answer;
    }

    /// <summary>The part of a direction along a face's unit normal.</summary>
    public static Vector2 FaceVertical2(Vector2 vDir, Vector2 vNor) => Vector2.Dot(vDir, vNor) * vNor;

    /// <inheritdoc cref="FaceVertical2"/>
    public static Vector3 FaceVertical3(Vector3 vDir, Vector3 vNor) => Vector3.Dot(vDir, vNor) * vNor;

    /// <summary>The part of a direction along the face.</summary>
    public static Vector2 FaceParallel2(Vector2 vDir, Vector2 vNor) => vDir - FaceVertical2(vDir, vNor);

    /// <inheritdoc cref="FaceParallel2"/>
    public static Vector3 FaceParallel3(Vector3 vDir, Vector3 vNor) => vDir - FaceVertical3(vDir, vNor);

    /// <summary>The direction after bouncing off a face; none unless it runs into the face.</summary>
    public static GameRetPos FaceReflect2(Vector2 vDir, Vector2 vNor) =>
        Answer(Vector2.Dot(vDir, vNor) < 0 ? InSpace(Vector2.Reflect(vDir, vNor)) : null);

    /// <summary>A follower's next position: it closes a share of the gap and keeps a least distance.</summary>
    public static Vector3 Target_Move(Vector3 vCurrentPos, Vector3 vTargetPos, float fSpeed, float fMinDist)
    {
        var gap = vTargetPos - vCurrentPos;
        float excess = gap.Length() - fMinDist;
        return excess < 0 ? vCurrentPos : vCurrentPos + gap.Normalized() * excess * fSpeed;
    }

    private static Vector3 InSpace(Vector2 point) => new(point, 0);

    private static Vector3? Foot(Vector3 start, Vector3 end, Vector3 point)
    {
        if (PointCheck3(start, end) || PointCheck3(start, point) || PointCheck3(end, point))
            return null;
        var along = (end - start).Normalized();
        return start + Vector3.Dot(point - start, along) * along;
    }

    private static GameRetPos Answer(Vector3? point) =>
        point is { } found ? new() { m_Ret = true, m_PosX = found.X, m_PosY = found.Y, m_PosZ = found.Z } : new();
}
