using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The small hardware that craft of every fleet share.</summary>
internal static class Fittings
{
    /// <summary>An exhaust that opens at the origin, with a tongue of fire that shows from above.</summary>
    public static Shape Nozzle(double radius, Paint fire) => Tube(6, Iron,
        (radius * 1.5, radius), (radius * 0.6, radius * 1.08, Soot), (0, radius * 0.85), (0, radius * 0.7, fire),
        (-radius * 0.7, radius * 0.55, fire.Paler(0.4)), (-radius * 1.9, 0));

    /// <summary>A whole engine pod, from its exhaust at the origin forward to its intake.</summary>
    public static Shape Nacelle(Paint hull, Paint lip, double radius, double length, Paint fire) =>
        Nozzle(radius * 0.82, fire) + Tube(8, hull,
        (radius * 0.9, radius * 0.9), (length * 0.5, radius), (length * 0.86, radius, lip), (length, radius * 0.82, Soot),
        (length * 0.92, radius * 0.4, Steel), (length * 1.08, 0));

    /// <summary>A gun barrel from the origin forward, with a muzzle brake.</summary>
    public static Shape Barrel(double radius, double length) => Tube(6, Iron,
        (0, radius * 1.45), (length * 0.3, radius * 1.45), (length * 0.34, radius, Silver), (length * 0.8, radius, Iron),
        (length * 0.82, radius * 1.4), (length, radius * 1.3, Soot));

    /// <summary>A framed teardrop of glass about the origin.</summary>
    public static Shape Canopy(Paint glass, double width, double length) => Loft(Section.Chined, glass.Paler(0.25),
        (length * 0.5, width * 0.08, 0.01), (length * 0.2, width * 0.45, width * 0.42, Iron),
        (length * 0.16, width * 0.47, width * 0.45, glass),
        (-length * 0.2, width * 0.5, width * 0.5, Iron), (-length * 0.5, width * 0.2, width * 0.15));

    /// <summary>A missile about the origin.</summary>
    public static Shape Dart(Paint body, Paint tip, double radius, double length) =>
        Tube(6, tip, (length * 0.5, 0), (length * 0.36, radius * 0.8), (length * 0.22, radius, body), (-length * 0.5, radius * 0.9))
        + Plate(tip, radius * 0.3, 0, (0, -length * 0.1), (radius * 2.4, -length * 0.52), (-radius * 2.4, -length * 0.52));

    /// <summary>Slats in a row that runs back from the origin.</summary>
    public static Shape Vents(Paint paint, int count, double width, double pitch) =>
        Block(paint, width, pitch * 0.35, pitch * 0.5).Row(count, 0, 0, -pitch);

    /// <summary>A glowing lens in a dark socket, looking up.</summary>
    public static Shape Eye(Paint light, double radius, int sides = 8) => Lathe(sides, Iron,
        (-radius * 0.4, radius * 1.4), (radius * 0.2, radius * 1.3, Soot), (radius * 0.2, radius, light),
        (radius * 0.55, radius * 0.55, light.Paler(0.6)), (radius * 0.68, 0));

    /// <summary>A small light.</summary>
    public static Shape Lamp(Paint light, double radius) => Lathe(4, light, (-radius, 0), (0, radius), (radius, 0));

    /// <summary>A horn or talon from the origin forward.</summary>
    public static Shape Spike(Paint paint, double radius, double length) =>
        Tube(4, paint, (0, radius * 0.7), (length * 0.22, radius), (length, 0)).Rolled(45);

    /// <summary>Blades that turn about y.</summary>
    public static Shape Rotor(int blades, double radius, Paint blade, Paint tip) =>
        Plate(blade, radius * 0.025, 0, (-radius * 0.04, 0), (radius * 0.04, 0), (radius * 0.13, radius * 0.7), (radius * 0.06, radius),
            (-radius * 0.07, radius))
            .Banded(tip, radius * 0.76, radius * 1.1).Around(blades, 20)
        + Dome(Iron, radius * 0.16, radius * 0.14, 6);

    /// <summary>A turret that aims about y, with a point named Gun at its muzzle.</summary>
    public static Model Turret(Paint armour, Paint light, double size, int barrels = 2)
    {
        var house = Plate(armour, armour.Shade(0.72), 0.62, 0.24, Outline.Symmetric((0.5, 0.85), (0.95, 0.2), (0.85, -0.6), (0.45, -0.95)));
        var sight = Block(Iron, 0.5, 0.2, 1.3).At(0, 0.66, -0.35) + Block(light, 0.24, 0.08, 0.6).At(0, 0.84, -0.1);
        var guns = Barrel(0.14, 1.6).Row(barrels, 0.44, 0, 0).At(-0.22 * (barrels - 1), 0.45, 0.5);
        var shape = Lathe(8, Iron, (-0.3, 1.12), (0.14, 1.05)) + house.At(0, 0.14, 0) + sight + guns;
        return new Model(shape).Point("Gun", 0, 0.45, 2.1).Scaled(size);
    }

    /// <summary>A box of rocket tubes with the warheads showing, its front at the origin.</summary>
    public static Shape Launcher(Paint box, Paint warhead, int tubes, double calibre, double length) =>
        Block(box, calibre * (tubes + 0.4), calibre * 1.3, length, calibre * 0.22).Banded(Iron, length * 0.28, length)
            .At(0, -calibre * 0.65, -length / 2)
        + Block(box.Shade(0.6), calibre * 0.4, calibre * 0.1, length * 0.5).Row(tubes, calibre, 0, 0)
        .At(-calibre * (tubes - 1) / 2, calibre * 0.65, -length * 0.58)
        + Tube(6, Bone, (0, calibre * 0.42), (calibre * 0.35, calibre * 0.42, warhead), (calibre * 1.2, 0))
            .Row(tubes, calibre, 0, 0).At(-calibre * (tubes - 1) / 2, 0, 0);
}
