namespace Planes.Scenery;

/// <summary>Switches its object off some seconds after its first frame.</summary>
public sealed class DelayInactive : Component
{
    public float seconds;

    protected override void OnFirstFrame() => StartRoutine(SwitchOffLater());

    private IEnumerator<Wait?> SwitchOffLater()
    {
        yield return Wait.Seconds(seconds);
        Owner.Active = false;
    }
}

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class DestroyByTime : Component
{
    public float lifetime;

    protected override void OnFirstFrame() => Owner.Destroy(lifetime);
}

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
