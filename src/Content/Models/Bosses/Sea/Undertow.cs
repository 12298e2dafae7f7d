/*
 * Assembles one boss from nested models: Make joins a flagship and a mirrored pair of escorts with
 * two struts a side. Flagship and Escort both start from Hull, which scales its stations by the
 * radius and half length it is given, and both hang a Screw at minus that half length. Turrets,
 * silos and screws are placed by plain numbers, so a change to a Hull call must be carried to them
 * by hand.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>Three submarines yoked abreast; the outer two shield the flagship between them.</summary>
internal static class Undertow
{
    public static Model Make()
    {
        // Each strut runs from x 1.5, inside the flagship's 2.7 radius, to 6.5, inside an escort
        // that reaches in to 7.2 - 1.8 = 5.4, so both ends stay buried.
        var yoke = Wing(Slate, Hazard, 0.9, (1.5, 2, 0), (6.5, 0.8, -0.8)) + Wing(Slate, Hazard, 0.8, (1.5, -3, -4.8), (6.5, -2.6, -4));
        return new Model(yoke.Mirrored()).Part("Centre", Flagship()).Pair("Escort", Escort(), 7.2, 0, -0.4).Point("Gun", 0, 0, 9.4);
    }

    private static Model Flagship()
    {
        var sail = Loft(Section.Boxy, Hazard, (1.8, 0.3, 0.8), (1, 0.85, 1.1, Slate), (-1.2, 0.8, 1.1), (-2.4, 0.15, 0.6))
            + Wing(Hazard, Bone, 0.25, (0, 0.9, -0.5, 0.5), (2.3, 0.3, -0.5, 0.5)).Mirrored() + Lamp(Flare, 0.35).At(0, 1.2, 0);
        var jaws = Spike(Bone, 0.32, 1.3).Yawed(25).Row(3, 0.5, 0, -0.85).At(0.9, 0, 8);
        var hull = Hull(2.7, 9.2) + sail.At(0, 2.2, -3.4) + (jaws + Eye(Flare, 0.36, 6).Rolled(-35).At(1.3, 1.2, 6.3)).Mirrored();
        return hull.Firing(9.4).Part("Core", Reactor(Ember, Hazard, 0.8), 0, 2.1, 0.4)
            .Part("Turret", Turret(Hazard, Flare, 1.05, 3), 0, 2, 3.9)
            .Part("Screw", Screw(1.6), 0, 0, -9.2);
    }

    private static Model Escort()
    {
        // Silos stand at z -0.2, -1.3 and -2.4 on each side; the Silo point is level with the
        // middle pair.
        var silos = Eye(Flare, 0.3, 6).Row(3, 0, 0, -1.1).At(0.52, 1.3, -0.2).Mirrored();
        return (Hull(1.8, 6.2) + silos + Wing(Hazard, Bone, 0.3, (1.2, 3.4, 1.6), (3.2, 1.8, 1))).Firing(6.4)
            .Part("Turret", Turret(Hazard, Flare, 0.8), 0, 1.45, 2.2).Point("Silo", 0, 1.4, -1.3).Part("Screw", Screw(1.1), 0, 0, -6.2);
    }

    /// <summary>
    /// Only the tube is squashed, giving a top at 0.78 of the radius: 2.106 for the flagship, which
    /// its Core at y 2.1 relies on. The fins are added later and keep their proportions.
    /// </summary>
    private static Shape Hull(double radius, double half) =>
        Tube(10, Bone, (half, radius * 0.15), (half * 0.88, radius * 0.55, Crimson), (half * 0.62, radius * 0.92, Bone),
                (half * 0.55, radius * 0.96, Crimson), (0, radius), (-half * 0.5, radius * 0.88, Wine),
                (-half * 0.8, radius * 0.5, Slate), (-half, radius * 0.2))
            .Scaled(1, 0.78, 1).Banded(Wine, half * 0.1, half * 0.2).Banded(Bone, -half * 0.44, -half * 0.38)
            .Marked(Slate, Outline.Symmetric((radius * 0.3, half * 0.52), (radius * 0.46, 0), (radius * 0.3, -half * 0.7)))
        + Wing(Crimson, Bone, 0.3, (0, -half * 0.62, -half * 0.9), (radius * 1.3, -half * 0.84, -half)).AroundZ(4);

    /// <summary>
    /// Rotor blades turn about y, so they are pitched over to turn about z, and the spike is swung
    /// round to point aft.
    /// </summary>
    private static Shape Screw(double radius) =>
        Rotor(5, radius, Bronze, Gold).Pitched(-90) + Spike(Ember, radius * 0.22, radius).Yawed(180);
}
