namespace Kestrova.Tools;

/// <summary>The balance sheet: the numbers of the enemy templates side by side, in one group for each stage.</summary>
public sealed class NpcLevelAttribute : Component
{
    public NpcLevelGroup[] npcLevelGroups = [];

    /// <summary>Adds the templates that no group lists yet, each to the first group whose prefix it lies under.</summary>
    public void Enlist(Func<string, Npc[]> under)
    {
        foreach (var group in npcLevelGroups.Where(group => group.prefix != ""))
            group.rawNpcArray = [.. group.rawNpcArray, .. under(group.prefix).Except(npcLevelGroups.SelectMany(each => each.rawNpcArray))];
    }
}
