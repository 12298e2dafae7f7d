using Kestrova.Harness;

namespace Kestrova.Playtest;

internal enum ProfileKind
{
    /// <summary>The plane and purse of a new player.</summary>
    Fresh,

    /// <summary>What a player has on reaching the mission.</summary>
    Par,
}

/// <summary>Writes the save that a single mission is played from. Par is what a recorded campaign arrived with.</summary>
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
            Json.Read<Loadout>(File.ReadLines(ParFile).ElementAt(stage)).GiveTo(host.Profile);
    }
}
