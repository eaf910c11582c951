namespace Crestoval.Game;

// The sounds of a sensor coming and going, and the controller's own icons and battery gauges. The play screens show
// the link and the battery themselves, so these are kept up to date but out of sight.
public sealed partial class Main_Senser
{
    public const int GaugeCount = 5;

    private const float GaugeSpacing = 30;
    private const float GaugeInset = 50;
    private const float GaugeRefreshSeconds = 5;

    /// <summary>By registered slot: there is such a sensor.</summary>
    public readonly bool[] m_Battery_Show = new bool[GaugeCount];

    /// <summary>By registered slot: its charge in percent.</summary>
    public readonly int[] m_Battery_GaugeNum = new int[GaugeCount];

    /// <summary>There was an active sensor at the last pass.</summary>
    private bool m_Connect;

    private float m_Battery_Times1;

    /// <summary>The anchor of the battery gauges.</summary>
    public required SceneObject m_Connect_Mesh { get; init; }

    public required SceneObject[] m_Connect_Images { get; init; }

    public required SceneObject[] m_Battery_Mesh { get; init; }

    public required Image[] m_Battery_GaugeImg { get; init; }

    private static void Hide(SceneObject[] objects)
    {
        foreach (var sceneObject in objects)
            sceneObject.Active = false;
    }

    private void Connect_Init() => Hide(m_Connect_Images);

    private void Connect_Update()
    {
        if (m_Connect == HasActiveSensor)
            return;

        m_Connect = HasActiveSensor;
        SoundManager.Instance?.Effect_Event(m_Connect ? EventSound.SensorFound : EventSound.SensorLost);
        if (!m_Connect)
            m_SenData.m_Ready_State = ReadyStage.Idle;
    }

    private void Battery_Init()
    {
        Battery_Arrange(lift: 0);
        for (int slot = 0; slot < GaugeCount; slot++)
        {
            m_Battery_GaugeImg[slot].Fill = 0;
            m_Battery_Mesh[slot].Active = m_Battery_Show[slot];
        }
    }

    private void Battery_Update(float seconds)
    {
        Hide(m_Battery_Mesh);
        m_Battery_Times1 += seconds;
        if (m_Battery_Times1 <= GaugeRefreshSeconds)
            return;

        m_Battery_Times1 = 0;
        Battery_Arrange(lift: 2);
        for (int slot = 0; slot < GaugeCount && m_SenInfo.BlueTooth_SensorList_GetSlot(slot) is { } sensor; slot++)
        {
            m_Battery_GaugeNum[slot] = Math.Max(m_SenMgr.GetBatteryGauge(sensor.m_Str2), 0);
            m_Battery_GaugeImg[slot].Fill = m_Battery_GaugeNum[slot] / 100f;
        }
    }

    /// <summary>Lines the gauges up so that the last registered one lies left of the anchor.</summary>
    private void Battery_Arrange(float lift)
    {
        int count = m_SenInfo.m_BlueTooth_SensorList.Count;
        for (int slot = 0; slot < GaugeCount; slot++)
        {
            var offset = new Vector3(GaugeSpacing * (slot + 1 - count) - GaugeInset, lift, 0);
            m_Battery_Mesh[slot].Position = m_Connect_Mesh.Position + offset;
            m_Battery_Show[slot] = slot < count;
        }
    }
}
