/*
 * Tells the player about the sensor through two boxes: one for the state of the connection or the
 * radio, one for a low battery. The connection box is a small state machine whose state lies in
 * m_SenInfo. MsgBox1_Update picks the states that follow from present conditions, while the
 * automatic connection and the Bluetooth reset set the others through MsgBox1_Setup. That state
 * also steers: while it is GaveUpBox, AutoConnect_Update does nothing but clear its progress. The
 * battery box has no such state, only a count and a clock that MsgBox2_Update keeps and starts
 * afresh when the battery is no longer low.
 */
namespace Crestoval.Game;

// The connection box and the low-battery box.
public sealed partial class Main_Senser
{
    // The states of the connection box, by their short names.
    public const ConnectionBox HiddenBox = ConnectionBox.Hidden, RegisterBox = ConnectionBox.Register,
        ConnectingBox = ConnectionBox.Connecting, GaveUpBox = ConnectionBox.GaveUp,
        ResettingBox = ConnectionBox.Resetting, RadioBox = ConnectionBox.Radio;

    /// <summary>The pictures of the connection box that its states use.</summary>
    public const int RegisterPicture = 0, RadioPicture = 1, ConnectPicture = 2;

    /// <summary>A battery below this percentage is low.</summary>
    private const int LowBattery = 22;

    // The low-battery box shows for the last four seconds of each period.
    private const float BatteryWarningStart = 180, BatteryWarningPeriod = 184;

    /// <summary>By state of the connection box.</summary>
    private static readonly Phrase[] ConnectionMessages =
    [
        new(""),
        new("Please register your sensor !", "센서 등록하여 주십시오!", "センサー登録してください", "请上传传感器"),
        new("Connecting... ", "연결 중입니다.", "接続されています。", "正在连接中。"),
        new(""),
        new("Sensor initialisation.", "초기화 중입니다.", "センサー初期化中です。", "传感器正在初始化。"),
        new(""),
    ];

    /// <summary>What to do about each trouble of the radio, said so that the player can do it.</summary>
    internal static readonly Dictionary<BluetoothTrouble, Phrase> RadioAdvice = new()
    {
        [BluetoothTrouble.SwitchedOff] = new(
            "Bluetooth is switched off. Switch it on, and the sensor connects by itself.",
            "블루투스가 꺼져 있습니다. 블루투스를 켜면 센서가 자동으로 연결됩니다.",
            "Bluetoothがオフです。オンにすると、センサーは自動で接続されます。",
            "蓝牙已关闭。打开蓝牙后，传感器会自动连接。",
            "藍牙已關閉。開啟藍牙後，感測器會自動連線。"),
        [BluetoothTrouble.Blocked] = new(
            "Bluetooth is blocked. Unblock it, and the sensor connects by itself:\nrfkill unblock bluetooth",
            "블루투스가 차단되어 있습니다. 차단을 풀면 센서가 자동으로 연결됩니다:\nrfkill unblock bluetooth",
            "Bluetoothがブロックされています。解除すると、センサーは自動で接続されます:\nrfkill unblock bluetooth",
            "蓝牙已被屏蔽。解除屏蔽后，传感器会自动连接:\nrfkill unblock bluetooth",
            "藍牙已被封鎖。解除封鎖後，感測器會自動連線:\nrfkill unblock bluetooth"),
        [BluetoothTrouble.ComingUp] = new(
            "Bluetooth is being switched on. The sensor connects as soon as it is ready.",
            "블루투스를 켜는 중입니다. 준비되면 센서가 연결됩니다.",
            "Bluetoothを起動しています。準備ができるとセンサーが接続されます。",
            "蓝牙正在启动。准备好后传感器会自动连接。",
            "藍牙正在啟動。準備好後感測器會自動連線。"),
        [BluetoothTrouble.NoAdapter] = new(
            "There is no Bluetooth adapter. Plug one in.",
            "블루투스 어댑터가 없습니다. 어댑터를 꽂아 주십시오.",
            "Bluetoothアダプターがありません。差し込んでください。",
            "没有蓝牙适配器。请插入一个。",
            "沒有藍牙介面卡。請插入一個。"),
        [BluetoothTrouble.NoService] = new(
            "Bluetooth is not running. Start it:\nsystemctl start bluetooth",
            "블루투스 서비스가 실행되고 있지 않습니다. 시작하십시오:\nsystemctl start bluetooth",
            "Bluetoothサービスが動いていません。起動してください:\nsystemctl start bluetooth",
            "蓝牙服务没有运行。请启动:\nsystemctl start bluetooth",
            "藍牙服務沒有執行。請啟動:\nsystemctl start bluetooth"),
        [BluetoothTrouble.NoBus] = new(
            "The system bus cannot be reached. Start it:\nsystemctl start dbus",
            "시스템 버스에 연결할 수 없습니다. 시작하십시오:\nsystemctl start dbus",
            "システムバスに接続できません。起動してください:\nsystemctl start dbus",
            "无法连接系统总线。请启动:\nsystemctl start dbus",
            "無法連線系統匯流排。請啟動:\nsystemctl start dbus"),
        [BluetoothTrouble.NotAllowed] = new(
            "This system does not let you use Bluetooth. Join the group bluetooth, and log in again.",
            "이 시스템에서는 블루투스를 쓸 수 없습니다. bluetooth 그룹에 들어간 뒤 다시 로그인하십시오.",
            "このシステムではBluetoothを使えません。bluetoothグループに入り、ログインし直してください。",
            "此系统不允许你使用蓝牙。请加入 bluetooth 组，然后重新登录。",
            "此系統不允許你使用藍牙。請加入 bluetooth 群組，然後重新登入。"),
        [BluetoothTrouble.NotAllowedInSandbox] = new(
            "The sandbox keeps the game from Bluetooth. Allow it to talk to org.bluez.",
            "샌드박스가 블루투스를 막고 있습니다. org.bluez 와의 통신을 허용하십시오.",
            "サンドボックスがBluetoothを妨げています。org.bluez との通信を許可してください。",
            "沙盒阻止了游戏使用蓝牙。请允许它访问 org.bluez。",
            "沙盒阻擋了遊戲使用藍牙。請允許它存取 org.bluez。"),
    };

