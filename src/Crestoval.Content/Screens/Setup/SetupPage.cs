namespace Crestoval.Content;

/// <summary>One page of a set-up screen, and the pieces that the pages share.</summary>
internal sealed record SetupPage(Component Controller, SceneObject Content)
{
    public const float Width = 896, BodyHeight = 332;

    private const float ButtonWidth = 200;

    private static readonly Plate MarkerPlate =
        new(Theme.Gold with { A = 0.16f }, Theme.ButtonRadius, Theme.Gold, 2.5f);

    /// <summary>The body at the top, and under it the way back on the left and the way on at the right.</summary>
    public static SetupPage Of(Component controller, SceneObject body, SceneObject? back, SceneObject onward)
    {
        var footer = Row(Width - 2 * ButtonWidth, back ?? Box(ButtonWidth, 0), onward);
        return new(controller, Column(12, Box(Width, BodyHeight, body.At(0, (BodyHeight - body.Size.Y) / 2)), footer));
    }

    public static SceneObject Previous(SetupShell shell, Label caption) =>
        PushButton("Previous", () => shell.ButClick_TabModeChange(shell.m_TabMode_Num - 1), caption, ButtonWidth);

    public static SceneObject Next(SetupShell shell, Label caption) =>
        PrimaryButton("Next", () => shell.ButClick_TabModeChange(shell.m_TabMode_Num + 1), caption, ButtonWidth);

    public static SceneObject Start(SetupShell shell, Label caption) =>
        PrimaryButton("Start", shell.ButClick_Start, caption, ButtonWidth);

    /// <summary>One of several buttons of which one is chosen.</summary>
    public static SceneObject Choice(string name, Action click, Vector2 size, SceneObject content) =>
        Picture(Theme.ButtonPlate, size.X, size.Y).With(content).OnClick(name, click);

    /// <summary>What is laid on the chosen one.</summary>
    public static SceneObject Marker(Vector2 size) => Picture(MarkerPlate, size.X, size.Y);
}
