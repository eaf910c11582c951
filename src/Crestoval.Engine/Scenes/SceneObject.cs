namespace Crestoval.Engine;

/// <summary>
/// A named node of a scene, with a transform, components and children. A new object is inert until it, or an object
/// above it, is handed to the <see cref="SceneManager"/>.
/// </summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneManager? manager;

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        foreach (var component in components)
            Attach(component);
    }

    public string Name { get; set; }

    /// <summary>What kind of thing this is to whoever touches it, such as "LAND".</summary>
    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; an inactive object hides everything below it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>In a loaded scene, not destroyed, and active along with every object above it.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>Adds children and returns this object, for building trees in one expression.</summary>
    public SceneObject With(params IEnumerable<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            if (child.Parent is not null || child.manager is not null)
                throw new InvalidOperationException($"{child.Path} already has a place.");
            child.Parent = this;
            children.Add(child);
            child.InvalidateTransform();
            child.Refresh();
        }
        return this;
    }

    /// <summary>Adds a component and returns this object.</summary>
    public SceneObject With(Component component)
    {
        Attach(component);
        return this;
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsShown)
            manager!.Create(component);
        return component;
    }

    /// <summary>This object's first component of a kind.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This object and all below it, parents first, inactive ones included.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>The components of a kind on this object and all below it, inactive ones included.</summary>
    public IEnumerable<T> All<T>() => Tree().SelectMany(node => node.components.OfType<T>());

    /// <summary>The object at a path of child names, active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        foreach (var child in children)
        {
            if (child.Match(path) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Takes the object out of play at once; its components are told at the end of the tick.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        foreach (var node in Tree())
        {
            node.IsDestroyed = true;
            node.IsShown = false;
        }
        manager?.NoteDestroyed(this);
    }

    public override string ToString() => Path;

    /// <summary>Follows a path whose first name must be this object's.</summary>
    internal SceneObject? Match(ReadOnlySpan<char> path)
    {
        if (IsDestroyed || !path.StartsWith(Name))
            return null;
        var rest = path[Name.Length..];
        return rest.IsEmpty ? this : rest[0] == '/' ? Find(rest[1..]) : null;
    }

    internal void Enter(SceneManager sceneManager)
    {
        manager = sceneManager;
        Refresh();
    }

    internal void Detach() => Parent?.children.Remove(this);

    private void Refresh()
    {
        UpdateShown();
        CreateComponents();
    }

    private void UpdateShown()
    {
        manager ??= Parent?.manager;
        IsShown = Active && !IsDestroyed && (Parent?.IsShown ?? manager is not null);
        foreach (var child in children)
            child.UpdateShown();
    }

    // A component may add to either list, or hide its object, while it is being created.
    private void CreateComponents()
    {
        for (int i = 0; i < components.Count && IsShown; i++)
            manager!.Create(components[i]);
        for (int i = 0; i < children.Count && IsShown; i++)
            children[i].CreateComponents();
    }
}
