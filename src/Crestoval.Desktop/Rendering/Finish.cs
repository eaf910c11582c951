namespace Crestoval.Desktop;

/// <summary>
/// Takes the world's picture to the window, by way of multisampling, edge smoothing and bloom as asked.
/// </summary>
internal sealed class Finish(Device device) : IDisposable
{
    // The glow is worked out on a picture this many times smaller.
    private const int GlowShrink = 8;

    private static readonly Technique Highlights = Technique.OnScreen("filter.frag", "HIGHLIGHTS");
    private static readonly Technique Blur = Technique.OnScreen("filter.frag", "BLUR");
    private static readonly Technique Plain = Technique.OnScreen("finish.frag");
    private static readonly Technique Glowing = Technique.OnScreen("finish.frag", "BLOOM");

    private readonly (int MostSamples, bool IsSoftware) driver = OpenGl.AskDriver();
    private (Target World, Target Glow, Target Spare)? targets;
    private MultisampleTarget? multisampled;

    public static Technique Copy { get; } = Technique.OnScreen("filter.frag");

    public static Technique Soften { get; } = Technique.OnScreen("filter.frag", "SOFTEN");

    /// <summary>Sends what is drawn next to the right place; at Low quality that is the window itself.</summary>
    public void Begin(Resolution size, GraphicsSettings settings)
    {
        bool isHigh = settings.QualityLevel > 0;

        // Samples cost a software renderer a third of its frame, so there the edge filter stands in for 2.
        bool wantsSamples = isHigh && settings.AntiAliasing > (driver.IsSoftware ? 2 : 1);
        int samples = wantsSamples ? Math.Min(settings.AntiAliasing, driver.MostSamples) : 0;
        if (!isHigh || targets?.World.Size != size || (multisampled?.Samples ?? 0) != samples)
            Dispose();
        if (!isHigh)
        {
            Target.Begin(0, size);
            return;
        }

        targets ??= (Target.Smooth(size.Width, size.Height, hasDepth: true), Small(), Small());
        if (samples > 0)
            (multisampled ??= new MultisampleTarget(size, samples)).Begin();
        else
            targets.Value.World.Begin();

        Target Small() => Target.Smooth(size.Width / GlowShrink, size.Height / GlowShrink);
    }

    public void End(Bloom? bloom)
    {
        if (targets is not var (world, glow, spare))
            return;
        multisampled?.ResolveInto(world);

        var pixel = Vector2.One / new Vector2(world.Size.Width, world.Size.Height);
        if (bloom is not null)
        {
            Filter(Highlights, world, glow, pixel * GlowShrink / 4);
            Filter(Blur, glow, spare, pixel * GlowShrink * Vector2.UnitX);
            Filter(Blur, spare, glow, pixel * GlowShrink * Vector2.UnitY);
            glow.Texture.Bind(TextureUnit.Glow);
        }

        Target.Begin(0, world.Size);
        var program = device.Use(bloom is null ? Plain : Glowing);
        program.Set("stride", pixel);
        program.Set("strength", bloom?.Strength ?? 0);
        world.Texture.Bind(TextureUnit.Picture);
        device.Quads.Cover();
    }

    public void Dispose()
    {
        targets?.World.Dispose();
        targets?.Glow.Dispose();
        targets?.Spare.Dispose();
        multisampled?.Dispose();
        (targets, multisampled) = (null, null);
    }

    private void Filter(Technique technique, Target from, Target to, Vector2 stride)
    {
        to.Begin();
        device.Use(technique).Set("stride", stride);
        from.Texture.Bind(TextureUnit.Picture);
        device.Quads.Cover();
    }
}
