namespace Planes.UI;

/// <summary>One stat of an item: icon, name and value.</summary>
public class AttributeRow : Component
{
    public Image attributeIcon = null!;
    public Text attributeName = null!;
    public Text attributeValue = null!;
}
