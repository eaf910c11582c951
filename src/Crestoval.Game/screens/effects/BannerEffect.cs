namespace Crestoval.Game;

/// <summary>
/// A word that rises into its place as it fades in, stays for a second, and rises away as it fades out.
/// </summary>
public abstract class BannerEffect(Phrase word) : TimedEffect(2)
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Canvas units.</summary>
    private const float Rise = 60;

    private readonly WidgetGroup fading = new();
    private Vector3 m_MeshPos;

    /// <summary>The content that moves and fades: the text and whatever lies behind it.</summary>
    public SceneObject m_Mesh { get; } = new("Mesh");

    public required Label m_Text { get; init; }

    public float m_Alpha => fading.Opacity;

    protected override void OnStart()
    {
        m_MeshPos = m_Mesh.With(fading).LocalPosition;
        m_Text.Text = word.Current;
        Animate();
    }

    protected override void Animate()
    {
        // From -1 on its way in, through 0 in its place, to 1 on its way out.
        float away = (m_TimeCount - Math.Clamp(m_TimeCount, FadeSeconds, Life - FadeSeconds)) / FadeSeconds;
        m_Mesh.LocalPosition = m_MeshPos + Vector3.UnitY * (Rise * away);
        fading.Opacity = 1 - MathF.Abs(away);
    }
}

// Where the ball stopped. Korean players read these in English.

public sealed class AreaEffect01() : BannerEffect(new("G R E E N", null, "グ リ ー ン", "果  岭", "果  嶺"));

public sealed class AreaEffect02() : BannerEffect(new("F A I R W A Y", null, "フ ェ ア ウ ェ イ", "球   道", "球   道"));

public sealed class AreaEffect03() : BannerEffect(new("R O U G H", null, "ラ  フ", "长 草 区", "長 草 區"));

public sealed class AreaEffect04() : BannerEffect(new("B U N K E R", null, "バ ン カ ー", "沙  坑", "沙  坑"));

public sealed class AreaEffect05() : BannerEffect(new("O   B", Chinese: "出  界"));

public sealed class AreaEffect06() : BannerEffect(new("W A T E R", null, "ウ ォ ー タ ー", "水  障  碍", "水 障 礙 區"));

public sealed class AreaEffect07() : BannerEffect(new("H A Z A R D", null, "ハ ザ ー ド", "障   碍", "水 障 礙 區"));

public sealed class AreaEffect08() : BannerEffect(new("R O A D", null, "カ ー ト 道", "人  道", "道  路"));

public sealed class AreaEffect09() : BannerEffect(new("D R O P", null, "ド ロ ッ プ", "落  球  点", "拋  球"));

public sealed class AreaEffect10() : BannerEffect(new("A P R O N", Chinese: "短  草  区"));

public sealed class ScoreEffect12()
    : BannerEffect(new("N I C E    P U T !", null, "ナ イ ス パ ッ ト !", "NICE PUT！", "尼  斯  推  桿 !"));
