/*
 * Covers blasts from three sides: one spawned through the manager, debris thrown by the static
 * SpawnDebris, and a shell that sets off its own. The constructor places the themed effects and
 * the manager and runs frames so that both have started. Targets are HitDummy objects, whose
 * recorded hits show how much damage arrived and in what order.
 */
namespace Kestrova.Game.Tests;

public sealed class ExplosionTests : IDisposable
{
    private readonly FiringRange m_Range = new();
    private readonly ExplosionManager m_Manager;

    public ExplosionTests()
    {
        m_Range.Template("managers/themed-effects").Copy();
        m_Manager = m_Range.Place<ExplosionManager>("explosions/manager");
        m_Range.RunFrames();
    }

    public void Dispose() => m_Range.Dispose();

    [Fact]
    public void An_explosion_hurts_by_distance_pushes_sounds_and_shakes_but_misses_enemies()
    {
        var camera = m_Range.Template("cameras/play").Copy();
        // Damage falls off evenly to nothing at the radius of 10: 80 at distance 0, 80 * (1 - 5 /
        // 10) = 40 at 5, and 0 at 10. The enemy and the ignored player stand at the centre, so
        // distance cannot be what spares them.
        HitDummy centre = m_Range.Player(default), halfway = m_Range.Player(new(5, 0, 0)), rim = m_Range.Player(new(10, 0, 0));
        HitDummy enemy = m_Range.Enemy(default), ignored = m_Range.Player(default);
        var body = halfway.Owner.Add<Body>();
        halfway.Owner.Add<PhysicsAffected>();

        var settings = new ExplosionSettings
        {
            explosionRadius = 10,
            damage = 80,
            physicsRadius = 10,
            physicsForce = 500,
            shakeMagnitude = 1,
        };
        m_Manager.SpawnExplosion(default, Vector3.Up, ignored.Owner, 1, settings);
        m_Range.RunFrames(3);

        Assert.Equal([80, 40, 0, 0, 0], new[] { centre, halfway, rim, enemy, ignored }.Select(target => target.Hits.Sum()));
        Assert.True(body.Velocity.X > 0);
        Assert.Equal("sounds/explosion/large", Assert.Single(Mixer.Current.Voices).Clip.Name);
        Assert.Single(m_Range.InPlay("effects/blast/large"));
        // The shake goes into DrawOffset and leaves Position as the template has it, so there is
        // nothing to undo once it dies down.
        Assert.NotEqual(Vector3.Zero, camera.DrawOffset);
        Assert.Equal(m_Range.Template("cameras/play").Position, camera.Position);

        m_Range.Run(4);
        Assert.Empty(m_Range.InPlay("effects/blast/large"));
        Assert.Equal(Vector3.Zero, camera.DrawOffset);
    }

    [Fact]
    public void One_seed_scatters_the_same_debris_without_touching_the_dice()
    {
        var settings = new DebrisSettings
        {
            pieceTemplate = new SceneObject("Piece").Add<Body>(),
            minSpawns = 3,
            maxSpawns = 4,
            minForce = 5,
            maxForce = 9,
            maxUpAngle = 60,
        };
        // Taken before the throws and compared after them: seeded debris must draw its numbers
        // without advancing the dice of the rules.
        var dice = Dice.Rules.State;
        ExplosionManager.SpawnDebris(default, Vector3.Up, 0, null, settings, 7);
        ExplosionManager.SpawnDebris(default, Vector3.Up, 0, null, settings, 7);
        ExplosionManager.SpawnDebris(default, Vector3.Down, 0, null, settings, 7);

        // Splitting by three relies on this range and seed giving three pieces a call, and on the
        // unspawned template staying out of the search. One body more or less would shift the
        // later groups.
        var thrown = Scenes.FindAll<Body>().Select(piece => piece.Velocity).Chunk(3).ToArray();
        Assert.Equal(thrown[0], thrown[1]);
        Assert.Equal([1, -1, 1], thrown[0].Select(velocity => MathF.Sign(velocity.Z)));
        Assert.All(thrown[2], velocity => Assert.InRange(velocity.Y, -9, -5));
        Assert.Equal(dice, Dice.Rules.State);
    }

    [Fact]
    public void A_shell_explodes_at_every_bounce_and_its_trail_outlives_it()
    {
        m_Range.Spawn(new BoxCollider { size = new(100, 1, 100) });
        var witness = m_Range.Player(new(20, 0, 0));
        var shell = new SceneObject("Shell") { LocalPosition = new(0, 4, 0) };
        shell.Add(new Body { usesGravity = true });
        shell.Add<SphereCollider>();
        var trail = new SceneObject("Trail", shell).Add<Trail>();
        shell.Add(new Shell { m_Bounces = 2, m_BounceExplosionSettings = Blast(10), m_ExplosionSettings = Blast(99) });
        m_Range.Spawn(shell).Get<Shell>().Setup(1, null, 0);

        m_Range.RunUntil(() => !shell.Exists);
        Assert.Equal([10, 10, 99], witness.Hits.Select(hit => MathF.Round(hit)));
        // The trail began as a child of the shell, so it must have been detached before the shell
        // went. It then has a second to disappear.
        Assert.False(trail.IsEmpty);
        m_Range.RunUntil(() => !trail.Exists, timeLimit: 1);

        // The huge radius makes distance nearly irrelevant: at 20 units, 10 becomes 9.998 and
        // rounds back to 10. The damage thus tells a bounce (10) from the final blast (99).
        static ExplosionSettings Blast(float damage) =>
            new() { explosionClass = ExplosionClass.ClusterExplosion, damage = damage, explosionRadius = 1e5f };
    }
}
