/*
 * Turns an ExplosionSettings into one blast. SpawnExplosion plays the effect and its sound,
 * gathers the colliders in reach, has Strike hurt and push their owners, and ends with the screen
 * shake. SpawnDebris is static and needs no live manager, only a template and a seed. The effects
 * group is fetched on the first frame and kept, while sounds are asked of the library at each
 * explosion.
 */
namespace Planes.Explosions;

/// <summary>Plays the explosions of a match that are more than a hit effect: their look and sound, their damage, push and shake.</summary>
public class ExplosionManager : Singleton<ExplosionManager>
{
    // Enemies are not among them.
    private static readonly LayerMask m_PhysicsMask =
        Layers.Players | Layers.Projectiles | Layers.Powerups | Layers.DestructibleHazards | Layers.Decorations;

    public float m_ExplosionScreenShakeDuration = 0.3f;

    private EffectsGroup m_EffectsGroup = new();

    /// <summary>Scatters pieces around a normal. One seed gives one scatter, and the game's own dice are left as they were.</summary>
    public static void SpawnDebris(
        Vector3 spawnPos, Vector3 normalVector, int damageOwnerId, Collider? ignoreCollider, DebrisSettings? settings, int randSeed)
    {
        if (settings?.pieceTemplate is not { } template)
            return;

        var dice = new RandomStream(randSeed);
        // The lean needs an axis across the normal. A normal close to Up has almost no cross
        // product with Up, so from a dot product of 0.8 Right is used.
        var axis = Vector3.Dot(normalVector, Vector3.Up) < 0.8f ? Vector3.Cross(normalVector, Vector3.Up) : Vector3.Right;
        var count = dice.Range(settings.minSpawns, settings.maxSpawns);
        for (var i = 0; i < count; i++)
        {
            var lean = Quaternion.AboutAxis(axis, dice.Range(0, settings.maxUpAngle));
            // Leans away from the normal first, then turns around it. Five pieces are 90 degrees
            // apart; a single piece gets 0, which avoids dividing by zero.
            var direction = Quaternion.AboutAxis(normalVector, count == 1 ? 0 : 360f / (count - 1) * i) * (lean * normalVector);
            var velocity = direction * dice.Range(settings.minForce, settings.maxForce);
            var piece = template.Copy(spawnPos + velocity * Clock.Step, Quaternion.Identity);
            piece.Owner.LookAlong(direction);
            piece.Velocity = velocity;
            // Comes after the velocity is set, because Setup turns the shell along it.
            piece.Owner.Find<Shell>()?.Setup(damageOwnerId, ignoreCollider, randSeed);
        }
    }

    public void SpawnExplosion(
        Vector3 position, Vector3 normal, SceneObject? ignoreObject, int damageOwnerId, ExplosionSettings explosionConfig,
        bool clientOnly = false)
    {
        ClientVisualExplosion(position, normal, explosionConfig.explosionClass);
        // One query with the larger radius serves both effects; Strike then checks each radius for
        // itself.
        var reach = MathF.Max(explosionConfig.explosionRadius, explosionConfig.physicsRadius);
        foreach (var collider in Physics.OverlapSphere(position, reach, m_PhysicsMask))
        {
            if (collider.Owner != ignoreObject)
                Strike(collider.Owner, position, damageOwnerId, explosionConfig);
        }

        if (ScreenShakeController.instanceExists)
            ScreenShakeController.instance.DoShake(position, explosionConfig.shakeMagnitude, m_ExplosionScreenShakeDuration, 0, 1);
    }

    public void ClientVisualExplosion(Vector3 position, Vector3 normal, ExplosionClass explosionClass)
    {
        // The sound source sits inside the copied effect, so a class without an effect is silent
        // too.
        var effect = m_EffectsGroup.For(explosionClass).Effect?.Copy(position, Quaternion.Between(Vector3.Up, normal));
        if (effect?.Owner.FindInChildren<SoundSource>() is not { } source)
            return;
        source.clip = ThemedEffectsLibrary.instance.GetRandomExplosionSound(explosionClass);
        source.Play();
    }

    protected override void OnFirstFrame() => m_EffectsGroup = ThemedEffectsLibrary.instance.GetEffectsGroupForMap();

    private static void Strike(SceneObject struck, Vector3 centre, int damageOwnerId, ExplosionSettings config)
    {
        var distance = Vector3.Distance(centre, struck.Position);
        // Being strictly inside the radius also keeps a radius of 0 from reaching the division
        // below.
        if (distance < config.explosionRadius && AreaDamage.ReceiverOf(struck) is { isAlive: true } receiver)
        {
            receiver.SetDamagedBy(damageOwnerId, config.id);
            // With radius 4 and damage 100, a distance of 1 deals 75 and a distance of 3 deals 25.
            receiver.Damage((1 - distance / config.explosionRadius) * config.damage, false);
        }

        if (distance < config.physicsRadius && struck.FindInParents<PhysicsAffected>() is { Enabled: true } pushed)
            pushed.ApplyForce(config.physicsForce, centre, config.physicsRadius);
    }
}
