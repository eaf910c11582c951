namespace Crestoval.Content;

/// <summary>Poses a piece of a template, each frame, for the time on its effect's clock.</summary>
internal sealed class Motion(TimedEffect effect, Action<float> pose) : Component
{
    /// <summary>How far a move that begins at <paramref name="start"/> has come, from 0 to 1.</summary>
    public static float Progress(float time, float start, float seconds) => Math.Clamp((time - start) / seconds, 0, 1);

    /// <summary>Sets off quickly and comes softly to rest.</summary>
    public static float Settle(float progress) => 1 - MathF.Pow(1 - progress, 3);

    /// <summary>As <see cref="Settle"/>, but goes a little too far and springs back.</summary>
    public static float Spring(float progress) =>
        1 - 3.4f * MathF.Pow(1 - progress, 3) + 2.4f * MathF.Pow(1 - progress, 2);

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame() => pose(effect.m_TimeCount);
}
