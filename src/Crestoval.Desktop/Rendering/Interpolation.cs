namespace Crestoval.Desktop;

/// <summary>Remembers where things were one tick ago, so that they can be drawn between two ticks.</summary>
internal sealed class Interpolation
{
    // A step this much longer than the one before, or a turn this sharp, is a cut and not a movement.
    private const float CutMetres = 0.4f, CutSpeedUp = 3, CutDegrees = 12;

    private Dictionary<SceneObject, Pose> poses = [];
    private Dictionary<SceneObject, Pose> spare = [];

    /// <summary>How far the picture is from the previous tick (0) to the latest (1).</summary>
    public float Progress { get; set; } = 1;

    /// <summary>The scaled time that the picture shows.</summary>
    public double Time => Clock.Time - Clock.Delta * (1 - Progress);

    /// <summary>Call before every tick.</summary>
    public void Remember()
    {
        spare.Clear();
        var components = Scenes.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not (MeshRenderer or TrailRenderer or Camera) || !components[i].IsRunning)
                continue;
            var owner = components[i].Owner;
            float step = poses.TryGetValue(owner, out var old) ? Vector3.Distance(old.Position, owner.Position) : 0;
            spare[owner] = new Pose(owner.Position, owner.Rotation, step);
        }
        (poses, spare) = (spare, poses);
    }

    public Vector3 PositionOf(SceneObject thing) =>
        Before(thing) is { } pose ? Vector3.Lerp(pose.Position, thing.Position, Progress) : thing.Position;

    public Quaternion RotationOf(SceneObject thing) =>
        Before(thing) is { } pose && pose.Rotation.AngleTo(thing.Rotation) < CutDegrees
            ? Quaternion.Lerp(pose.Rotation, thing.Rotation, Progress)
            : thing.Rotation;

    private Pose? Before(SceneObject thing) =>
        poses.TryGetValue(thing, out var pose)
        && Vector3.Distance(pose.Position, thing.Position) < CutMetres + CutSpeedUp * pose.Step
            ? pose
            : null;

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, float Step);
}
