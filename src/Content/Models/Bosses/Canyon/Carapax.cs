/*
 * Builds the beetle from a fixed body and separately mounted parts: the core, two wing cases and
 * two mandibles. Details of one flank are modelled at positive x only and mirrored when the model
 * is put together. Parts are placed by their own origin, which is the point they turn about, so
 * each shape is drawn around its hinge.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A horned beetle whose wing cases swing apart to bare the capsule beneath.</summary>
internal static class Carapax
{
    public static Model Make()
    {
        var body = Loft(Section.Chined, Slate, (2, 3.2, 1), (-1, 4.2, 1.1), (-5.5, 3.2, 0.9), (-7.2, 1.4, 0.5));
        var collar = Loft(Section.Chined, Gold, (5.4, 1.4, 0.7), (4.9, 2.6, 1.2, Grape), (3, 4, 1.9), (2, 3.8, 1.9, Gold), (1.5, 3.4, 1.6))
            .Chevron(Plum, 4.4, 4, 1.4, 0.8);
        // Mirrored binds to the second limb alone, so the central horn stays single and only its
        // prong is doubled.
        var horn = Limb(5, Grape, (0, 1.2, 4.2, 1), (0, 1.6, 6.6, 0.6, Gold), (0, 2, 8.2, 0.45))
            + Limb(4, Gold, (0, 2, 8, 0.42), (0.9, 2.2, 9, 0.3), (1, 2.3, 10, 0)).Mirrored();
        // The three legs fan out at yaws of -42, -4 and 34 degrees, 3 apart from z 2.2 back to
        // -3.8.
        var side = Shape.Each(3, i => Leg(Plum, Gold, 5.8, 0.68).Yawed(-42 + i * 38).At(3.5, -0.6, 2.2 - i * 3))
            + Eye(Acid, 0.45, 6).Rolled(-25).At(1.75, 1.2, 4.5)
            + Eye(Acid, 0.36, 6).Row(3, -0.2, -0.05, -1.6).At(2.5, 0.85, -0.8) + Nozzle(0.7, Acid).At(1, 0, -7.6);
        var mandible = Plate(Bone, Gold, 0.6, 0.22, (-0.5, 0), (0.7, -0.2), (1.6, 1.8), (0.9, 3.6), (-0.4, 4.4), (0.4, 2.8), (-0.2, 2.3),
            (0.4, 1.6));
        var capsule = Orb(Acid.Glowing(0.8), 1).Scaled(1.5, 1.1, 2.5).Mottled(0.15)
            + Hoop(Iron, 1.4, 0.35, 0.35, 8).Scaled(1.05, 1, 0.8).Pitched(90).Row(3, 0, 0, 1.1).At(0, 0, -1.1);
        // A wing case is drawn shifted by -1.44 and mounted at 1.5, so its inner edge lies 0.06
        // from the middle while it turns about a point further out. The Engine points sit just
        // behind the nozzles, and Hulls hangs flames on them by that name.
        return new Model(body + collar + horn + side.Mirrored()).Part("Core", capsule, 0, 1.1, -2.2)
            .Pair("Shell", WingCase(), 1.5, 0.7, 1.5)
            .Pair("Mandible", mandible.Firing(4.2), 2.2, -0.4, 4.6).Point("Gun", 0, 0, 9).Points("Gun", 2.4, 0, -1, 60)
            .Points("Engine", 1, 0, -7.8);
    }

    // A quarter of an egg, hinged at its front.
    private static Shape WingCase() =>
        Loft([(0, 1), (0.36, 0.94), (0.72, 0.62), (1, 0), (0, 0)], Plum, (0, 3.7, 1.5), (-1.6, 4.9, 2.2), (-4.4, 4.8, 2.2),
            (-7, 3.2, 1.4, Gold), (-8.6, 0.7, 0.4))
            .Striped(Gold, 0, 0.3).Marked(Grape, (1.3, 0), (2, 0), (2, -7), (1.3, -7))
            .Marked(Grape, (2.9, 0), (3.5, 0), (3.5, -7), (2.9, -7))
            .Marked(Pulse, Outline.Regular(4, 0.4).Select(spot => new Spot(spot.X + 2.45, spot.Z * 4 - 3.2)).ToArray()).At(-1.44, 0, 0);
}
