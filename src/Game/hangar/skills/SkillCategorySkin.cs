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

    public void ApplySkinToPreview() => m_SkillSelect?.ChangeSkillCategory(skillType);

    public void SetSelected() => Dress(selectedSprite, Color.Yellow);

    public void SetUnselected() => Dress(unSelectedSprite, Color.Grey);

    protected override void OnWake() => m_Preview?.Clicked += ApplySkinToPreview;

    private void Dress(Sprite? sprite, Color caption)
    {
        m_Preview?.Face?.sprite = sprite;
        m_NameText.color = caption;
    }
}
