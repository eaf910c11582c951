namespace Crestoval.Content;

/// <summary>What the tiles of all play screens are made of.</summary>
internal static class Tiles
{
    public const float PictureSize = 30;

    public static readonly Phrase Speed = new("SPEED", "속도", "速度", "速度", "速度");
    public static readonly Phrase Ball = new("BALL", "볼", "ボール", "球", "球");
    public static readonly Phrase Green = new("GREEN", "그린", "グリーン", "果岭", "果嶺");
    public static readonly Phrase Hand = new("HAND", "타석", "打席", "惯用手", "慣用手");

    /// <summary>The object of a panel, which shows and hides these widgets.</summary>
    public static SceneObject Carrying(PlayPanel panel, SceneObject widgets) =>
        Slot(panel.GetType().Name).Holding(panel.m_Mesh.Holding(widgets)).With(panel);

    public static SceneObject[] Pictures(params Sprite[] sprites) =>
        [.. sprites.Select(sprite => Picture(sprite, PictureSize, PictureSize))];

    public static SceneObject Beside(SceneObject[] pictures, Label value, float width = 26) =>
        Row(2, Stack(pictures), value.In(width, PictureSize));
}
