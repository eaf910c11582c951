using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>What to tell the player, in one sentence of the log, when Bluetooth does not work.</summary>
internal static class BlueZAdvice
{
    public const string NotLinux = "A real sensor needs Linux with BlueZ; on this system play with --sensor virtual.";

    private const string OrVirtual = ", or play with --sensor virtual.";

    /// <summary>Flatpak and Snap say so in these places.</summary>
    public static bool IsSandboxed =>
        File.Exists("/.flatpak-info") || Environment.GetEnvironmentVariable("SNAP") is not null;

    public static string Sentence(BluetoothTrouble trouble) => trouble switch
    {
        BluetoothTrouble.NoAdapter => $"There is no Bluetooth adapter; plug one in{OrVirtual}",
        BluetoothTrouble.SwitchedOff => "Bluetooth is switched off; switch it on, and the sensor connects by itself.",
        BluetoothTrouble.Blocked =>
            "Bluetooth is blocked; unblock it (rfkill unblock bluetooth), and the sensor connects by itself.",
        BluetoothTrouble.ComingUp => "Bluetooth is being switched on; the sensor connects once it is on.",
        BluetoothTrouble.NoBus => $"The system D-Bus cannot be reached; start the dbus service{OrVirtual}",
        BluetoothTrouble.NoService => $"BlueZ is not running; start it (systemctl start bluetooth){OrVirtual}",
        BluetoothTrouble.NotAllowed =>
            $"This system does not let you use Bluetooth; join the group \"bluetooth\" and log in again{OrVirtual}",
        BluetoothTrouble.NotAllowedInSandbox =>
            $"The sandbox keeps the game from Bluetooth; allow it to talk to org.bluez{OrVirtual}",
        _ => "",
    };

    /// <summary>
    /// What an error means when Bluetooth cannot be used at all; null for a single failed request.
    /// </summary>
    public static BluetoothTrouble? For(Exception error) => (error as DBusErrorReplyException)?.ErrorName switch
    {
        "org.freedesktop.DBus.Error.AccessDenied" or "org.bluez.Error.NotAuthorized" =>
            IsSandboxed ? BluetoothTrouble.NotAllowedInSandbox : BluetoothTrouble.NotAllowed,
        "org.freedesktop.DBus.Error.ServiceUnknown" or "org.freedesktop.DBus.Error.NameHasNoOwner" =>
            BluetoothTrouble.NoService,
        null => BluetoothTrouble.NoBus,
        _ => null,
    };
}
