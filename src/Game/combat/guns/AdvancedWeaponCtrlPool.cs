/*
 * Gives FireGroupController its groups and a plain shot: fetched from the pool at the spawn point,
 * set up, then triggered. StartFire does not stop earlier routines, so callers that want a switch
 * use ChangeFireGroup.
 */
namespace Planes.Arsenal;

/// <summary>
/// The lighter enemy gun for <see cref="EnemyMissilePool"/> shots. It never aims, and a started group adds to those running.
/// </summary>
public class AdvancedWeaponCtrlPool : FireGroupController<FireSetPool>
{
    public List<FireSetPoolList> fireSetListGroup = [];

    protected override int GroupCount => fireSetListGroup.Count;

    /// <summary>
    /// The waits are built anew from the pattern at each pause, so a changed rate acts on a run
    /// already under way.
    /// </summary>
    protected override bool KeepsRhythm => false;

    protected override bool LogsPrediction => true;

    public override void StartFire(int fireGroupId)
    {
        Log.Info($"StartFire : {fireGroupId}");
        RunGroup(fireGroupId);
    }

    protected override List<FireSetPool> PatternsOf(int group) => fireSetListGroup[group].fireSetList;

    protected override void FireShot(FireSetPool pattern, SceneObject template, int spawnIndex)
    {
        var spawn = pattern.shotSpawn[spawnIndex]!;
        var shot = Poolable.TryGetPoolable<EnemyMissilePool>(template, spawn.Position, spawn.Rotation);
        if (pattern.isSetParent)
            PoolTether.Attach(shot.Owner, spawn);
        shot.missileDamage = pattern.damage;
        shot.isTarget = pattern.isTargeting;
        shot.SetStartEndTF(spawn, Owner);
        // Without a path from the pattern, the shot keeps the one it has.
        shot.pathObj = pattern.PickPath() ?? shot.pathObj;
        shot.level = level;
        shot.Trigger();
    }
}
