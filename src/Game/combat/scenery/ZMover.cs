namespace Planes.Scenery;

/// <summary>Moves along z at a steady speed.</summary>
public class ZMover : Component
{
    public float speed = 4;

    protected override void OnFrame() => Owner.Position += Vector3.Forward * (speed * Clock.Delta);
}

/// <summary>Moves a background along z, and either rewinds it or stops it below a limit.</summary>
public sealed class BacgkroundScroll : ZMover
{
    public bool isLimitAndRepeat;
    public bool isStopMode;
    public bool stopped;
    public float limitVectorZ = -2000;
    public float rewindVectorZ = -1500;

    protected override void OnFrame()
    {
        if (stopped)
            return;
        base.OnFrame();
        if (Owner.Position.Z >= limitVectorZ)
            return;
        if (isLimitAndRepeat)
            Owner.Position = Owner.Position.WithZ(rewindVectorZ);
        else
            stopped = isStopMode;
    }
}
