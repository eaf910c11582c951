namespace Crestoval.Content;

/// <summary>Keeps a part of a scene that no component looks after in step with the game's state.</summary>
internal sealed class Binding(Action update) : Component
{
    protected override void OnLateFrame() => update();
}
