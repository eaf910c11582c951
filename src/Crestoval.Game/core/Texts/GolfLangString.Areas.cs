/*
 * Turns a kind of ground into the name shown for it: one switch groups the kinds, and Pick takes
 * the word for the language. The fixed-language methods only pass their language to Area. Kinds
 * without a name, such as NO, HOLECUP and the shot outcomes, give a single space, not null.
 */
using static Crestoval.Game._GOLF_AREA;

namespace Crestoval.Game;

public static partial class GolfLangString
{
    /// <summary>The name of a kind of ground, or a blank when it has none. Korean uses the English names.</summary>
    public static string Area(_LANG_MODE wLang, _GOLF_AREA wArea) => wArea switch
    {
        GREEN => Pick(wLang, "GREEN", null, "グリーン", "果岭", "果嶺"),
        FAIR => Pick(wLang, "FAIRWAY", null, "フェアウェイ", "球道", "球道"),
        ROUGH => Pick(wLang, "ROUGH", null, "ラフ", "长草区", "長草區"),
        BUNKER1 or BUNKER2 => Pick(wLang, "BUNKER", null, "バンカー", "沙坑", "沙坑"),
        ROAD => Pick(wLang, "ROAD", null, "カート道", "人道", "道路"),
        WATER => Pick(wLang, "WATER", null, "ウォーター", "水障碍", "水障礙區"),
        HAZARD => Pick(wLang, "HAZARD", null, "ハザード", "障碍", "水障礙區"),
        APRON => Pick(wLang, "APRON", chinese: "短草区"),
        >= OB and <= OB_OUT => Pick(wLang, "O.B", chinese: "出界"),
        _ => " ",
    };

    /// <summary>
    /// AreaEnglish(OB_WATER) gives "O.B", because 24 lies in the range 20 to 26.
    /// </summary>
    public static string AreaEnglish(_GOLF_AREA wArea) => Area(_LANG_MODE.ENGLISH, wArea);

    public static string AreaJapan(_GOLF_AREA wArea) => Area(_LANG_MODE.JAPAN, wArea);

    public static string AreaChina(_GOLF_AREA wArea) => Area(_LANG_MODE.CHINA, wArea);

    public static string AreaTaiwan(_GOLF_AREA wArea) => Area(_LANG_MODE.TAIWAN, wArea);
}
