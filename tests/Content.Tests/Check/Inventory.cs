using System.Collections;

namespace Kestrova.Content.Tests;

/// <summary>Everything in a library, built: its entries, its scenes, and every object, component and record that they hold.</summary>
public sealed class Inventory
{
    private readonly List<(object Thing, string Source)> m_Things = [];
    private readonly HashSet<object> m_Seen = new(ReferenceEqualityComparer.Instance);

    public Inventory(AssetLibrary library)
    {
        Library = library;
        foreach (var name in library.Names)
            Build(name, () => library.Get(name));
        foreach (var name in library.SceneNames)
            Build(name, () => Scenes[name] = library.BuildScene(name));

        // Breadth first, so that a thing is put down to the entry nearest to it.
        for (var i = 0; i < m_Things.Count; i++)
        {
            foreach (var part in PartsOf(m_Things[i].Thing))
                Note(part, m_Things[i].Source);
        }
    }

    public AssetLibrary Library { get; }

    public Dictionary<string, SceneObject> Scenes { get; } = [];

    /// <summary>The entries and scenes that could not be built.</summary>
    public List<(string Name, Exception Error)> Failures { get; } = [];

    /// <summary>Each thing of a type, with words that say where to find it.</summary>
    public IEnumerable<(T Thing, string Where)> Located<T>() => m_Things
        .Where(entry => entry.Thing is T)
        .Select(entry => ((T)entry.Thing, entry.Thing is Component component ? $"{entry.Source} ({component.Owner})" : entry.Source));

    public IEnumerable<T> All<T>() => m_Things.Select(entry => entry.Thing).OfType<T>();

    private static IEnumerable<object?> PartsOf(object thing) => thing switch
    {
        SceneObject node => [.. node.Components, .. node.Children],
        Mesh or Sprite or SoundClip or Font or Clip => [],
        IList list => list.Cast<object?>(),
        _ => AuthoredFields.Of(thing.GetType()).Select(field => field.GetValue(thing)).Append((thing as Component)?.Owner),
    };

    private void Build(string name, Func<object> build)
    {
        try
        {
            Note(build(), name);
        }
        catch (Exception error)
        {
            Failures.Add((name, error));
        }
    }

    private void Note(object? thing, string source)
    {
        var isPlainValue = thing is null or Enum or Color || (thing is not IList && thing.GetType().Namespace?.StartsWith("System") == true);
        if (!isPlainValue && m_Seen.Add(thing!))
            m_Things.Add((thing!, source));
    }
}
