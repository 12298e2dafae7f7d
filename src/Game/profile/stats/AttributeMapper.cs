namespace Planes.Data;

/// <summary>The kinds of bonus that raise a stat.</summary>
public struct AttributeMapper()
{
    public AttributeType attrType;
    public SkillAttrType[] skillAttrType = [];
}
