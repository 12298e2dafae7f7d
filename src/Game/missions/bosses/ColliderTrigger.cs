namespace Planes.SinglePlayer;

/// <summary>Weak points that open together, once those of the group before are destroyed.</summary>
public sealed class ColliderTrigger
{
    public string colGroup = "";
    public Collider[] sameCollider = [];
}
