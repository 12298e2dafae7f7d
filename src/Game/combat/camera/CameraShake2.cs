namespace Planes.CameraControl;

/// <summary>The shake of a match camera: a random walk, after which the camera returns to its height and depth.</summary>
public sealed class CameraShake2 : Component
{
    // The continue dialog all but stops time, and a shake that cannot run out must not go on moving the camera.
    private const float StoppedScale = 0.0011f;

    /// <summary>What is shaken; its own object unless one is named.</summary>
    public SceneObject? camTransform;

    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;

    private float oriShakeAmount;
    private Vector3 originalPos;

    public float shakeDuration { get; private set; }

    public bool startCameraShake { get; private set; }

    private SceneObject Shaken => camTransform ?? Owner;

    public void SetCameraShakeDuration(float sec)
    {
        shakeDuration = sec;
        startCameraShake = true;
    }

    /// <summary>The amount also holds for later shakes that name none.</summary>
    public void SetCameraShake(float sec, float amt)
    {
        shakeAmount = oriShakeAmount = amt;
        SetCameraShakeDuration(sec);
    }

    public void SetOriginalPos() => originalPos = Shaken.LocalPosition;

    protected override void OnWake() => oriShakeAmount = shakeAmount;

    protected override void OnEnable() => SetOriginalPos();

    protected override void OnFrame()
    {
        if (!startCameraShake)
            return;
        if (shakeDuration > 0)
        {
            if (Clock.Scale > StoppedScale)
                Shaken.LocalPosition += Dice.Cosmetic.InsideSphere * shakeAmount;
            shakeDuration -= Clock.Delta * decreaseFactor;
            return;
        }

        // The x belongs to the plane's movement, which sets it every step.
        Shaken.LocalPosition = originalPos.WithX(Shaken.Position.X);
        shakeDuration = 0;
        shakeAmount = oriShakeAmount;
        startCameraShake = false;
    }
}
