/*
 * Checks routines, delayed calls and calls by name on a component that counts. Starting a routine
 * runs it up to its first yield; later parts run as frames pass, so the count shows how often it
 * was resumed. Frames last 0.1 s, which makes ten of them a second, and each test gets a new host
 * and counter.
 */
namespace Kestrova.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost m_Host = new() { FrameSeconds = 0.1f };
    private readonly Counter m_Counter;

    public RoutineTests() => m_Counter = m_Host.Spawn(new Counter());

    public void Dispose() => m_Host.Dispose();

    [Theory]
    [InlineData(0.5f, 1, 3)]
    [InlineData(0.5f, 2.5f, 6)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(0, 0, 11)]
    public void A_routine_runs_at_once_and_then_by_game_time(float wait, float scale, int ticks)
    {
        Clock.Scale = scale;
        m_Counter.StartRoutine(m_Counter.Tick(Wait.Seconds(wait)));
        Assert.Equal(1, m_Counter.Ticks);
        // One second at 2.5 times the speed is 2.5 s of game time, so a wait of 0.5 s ticks at 0,
        // 0.5 and so on to 2.5: six times. A wait of zero resumes once per frame even in stopped
        // time: 1 + 10.
        m_Host.Run(1);
        Assert.Equal(ticks, m_Counter.Ticks);
    }

    [Fact]
    public void A_routine_outlasts_disabling_but_ends_for_good_with_its_object()
    {
        var parent = SceneObject.Spawn("parent");
        m_Counter.Owner.SetParent(parent);
        // Only the component is disabled here, which neither blocks the start nor stops the
        // routine: one tick at once and two from frames.
        m_Counter.Enabled = false;
        var routine = m_Counter.StartRoutine(m_Counter.Tick(null));
        m_Host.RunFrames(2);

        parent.Active = false;
        // On an inactive object the routine is handed back already done and its body never runs,
        // so the count stays at 3.
        Assert.True(m_Counter.StartRoutine(m_Counter.Tick(null)).IsDone);
        parent.Active = true;
        m_Host.RunFrames(2);
        // Stopping a routine that has already ended does nothing.
        routine.Stop();
        Assert.Equal(3, m_Counter.Ticks);
    }

    [Fact]
    public void A_routine_awaits_another_and_ends_when_it_switches_its_own_object_off()
    {
        var other = m_Host.Spawn(new Counter());
        var awaited = other.StartRoutine(other.Tick(null));
        m_Counter.StartRoutine(AwaitThenLeave());
        m_Host.RunFrames(3);
        Assert.True(m_Counter.Owner.Active);

        // A stopped routine counts as finished for whoever awaits it, so the other goes on in the
        // next frame.
        awaited.Stop();
        m_Host.RunFrames();
        Assert.False(m_Counter.Owner.Active);
        m_Counter.Owner.Active = true;
        m_Host.RunFrames(3);
        // Switching the object off ended the routine at its next yield; switching it on again does
        // not resume it, so Add is never reached.
        Assert.Equal(0, m_Counter.Ticks);

        IEnumerator<Wait?> AwaitThenLeave()
        {
            yield return awaited;
            m_Counter.Owner.Active = false;
            yield return null;
            m_Counter.Add(1);
        }
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_reaches_standard_error_with_its_stack()
    {
        var (errors, standardError) = (new StringWriter(), Console.Error);
        var broken = m_Counter.StartRoutine(Stumble());
        m_Counter.StartRoutine(m_Counter.Tick(null));
        Log.Enabled = false;

        Console.SetError(errors);
        // Record.Exception holds the fault, so the line that restores the process-wide error
        // stream is reached.
        var fault = Record.Exception(() => m_Host.RunFrames());
        Console.SetError(standardError);
        m_Host.RunFrames();

        Assert.IsType<FormatException>(fault);
        Assert.Contains(nameof(Stumble), errors.ToString());
        // The healthy routine ticks at its start and in both frames, including the one that
        // failed.
        Assert.Equal((true, 3), (broken.IsDone, m_Counter.Ticks));

        static IEnumerator<Wait?> Stumble()
        {
            yield return null;
            throw new FormatException();
        }
    }

    [Fact]
    public void Delayed_calls_outlast_switching_off_until_they_are_cancelled()
    {
        m_Counter.CallEvery(0.2f, 0.3f, () => m_Counter.Add(1));
        m_Counter.CallAfter(0.1f, () => m_Counter.Add(10));
        m_Counter.CallAfter(0.1f, () => m_Counter.Add(100)).Stop();
        m_Counter.Owner.Active = false;
        m_Host.Run(1);
        m_Counter.CancelCalls();
        m_Host.Run(1);
        // The repeated call comes at 0.2, 0.5 and 0.8 s, adding 3, and the single one adds 10. The
        // stopped call adds nothing, nor does the second after cancelling.
        Assert.Equal(13, m_Counter.Ticks);
    }

    [Fact]
    public void A_call_by_name_reaches_the_matching_overload_or_nothing()
    {
        Assert.True(NamedCall.Send(m_Counter.Owner, "Add", 5));
        Assert.False(NamedCall.Send(m_Counter.Owner, "Add"));
        // Destroy exists on the component but belongs to the engine, so a call by name does not
        // reach it.
        Assert.False(NamedCall.Send(m_Counter.Owner, "Destroy"));
        Assert.Equal(5, m_Counter.Ticks);
    }

    private sealed class Counter : Component
    {
        public int Ticks { get; private set; }

        public void Add(int ticks) => Ticks += ticks;

        public IEnumerator<Wait?> Tick(Wait? wait)
        {
            while (true)
            {
                // Counts before yielding, so the first tick falls inside StartRoutine. The loop
                // has no end of its own.
                Ticks++;
                yield return wait;
            }
        }
    }
}
