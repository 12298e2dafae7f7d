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
