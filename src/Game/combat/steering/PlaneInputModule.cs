/*
 * Passes the steering and firing that derived modules read each frame on to the plane's movement
 * and shooting components. One static field, shared by all modules, holds the current one. A
 * module takes over in a frame in which it reports input without being current: the old module is
 * told first, then the new one.
 */
namespace Planes.PlaneControllers;

/// <summary>One way of steering the plane. The module that last gave input is the current one.</summary>
public abstract class PlaneInputModule : Component
{
    protected readonly LayerMask m_GroundLayerMask = Layers.Ground;

    private static PlaneInputModule? s_Current;

    private PlaneShooting m_Shooting = null!;
    private PlaneMovement m_Movement = null!;

    /// <summary>Raised with whether the new current module steers by touch.</summary>
    public static event Action<bool> s_InputMethodChanged
    {
        add => World.Local<Listeners>().MethodChanged += value;
        remove => World.Local<Listeners>().MethodChanged -= value;
    }

    /// <summary>
    /// A destroyed module counts as none, so a takeover does not call into it.
    /// </summary>
    public static PlaneInputModule? s_CurrentInputModule => s_Current.Exists ? s_Current : null;

    public bool isActiveModule => s_Current == this;

    public void SetDesiredMovementDirection(Vector3 movement) => m_Movement.SetDesiredMovementDirection(movement);

    public void SetMovementDirectionCenter(Vector3 targetPosition) => m_Movement.SetMovementDirectionCenter(targetPosition);

    public void SetMovementDirectionOffset(Vector3 differVector) => m_Movement.SetMovementDirectionOffset(differVector);

    public void SetFireIsHeld(bool fireHeld) => m_Shooting.SetFireIsHeld(fireHeld);

    protected static void OnInputMethodChanged(bool isTouch) => World.Local<Listeners>().MethodChanged?.Invoke(isTouch);

    protected override void OnWake()
    {
        // Runs before the two components are fetched, so an override of it must not steer or fire.
        OnBecomesInactive();
        (m_Shooting, m_Movement) = (Owner.Get<PlaneShooting>(), Owner.Get<PlaneMovement>());
    }

    protected override void OnFrame()
    {
        // The single | reads firing even when movement already gave input; || would skip it.
        var hasInput = DoMovementInput() | DoFiringInput();
        if (!hasInput || isActiveModule)
            return;
        s_CurrentInputModule?.OnBecomesInactive();
        s_Current = this;
        OnBecomesActive();
    }

    /// <summary>
    /// Stops steering and lets go of the trigger, which would otherwise stay held with no frame
    /// left to release it.
    /// </summary>
    protected override void OnDisable()
    {
        SetDesiredMovementDirection(Vector3.Zero);
        SetFireIsHeld(false);
    }

    protected virtual void OnBecomesActive()
    {
    }

    protected virtual void OnBecomesInactive()
    {
    }

    /// <returns>Whether there was any.</returns>
    protected abstract bool DoMovementInput();

    /// <returns>Whether there was any.</returns>
    protected abstract bool DoFiringInput();

    private sealed class Listeners
    {
        public Action<bool>? MethodChanged { get; set; }
    }
}
