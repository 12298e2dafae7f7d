/*
 * Shapes a field of islands from noise and furnishes it by level. LevelAt gives the height of a
 * point, Strata says which water or land appears at that level, and Furnish picks sites within
 * ranges of the same scale. Settle and Navigate claim room for buildings and vessels first, and
 * plants and rocks are strewn afterwards. A claim may yield nothing, in which case that feature is
 * left out of the plot.
 */
using static Kestrova.Content.Models.Scenery.Stratum;

namespace Kestrova.Content.Models.Scenery;

/// <summary>Green islands in lagoons, with villages, lighthouses, fish farms and shipping between them.</summary>
/// <param name="land">Raises the whole field: more of it is dry.</param>
/// <param name="industry">From 0 to 1: how busy the open water is.</param>
internal class Sea(int seed, Mood mood, float land, float industry) : Landscape(seed, mood)
{
    /// <summary>
    /// Levels on the scale of LevelAt. Meadow and Upland bound sites in Furnish and Settle as well
    /// as bands in Strata, so changing one moves both the ground and what stands on it.
    /// </summary>
    private const double Beach = 0.1;
    private const double Meadow = 0.128;
    private const double Upland = 0.225;

    /// <summary>
    /// Listed by rising level, from deep water to the peaks.
    /// </summary>
    public override Stratum[] Strata { get; } =
    [
        Water(-0.6, 0x0C3050), Water(-0.2, 0x0F3F62), Water(-0.06, 0x14577A), Water(0.02, 0x1C7689), Water(0.06, 0x2C8C92),
        Water(0.092, 0x5FB0A0),
        Land(Beach, 0, 0xA69B74), Land(0.108, 0.2, 0xC2B283), Land(Meadow, 0.6, 0x5E8C4C, 0.1), Land(0.165, 1.1, 0x4C7D47, 0.25),
        Land(0.21, 1.7, 0x8C8470, 0.3), Land(Upland, 6, 0x58854A, 0.4), Land(0.31, 7.5, 0x888070, 0.4), Land(0.326, 11, 0x487445, 0.5),
        Land(0.46, 14, 0x84847C, 0.9), Land(0.7, 24, 0x77746E, 1.2),
    ];

    public override float Surf => 0.045f;

    // The land leans towards the sides, which leaves calmer water under the middle of the field.
    public override float LevelAt(float x, float z) => Hills(x, z, 52, 4) * 1.1f + land + MathF.Min(x * x / 14000, 0.13f) - 0.06f;

    public override void Furnish(Plot plot)
    {
        Settle(plot);
        Navigate(plot);
        plot.Strew(plot.Sites(420, 0.116, 0.15, 0.3), SeaProps.Palms);
        // The three ranges stop short of the bare rock that begins at 0.21, 0.31 and 0.46, so
        // trees keep to the green bands.
        plot.Strew(Woods(plot, 0.15, 0.2).Concat(Woods(plot, Upland + 0.008, 0.295)).Concat(Woods(plot, 0.33, 0.41)), SeaProps.Trees);
        plot.Strew(plot.Sites(60, 0.06, 0.11, 0.2), SeaProps.Rocks, 0.5, 1.5);
        Clouds.Scatter(plot);
    }

    /// <summary>
    /// A second noise, at 14 instead of the 52 that shapes the land, gathers the trees into groves.
    /// The filter runs as Strew walks the sites.
    /// </summary>
    private IEnumerable<Site> Woods(Plot plot, double from, double to) =>
        plot.Sites(600, from, to, 0.6).Where(site => Hills(site.X, site.Z, 14) > -0.04f);

