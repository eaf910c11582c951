/*
 * Checks the built course scenes against what play needs of them: lengths, lies, tee boxes, maps,
 * sight lines and ball flights. Load comes first in each test, because it puts the scene in place,
 * ticks the runtime once and makes the checks common to all scenes. After that, At finds markers
 * by their path, Ground probes the surface under a point, and Fly sends a ball through the running
 * physics until it touches something. The Check methods combine these three for whatever scene is
 * loaded, so they are only valid after Load.
 */
using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Content.Tests;

/// <summary>Walks the course scenes as the game does: by their markers, with rays and with a ball.</summary>
public sealed class CourseSceneTests : IDisposable
{
    /// <summary>
    /// The order is that of the length columns on a hole's card, where the index picks the column.
    /// The names are also parts of marker paths: as written for P_ and D_, in capitals for B_.
    /// </summary>
    private static readonly string[] Tees = ["Red", "Yellow", "White", "Blue", "Black"];

    // Nominal carry in metres, launch speed in m/s and loft in degrees.
    private static readonly (float Carry, float Speed, float Loft)[] Clubs =
        [(230, 103, 12), (200, 92, 13), (155, 71, 18), (135, 62, 22), (105, 50, 32), (70, 38, 40)];

    private readonly Runtime runtime = new(new HostPlatform { DataFolder = "." }, GameContent.CreateCatalog());
    private readonly GolfFunction_Terrain terrain = new();

    /// <summary>
    /// Field initialisers run before this body, so the runtime already exists when the document is
    /// built.
    /// </summary>
    public CourseSceneTests() => GolfDocment.Build(new GolfCompile());

    public static TheoryData<int> HoleNumbers => [.. Enumerable.Range(1, 18)];

    /// <summary>
    /// Looked up afresh on each read, so it follows whichever scene is loaded and the pin or ground
    /// may not be cached across a Load.
    /// </summary>
    private static Vector3 Cup => At("21_TERRAIN/Terrain/Holecup");

    public void Dispose() => runtime.Dispose();

    [Theory]
    [MemberData(nameof(HoleNumbers))]
    public void AHoleMatchesTheCardAndIsFitToPlay(int number)
    {
        // Two digits are needed for the scene's name: hole 7 is 11000_07H.
        Load($"11000_{number:00}H");
        var card = BuiltInCourses.Create().Single(course => course.m_Index == BuiltInCourses.Brenmoor)
            .m_HoleList[number - 1];
        // The card's lengths are those of the hole as built, round its corners from each tee, in whole metres and
        // yards.
        foreach (var (tee, index) in Tees.Select((tee, index) => (tee, index)).Where(tee => card.m_HoleDist_Meter[tee.index] > 0))
        {
            Vector3[] way = [TeeAt(tee), At("03_HOLE_IP/Pos1"), At("03_HOLE_IP/Pos2"), Cup];
            // Zip stops with the shorter sequence, so the four points give three legs: tee to
            // Pos1, Pos1 to Pos2, Pos2 to cup.
            float built = way.Zip(way[1..], (from, to) => (to - from).Flat().Length()).Sum();
            // The yards come from the unrounded length, not from the rounded metres. A hole of
            // 350.4 m must read 350 and 383 (383.2), whereas a card worked out from rounded
            // figures can be one off.
            Assert.Equal((MathF.Round(built), MathF.Round(built * 1.093613f)),
                (card.m_HoleDist_Meter[index], card.m_HoleDist_Yard[index]));
        }
        foreach (string tee in Tees)
        {
            CheckTeeShots(tee);
            CheckTeeMarkers(tee);
        }
        Assert.NotNull(Scenes.Find("12_GUIDE/GP_00"));
        Assert.All(Scenes.Find("12_GUIDE")!.Children, point => Assert.Equal(FAIR, Ground(point.Position).m_Area));
        CheckGreen();
        CheckStartSpots();
        CheckGroundAndDrops();
    }

