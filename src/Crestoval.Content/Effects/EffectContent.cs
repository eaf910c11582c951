/*
 * Holds a table from an effect's path to a function that builds it, and puts each entry in a
 * catalog under the prefix Effect/. A build function makes a new effect component, often with a
 * new label for its text, and passes it to Banners or Sprays, which return the scene object.
 * Nothing is built while the table is set up or Register runs through it; that waits until the
 * catalog's function is called. The labels must be made inside the functions, so that two effects
 * built from one entry do not share a widget.
 */
namespace Crestoval.Content;

/// <summary>The templates of every banner, toast and particle effect.</summary>
public static class EffectContent
{
    /// <summary>
    /// Tints for banners that take none of the Theme's colours. The table's functions read them
    /// only when they run, so their place among the static fields does not matter.
    /// </summary>
    private static readonly Color Grass = Color.Hex(0x5FD068), LongGrass = Color.Hex(0xB3C94F);
    private static readonly Color Sand = Color.Hex(0xF2D799), Water = Color.Hex(0x5CC4FF);

    /// <summary>
    /// Keys are a folder and a name, and the name becomes the built object's own. The indexer form
    /// lets a second entry with the same key silently replace the first instead of failing, so
    /// check for duplicates when adding one. Entries without a lambda name a method that makes its
    /// own component. The four Shot_Fair entries differ only in the strength they give to Divot,
    /// from 0.5 to 1.15.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Templates = new()
    {
        ["Area/AreaEffect01"] = () => Banners.Word(new AreaEffect01 { m_Text = Word() }, BannerIcons.Green, Theme.Lime),
        ["Area/AreaEffect02"] = () => Banners.Word(new AreaEffect02 { m_Text = Word() }, BannerIcons.Fairway, Grass),
        ["Area/AreaEffect03"] = () => Banners.Word(new AreaEffect03 { m_Text = Word() }, BannerIcons.Rough, LongGrass),
        ["Area/AreaEffect04"] = () => Banners.Word(new AreaEffect04 { m_Text = Word() }, BannerIcons.Bunker, Sand),
        ["Area/AreaEffect05"] = () =>
            Banners.Word(new AreaEffect05 { m_Text = Word() }, BannerIcons.Stakes, Theme.Warning),
        ["Area/AreaEffect06"] = () => Banners.Word(new AreaEffect06 { m_Text = Word() }, BannerIcons.Water, Water),
        ["Area/AreaEffect07"] = () => Banners.Word(new AreaEffect07 { m_Text = Word() }, Icons.Caution, Theme.Orange),
        ["Area/AreaEffect08"] = () => Banners.Word(new AreaEffect08 { m_Text = Word() }, BannerIcons.Road, Theme.Muted),
        ["Miss/Miss01"] = () => Banners.Word(new Miss01 { m_Text = Word() }, Icons.Close, Theme.Warning),

        ["Button/ButtonEffect01"] = () => Banners.Toast(new ButtonEffect01 { m_MsgText = Value() }),
        ["Button/ButtonEffect02"] = () => Banners.Toast(new ButtonEffect02 { m_MsgText = Value() }),
        ["Button/ButtonEffect03"] = () => Banners.Toast(new ButtonEffect03 { m_MsgText = Value() }),
        ["Button/ButtonEffect04"] = () => Banners.Toast(new ButtonEffect04 { m_MsgText = Value() }),

        ["Score/ScoreEffect01"] = () => Banners.Score(
            new ScoreEffect01(), Fanfare.Triumph, "1", new("HOLE IN ONE", null, "ホールインワン", "一杆进洞", "一桿進洞")),
        ["Score/ScoreEffect02"] = () => Banners.Score(
            new ScoreEffect02(), Fanfare.Triumph, "−3", new("ALBATROSS", null, "アルバトロス", "信天翁", "信天翁")),
        ["Score/ScoreEffect03"] = () => Banners.Score(
            new ScoreEffect03(), Fanfare.Triumph, "−2", new("EAGLE", null, "イーグル", "老鹰球", "老鷹球")),
        ["Score/ScoreEffect04"] = () => Banners.Score(
            new ScoreEffect04(), Fanfare.Delight, "−1", new("BIRDIE", null, "バーディー", "小鸟球", "小鳥球")),
        ["Score/ScoreEffect05"] = () => Banners.Score(
            new ScoreEffect05(), Fanfare.Approval, "E", new("PAR", null, "パー", "标准杆", "標準桿")),
        ["Score/ScoreEffect06"] = () => Banners.Score(
            new ScoreEffect06(), Fanfare.Sober, "+1", new("BOGEY", null, "ボギー", "柏忌", "柏忌")),
        ["Score/ScoreEffect07"] = () => Banners.Score(
            new ScoreEffect07(), Fanfare.Sober, "+2", new("DOUBLE BOGEY", null, "ダブルボギー", "双柏忌", "雙柏忌")),
        ["Score/ScoreEffect08"] = () => Banners.Score(
            new ScoreEffect08(), Fanfare.Sober, "+3", new("TRIPLE BOGEY", null, "トリプルボギー", "三柏忌", "三柏忌")),
        ["Score/ScoreEffect09"] = () => Banners.Score(
            new ScoreEffect09(), Fanfare.Sober, "+4", new("QUADRUPLE BOGEY", null, "フォーオーバー", "四柏忌", "四柏忌")),
        ["Score/ScoreEffect10"] = () => Banners.Score(
            new ScoreEffect10(), Fanfare.Sober, "×2", new("DOUBLE PAR", null, "ダブルパー", "双倍标准杆", "雙倍標準桿")),
        ["Score/ScoreEffect11"] = Banners.UnnamedScore,
        ["Score/ScoreEffect13"] = Banners.Points,

        ["Nabi/Nabi00"] = () => Banners.Praise(
            new NabiEffect00(), Fanfare.Triumph, 3, new("IN THE HOLE!", null, "ナイスイン！", "进洞了！", "進洞了！")),
        ["Nabi/Nabi01"] = () => Banners.Praise(
            new NabiEffect01(), Fanfare.Approval, 2, new("GREAT PUTT!", null, "ナイスパット！", "漂亮！", "漂亮！")),
        ["Nabi/Nabi02"] = () => Banners.Praise(
            new NabiEffect02(), Fanfare.Sober, 1, new("GOOD PUTT", null, "ナイスタッチ", "好球", "好球")),

        ["Particle/Bound_Grass"] = () => Sprays.Grass(new ParticleBound_Base()),
        ["Particle/Bound_Water"] = Sprays.Splash,
        ["Particle/Shot_Bunker"] = Sprays.Sand,
        ["Particle/Shot_Fair0"] = () => Sprays.Divot(0.5f),
        ["Particle/Shot_Fair1"] = () => Sprays.Divot(0.7f),
        ["Particle/Shot_Fair2"] = () => Sprays.Divot(0.9f),
        ["Particle/Shot_Fair3"] = () => Sprays.Divot(1.15f),
        ["Particle/Nice_buddy2"] = Sprays.Fireworks,
    };

    /// <summary>
    /// Adds the whole table to the given catalog; GameContent calls it while it fills a new one.
    /// </summary>
    public static void Register(Catalog catalog)
    {
        // Each pass has its own path and build, so every stored function keeps the right pair.
        // Named replaces whatever name the builder gave: Particle/Bound_Grass is registered as
        // Effect/Particle/Bound_Grass, and its object, called Grass by Sprays, ends up as
        // Bound_Grass.
        foreach (var (path, build) in Templates)
            catalog.AddTemplate($"Effect/{path}", () => build().Named(Path.GetFileName(path)));
    }

    /// <summary>
    /// An empty, bold, centred label at size 38 for the large word of a banner, where toasts use
    /// the default 22. Each call makes a new one, which the effect component holds as m_Text.
    /// </summary>
    private static Label Word() => Value(size: 38);
}
