namespace Planes.Data;

/// <summary>A skill whose bonuses always apply.</summary>
public struct PassiveSkillDefinition()
{
    public string id = "";
    public string name = "";
    public int level;

    /// <summary>Each level makes the next cost this many skill points more.</summary>
    public float requireModifier;

    public Sprite? skillIcon;
    public Sprite? skillIconEffect;
    public Sprite? skillKindIcon;
    public SkillAttribute[] skillAttrAry = [];

    [Transient] public Dictionary<SkillAttrType, SkillAttribute> skillAttrDic = [];

    /// <summary>Fails when a kind is listed twice.</summary>
    public void ArrayToDictionary() => skillAttrDic = skillAttrAry.ToDictionary(bonus => bonus.skillAttrType);

    /// <summary>A line of rich text for each bonus, with its value at this level and at the next.</summary>
    public readonly string GetLevelDescription(int level) => string.Concat(skillAttrAry.Select(bonus =>
        $"{AttributeLibrary.instance.GetSkillAttrNameForType(bonus.skillAttrType).LocalizedText()} : "
        + $"<color=#00FF00>{bonus.skillDescPrefix.LocalizedText()}</color> "
        + $"<color=#00E4FF>{bonus.LvValue(level):G7} > {bonus.LvValue(level + 1):G7}{bonus.skillDescSuffix.LocalizedText()}</color>\n"));
}
