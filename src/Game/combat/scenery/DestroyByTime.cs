namespace Planes.Scenery;

/// <summary>Destroys its object some seconds after its first frame.</summary>
public sealed class DestroyByTime : Component
{
    public float lifetime;

    protected override void OnFirstFrame() => Owner.Destroy(lifetime);
}
