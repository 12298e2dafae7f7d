/*
 * Registers the white icons under "sprites/icons/" from three tables that share one row shape: a
 * name, a figure to stroke and a figure to fill, either of which may be null. Register joins the
 * tables and adds one callback per row, which paints the fill and then the lines. Adding an icon
 * therefore takes only a new row, in whichever table suits. The tables are split for reading
 * alone, since the path holds nothing but the icon's name.
 */
using static Kestrova.Content.Figure;

namespace Kestrova.Content;

/// <summary>The white icons, drawn on a grid of 24 and tinted where they are used.</summary>
internal sealed class Glyphs : IContentPack
{
    /// <summary>
    /// Serves as a fill in "defense" and as a line in "shield", so a change here alters both icons.
    /// It must stay a closed path, because "defense" appends a second path to the text.
    /// </summary>
    private const string ShieldOutline = "M12 2.5L20 5.5V11.5C20 16.5 16.5 20 12 21.8C7.5 20 4 16.5 4 11.5V5.5Z";
    /// <summary>
    /// Symmetrical about x = 12, as is the grid: the wing tips stand at 2 and 22, so a point moved
    /// on one side needs its partner moved too.
    /// </summary>
    private const string Jet = "M12 1.5L14 7.5L14.3 10L22 16V18.5L14.2 16.3L13.8 19L16.5 21.3V22.5L12 21.3L7.5 22.5V21.3L10.2 19L9.8 16.3L2 18.5V16L9.7 10L10 7.5Z";
    /// <summary>
    /// Ends at x = 12, which leaves the right half of the grid to the two sound arcs that "volume"
    /// strokes.
    /// </summary>
    private const string Speaker = "M3 9H7L12 4.5V19.5L7 15H3Z";

    /// <summary>
    /// Strokes are 2.2 wide and reach 1.1 past their path, so a circle of radius 9.5 about the
    /// centre ends at 10.6 and stays inside the 12 there is. "back" and "next" mirror each other by
    /// x to 24 - x, as 7.5 becomes 16.5. In "retry" the arc stops at 18, 6.7, just within the
    /// triangle, so that the arrowhead joins it. The inner paths of "warning" run against the
    /// direction of the outer one, which keeps them open under either common fill rule.
    /// </summary>
    private static readonly (string Name, Figure? Lines, Figure? Solid)[] s_Navigation =
    [
        ("back", "M15 4.5L7.5 12L15 19.5", null),
        ("next", "M9 4.5L16.5 12L9 19.5", null),
        ("arrow", "M4 12H20M13.5 5.5L20 12L13.5 18.5", null),
        ("close", "M5.5 5.5L18.5 18.5M18.5 5.5L5.5 18.5", null),
        ("check", "M4 12.5L9.5 18L20 6.5", null),
        ("plus", "M12 4.5V19.5M4.5 12H19.5", null),
        ("minus", "M4.5 12H19.5", null),
        ("play", null, "M7 3.5L20.5 12L7 20.5Z"),
        ("skip", null, "M3 5L12 12L3 19ZM12 5L21 12L12 19Z"),
        ("pause", null, Box(5.5f, 4, 4.5f, 16, 1) + Box(14, 4, 4.5f, 16, 1)),
        ("retry", "M19.6 14.5A8 8 0 1 1 18 6.7", "M21.5 3V10.5H14Z"),
        ("home", null, "M12 2.5L22.5 12H19.5V21H14.5V15H9.5V21H4.5V12H1.5Z"),
        ("exit", "M13 4H5V20H13M10 12H21M17 8L21 12L17 16", null),
        ("info", Circle(12, 12, 9.5f) + "M12 11V17", Circle(12, 7.4f, 1.4f)),
        ("warning", null, "M12 2L23 21H1ZM10.8 9V15H13.2V9ZM10.8 16.6V19H13.2V16.6Z"),
        ("lock", "M8 10V7A4 4 0 0 1 16 7V10", Box(4.5f, 10, 15, 11.5f, 2) + Circle(12, 15.7f, 1.9f)),
        ("settings", null, "M10 2H14L14.6 5L16.8 6.2L19.7 5.2L21.7 8.7L19.4 10.7V13.3L21.7 15.3L19.7 18.8L16.8 17.8L14.6 19L14 22H10L9.4 19L7.2 17.8L4.3 18.8L2.3 15.3L4.6 13.3V10.7L2.3 8.7L4.3 5.2L7.2 6.2L9.4 5Z" + Circle(12, 12, 3.4f)),
        ("volume", "M15.5 9A4.5 4.5 0 0 1 15.5 15M18.5 6A8.5 8.5 0 0 1 18.5 18", Speaker),
        ("music", "M9 17.5V5.5L20 3.5V15.5M9 9L20 7", Circle(6.5f, 18, 3.4f) + Circle(17.5f, 16, 3.4f)),
        ("effects", "M3 10V14M7.5 6V18M12 3V21M16.5 8V16M21 10.5V13.5", null),
        ("touch", Box(6, 2.5f, 12, 19, 6) + "M12 6.5V10.5", null),
        ("language", Circle(12, 12, 9.5f) + Ellipse(12, 12, 4.2f, 9.5f) + "M2.5 12H21.5", null),
        ("flag", "M5 22V3", "M5 3.5H20.5L17 8.5L20.5 13.5H5Z"),
    ];