    private void Settle(Plot plot)
    {
        if (plot.Claim(0.4, Upland, 0.3, 2.1) is { } cape)
        {
            // The searchlight goes 8 above the base because the lamp room of this model ends at
            // 7.9.
            plot.Put(SeaProps.Lighthouse, cape);
            if (Mood.IsDark)
                plot.Add(SeaProps.Searchlight(), cape.Position + Vector3.Up * 8);
        }
        // Nothing below runs without a village, so anything independent of one belongs above.
        if (plot.Claim(0.8, Meadow, 0.2, 2.5) is not { } village)
            return;
        // Houses share one yaw and differ from it by quarter turns, which makes them look laid out
        // together.
        var yaw = plot.Between(0, 90);
        // The village's own site comes first and counts towards the eight, so there is a house at
        // the centre even if no other site lies within 13.
        foreach (var site in plot.Sites(1500, 0.122, 0.2, 1.2).Where(site => Vector3.Distance(site, village) < 13).Prepend(village).Take(8))
        {
            plot.Claim(site, 1.7);
            plot.Put(plot.Dice.Pick(SeaProps.Houses), site, yaw + plot.Dice.Range(0, 2) * 90);
            if (Mood.IsDark)
                plot.Glow(site.Position + Vector3.Up * 0.4f, Color.Hex(0xFFB860, 0.4f), 8, 8);
        }
        // This range straddles the Beach level. At most one pier is built, and none if no such
        // shore lies within 14.
        foreach (var site in plot.Sites(1200, 0.098, 0.108, 0).Where(site => Vector3.Distance(site, village) < 14).Take(1))
        {
            // The rise over 2 units along x and z gives the slope, and negating it points the pier
            // downhill, towards water. With dx = 0.1 and dz = 0 the yaw is -90, which faces -x.
            var (dx, dz) = (plot.LevelAt(site.X + 2, site.Z) - site.Level, plot.LevelAt(site.X, site.Z + 2) - site.Level);
            plot.Put(SeaProps.Pier, site, MathF.Atan2(-dx, -dz) * Maths.RadToDeg);
        }
    }

    /// <summary>
    /// Industry trades leisure for work: at 0 there are no ships, rigs or farms and a yacht's
    /// chance is 0.55; at 1 a ship's is 0.45 and a yacht's 0.25.
    /// </summary>
    private void Navigate(Plot plot)
    {
        if (plot.Claim(industry * 0.45, -1, -0.02, 11) is { } lane)
            Sail(plot, plot.Dice.Pick(SeaProps.Ships), lane, plot.Between(-35, 35) + plot.Dice.Range(0, 2) * 180, length: 17);
        if (plot.Claim(industry * 0.35, -1, 0.02, 7) is { } well)
        {
            plot.Put(SeaProps.Rig, well, plot.Between(0, 360));
            plot.Glow(well, Mood.IsDark ? Color.Hex(0xFFB860, 0.3f) : Color.Hex(0xBFE8F0, 0.15f), 24, 24);
        }
        for (var i = 0; i < 2; i++)
        {
            if (plot.Claim(0.55 - industry * 0.3, -0.1, 0.06, 3) is { } cove)
                Sail(plot, SeaProps.Yacht, cove, plot.Between(0, 360), length: 4);
        }
        if (plot.Claim(industry * 0.35, -0.15, 0.06, 5) is { } farm)
            plot.Put(SeaProps.FishFarm, farm, plot.Between(0, 360));
    }

    /// <summary>
    /// The vessel's bow must point to +z in its model, or the foam trails from the wrong end. For a
    /// ship of 17 the wake is centred 11.9 behind the middle and is 25.5 long.
    /// </summary>
    private void Sail(Plot plot, Shape vessel, Vector3 at, float yaw, float length)
    {
        var foam = Color.Hex(0xBFE8F0, Mood.IsDark ? 0.14f : 0.3f);
        plot.Put(vessel, at, yaw);
        plot.Glow(at + Quaternion.Euler(0, yaw, 0) * Vector3.Back * length * 0.7f, foam, length * 0.25, length * 1.5, yaw);
        foreach (var spread in (ReadOnlySpan<float>)[-15, 15])
        {
            // The streaks are centred half a length back from the bow along their own turned
            // directions, so they open from it as a V.
            var bow = at + Quaternion.Euler(0, yaw, 0) * Vector3.Forward * length * 0.5f;
            plot.Glow(bow + Quaternion.Euler(0, yaw + spread, 0) * Vector3.Back * length * 0.5f, foam, length * 0.12, length * 1.5,
                yaw + spread);
        }
    }
}
