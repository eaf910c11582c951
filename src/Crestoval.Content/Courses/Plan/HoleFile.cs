using System.Globalization;
using System.Text;

namespace Crestoval.Content;

/// <summary>
/// The text of a hole: a field a line, its name followed by entries that commas separate; "#" starts a comment.
/// Every fault is reported as an <see cref="InvalidDataException"/> that names the file and the field.
/// </summary>
internal sealed class HoleFile
{
    private readonly string name;
    private readonly List<Field> fields = [];
    private readonly HashSet<string> known = [];

    public HoleFile(string name, string text)
    {
        this.name = name;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            if (line.Split('#')[0].Trim().Split(' ', 2) is [{ Length: > 0 } key, .. var rest])
                fields.Add(new Field($"{name}, line {index + 1}", key, string.Concat(rest)));
        }
    }

    public static HoleFile Embedded(string name) =>
        new(name, Encoding.UTF8.GetString(EmbeddedFiles.Read($"Holes/{name}")));

    /// <summary>Every line of a field that may be given any number of times.</summary>
    public List<Field> All(string key)
    {
        known.Add(key);
        return fields.FindAll(field => field.Key == key);
    }

    /// <summary>The entries of all lines of a field.</summary>
    public IEnumerable<Entry> Entries(string key, int values) => All(key).SelectMany(field => field.Entries(values));

    /// <summary>A field that is given once, or is left out in favour of <paramref name="fallback"/>.</summary>
    public Field One(string key, string? fallback = null) => All(key) switch
    {
        [var field] => field,
        [_, var second, ..] => throw second.Fault("is given twice"),
        _ => fallback is null ? throw new Field(name, key, "").Fault("is missing") : new Field(name, key, fallback),
    };

    /// <summary>Fails on a field that nothing has asked for.</summary>
    public void RejectUnknown()
    {
        if (fields.Find(field => !known.Contains(field.Key)) is { } stray)
            throw stray.Fault("is unknown");
    }

    public sealed record Field(string Where, string Key, string Text)
    {
        public InvalidDataException Fault(string problem) => new($"{Where}: the field \"{Key}\" {problem}.");

        /// <summary>From <paramref name="least"/> to <paramref name="most"/> entries of so many values each.</summary>
        public Entry[] Entries(int values, int least = 1, int most = int.MaxValue)
        {
            Entry[] entries =
            [
                .. Text.Split(',', StringSplitOptions.RemoveEmptyEntries)
                    .Select(entry => new Entry(this, entry.Split(' ', StringSplitOptions.RemoveEmptyEntries))),
            ];
            if (entries.Length < least || entries.Length > most)
                throw Fault(entries.Length < least ? $"needs {least} or more entries" : $"takes {most} at most");
            return entries.All(entry => entry.Values.Length == values)
                ? entries
                : throw Fault($"needs {values} values in each entry");
        }

        /// <summary>The entries of a line through places, no two neighbours alike.</summary>
        public Entry[] Chain(int values, int least = 2)
        {
            var chain = Entries(values, least);
            return chain.Zip(chain[1..]).All(link => link.First.Pair != link.Second.Pair)
                ? chain
                : throw Fault("gives one place twice");
        }

        public Entry Single(int values) => Entries(values, 1, 1)[0];

        /// <summary>Splits "head: rest" into the head's entry and a field of the rest.</summary>
        public (Entry Head, Field Tail) Headed(int values) =>
            Text.Split(':') is [var head, var rest]
                ? ((this with { Text = head }).Single(values), this with { Text = rest })
                : throw Fault("needs one colon");
    }

    public sealed record Entry(Field Field, string[] Values)
    {
        public float this[int index] =>
            float.TryParse(Values[index], NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
            && MathF.Abs(number) < 2000
                ? number
                : throw Field.Fault($"has \"{Values[index]}\" where a number below 2000 belongs");

        public Vector2 Pair => new(this[0], this[1]);

        public float Size(int index) =>
            this[index] >= 0.5f ? this[index] : throw Field.Fault($"has the size {Values[index]}, which is too small");

        public T Choice<T>(int index, IReadOnlyDictionary<string, T> choices) =>
            choices.TryGetValue(Values[index], out var choice)
                ? choice
                : throw Field.Fault($"has \"{Values[index]}\" for one of {string.Join(", ", choices.Keys)}");
    }
}
