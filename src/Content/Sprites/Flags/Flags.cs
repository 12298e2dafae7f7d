/*
 * Turns the text designs in FlagDesigns into one sprite per country code. The table is split by
 * code once, and Register adds a drawing callback for each, so a mistake inside a layer throws
 * only when that callback runs. Draw paints the layers in the order written, each over the last,
 * by way of Stripes, Device or, for a canton, itself. Shapes may run past the 60 by 40 field, so
 * the caller must clip.
 */
using System.Globalization;
using static Kestrova.Content.Figure;

namespace Kestrova.Content;

/// <summary>
/// Draws each country's flag, 60 wide and 40 high, from a line of layers parted by ";". A layer is a device, a colour letter and
/// numbers; see <see cref="Device"/>. "h" and "v" lay stripes ("y2" is twice as broad), and "canton gb" sets another flag in the corner.
/// Arms and scripts are reduced to a mark, which is all that shows at this size.
/// </summary>
internal sealed class Flags : IContentPack
{
    private const float Width = 60;
    private const float Height = 40;

    /// <summary>
    /// A line is a two-character code, one separator and the layers: "xx h r w" gives "xx" and "h r
    /// w". Empty entries are kept, so a blank line, too short to slice, or a repeated code throws
    /// here and leaves the type unusable.
    /// </summary>
    private static readonly Dictionary<string, string> s_Designs = FlagDesigns.All.Split('\n', StringSplitOptions.TrimEntries)
        .ToDictionary(line => line[..2], line => line[3..]);

    public void Register(AssetLibrary library)
    {
        var outline = Box(0, 0, Width, Height, 3);
        foreach (var code in s_Designs.Keys)
        {
            library.Add($"sprites/flags/{code}", () => Drawing.Sprite(Width, Height, scale: 2, draw: pen => pen.Inside(outline, flag =>
            {
                Draw(flag, code);
                // Comes last so that no layer covers it. The clip is the same outline, which cuts
                // off the outer half of the 1.2 line.
                flag.Stroke(outline, Color.White.WithAlpha(0.25f), 1.2f);
            })));
        }
    }

    private static void Draw(Pen pen, string code)
    {
        // Layers part only at a semicolon with its space, and words at single spaces: a doubled
        // space leaves an empty word that no branch can read.
        foreach (var words in s_Designs[code].Split("; ").Select(layer => layer.Split(' ')))
        {
            // The canton is half size, 30 by 20, and has its own clip because stripes overrun
            // their box and would spill over the rest of this flag. The design it names must exist
            // and must not lead back here, or the recursion has no end.
            if (words[0] is "h" or "v")
                Stripes(pen, words[1..], isUpright: words[0] == "v");
            else if (words[0] == "canton")
                pen.At(0, 0, corner => corner.Inside(Box(0, 0, Width, Height), inside => Draw(inside, words[1])), scale: 0.5f);
            else
                Device(pen, words[0], ColorOf(words[1][0]), [.. words[2..].Select(Number)]);
        }
    }

    private static void Stripes(Pen pen, string[] stripes, bool isUpright)
    {
        // A bare letter counts as 1, so "r y2 r" gives 1, 2 and 1 out of 4, and flat stripes start
        // at 0, 10 and 30.
        var breadths = Array.ConvertAll(stripes, stripe => stripe.Length > 1 ? Number(stripe[1..]) : 1);
        for (var i = 0; i < stripes.Length; i++)
        {
            // Each runs on to the far edge, so that no seam shows between two.
            var start = breadths[..i].Sum() / breadths.Sum();
            pen.Fill(Box(isUpright ? start * Width : 0, isUpright ? 0 : start * Height, Width, Height), ColorOf(stripes[i][0]));
        }
    }

