/*
 * Shows a skill's heading, level and description and works out the price of its next level. Both
 * ChangeSkillInfo overloads feed the same two helpers, and the price that ShowLevel keeps is the
 * one SkillSelect charges through GetRequireSkillPoint.
 */
namespace Planes.UI;

/// <summary>Describes the selected skill and what its next level costs.</summary>
public class SkillSelectInfo : Component
{
    public Text skillName = null!;
    public Image skillKindImage = null!;
    public Image skillIcon = null!;
    public Text skillLevelText = null!;
    public Text skillDescText = null!;
    public Text requireSkillPointText = null!;

    private int requireSkillPoint;

    /// <summary>
    /// A stored zero, as before any skill has been shown, counts as one point.
    /// </summary>
    public int GetRequireSkillPoint() => requireSkillPoint == 0 ? 1 : requireSkillPoint;

    public virtual void ChangeSkillInfo(SkillDefinition skillDef)
    {
        // Must precede GetLevelDescription, which takes no level here and is called on the prefab.
        // A skill without a prefab gets an empty description.
        skillDef.skillPrefab?.level = skillDef.level;
        ShowHeading(skillDef.name, skillDef.skillIcon, skillDef.skillKindIcon);
        ShowLevel(skillDef.level, skillDef.requireModifier, skillDef.skillPrefab?.GetLevelDescription() ?? "");
    }

    public virtual void ChangeSkillInfo(PassiveSkillDefinition skillDef)
    {
        ShowHeading(skillDef.name, skillDef.skillIcon, skillDef.skillKindIcon);
        ShowLevel(skillDef.level, skillDef.requireModifier, skillDef.GetLevelDescription(skillDef.level));
    }

    private void ShowHeading(string name, Sprite? icon, Sprite? kindIcon)
    {
        skillName.LocalizedTextExt(name);
        skillIcon.sprite = icon;
        skillKindImage.sprite = kindIcon;
    }

    private void ShowLevel(int level, float requireModifier, string description)
    {
        skillLevelText.text = $"LV.{level} > {level + 1}";
        skillDescText.SetLocalized(description);
        // One point is added to the modifier: a modifier of 0 costs 1 point, and one of 2 costs 3.
        requireSkillPoint = Constant.CalSkillModifier(level, requireModifier) + 1;
        requireSkillPointText.text = $"{requireSkillPoint}";
    }
}
