namespace Crestoval.Game;

// The dialog's blinking message box.
public sealed partial class PopBlueTooth1
{
    /// <summary>For a message that the end of its task takes away.</summary>
    private const float TaskSeconds = 300;

    private static readonly Message Searching =
        new(new("Searching sensor.", "검색 중입니다.", "センサー検索中です。", "搜索传感器中，请稍等"), TaskSeconds);

    private static readonly Message Connecting =
        new(new("Connecting... ", "연결 중입니다.", "接続されています。", "正在连接中。"), TaskSeconds);

    private static readonly Message Connected =
        new(new("Success !", "연결 되었습니다.", "あなたはつながっています。", "你是连接。"));

    private static readonly Message Failed =
        new(new("Failed to invoke sensor.", "실패 하였습니다.", "センサーとの接続に失敗しました.", "传感器链接失败."));

    private static readonly Message Added =
        new(new("Sensor registration succeeded.", "센서를 등록했습니다.", "センサーを登録しました", "传感器注册成功"));

    private static readonly Message NothingTapped = new(new(
        "Please make a selection from the list.", "리스트에서 선택을 해주세요.", "リストから選択してください", "请从列表中选择"));

    private static readonly Message RegistryFull = new(new(
        "Unable to register.\nMaximum enrollment count.",
        "등록할 수 없습니다.\n등록 수 최대입니다.",
        "登録できません\n最大登録数を超えています",
        "无法注册\n登记次数已最大值"));

    // Seconds shown, and the seconds after which the box closes.
    private float m_MsgBox_TimeNum, m_MsgBox_TimeMax;

    public required SceneObject m_MsgBox_Mesh { get; init; }

    public required Label m_MsgBox_Text { get; init; }

    /// <summary>Opens the box, with a sensor's name above the message if one is given; no message closes it.</summary>
    /// <summary>The box says that a search is under way.</summary>
    private bool isSearchShown;

    private void MsgBox_SetEvent(Message? message, string? sensorName = null)
    {
        isSearchShown = message == Searching;
        (m_MsgBox_TimeNum, m_MsgBox_TimeMax) = (0, message?.Seconds ?? 0);
        m_MsgBox_Mesh.Active = message is not null;
        m_MsgBox_Text.Text = (sensorName is null ? "" : $"{sensorName}\n") + message?.Text.Current;
    }

    private void MsgBox_Update(float seconds)
    {
        if (!m_MsgBox_Mesh.Active)
            return;

        m_MsgBox_TimeNum += seconds;
        m_MsgBox_Text.Owner.Active = m_MsgBox_TimeNum % 1 >= 0.25f;
        if (m_MsgBox_TimeNum > m_MsgBox_TimeMax)
            MsgBox_SetEvent(null);
    }

    private sealed record Message(Phrase Text, float Seconds = 3);
}
