/*
 * Plays each mission list through on paper, stage by stage, with a running total of the medals
 * won. The world map says how many medals open a stage, and that number is held against the total
 * and against what the mission itself asks for.
 */
namespace Kestrova.Content.Tests;

/// <summary>On every difficulty the missions before one hold the medals that it needs, and an open marker's mission can be started.</summary>
public sealed class MissionsCanBeUnlocked : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        foreach (var missions in content.All<SinglePlayerMapList>())
        {
            var (worldMap, medals) = (new LevelSelect { m_MapList = missions }, 0);
            // Stages go through the whole list once per difficulty: with 10 missions, stage 12 is
            // missions[2] on the second difficulty. The total carries over.
            for (var stage = 0; stage < missions.Count * STR.LEVEL_DIFFICULTY.Length; stage++)
            {
                var (map, lockedUntil) = (missions[stage % missions.Count], worldMap.CalcuateRequireMedal(stage));
                var name = $"{map.m_SceneName} on {STR.LEVEL_DIFFICULTY[stage / missions.Count]}";
                if (lockedUntil > medals)
                    yield return $"{name} needs {lockedUntil} medals, but only {medals} can be won before it";
                if (map.m_MedalCountRequired > lockedUntil)
                    yield return $"{name} opens at {lockedUntil} medals, but does not start below {map.m_MedalCountRequired}";
                // Added after the checks, because a mission's own medals cannot help to open it.
                // Each objective counts as one.
                medals += (map.m_RulesProcessor as SinglePlayerRulesProcessor)?.m_Objectives.Length ?? 0;
            }
        }
    }
}
