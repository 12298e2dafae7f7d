namespace Planes.Scenery;

/// <summary>Turns about its own axes.</summary>
public class Rotation : Component
{
    /// <summary>Degrees a second.</summary>
    public Vector3 rotation;

    protected override void OnFrame() => Owner.TurnLocal(rotation * Clock.Delta);
}

/// <summary>Tumbles at a speed drawn for each axis.</summary>
public sealed class RandomRotation : Rotation
{
    public float minSpeed = 50;
    public float maxSpeed = 300;

    protected override void OnFirstFrame() => rotation = new(DrawSpeed(), DrawSpeed(), DrawSpeed());

    private float DrawSpeed() => Dice.Rules.Range(minSpeed, maxSpeed);
}

/// <summary>Turns slowly about its own vertical axis.</summary>
public sealed class RotationAround : Component
{
    protected override void OnFrame() => Owner.TurnLocal(Vector3.Up * (20 * Clock.Delta));
}

/// <summary>Turns slowly on the spot about the world's vertical axis.</summary>
public sealed class RotationCenter : Component
{
    protected override void OnFrame() => Owner.TurnAbout(Vector3.Up, 10 * Clock.Delta);
}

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
