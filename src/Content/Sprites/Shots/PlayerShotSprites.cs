/*
 * Registers a shot for every pairing of weapon family and colour, then four with names of their
 * own, always in cyan. Register walks s_Families and passes each hue to that family's drawing
 * method; Bolt is the common shape, which Lance also builds on. The pictures share a width of 32,
 * so the methods centre on Middle and only the height varies.
 */
using Kestrova.Content.Models;

namespace Kestrova.Content;

/// <summary>
/// The pictures of the player's shots, nose up, for each weapon family in each gem colour. They are slim and have no dark rim,
/// so that they never compete with what the player must dodge.
/// </summary>
public sealed class PlayerShotSprites : IContentPack
{
    private const float Width = 32;
    private const float Middle = Width / 2;

    /// <summary>
    /// For a bolt the height stands twice, as the sprite's size and as the length over which the
    /// tail fades. The two must agree, or the tail is cut short or ends early.
    /// </summary>
    private static readonly Dictionary<string, (float Height, Action<Pen, Color> Draw)> s_Families = new()
    {
        ["cannon"] = (88, (pen, hue) => Bolt(pen, hue, Middle, 6.5f, 88)),
        ["gatling"] = (96, (pen, hue) => Bolt(pen, hue, Middle, 6, 96)),
        ["scatter"] = (60, (pen, hue) => Bolt(pen, hue, Middle, 8, 60)),
        ["rail"] = (256, Lance),
        ["rocket"] = (80, (pen, hue) => Rocket(pen, hue, 5)),
        ["homing"] = (80, (pen, hue) => Rocket(pen, hue, 4)),
        ["flak"] = (46, (pen, hue) => Bolt(pen, hue, Middle, 9, 46)),
        ["shrapnel"] = (32, Shard),
        ["wave"] = (26, Crescent),
        ["plasma"] = (32, Plasma),
        ["ring"] = (32, Ring),
    };

    public void Register(AssetLibrary library)
    {
        foreach (var (family, (height, draw)) in s_Families)
        {
            // Puts "yellow" with the NoGem hue ahead of the gem colours, so each family also has a
            // picture such as "cannon-yellow".
            foreach (var (colour, hue) in GemModels.Colours.Prepend(("yellow", GemModels.NoGem)))
                Add($"{family}-{colour}", height, pen => draw(pen, hue));
        }

        // One bolt at 9.5 and its mirror image at 32 - 9.5 = 22.5 make a pair.
        Add("kestrel", 64, pen => pen.Mirrored(Middle, half => Bolt(half, Palette.Cyan, 9.5f, 3.4f, 64)));
        Add("harrier", 128, pen => Bolt(pen, Palette.Cyan, Middle, 6, 128));
        Add("condor", 58, pen => Bolt(pen, Palette.Cyan, Middle, 8, 58));
        Add("phoenix", 108, pen => Bolt(pen, Palette.Cyan, Middle, 6.5f, 108));

        // Pictures no taller than they are wide, such as "wave" at 26, get a scale of 2, the
        // taller ones 1.
        void Add(string name, float height, Action<Pen> draw) =>
            library.Add($"sprites/shots/player/{name}", () => Drawing.Sprite(Width, height, draw, scale: height > Width ? 1 : 2));
    }

    private static Color Pale(Color hue) => Color.Lerp(hue, Color.White, 0.75f);

