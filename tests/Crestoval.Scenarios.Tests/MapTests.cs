/*
 * Checks the hole map, the green map, the terrain profile and the range's shot traces by reading
 * marker positions and texture pixels. Tests reach play through Play, write ball, hole or option
 * fields directly, then run a tick or a redraw so that the pictures catch up before they are read.
 * ColorUnderBall and Pixels turn a picture into a colour or a set of coordinates, which is
 * compared exactly with known values.
 */
namespace Crestoval.Scenarios.Tests;

public sealed class MapTests : FlowScenario
{
    private static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    private static GamePlay_MiniMap HoleMap => Scenes.First<GamePlay_MiniMap>()!;

    private static GamePlay_GreenMap GreenMap => Scenes.First<GamePlay_GreenMap>()!;

    [Fact]
    public void TheMarkerLiesOnTheSurfaceThatTheBallLiesOnInAnyWindow()
    {
        Play("Stroke", "Tab2", "Start");
        (_GOLF_AREA Area, int Color)[] surfaces =
        [
            (_GOLF_AREA.GREEN, 0xA5DC6E), (_GOLF_AREA.FAIR, 0x74B648), (_GOLF_AREA.BUNKER2, 0xF3E5BC),
        ];
        foreach (var size in new Resolution[] { new(1280, 720), new(1024, 768), new(2400, 1080) })
        {
            Platform.ScreenSize = size;
            foreach (var (area, color) in surfaces)
            {
                var spots = SpotsWellInside(area);
                Assert.NotEmpty(spots);
                // The list runs outwards from the cup along Z, so its first and last entries are
                // the nearest and farthest rows of the surface.
                foreach (var spot in new[] { spots[0], spots[^1] })
                {
                    CurrentBall!.m_Move_Pos = spot;
                    Game.Tick();
                    Assert.Equal(Color.Hex(color), ColorUnderBall(HoleMap));

                    // The green is shaded by its slope here, and the far end of the fairway is off the picture.
                    if (area == _GOLF_AREA.GREEN)
                        Assert.InRange(ColorUnderBall(GreenMap).G, 0xC4 / 255f, 0xF0 / 255f);
                    else if (GreenMap.m_BallPlay.Active)
                        Assert.Equal(Color.Hex(color), ColorUnderBall(GreenMap));
                }
            }
        }
    }

    [Fact]
    public void OnlyBallsInPlayAreMarkedAndTheRingFollowsTheClub()
    {
        Play("Stroke", "Player2", "Tab2", "Start");
        // Nobody has struck yet, so neither player's ball may be marked as another ball in play.
        Assert.DoesNotContain(HoleMap.m_BallNext, marker => marker.Active);
        Assert.False(GreenMap.m_BallPlay.Active);

        Game.Autoplay(1);
        Game.Wait(1);
        // After one shot the turn has passed on, and the single marker is the ball just driven. It
        // must lie more than 50 up the map from the ball now to be played.
        var drive = Assert.Single(HoleMap.m_BallNext, marker => marker.Active);
        Assert.True(drive.Position.Y > HoleMap.m_BallPlay.Position.Y + 50);

        var ring = HoleMap.m_DistImgData[^1];
        var toCup = CurrentBall!.m_Taget_Dir;
        Assert.Equal(HoleMap.m_BallPlay.Position, ring.Position);
        // The map shows world X and Z negated: a direction of (0, 0, -1) becomes (0, 1, 0),
        // straight up the picture. The ring may differ from the way to the cup by at most 1°.
        Assert.InRange(ring.Up.AngleTo(new Vector3(-toCup.X, -toCup.Z, 0)), 0, 1);

        (_GOLF_CLUB Club, float Carry, float Left, int Ring)[] cases =
        [
            (_GOLF_CLUB.IRON7, 140, 300, 2), (_GOLF_CLUB.IRON7, 140, 45, 0), (_GOLF_CLUB.IRON7, 150, 300, 2),
            (_GOLF_CLUB.DRIVER, 220, 45, 4), (_GOLF_CLUB.PUTTER, 10, 5, -1),
        ];
        // The expected number is the index of the last active ring, and FindLastIndex gives -1
        // when none is shown, as for the putter. An iron carrying 140 shows ring 2 with 300 left
        // but ring 0 with 45 left, while the driver shows ring 4 even with 45 left.
        foreach (var (club, carry, left, expected) in cases)
        {
            (CurrentBall.m_Club, CurrentBall.m_ClubDist) = (club, carry);
            // Placing the ball along Z from the cup makes the remaining distance equal to the
            // case's figure.
            CurrentBall.m_Shot_Pos = CurrentHole!.m_HoleCup_Average + Vector3.UnitZ * left;
            Game.Tick();
            Assert.Equal(expected, Array.FindLastIndex(HoleMap.m_DistImgData, shown => shown.Active));
        }
    }

