/*
 * Draws a sprite or plain rectangle through one of two routes, after fitting the area to the
 * sprite's aspect if asked. Straight fills and complete images go through DrawSlices, which cuts
 * nine patches to the visible part; an incomplete clock fill goes through DrawSweep, which fans
 * triangles out from the centre and ignores the border. Both work in shares of the area, counted
 * from the bottom left, and Uv turns these into texture coordinates.
 */
namespace Kestrova.Engine;

/// <summary>How an image shows only a share of itself.</summary>
public enum Fill
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Like a clock's hand from twelve.</summary>
    Clockwise,

    Anticlockwise,
}

/// <summary>A sprite, nine-sliced if it has a border, or without one a plain rectangle.</summary>
public sealed class Image : Widget
{
    public Sprite? sprite;
    public bool keepAspect;
    public bool additive;

    /// <summary>Canvas units for each pixel of the sprite's border.</summary>
    public float borderScale = 1;

    public Fill fill;
    public float fillAmount = 1;

    public Image() => blocksPointer = true;

    internal override void Draw(in Brush brush, Rect area, Color? ink)
    {
        var control = Owner.Find<Control>() ?? Owner.Parent?.Find<Control>();
        // Only the image that the control names as its face may glow; the glow is a second,
        // additive drawing and is left out of outlines.
        if (control is not { IsRunning: true } || control.Face != this)
            control = null;

        Draw(brush with { IsAdditive = additive }, area, ink ?? color);
        if (ink is null && control is { Glow: > 0 })
            Draw(brush with { IsAdditive = true }, area, color.WithAlpha(color.A * control.Glow));
    }

    private void Draw(in Brush brush, Rect area, Color tint)
    {
        if (keepAspect && sprite is not null)
        {
            // The smaller ratio keeps the whole sprite inside: 200 by 100 in a 100 by 100 area
            // gives a half size of 50 by 25.
            var half = new Vector2(sprite.Width, sprite.Height) * MathF.Min(area.Width / sprite.Width, area.Height / sprite.Height) / 2;
            area = Rect.Between(area.Center - half, area.Center + half);
        }

        var amount = Maths.Clamp01(fillAmount);
        // A complete sweep takes the other branch, which keeps the border sliced.
        if (fill is Fill.Clockwise or Fill.Anticlockwise && amount < 1)
            DrawSweep(brush, area, tint, amount);
        else
            DrawSlices(brush, area, tint, FilledPart(area, amount));
    }

    private Rect FilledPart(Rect area, float amount) => fill switch
    {
        Fill.FromLeft => area with { Width = area.Width * amount },
        Fill.FromRight => area with { X = area.Max.X - area.Width * amount, Width = area.Width * amount },
        Fill.FromBottom => area with { Height = area.Height * amount },
        Fill.FromTop => area with { Y = area.Max.Y - area.Height * amount, Height = area.Height * amount },
        _ => area,
    };

    private void DrawSlices(in Brush brush, Rect area, Color tint, Rect visible)
    {
        var border = sprite?.Border ?? default;
        var pixels = sprite is null ? Vector2.One : new(sprite.Width, sprite.Height);
        // Low is the left and bottom border, high the right and top one.
        Vector2 low = new(border.X, border.W), high = new(border.Z, border.Y);

        // Corners keep their shape in a box that is too small for them.
        var room = area.Size / Vector2.Max(low + high, new(1e-3f));
        // Borders of 20 and 20 in a width of 30 allow a scale of at most 0.75, so the inner stops
        // meet but never cross.
        var scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> shares = [Vector2.Zero, low / pixels, Vector2.One - high / pixels, Vector2.One];
        for (var i = 0; i < 9; i++)
        {
            var (x, y) = (i % 3, i / 3);
            var slice = Rect.Between(new(stops[x].X, stops[y].Y), new(stops[x + 1].X, stops[y + 1].Y));
            var part = slice.Intersect(visible);
            // Drops the empty slices of a missing border, and keeps the divisions by the slice's
            // size below away from zero.
            if (part.Width < 1e-3f || part.Height < 1e-3f)
                continue;

            Vector2 from = new(shares[x].X, shares[y].Y), to = new(shares[x + 1].X, shares[y + 1].Y);
            // Interpolating within the slice makes a partial fill cut the picture off instead of
            // squeezing it.
            var uvMin = Uv(Vector2.Lerp(from, to, (part.Min - slice.Min) / slice.Size));
            var uvMax = Uv(Vector2.Lerp(from, to, (part.Max - slice.Min) / slice.Size));
            brush.Patch(sprite, part, uvMin, uvMax, tint);
        }
    }

    // One wedge for each eighth of a turn, so that every wedge ends on a single side of the rectangle.
    private void DrawSweep(in Brush brush, Rect area, Color tint, float amount)
    {
        var centre = new DrawCorner(area.Center, new(0.5f));
        // An amount of 0.3 gives three wedges, the last cut short at 0.3; zero gives none.
        for (var eighth = 0; eighth < amount * 8; eighth++)
        {
            var end = Rim(area, MathF.Min((eighth + 1) / 8f, amount));
            brush.Quad(sprite, tint, centre, Rim(area, eighth / 8f), end, end);
        }
    }

    private DrawCorner Rim(Rect area, float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau * (fill == Fill.Clockwise ? 1 : -1));
        // Dividing by the larger part pushes the direction out to the square's edge: an eighth of
        // a turn clockwise gives (1, 1), the top right corner, whatever the area's proportions.
        var share = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos)) / 2 + new Vector2(0.5f);
        return new(area.Min + share * area.Size, Uv(share));
    }

    private static Vector2 Uv(Vector2 share) => new(share.X, 1 - share.Y);
}
