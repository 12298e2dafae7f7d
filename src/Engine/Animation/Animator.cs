namespace Kestrova.Engine;

/// <summary>
/// Plays one clip at a time on its object and those under it. Whenever the object is switched on it starts afresh,
/// with the state that was asked for while it was off or else the default one. Disabling it only holds it still.
/// </summary>
/// <example><code>new Animator().Default("Enter", enter, next: "Idle").State("Idle", idle, blend: 0.3f).On("Stop", to: "Idle")</code></example>
public sealed partial class Animator : Component
{
    public List<AnimatorState> states = [];
    public List<AnimatorTrigger> triggers = [];
    public string? defaultState;

    /// <summary>Goes on at time scale 0, as menus must.</summary>
    public bool usesRealTime;

    public float speed = 1;

    private AnimatorState? m_State;
    private AnimatorState? m_Requested;
    private Channel?[] m_Channels = [];
    private float m_Time;
    private float m_BlendLeft;
    private int m_NextEvent;
    private int m_Plays;

    /// <summary>The state that is playing, or that played last.</summary>
    public string? CurrentState => m_State?.name;

    /// <summary>False before any state, and once a clip has ended with nothing to follow it.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>An animator that plays one clip whenever its object is switched on.</summary>
    public static Animator Playing(Clip clip, bool usesRealTime = false) =>
        new Animator { usesRealTime = usesRealTime }.Default("Default", clip);

    public Animator State(string name, Clip clip, string? next = null, float blend = 0)
    {
        states.Add(new() { name = name, clip = clip, next = next, blend = blend });
        return this;
    }

    public Animator Default(string name, Clip clip, string? next = null, float blend = 0) => State(defaultState = name, clip, next, blend);

    public Animator On(string trigger, string to, string? from = null)
    {
        triggers.Add(new() { name = trigger, to = to, from = from });
        return this;
    }

    public bool HasState(string? name) => FindState(name) is not null;

    /// <summary>Whether <see cref="Trigger"/> knows the name.</summary>
    public bool HasTrigger(string name) => HasState(name) || triggers.Exists(trigger => trigger.name == name);

    /// <summary>Starts a state from its beginning, posing it at once; its events come with the next turn. An unknown name is ignored.</summary>
    public void Play(string? state)
    {
        if (FindState(state) is not { } found)
            Log.Warning($"{this} has no state {state}.");
        else if (IsRunning)
            Enter(found, 0);
        else
            m_Requested = found;
    }

    /// <summary>Plays the state that the trigger leads to from the current one; an unlisted trigger plays the state of its own name.</summary>
    public void Trigger(string name)
    {
        var isListed = false;
        foreach (var trigger in triggers)
        {
            if (trigger.name != name)
                continue;
            isListed = true;
            if (trigger.from is null || trigger.from == CurrentState)
            {
                Play(trigger.to);
                return;
            }
        }
        if (!isListed)
            Play(name);
    }

    protected override void OnEnable()
    {
        var first = m_Requested ?? (m_State is null ? FindState(defaultState) : null);
        m_Requested = null;
        if (first is not null)
            Enter(first, 0);
    }

    protected override void OnDisable()
    {
        m_Plays++;
        if (!Owner.ActiveInTree)
            (m_State, IsPlaying) = (null, false);
    }

    private protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        var (state, plays) = (m_State!, m_Plays);
        var delta = (usesRealTime ? Clock.RealDelta : Clock.Delta) * speed;
        m_Time += delta;
        m_BlendLeft -= delta;
        var isAtEnd = m_Time >= state.clip.Length - FrameClock.Tolerance;
        var time = isAtEnd ? state.clip.Length : m_Time;
        Pose(state, time);

        // A pose or an event may play another state or switch the object off; the rest of this clip is then void.
        while (plays == m_Plays && m_NextEvent < state.clip.Events.Count && state.clip.Events[m_NextEvent].Time <= time + FrameClock.Tolerance)
            Send(state.clip.Events[m_NextEvent++]);
        if (plays == m_Plays && isAtEnd)
            Finish(state, MathF.Max(m_Time - state.clip.Length, 0));
    }

    private void Finish(AnimatorState state, float overrun)
    {
        if (state.clip.Loops)
        {
            (m_Time, m_NextEvent) = (overrun % state.clip.Length, 0);
            Pose(state, m_Time);
        }
        else if (FindState(state.next) is { } next)
        {
            Enter(next, overrun);
        }
        else
        {
            IsPlaying = false;
        }
    }

    private void Enter(AnimatorState state, float time)
    {
        m_Plays++;
        m_BlendLeft = m_State is null ? 0 : state.blend;
        (m_State, m_Time, m_NextEvent, IsPlaying) = (state, time, 0, true);
        m_Channels = ChannelsOf(state.clip);
        foreach (var channel in m_Channels)
            channel?.BeginBlend();
        Pose(state, time);
    }

    private void Pose(AnimatorState state, float time)
    {
        var weight = m_BlendLeft > 0 ? Ease.InOutSine.At(1 - m_BlendLeft / state.blend) : 1;
        var (channels, plays) = (m_Channels, m_Plays);
        for (var i = 0; i < channels.Length && plays == m_Plays; i++)
        {
            var track = state.clip.Tracks[i];
            channels[i]?.Apply(track.ValueAt(time), track.IsRelative, weight);
        }
    }

    private void Send(ClipEvent call)
    {
        if (Target(call.Path) is not { } target || !NamedCall.Send(target, call.Operation, call.Argument))
            Log.Warning($"{this}: nothing receives {call.Operation}.");
    }

    private AnimatorState? FindState(string? name)
    {
        foreach (var state in states)
        {
            if (state.name == name)
                return state;
        }
        return null;
    }
}
