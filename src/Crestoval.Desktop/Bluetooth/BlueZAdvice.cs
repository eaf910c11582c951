using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>What to tell the player when Bluetooth does not work.</summary>
internal static class BlueZAdvice
{
    public const string NotLinux = "A real sensor needs Linux with BlueZ; on this system play with --sensor virtual.";
    public const string NoAdapter = $"There is no Bluetooth adapter; plug one in{OrVirtual}";
    public const string SwitchedOff = $"Bluetooth is switched off; switch it on (bluetoothctl power on){OrVirtual}";
    public const string NoBus = $"The system D-Bus cannot be reached; start the dbus service{OrVirtual}";
    public const string NoService = $"BlueZ is not running; start it (systemctl start bluetooth){OrVirtual}";

    private const string NoPermission =
        $"You may not use Bluetooth; join the group \"bluetooth\" and log in again{OrVirtual}";
    private const string OrVirtual = ", or play with --sensor virtual.";

    /// <summary>
    /// The advice for an error that means Bluetooth cannot be used at all; null for a single failed request.
    /// </summary>
    public static string? For(Exception error) => (error as DBusErrorReplyException)?.ErrorName switch
    {
        "org.freedesktop.DBus.Error.AccessDenied" or "org.bluez.Error.NotAuthorized" => NoPermission,
        "org.freedesktop.DBus.Error.ServiceUnknown" or "org.freedesktop.DBus.Error.NameHasNoOwner" => NoService,
        "org.bluez.Error.NotReady" => SwitchedOff,
        null => NoBus,
        _ => null,
    };
}
