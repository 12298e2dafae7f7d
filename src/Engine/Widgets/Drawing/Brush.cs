/*
 * Turns shapes given in an object's own space into draw items. Positions go through Matrix and
 * colours are multiplied by Tint, while Clip is only stored in the item, not applied here. Being a
 * value type, a brush can be copied and then moved, tinted or clipped without changing its source,
 * yet the copies still append to the same list.
 */
namespace Kestrova.Engine;

/// <summary>Adds shapes to a draw list in one object's own space, under all that it inherits: placement, tint and clip.</summary>
internal record struct Brush(DrawList List, Matrix3x2 Matrix, Color Tint, Rect Clip)
{
    public bool IsAdditive { get; set; }

    /// <summary>
    /// The shift comes first in the product, so it is in local units: under a matrix that doubles
    /// sizes, an offset of 3 moves the shape by 6.
    /// </summary>
    public readonly Brush Shifted(Vector2 offset) => this with { Matrix = Matrix3x2.CreateTranslation(offset) * Matrix };

    /// <summary>A rectangle whose least corner shows <paramref name="uvMin"/> and whose greatest shows <paramref name="uvMax"/>.</summary>
    public readonly void Patch(Sprite? sprite, Rect area, Vector2 uvMin, Vector2 uvMax, Color color) => Quad(
        sprite,
        color,
        new(area.Min, uvMin),
        new(new(area.Max.X, area.Y), new(uvMax.X, uvMin.Y)),
        new(area.Max, uvMax),
        new(new(area.X, area.Max.Y), new(uvMin.X, uvMax.Y)));

    public readonly void Quad(Sprite? sprite, Color color, DrawCorner a, DrawCorner b, DrawCorner c, DrawCorner d) =>
        List.Add(Begin(DrawKind.Quad, color) with { Sprite = sprite, A = Placed(a), B = Placed(b), C = Placed(c), D = Placed(d) });

    /// <summary>
    /// Only the pen takes the translation; the em vectors are directions, so they just turn and
    /// scale.
    /// </summary>
    public readonly void Glyph(Font font, int codePoint, Vector2 pen, float size, Color color) => List.Add(Begin(DrawKind.Glyph, color) with
    {
        Font = font,
        CodePoint = codePoint,
        Pen = Vector2.Transform(pen, Matrix),
        EmRight = Vector2.TransformNormal(new(size, 0), Matrix),
        EmUp = Vector2.TransformNormal(new(0, size), Matrix),
    });

    /// <summary>
    /// Picture coordinates run downwards while y runs up, so the least corner gets (0, 1) and the
    /// view stands upright.
    /// </summary>
    public readonly void View(Camera camera, Rect area, Color color) => List.Add(Begin(DrawKind.CameraView, color) with
    {
        Camera = camera,
        A = Placed(new(area.Min, Vector2.UnitY)),
        B = Placed(new(new(area.Max.X, area.Y), Vector2.One)),
        C = Placed(new(area.Max, Vector2.UnitX)),
        D = Placed(new(new(area.X, area.Max.Y), Vector2.Zero)),
    });

    private readonly DrawItem Begin(DrawKind kind, Color color) =>
        new() { Kind = kind, Color = color * Tint, Clip = Clip, IsAdditive = IsAdditive };

    private readonly DrawCorner Placed(DrawCorner corner) => corner with { Position = Vector2.Transform(corner.Position, Matrix) };
}
