/*
 * Rolls the attack chance on each timer tick of the base class and, on success, starts a routine
 * that fires the volley shot by shot, aiming anew at the player's plane each time.
 */
namespace Planes.Arsenal;

/// <summary>Fires volleys of one shot from one spawn point. Volleys may overlap.</summary>
public sealed class WeaponController : RepeatingGun
{
    public EnemyMissile shot = null!;
    public SceneObject shotSpawn = null!;
    public bool isFTLock;
    public FirePathSet[] firePathSet = [];
    public float sequeFireRate = 0.3f;
    public float sequeCount = 1;
    public int attackChance = 100;
    public bool isTargeting = true;

    public WeaponController() => (fireRate, delay, damage) = (1, 1, 30);

    protected override void Fire()
    {
        // The roll starts at 1, so a chance of 0 never fires.
        if (Dice.Rules.Range(1, 101) <= attackChance)
            StartRoutine(Volley());
    }

    private IEnumerator<Wait?> Volley()
    {
        Log.Info("Fire");
        // A fractional count rounds up: 2.5 passes for 0, 1 and 2, giving three shots.
        for (var i = 0; i < sequeCount; i++)
        {
            FireShot();
            yield return YieldInstructionCache.WaitForSeconds(sequeFireRate);
        }
    }

    private void FireShot()
    {
        var missile = MakeShot(shot, shotSpawn);
        var target = isTargeting ? Match.Plane?.Owner : null;
        if (target is not null && !isFTLock)
            shotSpawn.LookAt(target.Position);
        missile.isTarget = isTargeting;
        // With no target, the gun's own object serves as the end.
        missile.SetStartEndTF(shotSpawn, target ?? Owner);
        if (firePathSet.Length > 0)
            missile.pathObj = firePathSet[0].firePath;
        missile.Trigger();
        Log.Info($"Show Rotation : {shotSpawn.Rotation}");
    }
}
