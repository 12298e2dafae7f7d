namespace Planes.Arsenal;

/// <summary>The rhythm and the aim that the main gun, the weapon parts and the hangar's demonstration share.</summary>
/// <param name="caster">The object that the gun searches from.</param>
public sealed class Gun(SceneObject caster, FireSet pattern, Missile template, ShotStats stats)
{
    /// <summary>How long a gun fires in the hangar.</summary>
    public const float DemoSeconds = 5;

    private static readonly Wait s_GateWait = Wait.Seconds(0.5f);

    private readonly Wait m_ShotWait = Wait.Seconds(pattern.shotSpawnRate);
    private readonly Wait m_SequenceWait = Wait.Seconds(pattern.sequeFireRate);

    /// <summary>Where the flight of a shot without a target ends; without one, at its spawn point.</summary>
    public SceneObject? UnaimedEnd { get; init; }

    /// <summary>Whether each shot takes one of the pattern's paths.</summary>
    public bool UsesFirePaths { get; init; }

    /// <summary>The factor on the wait between volleys.</summary>
    public Func<float> Tempo { get; init; } = static () => 1;

    /// <summary>Fires run after run for ever. The gate is asked only between runs.</summary>
    public IEnumerator<Wait?> FireWhenever(Func<bool> isOpen)
    {
        while (true)
        {
            if (isOpen())
            {
                for (var run = FireRun(); run.MoveNext();)
                    yield return run.Current;
            }
            yield return s_GateWait;
        }
    }

    /// <summary>Fires the pattern's volleys once through.</summary>
    public IEnumerator<Wait?> FireRun()
    {
        for (var volley = 0; volley < pattern.fireCount; volley++)
        {
            for (var sequence = 0; sequence < pattern.sequeCount; sequence++)
            {
                for (var point = 0; point < pattern.shotSpawn.Length; point++)
                {
                    if (Shoot(point) && pattern.isShotSpawnSeq)
                        yield return m_ShotWait;
                }
                if (sequence < pattern.sequeCount - 1)
                    yield return m_SequenceWait;
            }
            yield return YieldInstructionCache.WaitForSeconds(pattern.fireRate * Tempo());
        }
    }

    /// <summary>Fires one shot from a spawn point; false when that slot is empty.</summary>
    public bool Shoot(int point)
    {
        var spawn = pattern.shotSpawn[point];
        if (!spawn.Exists)
            return false;

        var missile = Poolable.TryGetPoolable<Missile>(template.Owner, spawn.Position, spawn.Rotation);
        missile.ResetMissile();
        stats.HandTo(missile);
        if (pattern.isSetParent)
            PoolTether.Attach(missile.Owner, spawn);
        if (pattern.isAddForce)
            missile.SetupAddForce(pattern.missileSpeed);

        var target = pattern.isTargeting ? EnemySearch.Nearest(caster.Position, pattern.searchRadius) : null;
        missile.isTarget = target is not null;
        if (target is null)
            missile.SetStartEndTF(spawn, UnaimedEnd ?? spawn);
        else
            Aim(missile, spawn, target, isFirstPoint: point == 0);

        if (UsesFirePaths && pattern.PickPath() is { } path)
            missile.pathObj = path;
        missile.TriggerMissile();
        return true;
    }

    private void Aim(Missile missile, SceneObject spawn, SceneObject target, bool isFirstPoint)
    {
        var turnsGroup = !pattern.isFTLock && pattern.isGroupTarget;
        if (turnsGroup && isFirstPoint)
            pattern.shotSpawnGroup?.LookAt(target.Position);
        else if (!turnsGroup && !pattern.isFTLock)
            spawn.LookAt(target.Position);
        missile.SetStartEndTF(pattern.isCasterStart ? caster : spawn, turnsGroup ? spawn : target);
        missile.Owner.Place(spawn.Position, spawn.Rotation);
    }
}
