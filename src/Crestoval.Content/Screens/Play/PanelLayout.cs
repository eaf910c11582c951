namespace Crestoval.Content;

/// <summary>
/// Lays the panels of the play screens in one pass, at the end of a frame in which what their places read has changed
/// (<see cref="Record"/>): first every panel that a step moves goes home, then the steps place theirs in the written
/// order of <see cref="Step"/>, each reading what the steps before it placed and the others at home, the sensor's picture
/// and the tab over it last. In every other frame the panels keep their places.
/// </summary>
public static class PanelLayout
{
    /// <summary>The order in which the panels are laid.</summary>
    public enum Step
    {
        /// <summary>The exit of the stroke games: beside the players or beside the figures at the top.</summary>
        Exit,

        /// <summary>The figures at the top, off the flag.</summary>
        Figures,

        /// <summary>The tiles and the profile over them or beside them, clear of what the screen keeps clear.</summary>
        Tiles,

        /// <summary>The lie, which makes way for all of them.</summary>
        Lie,

        /// <summary>The sensor's picture, clear of the panels where they stand (<see cref="SensorPicturePlace"/>).</summary>
        Picture,

        /// <summary>The tab menu, over the picture at the window's edge.</summary>
        Tab,
    }

    private static readonly List<Placing> steps = [];
    private static GameClock? clock;

    /// <summary>What the panels were last laid for; null before the first pass of a game.</summary>
    public static Record? Laid { get; private set; }

    /// <summary>How many frames of this game have laid the panels.</summary>
    public static int Passes { get; private set; }

    /// <summary>Adds a step of the layout for an object's panels, laid while the object shows.</summary>
    public static SceneObject Laying(this SceneObject owner, Step step, Action lay, Action? home = null) =>
        owner.With(new Placing(step, lay, home));

    /// <summary>Whether a step of the layout places an object, or the panel that holds it.</summary>
    public static bool IsPlaced(SceneObject node) =>
        steps.Exists(step => step.IsRunning && !step.IsGone && node.IsIn(step.Owner));

    /// <summary>Lays the panels at the end of the frame if what they read has changed since they were last laid.</summary>
    public static void Run()
    {
        if (clock != Clock)
        {
            (clock, Laid, Passes) = (Clock, null, 0);
            steps.RemoveAll(step => step.Clock != Clock);
        }
        var now = Record.Now();
        if (now == Laid)
            return;

        steps.RemoveAll(step => step.IsGone);
        foreach (var step in steps)
        {
            if (step.IsRunning)
                step.Home?.Invoke();
        }
        foreach (var order in Enum.GetValues<Step>())
        {
            if (order == Step.Picture)
                SensorPicturePlace.Lay();
            foreach (var step in steps)
            {
                if (step.Order == order && step.IsRunning)
                    step.Lay();
            }
        }

        // A panel that takes a narrower form shows another plate: what it was laid for is what stands after the pass.
        Laid = Record.Now();
        Passes++;
        LayoutReadout.Lines = Laid.Value.Lines();
    }

    /// <summary>
    /// All that the places of the panels read: the window's size, the mode, the language and the view; the ball's state,
    /// whether it is addressed and whether the slope grid is laid before a putt; which screens of panels run and which
    /// of their plates show, and whether the sensor's picture shows; and, away from the grid while the ball is not
    /// under way, where the camera stands and looks.
    /// </summary>
    public readonly record struct Record(
        Vector2 Window, _GAME_MODE Mode, _LANG_MODE Language, _VIEW_MODE View, _BALL_STATE? Ball, bool Addressed,
        bool GridShown, int Screens, UInt128 PlatesShown, bool PictureShown, Vector3? CameraAt, Quaternion? CameraTurn)
    {
        public static Record Now()
        {
            bool gridShown = GridClearance.IsShown;
            var ball = CurrentBall?.m_State;
            var camera = !gridShown && ball is not (null or _BALL_STATE.MOVE) ? gObjectMgr.m_CamObject : null;
            UInt128 shown = 0;
            var plates = GridClearance.Plates();
            for (int i = 0; i < plates.Count; i++)
            {
                if (plates[i].Layer == (int)Layer.Panels && plates[i].Plate.Owner.IsShown)
                    shown |= UInt128.One << (i % 128);
            }
            return new(Overlay.Size, gPlay.m_GameMode, gPlay.m_LangMode, gPlay.m_ViewMode, ball,
                m_SenData.m_Ready_State != ReadyStage.Idle, gridShown, GridClearance.PlatesGathered, shown,
                GridClearance.HasPicture, camera?.Position, camera?.Rotation);
        }

        /// <summary>One line a field, for the developer's overlay.</summary>
        public string[] Lines() =>
        [
            $"[ Layout ] laid {Passes} times",
            $"Window : {Window.X:0} x {Window.Y:0}",
            $"Mode : {Mode}  Language : {Language}  View : {View}",
            $"Ball : {Ball?.ToString() ?? "none"}  Addressed : {Addressed}  Grid : {GridShown}",
            $"Screens : {Screens}  Plates shown : {PlatesShown:X}  Picture : {PictureShown}",
            CameraAt is { } at ? $"Camera : {at.X:0.00}, {at.Y:0.00}, {at.Z:0.00}" : "Camera : not read",
        ];
    }

    /// <summary>A step of the layout, on the object whose panels it places.</summary>
    private sealed class Placing(Step order, Action lay, Action? home) : Component
    {
        public Step Order => order;

        public Action Lay => lay;

        public Action? Home => home;

        /// <summary>The clock of the game in which the step was made.</summary>
        public GameClock? Clock { get; private set; }

        public bool IsGone => Owner.IsDestroyed;

        protected override void OnCreate()
        {
            Clock = Services.Clock;
            steps.Add(this);
        }

        protected override void OnDestroy() => steps.Remove(this);
    }
}
