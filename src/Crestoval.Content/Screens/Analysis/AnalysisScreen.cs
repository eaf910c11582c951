namespace Crestoval.Content;

/// <summary>
/// The club analysis: a card between the line of play and the maps, for the mode scenes to hold. A swing's card has the
/// tempo in one row under its title, and the club face beside the golfer's head, so that the golfer is drawn at his
/// full size in the shortest window; a putt's card has no golfer, and the tempo beside the club face.
/// </summary>
public static class AnalysisScreen
{
    public const string Name = "GAMEPLAY_CLUB_ANALYSIS";

    private const float Width = 340, Inner = 312;

    /// <summary>From the top of a swing's card to the top of the golfer's picture, whose first rows are empty.</summary>
    private const float Band = 108;

    private const float SwingHeight = Band + SwingPathView.Size, PutterHeight = 178;

    /// <summary>The header and the figures of a putt's card, over the room left under them.</summary>
    private const float FiguresHeight = 172;

    /// <summary>From the card's top to the rule under its title and distance.</summary>
    private const float TitleRule = 53;

    /// <summary>From the golfer's picture's centre to the club face's dial, on the side of the golfer's head.</summary>
    private static readonly Vector2 Dial = new(58, 90);

    private const float DialSize = 56;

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
            m_ClubFace_Cap = [Caption(size: 13), Heading()],
            m_Distance_Cap = Pair(() => Caption(size: 13, align: Alignment.End)),
            m_SwingTempo_Cap = [Caption(size: 13), Heading()],
            m_SwingPath_Cap = Caption(size: 13),
            m_ClubFace_Dir = Pair(() => new Image(ClubFaceArt.Direction)),
            m_ClubFace_Line1 = Pair(() => new Image(ClubFaceArt.FaceLine)),
            m_ClubFace_Img = Pair(() => new Image()),
            m_ClubFace_Ang = Pair(() => Value(size: 16)),
            m_Distance_Num = Pair(() => Value(size: 13, align: Alignment.End)),
            m_SwingTempo_Ratio = [Value(size: 22), Value(size: 22, align: Alignment.End)],
            m_SwingTempo_Back = Pair(() => Value(size: 13, align: Alignment.Start)),
            m_SwingTempo_Down = [Value(size: 13, align: Alignment.End), Value(size: 13, align: Alignment.Start)],
        };

        var panels = view.m_DialogMesh;
        const int swingPanel = GamePlay_ClubAnalysis.SwingPanel, putterPanel = GamePlay_ClubAnalysis.PutterPanel;
        float golferY = SwingPathView.Size / 2 - SwingHeight / 2;
        var beside = Box(Inner, SwingPathView.Size,
            [.. SwingFace(view), view.m_SwingPath_Cap.In(84, 16).At(-114, Dial.Y + 41)]).At(0, golferY);
        var swing = Panel(Width, SwingHeight, Header(view, swingPanel, SwingHeight), SwingTempo(view, SwingHeight),
            beside);
        var putter = Panel(Width, PutterHeight, Header(view, putterPanel, PutterHeight),
            Figures(view, putterPanel).At(0, PutterHeight / 2 - FiguresHeight / 2));
        panels[swingPanel].With(swing);
        panels[putterPanel].With(putter.At(0, (SwingHeight - PutterHeight) / 2));
        panels[GamePlay_ClubAnalysis.ArrowPanel].At(0, golferY);

        // The figures beside the golfer's head go over to the other side for a left-handed golfer, who swings the other
        // way.
        var leftHanded = panels[GamePlay_ClubAnalysis.ArrowPanel].Get<UnDownArrow2>()!.m_MarkImage[1];
        beside.With(new Binding(() =>
        {
            if (leftHanded.Active == beside.Children[0].LocalPosition.X < 0)
                return;
            foreach (var part in beside.Children)
                part.At(-part.LocalPosition.X, part.LocalPosition.Y);
        }));

        var box = Box(Width, SwingHeight, panels);
        return Screen(Name, Layer.Panels, box.Dock(Edge.TopRight, Inset.X, top ?? Inset.Y))
            .With(view);
    }

    private static T[] Pair<T>(Func<T> make) => [make(), make()];

    private static Label Heading() => Caption(size: 13, align: Alignment.Start);

    /// <summary>The title and the distance along the top of a card of this height, over a rule.</summary>
    private static SceneObject Header(GamePlay_ClubAnalysis view, int panel, float height)
    {
        float top = height / 2;
        return Box(Width, height,
            Picture(Theme.Pill, 4, 20, Theme.Gold).At(-154, top - 26),
            view.m_TitleCap[panel].In(124, 26).At(-83, top - 26),
            view.m_Distance_Cap[panel].In(120, 16).At(96, top - 12),
            view.m_Distance_Num[panel].In(170, 32).At(71, top - 34),
            Rule(Inner, 1).At(0, top - TitleRule));
    }

    /// <summary>
    /// The tempo of a swing in one row under the header: the back swing on the left over its scale, the down swing on
    /// the right over its own, and their ratio between them, over its caption.
    /// </summary>
    private static SceneObject SwingTempo(GamePlay_ClubAnalysis view, float height)
    {
        const int panel = GamePlay_ClubAnalysis.SwingPanel;
        float row = height / 2 - TitleRule - 29;
        return Box(Width, height,
            Picture(Theme.Pill, 3, 42, SwingStage.UpColor).At(-153, row - 3),
            view.m_SwingTempo_Back[panel].In(124, 52).At(-85, row),
            view.m_SwingTempo_Ratio[panel].In(46, 26).At(0, row - 5),
            view.m_SwingTempo_Cap[panel].In(104, 16).At(0, row - 34),
            Picture(Theme.Pill, 3, 42, SwingStage.DownColor).At(153, row - 3),
            view.m_SwingTempo_Down[panel].In(124, 52).At(85, row));
    }

    /// <summary>The club face of a swing, about the golfer's picture's centre, in the room beside his head.</summary>
    private static SceneObject[] SwingFace(GamePlay_ClubAnalysis view)
    {
        const int panel = GamePlay_ClubAnalysis.SwingPanel;
        return
        [
            FaceDial(view, panel, DialSize).At(Dial.X, Dial.Y),
            view.m_ClubFace_Cap[panel].In(96, 16).At(Dial.X + 50, Dial.Y + 41),
            view.m_ClubFace_Ang[panel].In(64, 46).At(Dial.X + 66, Dial.Y),
        ];
    }

    private static SceneObject FaceDial(GamePlay_ClubAnalysis view, int panel, float size) => Stack(
        Picture(ClubFaceArt.Dial, size, size), view.m_ClubFace_Img[panel].In(size, size),
        view.m_ClubFace_Line1[panel].In(size, size), view.m_ClubFace_Dir[panel].In(size, size));

    /// <summary>The club face beside the tempo, under the header of a putt's card.</summary>
    private static SceneObject Figures(GamePlay_ClubAnalysis view, int panel)
    {
        const float dial = ClubFaceArt.Size;
        return Box(Width, FiguresHeight,
            view.m_ClubFace_Cap[panel].In(150, 16).At(-81, 19),
            FaceDial(view, panel, dial).At(-108, -35),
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
