namespace Crestoval.Game;

/// <summary>A panel of a play screen that shows between shots and keeps out of the way of the swing.</summary>
public abstract class PlayPanel : Component
{
    /// <summary>A player's ball waits, the sensor is not armed, and no score card is open.</summary>
    public static bool IsBetweenShots =>
        CurrentBall is { m_State: _BALL_STATE.READY } && m_SenData.m_Ready_State == ReadyStage.Idle
        && !gViewDlg.m_Pop_ScoreCard;

    /// <summary>The child object that holds all of the panel's widgets.</summary>
    public required SceneObject m_Mesh { get; init; }

    /// <summary>Whether the panel shows in this frame. Most also wait for the end of the hole's fly-over.</summary>
    protected virtual bool IsWanted => IsBetweenShots && !gObjectMgr.m_Cam_IntroUse;

    /// <summary>Brings the widgets up to date, in every frame in which the panel shows.</summary>
    protected virtual void Refresh(GolfUser player) { }

    protected sealed override void OnCreate() => m_Mesh.Active = false;

    protected override void OnFrame()
    {
        m_Mesh.Active = IsWanted;
        if (m_Mesh.Active && CurrentPlayer is { } player)
            Refresh(player);
    }
}
