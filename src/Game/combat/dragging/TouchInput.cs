/*
 * Passes Controls.Finger each frame to one of GroundDrag's two modes, chosen by the profile if
 * PlayerDataManager exists and by the authored touchCenter otherwise. Drag serves only the offset
 * mode.
 */
namespace Planes.UI;

/// <summary>Moves its own object with a finger, in the touch mode of the profile.</summary>
public sealed class TouchInput : GroundDrag
{
    private const float CameraShare = -0.2f;

    public bool touchCenter;

    public TouchInput() => moveSpeed = 15;

    protected override Camera? RayCamera => Camera.Main;

    protected override void OnFirstFrame()
    {
        if (PlayerDataManager.instanceExists)
            touchCenter = PlayerDataManager.instance.touchCenter;
    }

    protected override void OnFrame()
    {
        if (touchCenter)
            ProcessTouchCenter(Controls.Finger);
        else
            ProcessTouchOffset(Controls.Finger);
    }

    protected override bool Drag(Touch touch, Vector3 differVector)
    {
        if (touch.Phase != TouchPhase.Moved)
            return false;
        Owner.Position += differVector;
        // The negative share moves the camera against the drag: 5 units along x move the object by
        // 5 and the camera by -1.
        RayCamera?.Owner.Position += differVector * CameraShare;
        return true;
    }
}
