namespace Crestoval.Desktop;

/// <summary>
/// What the nearest pond mirrors of the trees: a small picture of them upside down, clear where there are none.
/// </summary>
internal sealed class Reflection(Device device, FarPictures pictures) : IDisposable
{
    // Ripples hide how coarse it is.
    private readonly Target target = Target.Smooth(384, 216, hasDepth: true);
    private bool isClear;

    /// <summary>
    /// Mirrors the copies, nearest first, in a water level; with no level, nothing. Changes the target.
    /// </summary>
    public void Prepare(View view, float? level, List<FarPictures.Copy> copies)
    {
        if (level is null && isClear)
            return;
        isClear = level is null;
        target.Begin();
        Target.Clear();
        target.Texture.Bind(TextureUnit.Mirror);
        if (level is not { } height)
            return;

        var mirror = Matrix4x4.CreateReflection(new Plane(Vector3.UnitY, -height));
        pictures.Bind();
        device.Use(Technique.FarPicture, view with { ToClip = mirror * view.ToClip });
        foreach (var copy in copies)
        {
            if (copy.Foot.Y >= height)
                pictures.AddSeenFrom(view.Eye, copy);
        }
        device.Quads.Flush();
    }

    public void Dispose() => target.Dispose();
}
