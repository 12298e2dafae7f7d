/*
 * Keeps two separate lists, one for stats and one for kinds of bonus. Stats are found by type
 * through the dictionary that the base class builds on wake, so those lookups give empty records
 * before then. Kinds of bonus are searched in list order on each call.
 */
namespace Planes.Data;

/// <summary>The display records of the stats and of the kinds of bonus.</summary>
public class AttributeLibrary : KeyedCatalogue<AttributeLibrary, AttributeType, AttributeDefinition>
{
    public AttributeDefinition[] m_AttList = [];
    public SkillAttributeDefinition[] m_SkillAttAry = [];

    /// <summary>
    /// Only the stats pass through here, so Count, the warning about an empty list and the
    /// dictionary leave m_SkillAttAry out.
    /// </summary>
    protected override AttributeDefinition[] Records => m_AttList;

    public AttributeDefinition GetGradeForIndex(int index) => At(index);

    public AttributeDefinition GetDefForType(AttributeType attType) => ForKey(attType);

    public string GetNameForType(AttributeType attType) => ForKey(attType).name;

    public Sprite? GetIconForType(AttributeType attType) => ForKey(attType).attributeIcon;

    public Color GetColorForType(AttributeType attType) => ForKey(attType).attributeColor;

    /// <summary>
    /// Compares ids only; -1 when none matches.
    /// </summary>
    public int GetIndexForAtt(AttributeDefinition attDef) => IndexWhere(stat => stat.id == attDef.id);

    public int GetNumberOfSkillAttrDefinitions() => m_SkillAttAry.Length;

    public SkillAttributeDefinition GetSkillAttrDefForIndex(int index) => At(m_SkillAttAry, index);

    /// <summary>
    /// The first match wins. An unknown kind gives an empty record whose isPercentage is false, so
    /// PassiveSkillLibrary would count its bonus as a flat value.
    /// </summary>
    public SkillAttributeDefinition GetSkillAttrDefForType(SkillAttrType attType) =>
        m_SkillAttAry.FirstOrDefault(kind => kind.skillAttType == attType, new());

    public string GetSkillAttrNameForType(SkillAttrType attType) => GetSkillAttrDefForType(attType).name;

    public Sprite? GetSkillAttrIconForType(SkillAttrType attType) => GetSkillAttrDefForType(attType).attributeIcon;

    public Color GetSkillAttrColorForType(SkillAttrType attType) => GetSkillAttrDefForType(attType).attributeColor;

    public int GetIndexForSkillAttDef(SkillAttributeDefinition attDef) => Array.FindIndex(m_SkillAttAry, kind => kind.id == attDef.id);

    protected override AttributeType KeyOf(AttributeDefinition record) => record.attType;
}
