namespace Crestoval.Game;

/// <summary>
/// The player's options and the game's tuning. Whoever changes a stored option calls <see cref="FileSave"/>.
/// Only the main thread writes here; the swing worker reads single values without a lock.
/// </summary>
public sealed partial class GolfOption
{
    /// <summary>How many players have a sensor table and a hit-mode table.</summary>
    public const int PlayerTables = 5;

    private const int DefaultGreenSpeed = 4;
    private const int LogLines = 20;

    // Stored in the options file.

    public int m_DistUnit = Units.Yards;
    public int m_GreenSpeed = DefaultGreenSpeed;

    /// <summary>Centimetres.</summary>
    public int m_ConcedeDist = 150;

    public int m_SpeedUnit_Ball = Units.MetresPerSecond;
    public int m_SpeedUnit_Club = Units.MetresPerSecond;
    public int m_SpeedUnit_Wind = Units.MetresPerSecond;

    // Levels from 0 to 10.
    public int m_Sound_Back = 5, m_Sound_Voice = 5, m_Sound_Effect = 5;

    // Percent of the ball speed, for a real ball and for a swing without one.
    public int m_DistanceFactor_HitYes_Driver = 100, m_DistanceFactor_HitNo_Driver = 100;
    public int m_DistanceFactor_HitYes_Wood = 100, m_DistanceFactor_HitNo_Wood = 100;
    public int m_DistanceFactor_HitYes_Iron = 100, m_DistanceFactor_HitNo_Iron = 100;
    public int m_DistanceFactor_HitYes_Wedge = 100, m_DistanceFactor_HitNo_Wedge = 100;
    public int m_DistanceFactor_HitYes_Putter = 100, m_DistanceFactor_HitNo_Putter = 100;

    // Tenths of a degree, likewise.
    public int m_AngleCorrection_HitYes_Driver, m_AngleCorrection_HitNo_Driver;
    public int m_AngleCorrection_HitYes_Wood, m_AngleCorrection_HitNo_Wood;
    public int m_AngleCorrection_HitYes_Iron, m_AngleCorrection_HitNo_Iron;
    public int m_AngleCorrection_HitYes_Wedge, m_AngleCorrection_HitNo_Wedge;
    public int m_AngleCorrection_HitYes_Putter, m_AngleCorrection_HitNo_Putter;

    /// <summary>The highest score on a hole in the KELM edition: 1 double par, 0 triple par.</summary>
    public int m_DoubleParType = 1;

    public int m_BlueTooth_LinkType;
    public bool m_BlueTooth_AutoCall1 = true;

    // For each player, the registered sensor on each club group.
    public readonly int[] m_BlueTooth_PlaySenNum0 = new int[Clubs.GroupCount];
    public readonly int[] m_BlueTooth_PlaySenNum1 = new int[Clubs.GroupCount];
    public readonly int[] m_BlueTooth_PlaySenNum2 = new int[Clubs.GroupCount];
    public readonly int[] m_BlueTooth_PlaySenNum3 = new int[Clubs.GroupCount];
    public readonly int[] m_BlueTooth_PlaySenNum4 = new int[Clubs.GroupCount];

    // For each player, whether each club group hits a real ball (1) or swings without one (0).
    public readonly int[] m_HitMode_PlayHit0 = new int[Clubs.GroupCount];
    public readonly int[] m_HitMode_PlayHit1 = new int[Clubs.GroupCount];
    public readonly int[] m_HitMode_PlayHit2 = new int[Clubs.GroupCount];
    public readonly int[] m_HitMode_PlayHit3 = new int[Clubs.GroupCount];
    public readonly int[] m_HitMode_PlayHit4 = new int[Clubs.GroupCount];
    public int m_HitMode_Practice1, m_HitMode_Practice2;

    // The replay video and the places of its controls.
    public bool m_Video_Active, m_Video_PlayAuto, m_Video_RotionX, m_Video_RotionY;
    public int m_Video_Speed = 2, m_Video_CamNum, m_Video_SizeType, m_VideoLine_Type;
    public readonly int[] m_VideoCtrl_PosX1 = [223, -102, -241], m_VideoCtrl_PosY1 = [-196, 206, 68];
    public readonly int[] m_VideoCtrl_PosX2 = [-223, 102, 241], m_VideoCtrl_PosY2 = [-196, 206, 68];
    public readonly int[] m_VideoCtrl_PosX3 = [-180, 180], m_VideoCtrl_PosY3 = [190, -190];

    /// <summary>The screen is turned round.</summary>
    public bool m_ScreenRotion;

    /// <summary>0 low, 1 high.</summary>
    public int m_QualityLevel = 1;

    // Not stored: these start afresh with every run.

    /// <summary>In the distance unit.</summary>
    public float m_PuttingPractice_Distance = 20;

    public bool m_PuttingPractice_DistanceRandom;

