using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>
/// The particle systems that have something to do. Most running ones have not: a hit's sparks are gone long before its effect
/// goes back to the pool, and merely looking at thousands of those would be much of a frame.
/// </summary>
internal sealed class LiveParticles
{
    private readonly List<Particles> m_Systems = [];

    public void Add(Particles system)
    {
        system.IsListed = true;
        m_Systems.Add(system);
    }

    public void Run()
    {
        var kept = 0;
        var systems = CollectionsMarshal.AsSpan(m_Systems);
        for (var i = 0; i < systems.Length; i++)
        {
            Prefetch.Start(Prefetch.Ahead<Particles>(systems, i + 2 * Prefetch.Lead), bytes: 384);
            Prefetch.Ahead<Particles>(systems, i + Prefetch.Lead)?.PrefetchArrays();

            var system = systems[i];
            system.IsListed = system.IsRunning && system.IsAlive;
            if (!system.IsListed)
                continue;
            systems[kept++] = system;
            Faults.Guard(system, static system => system.RunFrame());
        }
        m_Systems.RemoveRange(kept, systems.Length - kept);
    }
}
