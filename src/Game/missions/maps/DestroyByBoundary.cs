namespace Planes.Map;

/// <summary>The edge of the play field: whatever leaves it, the player excepted, goes back to its pool.</summary>
public sealed class DestroyByBoundary : Component, ITriggerExit, ICollisionExit
{
    public void OnTriggerExit(Collider other) => Remove(other.Owner);

    public void OnCollisionExit(Collision collision) => Remove(collision.Collider.Owner);

    private static void Remove(SceneObject leaver)
    {
        if (leaver.Tag != Tags.Player && !IsLimb(leaver))
            Poolable.TryPool(leaver);
    }

    // A limb leaves with its enemy. Removed by itself, it would be missing when the enemy is next taken from the pool.
    private static bool IsLimb(SceneObject leaver) =>
        leaver.Tag == Tags.Enemy && leaver.Find<Poolable>() is null && leaver.Parent?.FindInParents<Npc>() is not null;
}
