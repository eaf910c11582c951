namespace Crestoval.Engine;

/// <summary>A movement that plays once and then holds its last pose.</summary>
/// <param name="Pose">Arranges the objects for a time from 0 to <paramref name="Seconds"/>.</param>
public sealed record Clip(string Name, float Seconds, Action<float> Pose)
{
    /// <summary>Calls to make as the clip passes their times, earliest first.</summary>
    public IReadOnlyList<(float Seconds, Action Call)> Cues { get; init; } = [];
}
