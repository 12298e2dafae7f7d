namespace Planes.CameraControl;

/// <summary>How far a screen shake of magnitude 1 moves the camera, and by how many degrees its direction wanders.</summary>
public struct ShakeSettings
{
    public float maxShake;
    public float maxAngle;
}

/// <summary>One running screen shake. A <see cref="maxDuration"/> of -1 makes it perpetual.</summary>
public struct ShakeInstance
{
    public float maxDuration;
    public float duration;
    public float magnitude;
    public Vector2 direction;
    public int shakeId;

    public readonly float normalizedProgress => maxDuration > 0 ? Maths.Clamp01(duration / maxDuration) : 0;

    public readonly bool done => maxDuration >= 0 && duration >= maxDuration;

    public void StopShake() => maxDuration = duration = 1;
}
