/*
 * Supplies the groups and the shot for FireGroupController, whose routines call FireShot for each
 * filled spawn point. FireShot readies a pooled missile, aims it, places it and triggers it last,
 * once everything is set.
 */
namespace Planes.Arsenal;

/// <summary>The main enemy gun: one fire group at a time, aimed at the player, and harder hitting at each difficulty.</summary>
public class AdvancedWeaponCtrl : FireGroupController<FireSet>
{
    public List<FireSetList> fireSetListGroup = [];

    [Transient]
    public int levelDif;

    protected override int GroupCount => fireSetListGroup.Count;

    protected override bool KeepsRhythm => true;

    public override void StartFire(int fireGroupId)
    {
        // Stopping comes first, so a number that names no group still silences the gun.
        StopFire();
        RunGroup(fireGroupId);
    }

    protected override void OnWake() => levelDif = Match.Difficulty;

    protected override List<FireSet> PatternsOf(int group) => fireSetListGroup[group].fireSetList;

    protected override void FireShot(FireSet pattern, SceneObject template, int spawnIndex)
    {
        var spawn = pattern.shotSpawn[spawnIndex]!;
        var shot = Poolable.TryGetPoolable<EnemyMissile>(template);
        // A pooled missile may carry values from its last flight, so the reset precedes the
        // settings.
        shot.ResetMissile();
        shot.yFreeze = pattern.yFreez;
        // The bonus is cut to a whole number before it is added: 2.7 adds 2.
        shot.missileDamage = pattern.damage + (int)(Constant.MAX_LV_DAMAGE * levelDif);
        if (pattern.isAddForce)
            shot.SetupAddForce(pattern.missileSpeed);

        shot.isTarget = pattern.isTargeting;
        if (pattern.isTargeting && Match.Plane is { } plane)
            Aim(shot, pattern, spawnIndex, plane.Owner);
        else
            shot.SetStartEndTF(spawn, Owner);

        // Placed after Aim, which may have turned the spawn point whose rotation the shot takes.
        shot.Owner.Place(spawn.Position, spawn.Rotation);
        if (pattern.isSetParent)
            PoolTether.Attach(shot.Owner, spawn);
        shot.pathObj = pattern.PickPath() ?? shot.pathObj;
        shot.level = level;
        shot.Trigger();
    }

    private void Aim(EnemyMissile shot, FireSet pattern, int spawnIndex, SceneObject target)
    {
        var spawn = pattern.shotSpawn[spawnIndex]!;
        var aimsAsGroup = pattern.isGroupTarget && !pattern.isFTLock;
        // The first point turns the whole group once for all its shots, which then end at their
        // own spawn points instead of the target.
        if (aimsAsGroup && spawnIndex == 0)
            pattern.shotSpawnGroup?.LookAt(target.Position);
        else if (!aimsAsGroup && !pattern.isFTLock)
            spawn.LookAt(target.Position);
        shot.SetStartEndTF(pattern.isCasterStart ? Owner : spawn, aimsAsGroup ? spawn : target);
    }
}
