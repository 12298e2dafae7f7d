namespace Planes.UI;

/// <summary>A tab of the shop for one kind of item.</summary>
public class ShopCategorySkin : CategorySkin
{
    public ShopSkinSelect m_SkinSelect = null!;
    public ItemType itemType;
    public PartsType partsType;

    public override void ApplySkinToPreview() => m_SkinSelect.ChangeCategory(itemType, partsType);
}
