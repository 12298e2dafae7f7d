/*
 * Each frame sums a pull towards the planes in GameManager.s_Planes that lie within the radius and
 * moves the object by that sum, so planes on opposite sides weaken each other's pull.
 */
namespace Planes.Pickups;

/// <summary>Draws its object towards planes nearby; the nearer, the faster.</summary>
public sealed class PlaneSeeker : Component
{
    public float m_MinMovementRate = 2;
    public float m_MaxMovementRate = 10;
    public float m_MaxAttractionRadius = 6;
    public bool m_CanBeAttracted;

    private float m_MovementRateDifference;
    private float m_SqrMaxAttractionRadius;

    public void SetAttracted(bool isAttracted) => m_CanBeAttracted = isAttracted;

    protected override void OnFirstFrame()
    {
        // Worked out once, so a later change to the maximum rate or the radius has no effect.
        m_MovementRateDifference = m_MaxMovementRate - m_MinMovementRate;
        m_SqrMaxAttractionRadius = m_MaxAttractionRadius * m_MaxAttractionRadius;
    }

    // The rate falls with the square of the distance.
    protected override void OnFrame()
    {
        if (!m_CanBeAttracted)
            return;
        var velocity = Vector3.Zero;
        foreach (var plane in GameManager.s_Planes)
        {
            var way = plane.Owner.Position - Owner.Position;
            var remoteness = way.LengthSquared() / m_SqrMaxAttractionRadius;
            // With the defaults, a plane 3 away gives remoteness 9/36 = 0.25 and a rate of 2 +
            // 0.75 * 8 = 8; at the rim the rate is 2.
            if (remoteness <= 1)
                velocity += way.Normalized * (m_MinMovementRate + (1 - remoteness) * m_MovementRateDifference);
        }

        Owner.Position += velocity * Clock.Delta;
    }
}
