using Tmds.DBus.Protocol;

namespace Crestoval.Desktop;

/// <summary>One interface of one of BlueZ's objects, with its properties as they were last heard of.</summary>
internal sealed record BlueZObject(string Path, string Interface, Dictionary<string, VariantValue> Properties)
{
    public const string Adapter = "org.bluez.Adapter1";
    public const string Device = "org.bluez.Device1";
    public const string Service = "org.bluez.GattService1";
    public const string Characteristic = "org.bluez.GattCharacteristic1";

    public bool Is(string flag) => Get(flag, VariantValueType.Bool)?.GetBool() ?? false;

    public string? Text(string name) => Get(name, VariantValueType.String)?.GetString();

    public short? Number(string name) => Get(name, VariantValueType.Int16)?.GetInt16();

    public byte[]? Bytes(string name) =>
        Get(name, VariantValueType.Array) is { ItemType: VariantValueType.Byte } bytes ? bytes.GetArray<byte>() : null;

    /// <summary>Objects nest by path: adapter, device, service, characteristic.</summary>
    public bool IsChildOf(string parent) => Path.AsSpan(0, Path.LastIndexOf('/')).SequenceEqual(parent);

    private VariantValue? Get(string name, VariantValueType type) =>
        Properties.TryGetValue(name, out var value) && value.Type == type ? (VariantValue?)value : null;
}
