/*
 * Displays one skill and reports taps on it to the skill screen. SkillSelect fills the cell
 * through SetupSkin and links it through SetupSkillSelect, and repeats both at each refresh. A tap
 * sends the index first, which updates the info panel, and then the cell itself, which the screen
 * answers by calling SelectSkin.
 */
namespace Planes.UI;

/// <summary>The cell of one skill.</summary>
public class SkillSkin : Component
{
    public Button m_SkillButton = null!;
    public Sprite? m_SelectedSprite;
    public Sprite? m_UnSelectedSprite;
    public Image m_Preview = null!;
    public Button? m_Locked;

    /// <summary>Stands in for a missing icon.</summary>
    public Text? m_NameText;

    public Text m_LevelText = null!;
    public Text m_SkillName = null!;
    public string m_SrExplanationPrompt = "Enter the Shooting Range to unlock a decoration.";

    private SkillSelect? m_SkillSelect;
    /// <summary>
    /// Stays -1 until SetupSkin gives the skill's place in its catalogue.
    /// </summary>
    private int m_Index = -1;

    public Button previewButtonPressed => m_SkillButton;

    public Button? lockButtonPressed => m_Locked;

    public int getIndex() => m_Index;

    public void SetupSkin(int index, SkillDefinition definition) => Setup(index, definition.name, definition.skillIcon);

    public void SetupSkin(int index, PassiveSkillDefinition definition) => Setup(index, definition.name, definition.skillIcon);

    public void SetupSkillSelect(SkillSelect skillSelect)
    {
        m_SkillSelect = skillSelect;
        // Removing the handler first keeps it subscribed once. Otherwise each refresh, such as the
        // one after a level-up, would add another and a single tap would run it several times.
        m_SkillButton.Clicked -= ApplySkinToPreview;
        m_SkillButton.Clicked += ApplySkinToPreview;
    }

    public void ApplySkinToPreview()
    {
        m_SkillSelect?.ChangeSelectSkill(m_Index);
        m_SkillSelect?.SetSelectSkin(this);
    }

    public void SelectSkin() => m_SkillButton.Wear(m_SelectedSprite);

    public void DeSelectSkin() => m_SkillButton.Wear(m_UnSelectedSprite);

    public void SetSkillLevelText(int lv) => m_LevelText.text = $"{lv}";

    /// <summary>
    /// With no sprite the image is made fully transparent, and it turns white again once there is
    /// one.
    /// </summary>
    public void SetPreview(Sprite? sprite) => (m_Preview.sprite, m_Preview.color) = (sprite, sprite is null ? Color.Clear : Color.White);

    public void SetSkillNameText(string text) => Reveal(m_SkillName, text);

    public void SetNameText(string text) => Reveal(m_NameText, text);

    public void SetUnlockedStatus(bool isUnlocked)
    {
        // The lock shows exactly when the skill button cannot be pressed. A cell without a lock
        // only has its button switched.
        m_Locked?.Owner.Active = !isUnlocked;
        m_SkillButton.interactable = isUnlocked;
    }

    public void SelectLockedSkin() => MainMenuUI.instance.ShowInfoPopup(m_SrExplanationPrompt, null);

    private static void Reveal(Text? label, string text)
    {
        // A missing label is skipped, as m_NameText is optional.
        label?.Reveal(text);
        label?.LocalizedTextExt();
    }

    private void Setup(int index, string name, Sprite? icon)
    {
        m_Index = index;
        SetPreview(icon);
        SetSkillNameText(name.LocalizedText());
        // The second label gets the name only when there is no icon to recognise the skill by.
        if (icon is null)
            SetNameText(name.LocalizedText());
    }
}
