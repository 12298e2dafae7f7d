/*
 * Checks indices into the catalogue of parts and gems. Each located object is matched to a kind,
 * an index and the last valid index, and an index outside that range is reported with its place.
 */
namespace Kestrova.Content.Tests;

/// <summary>Whatever gives a part or a gem by its index names one of the catalogue; index 0 stands for none.</summary>
public sealed class RewardsExist : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        var (parts, gems) = (content.Parts.Count(), content.Gems.Count());
        foreach (var (thing, where) in content.Located<object>())
        {
            // Objects that give neither fall to default, whose null kind skips the check below.
            var (kind, index, last) = thing switch
            {
                PartsDrop drop => ("part", drop.partsId, parts),
                GemDrop drop => ("gem", drop.gemId, gems),
                ShopGemItem offer => ("gem", offer.id, gems),
                DailyRewardDefinition { rewardType: DailyRewardType.Parts } day => ("part", day.itemIndex, parts),
                DailyRewardDefinition { rewardType: DailyRewardType.Gem } day => ("gem", day.itemIndex, gems),
                _ => default,
            };
            // Indices count from one, so with 40 parts 40 passes, while 0 and 41 are reported.
            if (kind is not null && (index < 1 || index > last))
                yield return $"{where}: there is no {kind} {index}";
        }
    }
}
