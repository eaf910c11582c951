namespace Crestoval.Game;

/// <summary>Looks up again, by name, the shader of every material on its object and on all shown below it.</summary>
public sealed class ReApplyShaders : Component
{
    private Renderer[] renderers = [];

    protected override void OnCreate() =>
        renderers = [.. Owner.All<Renderer>().Where(renderer => renderer.Owner.IsShown)];

    protected override void OnStart()
    {
        foreach (var material in renderers.SelectMany(renderer => renderer.Materials))
            material.Shader = Shader.Named(material.Shader.Name);
    }
}
