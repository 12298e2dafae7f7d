/*
 * Builds a humanoid boss whose moving pieces are separate parts of one Model. Make shapes the
 * torso and one flank, mirrors the flank, then attaches the head, core, cannon, hatches and arms.
 * Arm returns a Model of its own, so its barrels, pod and Gun points travel with whichever arm
 * they sit on.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A riot robot with rotary guns for arms and a siege gun folded under its back plates.</summary>
internal static class Curfew
{
    public static Model Make()
    {
        var chest = Loft(Section.Chined, Orange, (3, 1.6, 0.7), (2, 3.4, 1.5, Orange), (-0.8, 4.2, 1.9, Ash), (-3, 3.2, 1.5),
            (-4.4, 2.2, 1)).Striped(Slate, -1.7, 1.7);
        var side = Nacelle(Ash, Orange, 1.05, 3.8, Ember).Yawed(-10).At(3.3, 0, -6.2)
            + Wing(Bone, Orange, 0.4, (3.8, -3.4, -5.4), (6.4, -6.2, -7.2))
            + Limb(6, Steel, (3.6, -0.3, 0, 0.7), (6, -0.3, 0, 0.7)) + Eye(Flare, 0.4, 6).Rolled(-20).At(2.4, 1.3, 0.7);
        var head = Loft(Section.Chined, Slate, (2.2, 0.6, 0.4), (1.6, 1.15, 0.8, Flare), (1, 1.3, 1, Bone), (-0.5, 1.3, 1.05, Slate),
            (-1, 0.9, 0.7)).Striped(Orange, -0.25, 0.25)
            + Spike(Orange, 0.25, 2.2).Turned(-25, 160, 0).At(1.2, 0.3, 0.4).Mirrored();
        // The outline runs from x = -1.9 to 0, so the part's origin lies on the plate's outer
        // edge, where a roll would hinge it. Paired at x = 1.95 the leaves span 0.05 to 1.95 and
        // almost meet over the Cannon.
        var hatch = Armour(Bone, Orange, 0.6, (-1.9, 1.7), (0, 1.2), (0, -2), (-1.9, -2.8)) + Vents(Soot, 3, 0.8, 0.6).At(-0.95, 0.84, 0.4);
        // Howitzer runs forward from its origin, so Firing(4.2) on a length of 4.2 puts the Gun
        // point at the muzzle; change the two together.
        return new Model(chest + side.Mirrored()).Part("Head", head.Firing(2.3).Scaled(1.3), 0, 1.3, 2.9)
            .Part("Core", Reactor(Ember, Iron, 0.55), 0, 1.95, 0.3)
            .Part("Cannon", Howitzer(Crimson, Ember, 0.55, 4.2).Firing(4.2), 0, 1.7, -4.8).Pair("Hatch", hatch, 1.95, 2.2, -2.6)
            .Pair("Arm", Arm(), 6.2, 0.3, 0)
            .Point("Gun", 0, 0, 4.8).Points("Engine", 3.3, 0, -6.4);
    }

    private static Model Arm()
    {
        var pauldron = Armour(Bone, Orange, 1.3, (-1.8, 1.8), (1.2, 2.1), (3, 0.6), (3.4, -2.8), (0.8, -1.9), (-1.8, -1.8))
            .Striped(Slate, 1.2, 1.7).Striped(Slate, 2, 2.3).At(0, 0.4, 0);
        var forearm = Loft(Section.Boxy, Iron, (0, 0.9, 0.8), (2.2, 0.9, 0.8, Bone), (2.6, 1.4, 1.1), (4.2, 1.4, 1.1, Orange),
            (4.9, 1.15, 0.95))
            + Vents(Flare, 3, 1.3, 0.45).At(0, 1.08, 3.9) + Tube(8, Slate, (0, 1), (0.9, 1, Hazard), (1.1, 0.6)).Yawed(90).At(1.3, 0, 3.3);
        // The barrels start at z = 4.8, just inside the forearm's end at 4.9, and are 3.8 long,
        // which gives the arm's Gun point its z of 8.6.
        return new Model(pauldron + forearm.At(0.6, -0.4, 0)).Part("Barrels", RotaryGun(Slate, 0.95, 3.8), 0.6, -0.4, 4.8)
            .Part("Pod", Launcher(Crimson, Flare, 3, 0.55, 1.9).Firing(0.7), -0.3, 2.3, 0.7).Point("Gun", 0.6, -0.4, 8.6);
    }
}
