/*
 * Builds twelve families of gun, each by a function from a Grade to a Model that PartModels finds
 * in Families. A family's method shapes the barrel end, pointing along positive z, and hands it to
 * Armed with the distance of the muzzle. Armed joins it to the common breech, the gem's stone and
 * the side pieces of the grade, then sets the Muzzle point. Within a family, the level mostly
 * decides how many barrels, collars or prongs there are.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Grade;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The guns that mount on a plane; each has a point named Muzzle.</summary>
internal static class WeaponModels
{
    public static readonly Dictionary<string, Func<Grade, Model>> Families = new()
    {
        ["cannon"] = Cannon,
        ["gatling"] = Gatling,
        ["scatter"] = Scatter,
        ["rail"] = Rail,
        ["rocket"] = Rocket,
        ["homing"] = Homing,
        ["laser"] = Laser,
        ["lightning"] = Lightning,
        ["flak"] = Flak,
        ["wave"] = Wave,
        ["plasma"] = Plasma,
        ["ring"] = Ring,
    };

    private static Model Cannon(Grade g)
    {
        // Integer division gives one collar at grades 1 and 2 and two at grades 3 and 4, the
        // second 0.16 further along.
        var barrel = Barrel(g.Level < 3 ? 0.085 : 0.07, 1.15) + Collar(GemTint, 0.11, 0.06).Row((g.Level + 1) / 2, 0, 0, 0.16).At(0, 0, 0.55);
        // From grade 3 the slimmer barrel moves aside and is mirrored into a pair. Its collars
        // belong to the same shape, so both barrels carry them.
        return Armed(g, g.Level < 3 ? barrel : barrel.At(0.11, 0, 0).Mirrored(), 1.15);
    }

    /// <summary>
    /// The barrel is set 0.115 off the axis before AroundZ copies it, which makes a bundle of 4
    /// barrels at grade 1 and 7 at grade 4.
    /// </summary>
    private static Model Gatling(Grade g) => Armed(g,
        Tube(4, Silver, (0.1, 0.042), (1.1, 0.042, Soot)).At(0, 0.115, 0).AroundZ(3 + g.Level) + Collar(Iron, 0.2, 0.25).At(0, 0, 0.1)
        + Collar(g.Trim, 0.19, 0.09).At(0, 0, 0.88) + g.From(2, Collar(GemTint, 0.18, 0.06).At(0, 0, 0.6))
        + Tube(8, Iron, (-0.1, 0.2), (0.06, 0.2, g.Trim), (0.1, 0.12, GemTint)).Yawed(90).At(0.28, 0.02, -0.15), 1.1);

    private static Model Scatter(Grade g)
    {
        var count = g.Level < 3 ? 3 : 5;
        var barrel = Tube(6, Steel, (0, 0.05), (0.72, 0.06, g.Trim), (0.9, 0.1, GemTint), (0.95, 0.07));
        var shroud = Plate(g.Hull, g.Trim, 0.2, 0.05, Outline.Symmetric((0, 0.52), (0.3, 0.42), (0.18, 0))).At(0, -0.08, 0);
        // Taking away half of count - 1 centres the fan on the z axis: three barrels point at -17,
        // 0 and 17 degrees, five at -26, -13, 0, 13 and 26. Dividing by 2.0 keeps that true for an
        // even count too.
        return Armed(g, shroud + Shape.Each(count, i => barrel.Yawed((i - (count - 1) / 2.0) * (g.Level < 3 ? 17 : 13))), 0.95);
    }

    /// <summary>
    /// One iron clamp per level, from z = 0.35 in steps of 0.22, so the last of grade 4 is at 1.01,
    /// well short of the rails' tips at 1.6.
    /// </summary>
    private static Model Rail(Grade g) => Armed(g,
        Plate(g.Hull, g.Trim, 0.16, 0.03, (0.05, 0), (0.2, 0), (0.17, 1.1), (0.05, 1.6)).At(0, -0.08, 0).Mirrored()
        + Tube(4, GemTint, (0, 0.045), (1.3, 0.035)) + Block(Iron, 0.44, 0.22, 0.09, 0.03).Row(g.Level, 0, 0, 0.22).At(0, -0.11, 0.35), 1.5);

    private static Model Rocket(Grade g)
    {
        var warhead = Tube(6, Pearl, (0.6, 0.075), (0.78, 0.075, GemTint), (1, 0));
        var pod = Tube(8, g.Hull, (-0.1, 0.2), (0.05, 0.29, g.Trim), (0.2, 0.29, g.Hull), (0.55, 0.29, g.Trim), (0.68, 0.26, Soot));
        return Armed(g, pod + warhead.At(0, 0.15, 0).AroundZ(2 + g.Level), 1);
    }

    private static Model Homing(Grade g)
    {
        var count = g.Level < 3 ? 2 : 3;
        var missile = Dart(Pearl, GemTint, 0.075, 1) + Block(Iron, 0.08, 0.08, 0.7).At(0, -0.14, -0.15);
        var rack = Block(g.Trim, 0.28 * count, 0.08, 0.3, 0.03).At(0, -0.12, 0.25);
        // Row starts at the origin and steps by 0.27, so moving back by half a step for each
        // further missile centres it: two sit at x = -0.135 and 0.135, three at -0.27, 0 and 0.27.
        // The rack's width grows with the same count.
        return Armed(g, rack + missile.Row(count, 0.27, 0, 0).At(-0.135 * (count - 1), 0.08, 0.65)
            + Dome(GemTint, 0.1, 0.12).At(0, 0.18, -0.1), 1.15);
    }

    /// <summary>
    /// Grades 1 to 4 have 2 to 5 collars. The prongs are absent at grade 1, two at grades 2 and 3,
    /// and four at grade 4.
    /// </summary>
    private static Model Laser(Grade g) => Armed(g,
        Tube(8, g.Hull, (0.1, 0.15), (0.7, 0.09, Iron), (0.82, 0.15), (0.88, 0.15)) + Crystal(GemTint, 0.09, 0.5).Pitched(90).At(0, 0, 0.85)
        + Collar(g.Trim, 0.2, 0.04).Row(1 + g.Level, 0, 0, 0.1).At(0, 0, 0.22)
        + g.From(2, Limb(4, g.Trim, (0.1, 0, 0.7, 0.04), (0.22, 0, 0.95, 0.04), (0.13, 0, 1.3, 0)).AroundZ(g.Level < 4 ? 2 : 4)), 1.3);

    /// <summary>
    /// Integer division gives 2, 3, 3 and 4 coils for the four grades, each 0.025 smaller than the
    /// one behind it and 0.15 further forward.
    /// </summary>
    private static Model Lightning(Grade g) => Armed(g,
        Tube(6, Iron, (0, 0.07), (0.9, 0.05)) + Shape.Each(2 + g.Level / 2, i => Hoop(Bronze, 0.19 - i * 0.025, 0.09, 0.09, 6).Pitched(90)
            .At(0, 0, 0.3 + i * 0.15))
        + Orb(GemTint, 0.15, 0).At(0, 0, 1)
        + Limb(4, g.Trim, (0.15, 0, 0.1, 0.05), (0.34, 0, 0.55, 0.05), (0.24, 0, 0.7, 0.04), (0.32, 0, 0.95, 0.04, GemTint), (0.16, 0, 1.35, 0))
        .Mirrored(), 1.15);

    /// <summary>
    /// The barrel's profile turns back from z = 0.9 to 0.6 at its end, which hollows out the mouth.
    /// The shells, one per level, run backwards from z = 0.05.
    /// </summary>
    private static Model Flak(Grade g) => Armed(g,
        Tube(8, Iron, (0, 0.17), (0.5, 0.15, g.Trim), (0.62, 0.17, g.Hull), (0.85, 0.27, GemTint), (0.9, 0.24, Soot), (0.6, 0.08))
        + Plate(g.Hull, g.Trim, 0.36, 0.04, (0.12, 0.36), (0.42, 0.16), (0.42, 0.04), (0.12, 0.2)).At(0, -0.14, 0).Mirrored()
        + Lathe(6, Bronze, (0, 0.05), (0.12, 0.05, GemTint), (0.2, 0)).Row(g.Level, 0, 0, -0.12).At(0.14, 0.14, 0.05).Mirrored(), 0.9);

    /// <summary>
    /// Arcs come as 2, 3, 3 and 4 by grade and alternate between trim and gem colour, starting with
    /// trim. The final At moves the arcs alone, as it binds to Each and not to the whole sum.
    /// </summary>
    private static Model Wave(Grade g) => Armed(g,
        Tube(6, Iron, (0, 0.1), (0.5, 0.07, GemTint), (1, 0.02))
        + Shape.Each(2 + g.Level / 2, i => Hoop(i % 2 == 0 ? g.Trim : GemTint, 0.3 + i * 0.19, 0.11, 0.14, 5, -42, 42)).At(0, 0, 0.1), 1.1);

    private static Model Plasma(Grade g) => Armed(g,
        Orb(GemTint, 0.22).At(0, 0, 0.42) + Tube(8, Iron, (0.6, 0.13), (0.85, 0.12, g.Trim), (1, 0.18, GemTint), (0.95, 0))
        + Limb(4, g.Hull, (0.14, 0, 0.1, 0.06), (0.28, 0, 0.3, 0.06, g.Trim), (0.28, 0, 0.55, 0.06, g.Hull), (0.12, 0, 0.78, 0.05))
        .AroundZ(2 + g.Level), 1);

    /// <summary>
    /// These hoops are not pitched upright as the lightning gun's are, so the ring lies flat and
    /// its 3 to 6 spikes are spread about y with Around, not AroundZ. The brackets let the last At
    /// move the whole ring forward.
    /// </summary>
    private static Model Ring(Grade g) => Armed(g,
        (Hoop(g.Trim, 0.3, 0.15, 0.2, 10) + Hoop(GemTint, 0.19, 0.07, 0.1, 10) + Lamp(GemTint, 0.09)
        + Spike(g.Hull, 0.07, 0.22).At(0, 0, 0.33).Around(2 + g.Level))
        .At(0, 0.04, 0.56), 0.9);

    private static Shape Collar(Paint paint, double radius, double length) => Tube(8, paint, (0, radius), (length, radius));

    // Every gun sits on the same breech, which gains armour, fins and a crest with each grade.
    private static Model Armed(Grade g, Shape business, double muzzle)
    {
        // Spans z from -0.66 to 0.24, so a barrel that begins at z = 0 overlaps it and leaves no
        // gap.
        var breech = Loft(Section.Boxy, Iron, (-0.66, 0.11, 0.09), (-0.52, 0.19, 0.16, g.Hull), (-0.02, 0.21, 0.18, g.Trim),
            (0.1, 0.21, 0.18, Iron), (0.24, 0.14, 0.12));
        // Holds the pieces for the positive x side; each grade keeps those of the grades below, so
        // grade 3 has the armour and the fin but not the wing.
        var side = g.From(2, Loft(Section.Hexagon, g.Trim, (0.12, 0.02, 0.04), (-0.08, 0.08, 0.12), (-0.45, 0.08, 0.12),
            (-0.62, 0.02, 0.04)).At(0.22, 0, 0))
            + g.From(3, Fin(g.Trim, GemTint, 0.05, 50, (0, -0.1, -0.5), (0.3, -0.58, -0.74)).At(0.15, 0.12, 0))
            + g.From(4, Wing(g.Trim, g.Hull, 0.07, (0.2, 0.1, -0.45), (0.42, -0.2, -0.55), (0.52, -0.85, -0.9)).At(0, -0.05, 0));
        var socket = Stone(0.3, 0.5).At(0, 0.17, -0.27);
        // Only the side pieces are mirrored here, so a gun with paired parts has to mirror them
        // itself. The muzzle distance is taken as given and not measured, so a gun that gets
        // longer needs a new number in its call to Armed.
        return new Model(breech + socket + side.Mirrored() + business).Point("Muzzle", 0, 0, muzzle);
    }
}
