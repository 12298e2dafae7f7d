namespace Planes.SinglePlayer;

/// <summary>A boss that changes phase at the very hit that takes it into another band.</summary>
public sealed class BossAIProbe10000 : NpcAICtrl
{
    public Collider defenseCollider = null!;

    public override void RegistEvent() => Owner.Get<Npc>().healthChanged += HealthCheck;

    public void HealthCheck(float healthRate)
    {
        currentPoint = healthRate;
        PopAnimation();
    }

    public void OnDefenseCollider() => defenseCollider.Enabled = true;
}
