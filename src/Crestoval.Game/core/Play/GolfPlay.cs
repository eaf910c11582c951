namespace Crestoval.Game;

/// <summary>The family of screens that is showing.</summary>
public enum _VIEW_MODE { NO, UPDATE, START, SELECT, SETUP, PLAY }

public enum _GAME_MODE
{
    NO, GAME_STROKE, GAME_LONG,
    PUTTING_PRACTICE = 31,
    STROKE_PUTTING = 41, STROKE_APPROACH,
    MINI_BOAT1 = 100, MINI_ARCHERY1, MINI_PUTSHORT, MINI_PUTLONG,
}

/// <summary>What is being played and shown. Each event is a request that its one taker lowers when it acts.</summary>
public sealed partial class GolfPlay
{
    public _VIEW_MODE m_ViewMode;
    public _GAME_MODE m_GameMode;

    /// <summary>The mode marked in the menu with the sensor's keys.</summary>
    public _GAME_MODE m_GameMode_KeySel = _GAME_MODE.PUTTING_PRACTICE;

    /// <summary>The answer of the exit dialog marked with the sensor's keys: 0 yes, 1 no.</summary>
    public int m_GameExit_KeyNum;

    /// <summary>Asks the ball to replay the shot in <see cref="m_MulliganData"/>.</summary>
    public bool m_MulliganEvent;

    public readonly GolfMulligan m_MulliganData = new();

    /// <summary>Asks to toggle the slope grid.</summary>
    public bool m_Grid_Event;

    /// <summary>Asks to show or hide the slope grid as <see cref="m_GridEx_Show"/> says.</summary>
    public bool m_GridEx_Event;

    public bool m_GridEx_Show;

    /// <summary>Asks to rebuild the concede disc.</summary>
    public bool m_ConcedeEvent;

    // How often the play scene has started, and how often a failed load was tried again.
    public int m_Course_LoadCount, m_Course_LoadReset;

    /// <summary>A play scene is loading.</summary>
    public bool m_Course_LoadBackImage;

    public bool m_Course_AutoHoleSkip;

    /// <summary>Real seconds since the previous frame, at most 0.3.</summary>
    public float m_TimeMove;
}
