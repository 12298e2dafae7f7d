namespace Kestrova.Content.Models;

/// <summary>The finish of a face: its colour, how much it shines by itself, and whether a material may recolour it.</summary>
public readonly record struct Paint(Color Color, float Glow = 0, float Accent = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>A plain finish written as 0xRRGGBB.</summary>
    public static Paint Matt(uint rgb) => new(Color.Hex(rgb));

    /// <summary>A finish that shines by itself.</summary>
    public static Paint Light(uint rgb, double glow = 1) => new(Color.Hex(rgb), (float)glow);

    public Paint Shade(double factor) => this with { Color = Color.Shade((float)factor) };

    public Paint Glowing(double glow) => this with { Glow = (float)glow };

    public Paint Paler(double amount) => this with { Color = Color.Lerp(Color, Color.White, (float)amount) };
}
