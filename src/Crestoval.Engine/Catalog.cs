namespace Crestoval.Engine;

/// <summary>Everything that can be loaded by name: scenes, object templates and shared resources.</summary>
public sealed class Catalog
{
    private readonly Dictionary<string, Func<IEnumerable<SceneObject>>> scenes = [];
    private readonly Dictionary<string, Func<SceneObject>> templates = [];
    private readonly Dictionary<string, Lazy<object>> resources = [];

    public IEnumerable<string> SceneNames => scenes.Keys;

    public IEnumerable<string> TemplatePaths => templates.Keys;

    public IEnumerable<string> ResourcePaths => resources.Keys;

    /// <summary>
    /// What the content does at the end of every frame, once every component has had it: arrange what depends on all
    /// that they set.
    /// </summary>
    public Action? AfterFrame { get; init; }

    /// <summary>Names a scene; <paramref name="build"/> makes its root objects anew for every load.</summary>
    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => scenes.Add(name, build);

    /// <summary>Names a template; <paramref name="build"/> makes a new copy each time.</summary>
    public void AddTemplate(string path, Func<SceneObject> build) => templates.Add(path, build);

    /// <summary>Names a resource that is made at its first use and shared from then on.</summary>
    public void Add(string path, Func<object> make) => resources.Add(path, new Lazy<object>(make));

    /// <summary>The resource at a path, or null when there is none of that kind.</summary>
    public T? Load<T>(string path) where T : class => resources.GetValueOrDefault(path)?.Value as T;

    public bool HasScene(string name) => scenes.ContainsKey(name);

    internal IEnumerable<SceneObject> BuildScene(string name) => scenes[name]();

    /// <summary>A new copy of a template that has no place yet; null when there is no such template.</summary>
    public SceneObject? BuildTemplate(string path) => templates.GetValueOrDefault(path)?.Invoke();
}
