/*
 * Shows a short message made of a fixed prefix and the current value of a setting, then lets it
 * rise and fade. Each subclass supplies the prefix, the value and, if needed, a smaller font.
 * OnStart composes the text once, and the clock of TimedEffect then drives Animate until the
 * object is destroyed.
 */
namespace Crestoval.Game;

/// <summary>Names a setting that was just switched and its new value, in the middle of the screen.</summary>
public abstract class ToastEffect(Phrase prefix) : TimedEffect(1, usesRealTime: true)
{
    protected const float NormalSize = 30, SmallSize = 28;

    private const float StillSeconds = 0.7f;
    private const float RisePerSecond = 160;
    /// <summary>
    /// Tied to the life of 1 second: the fade has 1 - 0.7 = 0.3 seconds, and 3.33 * 0.3 is just
    /// about 1. Changing the life or the still time means changing this rate too.
    /// </summary>
    private const float FadePerSecond = 3.33f;

    private readonly WidgetGroup fading = new();

    /// <summary>The content that moves and fades: the message and its background.</summary>
    public SceneObject m_Mesh { get; } = new("Mesh");

    public required Label m_MsgText { get; init; }

    /// <summary>
    /// Read once, in OnStart, so the setting must be switched before the effect starts.
    /// </summary>
    protected abstract string Value { get; }

    protected virtual float FontSize => NormalSize;

    protected override void OnStart()
    {
        m_Mesh.Attach(fading);
        m_MsgText.Text = prefix.Current + Value;
        m_MsgText.FontSize = FontSize;
    }

    protected override void Animate()
    {
        // Stays 0 for the first 0.7 seconds. At 0.85 it is 0.15, which gives a rise of 24 units
        // and an opacity of about 0.5.
        float leaving = MathF.Max(m_TimeCount - StillSeconds, 0);
        m_Mesh.LocalPosition = Vector3.UnitY * (RisePerSecond * leaving);
        fading.Opacity = 1 - FadePerSecond * leaving;
    }
}

public sealed class ButtonEffect01() : ToastEffect(new("SPEED UNIT   ", "속도 표시   ", "表示速度   ", "显示速度   "))
{
    protected override string Value => Units.SpeedLabel(gOption.m_SpeedUnit_Ball);
}

public sealed class ButtonEffect02() : ToastEffect(new("HIT MODE   ", "타격 모드   ", "インパクトモード   ", "冲击模型   "))
{
    private static readonly Phrase Yes = new("YES", null, "はい", "是"), No = new("NO", null, "いいえ", "不是");

    protected override string Value => (gOption.HitMode_GetPlayHit(0, Clubs.PutterSlot) != 0 ? Yes : No).Current;

    protected override float FontSize => CurrentLanguage == _LANG_MODE.JAPAN ? SmallSize : NormalSize;
}

public sealed class ButtonEffect03()
    : ToastEffect(new("GREEN SPEED   ", "그린 빠르기   ", "グリーンスピード   ", "绿色的速度   "))
{
    protected override string Value => gOption.m_GreenSpeed.Text();
}

public sealed class ButtonEffect04() : ToastEffect(new("HAND   ", "타격 방향   ", "打撃の方向性   ", "打的说明   "))
{
    private static readonly Phrase Right = new("RIGHT", null, "右", "右"), Left = new("LEFT", null, "左", "左");

    /// <summary>
    /// Without a current player only the prefix is shown.
    /// </summary>
    protected override string Value =>
        CurrentPlayer is { } player ? (player.m_Batter_Right ? Right : Left).Current : "";

    protected override float FontSize => CurrentLanguage == _LANG_MODE.ENGLISH ? SmallSize : NormalSize;
}
