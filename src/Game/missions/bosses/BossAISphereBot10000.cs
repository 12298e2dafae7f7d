namespace Planes.SinglePlayer;

/// <summary>A boss that opens its shell to fire a group of its own. Band k must fire group k, as closing returns to the band's index.</summary>
public sealed class BossAISphereBot10000 : HealthGaugedBossAI
{
    public float delayEnableTime = 8;
    public Collider specialCollider = null!;
    public Collider defenseCollider = null!;

    /// <summary>For each band, the group that fires while the shell is open.</summary>
    public int[] openFireIds = [];

    private int openFireId = 3;
    private int backupFire;

    public override void Init() => CallAfter(delayEnableTime, () => specialCollider.Enabled = true);

    public override void PopAnimation()
    {
        base.PopAnimation();
        if (curAnimId < openFireIds.Length)
            openFireId = openFireIds[curAnimId];
    }

    /// <summary>The shell opens.</summary>
    public override void SpecialEventCall1()
    {
        defenseCollider.Enabled = false;
        backupFire = curAnimId;
        ChangeFireGroup(openFireId);
    }

    /// <summary>The shell closes.</summary>
    public override void SpecialEventCall2()
    {
        defenseCollider.Enabled = true;
        ChangeFireGroup(backupFire);
    }
}
