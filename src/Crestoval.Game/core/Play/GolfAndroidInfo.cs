namespace Crestoval.Game;

public sealed class GolfAndroidInfo
{
    /// <summary>Presses of the back button counted towards opening the exit dialog.</summary>
    public int m_BackCount;
}
