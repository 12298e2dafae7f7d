namespace Kestrova.Engine;

/// <summary>Everything authored, by name: templates, assets, records and scenes. Each thing is made when it is first asked for.</summary>
public sealed class AssetLibrary
{
    private readonly SortedDictionary<string, Entry> m_Entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Action<SceneObject>> m_Scenes = [];
    private readonly Dictionary<object, string> m_Names = new(ReferenceEqualityComparer.Instance);

    public AssetLibrary() => Add(Material.Default.Name, () => Material.Default);

    public IEnumerable<string> Names => m_Entries.Keys;
    public IEnumerable<string> SceneNames => m_Scenes.Keys;

    /// <summary>Names a template, an asset or a record. It is built once.</summary>
    public void Add<T>(string name, Func<T> build) where T : class => Add(name, typeof(T), build);

    public void Add(string name, Type type, Func<object> build)
    {
        if (!m_Entries.TryAdd(name, new(type, build)))
            throw new ContentException($"Two things are named \"{name}\".");
    }

    /// <summary>Names a scene. The builder runs at every load and puts the scene's roots under the object it is given.</summary>
    public void AddScene(string name, Action<SceneObject> build) => m_Scenes.Add(name, build);

    public bool Contains(string name) => m_Entries.ContainsKey(name);

    /// <summary>The names of one type that start with a prefix, in order.</summary>
    public IEnumerable<string> NamesOf<T>(string prefix = "") =>
        m_Entries.Where(entry => entry.Key.StartsWith(prefix, StringComparison.Ordinal) && entry.Value.Type.IsAssignableTo(typeof(T))).Select(entry => entry.Key);

    /// <summary>The name that a thing was handed out under.</summary>
    public string? NameOf(object thing) => m_Names.GetValueOrDefault(thing);

    /// <summary>The thing of that name; for a component type, that component on the root of the named template.</summary>
    public T Get<T>(string name) where T : class
    {
        var thing = Get(name);
        return thing as T ?? (thing as SceneObject)?.Find<T>() ?? throw new ContentException($"\"{name}\" is no {typeof(T).Name}.");
    }

    public object Get(string name)
    {
        if (!m_Entries.TryGetValue(name, out var entry))
            throw new ContentException($"Nothing is named \"{name}\".");
        return entry.Value ?? Build(name, entry);
    }

    public SceneObject BuildScene(string name)
    {
        if (!m_Scenes.TryGetValue(name, out var build))
            throw new ContentException($"No scene is named \"{name}\".");
        var scene = new SceneObject(name);
        build(scene);
        return scene;
    }

    /// <summary>Has everything built anew when it is next asked for.</summary>
    internal void Forget()
    {
        m_Names.Clear();
        foreach (var entry in m_Entries.Values)
            entry.Value = null;
    }

    internal bool IsBuilding(string name) => m_Entries.GetValueOrDefault(name)?.IsBuilding == true;

    /// <summary>Lets others refer to a thing that is still being filled in, so that two files can name each other.</summary>
    internal void Publish(string name, object thing)
    {
        m_Entries[name].Value = thing;
        m_Names.TryAdd(thing, name);
        if (thing is Asset { Name: "" } asset)
            asset.Name = name;
    }

    private object Build(string name, Entry entry)
    {
        if (entry.IsBuilding)
            throw new ContentException($"\"{name}\" is made from itself.");
        entry.IsBuilding = true;
        try
        {
            Publish(name, entry.Build());
            return entry.Value!;
        }
        catch
        {
            entry.Value = null;
            throw;
        }
        finally
        {
            entry.IsBuilding = false;
        }
    }

    private sealed record Entry(Type Type, Func<object> Build)
    {
        public object? Value { get; set; }
        public bool IsBuilding { get; set; }
    }
}
