using Kestrova.Content;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>A real match kept at 2,000 live shots, 100 enemies and 5,000 particles, and then at twice that.</summary>
internal sealed class StressBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        // In turns, so that a slow spell of the machine falls on both loads alike.
        var rounds = Enumerable.Range(0, 3).Select(_ => (Single: Run(load: 1), Double: Run(load: 2))).ToArray();
        return
        [
            new("stress_frame_ms", new Timing(rounds.Select(round => round.Single.Median)).Median, "ms"),
            new("stress_frame_p99_ms", new Timing(rounds.Select(round => round.Single.Percentile(99))).Median, "ms"),
            new("stress_doubling", new Timing(rounds.Select(round => round.Double.Mean / round.Single.Mean)).Median, "x"),
        ];
    }

    private static Timing Run(int load)
    {
        using var host = new GameHost();
        host.StartMission();
        host.Match.enemyWaves.StopRoutines();
        host.Spawn(new Battle(host.Plane, shots: 2000 * load, enemies: 100 * load, particles: 5000 * load));
        host.Run(10);
        return Timing.Of(900, () => host.RunFrames());
    }

    /// <summary>Replaces whatever leaves play, so that launching, hitting and pooling are all in the measure. Nobody dies.</summary>
    internal sealed class Battle(PlaneManager plane, int shots, int enemies, int particles) : Component
    {
        private readonly SceneObject[] m_Templates = [Assets.Template("shots/player/cannon/yellow"), Assets.Template("shots/enemy/orb")];

        // Slots whose shot has left play. A shot says so as it leaves, so that keeping the field full costs nothing per live shot.
        private readonly Queue<int> m_Empty = new(Enumerable.Range(0, shots));
        private readonly List<SceneObject> m_Enemies = [];
        private readonly SceneObject m_Muzzle = SceneObject.Spawn("Muzzle");

        public int EmptySlots => m_Empty.Count;

        protected override void OnFirstFrame()
        {
            for (var i = 0; i < enemies; i++)
            {
                var enemy = Poolable.TryGetPoolable<Npc>(Assets.Template("enemies/wasp"), new(0, 0, Dice.Rules.Range(45f, 70)), Npc.FacingDown);
                enemy.m_MaximumHealth = 1e9f;
                enemy.ResetNpc();
                m_Enemies.Add(enemy.Owner);
            }

            // On top of the sparks of the hits themselves.
            for (var i = 0; i < particles / 100; i++)
                SceneObject.Spawn("Smoke").Add(new Particles { loop = true, rate = 100, speed = new(5, 9), drag = 1, sizeOverLife = [0, 1, 0] });
        }

        protected override void OnFrame()
        {
            plane.health.currentHealth = plane.health.m_StartingHealth;
            for (var i = 0; i < m_Enemies.Count; i++)
                m_Enemies[i].Position = m_Enemies[i].Position.WithX(24 * MathF.Sin(Clock.Time * 0.5f + i));

            // The ration spreads the first launches over time; once the field is full it is never reached.
            for (var ration = shots / 40; ration > 0 && m_Empty.TryDequeue(out var slot); ration--)
                Launch(slot);
        }

        private void Launch(int slot)
        {
            var isHostile = slot % 2 == 1;
            m_Muzzle.Place(new(Dice.Rules.Range(-25f, 25), 0, isHostile ? 75 : -22), isHostile ? Npc.FacingDown : Quaternion.Identity);
            var shot = Poolable.TryGetPoolable<ShotCarrier>(m_Templates[isHostile ? 1 : 0], m_Muzzle.Position, m_Muzzle.Rotation);
            shot.ResetMissile();
            shot.SetupMissile(5);
            shot.SetStartEndTF(m_Muzzle, m_Muzzle);
            if (shot is Missile missile)
            {
                missile.SetupAddForce(9200);
                missile.TriggerMissile();
            }
            (shot as EnemyMissile)?.Trigger();
            var tracker = shot.Owner.Find<Tracker>() ?? shot.Owner.Add(new Tracker(m_Empty));
            tracker.Slot = slot;
        }
    }

    /// <summary>Gives its slot back when its shot leaves play. Once the pool hands the shot to anyone else, it has no slot to give.</summary>
    internal sealed class Tracker(Queue<int> empty) : Component
    {
        public int? Slot { get; set; }

        protected override void OnDisable()
        {
            if (Slot is { } slot)
                empty.Enqueue(slot);
            Slot = null;
        }
    }
}
