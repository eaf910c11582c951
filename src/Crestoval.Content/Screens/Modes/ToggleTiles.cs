/*
 * Builds the tiles as scene objects, one method for each. A method creates the tile's component,
 * fills its fields with the labels and pictures it works on, places those same objects in a tile
 * whose click calls the component's handler, and joins the two with Carrying. Where a tile shows
 * something its component is given no field for, such as the club's name or the player's stance, a
 * Binding sets it from the current ball or player. The club tile alone can change its form after
 * it is built, through the action it hands out.
 */
using static Crestoval.Content.Tiles;

namespace Crestoval.Content;

/// <summary>The tiles of the mode scenes, each of which shows one setting or opens one pop-up.</summary>
internal static class ToggleTiles
{
    /// <summary>Two tiles side by side.</summary>
    public static readonly float PairWidth = 2 * Theme.TileSize.X + Theme.Gap;

    /// <summary>
    /// The texts run in the order English, Korean, Japanese, simplified Chinese, traditional
    /// Chinese. Captions not declared here, such as Ball and Hand, come in through a static import.
    /// </summary>
    private static readonly Phrase ClubCaption = new("CLUB", "클럽", "クラブ", "球杆", "球桿");
    private static readonly Phrase AnalysisCaption = new("ANALYSIS", "분석", "解析", "分析", "分析");
    private static readonly Phrase GridCaption = new("SLOPE", "경사", "傾斜", "坡度", "坡度");
    private static readonly Phrase CardCaption = new("SCORE", "점수", "スコア", "成绩", "成績");
    private static readonly Phrase MulliganCaption = new("MULLIGAN", "멀리건", "打ち直し", "加击", "重打");
    private static readonly Phrase AngleCaption = new("ANGLE", "각도", "角度", "角度", "角度");
    private static readonly Phrase SpinCaption = new("SPIN", "스핀", "スピン", "旋转", "旋轉");
    private static readonly Phrase LevelCaption = new("LEVEL", "난이도", "レベル", "难易度", "難易度");

    /// <summary>
    /// A trapezoid with two lines across and two down. The cross lines end on its slanting sides:
    /// at height 9 the left side stands at 7 - 5 * 4 / 14, about 5.6. Changing the outline means
    /// working these ends out again.
    /// </summary>
    private static readonly Icon GridIcon =
        new("M7 5h10l5 14H2zM5.6 9h12.8M4 13.5h16M10.3 5L8.7 19M13.7 5l1.6 14", lineWidth: 1.5f);

    private static readonly Icon CardIcon = new("M4 4.5h16v15H4zM4 9.5h16M4 14.5h16M10 4.5v15", lineWidth: 1.7f);

    /// <summary>
    /// For callers that keep the wide form and have no use for the narrowing action.
    /// </summary>
    public static SceneObject Club() => Club(out _);

    /// <summary>
    /// As <see cref="Club()"/>; <paramref name="narrow"/> takes it to a form as wide as one tile, its words without the
    /// club's picture, or back.
    /// </summary>
    public static SceneObject Club(out Action<bool> narrow)
    {
        const float wordsWidth = 92, narrowWords = 76;
        var panel = new GamePlay_ClubSelect { m_Mesh = Slot(), m_ClubImage = new Image() };
        var name = Value(size: 20, align: Alignment.Start);
        SceneObject[] lines =
            [Caption(size: 13, align: Alignment.Start).Saying(ClubCaption, wordsWidth, 18), name.In(wordsWidth, 28)];
        // With no current ball the slot falls back to 0, so the tile names the first club group
        // instead of failing.
        var words = Column(0, lines)
            .With(new Binding(() => name.Text = Clubs.GroupName(CurrentBall?.m_Club.GroupSlot() ?? 0)));
        var picture = panel.m_ClubImage.In(58, 58);
        var content = Row(10, picture, words);
        var plate = PanelButton("Club", panel.ButClick, PairWidth, 72, content);
        var tile = Carrying(panel, plate);
        // The component's tile, its mesh slot and the button plate are resized together, so that
        // the picture and the area that takes the click stay equal.
        SceneObject[] boxes = [tile, panel.m_Mesh, plate];
        // Taken before any narrowing. The action below works from these values and not from the
        // current ones, so calling it twice with the same argument changes nothing more, and false
        // restores the first layout exactly.
        var (middle, wide) = (content.LocalPosition, tile.Size);
        // The row is not laid out again when the picture goes, so the words would stay off centre.
        // With a picture of 58, a gap of 10 and words of 92 the row is 160 wide and the words'
        // centre lies 34 right of its middle; the row is moved left by that much.
        narrow = isNarrow =>
        {
            picture.Active = !isNarrow;
            // Both lines shrink from 92 to 76 about their own centres, so the position of the
            // words within the row still holds.
            foreach (var line in lines)
                line.Size = line.Size with { X = isNarrow ? narrowWords : wordsWidth };
            foreach (var box in boxes)
                box.Size = wide with { X = isNarrow ? Theme.TileSize.X : wide.X };
            // The words, and not the row, stand in the middle.
            content.LocalPosition = isNarrow ? middle - new Vector3(words.LocalPosition.X, 0, 0) : middle;
        };
        return tile;
    }

    public static SceneObject HitMode()
    {
        // The order of the pictures matters: index 0 becomes m_ImgNo and index 1 m_ImgYes. Both
        // are stacked in one place.
        var (modes, text) = (Pictures(GolfArt.WithoutBall, GolfArt.WithBall), Value(size: 16));
        var panel = new GamePlay_HitMode { m_Mesh = Slot(), m_ImgNo = modes[0], m_ImgYes = modes[1], m_Text = text };
        return Carrying(panel, Tile("BallHit", panel.ButClick, Ball, Row(-4, Stack(modes), text.In(50, 24))));
    }

