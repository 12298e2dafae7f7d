namespace Kestrova.Engine;

/// <summary>
/// A rectangle anchored in its parent's, with y up. The object's local scale and turn apply about the pivot, and its local position
/// is a further shift that layouts leave alone. An object without a box fills its parent and has its origin in the middle.
/// </summary>
public sealed class Box : Component
{
    /// <summary>Shares of the parent's rectangle, from its bottom left corner. Where the two anchors differ, the box stretches.</summary>
    public Vector2 anchorMin = new(0.5f);

    public Vector2 anchorMax = new(0.5f);

    /// <summary>The box's origin, as a share of its own size.</summary>
    public Vector2 pivot = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 position;

    /// <summary>Added to the span between the anchors: the size itself where they coincide.</summary>
    public Vector2 size = new(100);

    private Vector2? m_NoticedSize;

    /// <summary>Raised by the layout at the end of a frame in which <see cref="ActualSize"/> changed or was first known.</summary>
    public event Action? SizeChanged;

    public Vector2 ActualSize => Placement.SizeOf(Owner);

    /// <summary>The upright rectangle around the box on the screen.</summary>
    public Rect ScreenRect => Placement.Of(Owner).Bounds;

    /// <summary>Where the pivot is on the screen.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.Of(Owner).Matrix.Translation;
        set
        {
            var parent = Placement.Of(Owner.Parent);
            position += parent.ToLocal(value) - parent.ToLocal(ScreenPosition);
        }
    }

    /// <summary>A box that fills its parent but for a margin all round.</summary>
    public static Box Filling(float margin = 0) => new() { anchorMin = Vector2.Zero, anchorMax = Vector2.One, size = new(-2 * margin) };

    /// <summary>Gives the box this width, whatever its anchors.</summary>
    public void SetWidth(float width) => size.X = width - Span.X;

    public void SetHeight(float height) => size.Y = height - Span.Y;

    private Vector2 Span => (anchorMax - anchorMin) * Placement.SizeOf(Owner.Parent);

    internal Vector2 SizeIn(Vector2 parentSize) => (anchorMax - anchorMin) * parentSize + size;

    internal void NoticeSize()
    {
        if (SizeChanged is null || m_NoticedSize == ActualSize)
            return;

        m_NoticedSize = ActualSize;
        Faults.Guard(this, static box => box.SizeChanged?.Invoke());
    }
}
