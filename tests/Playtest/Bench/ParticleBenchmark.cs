/*
 * Keeps 50 looping emitters going next to 500 one-particle bursts and reports the median time of a
 * frame.
 */
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Runs frames of 5,000 live particles in 50 systems, beside 500 systems that have finished.</summary>
internal sealed class ParticleBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var host = new HeadlessHost();
        for (var i = 0; i < 50; i++)
            host.Spawn(new Particles
            {
                loop = true,
                rate = 100,
                speed = new(5, 9),
                drag = 1,
                sizeOverLife = [0, 1, 0],
                colorOverLife = [Color.White, Color.Clear],
            });
        for (var i = 0; i < 500; i++)
            host.Spawn(new Particles { burst = 1 });
        // Runs ahead of the timing so that the loops have filled and the bursts are spent;
        // otherwise the first samples would measure the build-up.
        host.Run(2);
        return [new("particles_frame_ms", Timing.Of(500, () => host.RunFrames()).Median, "ms")];
    }
}
