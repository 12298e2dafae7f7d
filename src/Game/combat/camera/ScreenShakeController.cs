/*
 * Keeps a list of running shakes, to which the DoShake overloads and DoPerpetualShake add through
 * AddShake. OnFrame ages them, sums their pushes and drops the finished ones. The sum replaces the
 * last frame's offset instead of adding to it, so an empty list brings the picture back to rest.
 * If OnWake finds no camera, the component switches itself off and stores no shakes.
 */
namespace Planes.CameraControl;

/// <summary>Sums any number of noisy pushes into one offset of the camera on its object. Explosions feed it.</summary>
public sealed class ScreenShakeController : Singleton<ScreenShakeController>
{
    public ShakeSettings m_PerspectiveSettings;
    public ShakeSettings m_OrthographicSettings;
    public float m_DirectionNoiseScale;
    public float m_MagnitudeNoiseScale;

    private readonly List<ShakeInstance> m_CurrentShakes = [];
    private Camera? m_ShakingCamera;
    private int m_ShakeCounter;

    public IReadOnlyList<ShakeInstance> Shakes => m_CurrentShakes;

    /// <summary>
    /// A shake from a place, scaled from <paramref name="maxScale"/> at the view's centre to <paramref name="minScale"/> at a corner.
    /// </summary>
    public void DoShake(Vector3 worldPosition, float magnitude, float duration, float minScale, float maxScale)
    {
        var offCentre = OffCentre(worldPosition);
        // A corner lies √2 from the centre, so nearness runs from 1 at the centre to 0 at a corner
        // and beyond. At the middle of an edge it is about 0.29, which squaring turns into a
        // weight of about 0.09.
        var nearness = 1 - MathF.Min(offCentre.Length() / MathF.Sqrt(2), 1);
        var weight = nearness * nearness;
        DoShake(offCentre.Normalized, magnitude * Maths.Lerp(minScale, maxScale, weight), duration * Maths.Lerp(0.5f, 1, weight));
    }

    public void DoShake(Vector3 worldPosition, float magnitude, float duration) =>
        DoShake(OffCentre(worldPosition).Normalized, magnitude, duration);

    public void DoShake(Vector2 direction, float magnitude, float duration) => AddShake(direction, magnitude, duration);

    /// <summary>Returns the id by which to stop it.</summary>
    public int DoPerpetualShake(Vector2 direction, float magnitude) => AddShake(direction, magnitude, -1);

    public bool StopShake(int shakeId)
    {
        var index = m_CurrentShakes.FindLastIndex(shake => shake.shakeId == shakeId);
        if (index < 0)
            return false;
        var stopped = m_CurrentShakes[index];
        stopped.StopShake();
        // ShakeInstance is a struct, so the stopped copy has to be written back. It now counts as
        // done with full progress, so the next OnFrame adds no push for it and removes it.
        m_CurrentShakes[index] = stopped;
        return true;
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_ShakingCamera = Owner.Find<Camera>();
        if (m_ShakingCamera is not null)
            return;
        Enabled = false;
        Log.Warning("No camera for ScreenShakeController.");
    }

    protected override void OnFrame()
    {
        if (m_ShakingCamera is null)
            return;
        var settings = m_ShakingCamera.orthographic ? m_OrthographicSettings : m_PerspectiveSettings;
        var sum = Vector2.Zero;
        // Going backwards keeps the indices still to be visited valid after RemoveAt.
        for (var i = m_CurrentShakes.Count - 1; i >= 0; i--)
        {
            var shake = m_CurrentShakes[i];
            // A perpetual shake has a maxDuration of -1, so its duration stays 0 and it neither
            // fades nor ends by itself.
            if (shake.maxDuration > 0)
                shake.duration = MathF.Min(shake.duration + Clock.Delta, shake.maxDuration);
            sum += PushOf(shake, settings);
            if (shake.done)
                m_CurrentShakes.RemoveAt(i);
            else
                m_CurrentShakes[i] = shake;
        }

        if (m_ShakingCamera.orthographic)
            (Owner.LocalPosition, Owner.LocalRotation) = (new(sum, 0), Quaternion.Identity);
        else
            Owner.DrawOffset = Owner.Rotation * new Vector3(sum, 0); // Only the picture moves, so steering stays true.
    }

    private Vector2 PushOf(ShakeInstance shake, ShakeSettings settings)
    {
        // The noise is scaled by the share of time left, so 0.25 s into a shake of 1 s three
        // quarters of it remain. A timed shake reaches zero at its end and can be removed without
        // a jump.
        var strength = Noise.Perlin(Clock.RealTime * m_MagnitudeNoiseScale, shake.duration) * (1 - shake.normalizedProgress);
        var wander = Noise.Perlin(Clock.RealTime * m_DirectionNoiseScale, shake.duration);
        return shake.direction.Rotate(settings.maxAngle * wander * shake.magnitude) * (settings.maxShake * strength * shake.magnitude);
    }

    private Vector2 OffCentre(Vector3 worldPosition) =>
        m_ShakingCamera is null ? Vector2.Zero : m_ShakingCamera.WorldToViewport(worldPosition).AsVector2() * 2 - Vector2.One;

    private int AddShake(Vector2 direction, float magnitude, float duration)
    {
        var id = m_ShakeCounter;
        // Wraps to 0 on reaching int.MaxValue, which keeps ids from turning negative.
        m_ShakeCounter = (id + 1) % int.MaxValue;
        // Without a camera an id is still returned, but StopShake finds nothing under it and
        // returns false.
        if (m_ShakingCamera is not null)
            m_CurrentShakes.Add(new() { maxDuration = duration, magnitude = magnitude, direction = direction, shakeId = id });
        return id;
    }
}
