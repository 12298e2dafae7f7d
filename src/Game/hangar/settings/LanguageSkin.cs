/*
 * Carries a language's index from the list to the settings dialog. LanguageSelect calls both setup
 * methods right after copying the cell, because the tap handler reads what they store.
 */
namespace Planes.UI;

/// <summary>One language; a tap accepts the whole settings dialog with it.</summary>
public class LanguageSkin : PickerCell
{
    public Text m_NameText = null!;

    private LanguageSelect m_LanguageSelect = null!;

    public void SetupSkinSelect(LanguageSelect langSelect)
    {
        m_LanguageSelect = langSelect;
        previewButtonPressed.Clicked += ApplySkinToPreview;
    }

    public void SetupSkin(int index, LanguageDefinition definition) => m_Index = index;

    public void SetNameText(string text) => m_NameText.Reveal(text);

    public void ApplySkinToPreview()
    {
        var settings = m_LanguageSelect.settings;
        // Comes before the accept, which reads the pending index.
        settings.WillSetLanguage(m_Index);
        settings.CloseLanguagePanel();
        settings.AcceptNewSettings();
    }
}
