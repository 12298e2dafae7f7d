namespace Planes.Utilities;

/// <summary>The scene's pools, one for each template; its object is the parent of every idle copy.</summary>
[RunOrder(-100)]
public class PoolManager : Singleton<PoolManager>
{
    /// <summary>Templates that are pooled from the start.</summary>
    public List<Poolable?> poolables = [];

    [Transient] public bool isPredictPoolingEnd;

    private readonly Dictionary<Poolable, AutoComponentTemplatePool<Poolable>> m_Pools = [];

    // Nearly every shot and effect asks for a delayed return, so these wait in one timetable instead of a routine each.
    private readonly ReturnTimetable m_Returns = new();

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

    internal void ReturnLater(Poolable element, float delay, Vector3? scale) => m_Returns.Add(element, delay, scale, Clock.Time);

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
        while (m_Returns.TryTakeDue(Clock.Time, out var due))
        {
            if (due.IsAwaited)
                due.Element.FinishDelayedReturn(due.Scale);
        }
    }

    private AutoComponentTemplatePool<Poolable> Reserve(Poolable template, int count)
    {
        if (!m_Pools.TryGetValue(template, out var pool))
            m_Pools[template] = pool = new(template, Initialize);
        pool.Grow(count - pool.Count);
        return pool;
    }
}
