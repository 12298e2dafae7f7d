/*
 * Runs enemy scripts in a bare world and checks the timing, order and bookkeeping of their waves.
 * Most tests build platoons with Flight, start the script through Direct, which already runs two
 * frames, and then step time and read Enemies or the director. Expected times carry a tolerance,
 * as the world advances in frames of 0.02 s. The last two tests need no running script and
 * question a director that was never started.
 */
using static Kestrova.Game.Tests.Missions.Skirmish;

namespace Kestrova.Game.Tests.Missions;

public sealed class WaveTests : IDisposable
{
    private readonly Skirmish m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void Waves_are_announced_across_repeats_and_the_boss_comes_last()
    {
        var boss = m_Host.Spawn(new SceneObject("Boss_Title") { Active = false });
        var director = new EnemyWaves
        {
            boss = boss,
            maxRepeatCount = 2,
            bossWait = 1,
            battalion = [new() { companyWaitTime = 1 }, new() { isSkipped = true, companyWaitTime = 9, company = [Flight(Enemy(), 3)] }, new()],
        };
        var announced = new List<int>();
        // Subscribed before Direct, whose first frames could otherwise announce wave 0 unheard.
        director.onWaveChanged += announced.Add;
        m_Host.Direct(director);

        // Two passes take 4 s and bossWait adds 1. The 9 s wait of the skipped wave must not
        // count.
        Assert.Equal(5, m_Host.RunUntil(() => boss.Active), 0.2f);
        Assert.Equal([0, 1, 2, 3, 4, 5], announced);
        // GetTotalWave gives 5, the last number announced, not the six announcements. The enemy
        // total is 3 for each of the two passes, although the skipped flight never comes out.
        Assert.Equal((5, 6), (director.GetTotalWave(), director.GetTotalNpcCount()));
        Assert.Empty(Enemies);
    }

    [Fact]
    public void A_path_platoon_takes_turns_of_its_templates_rests_between_groups_and_pools_itself()
    {
        // With a sequential hazardArray the platoon's own hazard is not used, and the fourth enemy
        // starts again at A.
        var platoon = Flight(Enemy("Unused"), count: 4, seconds: 5);
        (platoon.hazardType, platoon.hazardArray) = (HazardType.Sequential, [Enemy("A"), Enemy("B"), Enemy("C")]);
        (platoon.individualGapTime, platoon.isGroup, platoon.groupCount, platoon.randomGroupGapTime) = (0.2f, true, 3, new(2, 2));
        m_Host.Direct(new Company { company = [platoon] });

        // Three enemies leave 0.2 s apart, then the group rests for 2 s, so the fourth appears
        // between this check and the next.
        m_Host.Run(2.4f);
        Assert.Equal(["A", "B", "C"], Enemies.Select(npc => npc.Owner.Name));
        m_Host.Run(0.3f);
        Assert.Equal("A", Enemies[3].Owner.Name);

        // Easing in, the leader has come less than half the way after half the time.
        AssertNear(new(0, 0, 80 - 100 * Ease.InSine.At(2.7f / 5)), Enemies[0].Owner.Position, 0.5f);
        m_Host.Run(5);
        Assert.Empty(Enemies);
    }

