/*
 * Keeps a grey map of the ground onto which baked meshes and shadow-casting crowds are flattened
 * along the sunlight. Prepare hashes the casters, bakes only when that hash changes, and binds the
 * map either way. A bake fits Area to the mown grass, draws the casters into a sharp picture, then
 * softens that into the map that is kept. Area changes in the same bake as the map, so it is to be
 * read after Prepare.
 */
namespace Crestoval.Desktop;

/// <summary>
/// The shade of everything that stands still, as one picture of the level y = 0 with the casters pressed onto it along
/// the sunlight. The ground looks itself up the same way, which needs no depth test because nothing is below it.
/// </summary>
internal sealed class BakedShadows(Device device, FarPictures pictures) : IDisposable
{
    private const int Size = 2048;

    // Shadows reach this many metres beyond the mown grass.
    private const float Margin = 110;

    private readonly Target map = new(new GpuTexture(Size, Size, Sampling.NearestMipmap, isGrey: true).Clamped());
    private readonly DrawQueue queue = new(device);
    /// <summary>
    /// The hash of the casters last baked; null at first, which equals no hash and so forces a
    /// bake.
    /// </summary>
    private int? bakedFor;

    /// <summary>For <see cref="View.ShadeArea"/>.</summary>
    public Vector4 Area { get; private set; }

    /// <summary>Bakes again if the casters are not those of last time. Changes the target.</summary>
    public void Prepare(Scenery scenery, ShadowQuality quality)
    {
        var state = new HashCode();
        state.Add(quality);
        foreach (var renderer in scenery.Meshes)
        {
            if (renderer.Shadow == ShadowCasting.Baked)
                state.Add((renderer, renderer.Owner.LocalToWorld));
        }
        foreach (var crowd in scenery.Crowds)
            state.Add((crowd, crowd.Owner.LocalToWorld));

        int signature = state.ToHashCode();
        if (signature != bakedFor)
            Bake(scenery, quality);
        bakedFor = signature;
        map.Texture.Bind(TextureUnit.Shade);
    }

    public void Dispose() => map.Dispose();

    private void Bake(Scenery scenery, ShadowQuality quality)
    {
        var mown = MownArea(scenery);
        // Ground x and z times scale plus offset give the place in the map, with the mown centre
        // at 0.5. For a mown reach of 90 m the scale is 1 / 400, so a point 200 m from the centre
        // lands on the edge: 0.5 + 200 / 400 = 1.
        var scale = Vector2.One / (2 * new Vector2(mown.Reach.X + Margin, mown.Reach.Z + Margin));
        var offset = new Vector2(0.5f) - new Vector2(mown.Centre.X, mown.Centre.Z) * scale;
        Area = new Vector4(scale, offset.X, offset.Y);

        using var sharp = new Target(new GpuTexture(Size, Size, Sampling.Smooth, isGrey: true).Clamped());
        sharp.Begin();
        Target.Clear();
        if (quality != ShadowQuality.Disable)
            DrawCasters(scenery, scale, offset);

        map.Begin();
        device.Use(Finish.Soften).Set("stride", new Vector2(quality == ShadowQuality.All ? 0.6f / Size : 0));
        sharp.Texture.Bind(TextureUnit.Picture);
        device.Quads.Cover();
        map.Texture.RefreshMipmaps();
    }

    private void DrawCasters(Scenery scenery, Vector2 scale, Vector2 offset)
    {
        // How far a metre of height shifts a shadow across the map. With a sun direction of (0.6,
        // 0.8, 0), a leaf 8 m up lands 6 m towards -x.
        var slant = -new Vector2(View.Sun.X, View.Sun.Z) / View.Sun.Y * scale;
        // Map places from 0 to 1 become clip positions from -1 to 1, and depth comes out as 0
        // whatever the height.
        var view = new View(View.Sun * 1000, Quaternion.Identity, new Matrix4x4(
            2 * scale.X, 0, 0, 0,
            2 * slant.X, 2 * slant.Y, 0, 0,
            0, 2 * scale.Y, 0, 0,
            2 * offset.X - 1, 2 * offset.Y - 1, 0, 1));

        queue.Clear();
        foreach (var renderer in scenery.Meshes.Where(renderer => renderer.Shadow == ShadowCasting.Baked))
            queue.Add(view, renderer.Mesh, renderer.Materials, new Placement(renderer.Owner.LocalToWorld, Color.White));

        pictures.Bind();
        device.Use(Technique.BakedShadow, view);
        foreach (var crowd in scenery.Crowds.Where(crowd => crowd.CastsShadows))
        {
            foreach (var instance in crowd.Instances)
            {
                var placement = Scenery.PlacementOf(crowd, instance);
                if (pictures.ModelOf(crowd) is { } model)
                    pictures.AddSeenFromSun(new(model, placement.ToWorld.Translation, instance.Scale, Color.White));
                else
                    queue.Add(view, crowd.Mesh, crowd.Materials, placement);
            }
        }
        // The quads go out first, as DrawThrough binds the meshes' own pictures in place of the
        // sheet.
        device.Quads.Flush();
        queue.DrawThrough(Stage.Leaves, view, Technique.BakedShadow);
    }

    private Bounds MownArea(Scenery scenery)
    {
        var area = Bounds.Empty;
        foreach (var renderer in scenery.Meshes)
        {
            foreach (var piece in device.Meshes[renderer.Mesh].Pieces)
            {
                var shader = renderer.Materials.ElementAtOrDefault(piece.SubMesh)?.Shader;
                if (shader == Shader.ShortGrass || shader == Shader.MownGrass)
                    area = area.With(piece.Bounds.Moved(renderer.Owner.LocalToWorld));
            }
        }
        // Without mown grass the box is a point at the origin, so the map reaches 110 m to each
        // side of it.
        return area.IsEmpty ? default : area;
    }
}
