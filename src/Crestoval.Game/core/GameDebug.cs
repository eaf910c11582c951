namespace Crestoval.Game;

/// <summary>The gate in front of the developer's log lines.</summary>
public static class GameDebug
{
    public static bool m_State;

    public static void Log(string aStr)
    {
        if (m_State)
            Services.Log(aStr);
    }
}
