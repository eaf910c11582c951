/*
 * Builds a rough skeleton from the pose's turns, hands and release, and paints it part by part on
 * a canvas already scaled to metres with y up. There is no depth test: Paint's order of calls
 * alone decides what hides what, from the target's side to the viewer's. Limbs find their knee or
 * elbow through Joint, and Body flattens the balls of a part with OnPicture, wraps them in convex
 * hulls and shades the result.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>
/// Paints a golfer in a pose, in metres with y up. His body is made of skins stretched over pairs of balls.
/// </summary>
internal static class GolferArt
{
    // The viewer stands a little to the ball's side of the line, and a little above the ground.
    private const float SideShift = 0.24f, Rise = 0.1f;

    private static readonly Color[] Shirt = [Color.White, Color.Hex(0xE9F0F3), Color.Hex(0xA9BCC7)];
    private static readonly Color[] Trousers = [Color.Hex(0x7F97B3), Color.Hex(0x5A7291), Color.Hex(0x3B4E69)];
    private static readonly Color[] Skin = [Color.Hex(0xF7CDA6), Color.Hex(0xE8B087), Color.Hex(0xC58860)];
    private static readonly Color Dark = Color.Hex(0x1C2733), Hair = Color.Hex(0x5A3D2B);

    public static void Paint(SKCanvas canvas, SwingPose pose)
    {
        // The bend tips the spine towards the ball: at 36 degrees, up is about (0.59, 0.81, 0),
        // which brings the neck some 0.32 m forward of the pelvis.
        var bend = Rotations.About(Vector3.UnitZ, -pose.Turn.Z);
        var up = bend.Turn(Vector3.UnitY);
        var pelvis = new Vector3(-0.15f, 0.93f, 0) + pose.Release * new Vector3(0.1f, 0.03f, 0.16f);
        var neck = pelvis + 0.54f * up;
        var hips = Rotations.About(Vector3.UnitY, -pose.Turn.X);
        var (hipLine, waistLine, shoulderLine) = (hips.Turn(Vector3.UnitZ), Across(0.5f), Across(1));
        var shoulders = neck - 0.075f * up;

        Leg(canvas, pelvis + 0.085f * hipLine, hips, side: 1, heelLift: 0);
        // A club head on the target's side is painted before the trunk, and otherwise after it, so
        // the club is drawn once in either case.
        if (pose.ClubHead.Z > 0)
            Club(canvas, pose);
        Arm(canvas, shoulders + 0.175f * shoulderLine, pose.Hands, Shirt);
        // Once the shoulders have turned more than 45 degrees past the ball, the trailing arm goes
        // behind the trunk; until then it is painted last, over everything.
        bool isPastBall = pose.Turn.Y > 45;
        if (isPastBall)
            Arm(canvas, shoulders - 0.175f * shoulderLine, pose.Hands, Skin);

        Body(canvas, Trousers, Slice(pelvis - 0.02f * up, 0.06f * hipLine, 0.122f),
            Slice(pelvis + 0.08f * up, 0.05f * hipLine, 0.108f));
        Leg(canvas, pelvis - 0.085f * hipLine, hips, side: -1, heelLift: pose.Release);
        // The neck and the belt precede the shirt, which covers the neck's lower end and, being
        // wider, the belt's upper edge.
        Body(canvas, Skin, [new(shoulders, 0.052f)], [new(neck + 0.09f * up, 0.046f)]);
        Body(canvas, [Dark, Dark], Slice(pelvis + 0.115f * up, 0.05f * hipLine, 0.108f),
            Slice(pelvis + 0.15f * up, 0.05f * waistLine, 0.1f));
        Body(canvas, Shirt,
            Slice(pelvis + 0.15f * up, 0.05f * waistLine, 0.11f),
            Slice(pelvis + 0.36f * up, 0.065f * shoulderLine, 0.125f),
            Slice(shoulders, 0.145f * shoulderLine, 0.072f));
        Head(canvas, OnPicture(neck + 0.13f * up + 0.025f * Vector3.UnitX), pose);

        if (pose.ClubHead.Z <= 0)
            Club(canvas, pose);
        if (!isPastBall)
            Arm(canvas, shoulders - 0.175f * shoulderLine, pose.Hands, Skin);

        // From right to left through the trunk, at a share of the way from the hips to the shoulders.
        Vector3 Across(float share) =>
            (bend * Rotations.About(Vector3.UnitY, -float.Lerp(pose.Turn.X, pose.Turn.Y, share))).Turn(Vector3.UnitZ);
    }

    /// <summary>
    /// A point's distance towards the target moves it sideways and up. The sideways part is full up
    /// to a height of about 0.42 m and shrinks to 0.3 of that by 1.58 m, so the feet spread more
    /// than the shoulders.
    /// </summary>
    private static Vector2 OnPicture(Vector3 point) =>
        new(point.X + SideShift * point.Z * Math.Clamp(1.25f - 0.6f * point.Y, 0.3f, 1), point.Y + Rise * point.Z);

    private static Vector4[] Slice(Vector3 centre, Vector3 half, float radius) =>
        [new(centre - half, radius), new(centre + half, radius)];

    /// <summary>Where a limb of two bones of one length bends, towards a direction.</summary>
    private static Vector3 Joint(Vector3 from, Vector3 to, float bone, Vector3 towards)
    {
        var line = Vector3.Normalize(to - from);
        // Half the distance and the bulge are the short sides of a triangle under the bone: bones
        // of 0.3 m across 0.36 m give 0.24 m. Out of reach, the bulge is 0 and the limb is drawn
        // straight and stretched.
        float bulge = MathF.Sqrt(MathF.Max(bone * bone - Vector3.DistanceSquared(from, to) / 4, 0));
        // Only the part of the direction at right angles to the limb counts, which keeps both
        // bones equal. A direction along the limb itself would leave nothing to normalize.
        return (from + to) / 2 + bulge * Vector3.Normalize(towards - line * Vector3.Dot(towards, line));
    }

    private static void Leg(SKCanvas canvas, Vector3 hip, Quaternion hips, int side, float heelLift)
    {
        // The toe stays planted while the heel lifts about it, and ankle and knee follow from the
        // heel.
        var toe = new Vector3(0.12f, 0.03f, 0.21f * side);
        var heel =
            Vector3.Lerp(toe + new Vector3(-0.19f, 0.015f, 0), toe + new Vector3(-0.04f, 0.19f, -0.08f), heelLift);
        var ankle = Vector3.Lerp(heel, toe, 0.15f) + 0.065f * Vector3.UnitY;
        var knee = Joint(hip, ankle, 0.435f, hips.Turn(Vector3.UnitX) + 0.4f * Vector3.UnitX);
        Body(canvas, Shirt, [new(heel, 0.045f), new(ankle, 0.04f)], [new(toe, 0.03f)]);
        Body(canvas, Trousers,
            [new(hip, 0.102f)], [new(knee, 0.066f)], [new(Vector3.Lerp(knee, ankle, 0.35f), 0.064f)],
            [new(Vector3.Lerp(knee, ankle, 0.94f), 0.046f)]);
    }

    private static void Arm(SKCanvas canvas, Vector3 shoulder, Vector3 hand, Color[] glove)
    {
        var elbow = Joint(shoulder, hand, 0.3f, new Vector3(-0.25f, -1, 0));
        Body(canvas, Skin,
            [new(shoulder, 0.05f)], [new(elbow, 0.039f)], [new(Vector3.Lerp(elbow, hand, 0.25f), 0.041f)],
                [new(hand, 0.026f)]);
        Body(canvas, Shirt, [new(shoulder, 0.066f)], [new(Vector3.Lerp(shoulder, elbow, 0.55f), 0.053f)]);
        // The negative share runs past the hand, so the glove extends a tenth of the forearm
        // beyond it.
        Body(canvas, glove, [new(Vector3.Lerp(hand, elbow, 0.08f), 0.033f)],
            [new(Vector3.Lerp(hand, elbow, -0.1f), 0.038f)]);
    }

    private static void Club(SKCanvas canvas, SwingPose pose)
    {
        // The club head is already given as the picture shows it, so only the hands are projected.
        // The two must not coincide, or the shaft has no direction.
        var (hands, head) = (OnPicture(pose.Hands), pose.ClubHead.AsVector2());
        var shaft = Vector2.Normalize(head - hands);
        var blade = Vector2.Transform(shaft, Matrix3x2.CreateRotation(0.85f));
        canvas.Polyline([hands, head - 0.04f * blade], ClubArt.Steel[1], 0.018f);
        canvas.Polyline([hands - 0.07f * shaft, hands + 0.14f * shaft], Color.Hex(0x55656E), 0.03f);
        canvas.Polyline([head - 0.03f * blade, head + 0.04f * blade], ClubArt.Steel[0], 0.055f);
    }

    /// <summary>In profile over the ball; as the eyes follow it, more and more from behind.</summary>
    private static void Head(SKCanvas canvas, Vector2 centre, SwingPose pose)
    {
        // Squaring delays the turn of the head: at a release of 0.5 only a quarter of it is done.
        float away = pose.Release * pose.Release;
        canvas.Save();
        canvas.Translate(centre.X, centre.Y);
        canvas.RotateDegrees(-0.85f * pose.Turn.Z);
        // The head's paths are drawn with y down, about a centimetre to the unit, so y is flipped
        // back here.
        canvas.Scale(0.0105f, -0.0105f);
        canvas.Path("M-9-3C-9-13 9-13 9.3-3L9.2 0L11.3 4L9.2 5C9.2 9 8.5 11.5 5.5 11.5C1 11.5-3 8-5 6C-8 4-9 1-9-3z",
            Art.Gradient(new(8, 0), new(-6, 12), Skin));
        canvas.Circle(6.3f - 2 * away, 0.6f, 0.9f * (1 - away), Dark);
        canvas.Save();
        // Moving the origin to the hair's back edge keeps that edge in place while the hair widens
        // over the face.
        canvas.Translate(-9.3f, 0);
        canvas.Scale(1 + 0.45f * away, 1);
        canvas.FillPath("M0-3H11.5L10.5 2.5H8L5 6.8C1.5 5-.2 1 0-3z", Hair);
        canvas.Restore();
        canvas.Circle(-0.5f + 4.5f * away, 2.4f, 2.1f, Skin[2]);
        canvas.Path("M-9.8-1.5C-11-16 10-16.5 9.8-3z", Art.Gradient(new(2, -13), new(-4, 2), Shirt));
        canvas.Polyline([new(4, -3), new(10, -3.4f), new(17 - 5 * away, -2)], Shirt[1], 2.2f);
        canvas.Restore();
    }

    /// <summary>
    /// One part of the body: a skin from each slice to the next. A slice is balls, with W for the radius.
    /// </summary>
    private static void Body(SKCanvas canvas, Color[] shades, params Vector4[][] slices)
    {
        // Each pair of neighbouring slices gives one hull, so at least two slices are needed; with
        // one, Max below would fail on an empty list.
        List<Vector2[]> skins =
            [.. slices.Zip(slices[1..], (one, next) => Hull([.. one.Concat(next).SelectMany(Rim)]))];
        using var path = SKPath.ParseSvgPathData(string.Concat(skins.Select(skin => SwingLines.Through(skin) + "z")));
        using var edge = Art.Stroke(Theme.Ink with { A = 0.45f }, 0.014f);
        // The edge goes under the fill, which hides the seams between skins and leaves only the
        // outer half of the stroke showing.
        canvas.DrawPath(path, edge);

        // Lit across its length, from above and from the ball's side.
        var along = OnPicture(slices[^1][0].AsVector3()) - OnPicture(slices[0][0].AsVector3());
        var across = new Vector2(along.Y, -along.X);
        // The product flips the normal to the lit side: an upright part is lit from the right, a
        // level one from above. The tiny addition avoids normalizing zero when a part has no
        // length on the picture.
        var light = Vector2.Normalize(across * Vector2.Dot(across, new Vector2(1, 0.5f)) + new Vector2(1e-4f));
        var heights = skins.SelectMany(skin => skin).Select(point => Vector2.Dot(point, light)).ToList();
        var (lit, shaded) = (light * heights.Max(), light * heights.Min());
        using var fill = Art.Gradient(new(lit.X, lit.Y), new(shaded.X, shaded.Y), shades);
        canvas.DrawPath(path, fill);
    }

    /// <summary>
    /// Only the centre is projected, so a ball stays a circle of its full radius, here 20 points 18
    /// degrees apart.
    /// </summary>
    private static IEnumerable<Vector2> Rim(Vector4 ball) => Enumerable.Range(0, 20).Select(
        i => OnPicture(ball.AsVector3()) + ball.W * new Vector2(float.CosPi(i / 10f), float.SinPi(i / 10f)));

    /// <summary>The convex outline of some points, anticlockwise.</summary>
    private static Vector2[] Hull(Vector2[] points)
    {
        // This reorders the caller's array, which Body creates afresh for each hull.
        Array.Sort(points, (one, other) => (one.X, one.Y).CompareTo((other.X, other.Y)));
        // The first pass gives the lower side and the reversed one the upper; the two end points
        // appear in both, which leaves the outline unchanged.
        return [.. Half(points), .. Half(Enumerable.Reverse(points))];

        static List<Vector2> Half(IEnumerable<Vector2> sorted)
        {
            List<Vector2> chain = [];
            foreach (var point in sorted)
            {
                // Drops the last point unless the chain turns left there: from (0, 0) to (2, 0),
                // (1, 1) goes and (1, -1) stays. Points on a straight line and duplicates go too.
                while (chain is [.., var before, var last] && Vector2.Cross(last - before, point - before) <= 0)
                    chain.RemoveAt(chain.Count - 1);
                chain.Add(point);
            }
            return chain;
        }
    }
}
