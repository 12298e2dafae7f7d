/*
 * Shapes a canyon from one number, the distance to a winding river. LevelAt turns that distance
 * and some noise into a level, and Strata turns the level into height and colour. Furnish then
 * places props by bands of level, so the numbers in its calls must follow the table when it
 * changes. RiverAt depends on z alone, so LevelAt and Bridge agree on where the river runs.
 */
using static Kestrova.Content.Models.Scenery.Stratum;

namespace Kestrova.Content.Models.Scenery;

/// <summary>A river that winds between red terraces and buttes, under bridges and past mining camps.</summary>
/// <param name="width">How far the top terraces lie from the river.</param>
/// <param name="buttes">How much the walls are broken up.</param>
internal sealed class Canyon(int seed, Mood mood, float width, float buttes) : Landscape(seed, mood)
{
    private const double Floor = 0.17;
    private const double Bench = 0.44;
    private const double Plateau = 0.72;

    /// <summary>
    /// Levels must rise down the list. PlotMeshes makes water only if the first stratum is water,
    /// and takes the top of its bounds from the last, here 34 + 0.3.
    /// </summary>
    public override Stratum[] Strata { get; } =
    [
        Water(-0.1, 0x184850), Water(0.04, 0x245C64), Water(0.09, 0x447868),
        Land(0.1, 0, 0x66784A), Land(0.135, 0.4, 0x8C8452, 0.1), Land(Floor, 0.6, 0xA88460, 0.15), Land(0.34, 1.2, 0x8C5C44, 0.3),
        Land(0.39, 3.5, 0x7C4434, 0.4), Land(0.41, 7.5, 0xA87C5C, 0.2), Land(0.42, 9, 0x8C4C38, 0.2), Land(Bench, 12, 0xA06C4C, 0.2),
        Land(0.62, 13, 0x84503C, 0.3), Land(0.67, 15.5, 0x743C30, 0.4), Land(0.69, 20, 0xAC8464, 0.2), Land(0.7, 21.5, 0x884834, 0.2),
        Land(Plateau, 25, 0x9C6044, 0.25), Land(0.98, 26, 0x7C4434, 0.3), Land(1.02, 32, 0xA4704C, 0.3), Land(1.6, 34, 0xA4704C, 0.3),
    ];

    public override float Surf => 0.025f;
    public override float RimLevel => 0.25f;

    public override float LevelAt(float x, float z)
    {
        var away = MathF.Abs(x - RiverAt(z));
        // The noise reaches its full strength 20 from the river, so the banks keep their shape.
        var walls = Hills(x, z, 30, 3) * buttes * Maths.SmoothStep(0.08f, 1, away / 20);
        var level = MathF.Min(away / 36, 0.2f) + MathF.Max(away - 7, 0) / width * 0.6f + walls;
        // Where the noise is negative it could sink the walls into the river. This floor holds
        // everything more than 4.4 away at 0.1 or above, the first level of land.
        return MathF.Max(level, MathF.Min(away / 44, 0.2f));
    }

    public override void Furnish(Plot plot)
    {
        if (plot.Area.Y / Flyover.Stretch % 4 == 2)
            Bridge(plot, plot.Area.Center.Y);
        Camp(plot, plot.Claim(0.45, Floor, 0.35, 5));
        Camp(plot, plot.Claim(0.3, Bench, 0.62, 5));
        Camp(plot, plot.Claim(0.3, Plateau, 0.98, 5));
        plot.Strew(plot.Sites(420, 0.11, 0.17, 0.2), CanyonProps.Bushes);
        plot.Strew(plot.Sites(16, 0.22, 0.36, 1.5), CanyonProps.Hoodoos, 0.7, 1.4);
        // Both bands end just under a cliff, which starts at 0.39 and at 0.67, so the rocks lie at
        // its foot.
        plot.Strew(plot.Sites(150, 0.3, 0.385, 0.2).Concat(plot.Sites(90, 0.58, 0.66, 0.2)), CanyonProps.Rocks, 0.4, 1.3);
        foreach (var (from, to) in (ReadOnlySpan<(double, double)>)[(Floor, 0.33), (Bench, 0.6), (Plateau, 0.97)])
            plot.Strew(plot.Sites(70, from, to), CanyonProps.Scrub, 0.6, 1.1);
        Clouds.Scatter(plot);
    }

    private float RiverAt(float z) => Wave(z, 4) * 12 + Wave(z, 11) * 6.5f + Wave(z, 23) * 1.5f;

    // From the first terrace on one side to the first on the other, where there are both.
    private void Bridge(Plot plot, float z)
    {
        var (left, right) = (Bank(-1), Bank(1));
        if (right - left > 56)
            return;
        // Rounded up, and the loop includes the last index, so the deck reaches past the right
        // bank: a gap of 30 gives 8 bays and pieces at 0 to 32.
        var bays = Maths.CeilToInt((right - left) / CanyonProps.BayLength);
        for (var i = 0; i <= bays; i++)
        {
            var at = new Vector3(left + i * CanyonProps.BayLength, 12.4f, z);
            plot.Put(i % 2 == 0 ? CanyonProps.Bay : CanyonProps.PierBay, at);
            plot.Claim(at, 3);
        }

        float Bank(int side)
        {
            var x = RiverAt(z);
            // Steps outward by 1 until the ground is on the bench, about 12 high and just under
            // the deck at 12.4. The limit of 60 ends the walk where a side has no terrace.
            while (MathF.Abs(x) < 60 && plot.LevelAt(x, z) < Bench + 0.02)
                x += side;
            return x;
        }
    }

    private void Camp(Plot plot, Site? site)
    {
        if (site is not { } at)
            return;
        plot.Put(plot.Dice.Pick(CanyonProps.Camps), at, plot.Between(0, 360));
        if (Mood.IsDark)
            plot.Glow(at.Position + Vector3.Up * 0.5f, Color.Hex(0xFFC070, 0.35f), 17, 17);
    }
}
