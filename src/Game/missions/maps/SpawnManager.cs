/*
 * Gathers the spawn points under its owner into one list, whose positions serve as the indexes
 * callers hold. A caller reserves a point by index, then exchanges the index for the point or its
 * transform. CleanupSpawnPoints makes all of them free again.
 */
namespace Planes.Map;

/// <summary>Hands out the spawn points that lie under it.</summary>
public sealed class SpawnManager : Singleton<SpawnManager>
{
    private readonly List<SpawnPoint> spawnPoints = [];

    public void LazyLoadSpawnPoints()
    {
        // An empty list counts as not loaded, so the search repeats until it finds points.
        if (spawnPoints.Count == 0)
            Owner.CollectInChildren(spawnPoints);
    }

    /// <summary>Reserves a free spawn point; gives 0 when none is free.</summary>
    public int GetRandomEmptySpawnPointIndex()
    {
        LazyLoadSpawnPoints();
        var free = spawnPoints.FindAll(point => point.isEmptyZone);
        if (free.Count == 0)
            return 0;
        var chosen = Dice.Rules.Pick(free);
        // Marked before returning, so that a second call cannot pick this point while its plane
        // has yet to enter the zone.
        chosen.SetDirty();
        return spawnPoints.IndexOf(chosen);
    }

    public SpawnPoint GetSpawnPointByIndex(int i)
    {
        LazyLoadSpawnPoints();
        return spawnPoints[i];
    }

    public SceneObject GetSpawnPointTransformByIndex(int i) => GetSpawnPointByIndex(i).spawnPointTransform;

    public void CleanupSpawnPoints() => spawnPoints.ForEach(point => point.Cleanup());

    protected override void OnWake()
    {
        base.OnWake();
        LazyLoadSpawnPoints();
    }

    protected override void OnFirstFrame() => LazyLoadSpawnPoints();
}
