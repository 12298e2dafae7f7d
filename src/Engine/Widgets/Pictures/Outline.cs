namespace Kestrova.Engine;

/// <summary>Draws a rim round the text or image on its object.</summary>
public sealed class Outline : Component
{
    internal static readonly Vector2[] Directions =
        [.. Enumerable.Range(0, 8).Select(static i => new Vector2(MathF.Cos(i * MathF.PI / 4), MathF.Sin(i * MathF.PI / 4)))];

    public Color color = Color.Black;
    public float width = 2;
}