    /// <summary>
    /// The name and the count of numbers together choose the arm. The mark arm takes any name with
    /// three or more numbers, so it must stay below the named ones. Its r is divided by 10 because
    /// marks are drawn at radius 10, and the turn may be left out, as an empty sum is 0. For
    /// "teeth" a count of 5 gives 11 points, 4 apart down the 40.
    /// </summary>
    private static Pen Device(Pen pen, string device, Color color, float[] n) => (device, n) switch
    {
        ("box", [var x, var y, var w, var h]) => pen.Fill(Box(x, y, w, h), color),
        ("poly", _) => pen.Fill(Polygon(n.Chunk(2).Select(corner => new Vector2(corner))), color),
        ("wedge", [var depth]) => pen.Fill(Polygon(new(0, 0), new(depth, 20), new(0, 40)), color),
        ("cross", [var w, var x]) => pen.Fill(Box(0, 20 - w / 2, Width, w), color).Fill(Box(x - w / 2, 0, w, Height), color),
        ("rise", [var w]) => pen.Stroke("M0 40L60 0", color, w),
        ("fall", [var w]) => pen.Stroke("M0 0L60 40", color, w),
        ("saltire", [var w]) => pen.Stroke("M0 0L60 40M0 40L60 0", color, w),
        ("fork", [var w]) => pen.Stroke("M0 0L26 20H60M0 40L26 20", color, w),
        ("teeth", [var x, var count]) => pen.Fill(
            Polygon([new(0, 0), .. Enumerable.Range(0, (int)count * 2 + 1).Select(i => new Vector2(x + i % 2 * 6, i * 20 / count)), new(0, 40)]), color),
        ("disc", [var x, var y, var r]) => pen.Fill(Circle(x, y, r), color),
        ("ring", [var x, var y, var r]) => pen.Stroke(Circle(x, y, r), color, r / 4),
        ("sun", [var x, var y, var r]) => pen.Fill(Star(x, y, r, 12, 0.62f), color),
        ("star", [var x, var y, var r]) => pen.Fill(Star(x, y, r), color),
        ("stars", [var r, .. var places]) => places.Chunk(2).Aggregate(pen, (_, at) => pen.Fill(Star(at[0], at[1], r), color)),
        ("circlet", [var x, var y, var r, var count]) => pen.Radially((int)count, x, y, one => one.Fill(Star(x, y - r, 1.9f), color)),
        ("field", [var w, var h]) =>
            Enumerable.Range(0, 30).Aggregate(pen, (_, i) => pen.Fill(Star((i % 6 + 0.5f) * w / 6, (i / 6 + 0.5f) * h / 5, 1.5f), color)),
        ("pentagram", [var x, var y, var r]) => pen.Stroke(Star(x, y, r), color, 1.4f),
        ("hexagram", [var x, var y, var r]) => pen.Stroke(Regular(x, y, r, 3) + Regular(x, y, r, 3, 180), color, 1.4f),
        (_, [var x, var y, var r, .. var turn]) =>
            pen.Turned(turn.Sum(), x, y, turned => turned.At(x, y, mark => mark.Fill(Mark(device), color), r / 10)),
        _ => throw new ContentException($"The flag device \"{device}\" has the wrong numbers."),
    };

    // Each fits a circle of radius 10 about the origin.
    private static Figure Mark(string device) => device switch
    {
        "moon" => "M7 -7.1A10 10 0 1 0 7 7.1A8.1 8.1 0 1 1 7 -7.1Z",
        "arms" => "M-8 -9H8V2Q8 8 0 10Q-8 8 -8 2Z",
        "plus" => "M-3 -10H3V-3H10V3H3V10H-3V3H-10V-3H-3Z",
        "bird" => "M0 -8L2 -3L10 -8L8 2L3 3L5 9L0 7L-5 9L-3 3L-8 2L-10 -8L-2 -3Z",
        "leaf" => "M0 -10L2 -6L4.5 -7L3.5 -1L6.5 -4L7 -2L10 -2.5L9 1L10 2L5 5.5L5.5 7L.5 6.5V10H-.5V6.5L-5.5 7L-5 5.5L-10 2L-9 1L-10 -2.5L-7 -2L-6.5 -4L-3.5 -1L-4.5 -7L-2 -6Z",
        "tree" => "M0 -10L5 -4H3L8 1H5L10 6H1V10H-1V6H-10L-5 1H-8L-3 -4H-5Z",
        "beast" => "M-10 -3L-6 -8L-3 -3H5L8 -8L10 -6L8 -1L9 7H6L4 2H-2L-4 7H-7L-6 -1Z",
        "script" => "M-10 -3H-9V0H-6V-2H-5V0H-2V-4H-1V0H2V-2H3V0H6V-4H7V0H9V-3H10V1.3H-10Z",
        "swirl" => "M-10 0A10 10 0 0 1 10 0A5 5 0 0 0 0 0A5 5 0 0 1 -10 0Z",
        "dome" => "M-10 0A10 10 0 0 1 10 0Z",
        "bars" => "M-10 -7H10V-4H-10ZM-10 -1.5H10V1.5H-10ZM-10 4H10V7H-10Z",
        _ => throw new ContentException($"No flag device is named \"{device}\"."),
    };

    private static Color ColorOf(char letter) => Color.Hex(letter switch
    {
        'w' => 0xF7F7F7,
        'k' => 0x15151A,
        'r' => 0xD8202F,
        'm' => 0x8E1B36,
        'o' => 0xF5821F,
        'y' => 0xFCD116,
        'a' => 0xC39A3B,
        'g' => 0x139A48,
        'e' => 0x0A6338,
        't' => 0x12A5B8,
        's' => 0x62AEE4,
        'b' => 0x1555B5,
        'n' => 0x142A6C,
        _ => throw new ContentException($"No flag colour has the letter '{letter}'."),
    });

    /// <summary>
    /// The invariant culture keeps "0.5" readable on machines whose decimal mark is a comma.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
