namespace Planes.Arsenal;

/// <summary>Fires one shot from each of its spawn points: the fifth at the player, the others backward.</summary>
public sealed class BossWeaponController : RepeatingGun
{
    private const int AimedSpawn = 4;
    private const float Push = 400;

    /// <summary>One template for each spawn point.</summary>
    public EnemyMissile?[] shot = [];

    public SceneObject[] shotSpawn = [];

    protected override void Fire()
    {
        for (var i = 0; i < shotSpawn.Length && i < shot.Length; i++)
        {
            if (shot[i] is not { } template)
                continue;
            var missile = MakeShot(template, shotSpawn[i]).Owner;
            if (Match.Plane is not { } plane)
                continue;
            if (i == AimedSpawn)
                shotSpawn[i].LookAt(plane.Owner.Position);
            missile.Find<Body>()?.AddForce(shotSpawn[i].Forward * (i == AimedSpawn ? Push : -Push));
            missile.Get<ITriggerObject>().Trigger();
        }
    }
}
