namespace Planes.Rules.SinglePlayer;

/// <summary>The level of an enemy, as a record of its own.</summary>
public sealed class NpcStat
{
    public int level = 1;
}
