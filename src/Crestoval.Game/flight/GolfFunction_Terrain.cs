using System.Collections.Frozen;
using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game;

/// <summary>
/// What lies under a point of the course, told by the collider's tag and the name of the material hit.
/// </summary>
public sealed class GolfFunction_Terrain
{
    /// <summary>How far below the green the cup point of the hole-in test lies, in metres.</summary>
    public const float CupDepth = 0.15f;

    private const float RayLength = 1000;
    private const float CupProbeOffset = 0.2f;

    private static readonly Vector3 Down = -Vector3.UnitY;
    private static readonly Vector3 HighAbove = new(0, 500, 0);

    private static readonly FrozenDictionary<string, _GOLF_AREA> AreaOfMaterial =
        new (_GOLF_AREA Area, string[] Names)[]
        {
            (GREEN, ["GREEN", "GREEN1", "GREEN2", "GREEN3", "GREEN4", "GREEN5"]),
            (APRON, ["APRON"]),
            (FAIR, ["FAIR", "FAIR1", "FAIR2", "FAIR3", "FAIR4", "FAIR5"]),
            (ROUGH, ["ROUGH"]),
            (ROAD, ["ROAD"]),
            (BUNKER1, ["BUNKER"]),
            (BUNKER2, ["BUNKERGREEN"]),
            (WATER, ["WATER"]),
            (HAZARD, ["HAZARD"]),
            (OB, ["OB"]),
            (OB_ROAD, ["OB_ROAD"]),
            (OB_BUNKER, ["OB_BUNKER"]),
            (OB_STONE, ["OB_STONE"]),
            (OB_WATER, ["OB_WATER"]),
            (OB_HAZARD, ["OB_HAZARD"]),
            (OB_OUT, ["OB_OUT"]),
            (HOLECUP, ["HOLECUP", "KQ_holecup"]),
        }
        .SelectMany(row => row.Names, (row, name) => KeyValuePair.Create($"{name} (Instance)", row.Area))
        .ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    /// <summary>The classified answer straight down from high above a point, resolved or not.</summary>
    public GolfArea? AnswerUnder(Vector3 point) => RayPosDir_GetArea(point + HighAbove);

    /// <summary>The ground under a point; null when there is none of a known kind.</summary>
    public GolfArea? GroundUnder(Vector3 point) => AnswerUnder(point) is { m_Return: true } ground ? ground : null;

    /// <summary>
    /// The highest surface on a ray, straight down by default. Any out-of-bounds layer makes it out of bounds.
    /// </summary>
    public GolfArea? RayPosDir_GetArea(Vector3 vPos, Vector3? vDir = null)
    {
        GolfArea? highest = null;
        var outOfBounds = NO;
        int layers = 0;
        foreach (var hit in Physics.CastRay(vPos, vDir ?? Down, RayLength))
        {
            if (RayPosDir_GetAreaEx(hit) is not { } layer)
                continue;
            layers++;
            highest = Higher(highest, layer);
            if (layer.m_Area.IsOutOfBounds() && outOfBounds != OB_OUT)
                outOfBounds = layer.m_Area >= OB_WATER ? layer.m_Area : OB;
        }
        if (layers > 1 && outOfBounds != NO)
            highest!.m_Area = outOfBounds;
        return highest;
    }

    /// <summary>The record of one hit: null off the terrain, unresolved for a material of no known kind.</summary>
    public GolfArea? RayPosDir_GetAreaEx(RayHit hit)
    {
        string tag = hit.Collider.Owner.Tag;
        if (tag is not (CourseTag.Land or CourseTag.Water or CourseTag.OutOfBoundsWater or CourseTag.OutOfBoundsHazard)
            || !TryGetMaterial(hit, out var material))
            return null;
        if (material is null)
            return new GolfArea();

        var area = GetSurface_MaterialsName(material.Name);
        if (area == NO && tag == CourseTag.Water)
            area = WATER;
        return area == NO ? new GolfArea() : RecordOf(hit, area);
    }

    public _GOLF_AREA GetSurface_MaterialsName(string aName)
    {
        if (AreaOfMaterial.TryGetValue(aName, out var area))
            return area;
        Log($"지역속성 체크 : {aName}");
        return NO;
    }

    public GolfArea? RayPosDir_Water(Vector3 vPos, Vector3? vDir = null) => Highest(vPos, vDir, RayPosDir_WaterHit);

    public GolfArea? RayPosDir_Land(Vector3 vPos, Vector3? vDir = null) => Highest(vPos, vDir, RayPosDir_LandHit);

    public GolfArea? RayPosDir_WaterLand(Vector3 vPos, Vector3? vDir = null) =>
        Highest(vPos, vDir, RayPosDir_WaterLandHit);

    public GolfArea? RayPosDir_WaterHit(RayHit hit) =>
        hit.Collider.Owner.Tag is CourseTag.Water ? RecordOf(hit, WATER) : null;

    public GolfArea? RayPosDir_LandHit(RayHit hit) =>
        hit.Collider.Owner.Tag is CourseTag.Land ? RecordOf(hit, NO) : null;

    public GolfArea? RayPosDir_WaterLandHit(RayHit hit) =>
        hit.Collider.Owner.Tag is CourseTag.Land or CourseTag.Water ? RecordOf(hit, NO) : null;

    /// <summary>The kind of the first land that a ray reports.</summary>
    public _GOLF_AREA GetSurface_RayPosDir(Vector3 vPos, Vector3 vDir)
    {
        foreach (var hit in Physics.CastRay(vPos, vDir, RayLength))
        {
            if (hit.Collider.Owner.Tag is CourseTag.Land && TryGetMaterial(hit, out var material))
                return material is null ? NO : GetSurface_MaterialsName(material.Name);
        }
        return NO;
    }

    /// <summary>The cup point of the hole-in test.</summary>
    public Vector3 HoleCup_SearchPos(Vector3 vMarker) => GroundUnder(vMarker)?.m_Pos + Down * CupDepth ?? vMarker;

    /// <summary>The cup point for distances and aiming: at the mean height of the green around the cup.</summary>
    public Vector3 HoleCup_SearchAverage(Vector3 vMarker)
    {
        Vector3[] sides = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        float? height = sides.Average(side => GroundUnder(vMarker + side * CupProbeOffset)?.m_Pos.Y);
        return vMarker with { Y = height ?? vMarker.Y };
    }

    private static GolfArea RecordOf(RayHit hit, _GOLF_AREA area) =>
        new() { m_Return = true, m_Pos = hit.Point, m_Area = area, m_Normal = hit.Normal };

    private static GolfArea? Higher(GolfArea? earlier, GolfArea? later) =>
        earlier is null || later?.m_Pos.Y > earlier.m_Pos.Y ? later : earlier;

    private static GolfArea? Highest(Vector3 origin, Vector3? direction, Func<RayHit, GolfArea?> recordOf) =>
        Physics.CastRay(origin, direction ?? Down, RayLength).Select(recordOf).Aggregate(default(GolfArea), Higher);

    /// <summary>False for a surface that is not drawn; the material is null when the hit sub-mesh has none.</summary>
    private static bool TryGetMaterial(RayHit hit, out Material? material)
    {
        var materials = hit.Collider.Owner.Get<MeshRenderer>()?.Materials ?? [];
        int subMesh = hit.Collider.Mesh.SubMeshOf(hit.Triangle);
        material = materials.Slot(subMesh);
        return materials.Length > 0 && subMesh >= 0;
    }
}
