/*
 * Fires enemy shots, beams, lightning and skill effects and checks their hits, their visuals and
 * what they carry over when pooled and used again. Fire takes a shot from the pool, resets it,
 * aims it from m_Gun and triggers it. Strike builds one lightning template on first use and sends
 * it through Fire, so later strikes in a test can get the same instance back. Tests then let time
 * pass and count hits on dummies or effects still in play.
 */
namespace Kestrova.Game.Tests;

public sealed class ShotScriptTests : IDisposable
{
    private const string BeamLine = "effects/beam/enemy-line";
    private const string Impact = "effects/impact/cyan";

    private readonly FiringRange m_Range = new();
    /// <summary>
    /// Field initializers run in textual order, so the range is up before the gun is spawned. The
    /// gun acts as the caster of the shots, and as their end point when no target is given.
    /// </summary>
    private readonly SceneObject m_Gun = SceneObject.Spawn("Gun");
    private SceneObject? m_Lightning;

    public void Dispose() => m_Range.Dispose();

    [Fact]
    public void A_launch_shows_one_muzzle_and_one_impact_and_keeps_its_travelling_effect()
    {
        var hit = m_Range.Player(new(50, 0, 0)).Owner.Get<Collider>();
        var script = m_Range.Place<MagicProjectileScript>("shots/enemy/orb");
        for (var launch = 1; launch <= 2; launch++)
        {
            script.Trigger();
            script.OnTriggerEnterReceive(hit);
            // The same hit is reported twice on purpose; only one impact may come of it.
            script.OnTriggerEnterReceive(hit);
            Assert.Equal(-1, Assert.Single(m_Range.InPlay("effects/muzzle/enemy")).Forward.Z, 0.001f);
            // After 0.8 seconds the muzzle effect is gone but the impact still plays. Hence the
            // second launch sees one muzzle again but two impacts.
            Assert.Equal(launch, m_Range.InPlay("effects/impact/enemy").Count);
            m_Range.Run(0.8f);
        }

        // A travelling effect added anew at each launch would leave two children here.
        Assert.Single(script.Owner.Children);
    }

    [Fact]
    public void Filling_a_pool_of_sounding_effects_is_silent()
    {
        var blast = m_Range.Template("effects/explosion/small");
        PoolManager.instance.AddPredictPool(blast, 5);
        Assert.Empty(Mixer.Current.Voices);
        PoolableEffect.Show(blast, default, Quaternion.Identity, 2);
        m_Range.RunFrames();
        Assert.Single(Mixer.Current.Voices);
        // Sound and live particles after Show prove that the silence above came from filling the
        // pool and not from a mute effect.
        Assert.Contains(Scenes.FindAll<Particles>(), system => system.Live.Length > 0);
    }

    [Fact]
    public void A_beam_ends_on_its_target_past_shots_and_pickups_and_hurts_once_in_every_gap()
    {
        var player = m_Range.Player(new(0, 0, 32));
        m_Range.Place<EnemyMissile>("shots/enemy/orb", new(0, 0, 10));
        m_Range.Place<PickupBase>("pickups/coin", new(0, 0, 20));
        Fire("shots/enemy/beam");
        m_Range.Run(0.2f);
        var line = Assert.Single(m_Range.InPlay(BeamLine)).Get<Line>();
        // The line ends two units before the player's centre at Z 32, having passed the shot at 10
        // and the coin at 20.
        Assert.Equal(30, line.points[1].Z, 0.05f);
        Assert.Equal(5, line.textureScale, 0.05f);

        m_Range.Run(3);
        Assert.Equal(4, player.Hits.Count);
        Assert.Empty(m_Range.InPlay(BeamLine));
    }

    [Fact]
    public void Another_tag_stops_the_damage_of_a_beam_but_not_its_line()
    {
        HitDummy[] targets = [m_Range.Enemy(new(0, 0, 10)), m_Range.Player(new(0, 0, 30))];
        Fire("shots/enemy/beam");
        m_Range.Run(1);
        // The enemy in front keeps the damage from the player behind it, yet the line runs on to
        // 100, past both of them.
        Assert.Equal(100, Assert.Single(m_Range.InPlay(BeamLine)).Get<Line>().points[1].Z);
        Assert.All(targets, target => Assert.Empty(target.Hits));
    }

