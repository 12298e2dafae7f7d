/*
 * Builds the wings, tails and radar for the positive x side, each by a function from a Grade to a
 * Model that PartModels finds in Families. Canard, swept, delta and scythe differ in their ribs
 * alone, which Flying turns into a wing with extras for each grade. Tail, Stabilizer and Radar put
 * their own pieces together. All of them start from Root, which holds the gem's stone, and those
 * with blades rely on Blade for the gem panel and the stripe.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Grade;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The wings, fins and radars that mount on a plane's right side; the twin mount mirrors them for the left.</summary>
internal static class WingModels
{
    public static readonly Dictionary<string, Func<Grade, Model>> Families = new()
    {
        ["canard"] = g => Flying(g, (0, 0.45, -0.35), (0.65, 0, -0.38), (0.95, -0.3, -0.48, 0.06)),
        ["swept"] = g => Flying(g, (0, 0.6, -0.4), (0.45, 0.15, -0.45), (1.15, -0.5, -0.9), (1.45, -0.85, -1.1, 0.08)),
        ["delta"] = g => Flying(g, (0, 1, -0.65), (0.9, -0.15, -0.65), (1.25, -0.55, -0.72)),
        ["scythe"] = g => Flying(g, (0, 0.2, -0.65), (0.55, 0.05, -0.65), (1.05, 0.4, -0.3), (1.35, 0.95, 0.6)),
        ["tail"] = Tail,
        ["stabilizer"] = Stabilizer,
        ["radar"] = Radar,
    };

    /// <summary>
    /// Rolled binds to the second blade alone, so the first stays flat and the smaller one rises
    /// from the same root.
    /// </summary>
    private static Model Tail(Grade g) => Root(g) + Blade(g, (0, 0.3, -0.45), (0.7, -0.3, -0.7), (0.95, -0.6, -0.82))
        + Blade(g, (0, 0.15, -0.5), (0.5, -0.4, -0.75), (0.7, -0.68, -0.88)).Rolled(55);

    private static Model Stabilizer(Grade g) =>
        Root(g) + Blade(g, (0, 0.55, -0.5), (0.3, 0.1, -0.55), (0.85, -0.35, -0.75), (1.1, -0.6, -0.85)).Rolled(58)
        + g.From(2, Wing(g.Trim, g.Hull, 0.06, (0, 0.1, -0.5), (0.45, -0.45, -0.65)));

    private static Model Radar(Grade g)
    {
        // The profile drops from 0.18 back to 0.09 before it rises to 0.36, which hollows the dish
        // around a central mast. Lamp, hoop and spikes join it before it is tilted, so they tilt
        // with it.
        var dish = Lathe(10, Iron, (0, 0.1), (0.12, 0.44, g.Trim), (0.18, 0.44), (0.18, 0.36, g.Hull), (0.09, 0.1, Iron), (0.36, 0.02))
            + Lamp(GemTint, 0.09).At(0, 0.4, 0) + g.From(3, Hoop(GemTint, 0.25, 0.05, 0.05, 10).At(0, 0.15, 0))
            + g.From(4, Spike(g.Trim, 0.07, 0.28).At(0, 0.14, 0.4).Around(6));
        var aerial = Limb(4, Silver, (0.05, 0, -0.4, 0.025), (0.2, 0.45, -0.8, 0.015, GemTint), (0.23, 0.54, -0.88, 0.03));
        return Root(g) + Lathe(6, Iron, (0, 0.09), (0.3, 0.06)) + dish.Turned(18, 0, -10).At(0.05, 0.24, 0) + g.From(2, aerial.Mirrored());
    }

    /// <summary>
    /// Needs at least two ribs, listed from root to tip: the fin of grade 3 stands on ribs[1], and
    /// the pod of grade 2 sits halfway between the tip's leading and trailing edges. Grade 4 hangs
    /// a feather behind each rib but the tip, so the four ribs of swept give three.
    /// </summary>
    private static Model Flying(Grade g, params Rib[] ribs)
    {
        var feather = Plate(g.Trim, 0.05, 0.03, Outline.Symmetric((0, 0.1), (0.11, -0.12), (0, -0.5)));
        var tip = ribs[^1];
        return Root(g) + Blade(g, ribs)
            + g.From(3, Fin(g.Trim, GemTint, 0.05, 15, (0, ribs[1].Lead - 0.1, ribs[1].Trail), (0.3, ribs[1].Trail - 0.05, ribs[1].Trail - 0.2))
            .At(ribs[1].X, 0, 0))
            + g.From(4, Shape.Join(ribs[..^1].Select(rib => feather.Yawed(-18).At(rib.X + 0.06, -0.03, rib.Trail + 0.08))))
            + g.From(2, Tube(6, g.Trim, (0.45, 0), (0.2, 0.05), (-0.2, 0.05, GemTint), (-0.4, 0.01))
            .At(tip.X, tip.Y, (tip.Lead + tip.Trail) / 2));
    }

    // The outermost panel carries the gem's colour, where it shows best.
    private static Shape Blade(Grade g, params Rib[] ribs)
    {
        // Writes into the caller's array, which Flying goes on reading; that does no harm to its
        // positions, as the paint alone changes.
        ribs[^2] = ribs[^2] with { Paint = GemTint };
        var span = ribs[^2].X;
        // The stripe's outer edge stays at 0.85 of the span while its inner edge moves from 0.75
        // at grade 1 to 0.54 at grade 4, so better wings have a broader stripe.
        return Wing(g.Hull, g.Trim, 0.15, ribs).Striped(g.Trim, span * (0.82 - 0.07 * g.Level), span * 0.85);
    }

    private static Shape Root(Grade g) =>
        Loft(Section.Hexagon, g.Trim, (0.7, 0.01, 0.01), (0.35, 0.12, 0.11, Iron), (-0.4, 0.13, 0.12, g.Trim), (-0.65, 0.05, 0.05))
        + Stone(0.2, 0.6).At(0, 0.1, 0);
}
