namespace Planes.SinglePlayer;

/// <summary>A boss with a second gun that one of its clips uncovers.</summary>
public sealed class BossAIGunBot10000 : HealthGaugedBossAI
{
    public AdvancedWeaponCtrl? manualFire;

    public void OpenWeapon()
    {
        if (manualFire.Exists)
            manualFire.ChangeFireGroup(0);
    }
}