    private static readonly Phrase ConnectCaption = new("Connect", "연 결", "コネクト", "连接");

    private static readonly Phrase LowBatteryMessage = new(
        "The sensor battery is low.", "센서배터리가 부족합니다.\n충전후 사용하세요", "センサー電池は低いです。", "传感器电池是很低。");

    public required SceneObject m_MsgBox1 { get; init; }

    public required Label m_MsgBox1_Text { get; init; }

    /// <summary>
    /// Indexed by RegisterPicture, RadioPicture and ConnectPicture, so it needs at least three
    /// entries in that order.
    /// </summary>
    public required SceneObject[] m_MsgBox1_Image { get; init; }

    public required SceneObject m_MsgBox1_ButMesh { get; init; }

    public required Label m_MsgBox1_ButText { get; init; }

    public bool m_MsgBox1_ButShow => m_MsgBox1_ButMesh.Active;

    public required SceneObject m_MsgBox2 { get; init; }

    public required Label m_MsgBox2_Text { get; init; }

    /// <summary>A picture for the box at rest, and two that alternate while it warns.</summary>
    public required Image[] m_MsgBox2_Image { get; init; }

    /// <summary>The "Connect" button: the automatic connection starts over.</summary>
    public void ButClick_SenRetScan()
    {
        // Hiding the box matters as much as the clearing: AutoConnect_Update holds back for as
        // long as the state is GaveUpBox.
        m_SenInfo.AutoConnect_Clear();
        MsgBox1_Setup(HiddenBox);
    }

    /// <summary>
    /// A platform without Bluetooth counts as free of trouble, so it gets no radio box and its
    /// automatic connection is not held back on that account.
    /// </summary>
    internal static BluetoothTrouble RadioTrouble => Platform.Bluetooth?.Trouble ?? BluetoothTrouble.None;

    private void MsgBox1_Init() => MsgBox1_Setup(HiddenBox);

    /// <summary>
    /// The order of the branches is their priority: the Bluetooth dialog, then radio trouble, then
    /// an active sensor, then an empty list of registered sensors. When none applies, a state set
    /// elsewhere, such as ConnectingBox, is left as it is.
    /// </summary>
    private void MsgBox1_Update(float seconds)
    {
        if (IsBluetoothDialogOpen)
        {
            // This also wipes out GaveUpBox, so the automatic connection can try again once the
            // dialog is closed.
            m_SenInfo.AutoConnect_Clear();
            MsgBox1_Setup(HiddenBox);
        }
        else if (RadioTrouble != BluetoothTrouble.None)
        {
            // Set up only on entry, since MsgBox1_Setup sets the clock back to 0. If one trouble
            // gives way to another, MsgBox1_Translate below changes the advice by itself.
            if (m_SenInfo.m_MsgBox1_State != RadioBox)
                MsgBox1_Setup(RadioBox);
        }
        else if (m_SenInfo.m_MsgBox1_State == RadioBox || HasActiveSensor)
        {
            // Radio trouble is over if the state is still RadioBox here. The box is hidden first,
            // and a later pass may then ask for a registration.
            if (m_SenInfo.m_MsgBox1_State != HiddenBox)
                MsgBox1_Setup(HiddenBox);
        }
        else if (m_SenInfo.m_BlueTooth_SensorList.Count == 0 && m_SenInfo.m_MsgBox1_State != RegisterBox)
        {
            m_SenInfo.AutoConnect_Clear();
            MsgBox1_Setup(RegisterBox);
        }

        if (m_SenInfo.m_MsgBox1_State == HiddenBox)
            return;
        MsgBox1_Translate();
        MsgBox1_Update_TextAni(seconds);
    }

