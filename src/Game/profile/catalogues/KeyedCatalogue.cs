namespace Planes.Data;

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
