/*
 * Draws the sensor pages on the connection, LED and keys, motion data, queue and sensor lists, and
 * a separate Bluetooth panel. The OnGUI_DrawInfo methods are reached through the Pages array and
 * get a GuiRows that starts below the common header. Values come from m_SenInfo and m_SenData or
 * are asked of m_SenMgr during the draw, and buttons call m_SenMgr directly. The queue length is
 * the exception: it is polled at an interval and kept between draws.
 */
namespace Crestoval.Game;

// The sensor's pages on the link: the connection, the keys, the queue and the lists of sensors.
public sealed partial class Main_Senser
{
    private const float QueuePollSeconds = 0.5f;
    private const int QueueResetMilliseconds = 200;

    private static readonly GuiStyle ListStyle = GuiRows.CentredText(14);

    /// <summary>For a developer who is chasing stalls of the stream; the worker's page shows them.</summary>
    public float m_MotionData_Times;

    public int m_MotionData_StopCount;

    /// <summary>
    /// Both belong to the queue page: the time since the last poll, and the count it gave, which is
    /// 0 until the first poll.
    /// </summary>
    private float fCheck100_Times;
    private int nCheck100_Count;

    /// <summary>A panel that no page shows: the Bluetooth reset and the automatic connection.</summary>
    public static void OnGUI_TestCode01()
    {
        var rows = TestPanel();
        rows.Lines(
            "[ 블루투스 ReSet 정보 ]",
            $"리셋 상태 :  {m_SenInfo.m_BlueToothReSet_Use}",
            $"리셋 단계 : [ {m_SenInfo.m_BlueToothReSet_State.Text()} ]  , ",
            $"리셋 시간 :  {m_SenInfo.m_BlueToothReSet_Times.Text("0.00")}");

        // One text serves both rows below, so they show the same count.
        string attempts = $"자동 횟수 :  {m_SenInfo.m_AutoConnect_Count.Text()}";
        rows.Top += 10;
        rows.Lines("[ 자동 접속 정보 ]", attempts);
        rows.Top += 10;
        rows.Line(attempts);
    }

    /// <summary>
    /// The manager is only tested for null here. The other rows come from m_SenInfo and m_SenData,
    /// so this page can be drawn before there is a manager.
    /// </summary>
    private static void OnGUI_DrawInfo3(GuiRows rows) => rows.Lines(
        GolfDocment.m_SenMgr is null ? "Sen Mgr : NULL" : "Sen Mgr : YES",
        $"자동접속 => 상태 : {((int)m_SenInfo.m_AutoConnect_State).Text()}",
        $"자동접속 => 연결 횟수 : {m_SenInfo.m_AutoConnect_Count.Text()}",
        $"자동접속 => 시간 : {m_SenInfo.m_AutoConnect_TimeNum.Text("00.00")}",
        $"자동접속 => 시간 횟수 : {m_SenInfo.m_AutoConnect_TimeCount.Text()}",
        $"자동접속 => 센서이름 : {m_SenInfo.m_AutoConnect_Name}",
        $"자동으로 끊어주는 타입 : {m_SenData.m_Log_Disconnect.Text()}");

    /// <summary>
    /// Lists what m_SenInfo has kept of the scan, while OnGUI_DrawInfo8 asks the manager for its
    /// own results. Both share one table.
    /// </summary>
    private static void OnGUI_DrawInfo9(GuiRows rows) =>
        DrawScanList(
            rows,
            "스캔 결과 [ 필터 ] : ",
            [.. m_SenInfo.m_ScanResult_SensorList.Select(found => (found.m_Str1, found.m_Str2))]);

    /// <summary>Draws the lines above a list, and leaves a little room below them.</summary>
    private static void DrawListHeader(GuiRows rows, params string[] lines)
    {
        // Width 386 from x 10 ends at 396, the right edge of the address column in DrawScanList,
        // so the header spans both columns.
        foreach (string line in lines)
            GuiRows.Cell(rows.Next() with { Width = 386 }, line, ListStyle);
        rows.Top += 10;
    }

    private static void DrawScanList(GuiRows rows, string title, (string? Name, string? Address)[] found)
    {
        DrawListHeader(rows, title + found.Length.Text());
        foreach (var (name, address) in found)
        {
            // The name takes x 10 to 196 and the address 210 to 396 of the same row. Next is
            // called once for each entry, and a missing text leaves its cell empty.
            var cell = rows.Next() with { Width = 186 };
            GuiRows.Cell(cell, name ?? "", ListStyle);
            GuiRows.Cell(cell with { X = 210 }, address ?? "", ListStyle);
        }
    }

