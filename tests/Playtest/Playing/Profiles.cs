using Kestrova.Harness;

namespace Kestrova.Playtest;

internal enum ProfileKind
{
    /// <summary>The plane and purse of a new player.</summary>
    Fresh,

    /// <summary>What a player has on reaching the mission.</summary>
    Par,
}

/// <summary>The plane, parts and skills that a player flies a mission with.</summary>
internal sealed class Loadout
{
    public int level;
    public int plane;
    public PartsData[] parts = [];
    public int[] activeSkills = [];
    public int[] passiveSkills = [];
}

/// <summary>Writes the save that a single mission is played from. The par loadouts are those that a recorded campaign arrived with, one a line.</summary>
internal static class Profiles
{
    private static string ParFile => Path.Combine(AppContext.BaseDirectory, "par.jsonl");

    /// <summary>Where a mission stands in the whole campaign, the harder rounds after the normal one.</summary>
    public static int Stage(int mission, LevelDifficulty difficulty) => mission + GameSettings.instance.singleMapListCount * (int)difficulty;

    /// <summary>Gives the running profile the medals that unlock the mission and, at par, its loadout.</summary>
    public static void Prepare(GameHost host, int mission, LevelDifficulty difficulty, ProfileKind kind)
    {
        var (settings, stage) = (GameSettings.instance, Stage(mission, difficulty));
        for (var earlier = 0; earlier < stage; earlier++)
        {
            var map = settings.m_SinglePlayerMapList[earlier % settings.singleMapListCount];
            settings.levelDifficulty = earlier / settings.singleMapListCount;
            host.Profile.GetLevelData(map.id).objectivesAchieved = [true, true];
        }
        settings.levelDifficulty = 0;
        if (kind == ProfileKind.Par)
            Apply(Json.Read<Loadout>(File.ReadLines(ParFile).ElementAt(stage)), host.Profile);
    }

    public static Loadout LoadoutOf(PlayerDataManager profile) => new()
    {
        level = profile.GetPlayerLevel(),
        plane = profile.selectedPlane,
        parts = Copier.Clone(profile.GetEquippedPartsList().ToArray()),
        activeSkills = [.. Enumerable.Range(0, profile.GetNumberOfActiveSkill()).Select(index => profile.GetSkillLevel(SkillType.Active, index))],
        passiveSkills = [.. Enumerable.Range(0, profile.GetNumberOfPassiveSkill()).Select(index => profile.GetSkillLevel(SkillType.Passive, index))],
    };

    public static void Apply(Loadout loadout, PlayerDataManager profile)
    {
        while (profile.GetPlayerLevel() < loadout.level)
            profile.GainExp((int)Math.Max(profile.GetLeftExp() - profile.GetCurrExp(), 1));
        profile.SetPlaneUnlocked(loadout.plane, true);
        profile.selectedPlane = loadout.plane;
        foreach (var (position, part) in loadout.parts.Index())
        {
            var mounted = profile.GetEquippedItemByPos(position);
            (mounted.partsId, mounted.level, mounted.attachedGem) = (part.partsId, part.level, part.attachedGem);
        }
        foreach (var (index, level) in loadout.activeSkills.Index())
            Learn(profile.GetActiveSkillData(index), level);
        foreach (var (index, level) in loadout.passiveSkills.Index())
            Learn(profile.GetPassiveSkillData(index), level);
    }

    private static void Learn(SkillData skill, int level) => (skill.unlocked, skill.level) = (level > 0, level);
}
