namespace Planes.Effects;

/// <summary>
/// Sends a pooled object back to its pool when the thing that carries it is switched off. Its own timed return ends with it,
/// so it would otherwise stay on its carrier and show again when that is reused.
/// </summary>
public sealed class PoolTether : Component
{
    private bool m_IsAttached;
    private Vector3 m_OwnScale;

    /// <summary>Makes a pooled object the child of a carrier until it goes back to its pool.</summary>
    public static void Attach(SceneObject pooled, SceneObject carrier)
    {
        var tether = pooled.Find<PoolTether>() ?? pooled.Add<PoolTether>();
        if (!tether.m_IsAttached)
            tether.m_OwnScale = pooled.LocalScale;
        tether.m_IsAttached = true;
        pooled.SetParent(carrier);
    }

    protected override void OnDisable()
    {
        if (!m_IsAttached || Scenes.IsUnloading)
            return;
        m_IsAttached = false;
        Owner.LocalScale = m_OwnScale;

        // With its own switch still on, it is the carrier that went off.
        if (Owner is { Active: true, IsDoomed: false })
        {
            Owner.Active = false;
            Poolable.TryPool(Owner);
        }
    }
}
