namespace Planes.UI;

/// <summary>A wide cell for a plane.</summary>
public class WideSkin : PreviewCell
{
    public Button m_Locked = null!;
    public Text m_NameText = null!;
    public string m_SrExplanationPrompt = "Enter the Shooting Range to unlock a decoration.";
    public SkinSelect? m_SkinSelect;

    public void SetupSkinSelect(SkinSelect skinSelect)
    {
        m_SkinSelect = skinSelect;
        m_Preview.Clicked += ApplySkinToPreview;
        m_Locked.Clicked += SelectLockedSkin;
    }

    public void SetupSkin(int index, PlaneTypeDefinition definition) => m_Index = index;

    public void SetNameText(string text) => m_NameText.Reveal(text);

    public void SetUnlockedStatus(bool isUnlocked) => (m_Locked.Owner.Active, m_Preview.interactable) = (!isUnlocked, isUnlocked);

    public void SelectLockedSkin() => MainMenuUI.instance.ShowInfoPopup(m_SrExplanationPrompt, null);

    /// <summary>A plane is chosen with the arrows of the customisation page, not by its cell.</summary>
    public void ApplySkinToPreview()
    {
    }
}
