/*
 * Checks how the terrain function turns a ray or a position into a surface and a height. Tests lay
 * flat sheets at Void, where the fixture has no ground of its own, or probe the fixture's pond,
 * and then query GolfFunction_Terrain directly without starting a game.
 */
using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game.Tests;

public sealed class TerrainTests : FixtureHole
{
    private readonly GolfFunction_Terrain terrain = new();

    /// <summary>Each layer is "tag material height".</summary>
    [Theory]
    [InlineData(OB_ROAD, 1, "LAND ob_road 1")]
    [InlineData(OB, 2, "LAND OB_ROAD 1", "LAND FAIR3 2")]
    [InlineData(OB_OUT, 3, "LAND OB_OUT 1", "LAND FAIR 3", "OB_WATER OB_WATER 2")]
    [InlineData(OB_HAZARD, 2, "OB_WATER OB_WATER 2", "OB_HAZARD OB_HAZARD 1")]
    [InlineData(APRON, 1, "LAND APRON 1", "LAND ROUGH 1")]
    [InlineData(WATER, 2, "WATER Ripples 2", "LAND ROUGH 1")]
    [InlineData(ROUGH, 1, "TREE FAIR 9", "LAND Moss 5", "LAND ROUGH 1")]
    public void TheHighestLayerAnswersUnlessOneIsOutOfBounds(_GOLF_AREA area, float height, params string[] layers)
    {
        foreach (string[] layer in layers.Select(layer => layer.Split(' ')))
            Scenes.Place(Sheet(layer[0], layer[1], Void.Raised(int.Parse(layer[2])), size: 4));

        var ground = terrain.GroundUnder(Void)!;

        Assert.Equal(area, ground.m_Area);
        // Area and height can come from different layers: OB_OUT at 1 under FAIR at 3 answers
        // OB_OUT at height 3. Trees and unknown materials are passed over, even when highest.
        Assert.Equal(height, ground.m_Pos.Y, 0.001f);
    }

    [Fact]
    public void AnUnknownMaterialIsLoggedAndCountsAsNoGround()
    {
        Scenes.Place(Sheet("LAND", "Moss", Void, size: 4));

        Assert.False(terrain.AnswerUnder(Void)!.m_Return);
        Assert.Contains("지역속성 체크 : Moss (Instance)", Logged);
        // With no usable ground both cup searches hand back the position they were given.
        Assert.Equal(Void.Raised(7), terrain.HoleCup_SearchPos(Void.Raised(7)));
        Assert.Equal(Void.Raised(7), terrain.HoleCup_SearchAverage(Void.Raised(7)));
    }

    [Fact]
    public void LandAndWaterAreToldApart()
    {
        // The ray starts well above both surfaces: the water at -0.1 and the pond's bed at -1. The
        // combined query answers with the first one met, the water.
        var above = Pond.Raised(500);

        Assert.Equal(-1, terrain.RayPosDir_Land(above)!.m_Pos.Y, 0.001f);
        Assert.Equal(-0.1f, terrain.RayPosDir_Water(above)!.m_Pos.Y, 0.001f);
        Assert.Equal(-0.1f, terrain.RayPosDir_WaterLand(above)!.m_Pos.Y, 0.001f);
        Assert.Equal(FAIR, terrain.GetSurface_RayPosDir(above, -Vector3.UnitY));
        Assert.Null(terrain.RayPosDir_Water(Fairway.Raised(500)));
    }
}
