/*
 * Holds a recipe for a Skia shader, not the shader itself: each factory captures its points and
 * colours in a closure, and Pen.Draw runs that closure through CreateShader every time it paints.
 * One ink can therefore colour many figures.
 */
using SkiaSharp;

namespace Kestrova.Content;

/// <summary>What a figure is painted with: a colour, or a gradient through evenly spaced colours.</summary>
public sealed class Ink
{
    /// <summary>
    /// Must build a new shader on every call, because Pen.Draw disposes the one it is given.
    /// </summary>
    private readonly Func<SKShader> m_Shader;

    private Ink(Func<SKShader> shader) => m_Shader = shader;

    public static implicit operator Ink(Color color) => new(() => SKShader.CreateColor(ToSkia(color)));

    public static Ink Linear(Vector2 from, Vector2 to, params Color[] colors) =>
        new(() => SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    /// <summary>
    /// Both ends lie on x 0, so the colour changes with y alone.
    /// </summary>
    public static Ink Vertical(float top, float bottom, params Color[] colors) => Linear(new(0, top), new(0, bottom), colors);

    public static Ink Horizontal(float left, float right, params Color[] colors) => Linear(new(left, 0), new(right, 0), colors);

    /// <summary>From the centre outwards.</summary>
    public static Ink Radial(float x, float y, float radius, params Color[] colors) =>
        new(() => SKShader.CreateRadialGradient(new(x, y), radius, Array.ConvertAll(colors, ToSkia), SKShaderTileMode.Clamp));

    internal SKShader CreateShader() => m_Shader();

    private static SKColor ToSkia(Color c) => new(Color.ToByte(c.R), Color.ToByte(c.G), Color.ToByte(c.B), Color.ToByte(c.A));
}
