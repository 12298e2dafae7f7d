namespace Planes.SinglePlayer;

/// <summary>Banks an enemy by the sideways speed that other components give it. It runs before them, to see where the frame began.</summary>
[RunOrder(-1)]
public sealed class TiltAndOrient : Component
{
    public float tilt = -2;
    public float rotSpeed = 3;

    private float? previousX;

    protected override void OnFrame() => previousX = Owner.Position.X;

    protected override void OnLateFrame()
    {
        if (previousX is { } x)
            new Banking(180, tilt, rotSpeed).Apply(Owner, x);
    }

    // An enemy fresh from its pool has not flown here from where it was last.
    protected override void OnDisable() => previousX = null;
}
