/*
 * Checks the built content against the game's own code, so that a missing scene, path, clip, glyph
 * or binding is found without playing. The first test runs each scene and template: Watch ticks
 * the game and hands each component to CheckFields, which calls CheckBinding for its values and is
 * called back for plain objects. Both add to faults, while started gathers the component types
 * that ran. The other tests mostly compare string literals, read from the compiled assemblies by
 * LiteralsOf, with what the content offers.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

/// <summary>The content holds everything that the game asks for, and everything in it works.</summary>
public sealed class CatalogTests : FlowScenario
{
    /// <summary>
    /// CheckFields climbs the base types itself, since reflection doesn't return a base's private
    /// fields. DeclaredOnly keeps inherited fields from being checked twice.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly GameCode = typeof(GolfHole).Assembly;

    /// <summary>
    /// Holds types, not instances: one running component is enough for its type and for its base
    /// types.
    /// </summary>
    private readonly HashSet<Type> started = [];
    private readonly SortedSet<string> faults = [];

    [Fact]
    public void EverySceneAndTemplateRunsFullyBoundAndEveryComponentRunsSomewhere()
    {
        var catalog = GameContent.CreateCatalog();
        foreach (string scene in catalog.SceneNames)
        {
            // Each scene is added to a fresh practice, so what one leaves behind can't bind or
            // break the next.
            StartPractice();
            Scenes.Add(scene);
            Watch();
        }

        StartPractice();
        Assert.All(catalog.TemplatePaths, path => Assert.NotNull(Scenes.Spawn(path)));
        Watch();

        // The grid over the green builds its parts when a game first needs them.
        StartToMenu();
        Tap("PuttingGame", "Tab2", "Start");
        Game.UntilBallReady();
        Game.Until(() => Scenes.First<GridWave2>() is not null);
        Watch();

        var components = GameCode.GetTypes().Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract);
        var unused = components.Where(type => !started.Any(type.IsAssignableFrom));
        // Added to the binding faults rather than asserted alone, so one failure lists everything
        // at once.
        faults.UnionWith(unused.Select(type => $"{type.Name} runs nowhere."));
        AssertNone(faults);
    }

    [Fact]
    public void EveryResourceLoadsAndEveryNameThatTheGameAsksForExists()
    {
        Start();
        Assert.All(Resources.ResourcePaths, path => Assert.NotNull(Resources.Load<object>(path)));

        var literals = LiteralsOf(GameCode).ToList();
        // The whole literal must look like a scene's name: GamePlay_Putting does, but a path
        // doesn't, since \w allows no slash.
        var scenes = literals.FindAll(text =>
            Regex.IsMatch(text, @"^(Pop[A-Z]|Game(Play_|Setup_|Select|Option_|_)|\d{5}_)\w+$"));
        // One name known to be in the code proves that the search finds something; an empty list
        // would pass the next line unnoticed.
        Assert.Contains("PopLoading", scenes);
        AssertNone(scenes.Except(Resources.SceneNames));

        // A literal that a number or a name completes is the beginning of a path.
        string[] known = [.. Resources.TemplatePaths, .. Resources.ResourcePaths];
        // The first folder of a path, so "Effect/Miss/Miss01" gives "Effect/". Without a slash
        // IndexOf is -1 and the result is empty; that is left out, or each literal without a slash
        // would count as a path.
        var folders = known.Select(path => path[..(path.IndexOf('/') + 1)]).Where(folder => folder != "").ToHashSet();
        var paths = literals.FindAll(text => folders.Contains(text[..(text.IndexOf('/') + 1)]));
        Assert.Contains("Effect/Miss/Miss01", paths);
        AssertNone(paths.Where(path => !known.Any(entry => entry.StartsWith(path, StringComparison.Ordinal))));
    }

    [Fact]
    public void EveryNamedSoundSlotHasAClip()
    {
        StartPractice();
        var sounds = SoundManager.Instance!;
        (Type Slots, AudioClip?[] Clips)[] tables =
        [
            (typeof(Ambience), sounds.m_BackGroundEx), (typeof(AreaVoice), sounds.m_Voice_Area),
            (typeof(HitSound), sounds.m_Effect_Hit), (typeof(BoundSound), sounds.m_Effect_Bound),
            (typeof(EventSound), sounds.m_Effect_Event), (typeof(ButtonSound), sounds.m_Effect_Button),
            (typeof(ParticleSound), sounds.m_Particle_Event), (typeof(Jingle), sounds.m_Musical),
        ];
        // Negative slots are skipped, and a clip that is null or empty is reported. An index
        // beyond its table throws and fails the test as well.
        AssertNone(
            from table in tables
            from slot in table.Slots.GetFields()
            where slot.GetRawConstantValue() is int index and >= 0 && table.Clips[index] is not { Length: > 0 }
            select $"{table.Slots.Name}.{slot.Name}");
    }

    /// <summary>
    /// Control characters such as line breaks are never drawn and need no glyph. The code point in
    /// the message identifies a character that the console may not show.
    /// </summary>
    [Fact]
    public void EveryCharacterOfEveryTextHasAGlyph() =>
        AssertNone(
            from assembly in new[] { GameCode, typeof(GameContent).Assembly, typeof(GameRun).Assembly }
            from text in LiteralsOf(assembly)
            from character in text
            where !char.IsControl(character) && !Fonts.Has(character)
            select $"U+{(int)character:X4} in \"{text}\"");

    /// <summary>
    /// The message is built even when nothing is found, so the sequence is read twice and must give
    /// the same items each time.
    /// </summary>
    private static void AssertNone(IEnumerable<string> found) =>
        Assert.True(!found.Any(), string.Join("\n", found.Prepend("Missing or wrong:")));

    private static IEnumerable<string> LiteralsOf(Assembly assembly)
    {
        // As this is an iterator, the file stays open until the caller has finished or dropped the
        // enumeration.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Walks the heap of literals that the compiled methods load. Offset 0 holds its empty
        // first entry, so the real ones begin at 1.
        for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
            yield return metadata.GetUserString(text);
    }

    /// <summary>
    /// A destroyed object passes: a field may still point to something that was in a scene and has
    /// since gone. Otherwise the topmost parent must be one of the scene roots.
    /// </summary>
    private static bool IsInPlay(SceneObject node) =>
        node.IsDestroyed || (node.Parent is { } parent ? IsInPlay(parent) : Scenes.Roots.Contains(node));

    private void StartPractice()
    {
        Start(new GolfCompile());
        Game.UntilBallReady();
    }

    /// <summary>
    /// Runs half a second, checking the bindings of all that is loaded, and then shows the components that are still
    /// hidden, such as a dialog's other pages, so that they run as well.
    /// </summary>
    private void Watch()
    {
        HashSet<Component> seen = [];
        for (int tick = 0; tick < GameClock.TicksPerSecond / 2; tick++)
        {
            // Noted before each tick as well as at the end, so a component that removes itself
            // during a tick still counts.
            NoteStarted();
            Game.Tick();
            // Add is true only the first time, so each component is checked once, after a tick in
            // which it could set its fields.
            foreach (var component in Scenes.Roots.SelectMany(root => root.All<Component>()).Where(seen.Add))
                CheckFields(component, component.GetType().Name);
        }

        foreach (var hidden in seen.Where(component => !started.Contains(component.GetType())))
        {
            // Showing the component's own object isn't enough while a parent is hidden, so the
            // whole chain is switched on.
            for (var node = hidden.Owner; node is not null; node = node.Parent)
                node.Active = true;
        }
        Game.Tick(2);
        NoteStarted();

        void NoteStarted() => started.UnionWith(Scenes.Components.Select(component => component.GetType()));
    }

    private void CheckFields(object holder, string path)
    {
        // Ends at the first base type from another assembly, whose fields are not the game's to
        // bind.
        for (var type = holder.GetType(); type?.Assembly == GameCode; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
            {
                // Null is a fault only where the field's type is declared without a question mark.
                if (field.GetValue(holder) is { } value)
                    CheckBinding(value, $"{path}.{field.Name}");
                else if (new NullabilityInfoContext().Create(field).ReadState == NullabilityState.NotNull)
                    faults.Add($"{path}.{field.Name} is not set.");
            }
        }
    }

    private void CheckBinding(object value, string path)
    {
        // The order matters: objects and components are settled before the general cases. Numbers
        // in arrays and the characters of a string match neither of the last two cases and are
        // passed over.
        switch (value)
        {
            case SceneObject node when !IsInPlay(node):
                faults.Add($"{path} is in no scene.");
                break;
            case Component widget when Record.Exception(() => widget.Owner) is not null:
                faults.Add($"{path} is on no object.");
                break;
            case Component widget:
                CheckBinding(widget.Owner, path);
                break;
            case IEnumerable<object?> items:
                foreach (object item in items.OfType<object>())
                    CheckBinding(item, path + "[]");
                break;
            // Each field adds a dot to the path, so plain objects are entered down to "Type.a.b"
            // and no deeper. This also ends the walk where objects refer to each other in a
            // circle.
            case not IEnumerable when path.Count('.') < 3:
                CheckFields(value, path);
                break;
        }
    }
}
