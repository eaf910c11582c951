/*
 * Checks the static helpers of GolfUtil, which turn sensor quaternions into angles, measure turns,
 * intersect lines and circles, test areas, name scores and look up putting figures. Most cases are
 * worked by hand and compared through Near or with an exact value. Two tests generate orientations
 * instead: one rebuilds each from its angles, the other runs the chain of helpers over many
 * samples and requires that it allocates no memory.
 */
using static Crestoval.Game.GolfUtil;

namespace Crestoval.Game.Tests;

public sealed class GolfUtilTests
{
    /// <summary>
    /// The sensor's x, y and z carry roll, pitch and yaw in that order. The length must not matter:
    /// -5736 and 8192 give the same -70 as -0.5736 and 0.8192, and 0.7072 twice, slightly too long,
    /// must still give 90. A zero quaternion gives zero angles.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.7071f, 0.7071f, 0, 90, 0)]
    [InlineData(0, -0.5736f, 0, 0.8192f, -70, 0, 0)]
    [InlineData(0.5f, 0, 0, 0.866f, 0, 0, 60)]
    [InlineData(0, 0, -1, 0, 0, 180, 0)]
    [InlineData(0, -5736, 0, 8192, -70, 0, 0)]
    [InlineData(0, 0.7072f, 0, 0.7072f, 90, 0, 0)]
    [InlineData(0, 0, 0, 0, 0, 0, 0)]
    public void SensorQuaternionsOfAnyLengthBecomeSceneAngles(
        float x, float y, float z, float w, float pitch, float yaw, float roll) =>
        Near(new(pitch, yaw, roll), Angle_ChangeSenser(x, y, z, w));

    [Fact]
    public void TheAnglesOfASampleRebuildItsOrientationEvenAtThePoles()
    {
        var dice = new RandomSource(1);
        for (int i = 0; i < 600; i++)
        {
            // A third of the samples sit at each pole, where yaw and roll turn about the same
            // axis. Many pairs then describe one orientation, so the test compares the rebuilt
            // rotations and not the angles.
            float pitch = (i % 3) switch { 0 => 90, 1 => -90, _ => dice.Between(-90, 90) };
            var q = Rotations.FromEuler(pitch, dice.Between(-180, 180), dice.Between(-180, 180));
            // The scene's Z, X and Y are passed as the sensor's x, y and z, the inverse of the
            // mapping inside Angle_ChangeSenser.
            var rebuilt = Rotations.FromEuler(Angle_ChangeSenser(q.Z, q.X, q.Y, q.W));
            Assert.Equal(0, q.AngleTo(rebuilt));
        }
    }

    [Fact]
    public void ATurnIsMeasuredInTheAxesOfTheFirstOrientation()
    {
        var address = Rotations.FromEuler(-60, 25, 0);
        // Multiplying on the right turns about the address's own axes, so the 30 degrees come back
        // as pure yaw despite the pitch of -60.
        Near(new(0, 30, 0), Angle_QuaternionMove(address, address * Rotations.FromEuler(0, 30, 0)));
        // A default quaternion is all zeros and no rotation, and as the first orientation it
        // yields no turn.
        Near(Vector3.Zero, Angle_QuaternionMove(default, address));
    }

    [Fact]
    public void AnglesWrapByOneTurnAtMost()
    {
        // One turn is added or taken at most, so 600 becomes 240 and stays beyond 180.
        // Angle_PitchYawRoll below only wraps downwards here: 350 becomes -10, but -190 is kept.
        Assert.Equal(new(-170, 170, 240), Angle_ChangeSign(new(190, -190, 600)));
        Assert.Equal(new(20, -20, -180), Angle_AxisMove(new(170, -170, 90), new(-170, 170, -90)));
        Assert.Equal(new(-10, 180, -190), Angle_PitchYawRoll(new Vector3(350, 180, -190)));
    }

    [Fact]
    public void TheShaftAndTheHeadFollowTheClub()
    {
        // At pitch -60 the direction drops by sin 60 = 0.866 and reaches cos 60 = 0.5 along -z. In
        // the next case a yaw of 90 swings that reach to -x, and the roll of 45 has no effect.
        Near(new(0, -0.866f, -0.5f), Angle_QuaternionPos(Rotations.FromEuler(-60, 0, 0)));
        Near(new(-0.5f, -0.866f, 0), Angle_PitchYawRollPos(new(-60, 90, 45)));
        Assert.Equal(20, ClubHeadAngle01(new(-60, 20, 0)), 0.01);
        Assert.Equal(-20, ClubHeadAngle02(new(-60, -20, 0)), 0.01);
        Assert.Equal(-60, ClubHeadAngle02(new(-60, 0, 90)), 0.01);
    }

