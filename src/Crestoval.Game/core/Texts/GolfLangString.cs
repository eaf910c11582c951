/*
 * Returns the game's fixed texts through small functions, each of which picks a wording by the
 * language passed in. No state is kept here: every call ends in Pick, which builds a Phrase and
 * asks it for the text. A language that is given no text of its own shows the English one, so
 * short argument lists are valid. Functions that take only a language fit Phrase.Of, which calls
 * them once per language; those that also take a bool need a lambda that fixes it.
 */
namespace Crestoval.Game;

/// <summary>The fixed texts of the game: English, Korean, Japanese, simplified and traditional Chinese.</summary>
public static partial class GolfLangString
{
    // Units.

    public static string Unit(_LANG_MODE wLang, bool bMeter) => bMeter ? DistUnit_Meter(wLang) : DistUnit_Yard(wLang);

    /// <summary>
    /// Reads the flag as Unit does, true for metres. In simplified Chinese the result equals
    /// Unit's, because 米 and 码 serve as both the long and the short form.
    /// </summary>
    public static string UnitMin(_LANG_MODE wLang, bool bMeter) =>
        bMeter ? DistUnit_Meter2(wLang) : DistUnit_Yard2(wLang);

    /// <summary>
    /// Texts without a name go in the order English, Korean, Japanese, simplified Chinese,
    /// traditional Chinese. The list here stops at simplified Chinese, so TAIWAN shows "Meter".
    /// </summary>
    public static string DistUnit_Meter(_LANG_MODE wLang) => Pick(wLang, "Meter", "미터", "メートル", "米");

    public static string DistUnit_Yard(_LANG_MODE wLang) => Pick(wLang, "Yard", "야드", "ヤード", "码");

    public static string DistUnit_Feet(_LANG_MODE wLang) => Pick(wLang, "Feet", "피트", "フィート", "英尺");

    /// <summary>
    /// Naming the argument skips Korean and Japanese, which then show "m". Without the name, 米
    /// would land in the Korean place. TAIWAN shows "m" as well, since it falls back to English and
    /// not to the CHINA text.
    /// </summary>
    public static string DistUnit_Meter2(_LANG_MODE wLang) => Pick(wLang, "m", chinese: "米");

    public static string DistUnit_Yard2(_LANG_MODE wLang) => Pick(wLang, "yd", chinese: "码");

    public static string DistUnit_Feet2(_LANG_MODE wLang) => Pick(wLang, "ft", chinese: "英尺");

    public static string TimeUnit_Second(_LANG_MODE wLang) => Pick(wLang, "sec", japanese: "秒", chinese: "秒");

    public static string AngleUnit_Right(_LANG_MODE wLang) => Pick(wLang, "R", japanese: "右", chinese: "右");

    public static string AngleUnit_Left(_LANG_MODE wLang) => Pick(wLang, "L", japanese: "左", chinese: "左");

    /// <summary>
    /// Only TAIWAN has its own text; CHINA shows "km/h" like the rest.
    /// </summary>
    public static string SpeedUnit_KilometresPerHour(_LANG_MODE wLang) => Pick(wLang, "km/h", taiwanese: "公里/小時");

    public static string SpeedUnit_MilesPerHour(_LANG_MODE wLang) => Pick(wLang, "mph");

    public static string SpeedUnit_MetersPerSecond(_LANG_MODE wLang) => Pick(wLang, "m/s");

    public static string SpeedUnit_FeetPerSecond(_LANG_MODE wLang) => Pick(wLang, "ft/s");

    // Captions.

    public static string Hole(_LANG_MODE wLang) => Pick(wLang, "Hole", japanese: "ホール", chinese: "洞");

    public static string Par(_LANG_MODE wLang) => Pick(wLang, "Par", japanese: "パー");

    public static string Name(_LANG_MODE wLang) => Pick(wLang, "Name", "이름", "名前", "姓名", "名字");

    public static string Bats(_LANG_MODE wLang) => Pick(wLang, "Bats", "타석", "打席", "在蝙蝠", "在蝙蝠");

    /// <summary>
    /// The Korean and simplified Chinese words mean degree of difficulty, which is narrower than
    /// the English word.
    /// </summary>
    public static string Level(_LANG_MODE wLang) => Pick(wLang, "Level", "난이도", "レベル", "难易度");

    public static string Player(_LANG_MODE wLang) => Pick(wLang, "Player", "플레이어", "プレーヤー", "选手");

    /// <summary>
    /// Differs from Player only in its fallbacks: KOREA gets "Player" here but 플레이어 there, and
    /// TAIWAN gets 選手 here but "Player" there. Swapping the two changes what those languages show.
    /// </summary>
    public static string PlayerName(_LANG_MODE wLang) =>
        Pick(wLang, "Player", japanese: "プレーヤー", chinese: "选手", taiwanese: "選手");

