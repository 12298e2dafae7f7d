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

    /// <summary>Whether this build has a record at the index; a save from a later build may name one beyond the end.</summary>
    public bool Holds(int index) => Holds(Records, index);

    protected override void OnWake()
    {
        base.OnWake();
        if (Records.Length == 0)
            Log.Info(EmptyWarning);
    }

    protected TRecord At(int index) => At(Records, index);

    protected T At<T>(T[] records, int index)
    {
        if (!Holds(records, index))
            Log.Info(IndexWarning);
        return records[index];
    }

    private static bool Holds<T>(T[] records, int index) => index >= 0 && index < records.Length;

    protected int IndexWhere(Predicate<TRecord> matches) => Array.FindIndex(Records, matches);
}
