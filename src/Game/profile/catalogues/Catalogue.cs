namespace Planes.Data;

/// <summary>A long-lived list of authored records, handed out by copy. The profile stores indices into these: only ever append.</summary>
[RunOrder(-300)]
public abstract class Catalogue<TSelf, TRecord> : PersistentSingleton<TSelf>
    where TSelf : Catalogue<TSelf, TRecord>
    where TRecord : struct
{
    /// <summary>The number of records; 0 when the catalogue is not in the world.</summary>
    public static int Count => instanceExists ? instance.GetNumberOfDefinitions() : 0;

    protected abstract TRecord[] Records { get; }

    protected virtual string EmptyWarning => "<color=red>WARNING: No fighter parts have been defined in the Parts Library!</color>";

    protected virtual string IndexWarning => "<color=red>WARNING: Requested index exceeds Parts Library bounds!</color>";

    public int GetNumberOfDefinitions() => Records.Length;

    protected override void OnWake()
    {
        base.OnWake();
        if (Records.Length == 0)
            Log.Info(EmptyWarning);
    }

    protected TRecord At(int index) => At(Records, index);

    protected T At<T>(T[] records, int index)
    {
        if (index < 0 || index >= records.Length)
            Log.Info(IndexWarning);
        return records[index];
    }

    protected int IndexWhere(Predicate<TRecord> matches) => Array.FindIndex(Records, matches);
}

/// <summary>A catalogue that is also looked up by a key, which no two records may share.</summary>
public abstract class KeyedCatalogue<TSelf, TKey, TRecord> : Catalogue<TSelf, TRecord>
    where TSelf : KeyedCatalogue<TSelf, TKey, TRecord>
    where TKey : notnull
    where TRecord : struct
{
    private Dictionary<TKey, TRecord> m_ByKey = [];

    protected abstract TKey KeyOf(TRecord record);

    protected override void OnWake()
    {
        base.OnWake();
        m_ByKey = Records.ToDictionary(KeyOf);
    }

    /// <summary>An empty record when the key is unknown.</summary>
    protected TRecord ForKey(TKey key) => m_ByKey.TryGetValue(key, out var record) ? record : new();
}

/// <summary>A catalogue of skills; the profile keeps the progress of each at the same index.</summary>
public abstract class SkillCatalogue<TSelf, TRecord> : Catalogue<TSelf, TRecord>
    where TSelf : SkillCatalogue<TSelf, TRecord>
    where TRecord : struct
{
    public TRecord[] skillDefinitions = [];

    protected override TRecord[] Records => skillDefinitions;

    protected override string EmptyWarning =>
        "<color=red>WARNING: No special projectiles have been defined in the Special Projectile Library!</color>";

    protected override string IndexWarning => "<color=red>WARNING: Requested projectile data index exceeds definition array bounds.</color>";

    public TRecord GetSkillDefForIndex(int index) => At(index);
}
