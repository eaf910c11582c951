/*
 * Builds two dialogs: one searches for sensors and registers one, the other assigns registered
 * sensors to clubs or players. In the first, PopBlueTooth1 owns the rows and buttons, while
 * bindings read its search state to choose between hint, message and the panel over the list. In
 * the second, PopBlueTooth2 switches between two views, whose rows have components of their own
 * that know their sensor number. The assignment dialog reads m_SenInfo and the language while it
 * is being built, so its height, sensor names and captions date from that moment.
 */
using static Crestoval.Content.DialogRows;

namespace Crestoval.Content;

/// <summary>The dialogs in which the player finds a sensor and gives it its clubs.</summary>
public static class SensorDialogs
{
    private const float RowHeight = 52;
    /// <summary>
    /// Rows are built for this many sensors in both views, whether or not so many are registered.
    /// </summary>
    private const int MostSensors = 5, Players = 4;
    private const float NameWidth = 130, CellsWidth = 480, AssignmentHeight = 72;

    private static readonly Phrase Hint = new(
        "Switch the sensor on, search, and tap its name.",
        "센서를 켜고 검색한 후 이름을 선택하세요.",
        "センサーの電源を入れて検索し、名前を選択してください。",
        "打开传感器，搜索后选择其名称。",
        "開啟感測器，搜尋後選擇其名稱。");


    private static readonly Phrase NoneFound = new(
        "No sensor found", "센서를 찾지 못했습니다", "センサーが見つかりません", "未找到传感器", "未找到感測器");

    private static readonly Phrase TryAgain = new(
        "Switch the sensor on, keep it close, and search again.",
        "센서를 켜고 가까이 둔 채 다시 검색하세요.",
        "センサーの電源を入れ、近くに置いて、もう一度検索してください。",
        "请打开传感器，放在附近，然后重新搜索。",
        "請開啟感測器，放在附近，然後重新搜尋。");

    /// <summary>A quarter of a ring that turns, over the faint whole ring.</summary>
    private static readonly Icon Ring = new("M12 3a9 9 0 1 0 0 18a9 9 0 1 0 0-18z", lineWidth: 2.4f);

    private static readonly Icon Arc = new("M12 3a9 9 0 0 1 9 9", lineWidth: 2.4f);

