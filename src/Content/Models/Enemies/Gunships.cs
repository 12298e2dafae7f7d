/*
 * Builds the mid-sized craft, each arranged around its armament: pods, rocket racks, a long gun or
 * a pair of emitter tines. Weapon assemblies are made about their own origin, moved out to one
 * side and then mirrored with the rest of that side. The Gun points name where fire leaves, often
 * one point for a cluster of barrels or tubes, and are worked out from those offsets. EnemyModels
 * registers the table's delegates.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The middleweights, 6 to 8 units across, each built round one kind of weapon.</summary>
internal static class Gunships
{
    /// <summary>
    /// Names become part of the asset key, so "missile-boat" is reached as "enemies/missile-boat".
    /// </summary>
    public static readonly (string, Func<Model>)[] All =
        [("manta", Manta), ("gunship", Gunship), ("copter", Copter), ("sniper", Sniper), ("missile-boat", MissileBoat),
            ("beam-ship", BeamShip)];

    private static Model Manta()
    {
        // The fourth value lifts the outer stations to 0.15, 0.25 and 0.2, so the wing curves up
        // and dips slightly at the tip.
        var wing = Wing(Plum, Bone, 0.8, (0, 1.7, -1.7), (1.1, 1.6, -1.2), (2.3, 0.9, -0.5, 0.15, Grape), (3.1, 0.1, -0.6, 0.25, Pulse),
            (3.6, -0.9, -1, 0.2))
            .Marked(Pulse, (1.1, 0.6), (2.1, 0.3), (2.1, 0.1), (1.1, 0.3));
        var side = wing + Limb(4, Bone, (0.75, 0, 1.3, 0.26), (0.9, 0, 2.1, 0.2), (0.55, 0, 2.8, 0))
            + Lamp(Ember, 0.22).At(0.42, 0.42, 1.2);
        // After thinning to 0.08 the tail flares to 0.3 and closes to nothing, which forms the
        // barb.
        var spine = Loft(Section.Ridged, Grape, (1.9, 0.3, 0.12), (0.6, 0.7, 0.66), (-1.4, 0.36, 0.32, Bone), (-3.1, 0.08, 0.08, Pulse),
            (-3.3, 0.3, 0.1), (-3.9, 0, 0));
        return new Model(spine.Chevron(Bone, 0.3, 0.7, 0.6, 0.3) + side.Mirrored()).Point("Gun", 0, 0, 2).Points("Gun", 2.3, 0, 1)
            .Point("Engine", 0, 0, -2);
    }

    private static Model Gunship()
    {
        var hull = Loft(Section.Chined, Bone, (2.8, 0.4, 0.25), (2.1, 0.9, 0.55, Crimson), (0.6, 1.15, 0.7), (-1.4, 1.1, 0.7, Slate),
            (-2.4, 0.7, 0.45));
        // The barrel is mirrored about the pod's own axis before the pod moves to x 2.3, giving
        // guns at 2.1 and 2.5. Both muzzles are at 1.2 + 1.3 = 2.5, and one Gun point between them
        // serves the pair.
        var pod = Loft(Section.Boxy, Bone, (1.3, 0.4, 0.32), (0.9, 0.58, 0.46, Crimson), (-1.1, 0.58, 0.46, Wine), (-1.6, 0.4, 0.36))
            .Banded(Bone, -0.5, -0.15)
            + Barrel(0.11, 1.3).At(0.2, 0, 1.2).Mirrored() + Nozzle(0.4, Ember).At(0, 0, -2.1);
        var side = Wing(Ash, Bone, 0.4, (0.8, 0.7, -1.3), (2.3, 0.4, -1, 0, Wine), (3.5, -0.5, -1.2)) + pod.At(2.3, 0.1, 0)
            + Fin(Crimson, Bone, 0.16, 35, (0, -1.3, -2.3), (1.1, -2.4, -3)).At(0.6, 0.3, 0);
        return new Model(hull + Canopy(Ember, 0.8, 1.3).At(0, 0.42, 1.8) + side.Mirrored())
            .Part("Turret", Turret(Bone, Flare, 0.7), 0, 0.78, -0.6)
            .Point("Gun", 0, 0, 2.9).Points("Gun", 2.3, 0, 2.5).Points("Engine", 2.3, 0.1, -2.2);
    }

    private static Model Copter()
    {
        var hull = Loft(Section.Chined, Bone, (2.7, 0.2, 0.16), (2, 0.62, 0.45, Hazard), (0.6, 0.9, 0.7), (-0.7, 0.72, 0.6, Orange),
            (-1.4, 0.28, 0.28, Hazard), (-3.6, 0.15, 0.15))
            .Banded(Bone, -2.6, -2.2);
        // A launcher's front is at its origin, and the warheads stand out by 1.2 times the
        // calibre: 1 + 0.43 is about 1.43, next to the side Gun points at 1.4.
        var side = Wing(Orange, Hazard, 0.2, (0.6, 0.8, -0.3), (1.9, 0.6, -0.1)) + Launcher(Hazard, Flare, 2, 0.36, 1.2).At(1.75, 0.1, 1)
            + Wing(Hazard, Bone, 0.12, (0, -3, -3.7), (1, -3.4, -3.85)) + Nacelle(Ash, Slate, 0.26, 1.3, Ember).At(0.62, 0.5, -0.9);
        // The mast tops out at y 1.1, the height at which the Rotor part is mounted. The rotor is
        // a part and not in the hull shape, so it can turn alone.
        return new Model(hull + Canopy(Ember, 0.8, 1.6).At(0, 0.36, 1.6) + side.Mirrored() + Barrel(0.09, 0.9).At(0, -0.15, 2.5)
            + Lathe(6, Slate, (0.5, 0.4), (1.1, 0.15)))
            .Part("Rotor", Rotor(4, 3, Ash, Hazard), y: 1.1).Point("Gun", 0, 0, 3.4).Points("Gun", 1.75, 0, 1.4);
    }

    private static Model Sniper()
    {
        // Barrel runs forward from its origin, so its length of 4.2 is also the z of the Gun
        // point; lengthen one and the other must follow.
        var gun = Barrel(0.2, 4.2).Banded(Flare, 1.8, 2).Banded(Flare, 2.3, 2.5).Banded(Flare, 2.8, 3).At(0, 0.1, 0);
        var hull = Loft(Section.Chined, Crimson, (0.8, 0.35, 0.3), (0, 0.8, 0.55, Bone), (-1.5, 0.8, 0.55, Crimson), (-2.2, 0.45, 0.35));
        var vane = Plate(Bone, Crimson, 0.2, 0.14, (0.5, -0.5), (2.6, -0.5), (2.9, 0.9), (3.2, -0.9), (2.8, -2.2), (2.5, -1.3), (0.5, -1.5))
            .Striped(Crimson, 1.4, 1.9);
        return new Model(gun + hull + vane.Mirrored() + Eye(Flare, 0.4).At(0, 0.58, -0.7) + Nozzle(0.42, Ember).At(0, 0, -2.6))
            .Point("Gun", 0, 0, 4.2).Point("Engine", 0, 0, -2.7);
    }

    private static Model MissileBoat()
    {
        var hull = Loft(Section.Ridged, Bone, (2.7, 0.1, 0.1), (1.6, 0.62, 0.45, Orange), (-1.4, 0.8, 0.62, Slate), (-2.3, 0.55, 0.4))
            .Chevron(Slate, 0, 0.8, 0.6, 0.3);
        var rack = Launcher(Orange, Flare, 3, 0.62, 2.8);
        // The block spans x 0.4 to 1.6 and bridges the hull to the rack, whose inner face is at
        // about 2.1 - 1.05 = 1.05. The nozzle's front end reaches -2.2 + 0.6 = -1.6, inside the
        // rack's rear at -1.8, so no gap shows.
        var side = rack.At(2.1, 0.1, 1) + Block(Ash, 1.2, 0.4, 1.4, 0.1).At(1, -0.2, -0.5) + Nozzle(0.4, Ember).At(2.1, 0, -2.2);
        return new Model(hull + Canopy(Ember, 0.62, 1.3).At(0, 0.38, 1.1) + side.Mirrored())
            .Point("Gun", 0, 0, 2.7).Points("Gun", 2.1, 0, 1.8).Points("Engine", 2.1, 0, -2.3);
    }

    private static Model BeamShip()
    {
        // Lowering the 0.7 thick plate by 0.35 centres it on y 0. The four emitters straddle its
        // inner edge at x 0.65, so after mirroring two rows face each other across the slot.
        var tine = Plate(Plum, Grape, 0.7, 0.26, (0.5, -1.6), (0.9, -0.2), (0.65, 1), (0.65, 3.7), (1.5, 2.2), (1.9, -0.2), (1.5, -2))
            .At(0, -0.35, 0)
            .Banded(Bone, 2.3, 4) + Block(Pulse, 0.3, 0.5, 0.24).Row(4, 0, 0, 0.55).At(0.58, -0.1, 0.9);
        var side = tine + Wing(Bone, Plum, 0.24, (1.6, 0, -1.5), (2.9, -1.6, -2.4)) + Nozzle(0.4, Pulse).At(1.1, 0, -2.3);
        var hull = Loft(Section.Chined, Slate, (0.2, 0.5, 0.35), (-0.8, 0.95, 0.6, Bone), (-1.9, 0.7, 0.45, Slate), (-2.4, 0.3, 0.2));
        // The Gun point lies in the slot between the tines, well short of their tips at 3.7.
        return new Model(hull + side.Mirrored() + Eye(Pulse, 0.48).At(0, 0.6, -0.7) + Crystal(Pulse, 0.3, 1.4).Pitched(90))
            .Point("Gun", 0, 0, 1.8).Points("Engine", 1.1, 0, -2.4);
    }
}