    // The tilt of the practice green in degrees.
    public float m_PuttingPractice_LieAngle_UpDown, m_PuttingPractice_LieAngle_RightLeft;

    /// <summary>On the driving range: 0 takes the spin off every shot, 1 keeps it.</summary>
    public int m_LongDriver_SpinType;

    // What is spoken.
    public bool m_TTS_TargetDistance, m_TTS_MoveDistance, m_TTS_AngleSide;
    public bool m_TTS_BallSpeed, m_TTS_ClubSpeed, m_TTS_SwingTempo;

    // The developer's pages.
    public int m_TestShotView;
    public readonly string[] m_LogText1 = EmptyLog(), m_LogText2 = EmptyLog(), m_LogText3 = EmptyLog();

    public ref int DistanceFactor(bool withBall, int groupSlot)
    {
        switch (groupSlot)
        {
            case Clubs.WoodSlot:
                return ref withBall ? ref m_DistanceFactor_HitYes_Wood : ref m_DistanceFactor_HitNo_Wood;
            case Clubs.IronSlot:
                return ref withBall ? ref m_DistanceFactor_HitYes_Iron : ref m_DistanceFactor_HitNo_Iron;
            case Clubs.WedgeSlot:
                return ref withBall ? ref m_DistanceFactor_HitYes_Wedge : ref m_DistanceFactor_HitNo_Wedge;
            case Clubs.PutterSlot:
                return ref withBall ? ref m_DistanceFactor_HitYes_Putter : ref m_DistanceFactor_HitNo_Putter;
            default:
                return ref withBall ? ref m_DistanceFactor_HitYes_Driver : ref m_DistanceFactor_HitNo_Driver;
        }
    }

    public ref int AngleCorrection(bool withBall, int groupSlot)
    {
        switch (groupSlot)
        {
            case Clubs.WoodSlot:
                return ref withBall ? ref m_AngleCorrection_HitYes_Wood : ref m_AngleCorrection_HitNo_Wood;
            case Clubs.IronSlot:
                return ref withBall ? ref m_AngleCorrection_HitYes_Iron : ref m_AngleCorrection_HitNo_Iron;
            case Clubs.WedgeSlot:
                return ref withBall ? ref m_AngleCorrection_HitYes_Wedge : ref m_AngleCorrection_HitNo_Wedge;
            case Clubs.PutterSlot:
                return ref withBall ? ref m_AngleCorrection_HitYes_Putter : ref m_AngleCorrection_HitNo_Putter;
            default:
                return ref withBall ? ref m_AngleCorrection_HitYes_Driver : ref m_AngleCorrection_HitNo_Driver;
        }
    }

    /// <summary>The registered sensors have a slot each, as many as there are club groups.</summary>
    public const int SensorSlots = Clubs.GroupCount;

    public int BlueTooth_GetPlaySenNum(int nType, int nClubSlot) => SensorTable(nType).Slot(nClubSlot);

    /// <summary>
    /// The registered sensor's slot that a club group plays with. A number past the slots that the file may hold (it is
    /// kept as read) takes the default, the first slot; one within them names its slot, and so no sensor when the
    /// slot is empty.
    /// </summary>
    public int BlueTooth_PlaySlot(int nClubSlot) =>
        BlueTooth_GetPlaySenNum(0, nClubSlot) is var slot and >= 0 and < SensorSlots ? slot : 0;

    public void BlueTooth_SetPlaySenNum(int nType, int nClubSlot, int nSenNum) =>
        Store(SensorTable(nType), nClubSlot, nSenNum);

    public int HitMode_GetPlayHit(int nType, int nClubSlot) => HitModeTable(nType).Slot(nClubSlot);

    public void HitMode_SetPlayHit(int nType, int nClubSlot, int nHitNum) =>
        Store(HitModeTable(nType), nClubSlot, nHitNum);

    public void HitMode_SetPlayHitAll(int nHitNum)
    {
        for (int player = 0; player < PlayerTables; player++)
            Array.Fill(HitModeTable(player), nHitNum);
    }

    private int[] SensorTable(int player) => player switch
    {
        0 => m_BlueTooth_PlaySenNum0,
        1 => m_BlueTooth_PlaySenNum1,
        2 => m_BlueTooth_PlaySenNum2,
        3 => m_BlueTooth_PlaySenNum3,
        4 => m_BlueTooth_PlaySenNum4,
        _ => [],
    };

    private int[] HitModeTable(int player) => player switch
    {
        0 => m_HitMode_PlayHit0,
        1 => m_HitMode_PlayHit1,
        2 => m_HitMode_PlayHit2,
        3 => m_HitMode_PlayHit3,
        4 => m_HitMode_PlayHit4,
        _ => [],
    };

    private static void Store(int[] table, int slot, int value)
    {
        if (table.HasSlot(slot))
            table[slot] = value;
    }

    private static string[] EmptyLog() => [.. Enumerable.Repeat("", LogLines)];
}
