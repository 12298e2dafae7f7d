/*
 * Checks the shipped missions one by one, by their place in the list. The first test ties number,
 * name and objectives to the enemy scripts in the mission's scene, and the second follows those
 * scripts down to each platoon and formation. ScriptsOf finds a scene by its number, so both rely
 * on the naming that the first test asserts.
 */
namespace Kestrova.Content.Tests;

/// <summary>What every mission's files must keep to, or the mission cannot be won or left.</summary>
public sealed class MissionContentTests
{
    private readonly AssetLibrary m_Library = GameContent.Open();

    /// <summary>
    /// Counts the mission files and not the list, so a file that the list leaves out fails with an
    /// index out of range.
    /// </summary>
    public static TheoryData<int> Missions => [.. Enumerable.Range(0, GameContent.Open().NamesOf<SinglePlayerMapDetails>("missions/").Count())];

    [Theory]
    [MemberData(nameof(Missions))]
    public void A_mission_is_numbered_by_its_place_and_can_be_won(int index)
    {
        var map = m_Library.Get<SinglePlayerMapList>("lists/missions")[index];
        // Index 0 must have level 0, id "1" and scene "Mission01".
        Assert.Equal((index, $"{index + 1}", $"Mission{index + 1:00}"), (map.m_MissionLevel, map.m_Id, map.m_SceneName));

        var objectives = Assert.IsType<SinglePlayerRulesProcessor>(map.rulesProcessor).objectives;
        // Exactly one objective is primary, and it stands first, which the checks on objectives[0]
        // below build on.
        Assert.Same(objectives[0], Assert.Single(objectives, objective => objective.isPrimaryObjective));
        foreach (var script in ScriptsOf(index))
        {
            Assert.True(script.GetTotalWave() >= 1);
            // The primary objective has to fit the script: clearing waves or reaching a place
            // without a boss, or else killing a boss that carries a primary target.
            if (script.boss is null)
                Assert.True(objectives[0] is AllWaveClear or GetToLocation);
            else
                Assert.True(objectives[0] is KillTarget && script.boss.FindAllInChildren<TargetNpc>(true).Any(npc => npc.isPrimaryObjective));
        }
    }

    [Theory]
    [MemberData(nameof(Missions))]
    public void The_enemies_of_a_mission_come_and_go_out_of_sight(int index)
    {
        foreach (var wave in ScriptsOf(index).SelectMany(script => script.battalion))
        {
            foreach (var platoon in wave.company.Where(platoon => !platoon.isSpawnTransform))
            {
                Assert.NotEmpty(platoon.Templates);
                var points = platoon.wavePath!.Get<BezierPath>().Sample(platoon.pathResolution);
                // On a spawn path each sampled point has to be hidden. Otherwise the start must
                // be, and the end as well unless the platoon is destroyed manually.
                Vector3[] ends = platoon.isSpawnPath ? points : platoon.isManualDestroy ? [points[0]] : [points[0], points[^1]];
                Assert.All(ends, point => AssertOutOfSight(point, wave));
                Assert.False(platoon.isMBAI && !platoon.isSpawnPath, $"{wave.companyId}: a path enemy cannot dodge");
            }
            foreach (var formation in wave.fCompany)
            {
                Assert.NotEmpty(formation.Templates);
                Assert.NotEmpty(formation.formInfo[0].pathObject);
                // A formation comes in along the paths of its first stage, so those are the ones
                // that must lie out of view.
                Assert.All(formation.formInfo[0].pathObject, path => AssertOutOfSight(path.Position, wave));
                // Each stage needs one place for every slot of the formation.
                Assert.All(formation.formInfo, stage => Assert.Equal(formation.SlotCount, stage.formationList!.Children.Count));
                // The last stage's trigger is what sends the formation away, so its animator has
                // to know it.
                Assert.True(formation.formInfo[^1].animator!.HasTrigger(formation.formInfo[^1].animTriggerId), $"{wave.companyId}: it would never leave");
                Assert.Equal(WaveEvent.Destroy, wave.waveEvent);
            }
        }
    }

    /// <summary>
    /// Being beyond one limit is enough, and the limits themselves count as in view: X 46 passes at
    /// any Z, X 45 with Z 0 fails. Height is ignored.
    /// </summary>
    private static void AssertOutOfSight(Vector3 point, Company wave) =>
        Assert.True(point.Z is > 89 or < -37 || MathF.Abs(point.X) > 45, $"{wave.companyId}: {point} is in view");

    /// <summary>
    /// Builds the scene anew on each call.
    /// </summary>
    private List<EnemyWaves> ScriptsOf(int index) => m_Library.BuildScene($"Mission{index + 1:00}").FindAllInChildren<EnemyWaves>();
}
