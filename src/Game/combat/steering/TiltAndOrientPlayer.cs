namespace Planes.PlaneControllers;

/// <summary>Banks whatever carries it by how fast it is moved sideways within a frame.</summary>
[RunOrder(-1)]
public sealed class TiltAndOrientPlayer : Component
{
    /// <summary>Degrees of roll for each unit a second.</summary>
    public float tilt = -2;

    public float rotSpeed = 3;

    private float m_PreviousX;

    protected override void OnFrame() => m_PreviousX = Owner.Position.X;

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        var roll = (Owner.Position.X - m_PreviousX) / Clock.Delta * tilt;
        Owner.Rotation = Quaternion.LerpClamped(Owner.Rotation, Quaternion.Euler(0, 0, roll), rotSpeed * Clock.Delta);
    }
}
