namespace Planes.Arsenal;

/// <summary>The blast of a shot. Every collider in it counts by itself, so a target with several takes it several times.</summary>
/// <param name="Fades">Whether the damage falls to nothing at the rim, sparing the dead.</param>
public readonly record struct AreaDamage(LayerMask Layers, float Radius, float Damage, bool Fades)
{
    /// <summary>What the enemies' blasts and the explosions reach: everything but the enemies.</summary>
    public static readonly LayerMask HostileLayers =
        Planes.Layers.Players | Planes.Layers.Projectiles | Planes.Layers.Powerups
        | Planes.Layers.DestructibleHazards | Planes.Layers.Decorations;

    /// <summary>
    /// The receiver on a struck object or above it. The search ends at the root of a shot: one that rides on its gun
    /// is no part of the shooter.
    /// </summary>
    public static IDamageObject? ReceiverOf(SceneObject struck)
    {
        for (var node = struck; node is not null; node = node.Parent)
        {
            if (node.Find<IDamageObject>() is { } receiver)
                return receiver;
            if (node.Find<ShotCarrier>() is not null)
                break;
        }
        return null;
    }

    public void Deal(Vector3 center, SceneObject? ignoreObject, bool logsHits = false)
    {
        foreach (var collider in Physics.OverlapSphere(center, Radius, Layers))
        {
            if (collider.Owner == ignoreObject)
                continue;
            if (logsHits)
                Log.Info($"Strucked Object : {collider.Owner.Name}");
            var distance = Vector3.Distance(center, collider.Owner.Position);
            if (ReceiverOf(collider.Owner) is not { } receiver || Fades && (!receiver.isAlive || distance >= Radius))
                continue;

            var amount = Fades ? (Radius - distance) / Radius * Damage : Damage;
            if (logsHits)
                Log.Info($"Explosion Damage : {amount}");
            receiver.Damage(amount, isCritical: false);
        }
    }
}
