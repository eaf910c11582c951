/*
 * Copies the positions of named scene objects into the GolfHole that the play code uses, and the
 * terrain objects into gObjectMgr. ReadMarkers runs the FindObject methods in a fixed order and is
 * called from ViewState11, once the course scene has been added. Single points mostly keep their
 * old value when a marker is missing, whereas the lists are cleared first and hold just what this
 * scene has.
 */
namespace Crestoval.Game;

// Reads the named objects of the course scene into the hole. A missing marker leaves its field as it was.
public sealed partial class GamePlay_Base
{
    /// <summary>In the order of <see cref="_GOLF_TEE"/>.</summary>
    private static readonly string[] TeeNames = ["Red", "Yellow", "White", "Blue", "Black"];

    private readonly GolfFunction_Terrain m_Terrain = new();

    private static Vector3 BlackTee(GolfHole hole) => hole.ShotPos_GetPosition((int)_GOLF_TEE.BLACK);

    /// <summary>
    /// Paths without an object are dropped, so the result gets shorter and has no gaps. The search
    /// is lazy and runs when the caller enumerates it.
    /// </summary>
    private static IEnumerable<Vector3> PositionsOf(params IEnumerable<string> paths) =>
        paths.Select(Scenes.Find).OfType<SceneObject>().Select(marker => marker.Position);

    /// <summary>
    /// The index in TeeNames is also the index in the array, which therefore needs at least five
    /// places: "P_" with slot 1 reads "P_Yellow" into positions[1].
    /// </summary>
    private static void ReadTees(string prefix, Vector3[] positions)
    {
        foreach (var (slot, tee) in TeeNames.Index())
            positions[slot] = Scenes.Find(prefix + tee)?.Position ?? positions[slot];
    }

    /// <summary>
    /// Takes the position relative to the parent object, unlike the tees and the cup, which use
    /// Position.
    /// </summary>
    private static void ReadMapPoint(string path, ref Vector3 point) =>
        point = Scenes.Find(path)?.LocalPosition ?? point;

    /// <summary>
    /// Assigns whatever the search gives, so an object that this course lacks becomes null and does
    /// not linger from the course before.
    /// </summary>
    private static void FindObject_Terrain()
    {
        gObjectMgr.m_TerrainObject1 = Scenes.Find("21_TERRAIN");
        gObjectMgr.m_TerrainObject2 = Scenes.Find("21_TERRAIN/Terrain");
        gObjectMgr.m_TerrainCycle = Scenes.Find("21_TERRAIN/Cycle");
        gObjectMgr.m_TerrainCycle3 = Scenes.Find("21_TERRAIN/Cycle3");
        gObjectMgr.m_TerrainCycle4 = Scenes.Find("21_TERRAIN/Cycle4");
        gObjectMgr.m_TerrainCycle5 = Scenes.Find("21_TERRAIN/Cycle5");
    }

    private static void FindObject_ShotPos(GolfHole hole) => ReadTees("04_TEE_SHOT_POS/P_", hole.m_ShotPos_Position);

    private static void FindObject_ShotDir(GolfHole hole)
    {
        ReadTees("05_TEE_SHOT_DIR/D_", hole.m_ShotPos_TargetM);
        ReadTees("05_TEE_SHOT_DIR/WD_", hole.m_ShotPos_TargetW);
    }

    /// <summary>
    /// The hole's length is the sum of the legs from black tee to cup. Zipping the path with itself
    /// shifted by one pairs each point with the next: with both Pos1 and Pos2 there are three legs,
    /// with neither just the straight one.
    /// </summary>
    private static void FindObject_HoleIP(GolfHole hole)
    {
        hole.m_InterPoint_PosList.Clear();
        hole.m_InterPoint_PosList.AddRange(PositionsOf("03_HOLE_IP/Pos1", "03_HOLE_IP/Pos2"));
        Vector3[] path = [BlackTee(hole), .. hole.m_InterPoint_PosList, hole.m_HoleCup_Pos];
        hole.m_InterPoint_Distance = path.Zip(path.Skip(1), GolfUtil.Distance3D_XZ).Sum();
    }

