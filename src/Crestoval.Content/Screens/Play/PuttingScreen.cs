/*
 * Builds the scene of putting practice, with the analysis of the putt in the same scene one row of
 * tiles down. Each builder first makes its GameModeDlg component with empty labels and pictures,
 * then lays those same objects out in tiles wired to its ButClick methods, so component and layout
 * share one set of widgets. Build docks the finished pieces, placing those in the middle by the
 * sizes of the side bars.
 */
using static Crestoval.Content.Tiles;

namespace Crestoval.Content;

/// <summary>The overlay of putting practice: three bars along the top, and the last putt along the bottom.</summary>
public static class PuttingScreen
{
    /// <summary>
    /// The texts run English, Korean, Japanese, simplified Chinese, traditional Chinese; a new
    /// phrase has to keep that order.
    /// </summary>
    private static readonly Phrase Sensor = new("SENSOR", "센서", "センサー", "传感器", "感測器");
    private static readonly Phrase ToCup = new("TO CUP", "목표 거리", "カップまで", "目标距离", "目標距離");
    private static readonly Phrase Info = new("INFO", "정보", "情報", "信息", "資訊");

    public static void Register(Catalog catalog) =>
        catalog.AddScene("GamePlay_Putting", () => [Build(), AnalysisScreen.Build(top: Theme.TileSize.Y + Theme.Gap)]);

    private static SceneObject Build()
    {
        // Built before anything is docked, because the room and the offsets below come from their
        // sizes. The wider side bar counts twice, as a centred title must clear it on both sides:
        // bars of 300 and 400 count as 800.
        var (left, title, right) = (LeftBar(), TitleBar(), RightBar());

        // In the middle, or in a window too narrow for that, just beside the bar at the left. The distances of a putt
        // rest one slide below the title and go up into its place, under it, so that they stay whole as they go.
        float room = 2 * (Theme.Margin + MathF.Max(left.Size.X, right.Size.X) + Theme.Gap) + title.Size.X;
        SceneObject AtTitle(SceneObject box, float below) =>
            box.Dock(room, (Edge.Top, 0, below), (Edge.TopLeft, left.Size.X + Theme.Gap, below));
        // Rise is also what ResultPanels.Rolling measures its fade from, so the distances must be
        // docked exactly that far down.
        return Screen("GAMEPLAY_PUTTING", Layer.Panels,
            AtTitle(ResultPanels.Rolling(title.Size.X), GameModeDlg_Dist00.Rise),
            left.Dock(Edge.TopLeft),
            AtTitle(title, 0),
            right.Dock(Edge.TopRight),
            RandomDistance().Dock(Edge.TopLeft, y: Theme.TileSize.Y + Theme.Gap),
            ResultPanels.Practice().Dock(Edge.BottomLeft)).With(new GamePlay_PuttingPractice());
    }

    private static SceneObject LeftBar()
    {
        var bar = new GameModeDlg_StatusBar01
        {
            m_Mesh = Slot(),
            m_Bluetooth_Img = Pictures(GolfArt.SensorUnlinked, GolfArt.SensorLinked),
            m_Distance_Info = Value(),
            m_Speed_Info = Value(),
        };
        return Carrying(bar, Row(Theme.Gap,
            Tile("Sensor", bar.ButClick_Bluetooth, Sensor, Stack(bar.m_Bluetooth_Img)),
            Tile("ToCup", bar.ButClick_Distance, ToCup, bar.m_Distance_Info.In(104, PictureSize), 120),
            Tile("SpeedUnit", bar.ButClick_Speed, Speed, bar.m_Speed_Info.In(80, PictureSize), 92)));
    }

    private static SceneObject RightBar()
    {
        // The pictures go in by position: without the ball first, and the right hand first.
        var bar = new GameModeDlg_StatusBar02
        {
            m_Mesh = Slot(),
            m_BallHit_Img = Pictures(GolfArt.WithoutBall, GolfArt.WithBall),
            m_GreenSpeed_Num = Value(),
            m_Batter_Img = Pictures(GolfArt.RightHanded, GolfArt.LeftHanded),
            m_Batter_Info = Value(),
        };
        return Carrying(bar, Row(Theme.Gap,
            Tile("BallHit", bar.ButClick_BallHit, Ball, Stack(bar.m_BallHit_Img)),
            Tile("GreenSpeed", bar.ButClick_GreenSpeed, Green,
                Beside(Pictures(GolfArt.GreenSpeed), bar.m_GreenSpeed_Num)),
            Tile("Hand", bar.ButClick_Batter, Hand, Beside(bar.m_Batter_Img, bar.m_Batter_Info)),
            Tile("Info", bar.ButClick_Info, Info, Symbol(Icons.Info, PictureSize))));
    }

    private static SceneObject TitleBar()
    {
        var bar = new GameModeDlg_Title01
        {
            m_Mesh = Slot(),
            m_Title = Value(),
            m_Battery = GaugeBar(Theme.Lime),
            m_ShotCount = Value(size: 24).Colored(Theme.Gold),
        };
        var counter = Well(76, Theme.TargetSize,
            Row(2, bar.m_ShotCount.In(32, 30), Symbol(Icons.Undo, 18, Theme.Muted)));
        // Places count from the plate's middle: the counter, 76 wide at 102, spans 64 to 140 and
        // leaves 8 before the edge at 148.
        var plate = Panel(296, Theme.TileSize.Y,
            GolfArt.Battery(bar.m_Battery).At(-108, 0),
            bar.m_Title.In(146, 48).At(-6, 0),
            counter.OnClick("ClearCount", bar.ButClick_ShotClear).At(102, 0));
        return Carrying(bar, plate);
    }

    private static SceneObject RandomDistance()
    {
        var panel = new GameModeDlg_Dist01 { m_Mesh = Slot(), m_Text = Value(size: 30) };
        // Flag, text, loudspeaker and two gaps take 28 + 124 + 16 + 12 = 180 of the button's 212.
        var content = Row(6,
            Symbol(Icons.Flag, 28, Theme.Gold), panel.m_Text.In(124, 36), ResultPanels.SpeechMark(panel.m_Text));
        return Carrying(panel,
            PanelButton("SpeakTarget", panel.ButClick_TargetDistance, 212, Theme.TileSize.Y, content));
    }
}
