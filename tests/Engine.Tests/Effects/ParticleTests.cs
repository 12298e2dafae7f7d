/*
 * Runs particle systems in a headless host and checks how many particles live, where they are and
 * whether the system still plays. Spawned systems start by themselves, and counts and positions
 * follow from the frames run since then. Long lifetimes turn the live count into a count of what
 * was emitted, while short ones show what happens once a system is empty. The last test watches
 * memory and the dice of the game rules instead.
 */
namespace Kestrova.Engine.Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// At 60 frames a second and at 11, where bursts and the ends of rounds fall between frames,
    /// the counts must be the same.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(1 / 11f)]
    public void A_round_gives_its_bursts_and_its_rate_at_any_frame_rate(float frameSeconds)
    {
        m_Host.FrameSeconds = frameSeconds;
        var once = m_Host.Spawn(new Particles
        {
            delay = 0.3f,
            burst = 5,
            rate = 20.5f,
            laterBursts = [new() { time = 0.5f, count = 7 }],
            lifetime = new(9),
        });
        var looping = m_Host.Spawn(new Particles { duration = 0.45f, loop = true, burst = 2, lifetime = new(9) });
        var capped = m_Host.Spawn(new Particles { burst = 50, maxParticles = 8, lifetime = new(9) });

        m_Host.Run(0.2f);
        Assert.Equal(0, once.Live.Length);
        m_Host.Run(1.8f);
        // The single round lasts one second: 5 + 7 from bursts and 20 whole particles from a rate
        // of 20.5 make 32. In 2 seconds, rounds of 0.45 start at 0, 0.45, 0.9, 1.35 and 1.8, so
        // the loop gives 5 * 2 = 10. The last is held to its maximum of 8.
        Assert.Equal((32, 10, 8), (once.Live.Length, looping.Live.Length, capped.Live.Length));
        Assert.Equal((false, true), (once.IsPlaying, looping.IsPlaying));
    }

    [Fact]
    public void A_spent_burst_waits_off_the_list_and_its_round_still_ends_on_time()
    {
        Particles[] systems = [Spawn(), Spawn()];
        m_Host.Run(0.3f);
        // The first burst died at 0.2 seconds, but the system stays listed because another is due
        // at 0.4.
        Assert.All(systems, system => Assert.Equal((true, 0), (system.IsListed, system.Live.Length)));
        m_Host.Run(0.5f);
        // At 0.8 seconds no burst is left and no particle lives, so the system leaves the list,
        // yet its one-second round still counts as playing.
        Assert.All(systems, system => Assert.Equal((false, true, true, 0), (system.IsListed, system.IsPlaying, system.IsAlive, system.Live.Length)));

        // Emitting by hand has to put the system back on the list, or the new particle would never
        // age.
        systems[1].Emit(1);
        Assert.True(systems[1].IsListed);
        m_Host.Run(0.15f);
        // At 0.95 seconds the round is still on; the next run takes it past 1 second, when the
        // emitted particle has died too.
        Assert.Equal((true, 1), (systems[0].IsPlaying, systems[1].Live.Length));
        m_Host.Run(0.1f);
        Assert.All(systems, system => Assert.Equal((false, false, 0), (system.IsPlaying, system.IsAlive, system.Live.Length)));

        Particles Spawn() => m_Host.Spawn(new Particles { burst = 2, lifetime = new(0.2f), laterBursts = [new() { time = 0.4f, count = 1 }] });
    }

    [Fact]
    public void A_reused_system_plays_afresh_where_it_was_placed_after_being_switched_on()
    {
        var system = m_Host.Spawn(new Particles { burst = 3, rate = 600, lifetime = new(9) });
        m_Host.RunFrames(5);
        system.Owner.Active = false;
        system.Owner.Active = true;
        // The object is moved after it is switched on, so emission has to wait for the next frame
        // to start from the new place.
        system.Owner.Position = new(40, 0, 0);
        m_Host.RunFrames();

        // One frame at a rate of 600 gives 10 particles, which with the burst makes 13, or 12
        // through rounding. The particles from before the switch are gone.
        Assert.InRange(system.Live.Length, 12, 13);
        Assert.All(system.Live.ToArray(), particle => Assert.Equal(40, particle.Position.X));
    }

    [Fact]
    public void Particles_move_grow_fade_and_die_in_their_own_space()
    {
        Particles[] systems = [Launch(local: false), Launch(local: true)];
        // The particles must exist before their systems move, for only then does it show which
        // ones move along.
        m_Host.RunFrames();
        foreach (var system in systems)
            system.Owner.Position = new(0, 7, 0);
        m_Host.Run(0.5f);

        foreach (var system in systems)
        {
            var particle = system.Live[0];
            var drawn = Vector3.Transform(particle.Position, system.SpaceToWorld);
            // A speed of 10 for half a second, doubled by the scale, gives x 10. Only the local
            // particle follows its system up to 7.
            Assert.True(Vector3.Distance(new(10, system.local ? 7 : 0, 0), drawn) < 0.01f, $"{drawn}");
            // Halfway from 1 to 3 is 2, and the scale doubles it.
            Assert.Equal(4, particle.Size * system.SizeToWorld, 0.01f);
            Assert.Equal(0.5f, particle.Color.A, 0.01f);
        }

        m_Host.Run(0.6f);
        Assert.All(systems, system => Assert.False(system.IsAlive));

        Particles Launch(bool local)
        {
            // An angle of 0 narrows the cone to a line, which the turn by 90 degrees lays along x.
            var system = m_Host.Spawn(new Particles
            {
                local = local,
                burst = 1,
                shape = EmitterShape.Cone,
                coneAngle = 0,
                speed = new(10),
                sizeOverLife = [1, 3],
                colorOverLife = [Color.White, Color.Clear],
            });
            (system.Owner.EulerAngles, system.Owner.LocalScale) = (new(0, 90, 0), new(2));
            return system;
        }
    }

    [Fact]
    public void Only_real_time_systems_run_while_the_game_stands_still()
    {
        Clock.Scale = 0;
        var inPlay = m_Host.Spawn(new Particles { burst = 1 });
        var onScreen = m_Host.Spawn(new Particles { burst = 1, realTime = true });
        m_Host.RunFrames(3);
        Assert.Equal((0, 1), (inPlay.Live.Length, onScreen.Live.Length));
    }

    [Fact]
    public void Stop_clear_and_play_reach_children_unless_told_not_to()
    {
        var parent = m_Host.Spawn(new Particles { loop = true, rate = 60 });
        // The object between has no particles of its own, so the calls must reach past it.
        var child = new SceneObject("Child", new SceneObject("Between", parent.Owner)).Add(new Particles { loop = true, rate = 60 });
        m_Host.RunFrames(10);

        parent.Stop();
        // Stop ends the emission but leaves the living particles to finish.
        Assert.Equal((false, true), (child.IsPlaying, child.IsAlive));
        parent.Clear();
        parent.Play(withChildren: false);
        m_Host.RunFrames(10);
        // Clear emptied the child as well, and it stays empty because Play was told to leave it
        // out.
        Assert.Equal((true, false), (parent.Live.Length > 0, child.IsAlive));
    }

    [Fact]
    public void Steady_effects_allocate_nothing_and_leave_the_rules_dice_alone()
    {
        m_Host.Spawn(new Particles { loop = true, rate = 300, speed = new(1, 5), palette = [Color.Red, Color.Blue] });
        m_Host.Spawn(new Trail { drift = new(0, 0, -40) });
        m_Host.Spawn(new Lightning { lifetime = 99 }).Strike();
        var dice = Dice.Rules.State;
        // The first 3 seconds let the buffers grow to their steady size, so that the second
        // measured below can be held to no allocation at all.
        m_Host.Run(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        m_Host.Run(1);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // The effects draw their random numbers elsewhere; if they used the rules' dice, what is
        // on screen would change the course of the game.
        Assert.Equal(dice, Dice.Rules.State);
    }
}
