/*
 * Measures a drag from the point of the first press and keeps only its unit direction, which a
 * release sets back to zero. GetDirection steps smoothDirection towards that value and returns the
 * result.
 */
namespace Planes.UI;

/// <summary>Turns a drag on its widget into a direction.</summary>
public sealed class CanvasTouchInput : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    /// <summary>The most that the smoothed direction changes in one reading.</summary>
    public float smoothing;

    public Text? touchText;

    private Vector2 origin;
    private Vector2 direction;
    private Vector2 smoothDirection;
    private bool touched;

    /// <summary>
    /// Each call takes a step, so the response depends on how often it is read: with a smoothing of
    /// 0.1, rest to full direction takes about ten calls.
    /// </summary>
    public Vector2 GetDirection() => smoothDirection = Vector3.MoveTowards(new(smoothDirection, 0), new(direction, 0), smoothing).AsVector2();

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!touched)
            (touched, origin) = (true, pointer.Position);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (touched)
            direction = (pointer.Position - origin).Normalized;
        touchText?.text = $"OnDrag : {direction}";
    }

    public void OnPointerUp(PointerEvent pointer) => (touched, direction) = (false, Vector2.Zero);

    protected override void OnWake() => touchText?.text = $"Dir : {direction}";
}
