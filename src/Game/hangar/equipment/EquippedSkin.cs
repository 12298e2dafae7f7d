namespace Planes.UI;

/// <summary>A plain cell for an equipped part, without the grade and level of a list's cell.</summary>
public class EquippedSkin : PreviewCell
{
    public Image m_ItemSprite = null!;
    public Text m_NameText = null!;
    public SkinSelect? m_SkinSelect;

    public void SetupSkinSelect(SkinSelect skinSelect) => m_SkinSelect = skinSelect;

    public void SetupSkin(int index, PlanePartsDefinition definition) => m_Index = index;

    /// <param name="gemSprite">Not shown: this cell has no socket.</param>
    public void SetItemView(Sprite? itemSprite, Sprite? gemSprite) => m_ItemSprite.sprite = itemSprite;

    public void SetNameText(string text) => m_NameText.Reveal(text);
}
