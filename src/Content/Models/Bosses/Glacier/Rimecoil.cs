/*
 * Puts together a serpent around a small knuckle that joins a Head part to a long Tail part. The
 * tail is a nested chain of twelve segments, each the parent of the next, so turning one swings
 * everything behind it. Head returns its own Model with jaws, core and a Gun point.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A horned serpent of linked segments, ridged with ice.</summary>
internal static class Rimecoil
{
    private static readonly Paint s_Ice = Paint.Light(0xBFEFFF, 0.35);

    public static Model Make()
    {
        var segment = Loft(Section.Ridged, Pulse, (-0.5, 1.1, 0.8), (0.1, 1.5, 1.1, Grape), (0.7, 2, 1.4, Plum), (2.3, 2.1, 1.5, Bone),
            (2.8, 1.8, 1.3))
            + Crystal(s_Ice, 0.5, 2, 4).Pitched(48).At(0, 1.1, 0.9)
            + Plate(s_Ice, Violet, 0.25, 0.12, (1.7, 0.4), (3.5, 2.7), (1.7, 2)).Mirrored();
        // The three crystals fan out at yaws -32, 0 and 32, and the middle one is longest: 5.5
        // against 4.5.
        var tail = Loft(Section.Ridged, Plum, (-0.4, 1.5, 1.1), (2.4, 0.7, 0.6))
            + Shape.Each(3, i => Crystal(s_Ice, 0.9, 5.5 - Math.Abs(i - 1), 4).Turned(90, i * 32 - 32, 0)).At(0, 0, 1.6);
        // Bends are listed from the neck backwards and add up: after -52, -40 and 24 the chain has
        // turned -68. The 0.96 compounds as well, so the tail tip ends at about 0.61 of its size.
        // The pitch equals the segment's front end at 2.8, and the next one starts behind its own
        // origin, so they overlap at the joints.
        var body = Chain(segment, tail.Firing(6), 2.8, 0.96, -52, -40, 24, 68, 68, 30, 0, -4, -10, -40, -58, -52);
        // The chain grows along +z, so a yaw of 182 sends it out behind the head.
        return new Model(Knuckle(Pulse, 1.3)).Part("Head", Head(), y: 0.3).Part("Tail", body, yaw: 182).Point("Gun", 0, 0, 7).Scaled(1.08);
    }

    private static Model Head()
    {
        var skull = Loft(Section.Ridged, Bone, (6.2, 0.7, 0.4), (5.2, 1.3, 0.8, Plum), (3.4, 1.5, 1), (1.8, 2.6, 1.5), (0, 2.3, 1.5, Grape),
            (-0.8, 1.5, 1)).Chevron(Bone, 3.4, 2.6, 1.6, 0.45);
        var frill = Shape.Each(3, i => Crystal(s_Ice, 0.6, 3.8 - i * 0.3, 4).Turned(84, 78 + i * 24, 0)).At(1.7, 0, 1);
        var side = frill + Limb(5, Bone, (1.2, 1.1, 1.4, 0.55), (2.2, 2, -0.6, 0.42), (1.8, 2.6, -3, 0))
            + Spike(Ember, 0.42, 1.6).Yawed(-24).At(1.6, 0.95, 2.3);
        var jaw = Plate(Grape, Bone, 0.6, 0.2, (-0.4, 0), (0.8, 0), (1, 2.4), (0, 4.8), (-0.2, 2.6))
            + Spike(Pearl, 0.2, 1).Yawed(-55).Row(3, -0.15, 0, 0.8).At(0.2, 0.3, 2.6);
        return (skull + side.Mirrored()).Firing(6.4).Pair("Jaw", jaw, 1.5, -0.9, 2.6, 6)
            .Part("Core", Reactor(Pulse, Bone, 0.55), 0, 1.5, 0.9);
    }
}