    private static readonly Phrase Assignment = new("Sensor assignment", "센서 설정", "センサー設定", "传感器设置", "感測器設定");
    private static readonly Phrase ByClub = new("Club", "클럽", "クラブ", "球杆", "球桿");

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(PopBlueTooth1), () => [Scan()]);
        catalog.AddScene(nameof(PopBlueTooth2), () => [Assign()]);
    }

    private static SceneObject Scan()
    {
        var pop = new PopBlueTooth1
        {
            m_Mesh = Slot(),
            m_ScanView_Title = Name(),
            m_ScanView_Select = Selection(Width - 4, RowHeight - 4).Named("Mark").Hidden(),
            m_ScanView_Texts = [.. Enumerable.Range(0, PopBlueTooth1.RowCount).Select(_ => Value())],
            m_ScanView_SliderBut = Slots(2),
            m_ListView_Title = Name(),
            m_ListView_SelName = Value().Colored(Theme.Lime).Cutting(),
            m_Button_Scan = Value(),
            m_Button_Exit = Value(),
            m_MsgBox_Mesh = Slot("Message"),
            m_MsgBox_Text = Value(size: 19).Colored(Theme.Gold),
        };
        var registered = Row(Theme.Gap,
            pop.m_ListView_SelName.In(248, 30), IconButton("Add", pop.ButClick_Add, Icons.Plus));
        // Symbol, title and three gaps take 24 + 436 + 12 = 472 of the 560, which leaves 88 for
        // the two scroll buttons. Up sends -1 and Down sends 1.
        var heading = Row(4,
            Symbol(Icons.Bluetooth, 24, Theme.Gold),
            pop.m_ScanView_Title.In(Width - 124, 28),
            pop.m_ScanView_SliderBut[0].Holding(
                IconButton("Up", () => pop.ButClick_ScanSliderButton(-1), Icons.Up)),
            pop.m_ScanView_SliderBut[1].Holding(
                IconButton("Down", () => pop.ButClick_ScanSliderButton(1), Icons.Down)));
        // A row passes its place on screen, counted from 0, and not an index into the sensors
        // found; the component has to add any scrolling itself.
        var rows = Column(Theme.Gap, pop.m_ScanView_Texts.Select((name, row) =>
            Well(Width, RowHeight, name.In(Width - 40, 30))
                .OnClick($"Row{row}", () => pop.ButClick_ScanListSelect(row))));

        var hint = Caption(size: 16).Saying(Hint, Width, RowHeight);
        // Hint and message share one place. The hint therefore gives way as soon as the message
        // slot is active, and also when the panel over the list already says what to do.
        var message = Stack(hint, pop.m_MsgBox_Mesh.Holding(pop.m_MsgBox_Text.In(Width, RowHeight)))
            .With(new Binding(() => hint.Active = !pop.m_MsgBox_Mesh.Active && !pop.FoundNone && pop.RadioAdvice is null));

        // ListState comes after the rows in the stack so that it covers them, and it takes their
        // size to cover them exactly.
        return SlidingDialog("POP_BLUETOOTH1", pop,
            Line(pop.m_ListView_Title, registered),
            Column(Theme.Gap, heading, Stack(rows, ListState(pop, rows.Size)), message).With(pop.m_ScanView_Select),
            Row(20,
                PushButton("Search", pop.ButClick_Scan, pop.m_Button_Scan, 220),
                PrimaryButton("Close", pop.ButClick_Exit, pop.m_Button_Exit, 220)));
    }

    /// <summary>
    /// Over the empty rows: a turning sign while the scan runs, beside the message that says so, what to try when it heard nothing, and what to do about
    /// the radio while nothing can be heard. The rows beneath still take their taps.
    /// </summary>
    private static SceneObject ListState(PopBlueTooth1 pop, Vector2 size)
    {
        var arc = Symbol(Arc, 40, Theme.Gold);
        // The arc makes one turn for each unit of Clock.RealTime, clockwise because of the minus
        // sign: at 0.25 it stands at a quarter turn. The remainder is taken before the cast to
        // float, so the angle stays below a full turn and does not lose precision as the time
        // grows.
        var searching = Row(16, Stack(Symbol(Ring, 40, Theme.Track), arc))
            .Named("Searching")
            .With(new Binding(() => arc.LocalRotation =
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -(float)(Clock.RealTime * 2 * Math.PI % (2 * Math.PI)))));
        var empty = Column(10,
                Symbol(Icons.Bluetooth, 36, Theme.Muted),
                Value(size: 22).Saying(NoneFound, Width - 40, 32),
                Paragraph(size: 17).Colored(Theme.Muted).Saying(TryAgain, Width - 60, 48))
            .Named("NoneFound");
        var advice = Paragraph(size: 18);
        var radio = Column(10, Symbol(Icons.Bluetooth, 36, Theme.Warning), advice.In(Width - 40, 84))
            .Named("RadioAdvice");
        var state = Picture(Theme.DialogPlate, size.X, size.Y).With(
            Picture(Theme.WellPlate, size.X, size.Y), searching, empty, radio);
        // The binding sits on the outer slot and not on the panel, because it switches the panel
        // off itself and must not depend on an object it has turned off.
        return Slot("ListState").Holding(state).With(new Binding(() =>
        {
            searching.Active = pop.IsSearching;
            empty.Active = pop.FoundNone;
            radio.Active = pop.RadioAdvice is not null;
            advice.Text = pop.RadioAdvice ?? "";
            // This has to come last, as it reads the three flags set above: the panel shows only
            // while one of its contents does.
            state.Active = searching.Active || empty.Active || radio.Active;
        }));
    }

    private static SceneObject Assign()
    {
        var pop = new PopBlueTooth2
        {
            m_TabMode_MeshSel = Selection(120, Theme.TargetSize),
            m_TabMode_MeshBut = Slots(2),
            m_TabMode_MeshView = Slots(2),
            m_ViewLine1 = [.. Enumerable.Range(0, MostSensors).Select(ClubRow)],
            m_ViewLine2 = [.. Enumerable.Range(0, MostSensors).Select(PlayerRow)],
        };
        // ByClub and ByPlayer index the button slots and the view slots alike, so a tab and its
        // list belong together by number.
        var heading = Row(Theme.Gap,
            Tab(PopBlueTooth2.ByClub, ByClub.Current),
            Value(size: 28).Saying(Assignment, 340, 36),
            Tab(PopBlueTooth2.ByPlayer, GolfLangString.Player(CurrentLanguage)));
        return Dialog("POP_BLUETOOTH2", pop,
            heading.With(pop.m_TabMode_MeshSel),
            Stack(
                pop.m_TabMode_MeshView[PopBlueTooth2.ByClub].Holding(List(pop.m_ViewLine1)),
                pop.m_TabMode_MeshView[PopBlueTooth2.ByPlayer].Holding(List(pop.m_ViewLine2))),
            OkButton(pop.ButClick_Exit));

        SceneObject Tab(int view, string caption) => pop.m_TabMode_MeshBut[view].Holding(
            PushButton($"View{view}", () => pop.ButClick_TabMode(view), Value(caption, 18), 120, Theme.TargetSize));
    }

    /// <summary>Only as high as the rows of the sensors that are registered.</summary>
    private static SceneObject List(SceneObject[] rows)
    {
        var column = Column(Theme.Gap, rows);
        // At least one row counts even with no sensor registered, and at most as many as were
        // built. With 2 sensors and 5 rows, 3 are unused.
        int unused = rows.Length - Math.Clamp(m_SenInfo.m_BlueTooth_SensorList.Count, 1, rows.Length);
        float spare = unused * (AssignmentHeight + Theme.Gap);
        // The box is shorter than the column by the unused rows. Centred, the column would stick
        // out at both ends; moving it down by half the difference brings its top level with the
        // top of the box, where the used rows are.
        return Box(column.Size.X, column.Size.Y - spare, column.At(0, -spare / 2));
    }

    private static SceneObject ClubRow(int sensor)
    {
        var row = new PopBlueToothDlg1 { m_SenerNum = sensor, m_ClubIcon = Marks(Clubs.GroupCount) };
        return AssignmentRow(row, row.m_ClubIcon, Clubs.GroupName, row.ButClick_Club);
    }

    /// <summary>
    /// Cells count from 0 but players from 1, so both the caption and the assigned number add 1:
    /// the first cell reads as player 1 and assigns 1.
    /// </summary>
    private static SceneObject PlayerRow(int sensor)
    {
        var row = new PopBlueToothDlg2 { m_SenerNum = sensor, m_PlayIcon = Marks(Players) };
        return AssignmentRow(row, row.m_PlayIcon,
            i => $"{GolfLangString.PlayerName(CurrentLanguage)} {i + 1}", i => row.ButClick_PlayNum(i + 1));
    }

    private static Label[] Marks(int count) => [.. Enumerable.Range(0, count).Select(_ => Value().Colored(Theme.Gold))];

    /// <summary>
    /// Lays out a row for either view; the caller supplies the marks, which the component also
    /// holds, and the meaning of a cell's index.
    /// </summary>
    private static SceneObject AssignmentRow(
        SensorAssignmentRow row, Label[] marks, Func<int, string> nameOf, Action<int> assign)
    {
        // The 4 taken off pays for the gap before each cell. Four players give cells of 116, and 4
        // × (116 + 4) is 480 again, so with the name the row fills 610 of the well's 626.
        float width = CellsWidth / marks.Length - 4;
        var cells = marks.Select((mark, i) =>
            Picture(Theme.ButtonPlate, width, AssignmentHeight - 16)
                .With(Caption(nameOf(i)).In(width - 6, 18).At(0, 14), mark.In(30, 26).At(0, -10))
                .OnClick($"Assign{row.m_SenerNum}.{i}", () => assign(i)));
        // Rows exist for unregistered sensors too; where the lookup finds none, the name stays
        // blank.
        var name = Value(m_SenInfo.BlueTooth_SensorList_GetSlot(row.m_SenerNum)?.m_Str1 ?? "", 20).In(NameWidth, 28);
        return Well(NameWidth + CellsWidth + 16, AssignmentHeight, Row(4, [name, .. cells])).With(row);
    }
}
