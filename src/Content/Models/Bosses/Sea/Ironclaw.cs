/*
 * Builds a crab-like boss with a fixed shell, legs and eyes, and with arms and rocket pods as
 * parts. Arm joins a limb to a hand and uses Finger twice: once fused to the hand, and once
 * flipped as the movable Claw. Opening or closing a pincer therefore means turning a single part.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A flying crab with guns in its pincers and rocket pods on its back.</summary>
internal static class Ironclaw
{
    public static Model Make()
    {
        var shell = Loft(Section.Chined, Bone, (3.9, 2, 0.5), (3.1, 3.6, 1.1, Crimson), (1, 5, 1.7), (-1.8, 4.7, 1.7, Wine),
            (-3.4, 3.4, 1.2, Slate), (-4.4, 2.2, 0.7))
            .MarkedTwice(Bone, (2.2, 3), (2.9, 3), (4.4, 0.2), (3.7, 0.2)).Striped(Wine, -1.5, 1.5);
        // The legs start along +x and sweep back at 8, 32 and 56 degrees. Each is 0.4 shorter than
        // the one before and is rooted further in and further back, along the narrowing shell.
        var side = Shape.Each(3, i => Leg(Crimson, Bone, 5.2 - i * 0.4, 0.7).Yawed(8 + i * 24).At(4.3 - i * 0.6, -0.5, -0.2 - i * 1.4))
            + Eye(Ember, 0.42, 6).Pitched(30).At(1.1, 1.1, 3.2) + Spike(Bone, 0.4, 1.6).Yawed(-12).At(1.2, 0, 3.7)
            + Nozzle(0.85, Ember).At(1.3, 0, -5.2);
        return new Model(shell + side.Mirrored() + Vents(Soot, 3, 2, 0.55).At(0, 1.62, -1.2) + Barrel(0.3, 1.6).At(0, 0, 3.7))
            .Part("Core", Reactor(Ember, Bone, 0.95), 0, 1.75, 1).Pair("Arm", Arm(), 4, 0, 1.9)
            .Pair("Pod", Launcher(Ash, Flare, 3, 0.6, 2.4).Firing(0.8), 3, 1.9, -0.4)
            .Point("Gun", 0, 0, 5.3).Points("Engine", 1.3, 0, -5.4);
    }

    private static Model Arm()
    {
        var upper = Knuckle(Crimson, 0.95) + Limb(6, Ash, (0, 0, 0, 0.6), (2.7, 0, 0.9, 0.55)) + Knuckle(Ember, 0.9).At(2.7, 0.2, 0.9);
        var hand = Loft(Section.Chined, Wine, (0, 0.7, 0.6), (1, 1.7, 1.1, Crimson), (2.8, 1.8, 1.1, Bone), (3.3, 1.5, 0.8))
            .Chevron(Bone, 2.2, 2, 0.8, 0.4)
            + Finger().At(0.8, 0, 2.9) + Barrel(0.24, 1.7).At(0, 0, 3.1);
        // The fixed finger ends up at x = 3.6 and z = 4.2, from the hand's 2.8 and 1.3 plus its
        // own 0.8 and 2.9. The Claw sits at the same z on the other side of the barrel. The Gun
        // point is at the barrel's tip: 1.3 + 3.1 + 1.7 = 6.1.
        return new Model(upper + hand.At(2.8, 0, 1.3)).Part("Claw", Finger().Scaled(0.82).Flipped(), 1.9, 0, 4.2, -8)
            .Point("Gun", 2.8, 0, 6.1);
    }

    /// <summary>
    /// Lowering the plate by 0.45, half its height of 0.9, centres it on y = 0, level with the
    /// barrel.
    /// </summary>
    private static Shape Finger() =>
        Plate(Crimson, Bone, 0.9, 0.3, (-0.5, 0), (1, 0), (1.15, 1.6), (0.5, 3.1), (-0.8, 4.1), (-0.1, 2.6), (-0.5, 2.2), (-0.05, 1.6),
            (-0.5, 1.2)).At(0, -0.45, 0);
}