    /// <summary>
    /// Red is put on a copy of the style, so the cells drawn afterwards keep the normal colour.
    /// </summary>
    private static void DrawFlag(Rect cell, string label, bool isSet) =>
        GuiRows.Cell(cell, label + (isSet ? "Y" : "N"), isSet ? ListStyle with { Color = GuiRows.Red } : ListStyle);

    private void OnGUI_DrawInfo5(GuiRows rows)
    {
        rows.Line("LED 테스트");
        // Next is called once and the three buttons share its row, side by side at x 10, 110 and
        // 210.
        var cell = rows.Next() with { Width = 100 };
        if (Gui.Button(cell, "ON"))
            m_SenMgr.SetReadyLED_On();
        if (Gui.Button(cell with { X = 110 }, "OFF"))
            m_SenMgr.SetReadyLED_Off();
        if (Gui.Button(cell with { X = 210 }, "RUN"))
            m_SenMgr.RunningBall();

        rows.Line(
            $"Key 1 : {m_SenMgr.m_bPressKey1}    Key 2 : {m_SenMgr.m_bPressKey2}    Key 3 : {m_SenMgr.m_bPressKey3}");
        if (rows.Button("Request MotionData"))
            m_SenMgr.RequestMotionData();
        if (rows.Button("Stop MotionData"))
            m_SenMgr.StopMotionData();
    }

    private void OnGUI_DrawInfo6(GuiRows rows)
    {
        rows.Lines("Thread Check", $"Count : {m_SenData.m_Thread_Count.Text()}    버퍼 수 : {nCheck100_Count.Text()}");
        // Time is added only while this page is drawn. Past half a second the count is read and
        // the time starts again from 0, dropping any excess: 0.49 + 0.02 polls and leaves 0, not
        // 0.01. The row above is already drawn, so the new count shows at the next draw.
        fCheck100_Times += Clock.Delta;
        if (fCheck100_Times > QueuePollSeconds)
            (fCheck100_Times, nCheck100_Count) = (0, m_SenMgr.GetQuaternionCount());

        bool isReset = rows.Button("센서 버퍼, 큐 초기화 버튼  ");
        rows.Line($"버퍼 초기화 : Times : {m_MotionData_Times.Text("0.00")}    Count : {m_MotionData_StopCount.Text()}");
        // A second button for the same reset, labelled with the clock in milliseconds. The |=
        // always evaluates its right side, so this button is drawn even when the first was
        // pressed; with || it would be skipped in that draw.
        isReset |= rows.Button($"Ticks {(Platform.Now().Ticks / TimeSpan.TicksPerMillisecond).Text("0000000")}");
        if (isReset)
        {
            // The queue is cleared first, and the workers are then paused for 200 milliseconds.
            m_SenMgr.ReSetQueueClear();
            Workers.Pause(QueueResetMilliseconds);
        }
    }

    private void OnGUI_DrawInfo7(GuiRows rows)
    {
        DrawListHeader(rows, $"센서 연결 수 : {m_SenMgr.GetConnectedIDCount().Text()}", $"센서 활성 : {m_SenMgr.m_strActiveID}");
        foreach (var sensor in m_SenInfo.m_BlueTooth_SensorList)
        {
            // The address is the key for every question to the manager below; the name is only
            // shown.
            string? address = sensor.m_Str2;
            // The base width of 76 suits the flag and version cells at x 200, 280 and 360. The
            // name is widened to 186 and the battery to 86, so the five cells don't overlap.
            var cell = rows.Next() with { Width = 76 };
            GuiRows.Cell(cell with { Width = 186 }, sensor.m_Str1 ?? "", ListStyle);
            DrawFlag(cell with { X = 200 }, "연결 ", m_SenMgr.IsConnect(address));
            // Compared as exact text, so an address that differs only in case counts as not
            // active.
            DrawFlag(cell with { X = 280 }, "활성 ", address == m_SenMgr.m_strActiveID);
            GuiRows.Cell(cell with { X = 360 }, m_SenMgr.GetDeviceVersion(address) ?? "  ", ListStyle);
            string battery = m_SenMgr.GetBatteryGauge(address).Text();
            GuiRows.Cell(cell with { X = 440, Width = 86 }, $"배터리 {battery}", ListStyle);
        }
    }

    private void OnGUI_DrawInfo8(GuiRows rows)
    {
        // The count is read once and bounds the indexes. The query runs when the array is built in
        // the next statement, so names and addresses are fetched within this draw.
        var found = Enumerable.Range(0, m_SenMgr.GetScanCount())
            .Select(n => (m_SenMgr.GetScanDeviceName(n), m_SenMgr.GetScanDeviceID(n)));
        DrawScanList(rows, "스캔 결과 [ 전체 ] : ", [.. found]);
    }
}
