/*
 * Fills its object with one cell per language when enabled and empties it again when disabled.
 * Each cell gets its index and a reference to this list, through which a tap reaches the settings
 * dialog.
 */
namespace Planes.UI;

/// <summary>The list of languages; its cells are its object's children.</summary>
public class LanguageSelect : Component
{
    public LanguageSkin m_SkinPrefab = null!;
    public SettingsModal m_SettingsModal = null!;

    public SettingsModal settings => m_SettingsModal;

    public void Clear() => Owner.DestroyChildren();

    public void RegenerateItems()
    {
        Clear();
        for (var i = 0; i < LocalizationManager.instance.GetNumberOfDefinitions(); i++)
        {
            var language = LocalizationManager.instance.GetLanguageForIndex(i);
            var cell = m_SkinPrefab.Copy(Owner);
            cell.SetNameText(language.fullName);
            // The mark follows the language in use, not the dialog's pending willLanguageIndex.
            if (i == LocalizationManager.instance.languageIndex)
                cell.SetSelected();
            Log.Info($"Language {language.fullName}");
            cell.SetupSkinSelect(this);
            cell.SetupSkin(i, language);
        }
    }

    protected override void OnEnable() => RegenerateItems();

    protected override void OnDisable() => Clear();
}
