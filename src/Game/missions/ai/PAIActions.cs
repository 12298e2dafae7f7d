namespace Planes.SinglePlayer;

/// <summary>Flies to the place that the platoon gave; an enemy sent below the field leaves for its pool.</summary>
public sealed class ApproachAction : PAIAction
{
    private const float LerpRatePerSpeed = 0.05f;

    public MoveMode moveMode;

    public override void Act(PAIStateController controller)
    {
        var enemy = controller.Owner;
        var step = controller.defaultSpeed * Clock.Delta;
        enemy.Position = moveMode == MoveMode.Flat
            ? Vector3.MoveTowards(enemy.Position, controller.startOffset, step)
            : Vector3.LerpClamped(enemy.Position, controller.startOffset, step * LerpRatePerSpeed);
        if (enemy.Position.Z < Constant.B_Z)
            Poolable.TryPool(enemy);
    }
}

/// <summary>In lerp mode, faces where the reference object stood.</summary>
public sealed class TargetApproachAction : PAIAction
{
    public MoveMode moveMode;

    public override void Act(PAIStateController controller)
    {
        if (moveMode == MoveMode.Lerp)
            controller.Owner.LookAt(controller.targetVector);
    }
}

/// <summary>Destroys the enemy outright, past its pool.</summary>
public sealed class DestroyAction : PAIAction
{
    public override void Act(PAIStateController controller) => controller.Owner.Destroy();
}
