namespace Crestoval.Game;

// The connection box and the low-battery box.
public sealed partial class Main_Senser
{
    /// <summary>The states of the connection box.</summary>
    public const int HiddenBox = 0, RegisterBox = 1, ConnectingBox = 2, GaveUpBox = 3, ResettingBox = 4;

    /// <summary>The pictures of the connection box that its states use.</summary>
    public const int RegisterPicture = 0, ConnectPicture = 2;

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
    ];

    private static readonly Phrase ConnectCaption = new("Connect", "연 결", "コネクト", "连接");

    private static readonly Phrase LowBatteryMessage = new(
        "The sensor battery is low.", "센서배터리가 부족합니다.\n충전후 사용하세요", "センサー電池は低いです。", "传感器电池是很低。");

    public required SceneObject m_MsgBox1 { get; init; }

    public required Label m_MsgBox1_Text { get; init; }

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
        m_SenInfo.AutoConnect_Clear();
        MsgBox1_Setup(HiddenBox);
    }

    private void MsgBox1_Init() => MsgBox1_Setup(HiddenBox);

    private void MsgBox1_Update(float seconds)
    {
        if (IsBluetoothDialogOpen)
        {
            m_SenInfo.AutoConnect_Clear();
            MsgBox1_Setup(HiddenBox);
        }
        else if (HasActiveSensor)
        {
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
        m_MsgBox1_Text.Text = ConnectionMessages[m_SenInfo.m_MsgBox1_State].Current;
        m_MsgBox1_ButText.Text = ConnectCaption.Current;
    }

    /// <summary>The text is out for the last quarter of each second.</summary>
    private void MsgBox1_Update_TextAni(float seconds)
    {
        m_SenInfo.m_MsgBox1_Times += seconds;
        m_MsgBox1_Text.Enabled = (int)(m_SenInfo.m_MsgBox1_Times * 4) % 4 < 3;
    }

    private void MsgBox1_Setup(int state)
    {
        (m_SenInfo.m_MsgBox1_State, m_SenInfo.m_MsgBox1_Times) = (state, 0);
        m_MsgBox1.Active = state != HiddenBox;
        m_MsgBox1_ButMesh.Active = state == GaveUpBox;
        MsgBox1_Translate();

        Hide(m_MsgBox1_Image);
        m_MsgBox1_Image[state == RegisterBox ? RegisterPicture : ConnectPicture].Active = state != HiddenBox;
    }

    private void MsgBox2_Init()
    {
        m_MsgBox2.Active = false;
        MsgBox2_ShowPicture(0);
    }

    private void MsgBox2_Update(float seconds)
    {
        if (!HasActiveSensor || m_SenMgr.GetBatteryGauge(m_SenMgr.m_strActiveID) >= LowBattery)
        {
            m_MsgBox2.Active = false;
            (m_SenInfo.m_MsgBox2_Count, m_SenInfo.m_MsgBox2_Times) = (0, 0);
            return;
        }

        if (++m_SenInfo.m_MsgBox2_Count == 1)
            m_SenInfo.m_MsgBox2_Times = BatteryWarningStart;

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
        MsgBox2_ShowPicture(1 + (int)(m_SenInfo.m_MsgBox2_Times * 2) % 2);
        if (m_SenInfo.m_MsgBox2_Times > BatteryWarningPeriod)
            m_SenInfo.m_MsgBox2_Times = 0;
    }

    private void MsgBox2_ShowPicture(int picture)
    {
        for (int i = 0; i < m_MsgBox2_Image.Length; i++)
            m_MsgBox2_Image[i].Enabled = i == picture;
    }
}
