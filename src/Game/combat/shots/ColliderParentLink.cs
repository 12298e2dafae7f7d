namespace Planes.Arsenal;

/// <summary>Relays the contacts of its collider to the enemy missile two levels above it.</summary>
public sealed class ColliderParentLink : Component, ITriggerEnter, ICollisionEnter
{
    private EnemyMissile? Carrier => Owner.Parent?.Parent?.Find<EnemyMissile>();

    public void OnTriggerEnter(Collider other) => Carrier?.OnChildCollision(other);

    public void OnCollisionEnter(Collision collision) => Carrier?.OnChildCollision(collision);
}
