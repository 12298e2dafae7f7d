/*
 * Builds a landscape without ground: no strata, a level of 0, and scenery hung at explicit
 * heights. Surround sets up fog and light and hangs the sky under the camera, while Furnish fills
 * one plot with rocks, then a spine or perhaps a wheel, then a satellite and dust. Somewhere
 * scatters things over the whole plot, mostly below the flight; Aside keeps big pieces at least 22
 * to the left or right.
 */
namespace Kestrova.Content.Models.Scenery;

/// <summary>Open space above a planet, with rocks and the works of a shipyard drifting by at many depths.</summary>
/// <param name="rocks">How many to a stretch.</param>
/// <param name="works">From 0 to 1: how much has been built here.</param>
internal sealed class Orbit(int seed, Mood mood, Sky sky, int rocks, float works) : Landscape(seed, mood)
{
    public override Stratum[] Strata => [];

    public override float LevelAt(float x, float z) => 0;

    public override void Surround(SceneObject carrier, Lighting lighting)
    {
        (lighting.shadowStrength, lighting.rim) = (0, Color.Hex(Mood.Cloud).Shade(0.3f));
        (lighting.fogStart, lighting.fogEnd) = (110, 220);
        // The carrier must already have a child named Camera; the ! quiets the compiler and checks
        // nothing.
        sky.Build(Seed, Mood).Under(carrier.Child("Camera")!);
    }

    public override void Furnish(Plot plot)
    {
        for (var i = 0; i < rocks * (1 + Wave(plot.Area.Y, 4) * 0.7f); i++)
        {
            // Multiplying two draws gives 0.36 to 4.4 with small rocks commoner than large. Above
            // 1.6 the rock comes from the more detailed Asteroids.
            var size = plot.Between(0.6, 2) * plot.Between(0.6, 2.2);
            var rock = plot.Dice.Pick(size > 1.6f ? OrbitProps.Asteroids : OrbitProps.Pebbles);
            plot.Put(rock, Somewhere(plot, -45, -8), plot.Dice.Rotation, new(size), plot.Between(0.75, 1.1));
        }
        if (plot.Chance(rocks / 25.0))
        {
            var tumbling = Motions.Spin(plot.Dice.Pick([Vector3.UnitX, Vector3.UnitZ]), plot.Between(14, 30));
            plot.Add(Motions.Moving("Asteroid", OrbitProps.Tumbler, tumbling), Aside(plot, 22, 32, 22)).LocalScale = new(plot.Between(3, 5.5));
        }

        // A spine runs on for several stretches along one side, then the other.
        var spine = Wave(plot.Area.Y, 3);
        // With works at 0 the wave must pass 1.05 to either side; with works at 1, 0.05 is enough.
        if (MathF.Abs(spine) > 1.05f - works)
        {
            var at = new Vector3(MathF.CopySign(27, spine), 0, plot.Area.Center.Y);
            plot.Put(OrbitProps.Spine, at);
            // Modules reach towards +x, so those at x = 27 are turned round to point inwards like
            // those at -27.
            plot.Put(plot.Dice.Pick(OrbitProps.Modules), at, spine > 0 ? 180 : 0);
        }
        else if (plot.Chance(0.08 + works * 0.25))
        {
            var wheel = plot.Add(new("Station"), Aside(plot, 22, 40, -32));
            // The tilt is on the parent and the spin on the child, so the wheel turns about its
            // own leaning axle.
            wheel.LocalEulerAngles = new(plot.Between(-22, 22), 0, plot.Between(-22, 22));
            Motions.Moving("Wheel", OrbitProps.Wheel, Motions.Spin(Vector3.UnitY, 40)).Under(wheel);
        }
        if (plot.Chance(0.5))
            plot.Put(OrbitProps.Satellite, Somewhere(plot, -30, -10), Quaternion.Euler(plot.Between(-30, 30), plot.Between(0, 360), 20),
                Vector3.One);

        // Specks of dust close by are what shows the speed.
        for (var i = 0; i < 26; i++)
            plot.Glow(Somewhere(plot, -20, 75), Color.Hex(Mood.Cloud, plot.Between(0.25, 0.55)), 0.3, plot.Between(1, 2.6));
    }

    private static Vector3 Somewhere(Plot plot, double lowest, double highest) =>
        new(plot.Between(plot.Area.X, plot.Area.Max.X), plot.Between(lowest, highest), plot.Between(plot.Area.Y, plot.Area.Max.Y));

    private static Vector3 Aside(Plot plot, double nearest, double farthest, float height) =>
        new(plot.Between(nearest, farthest) * (plot.Chance(0.5) ? -1 : 1), height, plot.Area.Center.Y);
}
