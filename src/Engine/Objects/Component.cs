namespace Kestrova.Engine;

/// <summary>
/// A piece of behaviour on an object. Its public fields are what is authored: they are copied, loaded and saved.
/// Everything else is run-time state, which a copy starts afresh. An exception ends only the handler that threw it.
/// </summary>
public abstract partial class Component : Entity
{
    private bool m_Enabled = true;
    private bool m_Woken;
    private bool m_Started;
    private bool m_Ending;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>The component's own switch. While it is off, no frame handler runs, but routines go on.</summary>
    public bool Enabled
    {
        get => m_Enabled;
        set
        {
            m_Enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>True between the enable handler and the disable handler.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Changes at every enable and disable: two equal readings belong to one unbroken run.</summary>
    public int RunStamp { get; private set; }

    internal ComponentKind Kind { get; }

    /// <summary>Removes this component alone; <c>Owner.Destroy()</c> removes the object.</summary>
    public sealed override void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        if (Owner.IsLive)
            World.Current.Scene.DestroyAtFrameEnd(this);
        else
            DestroyNow();
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Once, inside the call that first switches the object on, even if the component is disabled.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Whenever the component starts to run.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, after the call that switched it on has returned and before any step or frame handler.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    /// <summary>Every <see cref="Clock.Step"/> of game time, before bodies move.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Every frame, after routines, animation and tweens.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Whenever the component stops running, also at a scene unload and at quitting.</summary>
    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, if the component ever woke.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The engine's own turn between routines and late handlers: clips and tweens.</summary>
    private protected virtual void OnAnimate()
    {
    }

    /// <summary>The engine's own turn once everything has moved: trails and other things that only show.</summary>
    private protected virtual void OnSettle()
    {
    }

    internal void Attach(SceneObject owner) => Owner = Owner is null ? owner : throw new InvalidOperationException($"{this} is attached already.");

    internal void Wake()
    {
        if (m_Woken || m_Ending)
            return;
        m_Woken = true;
        Guard(static component => component.OnWake());
    }

    /// <summary>Runs the enable or the disable handler if the switches now call for it.</summary>
    internal void RefreshRunning()
    {
        var shouldRun = m_Woken && m_Enabled && !m_Ending && Owner.ActiveInTree;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        RunStamp++;
        if (!shouldRun)
        {
            Guard(static component => component.OnDisable());
            return;
        }
        foreach (var phase in Kind.Phases)
        {
            if (phase != Phase.FirstFrame || !m_Started)
                World.Current.Handlers.Add(phase, this);
        }
        Guard(static component => component.OnEnable());
    }

    internal void Run(Phase phase)
    {
        if (phase == Phase.FirstFrame)
        {
            // A duplicate manager dooms itself on waking, and must not go on to set itself up.
            if (m_Started || IsDoomed || Owner.IsDoomed)
                return;
            m_Started = true;
        }
        else if (Kind.HasFirstFrame && !m_Started)
        {
            return;
        }

        try
        {
            Dispatch(phase);
        }
        catch (Exception exception)
        {
            Faults.Report(exception, this);
        }
    }

    internal sealed override void DestroyNow()
    {
        Retire();
        Owner.Detach(this);
    }

    internal void Retire()
    {
        if (m_Ending)
            return;
        IsDoomed = m_Ending = true;
        RefreshRunning();
        if (m_Woken)
            Guard(static component => component.OnDestroy());
        StopRoutines();
        CancelCalls();
        IsDestroyed = true;
    }

    private void Dispatch(Phase phase)
    {
        switch (phase)
        {
            case Phase.FirstFrame: OnFirstFrame(); break;
            case Phase.Step: OnStep(); break;
            case Phase.Frame: OnFrame(); break;
            case Phase.Animate: OnAnimate(); break;
            case Phase.LateFrame: OnLateFrame(); break;
            case Phase.Settle: OnSettle(); break;
        }
    }

    private void Guard(Action<Component> handler) => Faults.Guard(this, handler);
}
