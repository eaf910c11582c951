/*
 * Sorts components into lists by type, so that the renderer can treat each kind in its own way.
 * The lists outlive a frame: WorldRenderer clears them and adds the running components anew before
 * it draws.
 */
namespace Crestoval.Desktop;

/// <summary>The things to be drawn in one frame, by kind.</summary>
internal sealed class Scenery
{
    public List<MeshRenderer> Meshes { get; } = [];

    public List<InstancedRenderer> Crowds { get; } = [];

    public List<RibbonRenderer> Ribbons { get; } = [];

    public List<ParticleEmitter> Emitters { get; } = [];

    /// <summary>The first of the meshes that make up the land; null when there is no land.</summary>
    public MeshRenderer? Ground => Meshes.Find(renderer =>
        Array.Exists(renderer.Materials, material => Technique.Of(material.Shader).Stage == Stage.Ground));

    public static Placement PlacementOf(InstancedRenderer crowd, in Instance instance, float growth = 1)
    {
        var local = Matrix4x4.CreateScale(instance.Scale * growth)
            * Matrix4x4.CreateRotationY(float.DegreesToRadians(instance.Turn));
        // Written after scaling and turning, so that neither moves the copy's foot; growth below 1
        // shrinks a copy towards its own origin. The owner's matrix comes last and carries the
        // whole crowd.
        local.Translation = instance.Position;
        return new Placement(local * crowd.Owner.LocalToWorld, instance.Tint ?? Color.White);
    }

    public void Clear()
    {
        Meshes.Clear();
        Crowds.Clear();
        Ribbons.Clear();
        Emitters.Clear();
    }

    public void Add(Component component)
    {
        // A component of another type, such as a camera, matches no case and is passed over, so
        // callers may offer everything they have.
        switch (component)
        {
            case MeshRenderer renderer:
                Meshes.Add(renderer);
                break;
            case InstancedRenderer crowd:
                Crowds.Add(crowd);
                break;
            case RibbonRenderer ribbon:
                Ribbons.Add(ribbon);
                break;
            case ParticleEmitter emitter:
                Emitters.Add(emitter);
                break;
        }
    }
}
