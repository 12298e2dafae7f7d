namespace Planes.SinglePlayer;

/// <summary>What both kinds of enemy state machine keep: the current state and the time spent in it.</summary>
public abstract class StateRunner<TState> : Component where TState : Asset
{
    public TState? currentState;

    /// <summary>A marker: a transition to this state changes nothing.</summary>
    public TState? remainState;

    public bool aiActive { get; protected set; }

    public float stateTimeElapsed { get; private set; }

    public void TransitionToState(TState? nextState)
    {
        if (nextState == remainState)
            return;
        currentState = nextState;
        OnExitState();
    }

    public void OnExitState() => stateTimeElapsed = 0;

    /// <summary>Counts this frame towards the state's time, and tells whether that has reached the duration.</summary>
    public bool CheckIfCountDownElapsed(float duration) => (stateTimeElapsed += Clock.Delta) >= duration;
}
