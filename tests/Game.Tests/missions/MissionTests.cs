namespace Kestrova.Game.Tests.Missions;

/// <summary>The rules, the scoring and the drops, in the first mission's real scene.</summary>
public sealed class MissionTests : IDisposable
{
    private readonly GameHost m_Host = new();

    private SinglePlayerRulesProcessor Rules => (SinglePlayerRulesProcessor)m_Host.Match.rulesProcessor;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_script_runs_to_the_boss_whose_fall_wins_and_records_the_medals_earned()
    {
        m_Host.StartMission();
        m_Host.Plane.health.Damage(m_Host.Plane.health.m_StartingHealth * 0.7f, false);
        var boss = m_Host.Match.enemyWaves.boss!;
        m_Host.AfterFrame = () => Scenes.FindAll<Npc>().FindAll(npc => npc.isAlive && npc.Owner != boss).ForEach(npc => npc.Kill());
        m_Host.FrameSeconds = 0.05f;
        m_Host.RunUntil(() => boss.Active, 150);
        m_Host.Run(4);
        Assert.Equal(m_Host.Match.enemyWaves.battalion.Length, m_Host.Match.enemyWaves.clearedWave);

        boss.Get<Npc>().Kill();
        m_Host.RunUntil(() => m_Host.Match.state == GameState.PostGame);

        Assert.False(boss.Exists);
        Assert.Equal([true, true, false], m_Host.Profile.GetLevelData("M1").objectivesAchieved);
        m_Host.AfterFrame = null;
        m_Host.LoadMission();
        Assert.Equal(
            [LockState.PreviouslyUnlocked, LockState.PreviouslyUnlocked, LockState.NewlyUnlocked],
            Rules.objectiveInstances.Select(objective => objective.lockState));
    }

    [Theory]
    [InlineData(LevelDifficulty.NORMAL)]
    [InlineData(LevelDifficulty.NIGHTMARE)]
    public void Enemies_that_nobody_shoots_all_leave_the_field(LevelDifficulty difficulty)
    {
        m_Host.StartMission(0, difficulty);
        var director = m_Host.Match.enemyWaves;
        m_Host.Plane.Owner.Active = false;
        m_Host.FrameSeconds = 0.05f;

        m_Host.RunUntil(() => director.boss!.Active, 200);
        m_Host.Run(8);

        Assert.Same(director.boss, Assert.Single(Skirmish.Enemies, npc => npc.Owner.Find<EnemyMissile>() is null).Owner);
    }

    [Fact]
    public void A_lost_match_records_nothing()
    {
        m_Host.StartMission();
        Rules.objectiveInstances[1].TrySetNewlyUnlocked();
        Rules.PlaneDies(m_Host.Plane);
        Rules.MatchEnd();

        Assert.Equal([false, false, false], m_Host.Profile.GetLevelData("M1").objectivesAchieved);
    }

    [Fact]
    public void Without_a_boss_the_end_of_the_waves_decides_and_kills_score_with_combos_and_bonuses()
    {
        var rules = new SceneObject("Rules").Add(new SinglePlayerRulesProcessor
        {
            objectives = [Template(new GetToLocation { m_IsPrimaryObjective = true }),
                Template(new NpcKillLimitPercent { m_KillsPerForSuccess = 100 })],
        });
        GameSettings.instance.levelDifficulty = 0;
        GameSettings.instance.SetupSinglePlayer(0, new("", "", rules));
        m_Host.Load("Mission01");
        var director = m_Host.Match.enemyWaves;
        var flight = Skirmish.Flight(Skirmish.Enemy(npc: new() { m_IsColliderActive = false }), 3, seconds: 100);
        (director.boss, director.battalion) = (null, [new() { waveEvent = WaveEvent.Destroy, company = [flight] }]);
        (flight.isAIMode, flight.aiStartDelay) = (true, 100);
        m_Host.RunUntil(() => flight.isSpawnEnd);

        foreach (var npc in Skirmish.Enemies)
        {
            Assert.Equal(LockState.Locked, Rules.objectiveInstances[1].lockState);
            npc.Kill();
        }

        Assert.Equal(3 * 10 + (1 + 2) + 200 + 500, m_Host.Plane.score);
        Assert.Equal(LockState.NewlyUnlocked, Rules.objectiveInstances[1].lockState);
        m_Host.RunUntil(() => Rules.missionSuccessfullyCompleted, 6);
    }

    [Fact]
    public void A_death_rolls_its_rows_into_pickups_or_straight_into_the_profile()
    {
        m_Host.StartMission();
        var drops = new DropSystem
        {
            partsDrop = [new() { partsId = 7, fromLevel = 3, toLevel = 3, probability = 100, directSend = true },
                new() { partsId = 8, probability = 0 }],
            gemDrop = [new() { gemId = 1, fromLevel = 1, toLevel = 1, probability = 100 }],
            pickupDrop = [new() { pickupType = PickupType.HealthPickup, probability = 99 },
                new() { pickupType = PickupType.EnergyPickup, probability = 100, directSend = true }],
        };
        Skirmish.Enemy(npc: new() { dropSystem = drops, m_UseCanvasHealth = true }).Copy(new Vector3(0, 0, 70), Quaternion.Identity).Get<Npc>().Kill();

        var pickups = Scenes.FindAll<PickupBase>().CountBy(pickup => pickup.GetType().Name).ToDictionary();
        Assert.Equal(new() { [nameof(CurrencyPickup)] = 31, [nameof(GemPickup)] = 1, [nameof(HealthPickup)] = 1 }, pickups);
        m_Host.Profile.SaveData();
        Assert.Contains(m_Host.ReadSave().partsInventory, part => part is { partsId: 7, level: 3 });
    }

    private static Objective Template(Objective objective) => new SceneObject("Objective").Add(objective);
}
