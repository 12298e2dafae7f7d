namespace Planes.SinglePlayer;

/// <summary>A boss whose weak points open some time after it appears.</summary>
public sealed class BossAICyberDrone10000 : HealthGaugedBossAI
{
    public float delayEnableTime = 8;
    public Collider[] specialCollider = [];

    public override void Init() => CallAfter(delayEnableTime, () => Enable(specialCollider));
}
