using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>What a <see cref="DrawItem"/> shows.</summary>
public enum DrawKind
{
    /// <summary>The four corners, filled with the sprite (plain white without one) times the colour.</summary>
    Quad,

    /// <summary>One character of a font; see <see cref="DrawItem.Pen"/>.</summary>
    Glyph,

    /// <summary>What a camera sees, in the upright rectangle from corner A to corner C.</summary>
    CameraView,
}

/// <summary>A corner of a quad. Picture coordinates run from (0, 0) at the sprite's top left to (1, 1).</summary>
public readonly record struct DrawCorner(Vector2 Position, Vector2 Uv);

/// <summary>One thing to draw, in canvas units with y up. Quads may wind either way.</summary>
public struct DrawItem
{
    public DrawKind Kind;
    public DrawCorner A;
    public DrawCorner B;
    public DrawCorner C;
    public DrawCorner D;
    public Color Color;
    public bool IsAdditive;

    /// <summary>Nothing is drawn outside this.</summary>
    public Rect Clip;

    public Sprite? Sprite;
    public Camera? Camera;
    public Font? Font;
    public int CodePoint;

    /// <summary>Where a glyph starts on its baseline. A point of the glyph (x, y), in ems, lies at Pen + x EmRight + y EmUp.</summary>
    public Vector2 Pen;

    public Vector2 EmRight;
    public Vector2 EmUp;
}

/// <summary>Widgets flattened for a renderer, back to front. Keep one and refill it: then it allocates nothing.</summary>
public sealed class DrawList
{
    private readonly List<DrawItem> m_Items = [];

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(m_Items);

    public void Clear() => m_Items.Clear();

    internal void Add(in DrawItem item) => m_Items.Add(item);
}
