namespace Crestoval.Game;

/// <summary>
/// The slope grid: a net of 1 m squares laid on the ground ahead of a putt, with beads that run downhill.
/// </summary>
public sealed class GolfProcessorGrid2 : Component
{
    private const int Rows = 20, Columns = GridData.Columns;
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
    private readonly GridData[] m_GridData = [.. Enumerable.Range(0, Rows).Select(_ => new GridData())];
    private readonly List<Segment> segments = [];
    private float m_WaveTimeCount;

    /// <summary>The points of the rows in use as last laid, from the ball's row on, six to a row.</summary>
    public IEnumerable<Vector3[]> LaidRows => m_GridData.Take(m_GridLineCount + 1).Select(row => row.m_Pos);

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
        {
            var lines = Line_Create(m_LineFront, Rows - 1);
            var waves = Wave_Create(m_WaveFront, "Grid/WaveSide2", Rows - 1);
            segments.AddRange(lines.Select((line, i) => new Segment((i, column), (i + 1, column), line, waves[i])));
        }
        for (int row = 0; row < Rows; row++)
        {
            var lines = Line_Create(m_LineSide, Columns - 1);
            var waves = Wave_Create(m_WaveSide, "Grid/WaveSide1", Columns - 1);
            segments.AddRange(lines.Select((line, i) => new Segment((row, i), (row, i + 1), line, waves[i])));
        }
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

    /// <summary>Adds the lines of one column or row.</summary>
    private LineRenderer[] Line_Create(SceneObject parent, int count)
    {
        var material = new Material(Shader.Named("Particles/Alpha Blended")) { MainTexture = m_LineTexture2D };
        var lines = new LineRenderer[count];
        for (int i = 0; i < count; i++)
        {
            var line = lines[i] = new LineRenderer(material);
            (line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (0.02f, 0.02f, LineColor, LineColor);
        }
        AddList(parent, lines.Select((line, i) => new SceneObject($"Pos{(i + 1).Text("00")}", line)));
        return lines;
    }

    /// <summary>Adds the beads of one column or row; without their template they are null.</summary>
    private static GridWave2?[] Wave_Create(SceneObject parent, string template, int count)
    {
        GridWave2?[] waves =
            [.. Enumerable.Range(0, count).Select(_ => Resources.BuildTemplate(template)?.Attach(new GridWave2()))];
        AddList(parent, waves.OfType<GridWave2>().Select(wave => wave.Owner));
        return waves;
    }

    private static void AddList(SceneObject parent, IEnumerable<SceneObject> items) =>
        parent.With(new SceneObject($"List{(parent.Children.Count + 1).Text("00")}").With(items));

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
                m_GridData[row].m_Pos[column] = point.Raised(GolfDef.BALL_RADIUS);
                m_GridData[row].m_Color[column] = Color_GetHeight(level, point.Y, heightRange);
            }
        }

        // The grid reaches a little beyond the cup.
        m_GridLineCount = Math.Min((int)GolfUtil.Distance3D_XZ(hole.m_HoleCup_Average, start) + 3, Rows - 1);
        foreach (var segment in segments)
        {
            Line_Setup(segment);
            Wave_Setup(segment, Rotations.Looking(front));
        }
    }

    private void Line_Setup(Segment segment)
    {
        segment.Line.Points = [PointAt(segment.First), PointAt(segment.Second)];
        segment.Line.Owner.Active = segment.Second.Row <= m_GridLineCount;
    }

    /// <summary>A bead runs from the higher end of its line, and has the colour of that end's height.</summary>
    private void Wave_Setup(Segment segment, Quaternion heading)
    {
        if (segment is not (var first, var second, var line, { } wave))
            return;

        var (high, low) = PointAt(first).Y > PointAt(second).Y ? (first, second) : (second, first);
        (wave.m_PosFrom, wave.m_PosTo) = (PointAt(high), PointAt(low));
        wave.m_Speed = wave.m_PosFrom.Y - wave.m_PosTo.Y;
        wave.Owner.Active = line.Owner.Active;
        wave.Owner.LocalRotation = heading;
        wave.Owner.LocalScale = new Vector3(1.5f);
        wave.Owner.Get<Renderer>()?.Material?.Color = m_GridData[high.Row].m_Color[high.Column];
        wave.ReSet();
    }

    private Vector3 PointAt((int Row, int Column) node) => m_GridData[node.Row].m_Pos[node.Column];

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

    /// <summary>What joins two neighbouring points. The second is the farther one, or the one on the right.</summary>
    private sealed record Segment(
        (int Row, int Column) First, (int Row, int Column) Second, LineRenderer Line, GridWave2? Wave);
}
