namespace Kestrova.Engine;

/// <summary>The roots of one world, and the destroys and the scene load that wait for the frame's end.</summary>
internal sealed class SceneState(Func<string, SceneObject> buildScene)
{
    // Shots come and go as roots by the thousand, so leaving only clears a slot, and the gaps are closed when the list is full.
    private readonly List<SceneObject?> m_Roots = [];
    private readonly Queue<Entity> m_Doomed = [];

    public string Name { get; private set; } = "";
    public string? PendingName { get; set; }
    public bool IsUnloading { get; private set; }
    public Action<string>? Changed { get; set; }
    public IEnumerable<SceneObject> Roots => m_Roots.OfType<SceneObject>();

    public void AddRoot(SceneObject root)
    {
        if (m_Roots.Count == m_Roots.Capacity)
            CloseGaps();
        root.RootSlot = m_Roots.Count;
        m_Roots.Add(root);
    }

    public void RemoveRoot(SceneObject root) => m_Roots[root.RootSlot] = null;

    public void DestroyAtFrameEnd(Entity entity) => m_Doomed.Enqueue(entity);

    public void EndFrame()
    {
        DestroyDoomed();
        if (PendingName is not { } name)
            return;
        PendingName = null;
        var scene = buildScene(name);
        Unload(static root => !root.SurvivesSceneLoads);
        Name = name;
        scene.ReleaseChildrenIntoWorld();
        DestroyDoomed();
        foreach (var listener in Delegate.EnumerateInvocationList(Changed))
            Faults.Guard(name, listener);
    }

    public void UnloadEverything()
    {
        // The scene goes first: its handlers may still need the managers that outlive scenes.
        Unload(static root => !root.SurvivesSceneLoads);
        Unload(static _ => true);
    }

    private void Unload(Func<SceneObject, bool> goes)
    {
        IsUnloading = true;

        // Handlers may spawn or detach things as they go, and those must go too.
        while (Roots.Where(goes).ToArray() is { Length: > 0 } roots)
        {
            // Everything is switched off before anything is destroyed, so a disable handler still finds its neighbours.
            foreach (var root in roots)
                root.Active = false;
            foreach (var root in roots)
                root.DestroyNow();
        }
        DestroyDoomed();
        IsUnloading = false;
    }

    private void DestroyDoomed()
    {
        while (m_Doomed.TryDequeue(out var entity))
            entity.DestroyNow();
    }

    private void CloseGaps()
    {
        m_Roots.RemoveAll(static root => root is null);
        for (var i = 0; i < m_Roots.Count; i++)
            m_Roots[i]!.RootSlot = i;
        m_Roots.EnsureCapacity(m_Roots.Count * 2);
    }
}
