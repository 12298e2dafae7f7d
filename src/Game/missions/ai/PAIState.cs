namespace Planes.SinglePlayer;

/// <summary>What an enemy does each frame. One asset serves every enemy that uses it.</summary>
public sealed class PAIState : Asset
{
    public PAIAction[] actions = [];
    public PAITransition[] transitions = [];

    /// <summary>Marks an enemy in this state among the tools' gizmos.</summary>
    public Color sceneGizmoColor = Color.Grey;

    public void UpdateState(PAIStateController controller) => DoActions(controller);

    private void DoActions(PAIStateController controller)
    {
        // An action may pool the enemy, after which the rest must leave it alone.
        for (var i = 0; i < actions.Length && controller.aiActive; i++)
            actions[i].Act(controller);
    }
}

/// <summary>The states that a decision chooses between.</summary>
public sealed class PAITransition
{
    public PAIDecision decision = null!;
    public PAIState? trueState;
    public PAIState? falseState;
}
