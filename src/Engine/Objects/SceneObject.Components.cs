namespace Kestrova.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> m_Components = [];

    /// <summary>In the order they were added. Index it in hot code: foreach allocates.</summary>
    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>Attaches a component. On an object that is running, it wakes inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        m_Components.Add(component);
        if (ActiveInTree)
        {
            component.Wake();
            component.RefreshRunning();
        }
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>As <see cref="Find{T}"/>, for a component that must be there.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> FindAll<T>() where T : class => [.. m_Components.OfType<T>()];

    /// <summary>Looks on this object, then on each ancestor.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>
    /// Looks on this object, then depth first under it, past children that are doomed or switched off.
    /// Only the children's own flags count, so it also works on a template and under an ancestor that is off.
    /// </summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < m_Children.Count; i++)
            found = m_Children[i].IsSearched(includeInactive) ? m_Children[i].FindInChildren<T>(includeInactive) : null;
        return found;
    }

    /// <summary>Every match of the search that <see cref="FindInChildren{T}"/> makes.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindAllInChildren{T}"/>, appending to a list that the caller reuses.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in m_Components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in m_Children)
        {
            if (child.IsSearched(includeInactive))
                child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Detach(Component component) => m_Components.Remove(component);

    private bool IsSearched(bool includeInactive) => !IsDoomed && (includeInactive || m_Active);
}
