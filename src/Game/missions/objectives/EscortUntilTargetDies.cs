/*
 * Watches target deaths: the primary one's achieves the objective, unless another target died
 * earlier.
 */
namespace Planes.Rules.SinglePlayer.Objectives;

/// <summary>Keep every other target alive until the primary one is dead.</summary>
public sealed class EscortUntilTargetDies : Objective
{
    private bool m_FailedObjective;

    public override string objectiveDescription => "Escort the VIP to the drop zone".LocalizedText();
    public override string objectiveSummary => "Escort VIP".LocalizedText();

    public override void DestroyNpc(Npc? npc)
    {
        // The flag is never cleared here, so after one such loss the primary target's death no
        // longer calls Achieved.
        if (npc is TargetNpc { isPrimaryObjective: false })
            m_FailedObjective = true;
        else if (IsPrimaryTarget(npc) && !m_FailedObjective)
            Achieved();
    }
}
