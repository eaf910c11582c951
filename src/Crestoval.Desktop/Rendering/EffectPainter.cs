/*
 * Turns ribbons and particles into quads that face the eye, and hands them to the device's shared
 * batch under one effect program. Draw takes the ribbons first, each with its own picture, then
 * the particles with none. Widths are worked out in pixels at each point's distance, so that
 * nothing gets too thin to see far away. Trails and particles are read at the interpolated time,
 * to match the moving things they belong to.
 */
using System.Runtime.InteropServices;

namespace Crestoval.Desktop;

/// <summary>
/// Draws lines, trails and particles, all in one batch. A vertex's normal is free here and tells the shader the shape:
/// x how sharp its edge is, y whether it is round (1) or a band (0).
/// </summary>
internal sealed class EffectPainter(Device device, Interpolation interpolation)
{
    private const float ThinnestLinePixels = 1.2f, ThinnestTrailPixels = 2.6f, SmallestParticlePixels = 1.5f;

    // A spark is as long as its way in this many seconds.
    private const float SparkSeconds = 0.045f;

    private readonly List<Vector3> path = [];

    public void Draw(Scenery scenery, View view)
    {
        device.Use(Technique.Effect, view);
        Texture? bound = null;
        // Binds no picture outright, so that the device agrees with the null in bound before Bind
        // starts to skip repeats.
        device.BindPicture(bound);
        foreach (var ribbon in scenery.Ribbons)
        {
            Bind(ribbon.Materials[0].MainTexture);
            if (ribbon is LineRenderer line)
                AddRibbon(ribbon, line.Points, ThinnestLinePixels, view);
            else if (ribbon is TrailRenderer trail)
                AddRibbon(ribbon, PathOf(trail), ThinnestTrailPixels, view);
        }

        Bind(null);
        foreach (var emitter in scenery.Emitters)
        {
            for (int i = 0; i < emitter.Count; i++)
            {
                if (emitter.ParticleAt(i, interpolation.Time) is { } particle)
                    AddParticle(emitter, particle, view);
            }
        }
        device.Quads.Flush();

        void Bind(Texture? texture)
        {
            if (texture == bound)
                return;
            // Quads already waiting belong to the old picture, so they must be drawn before it is
            // replaced.
            device.Quads.Flush();
            device.BindPicture(bound = texture);
        }
    }

    // Premultiplied colour that covers nothing only adds light.
    private static Color Ink(Color color, bool glows) => Vertex.Premultiply(color) with { A = glows ? 0 : color.A };

    /// <summary>
    /// Runs from the owner's present place back through the stored points, last one first. Points
    /// not yet reached at the interpolated time are left out, as are those within 1 mm of the last
    /// one kept, which would give the ribbon no direction. The span looks into the shared list, so
    /// it must be used up before the next call.
    /// </summary>
    private ReadOnlySpan<Vector3> PathOf(TrailRenderer trail)
    {
        path.Clear();
        path.Add(interpolation.PositionOf(trail.Owner));
        for (int i = trail.Points.Count - 1; i >= 0; i--)
        {
            var (position, time) = trail.Points[i];
            if (time < interpolation.Time && Vector3.DistanceSquared(position, path[^1]) > 1e-6f)
                path.Add(position);
        }
        return CollectionsMarshal.AsSpan(path);
    }

    private void AddRibbon(RibbonRenderer ribbon, ReadOnlySpan<Vector3> points, float thinnestPixels, View view)
    {
        var material = ribbon.Materials[0];
        Vertex lastLeft = default, lastRight = default;
        // A single point draws nothing, which also keeps the share below from dividing by zero.
        for (int i = 0; i < points.Length && points.Length > 1; i++)
        {
            float share = (float)i / (points.Length - 1);
            var toEye = view.Eye - points[i];
            float pixel = view.PixelSize * toEye.Length();
            float pixels = MathF.Max(float.Lerp(ribbon.StartWidth, ribbon.EndWidth, share) / pixel, thinnestPixels);
            // Taken from the point before to the point after, or one-sided at the ends, so that
            // neighbouring quads share an edge and bend without gaps.
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];

            // Half a pixel more on each side, over which the edge fades.
            float reach = (pixels + 1) / 2;
            var side = Vector3.Cross(along.Normalized(), toEye).Normalized() * reach * pixel;
            var (own, tint) = (Color.Lerp(ribbon.StartColor, ribbon.EndColor, share), material.Color);
            var color = Ink(
                new Color(own.R * tint.R, own.G * tint.G, own.B * tint.B, own.A * tint.A),
                material.Shader == Shader.Additive);
            var left = new Vertex(points[i] - side, Vector3.UnitX * reach, new Vector2(share, 0), color);
            var right = left with { Position = points[i] + side, Uv = new Vector2(share, 1) };
            if (i > 0)
                device.Quads.Add(lastLeft, left, right, lastRight);
            (lastLeft, lastRight) = (left, right);
        }
    }

    private void AddParticle(ParticleEmitter emitter, in Particle particle, View view)
    {
        var toEye = view.Eye - particle.Position;
        float radius = MathF.Max(particle.Size, SmallestParticlePixels * view.PixelSize * toEye.Length()) / 2;
        var (sin, cos) = MathF.SinCos(particle.Spin);
        var right = (view.Right * cos + view.Up * sin) * radius;
        var up = (view.Up * cos - view.Right * sin) * radius;
        if (emitter.Shape == ParticleShape.Flake)
        {
            // The height swings between 0.15 and 0.6 of its full size as the flake spins, so it
            // seems to tumble.
            up *= 0.15f + 0.45f * MathF.Abs(MathF.Sin(particle.Spin * 1.7f));
        }
        else if (emitter.Shape == ParticleShape.Spark)
        {
            // Replaces the spun axes: right lies across the flight as seen from the eye, and up
            // follows it. At 20 m/s the spark reaches 0.9 m plus its radius to each side of its
            // centre.
            right = Vector3.Cross(particle.Velocity, toEye).Normalized() * radius;
            up = Vector3.Cross(toEye, right).Normalized() * (radius + particle.Velocity.Length() * SparkSeconds);
        }

        float sharpness = emitter.Shape switch { ParticleShape.Puff => 1, ParticleShape.Spark => 1.6f, _ => 4 };
        var corner =
            new Vertex(particle.Position, new Vector3(sharpness, 1, 0), default, Ink(particle.Color, emitter.Glows));
        device.Quads.Add(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

        // Maps u and v from 0 to 1 onto -1 to 1 along the two axes, so the particle's position is
        // the middle of the quad.
        Vertex Corner(float u, float v) =>
            corner with { Position = corner.Position + right * (2 * u - 1) + up * (2 * v - 1), Uv = new Vector2(u, v) };
    }
}
