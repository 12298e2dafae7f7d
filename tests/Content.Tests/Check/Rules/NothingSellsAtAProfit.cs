namespace Kestrova.Content.Tests;

/// <summary>The merchant pays no more for a part or a gem than he asks, or coins would be endless.</summary>
public sealed class NothingSellsAtAProfit : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        var items = content.Parts.Select(part => (part.id, part.attrs)).Concat(content.Gems.Select(gem => (gem.id, gem.attrs)));
        foreach (var (id, attrs) in items)
        {
            var prices = Enumerable.Range(1, Constant.MAX_PARTS_LEVEL).Select(level => (attrs with { level = level }).Cost);
            foreach (var cost in prices.Where(cost => Constant.CalSellPrice(cost) > Constant.CalBuyPrice(cost)).Take(1))
                yield return $"{id} costs {Constant.CalBuyPrice(cost)} and sells for {Constant.CalSellPrice(cost)}";
        }
    }
}
