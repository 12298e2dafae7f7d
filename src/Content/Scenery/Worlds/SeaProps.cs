/*
 * Models what Sea places on land and water, built once and shared by the plots. Small builders
 * such as Palm, Cottage and Hull take a colour or size and return variants, from which Sea picks.
 * Several models carry rules that Sea counts on: vessels and the pier face +z, and buildings reach
 * below zero so that sloping ground hides their base. Searchlight differs from the rest in giving
 * a moving object instead of a shape.
 */
using static Kestrova.Content.Models.Paint;
using static Kestrova.Content.Models.Scenery.Forms;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models.Scenery;

/// <summary>What stands on the islands and floats between them.</summary>
internal static class SeaProps
{
    /// <summary>
    /// Initialisers run in the order written: paints must come before the shapes that use them, and
    /// Yacht before Pier, which contains one.
    /// </summary>
    private static readonly Paint s_White = Matt(0xC4C8C4);
    private static readonly Paint s_Steel = Matt(0x74828C);
    private static readonly Paint s_Brick = Matt(0x9C5444);
    private static readonly Paint s_Timber = Matt(0x7C6448);
    private static readonly Paint s_Lamp = Light(0xD8B878, 0.8);
    private static readonly Paint[] s_Cargo = [Matt(0x8C5444), Matt(0x44708C), Matt(0xA08C58), Matt(0x4C7C64), Matt(0x8C9094)];

    public static Shape[] Palms { get; } = [Palm(0x4E9048, 2.6), Palm(0x6A9A46, 3.2)];
    public static Shape[] Trees { get; } = [Tree(0x38784C, 1), Tree(0x4C8848, 2), Tree(0x346C50, 3), Tree(0x709848, 4)];
    public static Shape[] Rocks { get; } = Boulders(0x77756F);
    public static Shape[] Houses { get; } = [Cottage(s_Brick, 2.8), Cottage(Matt(0xA8704C), 2.2), Cottage(Matt(0x4C6C88), 3.2)];

    /// <summary>
    /// The pairs are height and radius, and a paint holds until the next. The wall starts at -1 so
    /// that no gap shows on a slope.
    /// </summary>
    public static Shape Lighthouse { get; } =
        Lathe(8, s_White, (-1, 1.3), (2.2, 1.1, s_Brick), (4.2, 0.95, s_White), (6.4, 0.8, s_Steel), (6.5, 1.3), (6.8, 1.3),
            (6.8, 0.65, s_Lamp), (7.9, 0.65))
        + Cone(s_Brick, 8, 0.95, 0.9).At(0, 7.9, 0) + Cottage(s_Brick, 2.2).At(1.8, 0, 0);

    /// <summary>
    /// The bow is at z = 2.1 and the stern at -1.7, close to the length of 4 that Sea passes to
    /// Sail.
    /// </summary>
    public static Shape Yacht { get; } = Plate(s_Timber, s_White, 0.6, 0.15, Outline.Symmetric((0, 2.1), (0.65, 0.6), (0.55, -1.7))).Open()
        + Fin(s_White, s_White, 0.15, 18, (0, 0.7, -1.5), (3.6, 0.6, 0.5)).At(0, 0.7, 0);

    /// <summary>
    /// The deck runs from z = -1, behind the shore site, to 6 over the water. The crosspiece is
    /// raised by 0.02 so that the two tops don't flicker where they overlap.
    /// </summary>
    public static Shape Pier { get; } =
        Block(s_Timber, 1, 0.6, 7).At(0, 0, 2.5) + Block(s_Timber, 3.6, 0.6, 1).At(0, 0.02, 6) + Yacht.Scaled(0.8).At(1.5, 0, 3.4);

    /// <summary>
    /// Fifteen containers stand in three columns and five rows; i / 3 is a whole-number division
    /// that gives the row. Container 7 lands at x = 0, z = 0.5 with a height of 1.5. The last
    /// remainder keeps the paint index within the five of s_Cargo.
    /// </summary>
    public static Shape[] Ships { get; } =
    [
        Hull(0x6E4640) + Shape.Each(15, i =>
            Block(s_Cargo[i * i % 7 % 5], 0.95, 0.6 + i % 4 * 0.3, 1.9).Open().At(i % 3 * 1.05 - 1.05, 1.3, i / 3 * 2.05 - 3.6)),
        Hull(0x4C6660) + Dome(s_White, 1.45, 1.6).Open().At(0, 1.3, -3).Row(3, 0, 0, 3.3),
    ];

