namespace Planes.Utilities;

/// <summary>
/// The delayed returns that wait, handed out in the order they fall due and, when due together, in the order they were asked for.
/// </summary>
/// <remarks>
/// The delays come from a handful of settings, such as a shot's lifetime, and game time never runs back, so the returns of one
/// delay fall due in the order they are asked for. Each delay therefore keeps a plain queue, and only the queues' heads are
/// compared. A screen full of shots asks for thousands, and a heap of them would be searched out of the cache at every return.
/// </remarks>
internal sealed class ReturnTimetable
{
    private readonly Dictionary<float, Queue<DelayedReturn>> m_ByDelay = [];
    private long m_Asked;

    public void Add(Poolable element, float delay, Vector3? scale, float now)
    {
        if (!m_ByDelay.TryGetValue(delay, out var lane))
            m_ByDelay[delay] = lane = new();
        lane.Enqueue(new(element, element.RunStamp, scale, now + delay, m_Asked++));
    }

    /// <summary>Takes the first return that is due by <paramref name="now"/>, whether or not it is still awaited.</summary>
    public bool TryTakeDue(float now, out DelayedReturn due)
    {
        Queue<DelayedReturn>? first = null;
        due = default;
        foreach (var lane in m_ByDelay.Values)
        {
            if (lane.TryPeek(out var head) && (first is null || head.ComesBefore(due)))
                (first, due) = (lane, head);
        }
        if (first is null || !(due.Time <= now))
            return false;
        first.Dequeue();
        return true;
    }
}

internal readonly record struct DelayedReturn(Poolable Element, int RunStamp, Vector3? Scale, float Time, long Asked)
{
    // A changed stamp means that the object was switched off since, and may be living another life by now.
    public bool IsAwaited => Element.RunStamp == RunStamp;

    public bool ComesBefore(in DelayedReturn other) => Time < other.Time || (Time == other.Time && Asked < other.Asked);
}
