namespace Planes.SinglePlayer;

/// <summary>Passes the hits on one of a boss's further colliders to the enemy that owns the health.</summary>
public sealed class ColliderLinker : Component, IDamageObject
{
    public bool isDelayEnableCol;

    /// <summary>The collider is switched on after this long, however it began.</summary>
    public float enableTime = 10;

    public Npc npcReceiver = null!;

    public bool isAlive => Owner.Active;

    public Vector3 GetPosition() => Owner.Position;

    public void Damage(float damage, bool isCritical) => npcReceiver.Damage(damage, false);

    public void CriticalHit() => npcReceiver.CriticalHit();

    public void SetDamagedBy(int playerNumber, string explosionId)
    {
    }

    protected override void OnFirstFrame()
    {
        if (Owner.Find<Collider>() is not { } damageCollider)
            return;
        if (isDelayEnableCol)
            damageCollider.Enabled = false;
        CallAfter(enableTime, () => damageCollider.Enabled = true);
    }
}
