/*
 * Builds the pictures of one swing motion: the red line with its neighbouring tracks, the golfer's
 * figure, and an arrow for each direction. Clip players drive them: a clip passes its time to a
 * local function, which updates captured variables that the paint functions read. An arrow's clip
 * also stores its swing class in the stage, and the figure's painting reads it there, so arrows
 * and figure must come from the same stage. Parts that outlast their clips are gathered in a
 * shared list, hidden as they are added.
 */
using SkiaSharp;
using static Crestoval.Content.SwingMotion;

namespace Crestoval.Content;

/// <summary>
/// Makes the figure and the arrows of one kind of swing. The figure swings along whichever arrow is playing.
/// </summary>
internal sealed class SwingStage(SwingMotion motion)
{
    public static readonly Color UpColor = Color.Hex(0x4FC8FF), DownColor = Theme.Gold;

    /// <summary>
    /// Metres between a track and each of its two arrows, so that both show when the classes are the same.
    /// </summary>
    private const float Lane = 0.035f;

    /// <summary>The share of a track, at the ball, that the arrows leave free.</summary>
    private const float Clearance = 0.08f;

    /// <summary>
    /// Time from the top of the swing in which the figure passes from the class of the way up to
    /// that of the way down.
    /// </summary>
    private const float ChangeOfPlaneSeconds = 0.3f;

    /// <summary>
    /// Points right and is filled with white, so an angle of zero means "to the right" and the
    /// image's colour can tint it.
    /// </summary>
    private static readonly Sprite Arrowhead = new Drawing(24, 24, canvas =>
    {
        canvas.StrokePath("M22 12L5 20L8 12L5 4z", Theme.Ink, 2.5f);
        canvas.FillPath("M22 12L5 20L8 12L5 4z", Color.White);
    });

    /// <summary>
    /// Written by the arrows' clips and read by the figure's painting; both stay 0, the red line's
    /// class, until an arrow plays.
    /// </summary>
    private int upClass, downClass;

    /// <summary>
    /// What the clips and the routine switch on, and nothing switches off before the next swing is set up.
    /// </summary>
    public List<SceneObject> Leftovers { get; } = [];

    /// <summary>The red line of the swing plane, between the faint tracks of the other classes.</summary>
    public SceneObject RedLine(string name) => Leftover(Sheet(motion.Picture(canvas =>
    {
        using var turf = Art.Fill(Color.Hex(0x5FAE48, 0.5f));
        canvas.DrawOval(0.3f, 0.01f, 0.88f, 0.11f, turf);
        // Class 0 is left out because the red line runs there, drawn last so that it lies on top.
        foreach (int swingClass in new[] { -2, -1, 1, 2 })
            canvas.Polyline(SwingLines.Stretch(share => motion.Track(swingClass, share), 0, 1), Theme.Hairline, 0.014f);
        canvas.Polyline([Ball, motion.Track(0, 1) + 0.12f * UpPlane], Theme.Warning, 0.02f);
    })).Named(name));

    public SceneObject Figure(string name, SceneObject redLine)
    {
        // The clips write these two through Show and Paint reads them; their hash is the picture's
        // state, which changes with the time and the direction.
        var (seconds, isDown) = (0f, false);
        var body = Leftover(Sheet(motion.Picture(Paint, () => HashCode.Combine(seconds, isDown))));
        var player = new ClipPlayer(
            new Clip(SwingClips.Idle, 0, _ => body.Active = false),
            new Clip(SwingClips.FigureStill, 0, _ => Show(0, false)),
            new Clip(SwingClips.FigureUp, TopTime, time => Show(time, false)),
            new Clip(SwingClips.FigureDown, FinishTime, time => Show(time, true)));
        return new SceneObject(name, player).Holding(redLine, body);

        void Show(float time, bool down) => (seconds, isDown, body.Active) = (time, down, true);

        void Paint(SKCanvas canvas)
        {
            // The struck ball flies away from the viewer.
            float flown = isDown ? MathF.Max(seconds - ImpactTime, 0) / (FinishTime - ImpactTime) : 0;
            // The ball rises fast at first and shrinks to nothing: a quarter of the way through
            // its flight it is 0.85 up with a radius of 0.0255, and at the end the radius is 0.
            canvas.Circle(Ball.X + 0.1f + 0.1f * flown, Ball.Y + 1.7f * MathF.Sqrt(flown), 0.034f * (1 - flown),
                Color.White);
            // Coming down, the class is blended: from class -2 up to class 1 down, the figure is
            // at -0.5 after 0.15 s and stays at 1 from 0.3 s on.
            GolferArt.Paint(canvas, isDown
                ? motion.ComingDown(seconds).OfClass(float.Lerp(upClass, downClass,
                    MathF.Min(seconds / ChangeOfPlaneSeconds, 1)))
                : motion.GoingUp(seconds).OfClass(upClass));
        }
    }