    [Fact]
    public void AClumpOfGrassSeenFromAfarCoversAsMuchWithFewerBlades()
    {
        Load("11000_12H");
        foreach (string kind in (string[])["Reeds", "Fescue", "Heather"])
        {
            var clumps = Scenes.Find($"99_OBJECT/{kind}")!.Get<InstancedRenderer>()!;
            var (full, sparse) = (clumps.Mesh, clumps.Sparse!);
            Assert.True(sparse.Indices.Length * 2 < full.Indices.Length, $"{kind}: the sparse clump is not cheaper");
            // Fewer blades have to be larger ones to keep the clump as dense to the eye, so the
            // summed area may differ by 15 % at most while the index count falls below half.
            Assert.Equal(Area(full), Area(sparse), Area(full) * 0.15f);
            Assert.InRange(Vector3.Distance(Size(full), Size(sparse)), 0, Size(full).Length() * 0.2f);
        }

        static Vector3 Size(Mesh mesh) =>
            mesh.Positions.Aggregate(Vector3.Max) - mesh.Positions.Aggregate(Vector3.Min);

        // Three indices make a triangle, and half the length of the cross product of two of its
        // sides is its area. Both faces are not counted apart unless the mesh holds a triangle for
        // each.
        static float Area(Mesh mesh) => Enumerable.Range(0, mesh.Indices.Length / 3).Sum(triangle =>
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[3 * triangle]], mesh.Positions[mesh.Indices[3 * triangle + 1]],
                mesh.Positions[mesh.Indices[3 * triangle + 2]]);
            return Vector3.Cross(b - a, c - a).Length() / 2;
        });
    }

    [Theory]
    [MemberData(nameof(HoleNumbers))]
    public void TheGroundSeenFromAfarLiesOnThePlayedOneWithItsLies(int number)
    {
        Load($"11000_{number:00}H");
        var plate = Scenes.Find("21_TERRAIN/Terrain/Plate")!;
        var renderer = plate.Get<MeshRenderer>()!;
        // The ball must roll on exactly what is drawn close by, so renderer and collider have to
        // share one mesh object, not two equal ones.
        Assert.Same(renderer.Mesh, plate.Get<MeshCollider>()!.Mesh);
        var distant = renderer.Distant!;
        Assert.InRange(distant.TriangleCount, 1, renderer.Mesh.TriangleCount / 3);

        var (heights, sameLie) = (new List<float>(), 0);
        for (int triangle = 0; triangle < distant.TriangleCount; triangle++)
        {
            // The sample is the triangle's centroid, taken to world space because the mesh's
            // positions are local to the plate.
            var middle = Vector3.Transform(
                (distant.Positions[distant.Indices[triangle * 3]] + distant.Positions[distant.Indices[triangle * 3 + 1]]
                    + distant.Positions[distant.Indices[triangle * 3 + 2]]) / 3,
                plate.LocalToWorld);
            // The ray starts 500 m up so that it meets the land from above, even where the distant
            // mesh lies under the played one.
            var (land, played) = (terrain.RayPosDir_Land(middle + Vector3.UnitY * 500)!, Ground(middle));
            heights.Add(middle.Y - land.m_Pos.Y);
            var lie = terrain.GetSurface_MaterialsName(renderer.Materials[distant.SubMeshOf(triangle)].Name);
            // Over water the played lie says nothing of the bed's material, so such a triangle
            // counts as matching whatever its material is.
            sameLie += lie == played.m_Area || played.m_Area == WATER ? 1 : 0;
        }
        // It lies a little lower, so that the played ground wins where both are drawn. Only on the hills of the
        // horizon, far from any tee, are its cells not quite those of the played ground.
        float mean = heights.Average(), apart = heights.Count(height => MathF.Abs(height) > 0.6f);
        // The limits are shares of the triangles: of 10,000, fewer than 30 may be over 0.6 m apart
        // and more than 9,900 must have the same lie.
        Assert.True(
            mean is > -0.2f and < -0.1f && apart < 0.003f * heights.Count && sameLie > 0.99f * heights.Count,
            $"{mean} m lower on average, {apart} more than 0.6 m apart, {sameLie} of {heights.Count} on the same lie");
    }

    [Theory]
    [InlineData("03000_01H")]
    [InlineData("03000_02H")]
    public void TheRangeIsLongAndShowsTrueCarries(string scene)
    {
        Load(scene);
        // Play runs towards negative Z, so the tee has the larger Z.
        Assert.True(TeeAt("White").Z - Cup.Z >= 350);
        CheckTeeMarkers("White");
        foreach (var (carry, speed, loft) in Clubs)
        {
            var landing = Fly(TeeAt("White"), Cup, speed, loft);
            // The tolerance grows with the club: 11.5 m for a carry of 230 m, 3.5 m for one of 70
            // m.
            Assert.Equal(carry, (landing.Point - TeeAt("White")).Flat().Length(), carry * 0.05f);
        }
        Assert.Equal(150, (At("METER/150L") - TeeAt("White")).Flat().Length(), 0.1f);
        // The yard boards are placed in metres too: 150 yd × 0.9144 = 137.16 m.
        Assert.Equal(137.16f, (At("YARD/150R") - TeeAt("White")).Flat().Length(), 0.1f);
        Assert.Equal("_MainTex1", Scenes.Find("99_OBJECT/SIGN/signboard3")!.Get<Renderer>()!.Material!.TextureSlot);
        CheckGroundAndDrops();
    }

    [Fact]
    public void NoRangeBoardHidesAnotherOrAFlagFromTheCameraAtAddress()
    {
        Load("03000_01H");
        var tee = TeeAt("White");
        // The eye is 5 m behind the tee on the line from the cup, and 1.5 m above the tee.
        var eye = tee + (tee - Cup).Flat().Normalized() * 5 + Vector3.UnitY * 1.5f;

        // So far off, the pin is drawn at its largest.
        var pin = Scenes.Place(Pin.Build());
        pin.LocalPosition = Cup;
        Scenes.Find("Pin/Ground/Drawn")!.LocalScale = new Vector3(3.5f);
        var flags = Scenes.Find("99_OBJECT")!.Children.Where(child => child.Name == "Target").Append(pin).ToList();
        Assert.Equal(6, flags.Count);

        foreach (string markings in (string[])["METER", "YARD"])
        {
            // Metre and yard boards are tried as separate sets, so a board of one set may cover a
            // board of the other without failing here.
            var boards = Scenes.Find($"21_TERRAIN/{markings}")!.Children
                .Where(child => child.Get<Renderer>() is not null).Append(Scenes.Find("99_OBJECT/SIGN/signboard3")!).ToList();
            Assert.Equal(15, boards.Count);
            // Boards come first and flags last. The pairing below relies on this order, since an
            // index into boards is then also an index into this list.
            var others = boards.Concat(flags).Select(thing => (thing.Name, Box: SeenFrom(eye, Cup, thing))).ToList();

            // A window of 4:3 shows as far to either side as 4/3 of the half height.
            float edge = MathF.Tan(float.DegreesToRadians(45 / 2f)) * 4 / 3;
            // The tangent of 22.5° is 0.414, so the edge lies at about 0.552. Only left and right
            // are tested, X being a box's left and Z its right.
            Assert.All(others, thing => Assert.True(thing.Box.X > -edge && thing.Box.Z < edge, $"{thing.Name} is out of a 4:3 picture"));
            foreach (var (board, i) in boards.Select((board, i) => (SeenFrom(eye, Cup, board), i)))
            {
                // Skipping i + 1 leaves out the board itself and pairs already tried. Every flag
                // remains for each board, but flags are not compared with one another.
                foreach (var (name, box) in others.Skip(i + 1))
                {
                    bool overlaps = board.X < box.Z && box.X < board.Z && board.Y < box.W && box.Y < board.W;
                    Assert.False(overlaps, $"{markings}/{boards[i].Name} and {name} overlap");
                }
            }
        }
    }

    [Theory]
    [InlineData("04000_01")]
    [InlineData("04000_02H")]
    public void ThePracticeGreenIsLevelAndTiltsAboutTheCupInALandscapeAtRest(string scene)
    {
        Load(scene);
        CheckGroundAndDrops();
        foreach (string name in (string[])["Cycle", "Cycle3", "Cycle4", "Cycle5", "Logo"])
            Assert.NotNull(Scenes.Find($"21_TERRAIN/{name}")?.Get<Renderer>());
        // Measured before anything turns, and well to the side of the green, so that it can show
        // below that the landscape stays put while the green tilts.
        var meadow = Ground(new Vector3(-45, 0, -20)).m_Pos;

        // The closing 0 proves that the green comes back to level after having been tilted both
        // ways.
        foreach (float degrees in (float[])[0, 5, -5, 0])
        {
            Scenes.Find("21_TERRAIN")!.LocalRotation = Rotations.FromEuler(degrees, 0, degrees);
            runtime.Tick();
            for (float z = -12; z <= 30; z += 3)
            {
                var green = Ground(new Vector3(0, 0, z));
                Assert.Equal(GREEN, green.m_Area);
                // Along x = 0 the sideways tilt adds nothing, so the height depends on z alone: at
                // z = 30 and 5° it is -30 × 0.0875 = -2.62 m.
                Assert.Equal(-z * MathF.Tan(float.DegreesToRadians(degrees)), green.m_Pos.Y, 0.005f);
            }
            Assert.Equal(meadow.Y, Ground(meadow).m_Pos.Y, 0.005f);
        }
    }

    /// <summary>
    /// What a thing covers of the picture of a camera that looks level at <paramref name="target"/>, as (left,
    /// bottom, right, top) on a screen one unit in front of it.
    /// </summary>
    private static Vector4 SeenFrom(Vector3 eye, Vector3 target, SceneObject thing)
    {
        var ahead = (target - eye).Flat().Normalized();
        // Looking towards -Z, as from tee to cup, this gives -X. That agrees with the tee boxes,
        // whose right end has the smaller X.
        var right = Vector3.Cross(Vector3.UnitY, ahead);
        // The box starts inside out, so the first vertex sets all four sides.
        var box = new Vector4(float.MaxValue, float.MaxValue, float.MinValue, float.MinValue);
        foreach (var renderer in thing.All<MeshRenderer>())
        {
            foreach (var position in renderer.Mesh.Positions)
            {
                var offset = Vector3.Transform(position, renderer.Owner.LocalToWorld) - eye;
                float depth = Vector3.Dot(offset, ahead);
                // Dividing by a depth near zero or below would give a huge or mirrored picture, so
                // each vertex must be more than one unit ahead.
                Assert.True(depth > 1, $"{thing.Name} is behind the camera");
                // Dividing by the depth projects onto the screen: 2 m of height seen from 100 m
                // covers 0.02.
                var seen = new Vector2(Vector3.Dot(offset, right), offset.Y) / depth;
                box = new Vector4(MathF.Min(box.X, seen.X), MathF.Min(box.Y, seen.Y), MathF.Max(box.Z, seen.X),
                    MathF.Max(box.W, seen.Y));
            }
        }
        return box;
    }

    /// <summary>
    /// A missing marker fails with its path in the message instead of a null reference.
    /// </summary>
    private static Vector3 At(string path) => (Scenes.Find(path) ?? throw new KeyNotFoundException(path)).Position;

    private static Vector3 TeeAt(string tee) => At($"04_TEE_SHOT_POS/P_{tee}");

    /// <summary>
    /// The + 1 includes the starting edge, and the far edge only if the step divides the span: 50 m
    /// in steps of 0.7 gives 72 points, the last at 49.7. All points keep the height of min.
    /// </summary>
    private static IEnumerable<Vector3> Grid(Vector3 min, Vector3 max, float step) =>
        from x in Enumerable.Range(0, (int)((max.X - min.X) / step) + 1)
        from z in Enumerable.Range(0, (int)((max.Z - min.Z) / step) + 1)
        select min + new Vector3(x, 0, z) * step;

    private static float Tilt(GolfArea ground) => ground.m_Normal.AngleTo(Vector3.UnitY);

    /// <summary>
    /// Throwing makes every probe a test as well: a gap in the ground fails with its place, even
    /// where the caller looks only at the lie.
    /// </summary>
    private GolfArea Ground(Vector3 point) =>
        terrain.GroundUnder(point) ?? throw new InvalidOperationException($"There is no ground at {point}.");

    /// <summary>Loads a scene and checks what all have: footing for the cameras, tee boxes and maps.</summary>
    private void Load(string scene)
    {
        Scenes.Load(scene);
        runtime.Tick();
        Assert.Equal(GREEN, Ground(Cup).m_Area);
        Assert.True(At("09_CAMERA/Camera").Y > Ground(At("09_CAMERA/Camera")).m_Pos.Y + 1);
        foreach (string tee in Tees)
        {
            string box = $"06_TEE_SHOT_BOX/B_{tee.ToUpperInvariant()}";
            Assert.True(At($"{box}/Right").X < At($"{box}/Left").X);
            // Five metres behind the tee, away from the tee shot's target, the ground must be
            // within 0.3 m of the tee's height.
            var behind = TeeAt(tee) + (TeeAt(tee) - At($"05_TEE_SHOT_DIR/D_{tee}")).Flat().Normalized() * 5;
            Assert.Equal(TeeAt(tee).Y, Ground(behind).m_Pos.Y, 0.3f);
        }

        // The hole's map is scaled by the blue tee: that must put the tee where the picture has it.
        var onMap = At("15_MINI_MAP/ImageBule") - At("15_MINI_MAP/ImageHole");
        var onGround = (TeeAt("Blue") - Cup).Flat();
        // The map is drawn with Y up and its X runs against the world's, so X changes sign and the
        // ground's Z becomes the map's Y. Only the direction from hole to tee is compared here,
        // not the distance.
        Assert.Equal(0, onMap.AngleTo(new Vector3(-onGround.X, onGround.Z, 0)), 0.1f);
        Assert.InRange(At("15_MINI_MAP/ImageBule").Y, 0, HoleMaps.HoleSize.Y);
        Assert.InRange(At("14_GREEN_MAP/Boxsize").X, 30, 70);
        Assert.InRange(At("14_GREEN_MAP/ImageHole").Y, 10, HoleMaps.GreenSize.Y - 10);
        Assert.All(["14_GREEN_MAP", "15_MINI_MAP"], map =>
            Assert.NotNull(Scenes.Find($"{map}/Image")?.Get<Image>()?.Sprite));
    }

    /// <summary>A marker in the tee's colour stands on the grass at each end of the box that the game reads.</summary>
    private void CheckTeeMarkers(string tee)
    {
        string box = $"06_TEE_SHOT_BOX/B_{tee.ToUpperInvariant()}";
        var markers = Scenes.Find("99_OBJECT/TeeMarkers")!.Get<InstancedRenderer>()!.Instances;
        var paint = Markers.TeeColors.Single(color => color.Name == tee).Paint;
        foreach (string end in (string[])["Right", "Left"])
        {
            var spot = At($"{box}/{end}");
            // Exactly one marker may stand within 5 cm of the spot, so a doubled marker fails like
            // a missing one.
            var marker = Assert.Single(markers, marker => (marker.Position - spot).Flat().Length() < 0.05f);
            Assert.Equal(paint, marker.Tint);
            Assert.Equal(Ground(spot).m_Pos.Y, marker.Position.Y, 0.03f);
        }
    }

    private void CheckTeeShots(string name)
    {
        var tee = TeeAt(name);
        Assert.Equal(FAIR, Ground(tee).m_Area);
        Assert.InRange(Tilt(Ground(tee)), 0, 0.5f);
        foreach (var (marker, longest) in new[] { ("D", 230f), ("WD", 170f) })
        {
            var target = At($"05_TEE_SHOT_DIR/{marker}_{name}");
            Assert.True(Ground(target).m_Area is FAIR or GREEN, $"{marker}_{name} is on {Ground(target).m_Area}");

            // Clubs are sorted from longest to shortest, so the first that fits is the longest
            // allowed. With a limit of 170 m and the cup 150 m away, that is the 135 m club. A cup
            // nearer than 70 m would leave none, and First would throw.
            var club = Clubs.First(club => club.Carry <= MathF.Min(longest, (Cup - tee).Flat().Length()));
            var (point, tag) = Fly(tee, target, club.Speed, club.Loft);
            // Coming down before 85 % of the carry means that something stood in the way, even if
            // it was no tree: the 230 m club has to pass 195.5 m.
            Assert.True(
                tag != CourseTag.Tree && (point - tee).Flat().Length() > club.Carry * 0.85f,
                $"The shot at {marker}_{name} meets {tag} at {point}");
        }
    }

    private void CheckGreen()
    {
        var green = Grid(Cup - new Vector3(25), Cup + new Vector3(25), 0.7f).Select(Ground)
            .Where(ground => ground.m_Area == GREEN).ToList();
        // The steepest spot has a lower limit as well as an upper one, so that a dead flat green
        // fails too. The ground within 3 m of the cup has to be gentler.
        Assert.InRange(green.Max(Tilt), 1, 3);
        Assert.InRange(green.Where(ground => Vector3.Distance(ground.m_Pos, Cup) < 3).Max(Tilt), 0.5f, 2);
    }

    /// <summary>The approach and putting games search inwards from their shortest draw, at any bearing.</summary>
    private void CheckStartSpots()
    {
        var back = (TeeAt("White") - Cup).Flat().Normalized();
        // The step of 0.125 is exact in binary, so the loop hits 1 precisely and tries 17
        // bearings, both extremes included.
        for (float share = -1; share <= 1; share += 0.125f)
        {
            Assert.Equal(GREEN, Ground(Cup + Rotations.FromEuler(0, 30.3f * share, 0).Turn(back) * 3).m_Area);
            var bearing = Rotations.FromEuler(0, 10.3f * share, 0).Turn(back);
            // Going out from the cup by whole metres, some spot within 30 m must be off the green
            // but still playable.
            Assert.Contains(Enumerable.Range(1, 30), metres =>
                Ground(Cup + bearing * metres).m_Area is FAIR or ROUGH or BUNKER1 or BUNKER2);
        }
    }

    private void CheckGroundAndDrops()
    {
        var corner = new Vector3(220, 0, 160);
        // The field reaches 160 m beyond the cup and behind the black tee, and 220 m to either
        // side. Ground throws where there is none, so this line alone proves that the land has no
        // gaps on that grid.
        var field = Grid(Cup - corner, TeeAt("Black") + corner, 6).Select(Ground).ToList();
        Assert.Contains(field, ground => ground.m_Area == OB);
        Assert.All(field.Where(ground => MathF.Abs(ground.m_Pos.X) > 200), ground =>
            Assert.Equal(OB_OUT, ground.m_Area));

        // The pattern binds before the &&, so the limit of 90 m from the middle applies to both
        // water and hazard.
        var hazards = field.Where(ground => ground.m_Area is WATER or HAZARD && MathF.Abs(ground.m_Pos.X) < 90)
            .ToList();
        var (hole, player) = (new GolfHole { m_HoleCup_Average = Cup }, new GolfUser());
        foreach (var hazard in hazards)
        {
            player.m_BallData.m_Move_Pos = hazard.m_Pos;
            Assert.True(
                new GolfFunction_BallDrop().SearchArea_FairRoughNear(hole, player), $"No drop from {hazard.m_Pos}");
        }

        var drops = Scenes.Find("11_DROP")!.Children;
        // Drop lines are required exactly where water was found, so a scene with no hazard but dry
        // ones must have none.
        Assert.Equal(hazards.Exists(ground => ground.m_Area == WATER), drops.Count > 0);
        Assert.All(drops, line =>
            Assert.Contains(line.Children, spot => Ground(spot.Position).m_Area is FAIR or ROUGH));
    }

    /// <summary>Where a shot first comes down, and on what.</summary>
    private (Vector3 Point, string Tag) Fly(Vector3 from, Vector3 towards, float speed, float loft)
    {
        var body = new BallBody(0.048f);
        // The ball starts a little above the ground, so that the tee itself is not the first thing
        // it touches.
        var ball = Scenes.Place(new SceneObject("Ball", body) { LocalPosition = from + Vector3.UnitY * 0.11f });
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(loft));
        // The loft splits the speed into a level and an upward part: 103 m/s at 12° is about 100.7
        // forwards and 21.4 up.
        body.Velocity = ((towards - from).Flat().Normalized() * cos + Vector3.UnitY * sin) * speed;
        body.IsKinematic = false;

        (Vector3, string)? landing = null;
        // Only the first touch is kept, with the ball's position at that moment. Later bounces
        // leave it unchanged.
        body.Touched += collider => landing ??= (ball.Position, collider.Owner.Tag);
        for (int tick = 0; tick < 1000 && landing is null; tick++)
            runtime.Tick();
        // Several shots are flown in one scene, so the ball is removed before the result is
        // returned or the failure thrown.
        ball.Destroy();
        return landing ?? throw new InvalidOperationException("The ball never came down.");
    }
}
