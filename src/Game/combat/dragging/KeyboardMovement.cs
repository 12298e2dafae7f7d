namespace Planes.PlaneControllers;

/// <summary>Moves its own object with the keys, a fixed distance each frame, within a boundary.</summary>
public sealed class KeyboardMovement : Component
{
    private const float DeadZoneSquared = 0.01f;

    public float speed = 1;
    public PAI.Boundary boundary = new(0, 0, 0, 0);

    protected override void OnFrame()
    {
        var axes = new Vector3(Controls.Horizontal, 0, Controls.Vertical);
        if (axes.LengthSquared() <= DeadZoneSquared)
            return;
        var next = Owner.Position + axes * speed;
        Owner.Position = new(Maths.Clamp(next.X, boundary.xMin, boundary.xMax), 0, Maths.Clamp(next.Z, boundary.zMin, boundary.zMax));
    }
}
