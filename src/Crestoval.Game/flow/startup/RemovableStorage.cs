namespace Crestoval.Game;

/// <summary>The SD card and the USB sticks.</summary>
internal static class RemovableStorage
{
    private static readonly string[] Volumes = ["sdcard1", "usbdisk1", "usbdisk2", "usbdisk3", "usbdisk4"];

    /// <summary>Where an entry of that name would be on each volume, in the order in which they are searched.</summary>
    public static string[] PathsOf(string name) => [.. Volumes.Select(volume => $"/storage/{volume}/{name}")];
}
