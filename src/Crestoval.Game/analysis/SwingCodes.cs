namespace Crestoval.Game;

/// <summary>The codes of the mailbox <see cref="GolfSenData.m_Event_Num1"/>.</summary>
public static class SenEvent
{
    public const int None = 0;

    /// <summary>The ready key armed the next swing.</summary>
    public const int Armed = 1;

    /// <summary>The ready state ended without a shot: the key was pressed again, or the swing started badly.</summary>
    public const int Disarmed = 2;

    /// <summary>The address posture was taken.</summary>
    public const int Ready = 3;

    /// <summary>The follow-through of a shot is over.</summary>
    public const int ShotOver = 4;

    /// <summary>The set-up of a new shot dropped the ready state.</summary>
    public const int ReadyDropped = 5;

    public const int ShotPublished = 6;

    /// <summary>The analysis found no valid impact.</summary>
    public const int Rejected = 100;
}

/// <summary>The values of <see cref="GolfSenData.m_Ready_State"/>.</summary>
public static class ReadyStage
{
    public const int Idle = 0;

    /// <summary>Waiting for a steady address posture.</summary>
    public const int Armed = 1;

    /// <summary>The posture is taken and the swing is followed.</summary>
    public const int Ready = 2;
}

/// <summary>The values of <see cref="GolfSenData.m_Shot_State"/>.</summary>
public static class ShotStage
{
    /// <summary>What a ring record holds in place of a state until a sample is stored in it.</summary>
    public const int Empty = -1;

    public const int None = 0;
    public const int Address = 1;
    public const int Backswing = 2;

    /// <summary>The club has come back to the ball; the samples that the analysis still needs are coming in.</summary>
    public const int Triggered = 3;

    public const int FollowThrough = 4;
    public const int Finished = 5;
}

/// <summary>The entries of <see cref="GolfSenData.m_MissShot"/>: why a swing gave no shot.</summary>
public static class MissFlag
{
    public const int FaceTurned = 0;
    public const int WrongWay = 1;
    public const int Lifted = 2;
    public const int NoImpact = 3;
    public const int OutOfRange = 4;
}
