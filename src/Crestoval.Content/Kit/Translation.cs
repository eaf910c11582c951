namespace Crestoval.Content;

/// <summary>Keeps a caption that belongs to the scene, and that no component sets, in the game's language.</summary>
internal sealed class Translation(Label label, Phrase phrase) : Component
{
    protected override void OnCreate() => OnLateFrame();

    protected override void OnLateFrame() => label.Text = phrase.Current;
}
