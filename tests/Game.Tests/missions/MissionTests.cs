/*
 * Plays matches through GameHost and asserts on what the rules processor, the profile and the
 * scene hold afterwards. Most tests start the stock mission; those that need objectives of their
 * own go through StartWith, which puts a rules template into the settings before it loads the
 * scene. From there a test kills, spawns or moves things directly and steps simulated time until a
 * condition holds. Where a test is about saved progress, it also looks at the profile, since the
 * processor belongs to one match.
 */
namespace Kestrova.Game.Tests.Missions;

/// <summary>The rules, the scoring and the drops, in the first mission's real scene.</summary>
public sealed class MissionTests : IDisposable
{
    private readonly GameHost m_Host = new();

    /// <summary>
    /// Looked up and cast at each access, so after a reload it gives the new match's processor; it
    /// needs a loaded match.
    /// </summary>
    private SinglePlayerRulesProcessor Rules => (SinglePlayerRulesProcessor)m_Host.Match.rulesProcessor;

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void The_script_runs_to_the_boss_whose_fall_wins_and_records_the_medals_earned()
    {
        m_Host.StartMission();
        m_Host.Plane.health.Damage(m_Host.Plane.health.m_StartingHealth * 0.7f, false);
        var boss = m_Host.Match.enemyWaves.boss!;
        // Clears the field after each frame, so the script gets through its waves without a shot;
        // the boss is spared because its fall is what ends the match.
        m_Host.AfterFrame = () => Scenes.FindAll<Npc>().FindAll(npc => npc.isAlive && npc.Owner != boss).ForEach(npc => npc.Kill());
        m_Host.FrameSeconds = 0.05f;
        m_Host.RunUntil(() => boss.Active, 150);
        m_Host.Run(4);
        Assert.Equal(m_Host.Match.enemyWaves.battalion.Length, m_Host.Match.enemyWaves.clearedWave);

        boss.Get<Npc>().Kill();
        m_Host.RunUntil(() => m_Host.Match.state == GameState.PostGame);

        Assert.False(boss.Exists);
        Assert.Equal([true, true, false], m_Host.Profile.GetLevelData("M1").objectivesAchieved);
        // The callback spares the boss of the first match only, so it has to go before the reload,
        // or it would carry on killing in the new one.
        m_Host.AfterFrame = null;
        m_Host.LoadMission();
        // Medals from the profile come back as PreviouslyUnlocked. The third was missed, so it is
        // judged afresh, and it opens as NewlyUnlocked, as DontTakeDamage does in the drop pod
        // test until health falls too low.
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

        // Npcs that carry an EnemyMissile are left out of the count; among the rest the boss must
        // stand alone, so an enemy still lingering fails the test.
        Assert.Same(director.boss, Assert.Single(Skirmish.Enemies, npc => npc.Owner.Find<EnemyMissile>() is null).Owner);
    }

    [Fact]
    public void A_lost_match_records_nothing()
    {
        m_Host.StartMission();
        // One objective is earned before the plane dies, which shows that a loss discards even
        // what was already unlocked.
        Rules.objectiveInstances[1].TrySetNewlyUnlocked();
        Rules.PlaneDies(m_Host.Plane);
        Rules.MatchEnd();

        Assert.Equal([false, false, false], m_Host.Profile.GetLevelData("M1").objectivesAchieved);
    }

    [Fact]
    public void Without_a_boss_the_end_of_the_waves_decides_and_kills_score_with_combos_and_bonuses()
    {
        StartWith(new GetToLocation { m_IsPrimaryObjective = true }, new NpcKillLimitPercent { m_KillsPerForSuccess = 100 });
        var director = m_Host.Match.enemyWaves;
        // A path of 100 s keeps the three enemies on the field until the test kills them.
        var flight = Skirmish.Flight(Skirmish.Enemy(npc: new() { m_IsColliderActive = false }), 3, seconds: 100);
        (director.boss, director.battalion) = (null, [new() { waveEvent = WaveEvent.Destroy, company = [flight] }]);
        (flight.isAIMode, flight.aiStartDelay) = (true, 100);
        m_Host.RunUntil(() => flight.isSpawnEnd);

        foreach (var npc in Skirmish.Enemies)
        {
            // Checked before each kill: at 100 percent, two out of three must not be enough.
            Assert.Equal(LockState.Locked, Rules.objectiveInstances[1].lockState);
            npc.Kill();
        }

        // Three kills at 10 each, combo extras of 1 for the second and 2 for the third, then the
        // two bonuses of 200 and 500: 733. No frame runs between the kills, so they form one
        // combo.
        Assert.Equal(3 * 10 + (1 + 2) + 200 + 500, m_Host.Plane.score);
        Assert.Equal(LockState.NewlyUnlocked, Rules.objectiveInstances[1].lockState);
        // Nobody reached the location, the primary objective, so it is the end of the waves that
        // completes the mission.
        m_Host.RunUntil(() => Rules.missionSuccessfullyCompleted, 6);
    }