    public static SceneObject Batter()
    {
        var panel = new GameModeDlg_Batter { m_Mesh = Slot(), m_Text = Value() };
        // Index 0 is right-handed and 1 left-handed, as the Binding below expects. With no current
        // player the comparison with false fails, so the right-handed picture shows.
        var stances = Pictures(GolfArt.RightHanded, GolfArt.LeftHanded);
        var content = Beside(stances, panel.m_Text)
            .With(new Binding(() => stances.ShowOnly(CurrentPlayer?.m_Batter_Right == false ? 1 : 0)));
        return Carrying(panel, Tile("Hand", panel.ButClick, Hand, content));
    }

    public static SceneObject GreenSpeed()
    {
        var panel = new GameModeDlg_GreenSpeed { m_Mesh = Slot(), m_Text = Value() };
        var content = Beside(Pictures(GolfArt.GreenSpeed), panel.m_Text);
        return Carrying(panel, Tile("GreenSpeed", panel.ButCllick, Green, content));
    }

    public static SceneObject SpeedUnit()
    {
        var panel = new GameModeDlg_Speed01 { m_Mesh = Slot(), m_Text = Value() };
        return Carrying(panel, Tile("SpeedUnit", panel.ButCllick, Speed, panel.m_Text.In(76, PictureSize)));
    }

    public static SceneObject Analysis()
    {
        // Two sets of the same three heads, one with the switch on and one with it off, lie in a
        // single stack. All start hidden; the next line then shows the driver of the set that
        // matches m_Active, so the tile is not blank at first.
        var panel = new GameModeDlg_ClubAnalysis { m_Mesh = Slot(), m_Image1 = Heads(true), m_Image2 = Heads(false) };
        (gClubAnalysis.m_Active ? panel.m_Image1 : panel.m_Image2).ShowOnly(0);
        var content = Stack([.. panel.m_Image1, .. panel.m_Image2]);
        return Carrying(panel, Tile("Analysis", panel.ButClick, AnalysisCaption, content));

        static SceneObject[] Heads(bool isOn)
        {
            // This order fixes the indices of m_Image1 and m_Image2: 0 driver, 1 iron, 2 putter.
            int[] groups = [Clubs.DriverSlot, Clubs.IronSlot, Clubs.PutterSlot];
            return [.. groups.Select(slot => Switch(ClubArt.Heads[slot], isOn).Hidden())];
        }
    }

    public static SceneObject Spin()
    {
        // The component gets the pictures by position: 0 with the switch on, 1 with it off.
        var panel = new GameModeDlg_ClubSpin
        {
            m_Mesh = Slot(),
            m_Image = [Switch(GolfArt.SpinRight, isOn: true), Switch(GolfArt.NoSpin, isOn: false)],
        };
        return Carrying(panel, Tile("Spin", panel.ButClick_SpinChange, SpinCaption, Stack(panel.m_Image)));
    }

    public static SceneObject Level()
    {
        var panel = new GameModeDlg_UserLevel { m_Mesh = Slot(), m_LevelCap = Value() };
        var content = panel.m_LevelCap.In(76, PictureSize);
        return Carrying(panel, Tile("Level", panel.ButClick_LevelChange, LevelCaption, content));
    }

    public static SceneObject Angle()
    {
        // m_DirImg is read by position too: straight, to the right, to the left. The three
        // pictures share the place beside the number.
        var panel = new GameModeDlg_AngleCorrection1
        {
            m_Mesh = Slot(),
            m_DirImg = [Symbol(GolfArt.Straight), Symbol(GolfArt.ToRight), Symbol(GolfArt.ToLeft)],
            m_DirNum = Value(),
        };
        var content = Beside(panel.m_DirImg, panel.m_DirNum);
        return Carrying(panel, Tile("Angle", panel.ButClick_Event, AngleCaption, content));
    }

    /// <summary>
    /// Like the score card and mulligan tiles, this one gives its component only the mesh slot, so
    /// its picture is the same whatever the setting.
    /// </summary>
    public static SceneObject SlopeGrid()
    {
        var panel = new GameModeDlg_Grid { m_Mesh = Slot() };
        return Carrying(panel, Tile("Grid", panel.ButtonClick, GridCaption, Symbol(GridIcon, PictureSize)));
    }

    public static SceneObject ScoreCard()
    {
        var panel = new GameModeDlg_ScoreCard { m_Mesh = Slot() };
        return Carrying(panel, Tile("ScoreCard", panel.ButtonClick, CardCaption, Symbol(CardIcon, PictureSize)));
    }

    public static SceneObject Mulligan()
    {
        var panel = new GameModeDlg_Mulligan { m_Mesh = Slot() };
        return Carrying(panel, Tile("Mulligan", panel.ButClick, MulliganCaption, Symbol(Icons.Undo, 28, Theme.Gold)));
    }

    /// <summary>A picture beside a small switch that is on or off.</summary>
    private static SceneObject Switch(Sprite picture, bool isOn) => Row(6,
        Picture(picture, 28, 28),
        Picture(Theme.Pill, 30, 17, isOn ? Theme.Lime : Theme.Track)
            .With(Picture(Theme.Pill, 13, 13, isOn ? Theme.Ink : Theme.Muted).At(isOn ? 6.5f : -6.5f, 0)));
}