    [Fact]
    public void TheHelpersForEverySampleAllocateNothing()
    {
        // Sensor quaternions as the worker gets them, unnormalised, with the poles, a zero one and turns between
        // neighbours of more than half a turn either way, so that every branch of the helpers is taken.
        var dice = new RandomSource(3);
        var samples = new Vector4[2000];
        for (int i = 0; i < samples.Length; i++)
        {
            float pitch = (i % 7) switch { 0 => 90, 1 => -90, _ => dice.Between(-90, 90) };
            var q = Rotations.FromEuler(pitch, dice.Between(-180, 180), dice.Between(-180, 180));
            samples[i] = i == 5 ? Vector4.Zero : new Vector4(q.Z, q.X, q.Y, q.W) * dice.Between(0.98f, 1.02f);
        }

        // The results are summed so that one check at the end can show that none was infinite or
        // not a number.
        var sum = Vector3.Zero;
        int poles = 0, wrapsUp = 0, wrapsDown = 0;
        void Follow()
        {
            // Starting afresh makes both runs take the same path, so the second meets no branch
            // for the first time.
            var (previous, previousAngles) = (Quaternion.Identity, Vector3.Zero);
            foreach (var raw in samples)
            {
                var angles = Angle_ChangeSenser(raw.X, raw.Y, raw.Z, raw.W);
                var q = Rotations.FromEuler(angles);
                var change = Angle_AxisMove(previousAngles, angles);
                sum += Angle_QuaternionPos(q) + Angle_Abs(Angle_QuaternionMove(previous, q)) + change;
                poles += MathF.Abs(angles.X) == 90 ? 1 : 0;
                // A step from 170 to -170 is a difference of -340, which Angle_AxisMove has to
                // raise by a turn to 20.
                wrapsUp += angles.Y - previousAngles.Y < -180 ? 1 : 0;
                wrapsDown += angles.Y - previousAngles.Y > 180 ? 1 : 0;
                (previous, previousAngles) = (q, angles);
            }
        }

        // The first run is a warm-up: one-time allocations, such as those of static
        // initialisation, fall outside the measurement.
        Follow();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Follow();
        // Read before the assertions, whose messages and arrays allocate memory themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(float.IsFinite(sum.X + sum.Y + sum.Z), $"The helpers gave {sum}");
        // The counters add up both runs, so at least 2 means that each case came up in the
        // measured run too.
        Assert.All((int[])[poles, wrapsUp, wrapsDown], count => Assert.InRange(count, 2, samples.Length * 2));
        Assert.True(allocated == 0, $"{samples.Length} samples allocated {allocated} bytes");
    }

    [Fact]
    public void ALineMeetsACircleAheadFirst()
    {
        Vector2 centre = new(10, 3), along = new(2, 0);
        var cut = LineToCircle(centre, 5, Vector2.Zero, along);
        // The line passes 3 from the centre, so half the chord is sqrt(25 - 9) = 4 and the cuts
        // are at 10 + 4 and 10 - 4. The one farther along the direction comes first.
        Assert.Equal((true, 14, 0, 6, 0), (cut.m_Ret, cut.m_PosX, cut.m_PosY, cut.m_PosX2, cut.m_PosY2));

        var tangent = LineToCircle(centre, 3, Vector2.Zero, along);
        Assert.Equal((true, 10, 10), (tangent.m_Ret, tangent.m_PosX, tangent.m_PosX2));

        Assert.False(LineToCircle(centre, 2, Vector2.Zero, along).m_Ret);
        // A start inside the circle gives no result, whether at the centre or 2 short of it, and
        // neither does a direction of zero length.
        Assert.False(LineToCircle(centre, 5, centre, along).m_Ret);
        Assert.False(LineToCircle(centre, 5, centre - along, along).m_Ret);
        Assert.False(LineToCircle(centre, 5, Vector2.Zero, Vector2.Zero).m_Ret);
    }