    [Fact]
    public void RingFiguresStandUprightOnTheMapAndTheBallNeverLeavesIt()
    {
        Play("Stroke", "Tab2", "Start");
        var (hole, ball) = (CurrentHole!, CurrentBall!);
        var camera = gObjectMgr.m_CamMain!.Owner;
        var view = HoleMap.m_ImageData.Owner.Parent!.Bounds;
        // Gathered once with hidden figures included; which of them are shown is asked again after
        // each tick.
        var figures = HoleMap.Owner.Tree().Where(node => node.Name == "Figure").ToList();
        (ball.m_Club, ball.m_ClubDist) = (_GOLF_CLUB.IRON3, 190);

        // Short of the green, beyond it, and off the side of the map, with the camera turned every way.
        foreach (var spot in new Vector3[] { new(0, 0, 185), new(0, 0, -20), new(-150, 0, 120) })
        {
            ball.m_Shot_Pos = ball.m_Move_Pos = hole.m_HoleCup_Average + spot;
            // Twelve headings, 0° to 330°, are tried at each of the three spots.
            for (int yaw = 0; yaw < 360; yaw += 30)
            {
                camera.LocalRotation = Rotations.FromEuler(0, yaw, 0);
                Game.Tick();
                var shown = figures.Where(figure => figure.IsShown).ToList();
                // An upright component above 0.999 allows a lean of about 2.5°.
                Assert.All(shown, figure => Assert.True(figure.Up.Y > 0.999f, $"{figure.Path} leans at {yaw}°"));
                // A figure that would cross the map's edge has to be hidden, since only the
                // visible ones are tested.
                Assert.All(shown, figure => Assert.True(Within(figure.Bounds, view), $"{figure.Path} at {yaw}°"));
                Assert.True(Within(HoleMap.m_BallPlay.Children[0].Bounds, view));
            }
        }

        // A ring that fits on the map is labelled at every arc.
        ball.m_Shot_Pos = ball.m_Move_Pos = hole.m_HoleCup_Average + new Vector3(0, 0, 185);
        camera.LocalRotation = Rotations.FromEuler(0, 180, 0);
        Game.Tick();
        Assert.Equal(4, figures.Count(figure => figure.IsShown));
    }

    [Fact]
    public void TheProfileShowsTheGroundAgainstTheBallAndTheQuartersOfTheWay()
    {
        Play("Stroke", "Tab2", "Start");
        var profile = Scenes.First<GamePlay_TerrainSide>()!;
        var picture = profile.m_Image;
        // The drawn ground keeps 3 columns clear at either side: column 3 is the ball's end and
        // Width - 4 the cup's.
        int lastColumn = picture.Width - 4;
        Assert.Equal(Red, picture[3, 17]);

        // At 40 m a metre of height is 8 rows.
        var cup = CurrentHole!.m_HoleCup_Average;
        CurrentBall!.m_Shot_Pos = cup + new Vector3(0, 1.06f, 40);
        gOption.m_DistUnit = Units.Yards;
        // Moving the ball does not itself ask for a new profile; this flag does, and the next tick
        // paints it.
        gObjectMgr.m_TerrainSide_Event = true;
        Game.Tick();
        var painted = Enumerable.Range(0, picture.Height).Where(row => picture[lastColumn, row].A > 0);
        // The ground at the cup is about 1 m below that at the ball, so its surface falls 8 rows,
        // from 17 to 9. The column is filled from row 3 up to 9, which is 7 rows.
        Assert.Equal(Enumerable.Range(3, 7), painted);
        Assert.Equal(Red, picture[lastColumn, 9]);
        // The way of 40 m is 43.7 yards, and its quarters of 10.9, 21.9 and 32.8 round to these
        // labels.
        Assert.Equal([" 11", " 22", " 33"], profile.m_Dist.Select(label => label.Text));

        // Whole metres would read 1, 1, 2 on a putt of 2.5 m.
        gOption.m_DistUnit = Units.Metres;
        CurrentBall.m_Shot_Pos = cup + new Vector3(0, 0.05f, 2.5f);
        gObjectMgr.m_TerrainSide_Event = true;
        Game.Tick();
        // Quarters of 2.5 m are 0.625, 1.25 and 1.875, shown here with one decimal.
        Assert.Equal([" 0.6", " 1.3", " 1.9"], profile.m_Dist.Select(label => label.Text));
    }

