/*
 * Plays through a whole game host, because these behaviours depend on the player's plane, profile,
 * maps or managers. Most tests start a mission through StartQuietMission, which takes enemies and
 * the plane's own fire out of play, and then place one thing near the plane and run a few frames.
 * The others load scenes or call the managers directly. Each test gets a new host, so changes to
 * templates and settings have to be made again in the test that needs them.
 */
namespace Kestrova.Game.Tests;

/// <summary>What needs the real plane and the real managers.</summary>
public sealed class InMatchTests : IDisposable
{
    private readonly GameHost m_Game = new();

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Every_pickup_gives_its_contents()
    {
        // Set on the library templates before the mission starts, so that the pickups dropped
        // later carry these amounts.
        m_Game.Library.Get<HealthPickup>("pickups/health").m_HealthToAdd = 100;
        m_Game.Library.Get<ShieldPickup>("pickups/shield").m_ShieldHp = 25;
        StartQuietMission();
        var (plane, profile) = (m_Game.Plane, m_Game.Profile);
        // Room for the gain: with 150 health missing, a pickup of 100 is not cut short by the
        // maximum.
        plane.health.currentHealth -= 150;
        plane.health.currentEnergy = 0;
        plane.health.SetShieldLevel(40);

        Assert.Equal(7, Gain(() => plane.roundCurrencyCollected, () => Drop<CurrencyPickup>("coin").Setup(7)));
        // The purse holds a random amount, so any multiple of 5 from 4 * 5 = 20 to 39 * 5 = 195
        // will do.
        Assert.Contains(
            Gain(() => plane.roundCurrencyCollected, () => Drop<ItemPickup>("purse")),
            Enumerable.Range(4, 36).Select(step => step * 5f));
        Assert.Equal(1000, Gain(() => plane.score, () => Drop<PickupBase>("score").Setup()));
        Assert.Equal(100, Gain(() => plane.health.currentHealth, () => Drop<PickupBase>("health").Setup()));
        Assert.Equal(
            MathF.Min(100, plane.health.m_StartingEnergy),
            Gain(() => plane.health.currentEnergy, () => Drop<PickupBase>("energy").Setup()));
        // The pickup sets the shield level and does not add to it: 40 becomes 25, a change of -15.
        Assert.Equal(-15, Gain(() => plane.health.m_ShieldLevel, () => Drop<PickupBase>("shield")));
        Assert.Equal(-0.2f, Gain(() => plane.shooting.bonusFireRate, () => Drop<PickupBase>("fire-rate").Setup()), 0.001f);
        Assert.True(Gain(() => profile.GetPlayerLevel(), () => Drop<PickupBase>("experience").Setup()) > 0);
        Assert.Equal(1, Gain(() => profile.GetGemInventory().Count, () => Drop<GemPickup>("gem").Setup(2, 3)));
        Assert.Equal(1, Gain(() => profile.GetPartsInventory().Count, () => Drop<PartsPickup>("part").Setup(4, 5)));
        Assert.Equal(1, Gain(() => profile.GetRandomInventory().Count, () => Drop<LootboxPickup>("loot-box").Setup(new RandomData())));
        Assert.Equal((2, 5), (profile.GetGemInventory()[^1].gemId, profile.GetPartsInventory()[^1].level));

        // Dropped right on the plane, so that it is collected without any steering.
        T Drop<T>(string name) where T : class =>
            Poolable.TryGetPoolable<T>(m_Game.Library.Get<SceneObject>($"pickups/{name}"), plane.Owner.Position, Quaternion.Identity);

        // Measures one pickup by the difference in a value before and after. Six frames are enough
        // to collect it, and the check that none is left keeps one drop from spilling into the
        // next measurement.
        float Gain(Func<float> read, Action drop)
        {
            var before = read();
            drop();
            m_Game.RunFrames(6);
            Assert.Null(Scenes.Find<PickupBase>());
            return read() - before;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_result_has_paid_the_round_the_plane_takes_no_more_coins(bool won)
    {
        StartQuietMission();
        var plane = m_Game.Plane;
        plane.AddPickupCurrency(30);
        var modal = m_Game.Finish(won);
        // Read after the result is up, so that whatever the finish itself adds to the score is
        // already in it.
        var score = plane.score;

        var coin = Poolable.TryGetPoolable<CurrencyPickup>(m_Game.Library.Get<SceneObject>("pickups/coin"), plane.Owner.Position, Quaternion.Identity);
        coin.Setup(7);
        m_Game.RunFrames(6);

        Assert.True(modal.Owner.Active);
        Assert.Equal((30, score), (plane.roundCurrencyCollected, plane.score));
        // In six frames on the plane a coin would normally be collected; this one must still lie
        // there.
        Assert.True(coin.Owner.ActiveInTree);
    }

    [Theory]
    [InlineData(4, "Kill 4 escorting tanks")]
    [InlineData(12, "Kill the targets before they reach their destination")]
    public void The_objectives_read_as_plain_english_where_their_names_do_not(int mission, string objective)
    {
        m_Game.StartMission(mission);
        var objectives = Scenes.Find<SinglePlayerRulesProcessor>()!.objectiveInstances;

        Assert.Contains(objective, objectives.Select(objective => objective.objectiveDescription));
    }

    [Fact]
    public void Crates_land_in_a_real_field()
    {
        StartQuietMission();
        var spawner = m_Game.Library.Get<CrateSpawner>("crates/spawner").Copy();
        spawner.ActivateSpawner();
        // The wait is the only check: a drop light has to appear within one interval plus a
        // second.
        m_Game.RunUntil(() => Scenes.Find<HotdropLight>().Exists, spawner.m_DropInterval + 1);
    }

    /// <summary>
    /// Yaw is 0 along Z and 90 along X, where the plane lies. Unlocked points both aim at it (90,
    /// 90); locked ones keep their own angles (0, 20). A group turns as one and keeps the 20
    /// degrees between its points (90, 110), and a caster start gives both the gun's unturned
    /// heading (0, 0).
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 90, 90)]
    [InlineData(true, false, false, 0, 20)]
    [InlineData(false, true, false, 90, 110)]
    [InlineData(false, false, true, 0, 0)]
    public void Aimed_shots_leave_as_their_pattern_says(bool isLocked, bool asGroup, bool fromCaster, float firstYaw, float secondYaw)
    {
        StartQuietMission();
        var gun = SceneObject.Spawn("Gun");
        gun.Position = m_Game.Plane.Owner.Position + Vector3.Left * 20;
        var group = new SceneObject("Group", gun);
        var pattern = new FireSet
        {
            shot = m_Game.Library.Get<EnemyMissile>("shots/enemy/orb"),
            shotSpawn = [new("First", group), new("Second", group) { LocalEulerAngles = new(0, 20, 0) }],
            shotSpawnGroup = group,
            delay = 0,
            isFTLock = isLocked,
            isGroupTarget = asGroup,
            isCasterStart = fromCaster,
        };
        gun.Add(new AdvancedWeaponCtrl { fireSetListGroup = [new() { fireSetList = [pattern] }] });
        m_Game.Run(0.2f);

        var headings = Scenes.FindAll<EnemyMissile>().Select(shot => shot.Owner.Get<Body>().Velocity);
        // Sorted, since the order in which the shots are found says nothing about which point
        // fired them.
        Assert.Equal([firstYaw, secondYaw], headings.Select(way => MathF.Round(MathF.Atan2(way.X, way.Z) * Maths.RadToDeg)).Order());
    }

