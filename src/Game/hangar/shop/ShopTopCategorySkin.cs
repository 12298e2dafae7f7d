namespace Planes.UI;

/// <summary>The shop's buy or sell tab.</summary>
public class ShopTopCategorySkin : CaptionedCategorySkin
{
    public ShopSkinSelect m_SkinSelect = null!;
    public OwnerType ownerType;

    public override void ApplySkinToPreview() => m_SkinSelect.ChangeCategory(ownerType);
}
