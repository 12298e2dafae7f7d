namespace Planes.Utilities;

/// <summary>The scene's pools, one for each template; its object is the parent of every idle copy.</summary>
[RunOrder(-100)]
public class PoolManager : Singleton<PoolManager>
{
    /// <summary>Templates that are pooled from the start.</summary>
    public List<Poolable?> poolables = [];

    [Transient] public bool isPredictPoolingEnd;

    private readonly Dictionary<Poolable, AutoComponentTemplatePool<Poolable>> m_Pools = [];

    // Nearly every shot and effect asks for a delayed return, so these wait in one queue instead of a routine each.
    private readonly PriorityQueue<DelayedReturn, DueTime> m_Returns = new();

    // Most shots leave play early, by a hit, and their returns go stale. Once the queue has doubled since it was last swept,
    // it is swept of them, so that it holds about as many as still wait and not seconds' worth of the dead.
    private const int FirstSweep = 256;
    private readonly List<(DelayedReturn, DueTime)> m_Kept = [];
    private int m_SweepAt = FirstSweep;
    private long m_Asked;

    public Poolable GetPoolable(Poolable poolablePrefab)
    {
        if (!m_Pools.TryGetValue(poolablePrefab, out var pool))
            pool = Reserve(poolablePrefab, poolablePrefab.initialPoolCapacity);
        var taken = pool.Get();
        taken.pool = pool;
        return taken;
    }

    /// <summary>A template that has a pool already keeps it, grown to the count.</summary>
    public void AddPredictPool(SceneObject predictObject, int maxPredictCount)
    {
        if (predictObject.Find<Poolable>() is not { } template)
            return;
        Reserve(template, maxPredictCount);
        Log.Info($"Added Pool : {predictObject}/{maxPredictCount}");
    }

    public void AddPredictPoolByDic(Dictionary<SceneObject, int> predictPoolDic)
    {
        isPredictPoolingEnd = false;
        foreach (var (template, count) in predictPoolDic)
            AddPredictPool(template, count);
        isPredictPoolingEnd = true;
    }

    public void ReturnPoolable(Poolable poolable) => poolable.pool?.Return(poolable);

    public bool IsPredicEnd() => isPredictPoolingEnd;

    public void CountPool() => Log.Warning($"Pool Count : {Owner.Children.Count}");

    public void Initialize(Component poolable) => poolable.Owner.SetParent(Owner, keepWorldPose: false);

    internal void ReturnLater(Poolable element, float delay, Vector3? scale)
    {
        if (m_Returns.Count >= m_SweepAt)
            Sweep();
        m_Returns.Enqueue(new(element, element.RunStamp, scale), new(Clock.Time + delay, m_Asked++));
    }

    protected override void OnFirstFrame()
    {
        foreach (var template in poolables)
        {
            if (template.Exists)
                Reserve(template, template.initialPoolCapacity);
        }
    }

    protected override void OnLateFrame()
    {
        while (m_Returns.TryPeek(out var due, out var when) && when.Time <= Clock.Time)
        {
            m_Returns.Dequeue();
            if (due.IsAwaited)
                due.Element.FinishDelayedReturn(due.Scale);
        }
    }

    private void Sweep()
    {
        foreach (var entry in m_Returns.UnorderedItems)
        {
            if (entry.Element.IsAwaited)
                m_Kept.Add(entry);
        }
        m_Returns.Clear();
        m_Returns.EnqueueRange(m_Kept);
        m_Kept.Clear();
        m_SweepAt = Math.Max(FirstSweep, 2 * m_Returns.Count);
    }

    private readonly record struct DelayedReturn(Poolable Element, int RunStamp, Vector3? Scale)
    {
        // A changed stamp means that the object was switched off since, and may be living another life by now.
        public bool IsAwaited => Element.RunStamp == RunStamp;
    }

    /// <summary>Returns that fall due together are made in the order they were asked for, however often the queue is swept.</summary>
    private readonly record struct DueTime(float Time, long Asked) : IComparable<DueTime>
    {
        public int CompareTo(DueTime other) => Time != other.Time ? Time.CompareTo(other.Time) : Asked.CompareTo(other.Asked);
    }

    private AutoComponentTemplatePool<Poolable> Reserve(Poolable template, int count)
    {
        if (!m_Pools.TryGetValue(template, out var pool))
            m_Pools[template] = pool = new(template, Initialize);
        pool.Grow(count - pool.Count);
        return pool;
    }
}
