/*
 * Takes a snapshot of a profile's equipment with Of, derives variants from it, and writes one back
 * into a profile with GiveTo. The With methods leave the loadout they are called on unchanged:
 * they return a new record with one array rebuilt and the other arrays shared. Array indexes are
 * the profile's own part positions and skill indexes, so their order matters.
 */
namespace Kestrova.Playtest;

/// <summary>The plane, parts and skills that a player flies a mission with.</summary>
internal sealed record Loadout
{
    public int level;
    public int plane;
    public PartsData[] parts = [];
    public int[] activeSkills = [];
    public int[] passiveSkills = [];

    /// <summary>
    /// The parts are cloned because a profile's parts are changed in place, as GiveTo does.
    /// </summary>
    public static Loadout Of(PlayerDataManager profile) => new()
    {
        level = profile.GetPlayerLevel(),
        plane = profile.selectedPlane,
        parts = Copier.Clone(profile.GetEquippedPartsList().ToArray()),
        activeSkills = [.. Enumerable.Range(0, profile.GetNumberOfActiveSkill()).Select(i => profile.GetSkillLevel(SkillType.Active, i))],
        passiveSkills = [.. Enumerable.Range(0, profile.GetNumberOfPassiveSkill()).Select(i => profile.GetSkillLevel(SkillType.Passive, i))],
    };

    public Loadout WithPart(int position, PartsData part) => this with { parts = Replaced(parts, position, part) };

    public Loadout WithSkillRaised(SkillType type, int index) => type == SkillType.Active
        ? this with { activeSkills = Replaced(activeSkills, index, activeSkills[index] + 1) }
        : this with { passiveSkills = Replaced(passiveSkills, index, passiveSkills[index] + 1) };

    public void GiveTo(PlayerDataManager profile)
    {
        // Only raises the level; a profile already above it stays there. Each pass gains the
        // experience still missing, say 120 for 500 less 380, and at least 1 so that a difference
        // of zero still moves on.
        while (profile.GetPlayerLevel() < level)
            profile.GainExp((int)Math.Max(profile.GetLeftExp() - profile.GetCurrExp(), 1));
        profile.SetPlaneUnlocked(plane, true);
        profile.selectedPlane = plane;
        foreach (var (position, part) in parts.Index())
        {
            // Fills in the item already mounted at that position instead of putting the loadout's
            // own object into the profile.
            var mounted = profile.GetEquippedItemByPos(position);
            (mounted.partsId, mounted.level, mounted.attachedGem) = (part.partsId, part.level, part.attachedGem);
        }
        foreach (var (index, skillLevel) in activeSkills.Index())
            Learn(profile.GetActiveSkillData(index), skillLevel);
        foreach (var (index, skillLevel) in passiveSkills.Index())
            Learn(profile.GetPassiveSkillData(index), skillLevel);
    }

    /// <summary>
    /// Level 0 stands for a locked skill, so raising one from 0 to 1 also unlocks it.
    /// </summary>
    private static void Learn(SkillData skill, int level) => (skill.unlocked, skill.level) = (level > 0, level);

    /// <summary>
    /// The index must lie within the array: replacing index 1 of a, b, c with x gives a, x, c.
    /// </summary>
    private static T[] Replaced<T>(T[] items, int index, T item) => [.. items[..index], item, .. items[(index + 1)..]];
}
