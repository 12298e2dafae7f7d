using SkiaSharp;

namespace Kestrova.Content;

/// <summary>Paints figures into a drawing, each over the last. Where outlines of one figure overlap, they leave a hole.</summary>
public sealed class Pen(SKCanvas canvas)
{
    public Pen Fill(Figure figure, Ink ink, float blur = 0) => Draw(figure, ink, blur, _ => { });

    /// <param name="sharp">Mitred corners and flat ends in place of round ones.</param>
    public Pen Stroke(Figure figure, Ink ink, float width, float blur = 0, bool sharp = false) => Draw(figure, ink, blur, paint =>
    {
        (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, width);
        (paint.StrokeCap, paint.StrokeJoin) = sharp ? (SKStrokeCap.Butt, SKStrokeJoin.Miter) : (SKStrokeCap.Round, SKStrokeJoin.Round);
    });

    /// <summary>Draws only inside a figure.</summary>
    public Pen Inside(Figure figure, Action<Pen> draw) => With(draw, () =>
    {
        using var path = Parse(figure);
        canvas.ClipPath(path, antialias: true);
    });

    /// <summary>Draws, and draws again mirrored about an upright line.</summary>
    public Pen Mirrored(float about, Action<Pen> draw)
    {
        draw(this);
        return With(draw, () => canvas.Scale(-1, 1, about, 0));
    }

    /// <summary>Draws turned clockwise about a point.</summary>
    public Pen Turned(float degrees, float x, float y, Action<Pen> draw) => With(draw, () => canvas.RotateDegrees(degrees, x, y));

    /// <summary>Draws several times, evenly turned about a point.</summary>
    public Pen Radially(int count, float x, float y, Action<Pen> draw)
    {
        for (var i = 0; i < count; i++)
            Turned(360f * i / count, x, y, draw);
        return this;
    }

    /// <summary>Draws with the origin moved, and scaled and slanted from there; a positive slant leans the top to the right.</summary>
    public Pen At(float x, float y, Action<Pen> draw, float scale = 1, float slant = 0) => With(draw, () =>
    {
        canvas.Translate(x, y);
        canvas.Scale(scale);
        canvas.Skew(-slant, 0);
    });

    private static SKPath Parse(Figure figure)
    {
        var path = SKPath.ParseSvgPathData(figure.PathData) ?? throw new ContentException($"Expected SVG path data, found \"{figure.PathData}\".");
        path.FillType = SKPathFillType.EvenOdd;
        return path;
    }

    private Pen With(Action<Pen> draw, Action change)
    {
        canvas.Save();
        change();
        draw(this);
        canvas.Restore();
        return this;
    }

    private Pen Draw(Figure figure, Ink ink, float blur, Action<SKPaint> style)
    {
        using var path = Parse(figure);
        using var shader = ink.CreateShader();
        using var softening = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Shader = shader, MaskFilter = softening };
        style(paint);
        canvas.DrawPath(path, paint);
        return this;
    }
}