    [Fact]
    public void A_beam_that_is_stopped_early_gives_its_line_back_once()
    {
        var first = Fire("shots/enemy/beam");
        m_Range.RunFrames(3);
        Poolable.TryPool(first);
        Assert.False(first.Get<SciFiBeamScript>().isTriggered);

        // Its old line now belongs to another beam, which a stop before the first frame must not rob.
        var reused = Fire("shots/enemy/beam");
        // Switched off before its first frame, this beam has not drawn a line of its own in this
        // life.
        reused.Get<SciFiBeamScript>().Enabled = false;
        Fire("shots/enemy/beam");
        m_Range.RunFrames();
        reused.Get<SciFiBeamScript>().DestoryTriggerObject();
        // The repeated call shows that ending the beam twice does no more than ending it once; the
        // line left in play is that of the third beam.
        reused.Get<SciFiBeamScript>().DestoryTriggerObject();
        Assert.Single(m_Range.InPlay(BeamLine));
    }

    [Fact]
    public void Lightning_hurts_at_once_and_every_re_aim_adds_a_tick()
    {
        var enemy = m_Range.Enemy(new(10, 0, 30));
        var bolt = Strike(enemy.Owner);
        Assert.Equal(enemy.Owner.Position, bolt.Strip(0)[^1].Position);
        Assert.Single(enemy.Hits);

        m_Range.Run(3.5f);
        // Hits at 0, 1, 2 and 3 seconds make four, and re-aiming during that time adds two more.
        Assert.Equal(4 + 2, enemy.Hits.Count);
    }

    [Fact]
    public void Lightning_that_finds_nothing_is_drawn_to_its_end_and_starts_no_tick()
    {
        var enemy = m_Range.Enemy(new(0, 0, 200));
        // At 200 units the enemy is out of reach: the bolt is still drawn all the way to it, but
        // no hit lands, neither at once nor later.
        Assert.Equal(enemy.Owner.Position, Strike(enemy.Owner).Strip(0)[^1].Position);
        m_Range.Run(3);
        Assert.Empty(enemy.Hits);
    }

    [Fact]
    public void Lightning_ticks_end_with_the_shot_or_the_target_and_a_reused_shot_shows_its_impact()
    {
        var enemy = m_Range.Enemy(new(0, 0, 30));
        var bolt = Strike(enemy.Owner);
        Poolable.TryPool(bolt.Owner);
        m_Range.Run(3);
        // Only the immediate hit counts, because pooling the shot ended its ticks before the first
        // second was over.
        Assert.Single(enemy.Hits);

        Assert.Same(bolt, Strike(enemy.Owner));
        Assert.Single(m_Range.InPlay(Impact));
        // Switching the target off and on within one frame must end the ticks for good, although
        // it is active again by the next one. The total stays at 2, one immediate hit for each
        // strike.
        enemy.Owner.Active = false;
        enemy.Owner.Active = true;
        m_Range.Run(1.5f);
        Assert.Equal(2, enemy.Hits.Count);
    }

    [Fact]
    public void A_lightning_shot_that_is_reused_at_once_brings_no_tick_of_its_last_life()
    {
        var enemy = m_Range.Enemy(new(0, 0, 30));
        Poolable.TryPool(Strike(enemy.Owner).Owner);
        Strike(enemy.Owner);
        m_Range.Run(1.5f);
        // Both strikes hit at once, and the second adds a tick after one second. A tick left over
        // from the first life would make it four.
        Assert.Equal(3, enemy.Hits.Count);
    }

    [Fact]
    public void A_lightning_muzzle_goes_back_to_its_pool_with_its_shooter()
    {
        // The gun is its own target here, since only the muzzle effect parented to it matters.
        Strike(m_Gun);
        var muzzle = Assert.Single(m_Gun.Children);
        m_Gun.Active = false;
        Assert.Equal((false, PoolManager.instance.Owner), (muzzle.Active, muzzle.Parent));
    }

    [Fact]
    public void A_homing_shot_turns_round_to_its_target()
    {
        var player = m_Range.Player(new(45, 0, 10));
        Fire("shots/enemy/homing", player.Owner);
        m_Range.RunUntil(() => player.Hits.Count == 1, timeLimit: 6);
    }