    public static string PlayerNameCap(_LANG_MODE wLang) =>
        Pick(wLang, "Player Name", "플레이어 이름", "プレーヤー名前", "选手姓名", "選手姓名");

    public static string TeePosition(_LANG_MODE wLang) =>
        Pick(wLang, "Tee Position", "티 위치", "ティー位置", "三通位置", "三通位置");

    public static string Shot(_LANG_MODE wLang) => Pick(wLang, "Shot", "샷", "ショット", "打数", "打擊");

    public static string Distance(_LANG_MODE wLang) => Pick(wLang, "Distance", "거리", "距離", "距离", "距離");

    public static string Height(_LANG_MODE wLang) => Pick(wLang, "Height", "높이", "高さ", "高度", "高度");

    public static string Score(_LANG_MODE wLang) => Pick(wLang, "Score", "점수", "スコア", "成绩", "差桿");

    public static string BallSpeed(_LANG_MODE wLang) =>
        Pick(wLang, "Ball Speed", "볼 속도", "ボール速度表示", "球速度", "球速度");

    public static string ClubSpeed(_LANG_MODE wLang) =>
        Pick(wLang, "Club Speed", "클럽 속도", "ヘッドスピード表示", "杆头速度", "揮桿速度");

    public static string Setting(_LANG_MODE wLang) => Pick(wLang, "Setting", "설정", "設定", "设定", "設定");

    public static string List(_LANG_MODE wLang) => Pick(wLang, "List", "목록", "リスト", "目录", "清單");

    public static string Option(_LANG_MODE wLang) => Pick(wLang, "Option", "옵션", "オプション", "选项", "選項");

    /// <summary>
    /// The Korean and simplified Chinese texts speak of choosing a course, so they read as the
    /// heading of a selection, not as a label before a course's name.
    /// </summary>
    public static string GolfCourse(_LANG_MODE wLang) =>
        Pick(wLang, "Golf Course", "C.C 선택", "ゴルフコース", "球场选择");

    public static string DefaultAll(_LANG_MODE wLang) =>
        Pick(wLang, "Factory Default", "전체 초기화", "全てデフォルトに", "全部初期化", "全部回復預設值");

    public static string ClubDriver(_LANG_MODE wLang) =>
        Pick(wLang, "DRIVER", "드라이버", "ドライバー", "1号木杆", "一號木桿");

    public static string ClubWood(_LANG_MODE wLang) => Pick(wLang, "WOOD", "우드", "ウッド", "木杆", "木桿");

    public static string ClubIron(_LANG_MODE wLang) => Pick(wLang, "IRON", "아이언", "アイアン", "铁杆", "鐵桿");

    /// <summary>
    /// The last text equals the English one, so TAIWAN would show the same without it.
    /// </summary>
    public static string ClubWedge(_LANG_MODE wLang) => Pick(wLang, "WEDGE", "웨지", "ウエッジ", "切杆", "WEDGE");

    public static string ClubPutter(_LANG_MODE wLang) => Pick(wLang, "PUTTER", "퍼터", "パター", "推杆", "推桿");

    public static string GameMode_DrivingRange(_LANG_MODE wLang) =>
        Pick(wLang, "DRIVING RANGE", "장타 연습", "打球練習", "练习场");

    public static string GameMode_MiniPutShort(_LANG_MODE wLang) =>
        Pick(wLang, "SHORT PUTTING GAME", "숏 퍼팅 게임", "パティングゲーム(ショット)", "短推杆游戏");

    public static string GameMode_MiniPutLong(_LANG_MODE wLang) =>
        Pick(wLang, "LONG PUTTING GAME", "롱 퍼팅 게임", "パティングゲーム(ロング)", "长推杆游戏");

    public static string TeeSetup(_LANG_MODE wLang) =>
        Pick(wLang, "Tee Setup", "티 설정", "ティー選択", "开球位置", "開球位置選擇");

    public static string Drop(_LANG_MODE wLang) =>
        Pick(wLang, "DROP", japanese: "ドロップ", chinese: "重新定位", taiwanese: "拋球");

    public static string SpeedSlow(_LANG_MODE wLang) => Pick(wLang, "Slow", "느림", "遅い", "慢", "慢");

    public static string SpeedNormal(_LANG_MODE wLang) => Pick(wLang, "Normal", "보통", "普通", "一般", "一般設定");

    public static string SpeedFast(_LANG_MODE wLang) => Pick(wLang, "Fast", "빠름", "早い", "快", "快");

