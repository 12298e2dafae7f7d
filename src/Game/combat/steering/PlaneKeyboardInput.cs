namespace Planes.PlaneControllers;

/// <summary>Steers with the arrows and WASD.</summary>
public sealed class PlaneKeyboardInput : PlaneInputModule
{
    private const float DeadZone = 0.1f;

    protected override bool DoMovementInput()
    {
        var deflection = new Vector3(Controls.Horizontal, 0, Controls.Vertical);
        if (deflection.Length() <= DeadZone)
            return false;
        SetDesiredMovementDirection(deflection);
        return true;
    }

    // The held mouse button is the touch module's finger. Counted here too, the two modules would take over from each other every frame.
    protected override bool DoFiringInput() => false;

    protected override void OnBecomesActive() => OnInputMethodChanged(isTouch: false);
}
