namespace Planes.Data;

/// <summary>How a kind of bonus is shown and counted.</summary>
public struct SkillAttributeDefinition()
{
    public string id = "";
    public string name = "";
    public string abbName = "";
    public SkillAttrType skillAttType;
    public Sprite? attributeIcon;
    public Color attributeColor;

    /// <summary>The bonus is a percentage of the stat that it raises.</summary>
    public bool isPercentage;

    public bool isHidden;
}
