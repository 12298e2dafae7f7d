namespace Planes.Utilities;

/// <summary>Hands out reusable elements, the most recently returned first, and grows by one when it has none.</summary>
public class Pool<T> where T : class
{
    protected Func<T> m_Factory;

    private readonly Action<T>? m_Reset;
    private readonly List<T> m_Available = [];
    private readonly List<T> m_All = [];
    private readonly HashSet<T> m_Idle = new(ReferenceEqualityComparer.Instance);

    public Pool(Func<T> factory, Action<T>? reset = null, int initialCapacity = 0)
    {
        ArgumentNullException.ThrowIfNull(factory);
        m_Factory = factory;
        m_Reset = reset;
        Grow(initialCapacity);
    }

    public Pool(Func<T> factory, int initialCapacity) : this(factory, null, initialCapacity)
    {
    }

    /// <summary>How many elements it has made, idle or not.</summary>
    public int Count => m_All.Count;

    public virtual T Get() => Get(m_Reset);

    public virtual T Get(Action<T>? resetOverride)
    {
        while (m_Available.Count > 0 && IsLost(m_Available[^1]))
            m_All.Remove(TakeLast());
        if (m_Available.Count == 0)
            AddNewElement();
        if (m_Available.Count == 0)
            throw new InvalidOperationException("Failed to grow pool");

        var element = TakeLast();
        resetOverride?.Invoke(element);
        return element;
    }

    public virtual bool Contains(T pooledItem) => m_All.Contains(pooledItem);

    /// <summary>Returning an idle element changes nothing; otherwise two takers would be given the same one.</summary>
    public virtual void Return(T pooledItem)
    {
        if (m_Idle.Add(pooledItem))
            ReturnToPoolInternal(pooledItem);
    }

    public virtual void ReturnAll() => ReturnAll(null);

    public virtual void ReturnAll(Action<T>? preReturn)
    {
        for (var i = 0; i < m_All.Count; i++)
        {
            if (m_Idle.Contains(m_All[i]))
                continue;
            preReturn?.Invoke(m_All[i]);
            Return(m_All[i]);
        }
    }

    public void Grow(int amount)
    {
        for (var i = 0; i < amount; i++)
            AddNewElement();
    }

    /// <summary>Stands in for the factory while a derived pool is being constructed.</summary>
    protected static T DummyFactory() => null!;

    protected virtual void ReturnToPoolInternal(T element) => m_Available.Add(element);

    protected virtual T AddNewElement()
    {
        var element = m_Factory();
        m_All.Add(element);
        Return(element);
        return element;
    }

    /// <summary>Whether an idle element has ceased to be usable, and must be forgotten rather than handed out.</summary>
    protected virtual bool IsLost(T element) => false;

    private T TakeLast()
    {
        var element = m_Available[^1];
        m_Available.RemoveAt(m_Available.Count - 1);
        m_Idle.Remove(element);
        return element;
    }
}
