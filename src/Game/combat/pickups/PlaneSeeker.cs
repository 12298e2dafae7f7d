namespace Planes.Pickups;

/// <summary>Draws its object towards planes nearby; the nearer, the faster.</summary>
public sealed class PlaneSeeker : Component
{
    public float m_MinMovementRate = 2;
    public float m_MaxMovementRate = 10;
    public float m_MaxAttractionRadius = 6;
    public bool m_CanBeAttracted;

    public void SetAttracted(bool isAttracted) => m_CanBeAttracted = isAttracted;

    protected override void OnFrame()
    {
        if (!m_CanBeAttracted)
            return;
        var velocity = Vector3.Zero;
        foreach (var plane in GameManager.s_Planes)
        {
            var way = plane.Owner.Position - Owner.Position;
            var remoteness = way.LengthSquared() / (m_MaxAttractionRadius * m_MaxAttractionRadius);
            if (remoteness <= 1)
                velocity += way.Normalized * Maths.Lerp(m_MaxMovementRate, m_MinMovementRate, remoteness);
        }

        Owner.Position += velocity * Clock.Delta;
    }
}