    [Fact]
    public void A_shot_that_ends_in_its_slow_start_is_no_slower_next_time()
    {
        for (var launch = 0; launch < 3; launch++)
        {
            var shot = Fire("shots/enemy/homing");
            m_Range.Run(0.2f);
            Assert.Equal(6, shot.Get<Body>().Velocity.Length(), 0.01f);
            Assert.True(shot.Position.X < -0.5f);
            // The shot is pooled while still in its slow start. If the reduced speed were kept as
            // the new base, the second launch would measure less than 6.
            Poolable.TryPool(shot);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Homing_keeps_its_last_aim_when_its_target_is_gone_and_stops_drifting_without_its_caster(bool isCasterGone)
    {
        var target = m_Range.Player(new(0, 0, 30)).Owner;
        var shot = Fire("shots/enemy/homing", target);
        // The target moves and is destroyed before any frame runs, so the aim has to remain the
        // position it had when the shot was fired.
        target.Position = new(20, 0, 0);
        target.Destroy();
        m_Gun.Active = !isCasterGone;
        m_Range.Run(3);

        Assert.Equal(new(0, 0, 30), shot.Get<WobblingHoming>().targetVector);
        // The shot flies through its last aim at Z 30 and beyond it instead of stopping there.
        Assert.True(shot.Position.Z > 50);
        if (isCasterGone)
            Assert.Equal(0, shot.Position.X, 0.15f);
    }

    [Fact]
    public void A_wobbling_shot_strays_at_its_wobbling_speed_before_it_homes()
    {
        // The settings go onto the library's own object before the first shot is fetched, so the
        // shot made from it carries them.
        var authored = m_Range.Library.Get<WobblingHoming>("shots/enemy/homing");
        (authored.isWobbling, authored.wobblingVelocity, authored.isAccelerate) = (true, 5, false);
        var shot = Fire("shots/enemy/homing");
        m_Range.Run(0.9f);
        Assert.Equal(5, shot.Get<Body>().Velocity.Length(), 0.01f);
        Assert.True(Vector3.Angle(shot.Forward, Vector3.Forward) > 1);
        m_Range.Run(1.2f);
        // After 2.1 seconds in all the wobble is over and the shot has its full speed of 24.
        Assert.Equal(24, shot.Get<Body>().Velocity.Length(), 0.01f);
    }

    [Fact]
    public void A_skill_shot_shows_its_hit_on_what_it_struck_for_five_seconds()
    {
        const string Hit = "effects/impact/red";
        var struck = m_Range.Enemy(new(8, 0, 30)).Owner;
        m_Range.Spawn(new SkillSetting { hitTemplate = m_Range.Template(Hit) }, new Body()).OnTriggerEnterReceive(struck.Get<Collider>());

        // The skill itself sits at the origin, so this position shows that the effect is placed on
        // the struck object.
        Assert.Equal(struck.Position, Assert.Single(m_Range.InPlay(Hit)).Position);
        Assert.Equal(5, m_Range.RunUntil(() => m_Range.InPlay(Hit).Count == 0), 0.05f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Lightning_that_searches_ahead_or_around_locks_on_only_once(bool isAhead)
    {
        var player = m_Range.Player(new(0, 0, 20));
        // A radius of 1 reaches the player only by searching along the line ahead, while 50 covers
        // the 20 units in any direction.
        var bolt = m_Range.Spawn(new LightningBoltTemplateScript { baseRadius = isAhead ? 1 : 50 });
        bolt.ReverseEvent(struck => struck.Owner.Get<HitDummy>().Damage(1, false), Tags.Player);
        Action search = isAhead ? bolt.SearchForward : bolt.SearchAround;
        search();
        search();
        m_Range.Run(2.5f);
        // One lock gives hits at 0, 1 and 2 seconds. A second lock from the repeated search would
        // double them.
        Assert.Equal(3, player.Hits.Count);
    }

    private SceneObject Fire(string name, SceneObject? target = null) => Fire(m_Range.Template(name), target);

    /// <summary>
    /// The order matters: the reset comes first because a pooled shot still has its last life
    /// behind it, and the aim has to be set before Trigger starts the shot. Without a target
    /// isTarget is false and the gun fills both ends.
    /// </summary>
    private SceneObject Fire(SceneObject template, SceneObject? target)
    {
        var shot = Poolable.TryGetPoolable<EnemyMissile>(template, default, Quaternion.Identity);
        shot.ResetMissile();
        shot.isTarget = target is not null;
        shot.SetStartEndTF(m_Gun, target ?? m_Gun);
        shot.Trigger();
        return shot.Owner;
    }

    /// <summary>
    /// The template is kept in a field because a fresh one for each call would have a pool of its
    /// own, and the reuse tests would not get the same bolt back.
    /// </summary>
    private LightningBoltTemplateScript Strike(SceneObject target)
    {
        if (m_Lightning is null)
        {
            m_Lightning = new("Lightning");
            m_Lightning.Add<Poolable>();
            m_Lightning.Add<EnemyMissile>();
            m_Lightning.Add(new LightningBoltTemplateScript
            {
                Destination = new("Destination", m_Lightning),
                impactParticle = m_Range.Template(Impact),
                muzzleParticle = m_Range.Template("effects/muzzle/cyan"),
            });
        }

        return Fire(m_Lightning, target).Get<LightningBoltTemplateScript>();
    }
}
