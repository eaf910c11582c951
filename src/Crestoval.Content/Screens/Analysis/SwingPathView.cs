namespace Crestoval.Content;

/// <summary>
/// The swinging figure with its arrows, and beside it the two scales that mark the classes, the back swing's on the
/// left and the down swing's on the right, the highest class at the top. The scales' captions stand between their top
/// marks, over the figure, where the arrows never reach.
/// </summary>
public static class SwingPathView
{
    public const float Size = SwingMotion.Size;

    /// <summary>The least share of its drawn size that the figure is given, in the shortest window.</summary>
    public const float LeastScale = 0.75f;

    /// <summary>
    /// The height of the view at a share of the figure's drawn size: the figure's, with the scales in the middle.
    /// </summary>
    public static float Height(float scale) => Size * scale;

    /// <summary>
    /// From the view's centre to the middle of a caption for the whole view: under the scales' captions, above the
    /// highest arrow.
    /// </summary>
    public static float CaptionY(float scale) => Height(scale) / 2 - 1.5f * CaptionHeight - CaptionGap;

    // The marks only tell: smaller than a target, and without a button's plate.
    private const float CellSize = 32, CellGap = 6, CellPitch = CellSize + CellGap;
    private const float CaptionHeight = 16, CaptionGap = 2, CaptionWidth = 100, Inside = 6, HandSize = 30;


    /// <summary>
    /// The view about the figure's centre, for a card of this inner width. <see cref="Scale"/> sizes the figure; the
    /// scales, their captions and the hand keep their size.
    /// </summary>
    public static SceneObject Build(float width = Size)
    {
        SwingStage full = new(SwingMotion.Full), approach = new(SwingMotion.Approach);
        SceneObject fullLine = full.RedLine("RedLine01"), approachLine = approach.RedLine("RedLine02");
        SceneObject marks = Slot("BG"), arrows = Slot("AllArrow").Hidden();
        float scaleX = width / 2 - CellSize / 2;
        List<SceneObject> captions = [];
        AddPhase("Up", isDown: false);
        AddPhase("Dw", isDown: true);

        SceneObject[] meshes =
            [full.Figure("SwingMan2", fullLine), approach.Figure("Ap_SwingMan", approachLine), arrows];

        // Which hand swings, under the captions, beside the scale on its side.
        SceneObject[] hands =
        [
            Picture(GolfArt.RightHanded, HandSize, HandSize),
            Picture(GolfArt.LeftHanded, HandSize, HandSize),
        ];
        var view = new UnDownArrow2
        {
            m_MarkImage = hands,
            m_MarkMesh = meshes,
            m_AniMesh1 = [.. full.Leftovers],
            m_AniMesh2 = [.. approach.Leftovers],
        };
        var root = new SceneObject("SwingPath", view).With([marks, .. hands, .. meshes]);
        return root.With(new FigureScale(scale =>
        {
            root.LocalScale = new Vector3(scale, scale, 1);
            marks.LocalScale = new Vector3(1 / scale, 1 / scale, 1);
            foreach (var caption in captions)
                caption.At(caption.LocalPosition.X, (Height(scale) - CaptionHeight) / 2);
            float handHalf = HandSize * scale / 2;
            var handPlace = new Vector2(scaleX - CellSize / 2 - Inside - handHalf,
                Height(scale) / 2 - CaptionHeight - CaptionGap - handHalf) / scale;
            hands[0].At(handPlace.X, handPlace.Y);
            hands[1].At(-handPlace.X, handPlace.Y);
        }));

        void AddPhase(string phase, bool isDown)
        {
            float x = isDown ? scaleX : -scaleX;
            var color = isDown ? SwingStage.DownColor : SwingStage.UpColor;
            var caption = isDown ? GamePlay_ClubAnalysis.DownSwing : GamePlay_ClubAnalysis.BackSwing;
            float captionX = x + (isDown ? -1 : 1) * (CellSize / 2 + Inside + CaptionWidth / 2);
            var captionBox = Value(size: 13, align: isDown ? Alignment.End : Alignment.Start).Colored(color)
                .Saying(caption, CaptionWidth, CaptionHeight).At(captionX, 0);
            captions.Add(captionBox);
            marks.With(captionBox);
            foreach (var (swingClass, name) in UnDownArrow2.Classes)
            {
                var mark = ScaleCell(swingClass, x, color, Theme.Ink).Named($"UiMark_{phase}_{name}").Hidden();
                marks.With(ScaleCell(swingClass, x, Color.White with { A = 0 }, Theme.Muted with { A = 0.5f }), mark);
                arrows.With(
                    Holder($"{phase}_{name}", full.Arrow(swingClass, isDown), mark, fullLine),
                    Holder($"App{phase}_{name}", approach.Arrow(swingClass, isDown), mark, approachLine));
            }
        }
    }

    /// <summary>Sizes a view that <see cref="Build"/> made: the figure at this share of its drawn size.</summary>
    public static void Scale(SceneObject view, float scale) => view.Get<FigureScale>()!.Apply(scale);

    /// <summary>One figure and one pair of arrows that the space key sets going.</summary>
    public static SceneObject KeyTest()
    {
        var stage = new SwingStage(SwingMotion.Full);
        var redLine = stage.RedLine("RedLine01");
        var figure = stage.Figure("SwingMan", redLine);
        redLine.Active = true;
        figure.Get<ClipPlayer>()!.Play(SwingClips.FigureStill);
        return Panel(Size, Size, figure, stage.Arrow(0, isDown: false), stage.Arrow(0, isDown: true))
            .Named("UnDownArrow").With(new UnDownArrow());
    }

    /// <summary>Shows an arrow only while its class is marked and its kind of swing is on.</summary>
    private static SceneObject Holder(string name, SceneObject arrow, SceneObject mark, SceneObject redLine)
    {
        return new SceneObject(name, new Binding(Follow)).With(arrow.Hidden());

        void Follow()
        {
            bool isWanted = mark.Active && redLine.Active;

            // An arrow put away in mid-flight must not fly on when its class comes up again.
            if (arrow.Active && !isWanted)
                arrow.Get<ClipPlayer>()!.Play(SwingClips.Idle);
            arrow.Active = isWanted;
        }
    }

    /// <summary>Arrows down for a class below the plane, a dot for one on it, arrows up for one above.</summary>
    private static SceneObject ScaleCell(int swingClass, float scaleX, Color plate, Color ink)
    {
        var sign = swingClass switch
        {
            -2 => new Icon("M6 6l6 5 6-5M6 13l6 5 6-5", lineWidth: 2.6f),
            -1 => new Icon("M6 9.5l6 5 6-5", lineWidth: 2.6f),
            1 => new Icon("M6 14.5l6-5 6 5", lineWidth: 2.6f),
            2 => new Icon("M6 11l6-5 6 5M6 18l6-5 6 5", lineWidth: 2.6f),
            _ => new Icon("M12 12h.1", lineWidth: 9),
        };
        return Picture(Theme.Pill, CellSize, CellSize, plate).With(Symbol(sign, 22, ink)).At(scaleX, swingClass * CellPitch);
    }
}

/// <summary>What a swing view moves when its figure changes size.</summary>
internal sealed class FigureScale(Action<float> apply) : Component
{
    public void Apply(float scale) => apply(scale);
}
