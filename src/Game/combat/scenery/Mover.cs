namespace Planes.Scenery;

/// <summary>Sends its body forward once.</summary>
public sealed class Mover : Component
{
    public float speed;

    protected override void OnFirstFrame() => Owner.Get<Body>().Velocity = Owner.Forward * speed;
}
