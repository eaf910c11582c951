/*
 * Shows three rows of a scan's result and keeps the tap, the scroll position and the registry in
 * step with it. Opening the dialog or pressing the search button starts a scan; a tap releases the
 * present links, replaces the registry entry, saves it and leaves the sensor pending. OnFrame then
 * carries the work on: it advances a Bluetooth reset, then the scan or the awaited connection, and
 * last redraws the rows and the message box. A tap is stored as a place in the whole list, not as
 * a row number, so it survives scrolling.
 */
namespace Crestoval.Game;

/// <summary>
/// The scan dialog: it lists the sensors in reach, and a tap makes one the registered sensor and connects to it. While
/// it is open the sensor controller leaves the link alone.
/// </summary>
public sealed partial class PopBlueTooth1 : SlidingPopUp
{
    public const int RowCount = 3;

    private const int NoRow = -1;

    private static readonly Phrase Found = new("Searched Sensors", "검색된 센서", "発見されたセンサー", "发现传感器");
    private static readonly Phrase Registered = new("Registered Sensor", "등록된 센서", "登録官", "注册的感知器");
    private static readonly Phrase SearchCaption = new("Search", "검 색", "センサー検索", "传感器搜索");
    private static readonly Phrase CloseCaption = new("Close", "닫 기", "クローズ", "关闭");

    /// <summary>The sensors of the player's own search; a scan for a pending connection leaves them alone.</summary>
    private List<GolfReturn> m_ScanView_SensorList = [];

    // Places in the list: the sensor in the first row, the tapped one, and the last that can be in the first row.
    private int m_ScanView_SelTop, m_ScanView_SelNum = NoRow, m_ScanView_SelMax;

    public required Label m_ScanView_Title { get; init; }

    public required SceneObject m_ScanView_Select { get; init; }

    public required Label[] m_ScanView_Texts { get; init; }

    public required SceneObject[] m_ScanView_SliderBut { get; init; }

    public required Label m_ListView_Title { get; init; }

    public required Label m_ListView_SelName { get; init; }

    public required Label m_Button_Scan { get; init; }

    public required Label m_Button_Exit { get; init; }

    /// <summary>
    /// Passed by reference, so the base class works on the same flag that Main_Senser reads to see
    /// whether a dialog is open.
    /// </summary>
    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_BlueTooth1;

    protected override Vector2 WayOut => new(0, Overlay.Size.Y);

    /// <summary>
    /// Null when nothing is tapped, and also when the entry lacks a name or an address, so a Sensor
    /// has both.
    /// </summary>
    private Sensor? Tapped =>
        m_ScanView_SensorList.Slot(m_ScanView_SelNum) is { m_Str1: { } name, m_Str2: { } address }
            ? new(name, address)
            : null;

    public void ButClick_Scan()
    {
        if (m_SenMgr is null)
            return;

        SoundManager.Click();
        Note("Scan [ 버튼 ] ");
        ReleaseSensors();
        Search();
    }

    /// <summary>
    /// nRow counts the visible rows from 0: with the list scrolled to 2, row 1 is place 3.
    /// </summary>
    public void ButClick_ScanListSelect(int nRow)
    {
        NoteTap("Event");
        m_ScanView_SelNum = m_ScanView_SelTop + nRow;
        ReleaseSensors();
        NoteTap("DisconnectAll");
        if (Tapped is not { } sensor)
            return;

        NoteTap("ScanView_SensorList_GetSlot");
        // A tap replaces the registered sensor, while Register adds to the list, so the list is
        // emptied first.
        m_SenInfo.m_BlueTooth_SensorList.Clear();
        Register(sensor);
        NoteTap("BlueTooth_FileSave");
        // The links just released may still be up, so BlueToothScan_Update connects only after
        // their count has fallen to 0.
        ConnectOnceReleased(sensor);
        NoteTap("BlueTooth Connect");
        MsgBox_SetEvent(Connecting);
    }

    public void ButClick_ScanSliderButton(int nStep) =>
        m_ScanView_SelTop = Math.Clamp(m_ScanView_SelTop + nStep, 0, m_ScanView_SelMax);

    /// <summary>Registers the tapped sensor, if there is room: the registry holds one.</summary>
    public void ButClick_Add()
    {
        // A full registry is reported first, even if nothing is tapped. Unlike a tap on the list,
        // adding starts no connection.
        if (m_SenInfo.m_BlueTooth_SensorList.Count > 0)
        {
            MsgBox_SetEvent(RegistryFull);
        }
        else if (Tapped is not { } sensor)
        {
            MsgBox_SetEvent(NothingTapped);
        }
        else
        {
            MsgBox_SetEvent(Added, sensor.Name);
            Register(sensor);
        }
    }

