namespace Planes.SinglePlayer;

/// <summary>A boss that turns to its second fire group when its first weak points are gone.</summary>
public sealed class BossAIHoverCraft10000 : LayeredBossAI
{
    public override void DelayCheckFunc()
    {
        Log.Info("DelayCheckFunc");
        base.DelayCheckFunc();
        TriggerIndexChange();
    }

    public void TriggerIndexChange()
    {
        if (triggerIndex == 1 && curFireId != 1)
            StartFire(curFireId = 1);
    }
}
