/*
 * Passes a tap on to the picker, along with the tab's own item type, source and part type.
 */
namespace Planes.UI;

/// <summary>A tab of the forge's picker.</summary>
public class ForgeCategorySkin : CategorySkin
{
    public ForgeSkinSelect m_SkinSelect = null!;
    public ItemType itemType;
    public InventoryOrEquipped invOrEqu;
    public PartsType partsType;

    public override void ApplySkinToPreview() => m_SkinSelect.ChangeCategory(itemType, invOrEqu, partsType);
}