    [Fact]
    public void A_death_rolls_its_rows_into_pickups_or_straight_into_the_profile()
    {
        m_Host.StartMission();
        // Probabilities of 100 and 0 settle their rows without luck, and equal bounds fix the
        // level: part 7 must come at level 3. Rows with directSend must leave no pickup in the
        // scene.
        var drops = new DropSystem
        {
            partsDrop = [new() { partsId = 7, fromLevel = 3, toLevel = 3, probability = 100, directSend = true },
                new() { partsId = 8, probability = 0 }],
            gemDrop = [new() { gemId = 1, fromLevel = 1, toLevel = 1, probability = 100 }],
            pickupDrop = [new() { pickupType = PickupType.HealthPickup, probability = 99 },
                new() { pickupType = PickupType.EnergyPickup, probability = 100, directSend = true }],
        };
        Skirmish.Enemy(npc: new() { dropSystem = drops, m_UseCanvasHealth = true }).Copy(new Vector3(0, 0, 70), Quaternion.Identity)
            .Get<Npc>().Kill();

        var pickups = Scenes.FindAll<PickupBase>().CountBy(pickup => pickup.GetType().Name).ToDictionary();
        // The whole dictionary is compared, so a pickup of any further kind fails too, such as one
        // from the directSend energy row.
        Assert.Equal(new() { [nameof(CurrencyPickup)] = 31, [nameof(GemPickup)] = 1, [nameof(HealthPickup)] = 1 }, pickups);
        m_Host.Profile.SaveData();
        // Read back from the save rather than from memory, so the part must have survived the
        // writing.
        Assert.Contains(m_Host.ReadSave().partsInventory, part => part is { partsId: 7, level: 3 });
    }

    /// <summary>A ship under escort is the player's own, so its loss pays no coins, unlike a kill of the same ship.</summary>
    [Theory]
    [InlineData(false, 31)]
    [InlineData(true, 0)]
    public void Only_an_enemy_leaves_coins(bool isEscorted, int coins)
    {
        m_Host.StartMission();
        var ship = Skirmish.Enemy(npc: new TargetNpc { m_UseCanvasHealth = true }).Copy(new Vector3(0, 0, 40), Quaternion.Identity);
        // What marks a ship as escorted is a child tagged Player whose ColliderLinker leads back
        // to the ship's Npc; the ship itself is the same in both cases.
        if (isEscorted)
            new SceneObject("Hull", ship) { Tag = Tags.Player }.Add(new ColliderLinker { npcReceiver = ship.Get<Npc>() });

        ship.Get<Npc>().Kill();

        Assert.Equal(coins, Scenes.FindAll<CurrencyPickup>().Count);
    }

    /// <summary>Nor does its loss in the middle of a run of kills make it a combo.</summary>
    [Fact]
    public void The_loss_of_a_ship_under_escort_is_no_combo_kill()
    {
        m_Host.StartMission();
        Npc Ship(bool isEscorted)
        {
            var ship = Skirmish.Enemy(npc: new TargetNpc { m_UseCanvasHealth = true }).Copy(new Vector3(0, 0, 40), Quaternion.Identity);
            if (isEscorted)
                new SceneObject("Hull", ship) { Tag = Tags.Player }.Add(new ColliderLinker { npcReceiver = ship.Get<Npc>() });
            return ship.Get<Npc>();
        }

        Ship(isEscorted: false).Kill();
        var score = m_Host.Plane.score;
        var escorted = Ship(isEscorted: true);
        escorted.Kill();
        // The first kill opens a run at count 0. The escorted ship then adds its plain score with
        // no combo extra and leaves the count alone.
        Assert.Equal((0, score + escorted.score), (Rules.comboKillCount, m_Host.Plane.score));

        Ship(isEscorted: false).Kill();
        // The loss did not break the run either: this is the second kill that counts, so the count
        // goes from 0 to 1.
        Assert.Equal(1, Rules.comboKillCount);
    }

