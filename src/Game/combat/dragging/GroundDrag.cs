namespace Planes.UI;

/// <summary>Follows one finger over the ground; further fingers are ignored until it lifts.</summary>
public abstract class GroundDrag : Component
{
    /// <summary>The length of the ray to the ground.</summary>
    public float maxDistance = 50;

    /// <summary>The speed of the centre mode.</summary>
    public float moveSpeed;

    private int m_FirstTouchId = -1;
    private Vector3 targetPosition;
    private Vector3 origin;

    public bool touched => m_FirstTouchId >= 0;

    protected abstract Camera? RayCamera { get; }

    /// <summary>The centre mode: the object flies to the ground under the finger.</summary>
    public void ProcessTouchCenter(Touch? finger)
    {
        Owner.Position = Vector3.MoveTowards(Owner.Position, targetPosition, moveSpeed * Clock.Delta);
        if (finger is { } touch && Track(touch) && touch.Phase != TouchPhase.Stationary && GroundUnder(touch) is { } point)
            targetPosition = point;
    }

    /// <summary>The offset mode: the way that the finger has come over the ground is offered to <see cref="Drag"/>.</summary>
    public void ProcessTouchOffset(Touch? finger)
    {
        if (finger is not { } touch || !Track(touch) || GroundUnder(touch) is not { } point)
            return;
        if (touch.Phase == TouchPhase.Began || Drag(touch, point - origin))
            origin = point;
    }

    /// <summary>Returns whether the drag was taken; if not, the next one is measured from the same point.</summary>
    protected abstract bool Drag(Touch touch, Vector3 differVector);

    // Returns whether this is the tracked finger and it is still down.
    private bool Track(Touch touch)
    {
        if (touch.Phase == TouchPhase.Began && !touched)
            m_FirstTouchId = touch.Id;
        else if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled && touch.Id == m_FirstTouchId)
            m_FirstTouchId = -1;
        return touch.Id == m_FirstTouchId;
    }

    private Vector3? GroundUnder(Touch touch) =>
        RayCamera is { } camera && Physics.CastRay(camera.ScreenRay(touch.Position), out var hit, maxDistance, Layers.Ground)
            ? hit.Point
            : null;
}
