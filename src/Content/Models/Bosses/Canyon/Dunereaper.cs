/*
 * Builds the mantis as a thorax with its legs, to which head, abdomen, core, wings and arms are
 * mounted as parts. Head and Arm return models of their own, and the arm carries the scythe as a
 * nested part, so a scythe follows its arm and can still turn by itself. Gun points sit on the
 * nose, the abdomen and the scythes, and those on parts move with them.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A mantis with two scythes and glassy wings.</summary>
internal static class Dunereaper
{
    public static Model Make()
    {
        var thorax = Loft(Section.Ridged, Moss, (4, 0.7, 0.6), (2.8, 1.9, 1.2, Venom), (0.4, 1.2, 1, Bone), (-0.1, 1.3, 1, Moss),
            (-1.4, 1.9, 1.2), (-2.2, 1.2, 0.9));
        var ring = Loft(Section.Ridged, Acid, (0.3, 1.2, 0.8), (0, 1.6, 1, Venom), (-1.3, 2.1, 1.35, Bone), (-1.6, 1.9, 1.2));
        // The same ring is repeated at scales 1.05, 1, 0.85 and 0.6, each 1.55 further back, so
        // the taper quickens towards the sting.
        var abdomen = Shape.Each(4, i => ring.Scaled(1.05 - i * i * 0.05).At(0, 0, -i * 1.55))
            + Spike(Bone, 0.7, 2.6).Yawed(180).At(0, 0, -5.4);
        var legs = Leg(Venom, Bone, 6.2, 0.5).Yawed(-8).At(1, -0.7, -0.4) + Leg(Venom, Bone, 6, 0.5).Yawed(52).At(1, -0.8, -2);
        // Drawn outwards from x 0, so the wing turns about its root.
        var wing = Plate(Orange.Glowing(0.35), Bone, 0.2, 0.22, (0, 0.3), (4, 1.2), (8, 0.6), (9.2, -0.5), (6, -1.4), (2, -0.9))
            .Marked(Wine, (0, 0.1), (9, -0.35), (9, -0.5), (0, -0.15)).Striped(Hazard.Glowing(0.5), 6.2, 7.2);
        // The abdomen's gun is turned by 180 degrees to fire backwards, and lies at z -10.2 once
        // the part's own offset of -2.2 is added.
        return new Model(thorax + legs.Mirrored()).Part("Head", Head(), 0, 0.4, 4)
            .Part("Abdomen", new Model(abdomen).Point("Gun", 0, 0, -8, 180), 0, 0, -2.2)
            .Part("Core", Reactor(Flare, Bone, 0.62), 0, 1.15, 2).Pair("Wing", wing, 1, 1.3, -0.8, 28).Pair("Arm", Arm(), 1.7, 0, 2.6)
            .Point("Gun", 0, 0, 7);
    }

    private static Model Head()
    {
        var side = Orb(Flare, 0.75).Scaled(1, 0.8, 1.2).At(1.55, 0.5, 0.7)
            + Limb(4, Bone, (0.5, 0, 2, 0.26), (0.75, 0, 2.8, 0.2), (0.15, 0, 3.5, 0))
            + Limb(4, Bone, (0.4, 0.8, 1.2, 0.1), (1.2, 1.6, 3, 0.08), (2.3, 1.4, 4.2, 0.02));
        return (Armour(Venom, Moss, 0.9, Outline.Symmetric((0.45, 2.5), (1.8, 0.5), (1.3, -0.3))).At(0, -0.3, 0) + side.Mirrored())
            .Firing(3);
    }

    /// <summary>
    /// The upper arm is 5 long and yawed by 80 degrees, which puts its end near x 4.9, z 0.9. The
    /// scythe is mounted there, at 5.1 and 0.9, so a change of length or yaw must move the joint
    /// too.
    /// </summary>
    private static Model Arm()
    {
        var upper = Knuckle(Acid, 0.7) + Loft(Section.Ridged, Venom, (0, 0.5, 0.4), (2.2, 0.95, 0.7, Bone), (2.7, 0.9, 0.7, Venom),
            (5, 0.45, 0.4)).Yawed(80)
            + Spike(Bone, 0.22, 1.2).Row(3, 0.95, 0, 0.15).At(1.7, 0, 0.9);
        // The knuckle at the origin marks the joint the blade turns about, and the blade's gun
        // lies close to its tip at (-3, 7.6).
        var blade = Plate(Venom, Bone, 0.5, 0.36, (-0.6, 0), (0.9, -1.4), (1.5, 1.6), (0.9, 4.4), (-0.8, 6.6), (-3, 7.6), (-1, 5.4),
            (-0.2, 3))
            .Marked(Acid, (0.45, 0.9), (0.75, 0.9), (0.55, 3.9), (0.3, 3.9)).At(0, -0.25, 0) + Knuckle(Flare, 0.75);
        return new Model(upper).Part("Scythe", new Model(blade).Point("Gun", -2.6, 0, 7.4), 5.1, 0.2, 0.9);
    }
}
