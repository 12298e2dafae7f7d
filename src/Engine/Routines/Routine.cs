/*
 * Holds either an iterator or a delayed action, and is done once both are null. Begin runs an
 * iterator up to its first wait; from then on Poll resumes it, or fires the action, when due. An
 * exception from either ends the routine and is reported instead of reaching the caller.
 */
namespace Kestrova.Engine;

/// <summary>The handle of a routine or a delayed call. Yield it to wait for its end.</summary>
public sealed class Routine : Wait
{
    internal static readonly Routine Finished = new(null!, null!);

    private readonly Entity m_Owner;
    private IEnumerator<Wait?>? m_Steps;
    private Action? m_Call;
    private float m_Period;
    private Wait? m_Wait;
    /// <summary>
    /// For a call, the game time when it is due; for an iterator, when its current wait began.
    /// </summary>
    private double m_GameTime;
    private int m_Frame;

    internal Routine(Entity owner, IEnumerator<Wait?> steps) => (m_Owner, m_Steps) = (owner, steps);

    internal Routine(Entity owner, FrameClock clock, float delay, float period, Action call) =>
        (m_Owner, m_Frame, m_GameTime, m_Period, m_Call) = (owner, clock.Frame, clock.Game + delay, period, call);

    public bool IsDone => m_Steps is null && m_Call is null;

    /// <summary>Ends it where it waits, without running its finally blocks. Harmless when it is done already.</summary>
    public void Stop() => (m_Steps, m_Call, m_Wait) = (null, null, null);

    internal override bool IsOver(double startTime) => IsDone;

    /// <summary>Moves on if its time has come.</summary>
    internal void Poll(FrameClock clock)
    {
        // What was started or resumed in this frame waits for a later one, even with no delay.
        if (m_Frame == clock.Frame)
            return;
        try
        {
            if (m_Call is not null)
                PollCall(clock, m_Call);
            else if (m_Steps is not null && (m_Wait is null || m_Wait.IsOver(m_GameTime)))
                Resume(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin(FrameClock clock)
    {
        try
        {
            Resume(clock);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void Resume(FrameClock clock)
    {
        var steps = m_Steps!;
        // If the steps stop this routine themselves, m_Steps stays null, so it is done despite the
        // wait stored here.
        if (steps.MoveNext())
            (m_Wait, m_GameTime, m_Frame) = (steps.Current, clock.Game, clock.Frame);
        else
            Stop();
    }

    private void PollCall(FrameClock clock, Action call)
    {
        if (m_Owner.IsDestroyed)
        {
            Stop();
        }
        else if (clock.Game >= m_GameTime - FrameClock.Tolerance)
        {
            // Counts from the due time, not from now, so lateness does not add up: due at 2 with
            // period 0.5 and polled at 2.1, it is next due at 2.5.
            m_GameTime += m_Period;
            if (m_Period <= 0)
                Stop();
            call();
        }
    }

    private void Fail(Exception exception)
    {
        Stop();
        Faults.Report(exception, m_Owner);
    }
}
