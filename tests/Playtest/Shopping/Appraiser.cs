using static Planes.Data.AttributeType;

namespace Kestrova.Playtest;

/// <summary>What a player makes of a loadout, from the figures that the hangar shows and a liking for some families of parts.</summary>
internal sealed class Appraiser
{
    /// <summary>The damage a second that any family's plainest weapon is trusted to deal, however it spreads it.</summary>
    private const float PlainWeapon = 230;

    /// <summary>The share of a part's worth that is lost by having another of its family.</summary>
    private const float Monotony = 0.1f;

    private readonly Dictionary<string, (float Liking, float HitsAVolley)> m_Families = [];
    private readonly Dictionary<AttributeType, (float Flat, float Share)> m_Bonuses = [];
    private int[]? m_BonusesOf;

    public Appraiser(RandomStream taste)
    {
        foreach (var plainest in PlanePartsLibrary.instance.m_PlaneParts.DistinctBy(part => part.nameAlias))
        {
            var damage = Firepower(plainest.attrs.GetAttribute, hitsAVolley: 1);
            m_Families[plainest.nameAlias] = (taste.Range(0.9f, 1.1f), damage > 0 ? PlainWeapon / damage : 0);
        }
    }

    /// <summary>The stage to be flown next, which says how hard enemies hit and how well they are armoured.</summary>
    public int Stage { get; set; }

    private int Difficulty => Stage / GameSettings.instance.singleMapListCount;

    /// <summary>A sum of logarithms, so that a tenth more of something is worth the same at any point of the game.</summary>
    public float Rate(Loadout loadout)
    {
        ReadBonuses(loadout.passiveSkills);
        var plane = PlaneLibrary.instance.GetPlaneDataForIndex(loadout.plane);
        plane.SetLevel(loadout.level);
        var parts = Array.ConvertAll(loadout.parts, PlanePartsLibrary.instance.GetPartsForData);
        var likings = parts
            .Select((part, at) => m_Families[part.nameAlias].Liking
                - Monotony * parts.Take(at).Count(other => other.nameAlias == part.nameAlias))
            .ToArray();

        var damage = Firepower(plane.attrs.GetLvAttribute, plane.displayPrefab.Get<PlaneDisplay>().fireSet.shotSpawn.Length);
        foreach (var (position, weapon) in parts.Index().Where(entry => entry.Item.partsType == PartsType.Weapon))
            damage += Firepower(stat => PlaneStats.WithGem(stat, weapon), m_Families[weapon.nameAlias].HitsAVolley) * likings[position];

        var hit = 120 + 12 * (Stage % GameSettings.instance.singleMapListCount) + Constant.MAX_LV_DAMAGE * Difficulty;
        var hitsSurvived = Total(HealthPoint) / MathF.Max(hit - Total(Defense) / 2, hit / 3) / (1 - MathF.Min(Total(Evasion), 50) / 100);
        return MathF.Log(damage) + 0.8f * MathF.Log(hitsSurvived) + 0.1f * MathF.Log(Total(EnergyPoint)) + Conveniences(loadout);

        float Total(AttributeType stat) => WithBonus(
            stat, plane.attrs.GetLvAttribute(stat) + parts.Select((part, at) => PlaneStats.WithGem(stat, part) * likings[at]).Sum());
    }

    private static float Conveniences(Loadout loadout) => 0.07f * loadout.activeSkills.Sum(level => MathF.Sqrt(level))
        + 0.03f * MathF.Log(1 + Learned(loadout.passiveSkills, SkillAttrType.CoinMagneticRange) / 5)
        + 0.003f * Learned(loadout.passiveSkills, SkillAttrType.CoolDownTimeReduce);

    private static float Learned(int[] levels, SkillAttrType kind) => PassiveSkillLibrary.instance.skillDefinitions
        .Select((skill, index) => skill.skillAttrDic.GetValueOrDefault(kind).LvValue(levels[index]))
        .Sum();

    private float Firepower(Func<AttributeType, float> bare, float hitsAVolley)
    {
        var roll = (1 + Stat(Accuracy) / 100) / 2 * (1 + Stat(CriticalHitChance) / 100 * (Stat(CriticalHitDamage) / 100 - 1));
        return MathF.Max(Stat(AttackPower) * roll - Constant.MAX_LV_DEFENSE * Difficulty, Npc.MinimumDamage) * Stat(FireRate) * hitsAVolley;

        float Stat(AttributeType stat) => WithBonus(stat, bare(stat));
    }

    private float WithBonus(AttributeType stat, float value) =>
        m_Bonuses.TryGetValue(stat, out var bonus) ? value + bonus.Flat + bonus.Share * value : value;

    // Thousands of loadouts with the same skills are rated in a row.
    private void ReadBonuses(int[] levels)
    {
        if (m_BonusesOf == levels)
            return;
        m_BonusesOf = levels;
        foreach (var stat in Enum.GetValues<AttributeType>())
        {
            var flat = BonusOn(stat, 0);
            m_Bonuses[stat] = (flat, BonusOn(stat, 1) - flat);
        }

        float BonusOn(AttributeType stat, float value) =>
            levels.Select((level, skill) => PassiveSkillLibrary.instance.GetLvSkillAttributeMap(skill, stat, level, value)).Sum();
    }
}
