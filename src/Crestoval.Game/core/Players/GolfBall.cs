namespace Crestoval.Game;

/// <summary>A ball goes from READY through MOVE and STOP to NO, where it waits for its player's next turn.</summary>
public enum _BALL_STATE { NO, READY = 10, MOVE, STOP }

public enum _BALL_STATE_MOVE { NO, FLY = 10, BOUND, ROLL }

/// <summary>
/// A player's ball, through which set-up, flight, rules, cameras and panels talk to each other. Metres and seconds.
/// </summary>
public sealed class GolfBall
{
    public _BALL_STATE m_State;
    public _BALL_STATE_MOVE m_StateMove;

    // The club of the coming shot, and how far it is meant to carry.
    public _GOLF_CLUB m_Club = _GOLF_CLUB.DRIVER;
    public float m_ClubDist = 50;

    /// <summary>The player chose the club, so the next set-up keeps it.</summary>
    public bool m_ClubChoice;

    // The first shot of the hole.
    public _GOLF_AREA m_TeeShot_Area;
    public Vector3 m_TeeShot_Pos, m_TeeShot_Dir;

    // The aim, which is the cup itself when that is within the club's reach.
    public bool m_Taget_Hole;
    public Vector3 m_Taget_Dir, m_Taget_Pos;
    public float m_Taget_Dist;

    // The first touch of the ground.
    public float m_Carry_Dist;
    public Vector3 m_Carry_Pos;

    /// <summary>The length of the last shot over the ground.</summary>
    public float m_ShotMoveDist;

    /// <summary>The percentage of the launch speed that the lie allows.</summary>
    public int m_ShotAreaRatio = 100;

    /// <summary>The ground under the ball, where its shadow falls.</summary>
    public Vector3 m_Terrain_Pos;

    // Three moments of one shot: where it is played from, where the ball is now, and where it came to rest.
    public _GOLF_AREA m_Shot_Area, m_Move_Area, m_Stop_Area;
    public Vector3 m_Shot_Pos, m_Move_Pos, m_Stop_Pos;
    public float m_Shot_Time, m_Move_Time, m_Stop_Time;

    // The rest test: the position at the last check, and how long the ball has been slow.
    public Vector3 m_MoveCheck_Prev;
    public float m_MoveCheck_Time;

    /// <summary>The ball has only just stopped.</summary>
    public bool m_StopEvent_First;

    public bool m_StopEvent_HoleIn, m_StopEvent_Concede;
    public int m_StopEvent_Penalty;

    /// <summary>A banner is showing, so the next turn waits longer.</summary>
    public bool m_StopEvent_TimeShow;

    // Requests to set the shot up, and to rebuild the slope grid.
    public bool m_Event_Ready, m_Event_RePos, m_Event_Grid;

    /// <summary>Where the ball returns to after each practice putt.</summary>
    public Vector3 m_PutPract_ShotPos;

    // Contacts since the launch and the time since the first: 1 counts every contact, 2 only ground and water.
    public int m_BoundCount1, m_BoundCount2;
    public float m_BoundTimes1, m_BoundTimes2;

    /// <summary>The ball's height when it first touched the ground.</summary>
    public float m_BoundHeight;

    // Side spin: spent, how long it has acted, and its force at the launch and now.
    public bool m_Spin_Event;
    public float m_Spin_TimeCount;
    public Vector3 m_Spin_Vector, m_Spin_VectorEx;

    /// <summary>Lays the ball at a new shot position and forgets the last stop.</summary>
    public void SetReady(_GOLF_AREA wArea, Vector3 vPos)
    {
        Shot_SetData(wArea, vPos, 0);
        Move_SetData(wArea, vPos, 0);
        Stop_SetData(wArea, vPos, 0);
        MoveCheck_Clear();
        StopEvent_Clear();
    }

    public void Shot_SetData(_GOLF_AREA wArea, Vector3 vPos, float fTime) =>
        (m_Shot_Area, m_Shot_Pos, m_Shot_Time) = (wArea, vPos, fTime);

    public void Move_SetData(_GOLF_AREA wArea, Vector3 vPos, float fTime) =>
        (m_Move_Area, m_Move_Pos, m_Move_Time) = (wArea, vPos, fTime);

    public void Stop_SetData(_GOLF_AREA wArea, Vector3 vPos, float fTime) =>
        (m_Stop_Area, m_Stop_Pos, m_Stop_Time) = (wArea, vPos, fTime);

    public void Shot_AddTime(float fTime) => m_Shot_Time += fTime;

    public void Move_AddTime(float fTime) => m_Move_Time += fTime;

    public void Stop_AddTime(float fTime) => m_Stop_Time += fTime;

    public void MoveCheck_AddTime(float fTime) => m_MoveCheck_Time += fTime;

    public void TeeShot_Clear() =>
        (m_TeeShot_Area, m_TeeShot_Pos, m_TeeShot_Dir) = (_GOLF_AREA.NO, Vector3.Zero, Vector3.Zero);

    public void Shot_Clear() => Shot_SetData(_GOLF_AREA.NO, Vector3.Zero, 0);

    public void Move_Clear() => Move_SetData(_GOLF_AREA.NO, Vector3.Zero, 0);

    public void Stop_Clear() => Stop_SetData(_GOLF_AREA.NO, Vector3.Zero, 0);

    public void MoveCheck_Clear() => (m_MoveCheck_Prev, m_MoveCheck_Time) = (Vector3.Zero, 0);

    public void StopEvent_Clear()
    {
        m_StopEvent_First = m_StopEvent_HoleIn = m_StopEvent_Concede = m_StopEvent_TimeShow = false;
        m_StopEvent_Penalty = 0;
    }

    public bool ClubType_Driver() => m_Club == _GOLF_CLUB.DRIVER;

    public bool ClubType_Wood() => m_Club.GroupSlot() == Clubs.WoodSlot;

    public bool ClubType_Iron() => m_Club.GroupSlot() == Clubs.IronSlot;

    public bool ClubType_Wedge() => m_Club.GroupSlot() == Clubs.WedgeSlot;

    public bool ClubType_Putter() => m_Club == _GOLF_CLUB.PUTTER;
}
