/*
 * Checks mesh building, trails and particles by their numbers alone, without drawing anything. The
 * mesh test needs only a `MeshBuilder`, while the other two place an object in a scene and tick
 * the runtime, since trails and particles depend on its clock.
 */
namespace Crestoval.Engine.Tests;

public sealed class RenderingTests : IDisposable
{
    private readonly Runtime runtime = new(new HostPlatform { DataFolder = "unused" });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void EveryPrimitiveIsWoundToFaceTheWayOfItsNormals()
    {
        var mesh = new MeshBuilder().At(Vector3.One, Rotations.FromEuler(20, 70, 10))
            .Box(default, new Vector3(1, 2, 3)).Sphere(default, 1).Cylinder(default, new Vector3(1, -2, 3), 0.5f, 0.2f)
            .Disc(default, 1).Ring(default, 1, 2).Lathe([new(1, 0), new(2, 1), new(1, 3)])
            .Build();

        // Zero must pass, because a triangle with two corners in one place has no area and its
        // cross product vanishes. The small negative bound leaves room for rounding.
        Assert.All(mesh.Indices.Chunk(3), corners =>
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), mesh.Normals[corners[0]]) > -1e-6f);
        });
    }

    [Fact]
    public void ATrailKeepsItsLastMomentsAndForgetsAJump()
    {
        // Half a second is 30 ticks, or 3 units at 0.1 a tick. A minimum distance of 0.15 is
        // passed at every second tick, which gives about 15 points.
        var trail = new TrailRenderer(new Material(Shader.Unlit)) { Time = 0.5f, MinVertexDistance = 0.15f };
        var ball = Scenes.Place(new SceneObject("Ball", trail));
        Move(ticks: 120, step: 0.1f);
        Assert.InRange(trail.Points.Count, 14, 16);
        Assert.InRange(ball.Position.X - trail.Points[0].Position.X, 2.7f, 3.1f);

        Move(ticks: 1, step: 50);
        Assert.Single(trail.Points);

        trail.Time = -1;
        Move(ticks: 1, step: 1);
        Assert.Empty(trail.Points);

        void Move(int ticks, float step)
        {
            for (int i = 0; i < ticks; i++)
            {
                ball.Position += Vector3.UnitX * step;
                runtime.Tick();
            }
        }
    }

    [Fact]
    public void AParticleFliesBallisticallyFromWhenItsEmitterAppears()
    {
        // Starts the clock well past zero, so a particle timed from the start of the runtime would
        // fail.
        for (int i = 0; i < 100; i++)
            runtime.Tick();
        var emitter = new ParticleEmitter { Spread = 0, Speed = (5, 5), Lifetime = (1, 1), Delay = (0.2f, 0.2f) };
        Scenes.Place(new SceneObject("Spray", emitter)).Position = Vector3.UnitX;

        Assert.Null(emitter.ParticleAt(0, Clock.Time + 0.1));
        Assert.Null(emitter.ParticleAt(0, Clock.Time + 1.3));
        // After the delay of 0.2 the particle has flown for 0.5 seconds: 5 × 0.5 - 9.81 × 0.5² / 2
        // is about 1.27.
        var top = emitter.ParticleAt(0, Clock.Time + 0.7)!.Value.Position;
        Assert.InRange(Vector3.Distance(top, new Vector3(1, 1.27f, 0)), 0, 0.05f);
    }
}
