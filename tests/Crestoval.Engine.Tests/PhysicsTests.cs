/*
 * Checks ray casts and the motion of a fast, small ball against meshes and simple shapes. The
 * constructor starts a `Runtime` and places one ball, whose `Touched` event writes the names of
 * the objects it meets into `touched`. A test places its colliders, throws the ball with `Launch`
 * and moves time on by ticking the runtime. Scenes and physics are reached through static members,
 * so the runtime is disposed after each test.
 */
namespace Crestoval.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const float Radius = 0.048f;

    private readonly TempFolder folder = new();
    private readonly Runtime runtime;
    private readonly BallBody ball = new(Radius);
    private readonly List<string> touched = [];

    public PhysicsTests()
    {
        runtime = new Runtime(new HostPlatform { DataFolder = folder.Path });
        Scenes.Place(new SceneObject("Ball", ball));
        ball.Touched += collider => touched.Add(collider.Owner.Name);
    }

    public void Dispose()
    {
        runtime.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void RaysFindEveryLayerWithItsTriangleEvenAlongEdgesOfATiltedMesh()
    {
        var mesh = Ground(size: 20, cells: 80, (_, _) => 0);
        var upper = Scenes.Place(
            new SceneObject("Upper", new MeshCollider(mesh)) { Rotation = Rotations.FromEuler(4, 0, -3) });
        var lower = Scenes.Place(new SceneObject("Lower", new MeshCollider(mesh)) { Position = new Vector3(0, -5, 0) });

        // The rays go through the mesh's own vertices, where several triangles meet and a gap
        // between them would show. Points 9 or more from the centre are left out to keep away from
        // the rim.
        foreach (var corner in mesh.Positions.Where(point => point.Length() < 9))
        {
            var target = Vector3.Transform(corner, upper.LocalToWorld);
            var hits = Physics.CastRay(target + Vector3.UnitY * 500, -Vector3.UnitY, 1000);

            Assert.Equal([upper, lower], hits.Select(hit => hit.Collider.Owner));
            Assert.True(Vector3.Distance(target, hits[0].Point) < 0.001f);
            Assert.True(hits[0].Normal.AngleTo(upper.Up) < 0.1f);
            // Three entries of `Indices` make one triangle, so triangle n starts at 3n. One of its
            // corners must be the vertex aimed at.
            Assert.Contains(corner, mesh.Indices.Skip(3 * hits[0].Triangle).Take(3).Select(i => mesh.Positions[i]));
        }

        upper.Active = false;
        Assert.Single(Physics.CastRay(Vector3.UnitY * 500, -Vector3.UnitY, 1000));
        // From a height of 500 a ray of length 504 ends at -4, just short of the lower mesh at -5.
        Assert.Empty(Physics.CastRay(Vector3.UnitY * 500, -Vector3.UnitY, 504));
    }

    [Fact]
    public void TheFastestBallNeverPassesThroughHillyGround()
    {
        var hills = Ground(size: 1000, cells: 250, (x, z) => 3 * MathF.Sin(x / 7) * MathF.Cos(z / 5));
        Scenes.Place(new SceneObject("Hills", new MeshCollider(hills) { Surface = new(0.2f, 0.2f, 0.5f) }));

        // Throws the ball ever more steeply, from 2 to 90 degrees downwards. At 110 units a second
        // and 60 ticks a second it covers about 1.8 units a tick, some 38 times its radius, so
        // checking only where it stands at each tick would miss the ground.
        for (int pitch = -2; pitch >= -90; pitch -= 4)
        {
            Launch(new Vector3(pitch, 4, 0), Rotations.FromEuler(-pitch, 17 * pitch, 0).Turn(Vector3.UnitZ) * 110);
            for (int tick = 0; tick < 120; tick++)
            {
                runtime.Tick();
                var below = Assert.Single(Physics.CastRay(ball.Owner.Position, -Vector3.UnitY, 1000));
                Assert.True(ball.Owner.Position.Y - below.Point.Y > 0.9f * Radius);
            }
        }
    }

    [Fact]
    public void AContactIsReportedOnEntryOnlyAndNotForTheGroundThatTheBallStartsOn()
    {
        // The third surface value is 0, so the ball does not bounce and one landing gives one
        // report.
        var green = new MeshCollider(Ground(100, 50, (_, _) => 0)) { Surface = new(0.11f, 0.2f, 0) };
        Scenes.Place(new SceneObject("Ground", green));

        Launch(new Vector3(0, Radius, 0), new Vector3(8, 0, 3));
        Run(seconds: 3);
        Assert.Empty(touched);
        Assert.Equal(Radius, ball.Owner.Position.Y, 0.001f);

        // The upward speed of 4 makes the ball leave the ground, so coming down again is a real
        // entry.
        Launch(new Vector3(0, Radius, 0), new Vector3(8, 4, 3));
        Run(seconds: 3);
        Assert.Equal(["Ground"], touched);
    }

    [Theory]
    [InlineData("Sphere")]
    [InlineData("Capsule")]
    [InlineData("Box")]
    public void SimpleShapesTurnBackAFastBallWhereTheirObjectStands(string shape)
    {
        Collider collider = shape switch
        {
            "Sphere" => new SphereCollider(Vector3.Zero, 0.01f),
            "Capsule" => new CapsuleCollider(-Vector3.UnitY, Vector3.UnitY, 0.01f),
            _ => new BoxCollider(Vector3.Zero, new Vector3(0.02f, 1, 1)),
        };
        collider.Surface = new(0, 0, 0.5f);
        // The quarter turn brings the box's thin side to face the ball, and the scale doubles it
        // from 0.02 to 0.04.
        Scenes.Place(new SceneObject(shape, collider)
        {
            Position = new Vector3(0, 0, 7),
            Rotation = Rotations.FromEuler(0, 90, 0),
            LocalScale = new Vector3(2),
        });

        ball.HasGravity = false;
        Launch(Vector3.Zero, Vector3.UnitZ * 110);
        Run(seconds: 0.1f);

        Assert.Equal([shape], touched);
        // Half of 110 is 55, as the surface's 0.5 asks. The range allows for a little speed lost
        // in flight.
        Assert.InRange(ball.Velocity.Z, -55, -52);
    }

    private static Mesh Ground(float size, int cells, Func<float, float, float> height) => new MeshBuilder()
        .Sheet(cells, cells, (u, v) =>
        {
            var (x, z) = ((u - 0.5f) * size, (v - 0.5f) * size);
            return (new Vector3(x, height(x, z), z), Vector3.UnitY);
        })
        .Build();

    /// <summary>
    /// The tuple is assigned from left to right, so place and speed are set before the ball stops
    /// being kinematic.
    /// </summary>
    private void Launch(Vector3 position, Vector3 velocity)
    {
        ball.IsKinematic = true;
        (ball.Owner.Position, ball.Velocity, ball.IsKinematic) = (position, velocity, false);
    }

    private void Run(float seconds)
    {
        for (int tick = 0; tick < seconds * GameClock.TicksPerSecond; tick++)
            runtime.Tick();
    }
}
