namespace Crestoval.Game;

/// <summary>
/// The slope grid: a net of 1 m squares laid on the ground ahead of a putt, with beads that run downhill.
/// </summary>
public sealed class GolfProcessorGrid2 : Component
{
    private const int Rows = 20, Columns = 6;
    private const float WaveRestartSeconds = 5;

    // The ramp has this many steps either side of level.
    private const int RampSteps = 256;

    private static readonly Color LineColor = new(0.75f, 0.75f, 0.75f, 0.4f);

    public required Camera m_MainCam;

    /// <summary>The colours of height, from far below the ball at the left to far above it at the right.</summary>
    public required Texture m_ColorImage;

    public required Texture m_LineTexture2D;

    // The parents of what runs along the putt, and of what runs across it.
    public required SceneObject m_LineFront, m_WaveFront, m_LineSide, m_WaveSide;

    /// <summary>The number of rows in use beyond the ball's.</summary>
    public int m_GridLineCount;

    private readonly GolfFunction_Terrain m_Terrain = new();
    private readonly (Vector3 Position, Color Color)[,] m_GridData = new (Vector3, Color)[Rows, Columns];
    private readonly List<Segment> segments = [];
    private float m_WaveTimeCount;

    public bool m_GridShow
    {
        get => m_LineFront.Active;
        private set => m_LineFront.Active = m_LineSide.Active = m_WaveFront.Active = m_WaveSide.Active = value;
    }

    /// <summary>The ramp's colour for a height, its ends standing for <paramref name="fHeightMax"/> or more.</summary>
    public Color Color_GetHeight(float fBaseY, float fPosY, float fHeightMax)
    {
        int step = (int)(RampSteps * Math.Clamp((fPosY - fBaseY) / fHeightMax, -1, 1));
        return m_ColorImage[RampSteps + Math.Min(step, RampSteps - 1), 8];
    }

    protected override void OnStart()
    {
        m_GridShow = false;
        for (int column = 0; column < Columns; column++)
            AddList(m_LineFront, m_WaveFront, "Grid/WaveSide2", Rows - 1, i => new((i, column), (i + 1, column)));
        for (int row = 0; row < Rows; row++)
            AddList(m_LineSide, m_WaveSide, "Grid/WaveSide1", Columns - 1, i => new((row, i), (row, i + 1)));
    }

    protected override void OnFrame()
    {
        if (gPlay.m_ViewMode != _VIEW_MODE.PLAY)
        {
            m_GridShow = false;
            return;
        }
        if (CurrentHole is not { } hole || CurrentBall is not { } ball)
            return;

        bool show = m_GridShow;
        if (ball.m_Event_Grid)
        {
            ball.m_Event_Grid = false;
            GridData_Setup(hole, ball);
            show = IsWantedFor(ball) ?? show;
        }
        show &= ball.m_State == _BALL_STATE.READY;
        show ^= Input.WasPressed(Key.G) ^ gPlay.m_Grid_Event;
        m_GridShow = gPlay.m_GridEx_Event ? gPlay.m_GridEx_Show : show;
        gPlay.m_Grid_Event = gPlay.m_GridEx_Event = false;
        Wave_Update();
    }

    /// <summary>Whether a shot begins with the grid shown; null when the mode does not care.</summary>
    private static bool? IsWantedFor(GolfBall ball) => gPlay.m_GameMode switch
    {
        var mode when mode.IsStrokeGame() => ball.m_Shot_Area.IsPuttingSurface() || ball.ClubType_Putter(),
        var mode when mode.IsMiniPutting() => true,
        _GAME_MODE.GAME_LONG => false,
        _GAME_MODE.PUTTING_PRACTICE =>
            gOption.m_PuttingPractice_LieAngle_UpDown != 0 || gOption.m_PuttingPractice_LieAngle_RightLeft != 0,
        _ => null,
    };

    /// <summary>Adds one column or row: a list of lines, and a list of beads to run on them.</summary>
    private void AddList(
        SceneObject lineParent, SceneObject waveParent, string waveTemplate, int count, Func<int, Ends> endsOf)
    {
        string name = $"List{(lineParent.Children.Count + 1).Text("00")}";
        SceneObject lines = new(name), waves = new(name);
        var material = new Material(Shader.Named("Particles/Alpha Blended")) { MainTexture = m_LineTexture2D };
        for (int i = 0; i < count; i++)
        {
            var line = new LineRenderer(material);
            (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (0.02f, 0.02f, LineColor, LineColor);
            lines.With(new SceneObject($"Pos{(i + 1).Text("00")}", line));
            var wave = Resources.BuildTemplate(waveTemplate)?.Attach(new GridWave2());
            if (wave is not null)
                waves.With(wave.Owner);
            segments.Add(new Segment(endsOf(i), line, wave));
        }
        lineParent.With(lines);
        waveParent.With(waves);
    }

    private void GridData_Setup(GolfHole hole, GolfBall ball)
    {
        var (start, front) = (ball.m_Shot_Pos, m_MainCam.Owner.Heading());
        float level = start.Y - GolfDef.BALL_RADIUS;
        float heightRange = ball.m_Shot_Area.IsPuttingSurface() ? 0.1f : 1;
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                var point = start + front * row - GolfTerms.LeftOf(front) * (column - (Columns - 1) / 2f);
                point = m_Terrain.AnswerUnder(point)?.m_Pos ?? point;
                m_GridData[row, column] =
                    (point.Raised(GolfDef.BALL_RADIUS), Color_GetHeight(level, point.Y, heightRange));
            }
        }

        // The grid reaches a little beyond the cup.
        m_GridLineCount = Math.Min((int)GolfUtil.Distance3D_XZ(hole.m_HoleCup_Average, start) + 3, Rows - 1);
        foreach (var segment in segments)
            Lay(segment, Rotations.Looking(front));
    }

    private void Lay(Segment segment, Quaternion heading)
    {
        var (near, far) = segment.Ends;
        var (first, second) = (m_GridData[near.Row, near.Column], m_GridData[far.Row, far.Column]);
        segment.Line.Points = [first.Position, second.Position];
        segment.Line.Owner.Active = far.Row <= m_GridLineCount;
        if (segment.Wave is not { } wave)
            return;

        var (high, low) = first.Position.Y > second.Position.Y ? (first, second) : (second, first);
        (wave.m_PosFrom, wave.m_PosTo, wave.m_Speed) = (high.Position, low.Position, high.Position.Y - low.Position.Y);
        wave.Owner.Active = segment.Line.Owner.Active;
        wave.Owner.LocalRotation = heading;
        wave.Owner.LocalScale = new Vector3(1.5f);
        wave.Owner.Get<Renderer>()?.Material?.Color = high.Color;
        wave.ReSet();
    }

    /// <summary>Now and then all beads start again together, which shows their different speeds.</summary>
    private void Wave_Update()
    {
        m_WaveTimeCount = m_GridShow ? m_WaveTimeCount + Clock.Delta : 0;
        if (m_WaveTimeCount < WaveRestartSeconds)
            return;

        m_WaveTimeCount = 0;
        foreach (var segment in segments)
            segment.Wave?.ReSet();
    }

    private readonly record struct Ends((int Row, int Column) Near, (int Row, int Column) Far);

    private sealed record Segment(Ends Ends, LineRenderer Line, GridWave2? Wave);
}
