namespace Crestoval.Content;

/// <summary>
/// Lets a practice green tilt in a landscape that stands still. The whole plate turns with the green, so the land
/// beyond a bank around it is turned back by as much.
/// </summary>
internal sealed class TiltedGreen(Mesh plate, Outline green) : Component
{
    /// <summary>From the green's edge to where the land is at rest, in metres.</summary>
    public const float Bank = 10;

    private readonly Vector3[] positions = [.. plate.Positions], normals = [.. plate.Normals];
    private Quaternion settled = Quaternion.Identity;

    protected override void OnLateFrame()
    {
        if (Owner.Rotation == settled)
            return;
        settled = Owner.Rotation;

        var back = Quaternion.Inverse(settled);
        var pivot = Owner.WorldToLocal;
        for (int i = 0; i < positions.Length; i++)
        {
            float rest = Curves.Ease(Landform.CollarWidth, Bank, green.Distance(positions[i].Plan(), Bank));
            plate.Positions[i] = Vector3.Lerp(positions[i], Vector3.Transform(positions[i], pivot), rest);
            plate.Normals[i] = Vector3.Normalize(Vector3.Lerp(normals[i], back.Turn(normals[i]), rest));
        }
        plate.Apply();
    }
}
