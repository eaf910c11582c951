namespace Crestoval.Content;

/// <summary>
/// The swinging figure with its arrows, and beside it the two scales that mark the classes, the back swing's on the
/// left and the down swing's on the right, the highest class at the top. The scales stand low, under the room beside
/// the golfer's head that the card keeps for its own figures; which hand swings is shown on the other side of the head.
/// </summary>
public static class SwingPathView
{
    public const float Size = SwingMotion.Size;

    /// <summary>From the view's centre down to the middle of the scales.</summary>
    public const float ScaleDrop = 48;

    /// <summary>From the view's centre to the hand's picture, on the side away from the swing's top.</summary>
    public static readonly Vector2 HandPlace = new(-141, 100);

    // The marks only tell: smaller than a target, and without a button's plate.
    private const float CellSize = 32, CellGap = 6, CellPitch = CellSize + CellGap, HandSize = 30;

    /// <summary>The view about the figure's centre, for a card of this inner width.</summary>
    public static SceneObject Build(float width = Size)
    {
        SwingStage full = new(SwingMotion.Full), approach = new(SwingMotion.Approach);
        SceneObject fullLine = full.RedLine("RedLine01"), approachLine = approach.RedLine("RedLine02");
        SceneObject marks = Slot("BG"), arrows = Slot("AllArrow").Hidden();
        float scaleX = width / 2 - CellSize / 2;
        AddPhase("Up", isDown: false);
        AddPhase("Dw", isDown: true);

        SceneObject[] meshes =
            [full.Figure("SwingMan2", fullLine), approach.Figure("Ap_SwingMan", approachLine), arrows];

        // A left-handed golfer swings the other way, and his hand is shown on the other side.
        SceneObject[] hands =
        [
            Picture(GolfArt.RightHanded, HandSize, HandSize).At(HandPlace.X, HandPlace.Y),
            Picture(GolfArt.LeftHanded, HandSize, HandSize).At(-HandPlace.X, HandPlace.Y),
        ];
        var view = new UnDownArrow2
        {
            m_MarkImage = hands,
            m_MarkMesh = meshes,
            m_AniMesh1 = [.. full.Leftovers],
            m_AniMesh2 = [.. approach.Leftovers],
        };
        return new SceneObject("SwingPath", view).With([marks, .. hands, .. meshes]);

        void AddPhase(string phase, bool isDown)
        {
            float x = isDown ? scaleX : -scaleX;
            var color = isDown ? SwingStage.DownColor : SwingStage.UpColor;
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
        return Picture(Theme.Pill, CellSize, CellSize, plate).With(Symbol(sign, 22, ink))
            .At(scaleX, swingClass * CellPitch - ScaleDrop);
    }
}
