/*
 * Registers five enemy shots in pink and orange, and one beam that mixes both hues. The local Add
 * gives each shot the same layers from a body and a core figure, so a new shape needs only those
 * two and a size with room for the glow.
 */
using static Kestrova.Content.Figure;

namespace Kestrova.Content;

/// <summary>
/// The pictures of enemy shots. Each has a white core, a hot body and a dark rim, so that it reads over snow, sea and fire alike.
/// </summary>
internal sealed class EnemyShotSprites : IContentPack
{
    private static readonly Color s_Pink = Color.Hex(0xFF2D87);
    private static readonly Color s_Orange = Color.Hex(0xFF7A1A);
    private static readonly Color s_Rim = Color.Hex(0x2A0016, 0.92f);

    public void Register(AssetLibrary library)
    {
        foreach (var (name, hue) in new[] { ("pink", s_Pink), ("orange", s_Orange) })
        {
            Add($"orb-{name}", 96, 96, hue, Circle(48, 48, 29), Circle(48, 48, 16));
            Add($"needle-{name}", 56, 144, hue, "M28 14Q54 46 28 130Q2 46 28 14Z", "M28 28Q40 48 28 102Q16 48 28 28Z");
            Add($"star-{name}", 128, 128, hue, Star(64, 64, 51, 9, 0.52f), Circle(64, 64, 17));
            Add($"diamond-{name}", 96, 96, hue, "M48 12Q56 40 84 48Q56 56 48 84Q40 56 12 48Q40 40 48 12Z", Circle(48, 48, 9));
            Add($"crescent-{name}", 128, 96, hue, "M14 74Q24 18 64 18T114 74Q64 40 14 74Z", "M36 50Q46 28 64 28T92 50Q64 40 36 50Z");
        }

        // The straight strokes overrun both ends so that no cap shows. Each wave repeats every
        // 128, the sprite's width, so copies laid end to end join without a break.
        library.Add("sprites/shots/beam", () => Drawing.Sprite(128, 64, pen => pen
            .Stroke("M-32 32H160", s_Pink.WithAlpha(0.5f), 46, blur: 4)
            .Stroke("M-32 32H160", s_Rim, 40)
            .Stroke("M-32 32H160", s_Pink, 32)
            .Stroke("M-64 32Q-32 52 0 32T64 32T128 32T192 32", s_Orange, 6, blur: 1)
            .Stroke("M-64 32Q-32 12 0 32T64 32T128 32T192 32", s_Orange, 6, blur: 1)
            .Stroke("M-32 32H160", Color.White, 13, blur: 1.5f)));

        // The order matters: the fill hides the inner half of the rim, leaving 5 of its 10
        // outside. The glow reaches 8 plus blur, so an orb of radius 29 takes 37 of its 48.
        void Add(string name, float width, float height, Color hue, Figure body, Figure core) =>
            library.Add($"sprites/shots/{name}", () => Drawing.Sprite(width, height, pen => pen
                .Stroke(body, hue.WithAlpha(0.55f), 16, blur: 3.5f)
                .Stroke(body, s_Rim, 10)
                .Fill(body, hue)
                .Fill(core, Color.White, blur: 4)
                .Fill(core, Color.White, blur: 1)));
    }
}
