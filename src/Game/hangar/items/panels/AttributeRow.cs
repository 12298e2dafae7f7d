namespace Planes.UI;

/// <summary>One stat of an item or a plane: icon, name and value.</summary>
public class AttributeRow : Component
{
    public Image attributeIcon = null!;
    public Text attributeName = null!;
    public Text attributeValue = null!;

    public void Show(AttributeDefinition stat, string value)
    {
        attributeIcon.sprite = stat.attributeIcon;
        attributeName.LocalizedTextExt(stat.name);
        attributeName.color = stat.attributeColor;
        attributeValue.text = value;
    }
}
