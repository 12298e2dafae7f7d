/*
 * Looks for loot boxes that could come up empty. FindFaults gathers the boxes placed in the
 * content and those given as daily rewards, and PoolsOf turns a box's category into pools of item
 * grades. A box is reported when any one of its pools has no grade within its range. The pools are
 * lazy queries, so they run through the catalogue again for each box.
 */
namespace Kestrova.Content.Tests;

/// <summary>Whichever kind of item a loot box may draw, the catalogue has one within its grades.</summary>
public sealed class LootBoxesHaveCandidates : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        // A pair is the box and its place, so one box used in two places is reported for both.
        var boxes = content.Located<RandomData>().Concat(content.Located<DailyRewardDefinition>()
            .Where(day => day.Thing.rewardType == DailyRewardType.RandomBox)
            .Select(day => (day.Thing.LootBox, day.Where)));
        // Both bounds are inclusive, and a box whose fromGrade lies above its toGrade matches
        // nothing and is reported.
        return
            from located in boxes.Distinct()
            let box = located.Item1
            where PoolsOf(box.category, content).Any(pool => !pool.Any(grade => box.fromGrade <= grade && grade <= box.toGrade))
            select $"{located.Where}: a {box.category} box of {box.fromGrade} to {box.toGrade} has nothing to draw";
    }

    private static IEnumerable<ItemGrade>[] PoolsOf(RandomItemCategory category, Inventory content)
    {
        var gems = content.Gems.Select(gem => gem.itemGrade);
        // All gives two separate pools, so a part within range cannot make up for a missing gem.
        // An unlisted category gets one empty pool, which is a fault, whereas no pool at all would
        // pass.
        return category switch
        {
            RandomItemCategory.All => [Parts(null), gems],
            RandomItemCategory.Parts => [Parts(null)],
            RandomItemCategory.Weapon => [Parts(PartsType.Weapon)],
            RandomItemCategory.Wing => [Parts(PartsType.Wing)],
            RandomItemCategory.Engine => [Parts(PartsType.Engine)],
            RandomItemCategory.Gem => [gems],
            _ => [[]],
        };

        IEnumerable<ItemGrade> Parts(PartsType? type) =>
            content.Parts.Where(part => type is null || part.partsType == type).Select(part => part.itemGrade);
    }
}
