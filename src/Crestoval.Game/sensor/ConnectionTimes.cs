namespace Crestoval.Game;

/// <summary>
/// Every time of a sensor's connection, in seconds, in its three layers, and how they nest. Read from the top:
/// </summary>
/// <remarks>
/// <list type="table">
/// <listheader><term>Layer</term><description>Times</description></listheader>
/// <item>
/// <term>The game's round (<c>Main_Senser</c>)</term>
/// <description>
/// <see cref="WarmUpSeconds"/> after its loop is on, and every <see cref="CheckSeconds"/> after that, the wanted sensor
/// is checked; one that is not connected is scanned for <see cref="ScanSeconds"/>, then connected and looked at once a
/// second, <see cref="RoundChecks"/> times: the round. After <see cref="RoundScans"/> scans without it comes the
/// "Connect" button. The scan dialog scans as long and tests a tapped sensor's connection
/// <see cref="DialogTests"/> times a second before it says that it failed. The active sensor is chosen once every
/// <see cref="ActivationSeconds"/>.
/// </description>
/// </item>
/// <item>
/// <term>The link manager (<c>BT_ManagerScript</c>)</term>
/// <description>
/// A connection that shows no data characteristic in <see cref="InvalidConnectSeconds"/> is marked invalid. A link
/// that is up may take <see cref="ResolveSeconds"/> to show its services, longer than the round, so the round's end
/// does not cut a slow one; a listed sensor has <see cref="HandshakeSeconds"/> for the handshake before a round's end
/// lets it go. Disconnections follow each other <see cref="DisconnectStepSeconds"/> apart; the rediscovery that
/// nothing calls repeats every <see cref="RediscoverySeconds"/>.
/// </description>
/// </item>
/// <item>
/// <term>The bridge (<c>BlueZBridge</c>), inside one round</term>
/// <description>
/// A Connect is answered, or its link comes, within <see cref="AnswerSeconds"/>, or it is cancelled and the game
/// hears that it failed, before the round's end: BlueZ's longest honest wait is a BR/EDR page of
/// <see cref="PageSeconds"/> before it falls back to LE. A connection torn down as it is made is asked for again,
/// <see cref="BridgeTries"/> times at most, after <see cref="RetryPauseSeconds"/>; one whose link went down while its
/// Connect was left unanswered is asked for again after <see cref="GraceSeconds"/>. Each try is bounded so; all of
/// them together are bounded by the round, whose end lets the link go. A device that BlueZ has forgotten or removed is
/// looked for <see cref="SeekSeconds"/>, which the round's end cuts short. A BlueZ that has gone is looked for again
/// every <see cref="SessionRetrySeconds"/>, and a refused discovery is asked for again <see cref="ScanRetries"/> times,
/// <see cref="ScanRetrySeconds"/> apart.
/// </description>
/// </item>
/// </list>
/// </remarks>
public static class ConnectionTimes
{
    // The game's round.
    public const float WarmUpSeconds = 3;
    public const float ActivationSeconds = 1;
    public const float CheckSeconds = 3;
    public const float ScanSeconds = 5;

    /// <summary>The round's checks of the connection, one a second; it gives up at the one after the last.</summary>
    public const int RoundChecks = 10;

    public const int RoundScans = 2;

    /// <summary>The scan dialog's tests of a tapped sensor's connection, one a second.</summary>
    public const int DialogTests = 11;

    // The link manager.
    public const float InvalidConnectSeconds = 4;
    public const float DisconnectStepSeconds = 0.1f;
    public const float RediscoverySeconds = 30;
    public const double ResolveSeconds = 15;
    public const double HandshakeSeconds = 3;

    // The bridge.
    public const int BridgeTries = 3;
    public const float RetryPauseSeconds = 0.5f;
    public const float AnswerSeconds = 8;
    public const float GraceSeconds = 0.1f;
    public const float SeekSeconds = 15;
    public const float SessionRetrySeconds = 2;
    public const int ScanRetries = 3;
    public const float ScanRetrySeconds = 1;

    /// <summary>BlueZ's page timeout, 8192 slots of 0.625 ms, after which it connects over LE instead.</summary>
    public const float PageSeconds = 5.12f;
}
