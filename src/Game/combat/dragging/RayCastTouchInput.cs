namespace Planes.UI;

/// <summary>Scrolls an object along z, within bounds, by dragging over the ground.</summary>
public sealed class RayCastTouchInput : GroundDrag
{
    /// <summary>The main camera unless one is named. It must not be moved by the drag, or the drag oscillates.</summary>
    public Camera? rayCamera;

    /// <summary>With this off, the mouse carries the object along on all axes instead of scrolling it the other way.</summary>
    public bool zLock = true;

    /// <summary>Treats the pointer as a mouse rather than as a finger.</summary>
    public bool isMouseTouch;

    public SceneObject moveObject = null!;

    /// <summary>Only the z of the bounds counts.</summary>
    public Vector3 minBound;

    public Vector3 maxBound;

    public RayCastTouchInput() => moveSpeed = 2;

    protected override Camera? RayCamera => rayCamera ?? Camera.Main;

    protected override void OnFrame() => ProcessTouchOffset(Controls.Finger);

    protected override bool Drag(Touch touch, Vector3 differVector)
    {
        var next = moveObject.Position + (isMouseTouch && !zLock ? differVector : Vector3.Back * differVector.Z);
        if (next.Z < minBound.Z || next.Z > maxBound.Z)
            return false;
        moveObject.Position = next;
        return true;
    }
}
