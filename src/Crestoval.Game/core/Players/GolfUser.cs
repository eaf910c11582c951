namespace Crestoval.Game;

/// <summary>HOLEIN: the player's hole is over, whether holed, conceded or at the stroke limit.</summary>
public enum _USER_STATE { NO, PLAY = 10, HALT, HOLD, HOLEIN = 20, GIVEUP }

/// <summary>The steps from a ball coming to rest until the next player is up.</summary>
public enum _USER_STATEEX
{
    NO, BALL_CHECK, SCORE_CHECK, SCORE_PLAY, AREA_CHECK, AREA_PLAY, VIDEO_CHECK, VIDEO_PLAY,
    TTS_CHECK, TTS_PLAY, NEXT_CHECK, NEXT_PLAY, NEXT_STOP, SCORE_CARD,
}

public enum _GOLF_LEVEL { LOW, AMA, PRO, MAX }

/// <summary>One player: set-up, scores and ball.</summary>
public sealed class GolfUser
{
    private const int MiniGameShotCapacity = 100;

    public int m_Slot;
    public _USER_STATE m_State;
    public _USER_STATEEX m_StateEx;

    // The player takes part in the game; has left it.
    public bool m_Enable_Play, m_Enable_Exit;

    /// <summary>True for men's targets and club distances, false for women's.</summary>
    public bool m_Sex = true;

    public _GOLF_LEVEL m_Level = _GOLF_LEVEL.AMA;
    public bool m_Batter_Right = true;
    public _GOLF_TEE Tee_Type = _GOLF_TEE.WHITE;
    public Vector3 Tee_Pos;

    /// <summary>The coming shot is a tee shot.</summary>
    public bool TeeShot_Pos;

    /// <summary>The ball sits on a tee peg.</summary>
    public bool TeeMesh_Show;

    public string LogIn_NickName = "";

    // On the current hole: shots struck, and the score with penalties.
    public int HoleShot_Count, HoleShot_Score;

    /// <summary>The final score of each hole; 0 until it has been played.</summary>
    public readonly int[] HoleScore_Table = new int[GolfDef.HOLE_MAX];

    public readonly GolfBall m_BallData = new();

    // The last mini-game shot.
    public bool m_MiniGame_ResultShow;
    public _GOLF_AREA m_MiniGame_ResultArea;
    public int m_MiniGame_ResultScore;

    // The points of every mini-game shot so far.
    public int m_MiniGame_ScoreCount;
    public readonly bool[] m_MiniGame_ScoreUse = new bool[MiniGameShotCapacity];
    public readonly int[] m_MiniGame_ScoreData = new int[MiniGameShotCapacity];

    public void HoleShot_AddCount(int nAdd) => HoleShot_Count += nAdd;

    public void HoleShot_AddScore(int nAdd) => HoleShot_Score += nAdd;

    /// <summary>The score of a hole; -1 when there is no such hole.</summary>
    public int HoleScore_GetTable(int nSlot) => HoleScore_Table.HasSlot(nSlot) ? HoleScore_Table[nSlot] : -1;

    public void HoleScore_SetTable(int nSlot, int nScore)
    {
        if (HoleScore_Table.HasSlot(nSlot))
            HoleScore_Table[nSlot] = nScore;
    }

    public int HoleScore_SumTable() => HoleScore_Table.Sum();

    public void HoleScore_Clear() => Array.Clear(HoleScore_Table);

    /// <summary>Takes the player out of the game and wipes the card.</summary>
    public void ClearAll()
    {
        m_Enable_Play = m_Enable_Exit = false;
        m_State = _USER_STATE.NO;
        HoleScore_Clear();
    }

    /// <summary>Starts the hole, or the mini game, over.</summary>
    public void ClearHole()
    {
        HoleShot_Count = HoleShot_Score = 0;
        MiniGame_ResultClear();
        MiniGame_ScoreClear();
    }

    public void MiniGame_ResultClear()
    {
        m_MiniGame_ResultShow = false;
        m_MiniGame_ResultArea = _GOLF_AREA.NO;
        m_MiniGame_ResultScore = 0;
    }

    public void MiniGame_ScoreClear()
    {
        m_MiniGame_ScoreCount = 0;
        Array.Clear(m_MiniGame_ScoreUse);
        Array.Clear(m_MiniGame_ScoreData);
    }

    public int MiniGame_ScoreTotal() => m_MiniGame_ScoreData.Sum();
}
