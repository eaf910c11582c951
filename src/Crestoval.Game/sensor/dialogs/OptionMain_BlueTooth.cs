namespace Crestoval.Game;

/// <summary>The page of the options that lists the registered sensors, with their versions if connected.</summary>
public sealed class OptionMain_BlueTooth : Component
{
    public required SceneObject[] m_ListObj { get; init; }

    public required Label[] m_ListCap { get; init; }

    public required Label[] m_ListVer { get; init; }

    protected override void OnStart() => List_Init();

    private void List_Init()
    {
        for (int row = 0; row < m_ListObj.Length; row++)
        {
            var sensor = m_SenInfo.BlueTooth_SensorList_GetSlot(row);
            m_ListObj[row].Active = sensor is not null;
            m_ListCap[row].Text = ScreenText.Shown(sensor?.m_Str1);
            m_ListVer[row].Text = m_SenMgr?.GetDeviceVersion(sensor?.m_Str2) ?? "";
        }
    }
}
