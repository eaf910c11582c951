/*
 * Covers the shared game state: the static hub, dialogs, players, balls, shot histories, courses
 * and holes. FreshState builds a new hub before each test, so a test can change the statics freely
 * and still find the starting values next time. Most tests set a few fields, make one call and
 * compare both what must change and what must stay.
 */
using System.Reflection;
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game.Tests;

public sealed class GameStateTests : FreshState
{
    [Fact]
    public void NothingOfOneGameSurvivesIntoTheNext()
    {
        var fields = typeof(GolfDocment).GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic);
        var initial = fields.ToDictionary(field => field, field => field.GetValue(null));
        var scalars = fields.Where(field => field.FieldType.IsPrimitive || field.FieldType == typeof(string)).ToList();
        // Overwrites the simple fields with a value that is easy to tell from the start: 77 for
        // numbers, "77" for strings and true for booleans. Build must undo them all.
        foreach (var field in scalars)
            field.SetValue(null, Convert.ChangeType(77, field.FieldType));
        GameDebug.m_State = true;

        GolfDocment.Build(new GolfCompile { m_Compile_Version = _COMPILE_VERSION.KEYBOARD });

        Assert.All(scalars, field => Assert.Equal(initial[field], field.GetValue(null)));
        // Objects must be replaced, not reused. Fields that began as null are left out, because
        // null would count as the same object.
        Assert.All(fields.Except(scalars).Where(field => initial[field] is not null),
            field => Assert.NotSame(initial[field], field.GetValue(null)));
        Assert.False(GameDebug.m_State);
        Assert.True(gCompile.IsDeveloper);
    }

    [Fact]
    public void DeveloperLinesReachTheLogOnlyThroughTheOpenGate()
    {
        GameDebug.Log("hidden");
        GameDebug.m_State = true;
        GameDebug.Log("shown");
        Assert.Equal(["shown"], Logged);
    }

    [Fact]
    public void OnlySomeDialogsInterruptPlay()
    {
        // Turns on one flag at a time in a fresh object, so each answer belongs to that flag
        // alone. A new dialog that interrupts play has to be added to the expected names, which
        // are sorted and lack the m_Pop_ prefix.
        var interrupting = typeof(GolfViewDlg).GetFields().Where(flag =>
        {
            var dialogs = new GolfViewDlg();
            flag.SetValue(dialogs, true);
            return dialogs.CheckView();
        });
        Assert.Equal(
            ["BlueTooth1", "BlueTooth2", "ClubSelect", "GameExit", "Loading", "MsgBox01", "MsgFiles", "Mulligan"],
            interrupting.Select(flag => flag.Name.Replace("m_Pop_", "")).Order());
    }

    [Fact]
    public void EachUnreadableSettingsFileIsToldOfOnceEvenWhenFoundLate()
    {
        var unreadable = new TextFile(TextFileState.Unreadable, []);
        // A damaged file is no news, but the same path is reported once it turns out to be
        // unreadable. Tell also empties the list, so the second call names only the file found
        // since.
        Assert.False(gFileNews.Read("/d/Option.txt", new TextFile(TextFileState.Damaged, [])));
        Assert.True(gFileNews.Read("/d/Option.txt", unreadable));
        Assert.Contains("/d/Option.txt", Assert.Single(gFileNews.Tell()));

        Assert.True(gFileNews.Read("/d/BluetoothM.txt", unreadable));
        Assert.True(gFileNews.HasNews);
        Assert.DoesNotContain("/d/Option.txt", Assert.Single(gFileNews.Tell()));
        Assert.False(gFileNews.HasNews);
    }

    [Fact]
    public void SlotsOutsideTheirRangeAnswerNothingAndChangeNothing()
    {
        Assert.Null(CurrentBall);
        Assert.Null(gUser.UserData_GetSlot(8));
        gUser.m_UserPlay_Slot = 7;
        var player = CurrentPlayer!;
        Assert.Equal(7, player.m_Slot);

        // Only holes 0 and 17 exist, so two scores of 5 give the sum of 10. Holes -1 and 18 are
        // ignored, and reading hole 18 answers -1.
        foreach (int hole in (int[])[-1, 0, 17, 18])
            player.HoleScore_SetTable(hole, 5);
        Assert.Equal(10, player.HoleScore_SumTable());
        Assert.Equal(-1, player.HoleScore_GetTable(18));
    }

    [Fact]
    public void ClearingAHoleKeepsTheCardAndClearingAllKeepsThePlayersSetUp()
    {
        var player = gUser.m_UserData[7];
        (player.m_Enable_Play, player.m_Level, player.m_State) = (true, _GOLF_LEVEL.PRO, _USER_STATE.HOLEIN);
        (player.HoleShot_Score, player.m_MiniGame_ScoreCount, player.m_MiniGame_ScoreData[0]) = (3, 1, 200);
        player.HoleScore_SetTable(0, 4);

        // Clearing a hole resets the shot count and mini-game scores, but the card keeps its 4 and
        // the player stays enabled.
        gUser.ClearHole();
        Assert.Equal((0, 0, 0), (player.HoleShot_Score, player.m_MiniGame_ScoreCount, player.MiniGame_ScoreTotal()));
        Assert.Equal((4, 1), (player.HoleScore_SumTable(), gUser.UserData_GetEnableStateCount()));

        // Clearing all also empties the card, disables the player and resets the state, while the
        // level remains PRO.
        gUser.ClearAll();
        Assert.Equal((0, 0), (player.HoleScore_SumTable(), gUser.UserData_GetEnableStateCount()));
        Assert.Equal((_USER_STATE.NO, _GOLF_LEVEL.PRO), (player.m_State, player.m_Level));
    }

    [Fact]
    public void ABallLaidOnItsLieForgetsTheLastStopButNotItsClub()
    {
        var ball = new GolfBall
        {
            m_State = _BALL_STATE.STOP,
            m_Club = IRON7,
            m_Event_Ready = true,
            m_Stop_Time = 4,
            m_MoveCheck_Time = 1,
            m_StopEvent_Penalty = 1,
            m_StopEvent_TimeShow = true,
        };
        // One tuple serves for the shot, move and stop records, which must all agree after the
        // call. Its last element is the time, so the old stop time of 4 has to become 0.
        var lie = (_GOLF_AREA.ROUGH, new Vector3(1, 2, 3), 0f);

        ball.SetReady(lie.Item1, lie.Item2);

        Assert.Equal(lie, (ball.m_Shot_Area, ball.m_Shot_Pos, ball.m_Shot_Time));
        Assert.Equal(lie, (ball.m_Move_Area, ball.m_Move_Pos, ball.m_Move_Time));
        Assert.Equal(lie, (ball.m_Stop_Area, ball.m_Stop_Pos, ball.m_Stop_Time));
        Assert.Equal((0f, 0, false), (ball.m_MoveCheck_Time, ball.m_StopEvent_Penalty, ball.m_StopEvent_TimeShow));
        Assert.Equal((_BALL_STATE.STOP, IRON7, true), (ball.m_State, ball.m_Club, ball.m_Event_Ready));
    }

    [Fact]
    public void EveryClubIsInOneGroupAndOtherValuesAreInNone()
    {
        // Tries every number from 0 to 59, including those between the groups, so a range that is
        // too wide shows up as an extra member.
        var balls = Enumerable.Range(0, 60).Select(club => new GolfBall { m_Club = (_GOLF_CLUB)club });
        int[] Members(Func<GolfBall, bool> test) => [.. balls.Where(test).Select(ball => (int)ball.m_Club)];

        Assert.Equal([1], Members(ball => ball.ClubType_Driver()));
        Assert.Equal([13, 15], Members(ball => ball.ClubType_Wood()));
        Assert.Equal([23, 24, 25, 26, 27, 28, 29], Members(ball => ball.ClubType_Iron()));
        Assert.Equal([41, 42, 43], Members(ball => ball.ClubType_Wedge()));
        Assert.Equal([51], Members(ball => ball.ClubType_Putter()));
    }

    [Theory]
    [InlineData(9.9f, true)]
    [InlineData(10, false)]
    public void GroundIsFlatBelowTenDegrees(float tilt, bool flat)
    {
        // Builds a unit normal leaning from straight up by the given angle. Exactly 10 degrees
        // already counts as sloping.
        var (sin, cos) = float.SinCos(float.DegreesToRadians(tilt));
        Assert.Equal(flat, new GolfArea { m_Normal = new(sin, cos, 0) }.CheckArea_Normal());
    }

    [Fact]
    public void TheHistoriesKeepTheirNewestEntries()
    {
        Assert.Null(gTempMgr.Newest);
        // The two limits work differently. MaxDel(10) leaves ten results, so after eleven shots
        // the oldest is 2. MaxCount(5) leaves only four traces, 8 to 11.
        for (int shot = 1; shot <= 11; shot++)
        {
            gTempMgr.PutResult_ListAdd(new() { m_Stop_DistMove = shot });
            gTempMgr.PutResult_ListMaxDel(10);
            gLocusMgr.ListData_Add(new() { m_Slot = shot });
            gLocusMgr.ListData_MaxCount(5);
        }
        Assert.Equal((2, 11), (gTempMgr.PutResult_ListSlot(0)!.m_Stop_DistMove, gTempMgr.Newest!.m_Stop_DistMove));
        Assert.Equal([8, 9, 10, 11], gLocusMgr.m_ListData.Select(trace => trace.m_Slot));
    }

    [Fact]
    public void TheCourseIsSelectedByItsIndexAndTheHoleByItsPosition()
    {
        GolfHole first = new(), second = new();
        // Both courses share index 4000, so the first match is selected, and deleting removes only
        // that one. The second then answers for the same index.
        gCourse.m_CourseData_List.Add(new() { m_Index = 4000, m_HoleList = { new(), first } });
        gCourse.m_CourseData_List.Add(new() { m_Index = 4000, m_HoleList = { new(), second } });
        gCourse.m_Hole_Select = 1;
        Assert.Null(CurrentHole);

        gCourse.m_Course_Select = 4000;
        Assert.Same(first, CurrentHole);
        Assert.True(gCourse.CourseData_DelIndex(4000));
        Assert.Same(second, CurrentHole);

        // Positions count from 0, so 2 lies just past the end of a list of two holes.
        gCourse.m_Hole_Select = 2;
        Assert.Null(CurrentHole);
        Assert.False(gCourse.CourseData_DelIndex(3000));
    }

    [Fact]
    public void UnknownTeesAndLanguagesFallBack()
    {
        var hole = new GolfHole();
        hole.m_ShotPos_TargetM[(int)_GOLF_TEE.WHITE] = Vector3.UnitX;
        hole.m_ShotPos_TargetW[(int)_GOLF_TEE.BLACK] = Vector3.UnitZ;
        // Tee 7 is not defined and gets the white one.
        Assert.Equal(Vector3.UnitX, hole.ShotPos_GetTarget(true, (_GOLF_TEE)7));
        Assert.Equal(Vector3.UnitZ, hole.ShotPos_GetTarget(false, _GOLF_TEE.BLACK));

        var course = new GolfCourse { m_LangName = { [0] = "Links", [3] = "林克斯", [4] = "spare" } };
        Assert.Equal("林克斯", course.GetLangName(_LANG_MODE.CHINA));
        // TAIWAN is answered with entry 0, not with the Chinese name at 3 or the text at 4.
        Assert.Equal("Links", course.GetLangName(_LANG_MODE.TAIWAN));
    }
}
