/*
 * Passes its item type, source and part type to the level-up screen as one choice when its preview
 * is applied.
 */
namespace Planes.UI;

/// <summary>A tab of the level-up screen.</summary>
public class UpgradeCategorySkin : CaptionedCategorySkin
{
    public UpgradeSkinSelect m_SkinSelect = null!;
    public ItemType itemType;
    public InventoryOrEquipped invOrEqu;
    public PartsType partsType;

    public override void ApplySkinToPreview() => m_SkinSelect.ChangeCategory(itemType, invOrEqu, partsType);
}
