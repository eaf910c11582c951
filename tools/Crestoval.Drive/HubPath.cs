/*
 * Turns a path such as ball.m_Shot_Pos.Y into a chain of reflection steps, so that scripts reach
 * the game's state by name. The constructor checks the text against the grammar and resolves each
 * word against the declared type that the words before it lead to, so an unknown name fails there
 * and not at the first read. Read and Write walk that chain from the static members of GolfDocment
 * and fetch the values anew at each call, so one path can be polled.
 */
using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Crestoval.Drive;

/// <summary>A chain of members and [n] that starts at the hub, such as gUser.m_UserData[0].m_Level.</summary>
public sealed partial class HubPath
{
    private const BindingFlags AnyMember =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Dictionary<string, string> Aliases = new()
    {
        ["player"] = nameof(CurrentPlayer),
        ["ball"] = nameof(CurrentBall),
        ["hole"] = nameof(CurrentHole),
    };

    private readonly string text;
    private readonly List<Step> steps = [];

    public HubPath(string text)
    {
        this.text = text;
        var match = Grammar().Match(text);
        if (!match.Success)
            throw new DriveException($"\"{text}\" is not a path.");

        Type = typeof(GolfDocment);
        // The captures come in the order of the text: gUser.m_UserData[0].m_Level gives gUser,
        // m_UserData, 0 and m_Level.
        foreach (string word in match.Groups["step"].Captures.Select(capture => capture.Value))
        {
            // Only the first word may be an alias; further on, ball is an ordinary member name.
            steps.Add(int.TryParse(word, out int index)
                ? Entry(Type, index)
                : Member(Type, steps.Count == 0 ? Aliases.GetValueOrDefault(word, word) : word));
            Type = steps[^1].Type;
        }
    }

    /// <summary>The declared type of what the path leads to.</summary>
    public Type Type { get; }

    /// <summary>The value; null when the path breaks off at a missing record or entry.</summary>
    public object? Read() =>
        steps.Skip(1).Aggregate(steps[0].Get(null), (owner, step) => owner is null ? null : step.Get(owner));

    public void Write(object? value) => Write(null, 0, value);

    /// <summary>
    /// Sets the last step, then stores changed value types back into their owners. For
    /// ball.m_Shot_Pos.Y, Y is set in a boxed copy of the vector, the box is written to m_Shot_Pos,
    /// and the ball, a reference, needs no writing back.
    /// </summary>
    private void Write(object? owner, int depth, object? value)
    {
        var step = steps[depth];
        if (depth < steps.Count - 1)
        {
            object inner = step.Get(owner)
                ?? throw new DriveException($"{text} leads through something that is not there.");
            Write(inner, depth + 1, value);

            // A vector was copied on the way in, and the copy goes back.
            if (!step.Type.IsValueType)
                return;
            value = inner;
        }
        // Holds for a missing setter, where the call gives null, as well as for an index past the
        // end, where it gives false.
        if (step.Set?.Invoke(owner, value) != true)
            throw new DriveException($"{text} cannot be written.");
    }

    private static Step Entry(Type list, int index)
    {
        if (!list.IsAssignableTo(typeof(IList)))
            throw new DriveException($"A {list.Name} has no entries.");
        return new Step(
            list.GetElementType() ?? list.GetGenericArguments()[0],
            owner => owner is IList entries && index < entries.Count ? entries[index] : null,
            (owner, value) =>
            {
                if (owner is not IList entries || index >= entries.Count)
                    return false;
                entries[index] = value;
                return true;
            });
    }

    private static Step Member(Type type, string name)
    {
        const MemberTypes Data = MemberTypes.Field | MemberTypes.Property;
        // The exact spelling goes first, so names that differ only in case stay apart.
        var member = type.GetMember(name, Data, AnyMember).FirstOrDefault()
            ?? type.GetMember(name, Data, AnyMember | BindingFlags.IgnoreCase).FirstOrDefault();
        return member switch
        {
            FieldInfo field =>
                new Step(field.FieldType, field.GetValue, field.IsLiteral ? null : Always(field.SetValue)),
            PropertyInfo property =>
                new Step(
                    property.PropertyType, property.GetValue, property.CanWrite ? Always(property.SetValue) : null),
            _ => throw new DriveException($"{type.Name} has no member {name}."),
        };

        static Func<object?, object?, bool> Always(Action<object?, object?> set) => (owner, value) =>
        {
            set(owner, value);
            return true;
        };
    }

    /// <summary>
    /// Nine digits at most keep an index within an int, and no sign means it is never below 0.
    /// </summary>
    [GeneratedRegex(@"^(?<step>[A-Za-z_]\w*)(\.(?<step>[A-Za-z_]\w*)|\[(?<step>[0-9]{1,9})\])*$")]
    private static partial Regex Grammar();

    private sealed record Step(Type Type, Func<object?, object?> Get, Func<object?, object?, bool>? Set);
}
