namespace Crestoval.Game;

/// <summary>Gives the materials of its object, and of all shown below it, the game's own shaders of their names.</summary>
public sealed class ReApplyShaders : Component
{
    private Renderer[] renderers = [];

    protected override void OnCreate() => renderers = [.. Owner.All<Renderer>().Where(renderer => renderer.Owner.IsShown)];

    protected override void OnStart()
    {
        foreach (var material in renderers.SelectMany(renderer => renderer.Materials))
            material.Shader = Shader.Named(material.Shader.Name);
    }
}
