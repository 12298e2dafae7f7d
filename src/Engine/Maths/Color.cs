/*
 * Colours are immutable float values that blend and multiply through Vector4. Text comes in
 * through TryParse, which builds on Hex, and goes out through ToHex. Arithmetic leaves channels
 * unclamped, so Shade can push them past 1, and ToByte holds them in range when they become bytes.
 */
using System.Globalization;

namespace Kestrova.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first, so at most eight hex digits reach the parser and the value
        // cannot overflow a uint.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        // Eight digits carry alpha in the low byte: "#FF800040" gives Hex(0xFF8000) with alpha 64
        // / 255, about 0.25.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(t)));

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The same hue, brighter or darker by a factor.</summary>
    public Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"#RRGGBB", without the alpha.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to the nearest: 0.5 gives 127.5 + 0.5 = 128, or
    /// "80" in hex.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);
}
