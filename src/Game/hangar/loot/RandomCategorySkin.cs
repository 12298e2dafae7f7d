namespace Planes.UI;

/// <summary>A tab of the loot-box screen.</summary>
public class RandomCategorySkin : CategorySkin
{
    public RandomSkinSelect m_SkinSelect = null!;
    public RandomItemCategory randomCategory;

    public override void ApplySkinToPreview() => m_SkinSelect.ChangeCategory(randomCategory);
}
