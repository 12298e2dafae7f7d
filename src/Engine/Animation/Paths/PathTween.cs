namespace Kestrova.Engine;

/// <summary>
/// Carries an object along a curve through world points, at even speed under an easing, in game time. It writes the position
/// after all frame handlers, so it wins over them; of several on one object the newest wins. Switching the object off drops it.
/// </summary>
public sealed class PathTween : Component
{
    private readonly Spline m_Spline = new();
    private double m_StartTime;
    private float m_Seconds;
    private Ease m_Ease;
    private bool m_FacesAlong;
    private string? m_Completion;
    private Action? m_OnComplete;
    private bool m_IsSet;

    /// <param name="leadIn">Sets off from where the object stands instead of jumping to the first point.</param>
    /// <param name="completion">An operation to call on the moved object at the end; it need not have one.</param>
    public static void Start(
        SceneObject target,
        ReadOnlySpan<Vector3> points,
        float seconds,
        Ease ease = Ease.Linear,
        bool faceAlong = false,
        bool leadIn = true,
        string? completion = null,
        Action? onComplete = null)
    {
        var tween = FindIdle(target) ?? target.Add(new PathTween { Enabled = false });
        tween.m_Spline.Clear();
        if (leadIn || points.IsEmpty)
            tween.m_Spline.Add(target.Position);
        foreach (var point in points)
            tween.m_Spline.Add(point);
        tween.m_Spline.Measure();
        (tween.m_Seconds, tween.m_Ease, tween.m_FacesAlong) = (seconds, ease, faceAlong);
        (tween.m_Completion, tween.m_OnComplete, tween.m_IsSet) = (completion, onComplete, true);
        tween.m_StartTime = World.Current.Clock.Game;
        tween.Enabled = true;
    }

    // A flight that was ordered while the object was off begins when it is switched on.
    protected override void OnEnable() => m_StartTime = World.Current.Clock.Game;

    protected override void OnDisable() => Stop();

    // It reads the clock as a delayed destroy does, so that one which is due at the same time falls in the same frame, after this.
    private protected override void OnAnimate()
    {
        if (!m_IsSet)
            return;
        var elapsed = World.Current.Clock.Game - m_StartTime;
        var isDone = elapsed >= m_Seconds - FrameClock.Tolerance;
        var (position, heading) = m_Spline.At(isDone ? 1 : m_Ease.At((float)(elapsed / m_Seconds)));
        Owner.Position = position;
        if (m_FacesAlong)
            Owner.LookAlong(heading);
        if (!isDone)
            return;

        var (completion, onComplete) = (m_Completion, m_OnComplete);
        Stop();
        onComplete?.Invoke();
        if (completion is not null)
            NamedCall.Send(Owner, completion);
    }

    // A finished tween stays on its object for the next flight, so a pooled object allocates only for its first.
    private static PathTween? FindIdle(SceneObject target)
    {
        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is PathTween { m_IsSet: false, IsDoomed: false } idle)
                return idle;
        }
        return null;
    }

    private void Stop()
    {
        (m_IsSet, m_OnComplete) = (false, null);
        Enabled = false;
    }
}