    [Fact]
    public void Music_follows_the_scene_and_plays_on_where_a_scene_has_none()
    {
        m_Game.Library.AddScene("Nowhere", _ => { });
        var (music, source) = (MusicManager.instance, MusicManager.instance.musicSource!);
        var menu = Playing();
        m_Game.GoToLobby();
        m_Game.Load("Nowhere");
        Assert.Equal(menu, Playing());

        m_Game.GoToWorldMap();
        Assert.Equal("music/map", Playing().Voice.Clip.Name);
        m_Game.LoadMission();
        Assert.Same(GameSettings.instance.map.m_LevelMusic, Playing().Voice.Clip);
        Assert.Equal(2.5f, m_Game.RunUntil(() => source.volume == 1), 0.1f);

        var level = Playing();
        // With its list empty the world map counts as a scene without music, so the level's track
        // must play on.
        music.m_WorldMapMusic = [];
        m_Game.GoToWorldMap();
        Assert.Equal(level, Playing());

        // Returns the voice with its stamp, so that equality means the same track playing on and
        // not one started again. Single also fails if two tracks sound together or none does.
        static (Voice Voice, int Stamp) Playing()
        {
            var voice = Assert.Single(Mixer.Current.Voices, voice => voice.Clip.Name.StartsWith("music/"));
            return (voice, voice.PlayStamp);
        }
    }

