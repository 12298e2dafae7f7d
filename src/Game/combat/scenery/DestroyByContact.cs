namespace Planes.Scenery;

/// <summary>A harmless hazard that explodes when anything but an enemy or a boundary touches it.</summary>
public sealed class DestroyByContact : Component, ITriggerEnter
{
    public SceneObject? explosion;

    /// <summary>Shown on the plane, when that is what touched it.</summary>
    public SceneObject? playerExplosion;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag is Tags.Boundary or Tags.Enemy)
            return;
        explosion?.Copy(Owner.Position, Owner.Rotation);
        if (other.Owner.Tag == Tags.Player)
            playerExplosion?.Copy(other.Owner.Position, other.Owner.Rotation);
        Owner.Destroy();
    }
}
