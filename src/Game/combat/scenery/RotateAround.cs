namespace Planes.Scenery;

/// <summary>Circles the projectile that it belongs to, either way round.</summary>
public sealed class RotateAround : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed = 1000;

    public float offset = 3;

    private SceneObject originObject = null!;

    protected override void OnFirstFrame()
    {
        originObject = Owner.FindInParents<Projectile>()?.Owner ?? Owner;
        Owner.Position += Vector3.Forward * offset;
        if (Dice.Rules.Value < 0.5f)
            speed = -speed;
    }

    protected override void OnFrame() => Owner.Orbit(originObject.Position, Vector3.Up, speed * Clock.Delta);
}
