namespace Planes.SinglePlayer.Navigation;

/// <summary>What a patrol does each frame, and when it turns to something else.</summary>
public sealed class State : Asset
{
    public Action[] actions = [];
    public Transition[] transitions = [];

    /// <summary>Marks an enemy in this state among the tools' gizmos.</summary>
    public Color sceneGizmoColor = Color.Grey;

    public void UpdateState(StateController controller)
    {
        foreach (var action in actions)
            action.Act(controller);
        foreach (var transition in transitions)
            controller.TransitionToState(transition.decision.Decide(controller) ? transition.trueState : transition.falseState);
    }
}

/// <summary>The states that a decision chooses between.</summary>
public sealed class Transition
{
    public Decision decision = null!;
    public State? trueState;
    public State? falseState;
}
