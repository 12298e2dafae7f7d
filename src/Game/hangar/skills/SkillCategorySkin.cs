/*
 * Hands its skill type to the skill screen when clicked and shows through Mark whether it is the
 * current tab.
 */
namespace Planes.UI;

/// <summary>A tab of the skill screen; the ranking uses it too, for its looks alone.</summary>
public class SkillCategorySkin : Component
{
    public Button? m_Preview;
    public Sprite? selectedSprite;
    public Sprite? unSelectedSprite;
    public Text m_NameText = null!;
    public SkillSelect? m_SkillSelect;
    public SkillType skillType;

    public Button? previewButtonPressed => m_Preview;

    /// <summary>
    /// Does nothing where no skill screen is set, so the tab can serve for display only.
    /// </summary>
    public void ApplySkinToPreview() => m_SkillSelect?.ChangeSkillCategory(skillType);

    public void SetSelected() => Mark(true);

    public void SetUnselected() => Mark(false);

    public void Mark(bool isSelected)
    {
        // The button is optional, but the caption is coloured either way and must be set.
        m_Preview?.Wear(isSelected ? selectedSprite : unSelectedSprite);
        m_NameText.color = WidgetShortcuts.TabCaptionColor(isSelected);
    }

    protected override void OnWake() => m_Preview?.Clicked += ApplySkinToPreview;
}
