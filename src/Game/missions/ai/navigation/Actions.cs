namespace Planes.SinglePlayer.Navigation;

/// <summary>One thing that a patrol's state does each frame.</summary>
public abstract class Action : Asset
{
    public abstract void Act(StateController controller);
}

/// <summary>Goes round the way points.</summary>
public sealed class PatrolAction : Action
{
    public override void Act(StateController controller)
    {
        controller.DriveTo(controller.wayPointList[controller.nextWayPoint]);
        if (controller.navMeshAgent.HasArrived)
            controller.nextWayPoint = (controller.nextWayPoint + 1) % controller.wayPointList.Count;
    }
}

/// <summary>Heads for what it has seen.</summary>
public sealed class ChaseAction : Action
{
    public override void Act(StateController controller)
    {
        if (controller.chaseTarget.Exists)
            controller.DriveTo(controller.chaseTarget);
    }
}

/// <summary>Fires once the player has been in range for long enough.</summary>
public sealed class AttackAction : Action
{
    public override void Act(StateController controller)
    {
        var stats = controller.enemyStats;
        if (controller.SeePlayer(stats.attackRange) is not null && controller.CheckIfCountDownElapsed(stats.attackRate))
            controller.tankShooting?.Fire(stats.attackForce, stats.attackRate);
    }
}
