namespace Planes.Scenery;

/// <summary>Zig-zags between two edges in x and two in z.</summary>
public sealed class ZXMover : Component
{
    private const float TopZ = 7;

    public float maxX = 8;
    public float minX = -8;
    public float xSpeed = 10;

    /// <summary>How far below its start it turns back.</summary>
    public float zDistance = 16;

    private float limitZPos;
    private float zSpeed;
    private bool xFlip;
    private bool zFlip;

    protected override void OnFirstFrame()
    {
        zSpeed = xSpeed * zDistance / maxX;
        limitZPos = Owner.Position.Z - zDistance;
    }

    protected override void OnFrame()
    {
        var position = Owner.Position;
        xFlip = position.X > maxX || (xFlip && position.X >= minX);
        zFlip = position.Z <= TopZ && (zFlip || position.Z < limitZPos);
        Owner.Position += new Vector3(xFlip ? -xSpeed : xSpeed, 0, zFlip ? zSpeed : -zSpeed) * Clock.Delta;
    }
}