    /// <summary>
    /// Where an icon has both parts, they overlap on purpose: the lines of "skills" begin inside
    /// its three hexagons, so no gap can open at the joins. "all" sets four boxes of 8 at 3 and 13,
    /// which leaves a margin of 3 and a gap of 2. Keep such sums when resizing, or the icon drifts
    /// off centre.
    /// </summary>
    private static readonly (string Name, Figure? Lines, Figure? Solid)[] s_Hangar =
    [
        ("plane", null, Jet),
        ("shop", "M2 3.5H5L8 16H18.5L21.5 7H6", "M6 7H21.5L18.5 16H8Z" + Circle(9.5f, 20.3f, 1.9f) + Circle(17, 20.3f, 1.9f)),
        ("upgrade", null, "M12 2L21 10V14.5L12 6.5L3 14.5V10ZM12 10L21 18V22.5L12 14.5L3 22.5V18Z"),
        ("forge", null, "M1 6H7V5H22.5V10C18.5 10.5 16.5 12 16.5 14.5L20 18V20.5H7V18L10.5 14.5C10.5 12.5 9 11.5 7 11.2C4 10.8 2 9 1 6Z"),
        ("equip", null, "M21.3 5.2A6 6 0 0 1 13.8 13.4L6.4 21A2.4 2.4 0 0 1 3 17.6L10.6 10.2A6 6 0 0 1 18.8 2.7L15 6.5L15.5 8.5L17.5 9Z"),
        ("skills", "M12 7V12M5 17V12H19V17", Regular(12, 5, 4.2f, 6) + Regular(5, 18.5f, 4.2f, 6) + Regular(19, 18.5f, 4.2f, 6)),
        ("box", null, "M12 2L21 6.5L12 11L3 6.5ZM2.5 8.3L11 12.6V22L2.5 17.6ZM21.5 8.3V17.6L13 22V12.6Z"),
        ("gift", "M12 7C9 7 6.5 6 7.5 3.8C8.8 2 11.5 4 12 7C12.5 4 15.2 2 16.5 3.8C17.5 6 15 7 12 7",
            "M2.5 7.5H11V12H2.5ZM13 7.5H21.5V12H13ZM4 13.5H11V21.5H4ZM13 13.5H20V21.5H13Z"),
        ("trophy", "M6.5 5.5H3C3 9.5 4.5 11 7.5 11.5M17.5 5.5H21C21 9.5 19.5 11 16.5 11.5M12 14V19M7.5 20.5H16.5",
            "M6.5 2.5H17.5V9A5.5 6 0 0 1 6.5 9Z"),
        ("crown", null, "M2 6.5L7.5 11L12 3.5L16.5 11L22 6.5L20 17H4ZM4 18.5H20V21H4Z"),
        ("versus", "M4 4L17 17M20 4L7 17M14 19.5L19.5 14M4.5 14L10 19.5M17 17L20.5 20.5M7 17L3.5 20.5", null),
        ("pilot", null, Circle(12, 7.3f, 4.6f) + "M3.5 21.5C3.5 16 7 13.7 12 13.7C17 13.7 20.5 16 20.5 21.5Z"),
        ("advert", Box(2.5f, 4.5f, 19, 15, 2.5f), "M9.5 8.3L16 12L9.5 15.7Z"),
        ("star", null, Star(12, 12.8f, 11, inner: 0.48f)),
        ("timer", Circle(12, 13.5f, 8) + "M12 9V13.5L15 15.5M9.5 2.2H14.5", null),
        ("skull", null, "M12 2C17.5 2 21 5.7 21 10.5C21 13.5 19.5 15.3 17 16.5V21.5H14.5V19H13V21.5H11V19H9.5V21.5H7V16.5C4.5 15.3 3 13.5 3 10.5C3 5.7 6.5 2 12 2Z" + Circle(8.3f, 11.3f, 2.4f) + Circle(15.7f, 11.3f, 2.4f)),
        ("all", null, Box(3, 3, 8, 8, 1.5f) + Box(13, 3, 8, 8, 1.5f) + Box(3, 13, 8, 8, 1.5f) + Box(13, 13, 8, 8, 1.5f)),
        ("parts", null, Regular(12, 12, 10.8f, 6) + Circle(12, 12, 4.2f)),
        ("weapon", null, "M7.5 2H10.3V11H7.5ZM13.7 2H16.5V11H13.7ZM5.5 12.3H18.5L20 15V19L17 22H7L4 19V15Z" + Circle(12, 17, 2)),
        ("wing", null, "M2.5 3L22 13.5V17L12 15.5L2.5 16.5ZM2.5 18.2L11.5 17.3L15 21H2.5Z"),
        ("engine", null, "M8 1.5H16L18 5V9H6V5ZM6.5 10.3H17.5L16 13.5H8ZM8.3 15H15.7C15.7 18 13.5 20 12 23C10.5 20 8.3 18 8.3 15Z"),
        ("gem", null, "M6.5 3.5H17.5L22 8.7H2ZM2.2 10.2H21.8L12 22Z"),
    ];

