namespace Kestrova.Engine;

/// <summary>Loads scenes and searches the running one. The searches walk every object: keep them out of per-frame code.</summary>
public static class Scenes
{
    /// <summary>Raised with the new scene's name once it has woken.</summary>
    public static event Action<string> Changed
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    public static string CurrentName => State.Name;

    /// <summary>True while the disable and destroy handlers of a departing scene run.</summary>
    public static bool IsUnloading => State.IsUnloading;

    public static IEnumerable<SceneObject> Roots => State.Roots;

    private static SceneState State => World.Current.Scene;

    /// <summary>Replaces the scene at the end of this frame, also with a fresh copy of itself.</summary>
    public static void Load(string name) => State.PendingName = name;

    /// <summary>A snapshot of the components of a class or interface on objects that are on.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => !root.IsDoomed && (includeInactive || root.Active)))
            root.CollectInChildren(found, includeInactive);
        return found;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    /// <summary>The objects that are on, in scene order.</summary>
    public static IEnumerable<SceneObject> ActiveObjects() =>
        Roots.Where(root => !root.IsDoomed).SelectMany(root => root.Tree()).Where(found => found.ActiveInTree);
}
