namespace Planes.SinglePlayer;

/// <summary>A boss that holds its fire to jump, and raises spikes where it lands.</summary>
public sealed class BossAISpiker10000 : HealthGaugedBossAI
{
    private const int AfterJumpGroup = 3;
    private const int SpikeGroup = 4;

    public void JumpReady() => StopFire();

    public void SpawnSpike() => ChangeFireGroup(SpikeGroup);

    public void IdleAfterJump() => ChangeFireGroup(AfterJumpGroup);
}
