/*
 * Runs one routine that turns the owner by random steps while shakeDuration is above Stillness,
 * then puts back the rotation read on the first frame. The public shakeAmount and shakeDuration
 * are both the request and the live state: ShakeCamera copies them as start values, and TurnOnce
 * wears them down.
 */
namespace Planes.CameraControl;

/// <summary>A shake that turns its object rather than moving it, and dies away quickly.</summary>
public sealed class CameraShake : Singleton<CameraShake>
{
    private const float DecayRate = 8;
    private const float Stillness = 0.01f;

    /// <summary>Shakes at once with the authored values.</summary>
    public bool debugMode;

    public float shakeAmount;
    public float shakeDuration;
    public bool smooth;
    public float smoothAmount = 5;

    private float startAmount;
    private float startDuration;
    private Routine? m_Shake;
    private Quaternion oldPos = Quaternion.Identity;

    public bool isRunning => m_Shake is { IsDone: false };

    public void ShakeCamera()
    {
        (startAmount, startDuration) = (shakeAmount, shakeDuration);
        // A running routine picks up the new start values on its next turn; a second one would
        // wear down the same fields twice a frame.
        if (!isRunning)
            m_Shake = StartRoutine(Shake());
    }

    /// <summary>Adds to the shake that is running.</summary>
    public void ShakeCamera(float amount, float duration)
    {
        shakeAmount += amount;
        shakeDuration += duration;
        ShakeCamera();
    }

    public void TestShake() => ShakeCamera(2.5f, 0.2f);

    protected override void OnFirstFrame()
    {
        oldPos = Owner.Rotation;
        if (debugMode)
            ShakeCamera();
    }

    private IEnumerator<Wait?> Shake()
    {
        while (shakeDuration > Stillness)
        {
            if (Clock.Delta > 0)
                TurnOnce();
            yield return null;
        }

        Owner.Rotation = oldPos;
    }

    private void TurnOnce()
    {
        var step = Quaternion.Euler(Dice.Cosmetic.InsideSphere.WithZ(0) * shakeAmount);
        var shakePercentage = shakeDuration / startDuration;
        shakeAmount = startAmount * shakePercentage;
        // Takes off a share of what is left, not a fixed time: at 60 frames a second about 13% a
        // frame, so a duration of 0.2 falls below Stillness after some 21 frames, or 0.35 s.
        shakeDuration = Maths.Lerp(shakeDuration, 0, DecayRate * Clock.Delta);
        Owner.LocalRotation *= smooth ? Quaternion.LerpClamped(Owner.LocalRotation, step, Clock.Delta * smoothAmount) : step;
    }
}
