/*
 * Builds the glacier's shapes once, for Glacier to pick from and place. Seeds and counts taken
 * from short ranges give each kind its variants, and Hut, Aerial, Pine and Floe are the parts made
 * by methods. The paints must stay above the shapes, because static initialisers run from top to
 * bottom.
 */
using static Kestrova.Content.Models.Paint;
using static Kestrova.Content.Models.Scenery.Forms;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models.Scenery;

/// <summary>The ice, pines and research stations of the glacier.</summary>
internal static class GlacierProps
{
    private static readonly Paint s_Snow = Matt(0xB8CCE0);
    private static readonly Paint s_Ice = Matt(0x68B4D0);
    private static readonly Paint s_Cabin = Matt(0x98583C);
    private static readonly Paint s_Steel = Matt(0x48546A);
    private static readonly Paint s_Lamp = Light(0xD8C088, 0.8);

    public static Shape[] Floes { get; } = [.. Enumerable.Range(1, 6).Select(Floe)];
    public static Shape[] Pines { get; } = [Pine(0x30605C), Pine(0x3C6C64)];

    /// <summary>
    /// Painted comes after Scaled, so the snow goes by how steep each face is in its final form and
    /// lies only on those turned well upwards.
    /// </summary>
    public static Shape[] Bergs { get; } = [.. Enumerable.Range(1, 3).Select(seed =>
        Rock(s_Ice, 3, seed, 0.4).Scaled(1.1, 1.3, 0.9).Open().Painted(face => face.Normal.Y > 0.55f ? s_Snow : face.Paint))];

    /// <summary>
    /// The range gives 3 and then 4, the number of crystals leaning out around the upright one. All
    /// are sunk by 0.3 to hide their feet.
    /// </summary>
    public static Shape[] Crystals { get; } = [.. Enumerable.Range(3, 2).Select(count => (Crystal(s_Ice.Glowing(0.3), 0.7, 4, 4)
        + Crystal(s_Ice.Glowing(0.2), 0.5, 2.8, 4).Pitched(35).Around(count)).Open().At(0, -0.3, 0))];

    public static Shape[] Stations { get; } =
    [
        Lathe(10, s_Steel, (-0.5, 2.3), (1.2, 2.2)).At(-1.2, 0, 0.6) + Orb(Matt(0xB8C0C8), 2.2).Open().At(-1.2, 2.4, 0.6)
            + Hut().At(2.6, 0, -0.6) + Aerial().At(0.5, 0, -3),
        Hut().At(-2.4, 0, 0).Row(3, 2.4, 0, 0.4) + Block(s_Steel, 6, 1, 0.9).At(0, 0, 0.4) + Aerial().At(-2, 0, 3.2)
            + (Plate(s_Steel, 0.8, 0.1, Outline.Regular(8, 1.8)) + SeaProps.Helipad(s_Snow, 1.5).At(0, 0.85, 0)).At(1.5, -0.2, -3.4),
    ];

    /// <summary>
    /// Sunk by 0.4, so the roof is at 1.6 and the three lamps lie just over it.
    /// </summary>
    private static Shape Hut() =>
        Block(s_Cabin, 1.7, 2, 3.8, 0.3).Open().At(0, -0.4, 0) + Tile(s_Lamp, 0.5, 0.4).At(0, 1.65, -0.9).Row(3, 0, 0, 0.9);

    private static Shape Aerial() => Lathe(3, s_Steel, (-0.3, 0.6), (3, 0.35, s_Cabin), (6, 0.15, s_Lamp), (6.4, 0.15));

    /// <summary>
    /// Each cone starts inside the one below, at 1.3 and 2.3, so no gap shows. The snowy tip ends
    /// at 3.7.
    /// </summary>
    private static Shape Pine(uint rgb) =>
        Cone(Matt(rgb), 6, 1.25, 2.4) + Cone(Matt(rgb).Shade(1.2), 5, 0.9, 2).At(0, 1.3, 0) + Cone(s_Snow, 5, 0.6, 1.4).At(0, 2.3, 0);

    private static Shape Floe(int seed)
    {
        // Seeds 1 to 6 give 6, 7, 5, 6, 7 and 5 sides.
        var (dice, sides) = (new RandomStream(seed), 5 + seed % 3);
        // A corner strays by at most 0.6 of a step, so the corners stay in order and the outline
        // cannot cross itself: with 6 sides the first lies within 0 to 36 degrees and the second
        // starts at 60.
        Spot[] outline = [.. Enumerable.Range(0, sides).Select(i => Outline.Polar(dice.Range(1.3f, 2.1f), (i + dice.Value * 0.6) * 360 / sides))];
        return Plate(s_Snow.Shade(0.9), s_Ice.Shade(0.85), 0.4, 0.2, outline).Open();
    }
}
