namespace Planes.Data;

public partial class PlayerDataManager
{
    public event Action<int>? onSkillPointsChanged;

    public int GetNumberOfActiveSkill() => m_Data.activeSkills.Length;

    public int GetNumberOfPassiveSkill() => m_Data.passiveSkills.Length;

    public SkillData GetActiveSkillData(int index) => m_Data.activeSkills[index];

    public SkillData GetPassiveSkillData(int index) => m_Data.passiveSkills[index];

    public bool IsSkillUnlocked(SkillType skillType, int index) => FindSkill(skillType, index) is { unlocked: true };

    public int GetSkillLevel(SkillType skillType, int index) => FindSkill(skillType, index)?.level ?? 0;

    public void SetSkillUnlocked(SkillType skillType, int index, bool setUnlocked)
    {
        if (FindSkill(skillType, index) is { } skill)
            skill.unlocked = setUnlocked;
        else if (Enum.IsDefined(skillType))
            throw new ArgumentOutOfRangeException(nameof(index), "Tank index invalid");
    }

    public void LevelUpSkill(SkillType skillType, int index) => FindSkill(skillType, index)?.level += 1;

    public int GetSkillPoints() => m_Data.skillPoints;

    public int GetResourcePoints() => GetSkillPoints();

    public bool IsRemainSkillPoint() => m_Data.skillPoints > 0;

    public void AddSkillPoint(int pointsToAdd)
    {
        // Saturating, as the coins are: a wrapped count would turn a full purse of points into a debt.
        m_Data.skillPoints = int.CreateSaturating((long)m_Data.skillPoints + pointsToAdd);
        onSkillPointsChanged?.Invoke(m_Data.skillPoints);
    }

    /// <summary>The caller makes sure that the points suffice: the count is not floored at 0.</summary>
    public void RemoveSkillPoint(int requirePoint = 1) => AddSkillPoint(IsRemainSkillPoint() ? -requirePoint : 0);

    /// <summary>What the passive skills add to a stat of the given value.</summary>
    public float GetBonusAttributeVal(AttributeType attrType, float originalValue) => GetSkillBonusAttributeVP(originalValue, attrType);

    public float GetSkillBonusAttributeVP(float originalVal, AttributeType attrType)
    {
        var bonus = 0f;
        for (var i = 0; i < m_Data.passiveSkills.Length; i++)
            bonus += PassiveSkillLibrary.instance.GetLvSkillAttributeMap(i, attrType, m_Data.passiveSkills[i].level, originalVal);
        return bonus;
    }

    /// <summary>The sum of a flat kind of bonus; a percentage kind has nothing to be a share of here, and gives 0.</summary>
    public float GetSkillBonusAttribute(SkillAttrType skillAttrType)
    {
        var bonus = 0f;
        for (var i = 0; i < m_Data.passiveSkills.Length; i++)
            bonus += PassiveSkillLibrary.instance.GetLvSkillAttribute(i, skillAttrType, m_Data.passiveSkills[i].level, 0);
        return bonus;
    }

    /// <summary>The profile holds no stats of its own.</summary>
    public float GetTotalAttrByType(AttributeType attributeType) => 0;

    public void ValueTest(AttributeType attributeType, float val) => Log.Info($"{GetBonusAttributeVal(attributeType, val)}");

    private SkillData? FindSkill(SkillType skillType, int index) => skillType switch
    {
        SkillType.Active => m_Data.activeSkills.ElementAtOrDefault(index),
        SkillType.Passive => m_Data.passiveSkills.ElementAtOrDefault(index),
        _ => null,
    };
}
