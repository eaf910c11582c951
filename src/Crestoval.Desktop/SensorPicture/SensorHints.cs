/*
 * Holds the fixed hints that SensorPicture shows under its keys, each worded in five languages.
 * SensorPicture.NextStep picks one in each frame that the picture is shown, and other code
 * recognises the pick by comparing it with these fields, so a step must be returned as the field
 * itself and not as a new phrase.
 */
namespace Crestoval.Desktop;

/// <summary>What the sensor's picture tells the player to do next.</summary>
internal static class SensorHints
{
    public static readonly Phrase Unlinked =
        new("Sensor not connected", "센서 연결 안 됨", "センサー未接続", "传感器未连接", "感測器未連接");

    public static readonly Phrase Waking =
        new("The sensor is waking up…", "센서를 준비하는 중…", "センサーを準備中…", "传感器准备中…", "感測器準備中…");

    public static readonly Phrase Choose =
        new("1 and 3 choose, 2 confirms", "1, 3으로 선택, 2로 확인", "1と3で選択、2で決定", "按 1、3 选择，按 2 确认", "按 1、3 選擇，按 2 確認");

    /// <summary>
    /// While this is the current step, key 2 turns gold, and a backswing or an early swing makes
    /// the hint blink.
    /// </summary>
    public static readonly Phrase Address =
        new("Press 2 to address the ball", "2를 눌러 어드레스하세요", "2を押してアドレス", "按 2 准备击球", "按 2 準備擊球");

    public static readonly Phrase Steady =
        new("Hold still for the lamp…", "램프가 켜질 때까지 정지…", "ランプが点くまで静止…", "保持不动，等待亮灯…", "保持不動，等待亮燈…");

    public static readonly Phrase SwingWithSpace = new(
        "Hold Space, let go to swing", "스페이스를 눌렀다 놓으세요", "スペースを長押し、離して打つ", "按住空格键，松开挥杆", "按住空白鍵，放開揮桿");

    public static readonly Phrase SwingWithMouse = new(
        "Hold the mouse, let go to swing", "마우스를 눌렀다 놓으세요", "マウスを長押し、離して打つ", "按住鼠标，松开挥杆", "按住滑鼠，放開揮桿");

    /// <summary>
    /// Not a step of its own: ShowHint puts it after the distance while the club is being taken
    /// back.
    /// </summary>
    public static readonly Phrase TurnFace =
        new("A D turn the face", "A D 페이스 조절", "A D フェース調整", "A D 调整杆面", "A D 調整桿面");

    public static readonly Phrase Watch =
        new("Watch the ball", "공을 지켜보세요", "ボールを見守りましょう", "请看球", "請看球");

    public static readonly Phrase Wait =
        new("The next ball is coming", "다음 공을 준비합니다", "次のボールを準備中", "正在准备下一球", "正在準備下一球");
}
