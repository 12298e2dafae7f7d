namespace Planes.SinglePlayer;

/// <summary>A boss that arrives shielded, then drops its shield and comes to life.</summary>
public sealed class BossAIRedCrystal10000 : LayeredBossAI
{
    public float delayEnableTime = 8;
    public Collider specialCollider = null!;
    public Collider defenseCollider = null!;
    public Animator[] delayAnimator = [];

    public override void Init()
    {
        CallAfter(delayEnableTime, DropShield);
        base.Init();
    }

    private void DropShield()
    {
        (specialCollider.Enabled, defenseCollider.Enabled) = (true, false);
        Enable(delayAnimator);
    }
}
