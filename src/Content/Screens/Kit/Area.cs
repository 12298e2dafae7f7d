namespace Kestrova.Content;

/// <summary>Where a widget lies in its parent, said the way one reads a page: distances run inwards from the named edges.</summary>
public readonly record struct Area(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Position, Vector2 Size)
{
    public static readonly Area Whole = Fill(0);

    public static Area TopLeft(float x, float y, float width, float height) => From(new(0, 1), x, y, width, height);

    public static Area TopRight(float x, float y, float width, float height) => From(new(1, 1), x, y, width, height);

    public static Area BottomLeft(float x, float y, float width, float height) => From(new(0, 0), x, y, width, height);

    public static Area BottomRight(float x, float y, float width, float height) => From(new(1, 0), x, y, width, height);

    /// <summary>Centred across, or so far right of that.</summary>
    public static Area Top(float y, float width, float height, float right = 0) => From(new(0.5f, 1), 0, y, width, height).Moved(right, 0);

    /// <inheritdoc cref="Top"/>
    public static Area Bottom(float y, float width, float height, float right = 0) => From(new(0.5f, 0), 0, y, width, height).Moved(right, 0);

    public static Area Left(float x, float width, float height) => From(new(0, 0.5f), x, 0, width, height);

    public static Area Right(float x, float width, float height) => From(new(1, 0.5f), x, 0, width, height);

    /// <summary>Centred; also the area for a child of a layout.</summary>
    public static Area Middle(float width, float height) => From(new(0.5f), 0, 0, width, height);

    public static Area Fill(float margin) => Fill(margin, margin, margin, margin);

    public static Area Fill(float left, float top, float right, float bottom) =>
        new(Vector2.Zero, Vector2.One, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));

    /// <summary>The parent's whole width but for the margins, so far below its top.</summary>
    public static Area Row(float y, float height, float left = 0, float? right = null) => Across(Top(y, 0, height), left, right ?? left);

    /// <summary>The parent's whole width but for the margins, so far above its bottom.</summary>
    public static Area Footer(float y, float height, float left = 0, float? right = null) => Across(Bottom(y, 0, height), left, right ?? left);

    public Area Moved(float right, float down) => this with { Position = Position + new Vector2(right, -down) };

    /// <summary>The pivot is in the middle, so that a widget grows and turns about its centre.</summary>
    public Box ToBox() => new() { anchorMin = AnchorMin, anchorMax = AnchorMax, position = Position, size = Size };

    private static Area From(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, (Vector2.One - 2 * anchor) * new Vector2(x + width / 2, y + height / 2), new(width, height));

    private static Area Across(Area line, float left, float right) =>
        new(line.AnchorMin with { X = 0 }, line.AnchorMax with { X = 1 }, line.Position with { X = (left - right) / 2 },
            line.Size with { X = -left - right });
}
