namespace Planes.SinglePlayer;

/// <summary>A boss in a capsule that its clips open and close.</summary>
public sealed class BossAIBugsMech10000 : HealthGaugedBossAI
{
    public Collider defenseCollider = null!;

    public void OpenCapsule() => defenseCollider.Enabled = false;

    public void CloseCapsule() => defenseCollider.Enabled = true;
}
