namespace Planes.Shells;

/// <summary>Lets explosions push the body on its object.</summary>
public sealed class PhysicsAffected : Component
{
    /// <summary>How far below its real centre an explosion seems to lie, so that it lifts.</summary>
    public float m_UpwardsModifier;

    private Body m_Rigidbody = null!;

    public void ApplyForce(float force, Vector3 position, float radius) =>
        m_Rigidbody.AddExplosionForce(force, position, radius, m_UpwardsModifier);

    protected override void OnWake() => m_Rigidbody = Owner.Get<Body>();
}
