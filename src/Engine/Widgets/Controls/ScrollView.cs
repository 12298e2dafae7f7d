namespace Kestrova.Engine;

/// <summary>A window onto a longer child, moved by drag, wheel or scrollbar. It glides on after a flick, in real time.</summary>
public sealed class ScrollView : Clipper, IPointerDownHandler, IDragHandler, IWheelHandler
{
    private const float Friction = 6;
    private const float RestSpeed = 8;
    private const float ShortestHandle = 0.08f;

    /// <summary>A child; the view takes over its anchors, pivot and position along the axis.</summary>
    public Box content = null!;

    public Axis axis = Axis.Vertical;

    /// <summary>Hidden while everything fits.</summary>
    public Scrollbar? scrollbar;

    /// <summary>Canvas units for each notch of the wheel.</summary>
    public float wheelStep = 160;

    private float m_Offset;
    private float m_Speed;
    private float m_Dragged;
    private bool m_IsHeld;

    /// <summary>How far the content has moved from its top or left end.</summary>
    public float Offset
    {
        get => Maths.Clamp(m_Offset, 0, Range);
        set => (m_Offset, m_Speed) = (value, 0);
    }

    /// <summary>1 at the top and 0 at the bottom; sideways, 0 at the left and 1 at the right.</summary>
    public float Position
    {
        get => Flipped(Range > 0 ? Offset / Range : 0);
        set => Offset = Flipped(value) * Range;
    }

    public bool CanScroll => Range > 0;

    private int Along => (int)axis;
    private float Range => MathF.Max(0, content.ActualSize[Along] - Placement.SizeOf(Owner)[Along]);

    // The way the content moves on the screen as the offset grows.
    private float Direction => axis == Axis.Vertical ? 1 : -1;

    /// <summary>Scrolls just far enough to show something in the content.</summary>
    public void Reveal(SceneObject item)
    {
        LayoutPass.Run(Owner);
        var (view, bounds) = (Placement.Of(Owner), Placement.Of(item).Bounds);
        var below = view.Rect.Min[Along] - view.ToLocal(bounds.Min)[Along];
        var above = view.ToLocal(bounds.Max)[Along] - view.Rect.Max[Along];
        Offset += (below > 0 ? below : above > 0 ? -above : 0) * Direction;
        Settle();
    }

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => m_Speed = 0;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => m_IsHeld = true;

    void IDragHandler.OnDrag(PointerEvent pointer) => m_Dragged += pointer.Delta[Along] * Direction;

    void IDragHandler.OnDragEnd(PointerEvent pointer) => m_IsHeld = false;

    // A glide that starts at speed v covers v / Friction.
    void IWheelHandler.OnWheel(float notches) => m_Speed -= notches * wheelStep * Friction;

    internal void Settle()
    {
        m_Offset = Offset;
        var length = content.ActualSize[Along];
        content.anchorMin[Along] = content.anchorMax[Along] = content.pivot[Along] = Flipped(0);
        content.size[Along] = length;
        content.position[Along] = m_Offset * Direction;

        if (scrollbar is not null)
        {
            scrollbar.Owner.Active = CanScroll;
            scrollbar.HandleLength = CanScroll ? MathF.Max(ShortestHandle, 1 - Range / length) : 1;
            scrollbar.Value = Position;
        }
    }

    protected override void OnWake() => scrollbar?.Changed += FollowScrollbar;

    protected override void OnDisable() => (m_Speed, m_Dragged, m_IsHeld) = (0, 0, false);

    protected override void OnLateFrame()
    {
        var seconds = Clock.RealDelta;
        if (m_IsHeld && seconds > 0)
        {
            m_Offset += m_Dragged;
            m_Speed = Maths.Lerp(m_Speed, m_Dragged / seconds, 20 * seconds);
        }
        else if (m_Speed != 0)
        {
            var slowed = m_Speed * MathF.Exp(-Friction * seconds);
            m_Offset += (m_Speed - slowed) / Friction;
            m_Speed = MathF.Abs(slowed) < RestSpeed || m_Offset != Offset ? 0 : slowed;
        }

        m_Dragged = 0;
    }

    private void FollowScrollbar(float position)
    {
        if (position != Position)
            Position = position;
    }

    private float Flipped(float share) => axis == Axis.Vertical ? 1 - share : share;
}
