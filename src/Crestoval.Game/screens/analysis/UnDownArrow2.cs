namespace Crestoval.Game;

/// <summary>
/// The swing-path view: a figure swings over and over, with one arrow for the class of the backswing and one for that
/// of the downswing. Classes run from -2, far below the plane, to 2, far above it.
/// </summary>
public sealed partial class UnDownArrow2 : Component
{
    public const int HighestClass = 2;

    private const float StartDelay = 0.2f, MeshScale = 0.95f;
    private const float UpSeconds = 1.7f, DownSeconds = 1.45f, ApproachDownSeconds = 1.5f;

    // Slots of ArrowMove. The normal view's arrows share their slots with their marks.
    private const int Figure = 0, FirstUp = 1, FirstDown = 6, ApproachOffset = 10, ApproachFigure = 21;

    /// <summary>The classes in the order of their slots, with the endings of their arrows' and marks' names.</summary>
    public static readonly IReadOnlyList<(int Class, string Name)> Classes =
        [(0, "M"), (1, "UpL"), (2, "UpH"), (-1, "DwL"), (-2, "DwH")];

    private ClipPlayer?[] ArrowMove = [];
    private SceneObject?[] UiMark = [];
    private SceneObject? RedLine01, RedLine02, AllArrow;
    private Routine? StopAndGo;
    private bool m_EventCheck, m_RunApproach;
    private float m_EventTimes, m_SwingAniSpeed = 1;
    private int m_SwingBack, m_SwingDown;
    private long lastTick;

    /// <summary>The right-handed mark and the left-handed one.</summary>
    public required SceneObject[] m_MarkImage { get; init; }

    /// <summary>What is mirrored for a left-handed player.</summary>
    public required SceneObject[] m_MarkMesh { get; init; }

    /// <summary>What a swing of the normal view leaves standing, to be cleared for the next.</summary>
    public required SceneObject[] m_AniMesh1 { get; init; }

    /// <summary>The same of the approach view.</summary>
    public required SceneObject[] m_AniMesh2 { get; init; }

    public bool LiveAndDie => StopAndGo is not null;

    /// <summary>Prepares the view for a swing; it starts by itself a moment later.</summary>
    public void Setup(bool bRight, bool bRunApproach, int nSwingBack, int nSwingDown, float fSwingAniSpeed)
    {
        m_MarkImage.ShowOnly(bRight ? 0 : 1);
        foreach (var mesh in m_MarkMesh)
            mesh.LocalScale = MeshScale * new Vector3(bRight ? 1 : -1, 1, 1);
        foreach (var leftover in m_AniMesh1.Concat(m_AniMesh2))
            leftover.Active = false;

        (m_RunApproach, m_SwingBack, m_SwingDown, m_SwingAniSpeed) =
            (bRunApproach, nSwingBack, nSwingDown, fSwingAniSpeed);
        (m_EventCheck, m_EventTimes) = (true, 0);
    }

    public void ReSetAni()
    {
        StopAndGo?.Stop();
        StopAndGo = null;
        ArrowMove[Figure]?.Play(SwingClips.Idle);
        ArrowMove[ApproachFigure]?.Play(SwingClips.Idle);
        foreach (var part in UiMark[FirstUp..].Concat([RedLine01, RedLine02, AllArrow]))
            part?.Active = false;
    }

    protected override void OnStart()
    {
        string[] players =
        [
            "SwingMan2",
            .. Paths("AllArrow/Up", "/UM"), .. Paths("AllArrow/Dw", "/DM"),
            .. Paths("AllArrow/AppUp", "/UM"), .. Paths("AllArrow/AppDw", "/DM"),
            "Ap_SwingMan",
        ];
        string[] marks = ["BG", .. Paths("BG/UiMark_Up"), .. Paths("BG/UiMark_Dw")];
        ArrowMove = [.. players.Select(path => Owner.Find(path)?.Get<ClipPlayer>())];
        UiMark = [.. marks.Select(path => Owner.Find(path))];
        RedLine01 = Owner.Find("SwingMan2/RedLine01");
        RedLine02 = Owner.Find("Ap_SwingMan/RedLine02");
        AllArrow = Owner.Find("AllArrow");

        static IEnumerable<string> Paths(string start, string end = "") =>
            Classes.Select(entry => $"{start}_{entry.Name}{end}");
    }

    protected override void OnFrame()
    {
        // A view that has been switched off does not go on with the swing it was showing.
        if (LiveAndDie && Clock.Ticks != lastTick + 1)
            ReSetAni();
        lastTick = Clock.Ticks;

        if (m_EventCheck && (m_EventTimes += Clock.Delta) > StartDelay)
        {
            (m_EventCheck, m_EventTimes) = (false, 0);
            StartArrows();
        }
    }

    /// <summary>An unknown class counts as class 0.</summary>
    private static int PlaceOf(int swingClass) =>
        Classes.Index().FirstOrDefault(entry => entry.Item.Class == swingClass).Index;

    private void StartArrows()
    {
        ReSetAni();
        StopAndGo = StartRoutine(Swings(FirstUp + PlaceOf(m_SwingBack), FirstDown + PlaceOf(m_SwingDown)));
    }

    private IEnumerable<Wait> Swings(int up, int down)
    {
        var (figure, offset, redLine, downSeconds) = m_RunApproach
            ? (ApproachFigure, ApproachOffset, RedLine02, ApproachDownSeconds)
            : (Figure, 0, RedLine01, DownSeconds);
        foreach (var part in new[] { redLine, AllArrow, UiMark[up], UiMark[down] })
            part?.Active = true;

        float speed = m_SwingAniSpeed;
        while (true)
        {
            Play(figure, SwingClips.Idle, SwingClips.FigureUp);
            Play(up + offset, SwingClips.Idle, SwingClips.ArrowUp);
            yield return Wait.Seconds(UpSeconds / speed);

            Play(down + offset, SwingClips.Idle, SwingClips.ArrowDown);
            Play(figure, SwingClips.FigureDown);
            yield return Wait.Seconds(downSeconds / speed);
        }

        void Play(int slot, params ReadOnlySpan<string> clips)
        {
            ArrowMove[slot]?.Speed = speed;
            foreach (string clip in clips)
                ArrowMove[slot]?.Play(clip);
        }
    }
}
