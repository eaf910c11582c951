using Raylib_cs;

namespace Crestoval.Desktop;

/// <summary>
/// Pictures that stand in for distant trees: every model is photographed, lit, from all round and from the sun, onto
/// one sheet, so that a whole wood is one batch of quads.
/// </summary>
internal sealed class FarPictures(Device device) : IDisposable
{
    // The side of one picture in pixels.
    private const int CellSize = 256;
    private const int Sides = 7, Columns = Sides + 1, Rows = 16;

    /// <summary>How many models the sheet holds; the copies of any more are drawn whole at every distance.</summary>
    public const int Capacity = Rows;

    private readonly Target sheet = new(
        new GpuTexture(Columns * CellSize, Rows * CellSize, Sampling.NearestMipmap).Clamped());

    private readonly Dictionary<Mesh, Model> models = [];
    private readonly DrawQueue queue = new(device);
    private bool areMipmapsStale;

    /// <summary>
    /// Photographs a crowd's model if it is new and the sheet has room; true if so. Changes the target.
    /// </summary>
    public bool Learn(InstancedRenderer crowd)
    {
        if (!crowd.FlatWhenFar || models.Count == Rows || models.ContainsKey(crowd.Mesh))
            return false;
        models[crowd.Mesh] = Photograph(crowd, models.Count);
        return areMipmapsStale = true;
    }

    public Model? ModelOf(InstancedRenderer crowd) => crowd.FlatWhenFar ? models.GetValueOrDefault(crowd.Mesh) : null;

    public void Bind()
    {
        if (areMipmapsStale)
            sheet.Texture.RefreshMipmaps();
        areMipmapsStale = false;
        sheet.Texture.Bind(TextureUnit.Picture);
    }

    /// <summary>Adds the picture of a copy as seen from a point. It leans back a little when seen from above.</summary>
    public void AddSeenFrom(Vector3 eye, in Copy copy)
    {
        var away = (copy.Foot - eye).Flat().Normalized();
        int side = (int)MathF.Round(MathF.Atan2(-away.X, -away.Z) / MathF.Tau * Sides + Sides) % Sides;
        float lean = MathF.Max(Vector3.Normalize(eye - copy.Foot).Y, 0);
        var up = Vector3.Normalize(Vector3.UnitY + away * lean);
        Add(copy, side, copy.Foot + up * copy.Model.Middle * copy.Scale, Vector3.Cross(Vector3.UnitY, away), up);
    }

    public void AddSeenFromSun(in Copy copy)
    {
        var rotation = RotationOf(Sides);
        var centre = copy.Foot + Vector3.UnitY * copy.Model.Middle * copy.Scale;
        Add(copy, Sides, centre, rotation.Turn(Vector3.UnitX), rotation.Turn(Vector3.UnitY));
    }

    public void Dispose() => sheet.Dispose();

    // Side 0 looks along -z, the way that play runs.
    private static Quaternion RotationOf(int column) =>
        column == Sides ? Rotations.Looking(-View.Sun) : Rotations.FromEuler(0, 180 + 360f * column / Sides, 0);

    private void Add(in Copy copy, int column, Vector3 centre, Vector3 right, Vector3 up)
    {
        var reach = copy.Model.Reaches[column] * copy.Scale;
        var cell = new Vector2(column, copy.Model.Row);
        var cells = new Vector2(Columns, Rows);
        device.Quads.Add(centre, right * reach.X, up * reach.Y, cell / cells, (cell + Vector2.One) / cells, copy.Tint);
    }

    private Model Photograph(InstancedRenderer crowd, int row)
    {
        // Keeps neighbouring pictures out of each other's mipmaps.
        const float Margin = 1.04f;

        var model = new Model(row, device.Meshes[crowd.Mesh].Bounds.Centre.Y, new Vector2[Columns]);
        var middle = Vector3.UnitY * model.Middle;

        // Twice as fine as the sheet, so that copying it over smooths the leaves' edges.
        using var studio = Target.Smooth(2 * CellSize, 2 * CellSize, hasDepth: true);
        for (int column = 0; column < Columns; column++)
        {
            var rotation = RotationOf(column);
            var reach = Vector3.Zero;
            foreach (var position in crowd.Mesh.Positions)
                reach = Vector3.Max(reach, Vector3.Abs(Quaternion.Conjugate(rotation).Turn(position - middle)));
            model.Reaches[column] = reach.AsVector2() * Margin;

            var view = View.Parallel(middle, rotation, 2 * model.Reaches[column]);
            studio.Begin();
            Target.Clear();
            queue.Clear();
            queue.Add(view, crowd.Mesh, crowd.Materials, Placement.AsItIs);
            queue.DrawThrough(Stage.Leaves, view);

            sheet.Begin();
            Rlgl.Viewport(column * CellSize, row * CellSize, CellSize, CellSize);
            device.Use(Finish.Copy);
            studio.Texture.Bind(TextureUnit.Picture);
            device.Quads.Cover();
        }
        return model;
    }

    /// <summary>
    /// A row of the sheet: the height its pictures are centred on, and half the size of each in metres.
    /// </summary>
    public sealed record Model(int Row, float Middle, Vector2[] Reaches);

    public readonly record struct Copy(Model Model, Vector3 Foot, float Scale, Color Tint, bool IsFar = true);
}
