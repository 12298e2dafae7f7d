namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Destroy a number of enemies of one kind.</summary>
public abstract class KillLimit<T> : Objective where T : Npc
{
    public int m_KillsForSuccess = 3;

    /// <summary>One of the kills is the main target, so the text names only its escorts.</summary>
    public bool m_IsSecondaryEnemy;

    private int m_CurrentKills;

    public override string objectiveDescription =>
        m_KillsForSuccess <= 1 ? Phrase("Kill {0} enemy", m_KillsForSuccess)
        : m_IsSecondaryEnemy ? Phrase("Kill {0} escorting tank", m_KillsForSuccess - 1)
        : Phrase("Kill {0} enemies", m_KillsForSuccess);

    public override string objectiveSummary => objectiveDescription;

    public override void DestroyNpc(Npc? npc)
    {
        // The sinking of a ship under escort is the player's loss, not a kill.
        if (npc is T { isEscorted: false } && ++m_CurrentKills >= m_KillsForSuccess)
            Achieved();
    }
}

/// <summary>Destroy a number of enemies of any kind.</summary>
public sealed class NpcKillLimit : KillLimit<Npc>;

/// <summary>Destroy a number of targets.</summary>
public class TargetNpcKillLimit : KillLimit<TargetNpc>;

/// <summary>Destroy a number of targets before the primary one reaches a zone.</summary>
public sealed class ChaseAndDestroy : TargetNpcKillLimit
{
    public override string objectiveDescription => "Kill the targets before it reaches its destination".LocalizedText();
    public override string objectiveSummary => "Kill targets".LocalizedText();

    public override void EntersZone(SceneObject? zoneObject, TargetZone? zone)
    {
        if (IsPrimaryTarget(zoneObject))
            Failed();
    }
}
