namespace Planes.SinglePlayer;

/// <summary>An enemy, or an escorted ally, that objectives watch.</summary>
public sealed class TargetNpc : Npc
{
    /// <summary>Its death or arrival decides target objectives.</summary>
    public bool m_IsPrimaryObjective;

    public bool isPrimaryObjective => m_IsPrimaryObjective;
}
