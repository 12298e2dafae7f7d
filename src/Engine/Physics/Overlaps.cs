namespace Kestrova.Engine;

/// <summary>
/// The colliders that a query found, oldest first, for one <c>foreach</c>. It is a snapshot: the loop may make further queries,
/// and it passes over what has been switched off since.
/// </summary>
public ref struct Overlaps
{
    private static readonly Stack<List<(long Life, Collider Collider)>> s_Idle = [];

    private readonly List<(long Life, Collider Collider)> m_Found;
    private int m_Next;

    internal Overlaps(List<Collider> found)
    {
        m_Found = s_Idle.TryPop(out var idle) ? idle : [];
        foreach (var collider in found)
            m_Found.Add((collider.Life, collider));
        m_Found.Sort(static (a, b) => a.Life.CompareTo(b.Life));
    }

    public readonly int Count => m_Found.Count;

    public Collider Current { get; private set; } = null!;

    public readonly Overlaps GetEnumerator() => this;

    public bool MoveNext()
    {
        while (m_Next < m_Found.Count)
        {
            (var life, Current) = m_Found[m_Next++];
            if (Current.Life == life)
                return true;
        }
        return false;
    }

    public readonly void Dispose()
    {
        m_Found.Clear();
        s_Idle.Push(m_Found);
    }

    /// <summary>In place of the loop, for a result that is kept.</summary>
    public readonly List<Collider> ToList()
    {
        var colliders = new List<Collider>();
        foreach (var collider in this)
            colliders.Add(collider);
        return colliders;
    }
}
