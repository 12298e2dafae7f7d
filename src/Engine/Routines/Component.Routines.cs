namespace Kestrova.Engine;

public abstract partial class Component
{
    private List<Routine>? m_Routines;
    private List<Routine>? m_Calls;

    /// <summary>
    /// Runs the iterator at once up to its first wait; yielding null waits one frame. It goes on while this component is
    /// merely disabled and ends for good when the object goes off. On an object that is off, it does not start.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait?> steps)
    {
        if (!Owner.ActiveInTree || IsDestroyed)
            return Routine.Finished;
        var routine = Track(ref m_Routines, new Routine(this, steps));
        World.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Starts the iterator method of that name, for names that content holds.</summary>
    public Routine StartRoutine(string methodName) =>
        NamedCall.TryInvoke(this, methodName, null, out var result) && result is IEnumerator<Wait?> steps
            ? StartRoutine(steps)
            : throw new MissingMethodException($"{this} has no routine {methodName}.");

    public void StopRoutines() => StopAll(m_Routines);

    /// <summary>Calls the action after some seconds of game time. Unlike a routine, this outlasts switching the object off.</summary>
    public Routine CallAfter(float delay, Action action) => CallEvery(delay, 0, action);

    /// <summary>As <see cref="CallAfter"/>, and again after each period; a period of 0 calls once.</summary>
    public Routine CallEvery(float delay, float period, Action action) =>
        Track(ref m_Calls, World.Current.Routines.Schedule(this, delay, period, action));

    /// <summary>Cancels every delayed and repeating call of this component.</summary>
    public void CancelCalls() => StopAll(m_Calls);

    private static Routine Track(ref List<Routine>? tracked, Routine routine)
    {
        tracked ??= [];
        if (tracked.Count == tracked.Capacity)
            tracked.RemoveAll(static old => old.IsDone);
        tracked.Add(routine);
        return routine;
    }

    private static void StopAll(List<Routine>? tracked)
    {
        if (tracked is null)
            return;
        foreach (var routine in tracked)
            routine.Stop();
        tracked.Clear();
    }
}
