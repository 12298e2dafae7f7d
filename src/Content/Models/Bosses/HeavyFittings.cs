using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The big hardware that bosses are armed and armoured with.</summary>
internal static class HeavyFittings
{
    /// <summary>A bevelled slab with a raised panel on it, standing on y = 0.</summary>
    public static Shape Armour(Paint panel, Paint rim, double height, params Spot[] outline)
    {
        Spot[] inner = [.. Outline.Inset(Outline.Anticlockwise(outline), 0.42f).Select(corner => new Spot(corner.X, corner.Y))];
        return Plate(rim, rim.Shade(0.8), height, 0.22, outline) + Plate(panel, 0.24, 0.2, inner).At(0, height, 0);
    }

    /// <summary>A weak point: a lens held in a clamped ring.</summary>
    public static Shape Reactor(Paint light, Paint trim, double radius) =>
        Eye(light, radius, 10) + Hoop(trim, radius * 1.45, radius * 0.36, radius * 0.5, 10)
        + Block(Iron, radius * 0.36, radius * 0.42, radius * 0.75, radius * 0.07).At(0, 0, radius * 1.35).Around(5, 36);

    /// <summary>A hinge to be seen from above.</summary>
    public static Shape Knuckle(Paint cap, double radius) =>
        Lathe(8, Iron, (-radius * 0.6, radius), (radius * 0.5, radius, Steel), (radius * 0.7, radius * 0.6, cap),
            (radius * 0.85, radius * 0.4));

    /// <summary>A jointed leg that reaches out along +x and hooks back to a point.</summary>
    public static Shape Leg(Paint armour, Paint tip, double length, double girth) =>
        Limb(5, Slate, (0, 0, 0, girth * 0.6), (length * 0.5, length * 0.14, 0, girth * 0.5))
            + Knuckle(armour, girth * 0.8).At(length * 0.5, length * 0.14, 0)
        + Loft(Section.Ridged, armour, (0, girth * 0.6, girth * 0.5), (length * 0.16, girth * 1.1, girth * 0.9),
        (length * 0.38, girth * 0.65, girth * 0.6, tip), (length * 0.68, 0, 0))
            .Turned(26, 124, 0).At(length * 0.52, length * 0.13, 0);

    /// <summary>A bundle of barrels that spins about z.</summary>
    public static Shape RotaryGun(Paint collar, double radius, double length) =>
        Tube(5, Silver, (0, radius * 0.26), (length, radius * 0.26, Soot)).At(0, radius * 0.66, 0).AroundZ(6)
        + Tube(8, collar, (0, radius * 1.08), (length * 0.1, radius * 1.08)).Row(2, 0, 0, length * 0.5).At(0, 0, length * 0.28);

    /// <summary>A heavy gun with glowing coils, from the origin forward.</summary>
    public static Shape Howitzer(Paint jacket, Paint light, double radius, double length) => Tube(8, jacket,
        (0, radius * 1.3), (length * 0.36, radius * 1.4, Iron), (length * 0.42, radius, light), (length * 0.48, radius, Steel),
        (length * 0.56, radius, light),
        (length * 0.62, radius, Steel), (length * 0.8, radius * 0.9, jacket), (length * 0.85, radius * 1.3), (length, radius * 1.15, light),
        (length * 0.96, 0));

    /// <summary>A tail or tentacle: each link holds the next, smaller one as a child named Link, so that bends add up.</summary>
    public static Model Chain(Shape link, Model end, double pitch, double shrink, params double[] bends) =>
        Enumerable.Reverse(bends).Aggregate(end, (rest, bend) => new Model(link).Part("Link", rest.Scaled(shrink), 0, 0, pitch, bend));

    /// <summary>The shape as a part with a point named Gun on its own axis.</summary>
    public static Model Firing(this Shape shape, double muzzleZ) => new Model(shape).Point("Gun", 0, 0, muzzleZ);
}
