/*
 * Converts between script text and .NET values in both directions. Parse turns one word into a
 * value of the requested type, and ToJson walks a value recursively, taking the members of records
 * from MembersOf and writing names and plain text through Quote. The order of ToJson's cases
 * matters: a string is also an IEnumerable, so it has to be matched before lists.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Crestoval.Drive;

/// <summary>Values as a script writes and reads them.</summary>
public static class ScriptValues
{
    /// <summary>
    /// Counts records entered, not lists: ToJson hands depth unchanged to list entries and adds one
    /// for a record's members. Records at depths 0, 1 and 2 are opened, and one at depth 3 is
    /// written as its quoted text, which ends cycles that run through records.
    /// </summary>
    private const int DeepestRecord = 3;

    private static readonly JavaScriptEncoder Readable = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    /// <summary>Reads a number, true or false, the name of an enumeration's value, or a word.</summary>
    public static object Parse(string word, Type type)
    {
        try
        {
            object value = type.IsEnum
                ? Enum.Parse(type, word, ignoreCase: true)
                : Convert.ChangeType(word, type, CultureInfo.InvariantCulture);
            // Parsing "1e40" as a float gives infinity instead of failing, so it is thrown here
            // and becomes the same DriveException as any other bad word.
            return value is float number && !float.IsFinite(number) ? throw new OverflowException() : value;
        }
        catch (Exception error)
            when (error is FormatException or OverflowException or InvalidCastException or ArgumentException)
        {
            throw new DriveException($"\"{word}\" is not a value of {type.Name}.");
        }
    }

    public static T Parse<T>(string word) => (T)Parse(word, typeof(T));

    /// <summary>One line of JSON: enumerations by name, vectors as lists, records by their public fields.</summary>
    public static string ToJson(object? value, int depth = 0) => value switch
    {
        null => "null",
        bool flag => flag ? "true" : "false",
        float number when !float.IsFinite(number) => Quote(number),
        IFormattable number when value.GetType().IsPrimitive => number.ToString(null, CultureInfo.InvariantCulture),
        string or Enum or SceneObject or Component => Quote(value),
        Vector2 v => ToJson(new[] { v.X, v.Y }),
        Vector3 v => ToJson(new[] { v.X, v.Y, v.Z }),
        Vector4 v => ToJson(new[] { v.X, v.Y, v.Z, v.W }),
        Quaternion q => ToJson(q.AsVector4()),
        IEnumerable list => $"[{string.Join(',', list.Cast<object?>().Select(entry => ToJson(entry, depth)))}]",
        _ when depth >= DeepestRecord => Quote(value),
        _ => $"{{{string.Join(',', MembersOf(value).Select(m => $"{Quote(m.Name)}:{ToJson(m.Value, depth + 1)}"))}}}",
    };

    /// <summary>
    /// JSON has no literal for NaN or infinity, so ToJson sends those here too.
    /// </summary>
    private static string Quote(object value) => $"\"{JsonEncodedText.Encode($"{value}", Readable)}\"";

    private static IEnumerable<(string Name, object? Value)> MembersOf(object record)
    {
        const BindingFlags Own = BindingFlags.Public | BindingFlags.Instance;
        var fields = record.GetType().GetFields(Own).Select(field => (field.Name, field.GetValue(record)));
        // An indexer cannot be read without arguments, and get-only properties, which are often
        // computed from the rest, are left out.
        var properties = record.GetType().GetProperties(Own)
            .Where(property => property.CanWrite && property.GetIndexParameters().Length == 0)
            .Select(property => (property.Name, property.GetValue(record)));
        return fields.Concat(properties);
    }
}