    /// <summary>
    /// The legs end at 4, where the deck of 0.7 begins, so what stands on it starts at 4.7. Change
    /// the height of one and the others must follow.
    /// </summary>
    public static Shape Rig { get; } = Lathe(6, Matt(0x9C8448), (0, 0.7), (4, 0.6)).At(3, 0, 3).Around(4)
        + Plate(s_Steel, Matt(0x9C8448), 0.7, 0.25, Outline.Chamfered(9, 9, 1)).At(0, 4, 0)
        + Lathe(4, s_Brick, (0, 1.5), (3, 1, s_White), (5.5, 0.65, s_Brick), (8, 0.3, s_Lamp), (8.5, 0.3)).At(-1.8, 4.7, 1.8)
        + Block(s_White, 2.4, 1.8, 4.4, 0.15).At(2.6, 4.7, 1.4)
        + Lathe(8, Matt(0x8C9094), (0, 0.8), (1.5, 0.8)).At(-3, 4.7, -2.8).Row(2, 1.9, 0, 0)
        + (Plate(Matt(0x40604F), 0.3, 0.1, Outline.Regular(8, 2.5)) + Helipad(s_White, 1.8).At(0, 0.35, 0)).At(3.6, 6.4, -3.6)
        + Tile(s_Lamp, 0.4, 0.4).At(3.9, 4.75, 0).Around(8);

    /// <summary>
    /// Three pens in a row along one side of the walkway, then mirrored, make six.
    /// </summary>
    public static Shape FishFarm { get; } = Block(s_Timber, 0.6, 0.3, 10).Open()
        + (Hoop(s_Steel, 1.4, 0.25, 0.4, 10) + Cone(Matt(0x184858), 10, 1.4, 0.1)).Open().At(1.8, 0.05, -3.2).Row(3, 0, 0, 3.2).Mirrored();

    /// <summary>
    /// A flat triangle that fades to nothing 30 away. Its apex must stay at the origin, the point
    /// about which Searchlight turns it.
    /// </summary>
    private static Mesh Beam { get; } = new(
    [
        new(Vector3.Zero, Vector3.Up, Color.Hex(0xFFE8B0, 0.4f)),
        new(new(-5, 0, 30), Vector3.Up, Color.Hex(0xFFE8B0, 0)),
        new(new(5, 0, 30), Vector3.Up, Color.Hex(0xFFE8B0, 0)),
    ]);

    public static SceneObject Searchlight() => Motions.Moving("Searchlight", Beam, Motions.Spin(Vector3.UnitY, 7), Plot.Additive);

    public static Shape[] Boulders(uint rgb) => [.. Enumerable.Range(1, 3)
        .Select(seed => Rock(Matt(rgb), 1, seed, 0.35, detail: 0).Scaled(1.1, 0.9, 0.85).Open())];

    /// <summary>The letter H, lying flat.</summary>
    public static Shape Helipad(Paint paint, double size) =>
        Tile(paint, size * 0.2, size).At(size * 0.35, 0, 0).Mirrored() + Tile(paint, size * 0.5, size * 0.2);

    /// <summary>
    /// The trunk leans by 9 degrees, which shifts its top by about 0.15 of the height, so the crown
    /// is moved by as much: 0.48 for a height of 3.2. Change the lean and that factor together.
    /// </summary>
    private static Shape Palm(uint rgb, double height)
    {
        var (leaf, tip) = (Matt(rgb), new Vector3(0, -0.3f, 1.9f));
        // Two triangles share the line from base to tip; the darker second one makes the leaf look
        // folded.
        var frond = new Shape([new(default, new(-0.42f, 0.1f, 0.85f), tip, leaf), new(default, tip, new(0.42f, 0.35f, 0.8f), leaf.Shade(0.85))]);
        return Cone(s_Timber, 3, 0.28, height + 0.3).Rolled(-9) + frond.Around(6).At(height * 0.15, height, 0);
    }

    private static Shape Tree(uint rgb, int seed) => Rock(Matt(rgb), 1.25, seed, 0.2, detail: 0).Open().At(0, 1.1, 0);

    /// <summary>
    /// Sunk by 0.4 to meet uneven ground. The window stands 0.03 outside the end wall, and
    /// Around(2) repeats it at the other end.
    /// </summary>
    private static Shape Cottage(Paint roof, double length) =>
        (House(s_White, roof, 1.8, 1.7, length) + Pane(s_Lamp, 0.7, 0.5).At(0, 0.8, -length / 2 - 0.03).Around(2)).At(0, -0.4, 0);

    /// <summary>
    /// From 9 at the bow to -8 at the stern makes the 17 that Sea passes to Sail. The deck is at
    /// 1.3, where cargo and domes are set down.
    /// </summary>
    private static Shape Hull(uint deck) =>
        Plate(Matt(deck), Matt(0x38424C), 1.3, 0.2, Outline.Symmetric((0, 9), (1.3, 7.4), (1.9, 5), (1.9, -7), (1.4, -8))).Open()
        + Block(s_White, 3.2, 2.2, 1.7, 0.15).At(0, 1.3, -5.9) + Block(s_Brick, 0.9, 3.2, 0.9).At(0, 1.3, -7)
        + Tile(s_Lamp, 2.6, 0.3).At(0, 3.55, -5.5);
}
