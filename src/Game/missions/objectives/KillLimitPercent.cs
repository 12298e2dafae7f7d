namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Destroy a share of all the enemies that the mission's script sends.</summary>
public abstract class KillLimitPercent<T> : Objective where T : Npc
{
    public float m_KillsPerForSuccess = 70;

    private int m_CurrentKills;

    public override string objectiveDescription => Phrase(STR.OBJECTIVE_DESTROY_ENEMY_FORCES, m_KillsPerForSuccess);
    public override string objectiveSummary => objectiveDescription;

    public override void DestroyNpc(Npc? npc)
    {
        // The sinking of a ship under escort is the player's loss, not a kill.
        if (npc is not T { isEscorted: false })
            return;
        var percent = ++m_CurrentKills * 100f / (Match.Manager?.enemyWaves?.GetTotalNpcCount() ?? 0);
        Log.Info($"Current Killed Percent : {percent}");
        if (percent >= m_KillsPerForSuccess)
            Achieved();
    }
}

/// <summary>Destroy a share of the enemies, of any kind.</summary>
public sealed class NpcKillLimitPercent : KillLimitPercent<Npc>;
