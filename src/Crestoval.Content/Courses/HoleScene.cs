namespace Crestoval.Content;

/// <summary>Turns a hole file into a scene. Holes, ranges and practice greens are all built by it.</summary>
internal sealed class HoleScene
{
    public HoleScene(HoleFile file)
    {
        Plan = new HolePlan(file);
        Land = new Landform(Plan);
        var covers = new CoverMap(Plan, Land);
        var planting = Task.Run(() => new Woodland(Plan, Land));
        var surfaces = new Surfaces(Plan, Land, covers);
        var woodland = planting.GetAwaiter().GetResult();

        var cup = CupModel.Create("Holecup");
        cup.LocalPosition = Land.On(Vector2.Zero);
        cup.LocalRotation = Rotations.FromEuler(
            -float.RadiansToDegrees(Rise(Vector2.UnitY)), 0, float.RadiansToDegrees(Rise(Vector2.UnitX)));
        Ground = surfaces.Land();
        Terrain = new SceneObject("21_TERRAIN").With(new SceneObject("Terrain").With(Ground, cup));
        Objects = new SceneObject("99_OBJECT").With(surfaces.Water()).With(woodland.Build())
            .With(new Furniture(Plan, Land, covers).Build())
            .With(Plan.Pavilions.Select(site => Pavilion.Build(site, Land)));
        Roots =
        [
            .. new Markers(Plan, Land, covers).Build(), .. new HoleMaps(Plan, covers, woodland.Trees).Build(),
            Terrain, Objects,
        ];

        float Rise(Vector2 axis) => Land.HeightAt(axis / 2) - Land.HeightAt(-axis / 2);
    }

    public HolePlan Plan { get; }

    public Landform Land { get; }

    /// <summary>The plate: all the land, as one mesh.</summary>
    public SceneObject Ground { get; }

    /// <summary>The root of the plate and the cup; the putting modes tilt it about the world's origin.</summary>
    public SceneObject Terrain { get; }

    /// <summary>The root of the water and the scenery.</summary>
    public SceneObject Objects { get; }

    public SceneObject[] Roots { get; }
}
