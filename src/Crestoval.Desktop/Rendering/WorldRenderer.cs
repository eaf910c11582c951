/*
 * Turns the running components into one finished picture. Draw first gathers them into the
 * scenery, or falls back to the parkland, then prepares shadows and the view, and queues meshes
 * and crowd copies. Only then can the reflection be made, as it needs the water level and the
 * sorted trees, and the stages are drawn in order into the target that the finish opens and
 * closes. The lists held in fields are refilled by every Draw, while pictures, envelopes and
 * device meshes are kept from frame to frame.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Crestoval.Content;

namespace Crestoval.Desktop;

/// <summary>Draws the loaded scenes as the camera sees them, or the parkland while there is no course to see.</summary>
internal sealed class WorldRenderer : IDisposable
{
    // A ball is drawn at least this share of the picture's height across.
    private const float SmallestBall = 0.0085f;

    // The shaders' waves all repeat after this many seconds, which keeps their clock precise.
    private const double TimePeriod = 200 * Math.PI;

    private readonly Device device;
    private readonly Interpolation interpolation;
    private readonly GpuTexture grain = GroundTextures.Grain();
    private readonly GpuTexture patches = GroundTextures.Patches();
    private readonly Component[] parkland = [.. Parkland.Create().All<Component>()];
    /// <summary>
    /// What the previous Draw found, kept so that a renderer destroyed since then can still be
    /// noticed.
    /// </summary>
    private readonly List<Component> known = [];
    private readonly Scenery scenery = new();
    private readonly CutAway cutAway = new();
    /// <summary>
    /// Keyed weakly, so a stored envelope does not keep its mesh alive after a hole is gone.
    /// </summary>
    private readonly ConditionalWeakTable<Mesh, Envelope> envelopes = new();
    /// <summary>
    /// Runs parallel to treeDistances: add to both or neither, or the sort in Draw pairs copies
    /// with the wrong distances.
    /// </summary>
    private readonly List<FarPictures.Copy> trees = [];
    private readonly List<float> treeDistances = [];
    private readonly List<Vector2> balls = [];
    private readonly DrawQueue queue;
    private readonly SkyDome sky;
    private readonly FarPictures pictures;
    private readonly BakedShadows shadows;
    private readonly Reflection reflection;
    private readonly EffectPainter effects;
    private readonly Finish finish;
    private MeshRenderer? lastGround;

    public WorldRenderer(Device device, Interpolation interpolation)
    {
        (this.device, this.interpolation) = (device, interpolation);
        // Both textures must be bound before the sky is made, because its constructor paints the
        // panorama from the patches. The pictures likewise come before the shadows and the
        // reflection, which share them.
        grain.Bind(TextureUnit.Grain);
        patches.Bind(TextureUnit.Patches);
        queue = new DrawQueue(device);
        sky = new SkyDome(device);
        pictures = new FarPictures(device);
        shadows = new BakedShadows(device, pictures);
        reflection = new Reflection(device, pictures);
        effects = new EffectPainter(device, interpolation);
        finish = new Finish(device);
    }

    /// <summary>
    /// Does a little of the work that the first picture would do all at once; false when none is left.
    /// </summary>
    public bool WarmUp() => parkland.OfType<InstancedRenderer>().Any(pictures.Learn);

    public void Draw(Resolution size)
    {
        FreeWhatIsGone();
        var camera = Gather();
        foreach (var crowd in scenery.Crowds)
            pictures.Learn(crowd);
        // Has to come before the view is made, which takes over the area of the baked shadows.
        shadows.Prepare(scenery, Graphics.Shadows);
        var eye = interpolation.PositionOf(camera.Owner);
        cutAway.Begin(eye, camera.KeptInSight, Clock.RealTime);
        var view = View.Perspective(eye, interpolation.RotationOf(camera.Owner), camera.FieldOfView, size) with
        {
            Time = (float)((Clock.RealTime + interpolation.Progress * GameClock.TickSeconds) % TimePeriod),
            Haze = Haze.Of(Graphics),
            ShadeArea = shadows.Area,
        };

        queue.Clear();
        trees.Clear();
        treeDistances.Clear();
        var reach = Graphics.QualityLevel == 0 ? FineGround(eye) : null;
        foreach (var renderer in scenery.Meshes)
            Enqueue(renderer, view, size, reach);
        foreach (var crowd in scenery.Crowds)
            Enqueue(crowd, view, size);
        cutAway.End();

        // Sorts the distances and moves the trees along with them, so that the reflection and the
        // far copies both get them nearest first.
        CollectionsMarshal.AsSpan(treeDistances).Sort(CollectionsMarshal.AsSpan(trees));
        // Changes the target, so it must be done before the finish begins its own; the water level
        // is read after all meshes have been queued.
        reflection.Prepare(view, queue.WaterLevel, trees);

        finish.Begin(size, Graphics);
        Target.Clear();
        // Far copies belong to the leaves, so they go in between these two calls, ahead of the
        // ground and sky that they hide.
        queue.DrawThrough(Stage.Leaves, view);
        DrawFarCopies(view);
        queue.DrawThrough(Stage.Ground, view);
        sky.Draw(view, camera.SkyBox?.Color ?? Color.White);
        queue.DrawThrough(Stage.Blended, view);
        effects.Draw(scenery, view);
        finish.End(camera.Owner.Get<Bloom>() is { Enabled: true } bloom ? bloom : null);
        TidyUpAfterLoading();
    }

    public void Dispose()
    {
        foreach (var part in new IDisposable[] { finish, reflection, shadows, pictures, sky, grain, patches })
            part.Dispose();
    }

    private Camera Gather()
    {
        scenery.Clear();
        var components = Scenes.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                scenery.Add(components[i]);
        }
        // Land without a camera, or a camera without land, is not enough: either way the parkland
        // is shown with its own camera.
        if (scenery.Ground is not null && Graphics.Camera is { } camera)
            return camera;

        // Drops what the scenes put in, so that it is not mixed with the parkland.
        scenery.Clear();
        foreach (var component in parkland)
            scenery.Add(component);
        return parkland.OfType<Camera>().First();
    }

    /// <summary>The circle about the eye within which the ground is drawn as it is played; null without a ball.</summary>
    private Reach? FineGround(Vector3 eye)
    {
        balls.Clear();
        foreach (var renderer in scenery.Meshes)
        {
            if (renderer.Material?.Shader == Shader.Ball)
                balls.Add(new Vector2(renderer.Owner.Position.X, renderer.Owner.Position.Z));
        }
        return Reach.OfFineGround(new Vector2(eye.X, eye.Z), balls);
    }

    private void Enqueue(MeshRenderer renderer, View view, Resolution size, Reach? reach)
    {
        var owner = renderer.Owner;
        var toWorld = owner.LocalToWorld;
        var position = interpolation.PositionOf(owner);
        if (renderer.Material?.Shader == Shader.Ball)
        {
            float radius = device.Meshes[renderer.Mesh].Bounds.Reach.Y * toWorld.Y.Length();
            // Height times pixel size times distance is how many metres the picture spans there.
            // With a 60 degree field of view, 100 m away, that is about 115 m, so the smallest
            // radius is about 0.49 m.
            float smallest = SmallestBall / 2 * size.Height * view.PixelSize * Vector3.Distance(position, view.Eye);
            if (radius > 0 && smallest > radius)
            {
                toWorld = Matrix4x4.CreateScale(smallest / radius) * toWorld;
                // The ball grows about its centre, so it is raised by the added radius to keep its
                // underside where it was.
                position.Y += smallest - radius;
            }
        }
        // Only the position is interpolated here; turn and scale are those of the latest tick.
        toWorld.Translation = position;

        bool hasShadow = renderer.Shadow == ShadowCasting.Projected && Graphics.Shadows != ShadowQuality.Disable;
        // The shadow falls at the height of the parent, or of the object itself if it has none;
        // null means no projected shadow.
        float? floor = hasShadow ? (owner.Parent ?? owner).Position.Y : null;
        var placement = new Placement(toWorld, Color.White);
        if (renderer.Distant is not { } distant || reach is not { } near)
        {
            queue.Add(view, renderer.Mesh, renderer.Materials, placement, floor);
            return;
        }
        // The two meshes share one circle, the played one drawn within it and the distant one
        // beyond it.
        queue.Add(view, renderer.Mesh, renderer.Materials, placement, floor, reach: near);
        queue.Add(view, distant, renderer.Materials, placement, floor, reach: near with { IsBeyond = true });
    }

    private void Enqueue(InstancedRenderer crowd, View view, Resolution size)
    {
        bool isHigh = Graphics.QualityLevel > 0;
        var toWorld = crowd.Owner.LocalToWorld;
        var bounds = device.Meshes[crowd.Mesh].Bounds;
        // The farthest that a corner of the bounds can lie from the upright axis, so the box below
        // holds a copy however it is turned. Sides from -1 to 3 and from -2 to 1 give the length
        // of (3, 2), about 3.6.
        float sideways = Vector3.Max(-bounds.Min, bounds.Max).Flat().Length();
        Vector3 low = new(-sideways, bounds.Min.Y, -sideways), high = new(sideways, bounds.Max.Y, sideways);
        float viewDistance = crowd.ViewDistance * (isHigh ? 1 : 0.6f);

        // A picture serves until the copy fills this share of the screen's height.
        var model = pictures.ModelOf(crowd);
        // The distance at which a copy of scale 1 fills that share. One 10 m high, seen with a 60
        // degree field of view, turns flat beyond about 20.6 m at high quality and 12.4 m at low;
        // scale 2 doubles both.
        float flatBeyond = 2 * bounds.Reach.Y / ((isHigh ? 0.42f : 0.7f) * size.Height * view.PixelSize);
        var instances = crowd.Instances.AsSpan();
        for (int i = 0; i < instances.Length; i++)
        {
            ref readonly var instance = ref instances[i];
            var foot = Vector3.Transform(instance.Position, toWorld);
            float distance = Vector3.Distance(foot, view.Eye);
            var box = new Bounds(foot + low * instance.Scale, foot + high * instance.Scale);
            if (distance >= viewDistance || !view.MaySee(box))
                continue;
            bool isFar = model is not null && distance > flatBeyond * instance.Scale;

            // A copy in the way is left out as a whole, with its reflection; one that comes and goes is thinned evenly.
            float cut = 0;
            float near = cutAway.Reach + sideways * instance.Scale;
            // The cheap distance test comes first, so that an envelope is measured only for a
            // crowd that has a copy near the eye.
            if (crowd.GivesWay && !isFar && Vector3.Distance(foot.Flat(), view.Eye.Flat()) < near)
                cut = cutAway.Of(crowd, i, foot, instance.Scale, EnvelopeOf(crowd));
            if (cut >= 1)
                continue;
            if (model is not null)
            {
                // Near copies are listed too, since the reflection shows them as pictures;
                // DrawFarCopies passes over them, and they go on to be queued as meshes.
                trees.Add(new FarPictures.Copy(model, foot, instance.Scale, instance.Tint ?? Color.White, isFar));
                treeDistances.Add(distance);
                if (isFar)
                    continue;
            }
            // Full size up to three quarters of the view distance, then shrinking to nothing at
            // its end, so that copies do not pop in: at 90 m of 100 the growth is 0.4.
            float growth = MathF.Min(4 * (1 - distance / viewDistance), 1);
            var placement = Scenery.PlacementOf(crowd, instance, growth);
            if (cut > 0)
            {
                // A placement is affine, so this entry is free to carry how much of the copy is left out.
                var toPlace = placement.ToWorld;
                toPlace.M14 = cut;
                placement = placement with { ToWorld = toPlace };
            }
            var mesh = crowd.Sparse is { } sparse && distance > crowd.SparseBeyond ? sparse : crowd.Mesh;
            queue.Add(view, mesh, crowd.Materials, placement, takesShade: !crowd.CastsShadows);
        }
    }

    /// <summary>Measured when a copy of the crowd first stands near a line of sight.</summary>
    private Envelope EnvelopeOf(InstancedRenderer crowd)
    {
        if (!envelopes.TryGetValue(crowd.Mesh, out var envelope))
            envelopes.Add(crowd.Mesh, envelope = Envelope.Of(crowd));
        return envelope;
    }

    private void DrawFarCopies(View view)
    {
        pictures.Bind();
        device.Use(Technique.FarPicture, view);
        foreach (var copy in trees)
        {
            if (copy.IsFar)
                pictures.AddSeenFrom(view.Eye, copy);
        }
        device.Quads.Flush();
        OpenGl.Flush();
    }

    /// <summary>
    /// Building a hole leaves tens of megabytes behind. Collecting them now, under the loading screen, keeps the
    /// process small and spares a ball in flight the pause.
    /// </summary>
    private void TidyUpAfterLoading()
    {
        // Collects only when one land takes the place of another, as when a course follows the
        // parkland; on the first frame there is no last ground and nothing is done.
        var ground = scenery.Ground;
        if (ground != lastGround && lastGround is not null)
            ProcessMemory.GiveBack();
        lastGround = ground;
    }

    /// <summary>Once a renderer has been destroyed, frees the meshes and textures that no other one uses.</summary>
    private void FreeWhatIsGone()
    {
        // Must look at the old list before it is refilled below.
        bool isAnyGone = known.Exists(component => component is Renderer { Owner.IsDestroyed: true });
        known.Clear();
        known.AddRange(Scenes.Components);
        // The parkland counts as in use even while a course is shown, so its meshes and textures
        // stay ready for the next time it is needed.
        known.AddRange(parkland);
        if (!isAnyGone)
            return;

        // Distant and sparse meshes and main textures may be missing, and OfType drops the nulls.
        // A new kind of mesh or texture on a renderer has to be added here, or it is freed while
        // still needed.
        HashSet<object> inUse =
        [
            .. known.OfType<MeshRenderer>().Select(renderer => renderer.Mesh),
            .. known.OfType<MeshRenderer>().Select(renderer => renderer.Distant).OfType<Mesh>(),
            .. known.OfType<InstancedRenderer>().Select(crowd => crowd.Mesh),
            .. known.OfType<InstancedRenderer>().Select(crowd => crowd.Sparse).OfType<Mesh>(),
            .. known.OfType<Renderer>().SelectMany(renderer => renderer.Materials)
                .Select(material => material.MainTexture).OfType<Texture>(),
        ];
        device.Meshes.KeepOnly(inUse);
        device.Textures.KeepOnly(inUse);
    }
}