    private void MsgBox1_Translate()
    {
        // ConnectionMessages is indexed by the number of the state, so its order must match the
        // values of ConnectionBox. Advice is looked up by trouble instead; a trouble without an
        // entry gives an empty text.
        m_MsgBox1_Text.Text = m_SenInfo.m_MsgBox1_State == RadioBox
            ? RadioAdvice.GetValueOrDefault(RadioTrouble).Current ?? ""
            : ConnectionMessages[(int)m_SenInfo.m_MsgBox1_State].Current;
        m_MsgBox1_ButText.Text = ConnectCaption.Current;
    }

    /// <summary>The text is out for the last quarter of each second, except advice that is to be read.</summary>
    private void MsgBox1_Update_TextAni(float seconds)
    {
        m_SenInfo.m_MsgBox1_Times += seconds;
        // Quarters of a second are counted: at 0.5 s the count is 2 and the text shows, at 0.8 s
        // it is 3 and the text is out, at 1.0 s 4 % 4 is 0 and it shows again.
        m_MsgBox1_Text.Enabled =
            m_SenInfo.m_MsgBox1_State == RadioBox || (int)(m_SenInfo.m_MsgBox1_Times * 4) % 4 < 3;
    }

    /// <summary>
    /// Changes the state and everything seen of it together. The clock starts at 0, so a new text
    /// begins in the visible part of its blink.
    /// </summary>
    private void MsgBox1_Setup(ConnectionBox state)
    {
        (m_SenInfo.m_MsgBox1_State, m_SenInfo.m_MsgBox1_Times) = (state, 0);
        m_MsgBox1.Active = state != HiddenBox;
        m_MsgBox1_ButMesh.Active = state == GaveUpBox;
        MsgBox1_Translate();

        Hide(m_MsgBox1_Image);
        // HiddenBox falls to ConnectPicture as well, but the assigned value is then false, so no
        // picture shows.
        m_MsgBox1_Image[state switch { RegisterBox => RegisterPicture, RadioBox => RadioPicture, _ => ConnectPicture }]
            .Active = state != HiddenBox;
    }

    private void MsgBox2_Init()
    {
        m_MsgBox2.Active = false;
        MsgBox2_ShowPicture(0);
    }

    private void MsgBox2_Update(float seconds)
    {
        // Exactly 22 is not low, 21 is. Losing the active sensor also resets the count, so the
        // next low reading warns at once.
        if (!HasActiveSensor || m_SenMgr.GetBatteryGauge(m_SenMgr.m_strActiveID) >= LowBattery)
        {
            m_MsgBox2.Active = false;
            (m_SenInfo.m_MsgBox2_Count, m_SenInfo.m_MsgBox2_Times) = (0, 0);
            return;
        }

        // The first low pass starts the clock at 180 rather than 0, which skips the quiet part of
        // the period.
        if (++m_SenInfo.m_MsgBox2_Count == 1)
            m_SenInfo.m_MsgBox2_Times = BatteryWarningStart;

        // These screens hide the warning and stop its clock, because the return comes before the
        // time is added. A warning cut short at 181 s goes on from there once they are closed.
        var open = gViewDlg;
        if (IsBluetoothDialogOpen || open.m_Pop_ClubSelect || open.m_Pop_GameExit || open.m_Pop_Loading
            || open.m_Pop_Loading2 || open.m_Pop_Restore || open.m_Pop_MsgBox01 || open.m_Pop_MsgSafety
            || open.m_Pop_MsgMethod)
        {
            m_MsgBox2.Active = false;
            return;
        }

        m_SenInfo.m_MsgBox2_Times += seconds;
        m_MsgBox2.Active = m_SenInfo.m_MsgBox2_Times >= BatteryWarningStart;
        if (!m_MsgBox2.Active)
            return;

        m_MsgBox2_Text.Text = LowBatteryMessage.Current;
        // Pictures 1 and 2 swap every half second: 180.0 s gives 360 % 2 = 0 and picture 1, 180.5
        // s gives 361 % 2 = 1 and picture 2.
        MsgBox2_ShowPicture(1 + (int)(m_SenInfo.m_MsgBox2_Times * 2) % 2);
        // Back to 0 means 180 quiet seconds before the next warning.
        if (m_SenInfo.m_MsgBox2_Times > BatteryWarningPeriod)
            m_SenInfo.m_MsgBox2_Times = 0;
    }

    private void MsgBox2_ShowPicture(int picture)
    {
        // Goes through the whole array so that the picture shown before is turned off in the same
        // step.
        for (int i = 0; i < m_MsgBox2_Image.Length; i++)
            m_MsgBox2_Image[i].Enabled = i == picture;
    }
}
