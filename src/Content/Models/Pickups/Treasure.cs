/*
 * Makes coins, coin piles and loot boxes, and registers the pictures of piles and boxes. Chest
 * joins a grade's colours and side pieces to an emblem from Emblems, while Pile stacks copies of
 * Coin. PickupModels uses Coin, Chest and the "any" emblem for its own models, so a change to them
 * shows in flight as well as in the pictures.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>Coins and loot boxes, with the pictures that the shop and the reward screens show of them.</summary>
public sealed class Treasure : IContentPack
{
    private const int CoinPiles = 6;

    /// <summary>What a box's lid shows of its contents.</summary>
    internal static readonly Dictionary<string, Func<Paint, Shape>> Emblems = new()
    {
        ["any"] = light => Plate(light, 0.12, 0.04, Outline.Star(5, 0.6, 0.27)),
        ["weapon"] = light => Plate(light, 0.12, 0.04, Outline.Symmetric((0, 0.5), (0.14, 0.2), (0.14, -0.45))).Row(3, 0.38, 0, 0)
            .At(-0.38, 0, 0),
        ["wing"] = light => Plate(light, 0.12, 0.04, (0.05, 0), (0.72, 0.45), (0.62, 0.05), (0.42, -0.05), (0.4, -0.22), (0.05, -0.45))
            .Mirrored(),
        ["engine"] = light => Hoop(light, 0.5, 0.12, 0.2, 10) + Plate(light, 0.1, 0.02, (0, 0), (0.25, 0.3), (0.02, 0.42)).Around(5),
        ["gem"] = light => Plate(light, 0.2, 0.14, Outline.Symmetric((0.33, 0.42), (0.58, 0.12), (0, -0.55))),
        ["coin"] = _ => Coin().Scaled(0.6).At(0, 0.06, 0),
    };

    public void Register(AssetLibrary library)
    {
        // Each emblem is pictured on a box of each grade, as in boxes/wing-3, so a new entry in
        // Emblems adds four pictures.
        foreach (var (category, emblem) in Emblems)
        {
            foreach (var grade in Grade.All)
                library.AddPicture($"boxes/{category}-{grade.Level}", () => Chest(grade, emblem),
                    new(-22, 42, 0.78f + 0.04f * grade.Level));
        }
        // Names run from coins-1 to coins-6, and Fill grows with them from 0.725 to 0.95, so a
        // larger pile also fills more of its picture.
        foreach (var size in Enumerable.Range(1, CoinPiles))
            library.AddPicture($"coins-{size}", () => Pile(size), new(0, 30, 0.68f + 0.045f * size));
    }

    /// <summary>A coin lying flat, the same on both faces.</summary>
    internal static Shape Coin()
    {
        var gold = Gold.Glowing(0.4);
        // Shapes the upper half, 0.17 high with a field sunk to 0.09 inside the rim. AroundZ adds
        // the lower half, which makes the coin 0.34 thick, the very step by which Pile stacks
        // them; change both together.
        var face = Lathe(12, gold.Shade(0.85), (0, 0.95), (0.1, 0.95, gold.Paler(0.3)), (0.17, 0.87), (0.17, 0.74, Bronze),
            (0.09, 0.68, gold));
        return (face + Plate(gold.Paler(0.55), 0.1, 0, Outline.Star(5, 0.52, 0.23)).At(0, 0.08, 0)).AroundZ(2);
    }

    /// <summary>A strongbox about the origin, its lock towards -z.</summary>
    internal static Shape Chest(Grade g, Func<Paint, Shape> emblem)
    {
        // Grades 1 to 3 darken their own trim for the hull. Grade 4 takes a lightened navy, which
        // sets off its golden trim.
        var hull = g.Level == 4 ? Navy.Shade(1.3) : g.Trim.Shade(0.62);
        var trim = g.Trim.Paler(0.25);
        var light = trim.Paler(0.5).Glowing(0.9);
        // Box, glowing band and lid stack up at y = 0, 0.85 and 0.95. The band is slightly wider
        // and deeper than both, so it shows as a line of light at the seam.
        var body = Block(hull, 2.5, 0.85, 1.8, 0.08) + Block(light, 2.58, 0.1, 1.88, 0.02).At(0, 0.85, 0)
            + Block(hull, 2.56, 0.55, 1.86, 0.22).At(0, 0.95, 0);
        var side = Block(trim, 0.34, 1.6, 2, 0.14).At(0.98, -0.03, 0)
            + g.From(2, Limb(4, trim, (1.2, 0.6, 0.4, 0.07), (1.5, 0.55, 0.3, 0.07), (1.5, 0.55, -0.3, 0.07), (1.2, 0.6, -0.4, 0.07)))
            + g.From(3, Lamp(light, 0.14).Row(2, 0, 0, 1.1).At(0.98, 1.58, -0.55))
            + g.From(4, Wing(trim, Pearl, 0.14, (1.1, 0.6, -0.5, 1.2), (1.55, 0.75, 0, 1.5), (1.85, 1.1, 0.95, 1.9)));
        var clasp = Block(trim, 0.56, 0.62, 0.2, 0.06).At(0, 0.55, -0.92) + Lamp(light, 0.17).At(0, 0.86, -1.02);
        // The lid's top is at 0.95 + 0.55 = 1.5, where the emblem rests, so an emblem should be
        // modelled upwards from y = 0. Lowering everything by 0.75 then centres the chest on the
        // origin.
        return (body + side.Mirrored() + clasp + emblem(light).At(0, 1.5, 0)).At(0, -0.75, 0);
    }

    // Stacks on a sunflower spiral, tallest in the middle, with one coin leaning in front to show its face.
    private static Shape Pile(int size)
    {
        // Seeded with the size, and shared by the heights and the small offsets of the coins, so
        // one draw more or less shifts those that follow.
        var random = new RandomStream(size);
        var coin = Coin();
        // Sizes 1 to 6 give 1, 3, 6, 10, 15 and 21 stacks.
        var stacks = size * (size + 1) / 2;
        var pile = Shape.Each(stacks, stack =>
        {
            // Stack 0 stays in the middle, while the others count one further out, which leaves it
            // more room: stack 1 lies at 1.05 * sqrt(2), about 1.48, instead of 1.05. Turning by
            // 137.5 degrees, the golden angle, keeps stacks from lining up in rows.
            var (x, z) = Outline.Polar(1.05 * Math.Sqrt(stack + (stack > 0 ? 1 : 0)), stack * 137.5 - 60);
            // Before the random part, size 6 gives 16 coins in the middle and 2 in the outermost
            // stack, number 20.
            var height = Math.Max(1, (int)(2 + size * 2.4 - Math.Sqrt(stack) * 3 + random.Range(0, 2)));
            return Shape.Each(height, i => coin.Yawed(i * 17)
                .At(x + random.Range(-0.07f, 0.07f), i * 0.34, z + random.Range(-0.07f, 0.07f)));
        });
        // Placed from the measured front edge of the pile, towards -z, so the leaning coin stays
        // in front at every size.
        return pile + coin.Turned(-58, -18, 0).At(0.7, 0.65, pile.Bounds.Min.Z - 0.3);
    }
}
