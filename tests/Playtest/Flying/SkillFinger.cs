namespace Kestrova.Playtest;

/// <summary>Picks the skill that the moment calls for, from the buttons that the HUD shows as ready.</summary>
internal sealed class SkillFinger
{
    private List<ActiveSkillSkin>? m_Buttons;

    /// <returns>The key of the skill's button, if any skill is worth its energy now.</returns>
    public Key? Choose(PlaneHealth plane, List<Contact> contacts, float danger)
    {
        m_Buttons ??= Scenes.FindAll<ActiveSkillSkin>();
        var targets = contacts.FindAll(contact => contact.Kind == Sight.Enemy);
        var shots = contacts.Count(contact => contact.Kind == Sight.Shot);
        var isHurt = plane.currentHealth < 0.6f * plane.m_StartingHealth;
        var hasEnergyToSpare = plane.currentEnergy > 0.7f * plane.m_StartingEnergy;

        // Energy comes back only from pickups, so the last of it is kept for the boss and for tight spots.
        var isWorthAVolley = targets.Exists(target => target.Worth > 1) ? !isHurt || hasEnergyToSpare : targets.Count >= 6 && hasEnergyToSpare;
        return m_Buttons.Find(button => !button.m_DarkMask.Enabled && button.IsAvailableEnergy() && SkillOf(button) switch
        {
            ShieldSkill => danger > 0.3f && (isHurt || shots >= 20),
            SupernovaSkill => danger > 0.3f && shots >= 20 || targets.Count >= 10 && hasEnergyToSpare,
            _ => isWorthAVolley,
        })?.m_SkillButton?.key;
    }

    private static Skill? SkillOf(ActiveSkillSkin button) => ActiveSkillLibrary.instance.GetSkillDefForIndex(button.getIndex()).skillPrefab;
}