    // A drop with a round nose and a tail that fades out.
    private static void Bolt(Pen pen, Color hue, float x, float halfWidth, float height)
    {
        // Three drops lie one on another, each narrower, paler and set lower than the last, which
        // gives a soft glow, a body and a bright core.
        pen.Fill(Drop(halfWidth * 1.25f, 5), Ink.Vertical(0, height, hue.WithAlpha(0.7f), hue.WithAlpha(0)), blur: halfWidth * 0.35f)
            .Fill(Drop(halfWidth, 6), Ink.Vertical(0, height, hue, hue.WithAlpha(0.6f), hue.WithAlpha(0)))
            .Fill(Drop(halfWidth * 0.5f, 8), Ink.Vertical(0, height, Pale(hue), Pale(hue).WithAlpha(0.6f), hue.WithAlpha(0)));

        // Invariant formatting is needed because a decimal comma would be read as a separator in
        // the path. The drop is widest 2.4 r below its top: with r = 6.5 and a top of 6, at 21.6.
        Figure Drop(float r, float top) => FormattableString.Invariant(
            $"M{x} {top} q{r} {r * 0.6f} {r} {r * 2.4f} L{x} {height - 2} L{x - r} {top + r * 2.4f} q0 {r * -1.8f} {r} {r * -2.4f}Z");
    }

    private static void Lance(Pen pen, Color hue)
    {
        Bolt(pen, hue, Middle, 5.5f, 256);
        // Four rings at heights 44, 80, 116 and 152 shrink from 13 to 10 and fade from 0.8 to 0.26
        // towards the tail.
        for (var i = 0; i < 4; i++)
            pen.Stroke(Figure.Ellipse(Middle, 44 + i * 36, 13 - i, 4), Pale(hue).WithAlpha(0.8f - i * 0.18f), 2.5f);
    }

    /// <summary>
    /// Only the tube and nose follow halfWidth; flame and fins are fixed. The flame comes first and
    /// starts at 46, so the tube, which ends at 47, covers its root.
    /// </summary>
    private static void Rocket(Pen pen, Color hue, float halfWidth) => pen
        .Fill("M10 46 L22 46 L16 79Z", Ink.Vertical(46, 79, Color.White, hue, hue.WithAlpha(0)), blur: 1.2f)
        .Fill("M16 26 L27 49 L5 49Z", hue.Shade(0.8f))
        .Fill(Figure.Box(Middle - halfWidth, 14, halfWidth * 2, 33, 1.5f), Ink.Horizontal(11, 21, Color.White, Palette.Muted))
        .Fill(Figure.Polygon(new(Middle, 2), new(Middle + halfWidth, 15), new(Middle - halfWidth, 15)), hue);

    private static void Shard(Pen pen, Color hue) => pen
        .Fill(Figure.Circle(Middle, Middle, 15), Ink.Radial(Middle, Middle, 15, hue.WithAlpha(0.6f), hue.WithAlpha(0)))
        .Fill(Figure.Star(Middle, Middle, 14, 4, 0.3f), Ink.Radial(Middle, Middle, 12, Pale(hue), hue));

    /// <summary>
    /// The control point at -6 lies outside the picture, but a curve reaches only halfway to it:
    /// from 20, the top comes to 7.
    /// </summary>
    private static void Crescent(Pen pen, Color hue) => pen
        .Fill("M3 21 Q16 -6 29 21 Q16 15 3 21Z", hue.WithAlpha(0.85f), blur: 1.6f)
        .Fill("M3 20 Q16 -6 29 20 Q16 7 3 20Z", Ink.Vertical(6, 20, Color.White, Pale(hue), hue));

    /// <summary>
    /// The arm is drawn once and repeated at thirds of a turn over the soft ball.
    /// </summary>
    private static void Plasma(Pen pen, Color hue) => pen
        .Fill(Figure.Circle(Middle, Middle, 16), Ink.Radial(Middle, Middle, 16, Pale(hue), hue.WithAlpha(0.55f), hue.WithAlpha(0.2f), hue.WithAlpha(0)))
        .Radially(3, Middle, Middle, arm => arm.Fill("M16 12 Q25 9 28 20 Q26 4 14 8Z", Pale(hue).WithAlpha(0.6f), blur: 0.3f));

    private static void Ring(Pen pen, Color hue) => pen
        .Stroke(Figure.Circle(Middle, Middle, 10.5f), hue.WithAlpha(0.8f), 4, blur: 1.4f)
        .Stroke(Figure.Circle(Middle, Middle, 10.5f), Pale(hue), 1.4f);
}
