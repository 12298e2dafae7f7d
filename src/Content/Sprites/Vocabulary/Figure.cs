namespace Kestrova.Content;

/// <summary>An outline to fill or stroke: SVG path data, or one of the usual shapes. Adding two joins them.</summary>
public readonly record struct Figure(string PathData)
{
    public static implicit operator Figure(string pathData) => new(pathData);

    public static Figure operator +(Figure a, Figure b) => new(a.PathData + b.PathData);

    public static Figure Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    public static Figure Ellipse(float x, float y, float rx, float ry) =>
        Path($"M{x - rx} {y}A{rx} {ry} 0 1 1 {x + rx} {y}A{rx} {ry} 0 1 1 {x - rx} {y}Z");

    public static Figure Box(float x, float y, float width, float height, float radius = 0)
    {
        var (right, bottom, r) = (x + width, y + height, radius);
        return Path($"M{x + r} {y}H{right - r}A{r} {r} 0 0 1 {right} {y + r}V{bottom - r}A{r} {r} 0 0 1 {right - r} {bottom}")
            + Path($"H{x + r}A{r} {r} 0 0 1 {x} {bottom - r}V{y + r}A{r} {r} 0 0 1 {x + r} {y}Z");
    }

    /// <summary>The house shape: a box with the top left and bottom right corners cut deep and the other two just nicked.</summary>
    public static Figure CutBox(float x, float y, float width, float height, float cut)
    {
        var (right, bottom, nick) = (x + width, y + height, cut / 4);
        return Polygon(
            new(x + cut, y), new(right - nick, y), new(right, y + nick), new(right, bottom - cut),
            new(right - cut, bottom), new(x + nick, bottom), new(x, bottom - nick), new(x, y + cut));
    }

    public static Figure Polygon(params IEnumerable<Vector2> corners) =>
        new($"M{string.Join('L', corners.Select(corner => Path($"{corner.X} {corner.Y}").PathData))}Z");

    /// <summary>A regular polygon with a corner at the top, turned clockwise by some degrees.</summary>
    public static Figure Regular(float x, float y, float radius, int sides, float turn = 0) => Around(x, y, sides, turn, _ => radius);

    /// <param name="inner">The radius between the points, as a share of the outer one.</param>
    public static Figure Star(float x, float y, float radius, int points = 5, float inner = 0.382f, float turn = 0) =>
        Around(x, y, points * 2, turn, corner => corner % 2 == 0 ? radius : radius * inner);

    private static Figure Around(float x, float y, int corners, float turn, Func<int, float> radius) =>
        Polygon(Enumerable.Range(0, corners).Select(corner =>
        {
            var (sin, cos) = MathF.SinCos(corner * MathF.Tau / corners + turn * Maths.DegToRad);
            return new Vector2(x, y) + new Vector2(sin, -cos) * radius(corner);
        }));

    private static Figure Path(FormattableString data) => new(FormattableString.Invariant(data));
}
