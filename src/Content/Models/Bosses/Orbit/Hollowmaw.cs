/*
 * Shapes an organic boss from a squashed rock, mirrored ribs and eyes, and a gaping mouth. The
 * central eye, jaws and three pairs of tentacles are parts. Tentacle turns a list of bends into a
 * chain of nested links with a firing spike at the end, so the pairs share one form and differ in
 * curl and placement.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A thing from the dark: one eye, a ring of fangs and six tentacles.</summary>
internal static class Hollowmaw
{
    private static readonly Paint s_Flesh = Paint.Matt(0xC2457E);

    public static Model Make()
    {
        var mantle = Rock(s_Flesh, 1, seed: 4, roughness: 0.07, detail: 2).Scaled(4.2, 2.2, 4.8).At(0, 0, -0.6);
        var rib = Limb(5, Bone, (0.4, 2, 0, 0.4), (2.4, 1.8, 0, 0.5), (4, 0.7, -0.6, 0.4), (5.4, 0.4, -2.2, 0));
        // Each rib back is 12 percent smaller, swept 22 degrees further and set 0.7 behind the
        // last: scales 1, 0.88 and 0.76 at yaws 8, 30 and 52.
        var side = Shape.Each(3, i => rib.Scaled(1 - i * 0.12).Yawed(8 + i * 22).At(0, 0, -2.4 - i * 0.7))
            + Eye(Acid, 0.42, 6).Rolled(-28).At(2.8, 1.55, 0.9)
            + Eye(Acid, 0.32, 6).Rolled(-28).At(3.1, 1.5, -0.7) + Eye(Acid, 0.3, 6).Pitched(30).At(1.9, 1.35, 2.5);
        // Each fang is moved out to 2.9 before it is yawed, so the five spread along an arc from
        // -30 to 30 degrees. Yawing first would leave them crossed at one spot.
        var gullet = Lathe(8, Wine, (0, 2.3), (0.6, 1.9, Flare), (0.3, 1.3, Ember), (0, 0.6)).At(0, -0.6, 4.2)
            + Shape.Each(5, i => Spike(Bone, 0.3, 1.7).At(0, 0, 2.9).Yawed(i * 15 - 30)).At(0, 0.7, 0.6);
        var eye = Dome(Bone, 1.95, 1.1, 12) + Dome(Acid, 1.25, 0.6, 10).At(0, 0.75, 0)
            + Plate(Soot, 0.3, 0.1, Outline.Star(2, 1.05, 0.32)).At(0, 1.15, 0);
        var jaw = Plate(Grape, Bone, 0.9, 0.3, (-0.7, 0), (1, -0.6), (1.7, 2), (0.8, 4.4), (-1.2, 5.8), (-0.1, 3.6), (0, 1.8))
            + Spike(Pearl, 0.28, 1.4).Yawed(-75).Row(3, 0, 0, 1).At(0.2, 0.4, 1.5);
        return new Model(mantle + side.Mirrored() + gullet + Hoop(Grape, 2.1, 0.8, 0.9, 12).At(0, 1.9, 0.3)).Part("Core", eye, 0, 1.9, 0.3)
            .Pair("Jaw", jaw, 2.1, -0.5, 2.8)
            .Pair("FrontTentacle", Tentacle(-6, -20, -28, -24, -10), 3.4, -0.6, 1.2, 78)
            .Pair("MiddleTentacle", Tentacle(16, 12, -18, -34, -36), 3.6, -0.7, -1.4, 100)
            .Pair("RearTentacle", Tentacle(18, 14, -16, -32, -30), 2.2, -0.7, -3.8, 146).Point("Gun", 0, 0, 5.6);
    }

    /// <summary>
    /// The number of bends sets the number of links, and with none the result would be the bare
    /// spike.
    /// </summary>
    private static Model Tentacle(params double[] bends)
    {
        var link = Tube(6, Grape, (-0.4, 0.6), (0.3, 1, s_Flesh), (1.5, 0.95, Plum), (2.1, 0.6)) + Lamp(Acid, 0.3).At(0, 0.88, 0.9)
            + Spike(Bone, 0.22, 1).Yawed(60).At(0.6, 0, 0.8);
        // The pitch of 1.9 is less than the link's end at 2.1, so joints overlap when bent. With
        // five bends the spike shrinks to 0.87 to the fifth power, about half size.
        return Chain(link, Spike(Bone, 0.9, 3.4).Banded(Acid, 2, 3.5).Firing(3.4), 1.9, 0.87, bends);
    }
}