    [Fact]
    public void Spawn_position_enemies_fly_by_their_state_and_leave_below_the_field()
    {
        var platoon = new Platoon
        {
            hazard = Enemy(others: new PAIStateController()),
            hazardType = HazardType.Random,
            platoonCount = 2,
            isSpawnPath = true,
            isSpawnTransform = true,
            spawnPoint = m_Host.Slots(2),
            isAIMode = true,
            npcPAIState = new() { actions = [new ApproachAction()] },
            aiStartOffset = new(0, 0, -200),
            aiDefaultSpeed = 25,
        };
        m_Host.Direct(new Company { company = [platoon] });

        m_Host.Run(2);
        // From the slot at z 50 the enemy flies 2 s at 25, which brings it to z 0. Another 1.2 s
        // takes it near z -30, where it has left the field.
        AssertNear(new(5, 0, 0), Enemies[1].Owner.Position, 1.5f);
        m_Host.Run(1.2f);
        Assert.Empty(Enemies);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 6)]
    public void An_event_wave_waits_for_its_enemies_but_no_longer_than_its_timer(bool areKilled, float seconds)
    {
        // The path takes 60 s, far longer than the 6 s timer, so the enemies cannot end the wave
        // by flying off.
        var director = m_Host.Direct(new() { waveEvent = WaveEvent.Destroy, eventTimer = 6, company = [Flight(Enemy(), 2, seconds: 60)] }, new());
        m_Host.RunFrames(2);
        if (areKilled)
            Enemies.ForEach(npc => npc.Kill());

        Assert.Equal(seconds, m_Host.RunUntil(() => director.currentWave == 1), 0.15f);
    }

    [Fact]
    public void Stopping_ends_the_script_but_not_the_platoons_under_way()
    {
        var platoon = Flight(Enemy(), 3);
        platoon.individualGapTime = 1;
        var director = m_Host.Direct(new() { company = [platoon], companyWaitTime = 1 }, new() { company = [Flight(Enemy(), 5)] });

        director.StopAI();
        director.StartAI();
        m_Host.Run(3);

        // StartAI right after StopAI does not revive the script: the wave stays 0 and the flight
        // of five never shows. The three enemies, 1 s apart, still all come out.
        Assert.Equal((0, 3), (director.currentWave, Enemies.Count));
    }

    [Fact]
    public void Kills_are_credited_to_their_own_platoon_after_a_rewind_and_behind_a_formation_without_slots()
    {
        var enemy = Enemy().Get<FormationNpc>();
        PlatoonFormation[] formations =
            [new() { npc = enemy, formInfo = [m_Host.Stage(0)] }, new() { npc = enemy, formInfo = [m_Host.Stage(2)] }];
        var director = m_Host.Direct(new EnemyWaves
        {
            rewindOption = new() { isRewind = true, rewindWavePos = 1 },
            battalion = [new() { company = [Flight(Enemy())] }, new() { fCompany = formations }, new() { company = [Flight(Enemy())] }],
        });

        m_Host.Run(1);
        Enemies.ForEach(npc => npc.Kill());

        // The formation without slots keeps its place in the log with 0, so both kills must land
        // on the second one.
        Assert.Equal([0, 2], director.killLog.killLogList[1].killLogList.Select(log => log.counter));
        // Wave 1 shows 1 although two enemies died in it, so this counter does not go up with each
        // kill.
        Assert.Equal([0, 1, 1], director.killLog.killLogList.Select(log => log.counter));
        Assert.Equal(1, director.clearedWave);
    }

    [Fact]
    public void The_prediction_covers_enemies_and_a_share_of_their_explosions()
    {
        var blast = new SceneObject("Blast");
        var enemy = Enemy(npc: new() { m_Explosion = blast });
        var director = new EnemyWaves { battalion = [new() { company = [Flight(enemy, 15)] }, new() { company = [Flight(enemy, 4)] }] };

        var needs = new Dictionary<SceneObject, int>();
        director.GetPredictPoolDic(needs);

        // The 15 is the need of the larger flight, not the sum of 19, and the explosion gets 4,
        // fewer than one for each enemy.
        Assert.Equal(new() { [enemy] = 15, [blast] = 4 }, needs);
    }

    [Fact]
    public void The_authoring_tools_number_waves_and_report_gaps()
    {
        var director = new EnemyWaves { battalion = [new() { companyId = "(7)Raid" }, new() { companyId = "Rest", company = [new()] }] };

        director.NumberingList();
        // Renumbering touches just the names that already carry a number, so (7) becomes (0) and
        // Rest stays bare. Deleting and adding numbers them all.
        Assert.Equal(["(0)Raid", "Rest"], director.battalion.Select(wave => wave.companyId));
        director.DeleteNumberingList();
        director.AddNumberingList();
        Assert.Equal(["(0)Raid", "(1)Rest"], director.battalion.Select(wave => wave.companyId));

        m_Host.LogLines.Clear();
        director.WaveValidationCheck();
        // The bare platoon sits in wave 1, the number after each gap; the last line gives the
        // count of waves instead.
        Assert.Equal(["WavePath null : 1", "SpawnPoint null : 1", "wavePlatoon null : 1", "Checked Wave : 2"], m_Host.LogLines);
    }
}