    public static string CarryDist(_LANG_MODE wLang) =>
        Pick(wLang, "Carry", "비거리", "キャリー", "飞行距离", "飛球距離");

    public static string BallLeftRightAngle(_LANG_MODE wLang) =>
        Pick(wLang, "L/R Angle", "볼 좌우각", "左/右角度", "球左右角度", "方位角");

    public static string BallStartAngle(_LANG_MODE wLang) =>
        Pick(wLang, "Hitting Angle", "볼 출발각", "打出し角度", "球起飞角度", "球起飛角度");

    public static string BackSpin(_LANG_MODE wLang) =>
        Pick(wLang, "Back Spin", "백 스핀", "バックスピン", "后转", "反旋球");

    public static string SideSpin(_LANG_MODE wLang) =>
        Pick(wLang, "Side Spin", "사이드 스핀", "サイドスピン", "侧旋", "側旋率");

    public static string GameMode_PuttingPractice(_LANG_MODE wLang) =>
        Pick(wLang, "PUTTING PRACTICE", "퍼팅 연습", "パター練習", "推杆练习");

    // Buttons and questions.

    public static string But_OnOff(_LANG_MODE wLang, bool bOn) => bOn
        ? Pick(wLang, "ON", japanese: "オン", chinese: "开", taiwanese: "開")
        : Pick(wLang, "OFF", japanese: "オフ", chinese: "关 ", taiwanese: "關 ");

    /// <summary>
    /// The flag says which button is being labelled, so a pair of buttons takes one call with true
    /// and one with false.
    /// </summary>
    public static string But_YesNo(_LANG_MODE wLang, bool bYes) => bYes
        ? Pick(wLang, "YES", "예", "はい", "是", "是")
        : Pick(wLang, "NO", "아니오", "いいえ", "不是", "不是");

    /// <summary>
    /// 取消 is given three times because no language borrows from another: leaving one out would show
    /// "CANCEL" there.
    /// </summary>
    public static string But_OkCancel(_LANG_MODE wLang, bool bOk) => bOk
        ? Pick(wLang, "OK", "확인", "確認", "确认", "確認")
        : Pick(wLang, "CANCEL", "취소", "取消", "取消", "取消");

    /// <summary>
    /// Matches But_Exit in every language but Korean, where this one says to leave (나가기) and
    /// But_Exit says to end (종료).
    /// </summary>
    public static string But_Out(_LANG_MODE wLang) => Pick(wLang, "EXIT", "나가기", "終了", "结束", "退出");

    public static string But_Start(_LANG_MODE wLang) => Pick(wLang, "START", "시작", "スタート", "开始", "開始");

    /// <summary>
    /// The simplified Chinese text says "previous page", as But_Next says "next page", so the pair
    /// reads as paging there.
    /// </summary>
    public static string But_Prev(_LANG_MODE wLang) => Pick(wLang, "Prev", "이전", "前へ", "前一页");

    public static string But_Next(_LANG_MODE wLang) => Pick(wLang, "Next", "다음", "次へ", "下一页");

    public static string MsgBox_ProgramExit(_LANG_MODE wLang) => Pick(wLang,
        "Do you want to finish a program?",
        "프로그램을 종료 하시겠습니까?",
        "プログラムを終了しますか？",
        "软件结束吗?",
        "您要離開程式嗎？");

    public static string But_Exit(_LANG_MODE wLang) => Pick(wLang, "EXIT", "종료", "終了", "结束", "退出");

    /// <summary>
    /// Korean alone has its own text; JAPAN, CHINA and TAIWAN show "CLOSE".
    /// </summary>
    public static string But_Close(_LANG_MODE wLang) => Pick(wLang, "CLOSE", "닫기");

    public static string But_Finish(_LANG_MODE wLang) => Pick(wLang, "FINISH", "완료", "完了", "完成", "完成");

    public static string But_ReStart(_LANG_MODE wLang) =>
        Pick(wLang, "Restart", "다시하기", "再スタート", "重新开始", "重新開始");

    public static string MsgBox_PlayGameExit(_LANG_MODE wLang) => Pick(wLang,
        "Do you want to finish a Game?",
        "게임을 종료하시겠습니까?",
        "ゲームを終了しますか？",
        "比赛结束吗?",
        "您要結束比賽嗎？");

    /// <summary>
    /// The order of the texts must match that of Phrase: they are all strings, so a swap would
    /// still compile and show the wrong language. Only null brings in the English text, so an empty
    /// string would be shown as it is. A language value outside the enum also gives English.
    /// </summary>
    private static string Pick(
        _LANG_MODE language, string english,
        string? korean = null, string? japanese = null, string? chinese = null, string? taiwanese = null) =>
        new Phrase(english, korean, japanese, chinese, taiwanese).In(language);
}
