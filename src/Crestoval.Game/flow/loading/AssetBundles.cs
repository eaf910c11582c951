using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Crestoval.Game;

/// <summary>
/// Asset bundles are local <see cref="GolfCourseFileData"/> files whose entries are UTF-8 text, never code. The bundle
/// "Android" holds the manifest: a line "NAME SHA-256" for each other bundle. An asset of those is one line,
/// "TEMPLATE X Y Z", which puts one of the game's own object templates at a point.
/// </summary>
internal static class AssetBundles
{
    public const string Scheme = "file:///";

    private const string ManifestBundle = "Android", ManifestAsset = "AssetBundleManifest";

    public static GolfCourseFileData? OpenManifest(string address) => Load(PathOf(address, ManifestBundle));

    /// <summary>The bundles that a manifest names. A malformed line names one that cannot be opened.</summary>
    public static (string Name, string Hash)[] ReadManifest(GolfCourseFileData bundle) =>
    [
        .. from asset in bundle.m_FileList
        where asset.BareName == ManifestAsset
        from line in Split(TextOf(asset), '\n')
        let words = Split(line, ' ')
        select (words[0], words[^1]),
    ];

    /// <summary>A bundle from the cache, or else from its source; null unless its content has that hash.</summary>
    public static GolfCourseFileData? Open(string address, string name, string hash)
    {
        if (!hash.All(char.IsAsciiHexDigit))
            return null;
        string cached = $"{Files.DataFolder}/BundleCache/{hash}";
        if (HasHash(cached, hash))
            return Load(cached);

        if (PathOf(address, name) is not { } source || !HasHash(source, hash))
            return null;
        Files.Copy(source, cached);
        return Load(source);
    }

    /// <summary>Puts an asset into the scene; false when it is malformed or names no template.</summary>
    public static bool Place(GolfCourseFileBuffer asset)
    {
        if (Split(TextOf(asset), ' ') is not [var template, var x, var y, var z])
            return false;
        var point = new Vector3(Coordinate(x), Coordinate(y), Coordinate(z));
        return float.IsFinite(point.LengthSquared()) && Scenes.Spawn(template, point) is not null;
    }

    private static string? PathOf(string address, string name) =>
        address.StartsWith(Scheme, StringComparison.Ordinal) && GolfCourseFileBuffer.BareNameOf(name) == name
            ? $"{address[Scheme.Length..].TrimEnd('/')}/{name}"
            : null;

    private static GolfCourseFileData? Load(string? path)
    {
        var bundle = new GolfCourseFileData();
        if (path is not null)
            bundle.PackageFileLoad(path);
        return bundle.m_FileOpen ? bundle : null;
    }

    private static bool HasHash(string path, string hash) =>
        Files.Exists(path) && Files.ReadBytes(path) is { } bytes
        && Convert.ToHexString(SHA256.HashData(bytes)).Equals(hash, StringComparison.OrdinalIgnoreCase);

    private static string TextOf(GolfCourseFileBuffer asset) => Encoding.UTF8.GetString(asset.m_FileData);

    private static string[] Split(string text, char separator) =>
        text.Split(separator, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    private static float Coordinate(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : float.NaN;
}
