using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>
/// The particle systems that have something to do. Most running ones have not: a hit's sparks are gone long before its effect
/// goes back to the pool, and even before their round is over; merely looking at thousands of those would be much of a frame.
/// </summary>
internal sealed class LiveParticles
{
    private readonly List<Particles> m_Systems = [];

    /// <summary>The game seconds that systems have been run for, which is the clock that a resting system reads.</summary>
    public double GameSeconds { get; private set; }

    /// <summary>As <see cref="GameSeconds"/>, for systems that run on real time.</summary>
    public double RealSeconds { get; private set; }

    public void Add(Particles system)
    {
        system.IsListed = true;
        m_Systems.Add(system);
    }

    public void Run()
    {
        GameSeconds += Clock.Delta;
        RealSeconds += Clock.RealDelta;
        var kept = 0;
        var systems = CollectionsMarshal.AsSpan(m_Systems);
        for (var i = 0; i < systems.Length; i++)
        {
            Prefetch.Start(Prefetch.Ahead<Particles>(systems, i + 2 * Prefetch.Lead), bytes: 384);
            Prefetch.Ahead<Particles>(systems, i + Prefetch.Lead)?.PrefetchArrays();

            var system = systems[i];
            system.IsListed = system.IsRunning && system.IsAlive && !system.IsResting;
            if (!system.IsListed)
                continue;
            systems[kept++] = system;
            Faults.Guard(system, static system => system.RunFrame());
        }
        m_Systems.RemoveRange(kept, systems.Length - kept);
    }
}