    /// <summary>Lets all sensors go and starts the Bluetooth reset.</summary>
    public void ReSet_Event()
    {
        if (m_SenMgr is null)
            return;
        if (m_SenMgr.GetConnectedIDCount() > 0)
            m_SenMgr.DisconnectAll();
        BluetoothReset.Begin();
    }

    protected override void OnOpen()
    {
        m_ScanView_Title.Text = Found.Current;
        m_ListView_Title.Text = Registered.Current;
        m_ListView_SelName.Text = ScreenText.Shown(m_SenInfo.BlueTooth_SensorList_GetSlot(0)?.m_Str1);
        m_Button_Scan.Text = SearchCaption.Current;
        m_Button_Exit.Text = CloseCaption.Current;
        // Unlike the search button, opening does not release the connected sensors before it
        // searches.
        Search();
    }

    protected override void OnFrame()
    {
        float seconds = gPlay.m_TimeMove;
        ReSet_Update(seconds);
        if (m_SenMgr is { } link)
            BlueToothScan_Update(link, seconds);
        // Drawn after the scan step, so a list that has just arrived shows in the same frame.
        ScanView_Update();
        MsgBox_Update(seconds);
    }

    private static void Note(string line) => Log($"PopBlueTooth1 : {line}");

    private static void NoteTap(string step) => GameDebug.Log($"ButClick_ScanListSelect : {step} ");

    /// <summary>
    /// Clears the active address as well; TestConnection sets it again once the new link is up.
    /// </summary>
    private static void ReleaseSensors()
    {
        m_SenMgr?.DisconnectAll();
        m_SenMgr?.SetActiveID(null);
    }

    private void Register(Sensor sensor)
    {
        m_SenInfo.BlueTooth_SensorList_ADD(sensor.Name, sensor.Address);
        m_SenInfo.BlueTooth_FileSave();
        m_ListView_SelName.Text = sensor.Name;
    }

    private void ReSet_Update(float seconds)
    {
        if (m_SenInfo is { m_BlueToothReSet_Use: true, m_BlueToothReSet_State: 0 })
            BluetoothReset.Begin();

        switch (BluetoothReset.Advance(seconds))
        {
            case BluetoothReset.Progress.SwitchedOff:
                Note("블루투스 OFF");
                break;
            case BluetoothReset.Progress.SwitchedOn:
                Note("블루투스 ON ");
                break;
            case BluetoothReset.Progress.Finished:
                Note("블루투스 ReSet End");
                // Closes the box whatever message it holds.
                MsgBox_SetEvent(null);
                break;
        }
    }

    /// <summary>Takes the latest scan's sensors as the list, from its top and with nothing tapped.</summary>
    private void ListScanResults()
    {
        // A copy, so clearing or refilling the shared result later does not change the rows.
        m_ScanView_SensorList = [.. m_SenInfo.m_ScanResult_SensorList];
        ScanView_SetSlider();
    }

    private void ScanView_SetSlider()
    {
        (m_ScanView_SelTop, m_ScanView_SelNum) = (0, NoRow);
        // Five sensors give 2, so the last page is places 2 to 4; three or fewer give 0 and hide
        // the buttons.
        m_ScanView_SelMax = Math.Max(m_ScanView_SensorList.Count - RowCount, 0);
        foreach (var button in m_ScanView_SliderBut)
            button.Active = m_ScanView_SelMax > 0;
    }

    private void ScanView_Update()
    {
        for (int row = 0; row < RowCount; row++)
        {
            string? name = m_ScanView_SensorList.Slot(m_ScanView_SelTop + row)?.m_Str1;
            m_ScanView_Texts[row].Text = name ?? " ";
            m_ScanView_Texts[row].Owner.Active = name is not null;
        }

        // Turns the place back into a row: place 3 with the top at 2 is row 1, but with the top at
        // 0 it lies past the last row and the mark is hidden.
        var tappedRow = m_ScanView_Texts.Slot(m_ScanView_SelNum - m_ScanView_SelTop);
        m_ScanView_Select.Active = tappedRow is not null;
        if (tappedRow is not null)
            m_ScanView_Select.Position = tappedRow.Owner.Position;
    }

    private sealed record Sensor(string Name, string Address);
}
