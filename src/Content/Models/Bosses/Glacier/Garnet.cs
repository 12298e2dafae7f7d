/*
 * Forms a crystal boss in nested layers: a fixed cradle, the heart as Core, three guards in a Cage
 * and six shards on an Orbit. Cage and Orbit are parts with children, so either layer can turn as
 * a whole. The crystals share one ruby paint, which the heart's central crystal uses with an added
 * glow.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A living red crystal in a cage of armour, circled by lesser shards.</summary>
internal static class Garnet
{
    private static readonly Paint s_Ruby = Paint.Light(0xF0224A, 0.4);

    public static Model Make()
    {
        var spar = Plate(Ash, Slate, 0.6, 0.2, Outline.Symmetric((0.4, 7), (0.9, 4.4), (0.6, 2))).Striped(Flare, -0.14, 0.14)
            .At(0, -1.4, 0);
        var cradle = Lathe(6, Slate, (-2.6, 1), (-0.9, 3.6, Bone), (-0.4, 3.3)) + spar.Around(6)
            + Crystal(s_Ruby, 0.9, 4.2, 5).Pitched(80).At(0, -1, 3.4).Around(6, 30);
        var heart = Crystal(s_Ruby.Glowing(0.2), 1.7, 4.2) + Crystal(s_Ruby, 0.8, 3, 5).Pitched(42).At(0, 0, 0.7).Around(6, 30);
        // The arc covers 104 of the 120 degrees each of three guards has, leaving 16-degree gaps.
        // The hoop already has radius 3.7, so Circle places the guards at radius 0.
        var guard = Hoop(Bone, 3.7, 1.5, 2.2, 4, -52, 52).Striped(Wine, -0.5, 0.5) + Spike(Ash, 0.5, 2).Pitched(-25).At(0, 0.4, 4.1)
            + Lamp(Flare, 0.35).At(0, 1.15, 3.6);
        // The largest crystal is 3.6 long and pitched 62 degrees, so it reaches z = 3.6 × sin 62,
        // about 3.2, where the shard's Gun point sits.
        var shard = Lathe(6, Slate, (-1, 0.6), (0, 1.5, Bone), (0.4, 1.2)) + Crystal(s_Ruby, 0.85, 3.6).Pitched(62)
            + Crystal(s_Ruby, 0.5, 2.2, 5).Turned(55, 62, 0).Mirrored() + Crystal(s_Ruby, 0.45, 1.6, 5).Pitched(-35);
        return new Model(cradle).Part("Core", heart, y: -0.4).Part("Cage", new Model(Shape.Empty).Circle("Guard", guard, 3, 0, 0.4))
            .Part("Orbit", new Model(Hoop(Flare, 7.6, 0.16, 0.16, 24).At(0, -0.6, 0)).Circle("Shard", shard.Firing(3.2), 6, 7.6))
            .Point("Gun", 0, 0, 4.6);
    }
}
