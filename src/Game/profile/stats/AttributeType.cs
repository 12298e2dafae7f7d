namespace Planes.Data;

/// <summary>The stats of planes, parts and gems.</summary>
public enum AttributeType
{
    None,
    AttackPower,
    FireRate,
    Accuracy,
    CriticalHitChance,
    CriticalHitDamage,
    Defense,
    Evasion,
    HealthPoint,
    EnergyPoint,
    MissileSpeed,
    Piercing,

    /// <summary>The item's value in coins.</summary>
    Cost,
}
