namespace Planes.Map;

/// <summary>The edge of the play field: whatever leaves it, the player excepted, goes back to its pool.</summary>
public sealed class DestroyByBoundary : Component, ITriggerExit, ICollisionExit
{
    public void OnTriggerExit(Collider other) => Remove(other.Owner);

    public void OnCollisionExit(Collision collision) => Remove(collision.Collider.Owner);

    private static void Remove(SceneObject leaver)
    {
        if (leaver.Tag != Tags.Player)
            Poolable.TryPool(leaver);
    }
}
