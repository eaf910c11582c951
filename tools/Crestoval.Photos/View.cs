namespace Crestoval.Photos;

/// <summary>
/// One photograph of a course scene, whose cup is at zero. A point's y is its height above the ground.
/// </summary>
internal sealed record View(string Scene, Vector3 Eye, Vector3 Target, float FieldOfView)
{
    public Resolution Size { get; init; } = new(536, 512);

    public Vector3? Ball { get; init; }

    public Shot? Shot { get; init; }

    /// <summary>The radius of a blur in pixels, for a picture that stays in the background.</summary>
    public float Softness { get; init; }
}

/// <summary>The trace of a ball's flight, drawn into a view. All in metres.</summary>
internal sealed record Shot(Vector3 From, Vector3 To, float Apex, float StartWidth, float EndWidth);
