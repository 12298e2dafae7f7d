/*
 * Turns a finger's drag into a unit direction, measured from the point where it first touched, and
 * keeps the fire flag that the other half of the class reports as firing input. The followed state
 * and the origin are shared with that half, but here the origin is a screen point, not a ground
 * point.
 */
namespace Planes.PlaneControllers;

// The direction pad: a finger read as a stick, for layouts that show one.
public partial class PlaneTouchInput
{
    public float m_VerticalMovementAreaPercentage = 0.4f;
    public float m_MinVerticalMovementAreaPercentage = 0.2f;
    public float m_HorizontalMovementAreaPercentage = 0.3f;
    public float m_MinHorizontalMovementAreaPercentage = 0.15f;
    public CanvasTouchInput? touch;

    private int m_MovementTouchId;
    private int m_FiringTouchId;

    public bool canFire { get; private set; }
    public int pointerID { get; private set; }
    public Vector3 direction { get; private set; }
    public float m_HorizontalArea { get; private set; }
    public float m_VerticalArea { get; private set; }

    /// <summary>Sizes the pad by the profile's stick size.</summary>
    public void InitDirectionAndSize()
    {
        // Without a profile the size is 1, the full area; a size of 0.5 gives a horizontal area of
        // 0.225.
        var size = PlayerDataManager.instanceExists ? PlayerDataManager.instance.thumbstickSize : 1;
        m_HorizontalArea = Maths.Lerp(m_MinHorizontalMovementAreaPercentage, m_HorizontalMovementAreaPercentage, size);
        m_VerticalArea = Maths.Lerp(m_MinVerticalMovementAreaPercentage, m_VerticalMovementAreaPercentage, size);
    }

    public bool CanFire() => canFire;

    public virtual void ProcessTouches()
    {
        if (Controls.Finger is not { } finger)
            return;
        var point = new Vector3(finger.Position, 0);
        // Taken before the phases are handled, so a second finger neither moves the stick nor
        // releases it.
        var isFollowed = touched && finger.Id == pointerID;
        if (finger.Phase == TouchPhase.Began)
        {
            canFire = true;
            if (!touched)
                (touched, pointerID, origin) = (true, finger.Id, point);
        }
        else if (finger.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            canFire = false;
            if (isFollowed)
                (touched, direction) = (false, Vector3.Zero);
        }
        else if (isFollowed)
        {
            // Only the angle counts: a drag of (30, 40) gives (0.6, 0.8), as does one twice as
            // long.
            direction = (point - origin).Normalized;
        }
    }

    public void SingleProcessTouch() => direction = new(touch?.GetDirection() ?? Vector2.Zero, 0);

    // A press on a widget never becomes a finger, so only the slots are left to ask about.
    public bool IsValidFireTouch(Touch touch) => m_FiringTouchId < 0;

    /// <summary>
    /// A negative id marks a free slot; waking and losing control both reset the slots to -1.
    /// </summary>
    public bool IsValidMovementTouch(Touch touch) => m_MovementTouchId < 0;
}