    [Fact]
    public void TheRangeKeepsTheTracesOfEarlierShotsWhenTheClubChanges()
    {
        Play("DrivingRange");
        var pictures = Scenes.First<GameModeDlg_LongLocus>()!.m_Image;
        Game.Autoplay(1);
        var first = Pixels(pictures[2], Red);
        // Traces run towards negative Y, so the sign is turned before the farthest point is taken.
        float flown = gLocusMgr.m_ListData[^1].m_List.Max(point => -point.m_LineTop.Y);
        Assert.InRange(flown, 40, 70);
        // A trace starts at row 96 and its length is cut to whole pixels: 52.7 would end at row
        // 148.
        Assert.Equal(96 + (int)flown, first.Max(pixel => pixel.Y));

        Tap("Club", "DRIVER");
        Game.Until(() => CurrentBall!.ClubType_Driver());
        Game.Autoplay(1);
        var second = Pixels(pictures[2], Red);
        Assert.True(second.Max(pixel => pixel.Y) > first.Max(pixel => pixel.Y) + 10);
        // A new shot moves the last red trace into the second picture, in blue but on the same
        // pixels.
        Assert.Equal(first, Pixels(pictures[1], Blue));

        Game.Autoplay(1);
        Assert.Equal(second, Pixels(pictures[1], Blue));
        // The first picture gathers the earlier shots in white, so after the third it holds the
        // pixels of both before it.
        Assert.Equal(first.Union(second).ToHashSet(), Pixels(pictures[0], Color.White));
    }

    [Theory]
    [InlineData(20, 21)]
    [InlineData(4, 5)]
    [InlineData(1.5f, 2)]
    [InlineData(0, 1)]
    public void ATraceLineRunsFromOnePointToTheNextAndNoFurther(float length, int pixels)
    {
        Play("DrivingRange");
        var traces = Scenes.First<GameModeDlg_LongLocus>()!;
        gLocusMgr.ListData_Add(new() { m_List = { new(), new() { m_LineTop = new(0, -length, 0) } } });
        // An empty newer shot makes the line above the previous one, which is drawn in blue in the
        // second picture.
        gLocusMgr.ListData_Add(new());
        traces.Image_ReDraw();
        // Both ends are painted, so a length of 20 covers 21 rows, 96 to 116. A length of 1.5 is
        // cut to 1 and covers 2 rows, and a length of 0 still leaves one pixel.
        var line = Enumerable.Range(96, pixels).Select(y => (80, y));
        Assert.Equal(line.Append((12, 24)).ToHashSet(), Pixels(traces.m_Image[1], Blue));
    }

    /// <summary>
    /// A box that touches the edge of the view still counts as inside.
    /// </summary>
    private static bool Within(Rect box, Rect view) =>
        box.Min.X >= view.Min.X && box.Min.Y >= view.Min.Y && box.Max.X <= view.Max.X && box.Max.Y <= view.Max.Y;

    /// <summary>
    /// Only coordinates are kept, so traces painted in different colours can be compared as sets.
    /// </summary>
    private static HashSet<(int X, int Y)> Pixels(Texture picture, Color color) =>
    [
        .. from x in Enumerable.Range(0, picture.Width)
           from y in Enumerable.Range(0, picture.Height)
           where picture[x, y] == color
           select (x, y),
    ];

    private static Color ColorUnderBall(CourseMap map)
    {
        Assert.True(map.m_BallPlay.IsShown);
        var (picture, box) = ((Texture)map.m_ImageData.Sprite!, map.m_ImageData.Owner.Bounds);
        // One scale serves both axes, measured from the box's lower corner: in a box 128 wide that
        // shows a picture 256 wide, an offset of 30 is pixel 60.
        var pixel = (map.m_BallPlay.Bounds.Center - box.Min) * picture.Width / box.Width;
        return picture[(int)pixel.X, (int)pixel.Y];
    }

    /// <summary>Points of a surface that are clear of its edges and of the flag that the maps show.</summary>
    private static List<Vector3> SpotsWellInside(_GOLF_AREA area)
    {
        var terrain = new GolfFunction_Terrain();
        Vector3[] around = [Vector3.Zero, Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];
        // Tries a grid with steps of 2, starting 4 from the cup along Z to stay clear of the flag.
        // A spot counts only if it and four neighbours 2 away lie on the surface; a point with no
        // ground fails. The order is by Z, then X, and the marker test relies on it.
        return
        [
            .. from z in Enumerable.Range(2, 120)
               from x in Enumerable.Range(-30, 60)
               let spot = CurrentHole!.m_HoleCup_Pos + new Vector3(2 * x, 0, 2 * z)
               where around.All(side => terrain.GroundUnder(spot + 2 * side)?.m_Area == area)
               select spot,
        ];
    }

    private void Play(params string[] buttons)
    {
        StartToMenu();
        Tap(buttons);
        Game.UntilBallReady();
        Game.Until(() => !gObjectMgr.m_Cam_IntroUse);
        // Two more ticks let the maps follow the camera once its intro is over.
        Game.Tick(2);
    }
}
