namespace Planes.SinglePlayer.Navigation;

/// <summary>A question that guards a patrol's transition.</summary>
public abstract class Decision : Asset
{
    public abstract bool Decide(StateController controller);
}

/// <summary>Stops and turns on the spot; true once the search has lasted long enough.</summary>
public sealed class ScanDecision : Decision
{
    public override bool Decide(StateController controller)
    {
        controller.navMeshAgent.IsHalted = true;
        controller.Owner.TurnLocal(new(0, controller.enemyStats.searchingTurnSpeed * Clock.Delta, 0));
        return controller.CheckIfCountDownElapsed(controller.enemyStats.searchDuration);
    }
}

/// <summary>True while the quarry is still there.</summary>
public sealed class ActiveStateDecision : Decision
{
    public override bool Decide(StateController controller) => controller.chaseTarget is { Exists: true, Active: true };
}

/// <summary>True when the player is in sight, who then becomes the quarry.</summary>
public sealed class LookDecision : Decision
{
    public override bool Decide(StateController controller)
    {
        if (controller.SeePlayer(controller.enemyStats.lookRange) is not { } player)
            return false;
        Log.Info("Player Collision");
        controller.chaseTarget = player;
        return true;
    }
}
