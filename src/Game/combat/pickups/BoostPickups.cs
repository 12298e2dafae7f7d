namespace Planes.Pickups;

/// <summary>Adds to the match score.</summary>
public sealed class ScorePickup : PickupBase
{
    public int m_ScoreToAdd = 1000;

    protected override void OnPickupCollected(SceneObject targetPlane) => targetPlane.FindInParents<PlaneManager>()?.AddScore(m_ScoreToAdd);
}

/// <summary>Adds to the pilot's experience.</summary>
public sealed class ExperiencePickup : PickupBase
{
    public int m_ExpToAdd = 1000;

    protected override void OnPickupCollected(SceneObject targetPlane) =>
        targetPlane.FindInParents<PlaneManager>()?.AddExperience(m_ExpToAdd);
}

/// <summary>Repairs the plane.</summary>
public sealed class HealthPickup : PickupBase
{
    public float m_HealthToAdd = 100;

    protected override void OnPickupCollected(SceneObject targetPlane) => targetPlane.FindInParents<PlaneHealth>()?.AddHealth(m_HealthToAdd);
}

/// <summary>Refills the energy that skills spend.</summary>
public sealed class EnergyPickup : PickupBase
{
    public float m_EnergyToAdd = 100;

    protected override void OnPickupCollected(SceneObject targetPlane) => targetPlane.FindInParents<PlaneHealth>()?.AddEnergy(m_EnergyToAdd);
}

/// <summary>Sets the plane's shield to a level, whatever it was.</summary>
public sealed class ShieldPickup : PickupBase
{
    public float m_ShieldHp = 25;

    protected override void OnPickupCollected(SceneObject targetPlane) =>
        targetPlane.FindInParents<PlaneHealth>()?.SetShieldLevel(m_ShieldHp);
}

/// <summary>Makes the guns fire faster for a while.</summary>
public sealed class FireRatePickup : PickupBase
{
    /// <summary>A factor for the time between volleys.</summary>
    public float m_FireRate = 0.8f;

    public float m_Duration = 5;

    protected override void OnPickupCollected(SceneObject targetPlane) =>
        targetPlane.FindInParents<PlaneShooting>()?.SetBonusFireRate(m_FireRate, m_Duration);
}

/// <summary>A pickup that gives nothing.</summary>
public sealed class ForcePickup : PickupBase;