    /// <summary>
    /// The lines are endless: the first row meets at x = 3, beyond both of its points. The last row
    /// shares the point (10, 0) with the fixed line and still counts as not met. Without a crossing
    /// the position stays zero.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 1, true, 3)]
    [InlineData(2, 1, 1, 2, true, 3)]
    [InlineData(4, 0, 5, 1, true, 4)]
    [InlineData(1, 2, 5, 2, false, 0)]
    [InlineData(1, 2, 10, 0, false, 0)]
    public void LinesCrossUnlessParallelOrGivenByTheSamePoint(float x1, float y1, float x2, float y2, bool met, float x)
    {
        var cross = LineCross_IntersectPos2(Vector2.Zero, new(10, 0), new(x1, y1), new(x2, y2));
        Assert.Equal(met, cross.m_Ret);
        Near(new(x, 0, 0), new(cross.m_PosX, cross.m_PosY, cross.m_PosZ));
    }

    [Fact]
    public void AreasIncludeTheirEdges()
    {
        Assert.True(CheckArea_Box(new Vector2(5, 5), new(1, 1), new(1, 5)));
        Assert.False(CheckArea_Box(new Vector2(5, 5), new(1, 1), new(0.99f, 3)));
        // This holds only with the fractions dropped: the rectangle then runs from 1 to 3 and the
        // point (1, 3) lies on its edge.
        Assert.True(CheckArea_Rect(new(1.9f, 1.9f, 2, 2), new Vector2(1.1f, 3.99f)));
        Assert.False(CheckArea_Rect(new(1.9f, 1.9f, 2, 2), 4, 2));
    }

    [Fact]
    public void OnlyADirectionIntoAFaceBouncesOffIt()
    {
        var bounce = FaceReflect2(new(3, -4), Vector2.UnitY);
        Assert.Equal((true, 3, 4), (bounce.m_Ret, bounce.m_PosX, bounce.m_PosY));
        Assert.False(FaceReflect2(new(3, 0), Vector2.UnitY).m_Ret);
    }

    /// <summary>
    /// The share applies to the gap beyond the distance of 2: a target at 10 leaves 8, and a
    /// quarter of that is 2. A target nearer than 2 causes no move.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(10, 1, 8)]
    [InlineData(10, 0.25f, 2)]
    public void AFollowerKeepsItsDistance(float target, float share, float expected) =>
        Near(new(0, 0, expected), Target_Move(Vector3.Zero, new(0, 0, target), share, 2));

    /// <summary>
    /// Strokes run from 0 to 2 * par + 1, so each list starts before the hole in one and ends one
    /// past double par. Pars 2 and 6 have no names at all.
    /// </summary>
    [Theory]
    [InlineData(2, "NO NO NO NO NO NO")]
    [InlineData(3, "NO HOLEINONE BIRDIE PAR BOGEY_1 BOGEY_2 DOUBLE_PAR NO")]
    [InlineData(4, "NO HOLEINONE EAGLE BIRDIE PAR BOGEY_1 BOGEY_2 BOGEY_3 DOUBLE_PAR NO")]
    [InlineData(5, "NO HOLEINONE ALBATROSS EAGLE BIRDIE PAR BOGEY_1 BOGEY_2 BOGEY_3 BOGEY_4 DOUBLE_PAR NO")]
    [InlineData(6, "NO NO NO NO NO NO NO NO NO NO NO NO NO NO")]
    public void ScoresAreNamedFromAHoleInOneToDoublePar(int par, string names) => Assert.Equal(
        names, string.Join(' ', Enumerable.Range(0, 2 * par + 2).Select(strokes => Score_GetType(par, strokes))));

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(2.5f, 1.75f)]
    [InlineData(20.5f, 47.51f)]
    [InlineData(25, 50)]
    public void PuttLengthsAreInterpolated(float speed, float metres) =>
        Assert.Equal(metres, Predicted_PutterDistance(speed), 0.001);

    [Fact]
    public void ValuesOutsideTheTablesAreNeutral()
    {
        // Factors are given for 1 and 13, while 0 and 14 on either side get the neutral 1. The 4
        // is inside the range and happens to be neutral too.
        Assert.Equal([1, 0.55f, 1, 2.35f, 1], ((int[])[0, 1, 4, 13, 14]).Select(GreenSpeedFactor));
        Assert.Equal([Color.White, Color.White], ((int[])[-1, 8]).Select(PlayerNameColor));
    }

    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");
}
