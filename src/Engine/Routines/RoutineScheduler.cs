/*
 * Keeps the unfinished routines and calls in one list, polls each in a Run and drops the finished
 * ones afterwards.
 */
namespace Kestrova.Engine;

/// <summary>Resumes routines and delayed calls in the order they were started.</summary>
internal sealed class RoutineScheduler(FrameClock clock)
{
    private readonly List<Routine> m_Waiting = [];

    public void Start(Routine routine)
    {
        routine.Begin(clock);
        if (!routine.IsDone)
            m_Waiting.Add(routine);
    }

    public Routine Schedule(Entity owner, float delay, float period, Action action)
    {
        var call = new Routine(owner, clock, delay, period, action);
        m_Waiting.Add(call);
        return call;
    }

    public void Run()
    {
        // Count is read anew each turn because a poll may add routines; removal waits until the
        // loop ends, so indices hold.
        for (var i = 0; i < m_Waiting.Count; i++)
            m_Waiting[i].Poll(clock);
        m_Waiting.RemoveAll(static routine => routine.IsDone);
    }
}
