namespace Planes.Data;

/// <summary>The kinds of bonus that passive skills give. A kind's display record, not its name, says whether it is a percentage.</summary>
public enum SkillAttrType
{
    BonusValAttackPower,
    BonusPerAttackPower,
    BonusPerAttackRate,
    BonusPerAccuracy,
    BonusPerCriticalHitChance,
    BonusPerCriticalHitDamage,
    BonusValDefense,
    BonusPerDefense,
    BonusPerEvasion,
    BonusValHealthPoint,
    BonusPerHealthPoint,
    BonusValEnergyPoint,
    BonusPerEnergyPoint,
    BonusPerMissileSpeed,
    BonusPerPiercing,
    CoinMagneticRange,
    CoolDownTimeReduce,
}
