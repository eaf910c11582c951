namespace Crestoval.Engine;

/// <summary>
/// The loaded scenes and the life cycle of their components. Scene changes take effect at the next tick.
/// </summary>
public sealed class SceneManager(Catalog catalog)
{
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> components = [];
    private readonly List<SceneObject> destroyed = [];
    private readonly List<string> loaded = [];
    private readonly List<Request> requests = [];

    // Roots that are kept across loads belong to no scene.
    private readonly Dictionary<SceneObject, string> sceneOf = [];

    private enum Change { Replace, Add, Unload }

    /// <summary>The names of the loaded scenes, the one that replaced all others first.</summary>
    public IReadOnlyList<string> Loaded => loaded;

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every created component, in the order of creation.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>A scene is about to replace the loaded ones.</summary>
    public bool IsReplacing => requests.Exists(request => request.Change == Change.Replace);

    /// <summary>Loads a scene in place of all loaded ones.</summary>
    public void Load(string name) => Ask(Change.Replace, name);

    /// <summary>
    /// Adds a scene on top of the loaded ones. A scene is never there twice, however often it is asked for.
    /// </summary>
    public void Add(string name) => Ask(Change.Add, name);

    public void Unload(string name) => Ask(Change.Unload, name);

    /// <summary>Keeps a root object, with all below it, across scene loads.</summary>
    public void Keep(SceneObject root) => sceneOf.Remove(root);

    /// <summary>Puts a new object into play now, as a root of the first loaded scene.</summary>
    public SceneObject Place(SceneObject root)
    {
        Enlist(root, loaded.FirstOrDefault() ?? "");
        root.Enter(this);
        return root;
    }

    /// <summary>Places a copy of a template, at a point if one is given; null when there is no such template.</summary>
    public SceneObject? Spawn(string templatePath, Vector3? position = null)
    {
        if (catalog.BuildTemplate(templatePath) is not { } copy)
            return null;
        copy.LocalPosition = position ?? copy.LocalPosition;
        return Place(copy);
    }

    /// <summary>
    /// The first shown object of a name, or at the end of a path of names that may begin at any depth.
    /// </summary>
    public SceneObject? Find(string path) => FindShown(roots, path);

    /// <summary>The first running component of a kind.</summary>
    public T? First<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsRunning)
                return match;
        }
        return null;
    }

    internal void Create(Component component)
    {
        if (component.IsCreated)
            return;
        component.IsCreated = true;
        components.Add(component);
        component.OnCreate();
    }

    internal void NoteDestroyed(SceneObject sceneObject) => destroyed.Add(sceneObject);

    internal void BeginTick()
    {
        if (requests.Count > 0)
        {
            Request[] due = [.. requests];
            requests.Clear();
            foreach (var request in due)
                Apply(request);
        }
        StartNewComponents();
    }

    internal void RunPhysicsStep() => ForEachRunning(static component => component.OnPhysicsStep());

    internal void RunFrame()
    {
        StartNewComponents();
        ForEachRunning(static component => component.OnFrame());
        ForEachRunning(static component => component.ResumeRoutines());

        // What this frame showed for the first time fills itself in before it is drawn.
        StartNewComponents();
        ForEachRunning(static component => component.OnLateFrame());
        catalog.AfterFrame?.Invoke();
    }

    internal void RunGui() => ForEachRunning(static component => component.OnGui());

    internal void EndTick()
    {
        while (destroyed.Count > 0)
        {
            foreach (var sceneObject in destroyed)
            {
                sceneObject.Detach();
                roots.Remove(sceneObject);
                sceneOf.Remove(sceneObject);
            }
            destroyed.Clear();

            var gone = components.Where(component => component.Owner.IsDestroyed).ToList();
            components.RemoveAll(component => component.Owner.IsDestroyed);
            foreach (var component in gone)
                component.OnDestroy();
        }
    }

    private static SceneObject? FindShown(IReadOnlyList<SceneObject> candidates, string path)
    {
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].Match(path) is { IsShown: true } found)
                return found;
        }
        for (int i = 0; i < candidates.Count; i++)
        {
            if (candidates[i].IsShown && FindShown(candidates[i].Children, path) is { } found)
                return found;
        }
        return null;
    }

    private void Ask(Change change, string name)
    {
        var request = new Request(change, name);
        if (!catalog.HasScene(name))
            Log($"There is no scene \"{name}\".");
        else if (requests.Count == 0 || requests[^1] != request)
            requests.Add(request);
    }

    private void Apply(Request request)
    {
        switch (request.Change)
        {
            case Change.Replace:
                Remove(_ => true);
                Build(request.Name);
                break;
            case Change.Add when !sceneOf.ContainsValue(request.Name):
                Build(request.Name);
                break;
            case Change.Unload:
                Remove(scene => scene == request.Name);
                break;
        }
    }

    private void Build(string name)
    {
        SceneObject[] newRoots = [.. catalog.BuildScene(name)];
        loaded.Remove(name);
        loaded.Add(name);
        foreach (var root in newRoots)
            Enlist(root, name);
        foreach (var root in newRoots)
            root.Enter(this);
    }

    private void Remove(Predicate<string> isGoing)
    {
        foreach (var (root, scene) in sceneOf)
        {
            if (isGoing(scene))
                root.Destroy();
        }
        loaded.RemoveAll(isGoing);
        EndTick();
    }

    private void Enlist(SceneObject root, string scene)
    {
        roots.Add(root);
        sceneOf.Add(root, scene);
    }

    private void StartNewComponents()
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsStarted && component.IsRunning)
            {
                component.IsStarted = true;
                component.OnStart();
            }
        }
    }

    private void ForEachRunning(Action<Component> call)
    {
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsStarted && component.IsRunning)
                call(component);
        }
    }

    private readonly record struct Request(Change Change, string Name);
}
