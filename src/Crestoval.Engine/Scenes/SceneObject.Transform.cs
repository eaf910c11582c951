namespace Crestoval.Engine;

// The world is left-handed: x right, y up, z forward, in metres.
public sealed partial class SceneObject
{
    private Matrix4x4 localToWorld;
    private bool isTransformStale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateTransform();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);

    public Vector3 Up => Rotation.Turn(Vector3.UnitY);

    /// <summary>Goes up whenever the object's place in the world may have changed, for caches to compare.</summary>
    public int TransformVersion { get; private set; }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isTransformStale)
            {
                var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                local.Translation = LocalPosition;
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                isTransformStale = false;
            }
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>Points the object's forward axis at a point, keeping it upright.</summary>
    public void LookAt(Vector3 point)
    {
        if (point != Position)
            Rotation = Rotations.Looking(point - Position);
    }

    /// <summary>Swings the object about an axis through a point, turning it as it goes.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = point + turn.Turn(Position - point);
        Rotation = Quaternion.Normalize(turn * Rotation);
    }

    private void InvalidateTransform()
    {
        isTransformStale = true;
        TransformVersion++;
        foreach (var child in children)
            child.InvalidateTransform();
    }
}
