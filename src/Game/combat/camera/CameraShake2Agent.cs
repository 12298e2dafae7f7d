namespace Planes.CameraControl;

/// <summary>Lets an animation event on another object start a camera's shake.</summary>
public sealed class CameraShake2Agent : Component
{
    public CameraShake2 cameraShake2 = null!;

    public void SetCameraShake(float dur) => cameraShake2.SetCameraShakeDuration(dur);
}
