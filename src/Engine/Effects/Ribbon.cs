namespace Kestrova.Engine;

/// <summary>
/// A point on a ribbon's centre line, in the world. The picture's x runs along the ribbon by <paramref name="U"/>, repeating.
/// </summary>
public readonly record struct RibbonPoint(Vector3 Position, float Width, Color Color, float U);

/// <summary>Strips that turn their flat side to the camera: the one form in which trails, lines and bolts are drawn.</summary>
public abstract class Ribbon : Renderer
{
    /// <summary>Blended by its alpha unless the material is additive. Its y runs across the ribbon.</summary>
    public Sprite? sprite;

    public float width = 1;
    public Color color = Color.White;

    /// <summary>Evenly spaced factors for the width, from the head to the tail.</summary>
    [Shared] public float[] widthAlong = [];

    /// <summary>Evenly spaced tints, from the head to the tail.</summary>
    [Shared] public Color[] colorAlong = [];

    private static RibbonPoint[] s_Scratch = [];

    public virtual int StripCount => 1;

    /// <summary>One strip; fewer than two points draw nothing. The span is good until the next call on any ribbon.</summary>
    public abstract ReadOnlySpan<RibbonPoint> Strip(int index);

    private protected static Span<RibbonPoint> Scratch(int count)
    {
        if (s_Scratch.Length < count)
            s_Scratch = new RibbonPoint[count * 2];
        return s_Scratch.AsSpan(0, count);
    }

    private protected RibbonPoint PointAt(Vector3 position, float along, float u, float widthScale = 1, float opacity = 1)
    {
        var tint = color.ToVector() * Ramp.At(colorAlong, along);
        tint.W *= opacity;
        return new(position, width * widthScale * Ramp.At(widthAlong, along), Color.From(tint), u);
    }
}