    /// <summary>
    /// "UM" or "DM": a ribbon that grows behind the club head, with one arrowhead at its tip and one halfway.
    /// </summary>
    public SceneObject Arrow(int swingClass, bool isDown)
    {
        // Shares run from the ball (0) to the top (1), so the way down starts at 1 and its tip
        // falls, while the way up starts just clear of the ball.
        float start = isDown ? 1 : Clearance, tip = start;
        var color = isDown ? DownColor : UpColor;
        SceneObject[] heads = [Head("Arrow01", 27), Head("Arrow02", 18)];
        var ribbon = Sheet(motion.Picture(PaintRibbon, () => tip.GetHashCode())).Hidden();
        // Both heads are placed in the same step, so the first one's newest point is enough to
        // tell that the trails have changed.
        var trails = Sheet(new Drawing(Size, Size, PaintTrails)
        {
            State = () => heads[0].Get<Streak>()!.Points.LastOrDefault().GetHashCode(),
        });
        // The ribbon of the way up stays out of the list; its Idle clip is what hides it.
        if (isDown)
            Leftover(ribbon);
        var cues = new AE01();
        // The heads and their trails show from begin; end stops the trails and is also the length
        // of the clip.
        var (begin, end) = isDown ? (0.3f, ImpactTime + 0.15f) : (TakeawayTime + 0.2f, TopTime);
        var player = new ClipPlayer(
            new Clip(SwingClips.Idle, 0, _ => ribbon.Active = false)
            {
                Cues = [Cue(0, AE01.Hide), Cue(0, AE01.TrailOff)],
            },
            new Clip(isDown ? SwingClips.ArrowDown : SwingClips.ArrowUp, end, Move)
            {
                Cues =
                    [Cue(0, AE01.TrailEmpty), Cue(begin, AE01.Show), Cue(begin, AE01.TrailOn), Cue(end, AE01.TrailOff)],
            });
        var arrow = new SceneObject(isDown ? "DM" : "UM", player, cues).Holding([ribbon.With(trails), .. heads]);
        // The heads are not children of the ribbon, so this keeps them switched on and off with
        // it.
        return arrow.With(new Binding(() => heads[0].Active = heads[1].Active = ribbon.Active));

        // The two directions shift to opposite sides of the track, 0.07 apart when their classes
        // are equal.
        Vector2 Curve(float share) => motion.Track(swingClass, share) + (isDown ? Lane : -Lane) * AbovePlane;

        SceneObject Head(string name, float size) =>
            new Image(Arrowhead) { Color = color, Enabled = false }.In(size, size).Named(name).With(new Streak());

        (float, Action) Cue(float seconds, int action) => (seconds, () => Send(action));

        // An action is an offset from each head's first event number, so one call reaches both
        // heads.
        void Send(int action)
        {
            cues.SwingPathAniEvn(AE01.FirstHead + action);
            cues.SwingPathAniEvn(AE01.SecondHead + action);
        }

        void Move(float seconds)
        {
            (upClass, downClass) = isDown ? (upClass, swingClass) : (swingClass, downClass);
            // The tip never comes nearer the ball than the clearance. Place relies on this, as it
            // looks back along the track by that same share and must not go below 0.
            tip = MathF.Max(isDown ? motion.ReachComingDown(seconds) : motion.ReachGoingUp(seconds), Clearance);
            ribbon.Active = true;
            Place(heads[0], tip);
            Place(heads[1], float.Lerp(start, tip, 0.45f));
        }

        void Place(SceneObject head, float share)
        {
            var place = motion.ToUnits(Curve(share));
            // The direction is taken from a short chord that ends at the head. It is turned round
            // on the way down, where shares fall as the club moves.
            var heading = (Curve(share) - Curve(share - Clearance)) * (isDown ? -1 : 1);
            head.At(place.X, place.Y).LocalRotation =
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(heading.Y, heading.X));
        }

        void PaintRibbon(SKCanvas canvas)
        {
            if (tip == start)
                return;
            // The wider dark line goes first and leaves a rim of 0.01 on either side of the
            // colour.
            canvas.Polyline(SwingLines.Stretch(Curve, start, tip), Theme.Ink with { A = 0.55f }, 0.06f);
            canvas.Polyline(SwingLines.Stretch(Curve, start, tip), color, 0.04f);
        }

        void PaintTrails(SKCanvas canvas)
        {
            // The streak's points count from the middle with y upwards, the canvas from its top
            // left corner with y downwards.
            canvas.Translate(Size / 2, Size / 2);
            canvas.Scale(1, -1);
            foreach (var points in heads.Select(head => head.Get<Streak>()!.Points).Where(points => points.Count > 1))
                canvas.Polyline(points.Select(point => point.Position), color with { A = 0.35f }, 11);
        }
    }

    private static SceneObject Sheet(Sprite picture) => Picture(picture, Size, Size);

    private SceneObject Leftover(SceneObject part)
    {
        Leftovers.Add(part.Hidden());
        return part;
    }
}
