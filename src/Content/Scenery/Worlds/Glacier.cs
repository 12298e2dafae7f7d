/*
 * Shapes a fjord by distance from a meandering middle line, roughened with noise, and furnishes it
 * by level. LevelAt gives the level that Strata turns into water, ice shelf, snow and peaks.
 * Furnish claims a place for the station and the ship first, then for bergs and floes, and ends
 * with crystals, pines and clouds. Its bands of level must follow the strata if those are moved.
 */
using static Kestrova.Content.Models.Scenery.Stratum;

namespace Kestrova.Content.Models.Scenery;

/// <summary>A black fjord full of floes, between ice shelves, pine woods and peaks.</summary>
/// <param name="width">How far the shelves lie from the middle of the water.</param>
/// <param name="woods">From 0 to 1: how much of the snow is wooded.</param>
internal sealed class Glacier(int seed, Mood mood, float width, float woods) : Landscape(seed, mood)
{
    private const double Shelf = 0.135;
    private const double Snowfield = 0.35;

    /// <summary>
    /// Water ends at 0.1. From Shelf to 0.31 the ice rises only from 4.2 to 5, which gives the
    /// stations level ground.
    /// </summary>
    public override Stratum[] Strata { get; } =
    [
        Water(-0.8, 0x0A2238), Water(-0.15, 0x0E3048), Water(0.03, 0x16506A), Water(0.09, 0x35889A),
        Land(0.1, 0, 0x48A0C0), Land(0.115, 2.4, 0x7CC4DC, 0.3), Land(Shelf, 4.2, 0xB0C8DC, 0.15), Land(0.31, 5, 0x68B0D4, 0.4),
        Land(Snowfield, 9, 0xBCCCE0, 0.3), Land(0.55, 11.5, 0x68748C, 1.1), Land(0.66, 18, 0x8490A8, 2), Land(0.74, 23, 0xC8D4E4, 2),
        Land(1.3, 42, 0xC8D4E4, 2.2),
    ];

    public override float Surf => 0.02f;
    public override float RimLevel => -0.05f;

    public override float LevelAt(float x, float z)
    {
        var away = MathF.Abs(x - Wave(z, 3) * 12 - Wave(z, 8) * 7);
        // Before the noise, the shore is at width and the level gains 1 over 62 of ground.
        var level = (away - width) / 62 + 0.1f + Hills(x, z, 38, 4) * 0.85f;

        // Ridges of noise crack the low ice into channels, and sharpen the peaks.
        var crease = MathF.Abs(Hills(x, z, 24, 2));
        // Where the crease is 0, a level of 0.2 loses 0.05 * 3.5 = 0.175 and drops to 0.025, which
        // is open water; at 0.45 nothing is lost. From there to 0.8 the second term grows to add
        // up to 0.15 along the same lines, and takes away where the crease is over 0.15.
        return level - MathF.Max(0.05f - crease, 0) * 3.5f * Maths.InverseLerp(0.45f, 0.2f, level)
            + (0.15f - crease) * Maths.InverseLerp(0.45f, 0.8f, level);
    }

    public override void Furnish(Plot plot)
    {
        if (plot.Claim(0.6, Shelf, 0.31, 4) is { } camp)
        {
            plot.Put(plot.Dice.Pick(GlacierProps.Stations), camp, plot.Between(0, 360));
            if (Mood.IsDark)
                plot.Glow(camp.Position + Vector3.Up * 0.6f, Color.Hex(0xFFC070, 0.35f), 17, 17);
        }
        if (plot.Claim(0.15, -1, 0, 9) is { } lane)
            plot.Put(SeaProps.Ships[1], lane, plot.Between(-25, 25), 0.85);
        foreach (var site in plot.Sites(7, -1, 0.02, 3.5))
        {
            plot.Claim(site, 3.5);
            // Strewn one at a time, so that the glow falls on the same site as its berg.
            plot.Strew([site], GlacierProps.Bergs, 0.7, 1.3);
            plot.Glow(site, Color.Hex(0x30A0B0, 0.4f), 14, 14);
        }
        // The noise gathers the floes into drifts, and adding the level favours water near the
        // shore.
        foreach (var site in plot.Sites(220, -0.3, 0.085, 1).Where(site => Hills(site.X, site.Z, 21) + site.Level > -0.1f))
        {
            // The product of two draws runs from 0.35 to 1.875 but seldom comes near either end.
            var size = plot.Between(0.5, 1.25) * plot.Between(0.7, 1.5);
            plot.Claim(site, size * 1.9);
            // The size is given as both limits, so the floe has just the size its claim was made
            // for.
            plot.Strew([site], GlacierProps.Floes, size, size);
        }
        foreach (var site in plot.Sites(22, Shelf, 0.32))
        {
            plot.Strew([site], GlacierProps.Crystals, 0.6, 1.2);
            if (Mood.IsDark)
                plot.Glow(site.Position + Vector3.Up * 0.4f, Color.Hex(0x40C8E0, 0.3f), 9, 9);
        }
        // Full woods admit noise below 0.28, and none at all still admits it below -0.22.
        plot.Strew(plot.Sites(600, Snowfield, 0.57, 0.5).Where(site => Hills(site.X, site.Z, 17) < woods * 0.5f - 0.22f), GlacierProps.Pines);
        Clouds.Scatter(plot);
    }
}