    /// <summary>
    /// "defense" joins two path texts before they become a figure; the second runs the opposite way
    /// round and so opens the right half of the shield. The star of "critical-chance" has radius
    /// 7.3 to clear its ring, whose inner edge lies at 9.5 - 1.1 = 8.4. The points of "supernova"
    /// reach the full 12, so that star has no room to grow.
    /// </summary>
    private static readonly (string Name, Figure? Lines, Figure? Solid)[] s_Combat =
    [
        ("attack", "M5 12.5L11.5 19M8 16L3.5 20.5", "M21.8 2.2L21 8L11.5 16.5L7.5 12.5L16 3Z"),
        ("fire-rate", null, "M2.5 22V13L5 9L7.5 13V22ZM9.5 22V6.5L12 2L14.5 6.5V22ZM16.5 22V13L19 9L21.5 13V22Z"),
        ("accuracy", Circle(12, 12, 7.3f) + "M12 2V7M12 17V22M2 12H7M17 12H22", Circle(12, 12, 1.9f)),
        ("critical-chance", Circle(12, 12, 9.5f), Star(12, 12, 7.3f, 4, 0.36f)),
        ("critical-damage", null, Star(12, 12, 11.3f, 8, 0.52f) + Circle(12, 12, 2.6f)),
        ("defense", null, ShieldOutline + "M12 5.2V18.9C15.2 17.3 17.5 15 17.5 11.5V7.2Z"),
        ("evasion", "M5 21C5 12 18 16 18 6M13.5 9L18 3.5L22 9", Circle(6.5f, 7, 3)),
        ("health", null, "M12 21.5C5 16.3 2 12.8 2 8.7A5.4 5.4 0 0 1 12 6A5.4 5.4 0 0 1 22 8.7C22 12.8 19 16.3 12 21.5Z"),
        ("energy", null, "M14.5 1.5L4 13.8H10.8L9.5 22.5L20 10.2H13.2Z"),
        ("speed", "M3.5 18.5A9.7 9.7 0 1 1 20.5 18.5M12 14.5L16.5 8.5", Circle(12, 14.5f, 2.4f)),
        ("piercing", "M2 12H18M8 3.5V8.5M8 15.5V20.5M13 3.5V8.5M13 15.5V20.5", "M16.5 7L23 12L16.5 17Z"),
        ("cost", Circle(12, 12, 9.5f), Star(12, 12.4f, 6, inner: 0.48f)),
        ("magnet", null, "M3.5 3H9.5V6.8H3.5ZM14.5 3H20.5V6.8H14.5ZM3.5 8.3H9.5V13A2.5 2.5 0 0 0 14.5 13V8.3H20.5V13A8.5 8.5 0 0 1 3.5 13Z"),
        ("cooldown", "M5.5 2.5H18.5M5.5 21.5H18.5M7 2.5V6.5L17 17.5V21.5M17 2.5V6.5L7 17.5V21.5", "M7 21.5V18.5L12 16.5L17 18.5V21.5Z"),
        ("repair", null, "M9 3H15V9H21V15H15V21H9V15H3V9H9Z"),
        ("area", "M5 5.5A9.5 9.5 0 0 0 5 18.5M19 5.5A9.5 9.5 0 0 1 19 18.5", Star(12, 12, 6.8f, 8, 0.6f)),
        ("laser", "M12 2V14M6.5 13L4 10.5M17.5 13L20 10.5M5 18H2.5M19 18H21.5", Circle(12, 18, 4.2f)),
        ("lightning", "M14 2L8 10L15 12.5L9 22M15 12.5L20 17M8 10L3.5 14", null),
        ("meteor", "M11 8L17 2.5M15 10L21.5 3.5M16.5 14L21.5 9", Circle(8.7f, 15.3f, 6.4f) + Circle(7, 14, 1.5f) + Circle(10.8f, 17.7f, 1)),
        ("shield", ShieldOutline, Regular(12, 11.7f, 4.6f, 6)),
        ("supernova", Circle(12, 12, 6.8f), Star(12, 12, 12, 4, 0.24f)),
        ("missiles", "M6.5 19V22M17.5 16V21", "M6.5 4.5L8.7 8V14L11 17.3H2L4.3 14V8ZM17.5 1.5L19.7 5V11L22 14.3H13L15.3 11V5Z"),
    ];

    public void Register(AssetLibrary library)
    {
        // The order of the tables does not affect the pictures, but a name does have to be unique
        // across all three, and in Tokens as well, because that class builds its paths with the
        // same prefix.
        foreach (var (name, lines, solid) in s_Navigation.Concat(s_Hangar).Concat(s_Combat))
        {
            // The callback captures this row's own variables, which are new on each turn of the
            // loop, so it draws the right icon however late it runs.
            library.Add($"sprites/icons/{name}", () => Drawing.Sprite(24, 24, scale: 4, draw: pen =>
            {
                // A null figure skips its step, so a row with neither would yield an empty picture
                // rather than an error.
                if (solid is { } body)
                    pen.Fill(body, Color.White);
                // Both parts are the same opaque white, so where the line crosses the fill no seam
                // shows and a later tint colours them as one.
                if (lines is { } outline)
                    pen.Stroke(outline, Color.White, 2.2f);
            }));
        }
    }
}
