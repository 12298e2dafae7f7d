/*
 * Reads four attributes through a function that the caller supplies, so a gun can mix in skills
 * and gems or use the bare values.
 */
namespace Planes.Arsenal;

/// <summary>What a gun hands to every missile that it fires.</summary>
public readonly record struct ShotStats(float mDamage, float mCriticalHitChance, float mCriticalHitDamage, float mAccuracy)
{
    public static ShotStats Of(Attributes attrs) => From(attrs.GetLvAttribute);

    /// <summary>
    /// Asks once per value, so later attribute changes need a new ShotStats.
    /// </summary>
    public static ShotStats From(Func<AttributeType, float> stat) => new(
        stat(AttributeType.AttackPower),
        stat(AttributeType.CriticalHitChance),
        stat(AttributeType.CriticalHitDamage),
        stat(AttributeType.Accuracy));

    public void HandTo(Missile missile) => missile.SetAttributes(mDamage, mCriticalHitChance, mCriticalHitDamage, mAccuracy);
}