    [Fact]
    public void The_real_plane_collects_a_drop_pod_once_and_keeps_a_health_medal_down_to_its_very_limit()
    {
        StartWith(
            new KillTarget { m_IsPrimaryObjective = true },
            new Collection { m_CollectionLimit = 2 },
            new DontTakeDamage { m_HealthRatio = 0.5f });
        m_Host.RunUntil(() => m_Host.Match.state == GameState.Playing);
        var (plane, health) = (m_Host.Plane.Owner, m_Host.Plane.health);

        // Each step gives the offset from half health, then the states expected of Collection and
        // DontTakeDamage. One pod of the two needed leaves the first locked, so a pod counted
        // twice would show at once. Exactly half the health keeps the medal, one point less loses
        // it.
        var steps = new[] { (0, LockState.Locked, LockState.NewlyUnlocked), (-1, LockState.NewlyUnlocked, LockState.Locked) };
        foreach (var (margin, pods, medal) in steps)
        {
            var pod = m_Host.Library.Get<SceneObject>("pickups/drop-pod").Child("Lane/Pod")!.Copy(plane.Position, Quaternion.Identity);
            m_Host.RunUntil(() => !pod.Exists, 1);
            health.currentHealth = health.m_StartingHealth / 2 + margin;
            Assert.Equal((pods, medal), (Rules.objectiveInstances[1].lockState, Rules.objectiveInstances[2].lockState));
        }
    }

    [Fact]
    public void A_scripted_flight_ends_its_step_of_the_start_sequence_before_it_is_destroyed()
    {
        m_Host.StartMission();
        var flight = new ScriptAnimClass { bezierPath = Skirmish.Path(default, new(0, 0, 50)), res = 5, pathMoveTime = 1, autoDestroy = true };
        var wingman = m_Host.Spawn(new ScriptAnimator { scriptAnim = flight });
        // The animator moves its own object, which is known only once it has been spawned.
        wingman.objectToMove = wingman.Owner;
        var listener = m_Host.Match.animationListener!;
        (listener.startAnims, listener.isStartAnimEnded) = ([new() { scriptAnimator = wingman }], false);
        listener.SceneStartAnimation();

        // RunUntil returns the time it took, here the 1 s of the path. If the flight were
        // destroyed without reporting its end, the sequence would stay open and the wait would run
        // out.
        Assert.Equal(1, m_Host.RunUntil(() => listener.isStartAnimEnded, 2), 0.05f);
        Assert.False(wingman.Exists);
    }

    [Fact]
    public void A_crate_takes_the_colour_of_its_prize_and_dies_like_any_enemy()
    {
        m_Host.StartMission();
        var prize = PlanePartsLibrary.instance.m_PlaneParts[1];
        var crate = m_Host.Spawn(new Crate { m_StickerRenderer = new MeshRenderer(), m_PaintRenderer = new MeshRenderer(), m_Score = 7 });
        crate.SetupCrate(prize);
        // SetupCrate picks the index, so it can be read only after that call.
        var paint = prize.availableMaterials[crate.decorationMaterialIndex];
        Assert.Equal(paint.GetColor(Material.BaseColor), crate.m_PaintRenderer.GetColor(Material.BaseColor));

        var score = m_Host.Plane.score;
        crate.Kill();
        // The crate is the first kill of the match, so its 7 points come without a combo extra.
        Assert.Equal(score + 7, m_Host.Plane.score);
        m_Host.RunUntil(() => !crate.Exists, 0.1f);
    }

    [Fact]
    public void An_enemy_that_was_given_nothing_to_follow_follows_the_plane()
    {
        m_Host.StartMission();
        var (runner, dodger) = (m_Host.Spawn(new PAIStateController()), m_Host.Spawn(new EvasiveManeuver { isTarget = true }));
        dodger.Owner.Position = new(20, 0, 60);
        // The null stands for the object to follow; the assertion below expects the plane in its
        // place.
        runner.SetupAI(true, 10, default, null);
        dodger.StartNPCAI();
        m_Host.Run(1.2f);

        Assert.Same(m_Host.Plane.Owner, runner.referenceObject);
        Assert.Equal(m_Host.Plane.Owner.Position.X, dodger.targetManeuver);
    }

    /// <summary>
    /// Loads the first mission with the given objectives instead of its own. The settings must be
    /// written before the load, because the match takes its rules from them. The order is kept, so
    /// the first argument is objectiveInstances[0].
    /// </summary>
    private void StartWith(params Objective[] objectives)
    {
        var rules = new SinglePlayerRulesProcessor { objectives = [.. objectives.Select(objective => new SceneObject("Objective").Add(objective))] };
        GameSettings.instance.levelDifficulty = 0;
        GameSettings.instance.SetupSinglePlayer(0, new("", "", new SceneObject("Rules").Add(rules)));
        m_Host.Load("Mission01");
    }
}
