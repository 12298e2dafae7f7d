namespace Planes.Data;

/// <summary>Whether the stat panels add the equipped parts to the plane's own value.</summary>
public enum AttributeClass
{
    SummedUp,
    Individual,
}

/// <summary>How a stat is shown.</summary>
public struct AttributeDefinition()
{
    public string id = "";
    public string name = "";
    public string abbName = "";
    public AttributeType attType;
    public AttributeClass attClass;
    public Sprite? attributeIcon;
    public Color attributeColor;
    public bool isHidden;
}
