namespace Kestrova.Desktop;

/// <summary>Turns the pictures and characters of a draw list into quads, on the screen or in the world.</summary>
internal sealed class DrawItemPainter(QuadBatch quads)
{
    // Text below this many pixels is rasterised at twice its size, which lets it be spaced in half pixels and stay sharp.
    private const float SmallText = 32;

    private readonly GlyphCache m_Glyphs = new(quads.Atlas);
    private readonly DrawList m_WorldItems = new();

    /// <summary>Paints in pixels of the picture, with characters set on the pixel grid.</summary>
    public void PaintOnScreen(in DrawItem item, float pixelsPerUnit)
    {
        var toPixels = Matrix4x4.CreateScale(pixelsPerUnit);
        if (item.Kind == DrawKind.Quad)
        {
            PaintPicture(item, toPixels, pixelsPerUnit);
            return;
        }

        var size = item.EmUp.Length() * pixelsPerUnit;
        var fineness = size < SmallText ? 2 : 1;
        var pen = item.Pen * pixelsPerUnit;
        if (item.EmRight.Y == 0)
            toPixels.Translation = new(new Vector2(MathF.Round(pen.X * fineness) / fineness, MathF.Round(pen.Y)) - pen, 0);
        PaintGlyph(item, toPixels, size * fineness);
    }

    public void PaintInWorld(FlatRenderer renderer, in Viewpoint view)
    {
        const float SizeStep = 16;
        var placement = renderer.MatrixFor(view.Camera);
        var pixelsPerUnit = placement.Y.Length() * view.PixelsPerUnitAt(placement.Translation);
        renderer.Draw(m_WorldItems);
        foreach (ref readonly var item in m_WorldItems.Items)
        {
            if (item.Kind == DrawKind.Quad)
                PaintPicture(item, placement, pixelsPerUnit);
            else if (item.Kind == DrawKind.Glyph)
                PaintGlyph(item, placement, MathF.Ceiling(item.EmUp.Length() * pixelsPerUnit * 1.2f / SizeStep) * SizeStep);
        }
    }

    private static Vector3 Place(Vector2 point, in Matrix4x4 placement) => Vector3.Transform(new Vector3(point, 0), placement);

    private static QuadCorner Corner(DrawCorner corner, in Matrix4x4 placement, Rect place, uint color) =>
        new(Place(corner.Position, placement), place.Min + corner.Uv * place.Size, color);

    // All nine slices of a panel come from one copy of its picture, however far each is stretched.
    private static float UnitsPerPixel(in DrawItem item) => item.Sprite is { } sprite && sprite.Border == Vector4.Zero
        ? MathF.Max(Stretch(item.A, item.B, sprite), Stretch(item.B, item.C, sprite))
        : 1;

    private static float Stretch(DrawCorner from, DrawCorner to, Sprite sprite) =>
        Vector2.Distance(from.Position, to.Position) / MathF.Max(((from.Uv - to.Uv) * new Vector2(sprite.Width, sprite.Height)).Length(), 1e-3f);

    private void PaintPicture(in DrawItem item, in Matrix4x4 placement, float pixelsPerUnit)
    {
        var place = quads.Atlas.Find(item.Sprite, UnitsPerPixel(item) * pixelsPerUnit);
        var color = Gpu.Premultiplied(item.Color, item.IsAdditive);
        quads.Add(
            Corner(item.A, placement, place, color),
            Corner(item.B, placement, place, color),
            Corner(item.C, placement, place, color),
            Corner(item.D, placement, place, color));
    }

    private void PaintGlyph(in DrawItem item, in Matrix4x4 placement, float pixelSize)
    {
        var (place, box) = m_Glyphs.Find(item.Font!, item.CodePoint, pixelSize);
        quads.Add(
            Place(item.Pen + item.EmRight * box.Center.X + item.EmUp * box.Center.Y, placement),
            Vector3.TransformNormal(new(item.EmRight * box.Width / 2, 0), placement),
            Vector3.TransformNormal(new(item.EmUp * box.Height / 2, 0), placement),
            place,
            Gpu.Premultiplied(item.Color, item.IsAdditive));
    }
}