    /// <summary>
    /// Builds paths such as "06_TEE_SHOT_BOX/B_RED/Right". A side without a marker is set to zero
    /// here, so no box keeps a corner from an earlier read.
    /// </summary>
    private static void FindObject_ShotBox(GolfHole hole)
    {
        foreach (var (box, tee) in hole.m_ShotBox_Pos.Zip(TeeNames))
        {
            string path = "06_TEE_SHOT_BOX/B_" + tee.ToUpperInvariant();
            box.m_Pos1 = Scenes.Find(path + "/Right")?.Position ?? Vector3.Zero;
            box.m_Pos2 = Scenes.Find(path + "/Left")?.Position ?? Vector3.Zero;
        }
    }

    // The course's camera is only there to bring its sky along.
    private static void FindObject_Camera()
    {
        var sky = Scenes.Find("09_CAMERA/Camera")?.Get<Camera>()?.SkyBox;
        // The sky is replaced only when the main camera already has one.
        if (sky is not null && gObjectMgr.m_CamMain?.SkyBox is not null)
        {
            sky.Shader = Shader.Named(sky.Shader.Name);
            gObjectMgr.m_CamMain.SkyBox = sky;
        }
        // Comes last because the sky is read from this object's child; it goes even when no sky
        // was taken over.
        Scenes.Find("09_CAMERA")?.Destroy();
    }

    /// <summary>
    /// Each child of "11_DROP" that has children of its own is one area, and its points keep their
    /// order in the scene. Childless ones are passed over, and without "11_DROP" the list ends up
    /// empty.
    /// </summary>
    private static void FindObject_DropPos(GolfHole hole)
    {
        hole.m_DropArea_DataList.Clear();
        foreach (var area in Scenes.Find("11_DROP")?.Children.Where(child => child.Children.Count > 0) ?? [])
        {
            var line = new GolfPosList();
            line.mList.AddRange(area.Children.Select(point => point.Position));
            hole.m_DropArea_DataList.Add(line);
        }
    }

    /// <summary>
    /// Looks for GP_00, GP_01 and so on in number order. Because the black tee and the cup are put
    /// around them, the line has two points even when the scene has no guide markers.
    /// </summary>
    private static void FindObject_GuidePos(GolfHole hole)
    {
        var points = PositionsOf(
            Enumerable.Range(0, GolfDef.HOLE_GUIDE_MAX).Select(number => "12_GUIDE/GP_" + number.Text("00")));
        hole.m_GuideLine_PosList.Clear();
        hole.m_GuideLine_PosList.AddRange([BlackTee(hole), .. points, hole.m_HoleCup_Pos]);
    }

    private static void FindObject_GreenMap(GolfHole hole)
    {
        ReadMapPoint("14_GREEN_MAP/Center", ref hole.m_GreenMap_Center);
        ReadMapPoint("14_GREEN_MAP/ImageHole", ref hole.m_GreenMap_ImgHole);
        ReadMapPoint("14_GREEN_MAP/Boxsize", ref hole.m_GreenMap_BoxSize);
    }

    private static void FindObject_MiniMap(GolfHole hole)
    {
        ReadMapPoint("15_MINI_MAP/ImageHole", ref hole.m_MiniMap_ImgHole);
        ReadMapPoint("15_MINI_MAP/ImageBule", ref hole.m_MiniMap_ImgBule);
    }

    private void FindObject_HoleCup(GolfHole hole)
    {
        if (Scenes.Find("21_TERRAIN/Terrain/Holecup") is not { } marker)
            return;
        // The cup's place is what the terrain search returns for the marker's position, not that
        // position itself. Without a marker both fields keep their values.
        hole.m_HoleCup_Pos = m_Terrain.HoleCup_SearchPos(marker.Position);
        hole.m_HoleCup_Average = m_Terrain.HoleCup_SearchAverage(marker.Position);
    }

    // The cup and the tees come before the dog-leg and the guide line, which start and end at them.
    private void ReadMarkers(GolfHole hole)
    {
        GameDebug.Log("ViewState11_1");
        FindObject_Terrain();
        FindObject_HoleCup(hole);
        FindObject_ShotPos(hole);
        FindObject_ShotDir(hole);
        FindObject_HoleIP(hole);
        FindObject_ShotBox(hole);
        GameDebug.Log("ViewState11_2");
        FindObject_Camera();
        FindObject_DropPos(hole);
        FindObject_GuidePos(hole);
        FindObject_GreenMap(hole);
        FindObject_MiniMap(hole);
        GameDebug.Log("ViewState11_3");
    }
}
