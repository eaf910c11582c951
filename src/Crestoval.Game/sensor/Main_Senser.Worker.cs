/*
 * Answers the swing worker from the frame loop: on each pass it takes one event from the shared
 * m_SenData, turns it into sensor commands, lamp changes and sounds, and then checks that the
 * worker's counter still moves. OnStart launches the first worker. When the counter has stood
 * still for six checks, the stages are set back, the old worker is told to stop and a new one
 * starts.
 */
namespace Crestoval.Game;

// The swing worker: starting it, answering its events, and replacing it when its heartbeat stops.
public sealed partial class Main_Senser
{
    /// <summary>The sensor needs this long between two commands.</summary>
    private const int CommandGapMilliseconds = 20;

    private const float WatchdogSeconds = 1;
    private const int StalledChecks = 6;

    public float m_Thread_Times;

    /// <summary>The heartbeat at the last check.</summary>
    public int m_Thread_CheckCount;

    /// <summary>Checks in a row that found the heartbeat unchanged.</summary>
    public int m_Thread_CheckReset;

    /// <summary>The current worker.</summary>
    public BT_Client m_Client { get; private set; } = null!;

    private void StartWorker()
    {
        m_Client = new BT_Client();
        Workers.Start("Swing analysis", m_Client.MainProc);
    }

    /// <summary>
    /// Asks once a pass, so no more than one event is answered per frame.
    /// </summary>
    private void EventCheck_SenDataUpdate()
    {
        switch (m_SenData.TakeEvent())
        {
            case SenEvent.Armed:
                m_SenMgr.RequestMotionData();
                Workers.Pause(CommandGapMilliseconds);
                // The lamp goes dark here, and the Ready event lights it.
                m_SenMgr.SetReadyLED_Off();
                Workers.Pause(CommandGapMilliseconds);
                SoundManager.Instance?.Effect_Event(EventSound.Armed);
                break;
            case SenEvent.Disarmed:
                EndSwing(EventSound.Disarmed);
                break;
            case SenEvent.Ready:
                m_SenMgr.SetReadyLED_On();
                SoundManager.Instance?.Voice_Ready();
                break;
            case SenEvent.ShotOver:
                m_SenMgr.StopMotionData();
                break;
            case SenEvent.ReadyDropped:
                StopUnreadStream();
                SoundManager.Instance?.Effect_Event(EventSound.Notice);
                break;
            case SenEvent.ShotPublished:
                m_SenMgr.RunningBall();
                break;
            case SenEvent.Rejected:
                EndSwing(EventSound.SwingRejected);
                Scenes.Spawn("Effect/Miss/Miss01");
                break;
        }
    }

    private void EndSwing(int sound)
    {
        StopStream();
        SoundManager.Instance?.Effect_Event(sound);
    }

    /// <summary>Without the ready state nothing takes the samples, and the lamp would invite a swing in vain.</summary>
    private void StopUnreadStream()
    {
        if (m_SenMgr.IsDataSending())
            StopStream();
    }

    private void StopStream()
    {
        m_SenMgr.StopMotionData();
        Workers.Pause(CommandGapMilliseconds);
        m_SenMgr.SetReadyLED_Off();
    }

    private void Thread_Check(float seconds)
    {
        m_Thread_Times += seconds;
        if (m_Thread_Times <= WatchdogSeconds)
            return;
        // The excess over a second is dropped, so six checks take a little more than six seconds.
        m_Thread_Times = 0;

        int heartbeat = m_SenData.m_Thread_Count;
        // A beat of 40 after another value gives 0, and six more checks at 40 bring the count to
        // 6, the limit.
        m_Thread_CheckReset = heartbeat == m_Thread_CheckCount ? m_Thread_CheckReset + 1 : 0;
        m_Thread_CheckCount = heartbeat;
        if (m_Thread_CheckReset < StalledChecks)
            return;

        m_Thread_CheckReset = 0;
        // m_SenData outlives the worker, so the stages it left there are set back by hand.
        m_SenData.m_Ready_State = ReadyStage.Idle;
        m_SenData.m_Shot_State = ShotStage.None;
        // This must come before StartWorker, which overwrites the reference to the old worker.
        m_Client.m_Thread_Stop = true;
        StopUnreadStream();
        StartWorker();
    }
}
