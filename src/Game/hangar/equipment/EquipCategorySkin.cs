namespace Planes.UI;

/// <summary>A tab of the equipment screen.</summary>
public class EquipCategorySkin : CategorySkin
{
    public EquipSkinSelect m_SkinSelect = null!;
    public PartsType partsType;

    public override void ApplySkinToPreview() => m_SkinSelect.ChangeCategory(partsType);
}
