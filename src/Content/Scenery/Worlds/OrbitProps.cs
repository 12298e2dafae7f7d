/*
 * Models the orbital scenery once, as static shapes and meshes that Orbit places again and again.
 * Larger pieces are put together from the helpers at the end: Truss and Panels grow from an edge
 * at zero, whereas Can is centred on its length, so their offsets differ. Things placed directly
 * stay a Shape; the two that Orbit sets spinning, Tumbler and Wheel, are turned into a Mesh here.
 */
using static Kestrova.Content.Models.Paint;
using static Kestrova.Content.Models.Scenery.Forms;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models.Scenery;

/// <summary>The rocks, trusses and modules that drift in orbit.</summary>
internal static class OrbitProps
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the paints must stay above the shapes that
    /// are built from them.
    /// </summary>
    private static readonly Paint s_Stone = Matt(0x6C6870);
    private static readonly Paint s_Hull = Matt(0x8490A4);
    private static readonly Paint s_Frame = Matt(0x444E64);
    private static readonly Paint s_Foil = Matt(0x907C4C);
    private static readonly Paint s_Cell = Matt(0x28407C);
    private static readonly Paint s_Lamp = Light(0x4898B8, 0.8);

    public static Shape[] Asteroids { get; } = [.. Enumerable.Range(1, 5).Select(seed => Rock(s_Stone, 1, seed, 0.28).Scaled(1.2, 0.85, 1))];
    public static Shape[] Pebbles { get; } = [.. Enumerable.Range(1, 3).Select(seed => Rock(s_Stone, 1, seed, 0.35, detail: 0))];
    /// <summary>
    /// Orbit shows this at 3 to 5.5 times its size, hence more detail than the pebbles have.
    /// </summary>
    public static Mesh Tumbler { get; } = Rock(s_Stone, 1, 9, 0.25, detail: 2).Scaled(1.25, 0.9, 1).ToMesh();

    /// <summary>
    /// Mirrored applies to the panels alone: one wing runs from x = 1 to 4.9, and its reflection
    /// makes the other.
    /// </summary>
    public static Shape Satellite { get; } =
        Block(s_Foil, 1.4, 1.4, 1.8, 0.2).At(0, -0.7, 0) + Panels(3, 1.3, 1.6).At(1, 0, 0).Mirrored() + Dish(0.9).At(0, 0.7, 0);

    /// <summary>A stretch's length of truss, with a pressurised tunnel down its middle.</summary>
    public static Shape Spine { get; } = Truss(10).At(0, 0, -25) + Tube(8, s_Hull.Shade(0.8), (-25, 1.1), (25, 1.1)).At(0, -0.6, 0)
        + Tube(8, s_Frame, (-1, 1.2), (-0.6, 2.7), (0.6, 2.7), (1, 1.2)).At(0, 0, -25).Row(2, 0, 0, 50)
        + Tile(s_Lamp, 0.3, 0.9).At(1.7, 0.65, -22.5).Row(10, 0, 0, 5).Mirrored();

    /// <summary>What hangs on a spine, reaching mostly towards +x.</summary>
    public static Shape[] Modules { get; } =
    [
        (Truss(4).Scaled(0.35, 0.35, 1.15).Yawed(90) + Panels(5, 3.6, 5).At(4, 0, 3.4).Row(2, 0, 0, -6.8)).At(0, -1, -10)
            .Row(2, 0, 0, 20) + Can(2.6, 9),
        Can(3.4, 20) + Can(2, 10).Yawed(90).At(8, 0, 0) + Dish(3.2).Rolled(-20).At(14.5, 1, 0)
            + Panels(3, 2.6, 8).Rolled(12).At(2, 0, 17).Row(2, 0, 0, -34),
        (Orb(s_Hull, 2.6) + Hoop(s_Frame, 2.6, 0.5, 0.6, 10)).At(4.8, 0, -12).Row(5, 0, 0, 6).Mirrored(),
        (Plate(s_Frame, s_Hull, 1.2, 0.5, Outline.Chamfered(17, 26, 3)) + Tile(s_Lamp, 0.3, 1.4).At(5.5, 1.3, -9).Row(7, 0, 0, 3).Mirrored()
            + Loft(Section.Decked, s_Hull, (-9, 2.4, 1), (-5, 3.2, 1.4, s_Hull.Shade(0.75)), (-3, 3.2, 1.4, s_Hull),
            (4, 2.4, 1.2, s_Foil), (6, 1.9, 1, s_Hull), (10, 0.6, 0.4)).At(0, 2.6, 0)
            + Block(s_Frame, 2, 1.4, 4, 0.4).At(0, 3.8, -5) + Block(s_Foil, 14, 0.5, 0.7).At(0, 5.6, -1).Row(2, 0, 0, 5)).At(10.5, -2, 0),
    ];

    /// <summary>
    /// Everything is laid out around the Y axis, because Orbit spins the mesh about it. The spokes
    /// run from 2 to 12 along z and repeat six times, as do the blocks at 13, so the two line up.
    /// </summary>
    public static Mesh Wheel { get; } = (Hoop(s_Hull, 13, 3.2, 2, 24) + Tile(s_Lamp, 1.3, 0.35).At(0, 1.05, 13).Around(24, 7.5)
        + Block(s_Frame, 2.4, 2.8, 4, 0.3).At(0, -1.3, 13).Around(6) + Tube(4, s_Frame, (2, 0.6), (12, 0.5)).Around(6)
        + Lathe(10, s_Hull, (-4, 1.4), (-1.5, 3.2), (1, 3.2, s_Frame), (1.8, 2.2, s_Lamp), (2, 1.9, s_Hull), (3.4, 1.4), (3.6, 0))
        + Panels(2, 2.6, 3).At(4.4, -0.8, 0).Around(3)).ToMesh();

    /// <summary>
    /// Starts at z = 0 and runs 5 per bay, so ten bays make the 50 of a Spine, which shifts them
    /// back by 25. A diagonal of 5.8 at 36 degrees spans about 3.4 across, the distance between the
    /// beams at -1.7 and 1.7, and its mirror image crosses it.
    /// </summary>
    private static Shape Truss(int bays) => Block(s_Frame, 0.6, 0.6, bays * 5).At(1.7, 0, bays * 2.5).Mirrored()
        + Block(s_Frame.Shade(1.25), 0.35, 0.3, 5.8).Open().Yawed(36).At(0, 0.4, 2.5).Mirrored().Row(bays, 0, 0, 5);

    /// <summary>
    /// Grows from x = 0 to count * width, with 4% of the width left as gaps. The three cells are
    /// 0.29 of the length and 0.32 apart, which leaves thin seams, and they lie at 0.18 to clear
    /// the panel's thickness of 0.12.
    /// </summary>
    private static Shape Panels(int count, double width, double length) =>
        (Block(s_Hull.Shade(0.7), width * 0.96, 0.12, length)
            + Tile(s_Cell, width * 0.86, length * 0.29).At(0, 0.18, -length * 0.32).Row(3, 0, 0, length * 0.32))
        .At(width / 2, 0, 0).Row(count, width, 0, 0).Mottled(0.05);

    /// <summary>
    /// The pairs are height and radius: out to the rim, back down inside the bowl, then up to a
    /// point. Dish(3.2) has its rim at 1.6 and its tip at 3.2.
    /// </summary>
    private static Shape Dish(double radius) =>
        Lathe(10, s_Hull, (0, radius * 0.2), (radius * 0.5, radius), (radius * 0.2, radius * 0.2, s_Frame), (radius, 0));

    /// <summary>
    /// Lies along z, centred on the origin, with a paint holding until the next one is named.
    /// Can(3.4, 20) has full radius from -8 to 8, narrows to 1.7 at both ends, and carries lamps at
    /// 2, 4 and 6.
    /// </summary>
    private static Shape Can(double radius, double length) => Tube(
        10,
        s_Frame,
        (-length / 2, radius * 0.5),
        (-length * 0.4, radius, s_Hull),
        (-length * 0.1, radius, s_Frame),
        (length * 0.02, radius, s_Hull),
        (length * 0.4, radius, s_Frame),
        (length / 2, radius * 0.5)) + Tile(s_Lamp, 0.4, 0.6).At(0, radius, length * 0.1).Row(3, 0, 0, length * 0.1);
}