    [Fact]
    public void A_click_cuts_off_the_last_interface_sound_but_not_a_coin()
    {
        var sounds = UIAudioManager.instance;
        sounds.PlayEquipSound();
        sounds.PlayCoinSound();
        new UIButtonAudio().OnClick();
        Assert.Equal(
            [sounds.m_CoinEffect, sounds.m_DefaultButtonSound],
            Mixer.Current.Voices.Where(voice => !voice.Loops).Select(voice => voice.Clip));
    }

    [Fact]
    public void A_seeker_closes_in_only_from_within_its_radius_and_a_follower_keeps_its_height()
    {
        StartQuietMission();
        var plane = m_Game.Plane.Owner.Position;
        SceneObject near = Seeker(3), far = Seeker(7), follower = m_Game.Spawn(new CameraFollow()).Owner;
        follower.Position = new(20, 50, 40);

        m_Game.RunFrames();
        // One frame at 8 units a second brings the near seeker closer; the one at 7 lies beyond
        // the radius and has not moved.
        Assert.Equal(3 - 8 * m_Game.FrameSeconds, near.Position.X - plane.X, 0.001f);
        Assert.Equal(7, far.Position.X - plane.X, 0.001f);
        // With game time stopped the follower must still arrive, so it cannot depend on scaled
        // time. It ends above the plane at its own height of 50.
        Clock.Scale = 0;
        m_Game.Run(2);
        Assert.True(Vector3.Distance(plane.WithY(50), follower.Position) < 0.1f);

        SceneObject Seeker(float distance)
        {
            var seeker = m_Game.Spawn(new PlaneSeeker { m_CanBeAttracted = true }).Owner;
            seeker.Position = plane + Vector3.Right * distance;
            return seeker;
        }
    }

    [Fact]
    public void Explosions_take_the_theme_of_the_map()
    {
        GameSettings.instance.m_SinglePlayerMapList[0].m_EffectsGroup = MapEffectsGroup.Space;
        // Still Land: changing the map list has no effect until a mission has loaded the map.
        Assert.Equal(MapEffectsGroup.Land, ThemedEffectsLibrary.instance.GetEffectsGroupForMap().group);
        m_Game.LoadMission();
        Assert.Equal(MapEffectsGroup.Space, ThemedEffectsLibrary.instance.GetEffectsGroupForMap().group);
    }

    private void StartQuietMission()
    {
        m_Game.StartMission();
        // Stops further waves from coming; the loop below deals with the enemies that are already
        // there.
        m_Game.Match.enemyWaves.Owner.Active = false;
        m_Game.Plane.shooting.StopShooting();
        foreach (var enemy in Scenes.FindAll<Npc>())
            enemy.Owner.Active = false;
    }
}
