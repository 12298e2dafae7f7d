/*
 * Follows one press from its beginning to its end, keeping the control, release handler and drag
 * handler found under the pointer when it began. Route finds the object under the pointer each
 * frame and runs at most one of Press, Move and Release; the wheel and button keys are handled
 * apart from that. A drag can take the press away from its control, which then gets no click.
 */
namespace Kestrova.Engine;

/// <summary>Turns each frame's pointer and keys into hovers, presses, drags and clicks on widgets.</summary>
internal sealed class PointerRouter
{
    private const float DragThreshold = 16;

    private Control? m_Pressed;
    private IPointerUpHandler? m_Up;
    private IDragHandler? m_Drag;
    private bool m_IsDragging;
    private Vector2 m_PressPosition;

    public static PointerRouter Current => World.Local<PointerRouter>();

    public Control? Hovered { get; private set; }
    /// <summary>
    /// A slider stays pressed wherever the pointer goes; other controls only while it is over them.
    /// </summary>
    public Control? Pressed => m_Pressed is Slider || m_Pressed == Hovered ? m_Pressed : null;

    private PointerEvent Now => new(Controls.PointerPosition, Controls.PointerDelta, m_PressPosition);

    public void Run() => Faults.Guard(this, static router => router.Route());

    private void Route()
    {
        var target = Canvases.ObjectAt(Controls.PointerPosition);
        var control = Canvases.Nearest<Control>(target);
        // While a press is held, nothing but the control it began on can be hovered.
        Hovered = !Controls.PointerHeld || Controls.PointerPressed || control == m_Pressed ? control : null;

        if (Controls.PointerPressed)
            Press(target, control);
        else if (Controls.PointerHeld && Controls.PointerDelta != Vector2.Zero)
            Move();
        else if (Controls.PointerReleased)
            Release(control);

        if (Controls.Wheel != 0)
            Canvases.Nearest<IWheelHandler>(target)?.OnWheel(Controls.Wheel);
        if (World.Current.Input.PressedKeys != 0)
            PressByKey();
    }

    private void Press(SceneObject? target, Control? control)
    {
        // A gauge is no button: the player may well start to steer from on top of one.
        World.Current.Input.IsClaimed = control is not (null or Slider { interactable: false });
        (m_PressPosition, m_IsDragging) = (Controls.PointerPosition, false);
        // An unusable control still claims the press above, but is never clicked.
        m_Pressed = control is { IsUsable: true } ? control : null;
        m_Up = Canvases.Nearest<IPointerUpHandler>(target);
        m_Drag = Canvases.Nearest<IDragHandler>(target);

        // A list that has nowhere to go must not swallow the click of an unsteady hand.
        if (m_Drag is ScrollView { CanScroll: false })
            m_Drag = null;
        Canvases.Nearest<IPointerDownHandler>(target)?.OnPointerDown(Now with { Delta = Vector2.Zero });
    }

    private void Move()
    {
        if (m_Drag is not Component { IsRunning: true })
            return;

        if (!m_IsDragging)
        {
            // Sliders follow at once. Others wait: a move of (11, 11) is about 15.6 units and too
            // short, (12, 12) is about 17 and starts the drag.
            if (m_Drag is not Slider && Vector2.Distance(Controls.PointerPosition, m_PressPosition) < DragThreshold)
                return;

            m_IsDragging = true;
            // A button inside a list loses its press here, while a slider is its own drag handler
            // and keeps it.
            if (m_Pressed != m_Drag)
                m_Pressed = null;
            m_Drag.OnDragBegin(Now);
        }

        m_Drag.OnDrag(Now);
    }

    private void Release(Control? under)
    {
        // The state is copied and cleared before any handler runs, so a handler that throws leaves
        // no half-finished press behind.
        var (pressed, up, drag) = (m_Pressed, m_Up, m_IsDragging ? m_Drag : null);
        (m_Pressed, m_Up, m_Drag, m_IsDragging) = (null, null, null, false);
        if (up is Component { IsRunning: true })
            up.OnPointerUp(Now);
        if (drag is Component { IsRunning: true })
            drag.OnDragEnd(Now);
        // Usability is checked again because it may have changed since the press began.
        if (pressed is { IsUsable: true } && pressed == under)
            pressed.Activate();
    }

    private void PressByKey()
    {
        foreach (var control in Control.All)
        {
            if (control is Button button && Controls.WasPressed(button.key) && button.IsUsable && button.ReachablePoint is not null)
            {
                // The first match ends the search, so one key press activates a single button.
                button.Activate();
                return;
            }
        }
    }
}
