namespace Planes.UI;

/// <summary>A plain cell for an equipped part, without the grade and level of a list's cell.</summary>
public class EquippedSkin : Component
{
    public Button? m_Preview;
    public Image m_ItemSprite = null!;
    public Text m_NameText = null!;
    public SkinSelect? m_SkinSelect;
    public int m_Index = -1;

    public Button? previewButtonPressed => m_Preview;

    public void SetupSkinSelect(SkinSelect skinSelect) => m_SkinSelect = skinSelect;

    public void SetupSkin(int index, PlanePartsDefinition definition) => m_Index = index;

    public void SetPreview(Sprite? previewSprite) => m_Preview?.Face?.ShowOrClear(previewSprite);

    /// <param name="gemSprite">Not shown: this cell has no socket.</param>
    public void SetItemView(Sprite? itemSprite, Sprite? gemSprite) => m_ItemSprite.sprite = itemSprite;

    public void SetNameText(string text)
    {
        m_NameText.Owner.Active = true;
        m_NameText.text = text;
    }
}
