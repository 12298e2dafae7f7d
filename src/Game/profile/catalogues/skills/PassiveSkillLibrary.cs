namespace Planes.Data;

/// <summary>The passive skills, and which of their bonuses raise which stat.</summary>
public class PassiveSkillLibrary : SkillCatalogue<PassiveSkillLibrary, PassiveSkillDefinition>
{
    public AttributeMapper[] m_AttributeMapAry = [];

    /// <summary>One skill's bonus of a kind; 0 when there is no such skill or it has no such bonus.</summary>
    public float GetLvSkillAttribute(int skillIndex, SkillAttrType skillAttrType, int skillLevel, float originalVal)
    {
        if (skillIndex < 0 || skillIndex >= Records.Length || !Records[skillIndex].skillAttrDic.TryGetValue(skillAttrType, out var bonus))
            return 0;
        var kind = AttributeLibrary.instance.GetSkillAttrDefForType(skillAttrType);
        var value = kind.isPercentage ? bonus.LvPerValue(skillLevel, originalVal) : bonus.LvValue(skillLevel);
        Log.Info(kind.name);
        Log.Info($"{(kind.isPercentage ? "LvPerValue" : "LvValue")} : {value}");
        return value;
    }

    /// <summary>All that one skill adds to a stat.</summary>
    public float GetLvSkillAttributeMap(int skillIndex, AttributeType attrType, int skillLevel, float originalValue)
    {
        var bonus = 0f;
        foreach (var kind in m_AttributeMapAry.FirstOrDefault(row => row.attrType == attrType, new()).skillAttrType)
            bonus += GetLvSkillAttribute(skillIndex, kind, skillLevel, originalValue);
        return bonus;
    }

    protected override void OnWake()
    {
        base.OnWake();
        foreach (ref var skill in skillDefinitions.AsSpan())
            skill.ArrayToDictionary();
    }
}
