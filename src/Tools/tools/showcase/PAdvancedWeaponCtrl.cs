namespace Kestrova.Tools;

/// <summary>The showcase's gun: it runs fire patterns at enemies, and can take its muzzles and its missile from the part below it.</summary>
public sealed class PAdvancedWeaponCtrl : Component
{
    /// <summary>The tag of a part's muzzles.</summary>
    public const string FireTransform = "FireTransform";

    private const float SearchRadius = 75;

    public PoolManager? poolManager;
    public WeaponProjectileMap wepMap = null!;
    public List<PFireSetList> fireSetListGroup = [];

    private readonly List<Routine> coList = [];

    public void StartFire(int fireGroupId)
    {
        if (fireSetListGroup.Count > 0)
            coList.AddRange(fireSetListGroup[fireGroupId].fireSetList.Select(set => StartRoutine(Fire(set))));
    }

    public void StopFire() => coList.ForEach(run => run.Stop());

    public void ChangeFireGroup(int fireGroupId)
    {
        StopFire();
        StartFire(fireGroupId);
    }

    /// <summary>Gives the second pattern of the first group a weapon of the map, in its first colour.</summary>
    public void SetWeaponNum(int no)
    {
        var (set, weapon) = (fireSetListGroup[0].fireSetList[1], wepMap.weaponMaps[no]);
        (set.shot, set.parts) = (weapon.colorMis[0], weapon.weaponParts);
    }

    /// <summary>Gives the first pattern of the first group the muzzles of the mounted part, and its missile in a colour.</summary>
    public void GetFireTransform(int color)
    {
        var set = fireSetListGroup[0].fireSetList[0];
        set.shotSpawn = [.. Owner.Tree().Where(each => each.ActiveInTree && each.Tag == FireTransform)];
        var mounted = Owner.FindAllInChildren<Parts>().LastOrDefault()?.Owner.Name ?? "";
        if (wepMap.weaponMaps.FindLast(weapon => mounted.Contains(weapon.weaponParts.Owner.Name)) is { } match)
            set.shot = match.colorMis[match.colorMis.Length == WeaponMap.ColourCount ? color : 0];
    }

    /// <summary>The enemy nearest to the controller.</summary>
    public SceneObject? OverlapSphere()
    {
        Log.Info("***********Sphere Cast Detection");
        var target = EnemySearch.Nearest(Owner.Position, SearchRadius);
        if (target is not null)
            Log.Info($"***********Sphere Cast Detection : {target.Name}");
        return target;
    }

    protected override void OnFirstFrame() => StartFire(0);

    // It reads the pattern anew at every shot, so that a change of weapon shows at once.
    private IEnumerator<Wait?> Fire(PFireSet set)
    {
        yield return Wait.Seconds(set.delay);
        for (var volley = 0; volley < set.fireCount; volley++)
        {
            for (var sequence = 0; sequence < set.sequeCount; sequence++)
            {
                foreach (var (index, spawn) in set.shotSpawn.Index())
                {
                    if (!spawn.Exists || set.shot is null)
                        continue;
                    Shoot(set, set.shot, spawn, isFirstPoint: index == 0);
                    if (set.isShotSpawnSeq)
                        yield return Wait.Seconds(set.shotSpawnRate);
                }
                if (set.sequeCount - 1 > sequence)
                    yield return Wait.Seconds(set.sequeFireRate);
            }
            yield return Wait.Seconds(set.fireRate);
        }
    }

    private void Shoot(PFireSet set, Missile template, SceneObject spawn, bool isFirstPoint)
    {
        var missile = Poolable.TryGetPoolable<Missile>(template.Owner, spawn.Position, spawn.Rotation);
        missile.ResetMissile();
        if (set.isSetParent)
            PoolTether.Attach(missile.Owner, spawn);
        if (set.isAddForce)
            missile.SetupAddForce(set.missileSpeed);

        var target = set.isTargeting ? OverlapSphere() : null;
        missile.isTarget = target is not null;
        if (target is null)
        {
            missile.SetStartEndTF(spawn, set.isTargeting ? spawn : Owner);
        }
        else
        {
            var aimsAsGroup = set.isGroupTarget && !set.isFTLock;
            var turned = set.isFTLock ? null : !aimsAsGroup ? spawn : isFirstPoint ? set.shotSpawnGroup : null;
            turned?.LookAt(target.Position);
            missile.SetStartEndTF(set.isCasterStart ? Owner : spawn, aimsAsGroup ? spawn : target);
            missile.Owner.Place(spawn.Position, spawn.Rotation);
        }

        missile.pathObj = set.PickPath() ?? missile.pathObj;
        missile.SetDamage(set.damage);
        missile.TriggerMissile();
    }
}
