namespace Crestoval.Content;

/// <summary>The club analysis: a card between the line of play and the maps, for the mode scenes to hold.</summary>
public static class AnalysisScreen
{
    private const float Width = 340, Inner = 312, TitleHeight = 30, FiguresHeight = 142, PathPad = 4;
    private const float FiguresTotal = TitleHeight + FiguresHeight;

    /// <summary>From the margins at the top right to the card: beside the maps, and under the way to the cup.</summary>
    private static readonly Vector2 Inset = new(140, 84);

    /// <summary>The card, by default where it clears the maps; <paramref name="top"/> moves it down from the top.</summary>
    public static SceneObject Build(float? top = null)
    {
        var view = new GamePlay_ClubAnalysis
        {
            m_DialogMesh =
                [Slot("FullSwing").Hidden(), Slot("Putter").Hidden(), SwingPathView.Build(Inner).Hidden()],
            m_TitleCap = Pair(() => Value(size: 18, align: Alignment.Start)),
            m_ClubFace_Cap = Pair(Heading),
            m_Distance_Cap = Pair(() => Caption(size: 13, align: Alignment.End)),
            m_SwingTempo_Cap = Pair(Heading),
            m_SwingPath_Cap = Caption(size: 13),
            m_ClubFace_Dir = Pair(() => new Image(ClubFaceArt.Direction)),
            m_ClubFace_Line1 = Pair(() => new Image(ClubFaceArt.FaceLine)),
            m_ClubFace_Img = Pair(() => new Image()),
            m_ClubFace_Ang = Pair(() => Value(size: 16)),
            m_Distance_Num = Pair(() => Value(size: 13, align: Alignment.End)),
            m_SwingTempo_Ratio = Pair(() => Value(size: 22, align: Alignment.End)),
            m_SwingTempo_Back = Pair(() => Value(size: 13, align: Alignment.Start)),
            m_SwingTempo_Down = Pair(() => Value(size: 13, align: Alignment.Start)),
        };

        var panels = view.m_DialogMesh;
        SceneObject figures = Figures(view, GamePlay_ClubAnalysis.SwingPanel), rule = Rule(Inner, 1),
            pathCaption = view.m_SwingPath_Cap.In(84, 16),
            swing = Panel(Width, FiguresTotal, figures, rule, pathCaption),
            putter = Panel(Width, FiguresTotal, Figures(view, GamePlay_ClubAnalysis.PutterPanel));
        panels[GamePlay_ClubAnalysis.SwingPanel].With(swing);
        panels[GamePlay_ClubAnalysis.PutterPanel].With(putter);

        // The dock keeps the room of the largest card, and the card stands at its top.
        float inset = top ?? Inset.Y, most = CardHeight(1);
        var box = Box(Width, most, panels);
        var dock = box.Dock(Edge.TopRight, Inset.X, inset);
        Lay(SwingPathView.LeastScale);
        return Screen("GAMEPLAY_CLUB_ANALYSIS", Layer.Panels, dock)
            .With(view).With(new Binding(() => Lay(FigureScale(inset))));

        void Lay(float scale)
        {
            float path = SwingPathView.Height(scale) + PathPad, height = CardHeight(scale);
            float pathMiddle = -height / 2 + path / 2;
            box.Size = swing.Size = new Vector2(Width, height);
            box.At(0, (most - height) / 2);
            figures.At(0, path / 2);
            rule.At(0, pathMiddle + path / 2);
            pathCaption.At(0, pathMiddle + SwingPathView.CaptionY(scale));
            putter.At(0, path / 2);
            panels[GamePlay_ClubAnalysis.ArrowPanel].At(0, pathMiddle);
            SwingPathView.Scale(panels[GamePlay_ClubAnalysis.ArrowPanel], scale);
        }
    }

    private static float CardHeight(float figureScale) => FiguresTotal + SwingPathView.Height(figureScale) + PathPad;

    /// <summary>
    /// The swinging figure as large as the card can be between its top and the sensor's picture below it, up to its
    /// drawn size.
    /// </summary>
    private static float FigureScale(float top)
    {
        float room = Overlay.Size.Y - 2 * Theme.Margin - top - Theme.SensorPictureRise - Theme.SensorPictureSize.Y
            - Theme.Gap;
        return Math.Clamp((room - CardHeight(0)) / SwingPathView.Size, SwingPathView.LeastScale, 1);
    }

    private static T[] Pair<T>(Func<T> make) => [make(), make()];

    private static Label Heading() => Caption(size: 13, align: Alignment.Start);

    /// <summary>The title and the distance, over the club face and the tempo.</summary>
    private static SceneObject Figures(GamePlay_ClubAnalysis view, int panel)
    {
        const float dial = ClubFaceArt.Size;
        return Box(Width, TitleHeight + FiguresHeight,
            Picture(Theme.Pill, 4, 20, Theme.Gold).At(-154, 60),
            view.m_TitleCap[panel].In(124, 26).At(-83, 60),
            view.m_Distance_Cap[panel].In(120, 16).At(96, 74),
            view.m_Distance_Num[panel].In(170, 32).At(71, 52),
            Rule(Inner, 1).At(0, 33),
            view.m_ClubFace_Cap[panel].In(150, 16).At(-81, 19),
            Stack(
                Picture(ClubFaceArt.Dial, dial, dial), view.m_ClubFace_Img[panel].In(dial, dial),
                view.m_ClubFace_Line1[panel].In(dial, dial), view.m_ClubFace_Dir[panel].In(dial, dial)).At(-108, -35),
            view.m_ClubFace_Ang[panel].In(70, 46).At(-22, -35),
            Rule(1, 108).At(18, -30),
            view.m_SwingTempo_Cap[panel].In(93, 16).At(74.5f, 19),
            view.m_SwingTempo_Ratio[panel].In(42, 26).At(140, 22),
            Picture(Theme.Pill, 3, 42, SwingStage.UpColor).At(29, -16),
            view.m_SwingTempo_Back[panel].In(124, 52).At(98, -13),
            Picture(Theme.Pill, 3, 42, SwingStage.DownColor).At(29, -64),
            view.m_SwingTempo_Down[panel].In(124, 52).At(98, -61));
    }
}
