/*
 * Builds the canyon's shapes once, as static values that Canyon picks from and places. Static
 * initialisers run from top to bottom, so the paints must stay above the shapes, Rocks above
 * Scrub, and Bay above PierBay; otherwise a shape would read a null. Yard, Tank and Hoodoo are the
 * parts that the larger shapes share.
 */
using static Kestrova.Content.Models.Paint;
using static Kestrova.Content.Models.Scenery.Forms;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models.Scenery;

/// <summary>The rocks, plants and works of the canyon.</summary>
internal static class CanyonProps
{
    /// <summary>
    /// Canyon sets its bridge pieces this far apart, and the deck and rails of Bay span it from -2
    /// to 2, so neighbours meet without a gap.
    /// </summary>
    public const float BayLength = 4;

    private static readonly Paint s_Iron = Matt(0x4C4C54);
    private static readonly Paint s_Tin = Matt(0xA0A4A4);
    private static readonly Paint s_Concrete = Matt(0x807468);
    private static readonly Paint s_Cactus = Matt(0x54784C);
    private static readonly Paint s_Lamp = Light(0xD8C088, 0.8);

    public static Shape[] Rocks { get; } = SeaProps.Boulders(0x8C5C48);
    public static Shape[] Bushes { get; } = [.. SeaProps.Boulders(0x4C6C3C), .. SeaProps.Boulders(0x68783C)];
    public static Shape[] Hoodoos { get; } = [Hoodoo(7), Hoodoo(10), Hoodoo(5) + Hoodoo(8).At(2.2, 0, 1)];

    public static Shape[] Scrub { get; } =
    [
        Cone(Matt(0x6C7048), 5, 0.7, 0.7) + Cone(Matt(0x7C7848), 4, 0.5, 0.5).At(1, 0, 0.4),
        Cone(Matt(0x5C6844), 5, 0.8, 0.8),
        Rocks[0].Scaled(0.6),
        (Lathe(4, s_Cactus, (-0.3, 0.36), (3, 0.3))
            + Limb(3, s_Cactus, (0, 1.1, 0, 0.26), (0.9, 1.3, 0, 0.26), (0.95, 2.3, 0, 0.22)).Mirrored()).Open(),
    ];

    public static Shape Bay { get; } =
        Block(s_Concrete, BayLength, 0.6, 3).Open() + Tile(s_Iron, BayLength, 2).At(0, 0.65, 0) + Tile(s_Tin, 1.6, 0.16).At(0, 0.7, 0)
        + Limb(3, Matt(0x547078), (-2, 0.5, 1.45, 0.22), (0, 2.6, 1.45, 0.22), (2, 0.5, 1.45, 0.22)).Around(2)
        + Block(Matt(0x547078), BayLength, 0.25, 0.3).At(0, 2.5, 1.45).Around(2);

    /// <summary>
    /// The pier hangs 13 below the deck. With the deck at 12.4 its foot is at -0.6, under the water
    /// at height 0.
    /// </summary>
    public static Shape PierBay { get; } =
        Bay + Block(s_Concrete, 1, 13, 2.2).Open().At(0, -13, 0) + Tile(s_Lamp, 0.4, 0.4).At(0, 2.8, 1.45).Around(2);

    /// <summary>
    /// The last camp is a field of 16 tilted panels, four by four, from -3.75 to 3.75 across and
    /// -3.3 to 3.3 along. Each is pitched before it is moved, so it tilts about its own middle.
    /// </summary>
    public static Shape[] Camps { get; } =
    [
        Yard() + Tank(1.5).At(-2.2, 0, -1.8).Row(2, 0, 0, 3.5) + House(s_Concrete, Matt(0x547078), 2.6, 1.9, 4.6).At(2.2, 0, 0.8)
            + Tank(0.7).At(2.2, 0, -2.9),
        Yard() + Lathe(4, s_Iron, (0, 1.6), (3, 1, s_Tin), (5, 0.7, s_Iron), (8, 0.3, s_Lamp), (8.4, 0.3)).At(-1.8, 0, 1.4)
            + House(s_Concrete, s_Tin, 2, 1.6, 3).At(2.4, 0, 1.6) + Tank(0.9).At(-2.4, 0, -2.4).Row(3, 2.2, 0, 0),
        (Block(s_Tin, 2.3, 0.15, 1.7).Open() + Tile(Matt(0x2C4468), 2.1, 1.5).At(0, 0.2, 0)).Pitched(-20).At(-3.75, 1, -3.3)
            .Row(4, 2.5, 0, 0).Row(4, 0, 0, 2.2),
    ];

    /// <summary>
    /// The slab is 1.3 thick but sunk by 0.9, so its top is at 0.4 and the lamps at 0.45 lie just
    /// clear of it. The sunken part covers gaps where the ground falls away.
    /// </summary>
    private static Shape Yard() =>
        Block(s_Concrete, 9, 1.3, 8.4, 0.3).Open().At(0, -0.9, 0) + Tile(s_Lamp, 0.35, 0.35).At(3.6, 0.45, 3.4).Around(4);

    private static Shape Tank(double radius) =>
        Lathe(8, s_Tin, (0, radius), (radius * 1.2, radius, Matt(0x547078)), (radius * 1.5, radius, s_Tin), (radius * 1.8, 0)).Open();

    /// <summary>
    /// Only the heights scale, so a tall one is slimmer for its size. At height 10 the neck is at 7
    /// and the wider cap at 8.8.
    /// </summary>
    private static Shape Hoodoo(double height) => Lathe(
        6,
        Matt(0x8C5C44),
        (-0.5, 2.4),
        (height * 0.25, 1.3, Matt(0x7C4434)),
        (height * 0.55, 1.05, Matt(0xA87C5C)),
        (height * 0.7, 0.85, Matt(0x8C4C38)),
        (height * 0.88, 1.35, Matt(0xA06C4C)),
        (height, 1)).Open().Mottled(0.06);
}
