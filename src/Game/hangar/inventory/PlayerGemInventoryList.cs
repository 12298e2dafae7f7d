/*
 * Makes a cell for each gem that the screen's index filter does not hide. A cell carries the gem's
 * inventory index, by which the selected gem is found again.
 */
namespace Planes.UI;

/// <summary>The gems that sit in no part.</summary>
public class PlayerGemInventoryList(SkinSelect screen) : InventoryList(screen)
{
    private List<GemData> gemInventory = [];

    public GemData GetSelectedGemData() => gemInventory[GetIndex()];

    public override void GenerateItemSkin()
    {
        gemInventory = PlayerDataManager.instance.GetGemInventory();
        // Counts hidden gems too: 5 gems with 1 hidden give 5.
        length = gemInventory.Count;
        Log.Info($"Player Gem Inventory Length : {length}");
        foreach (var (index, gem) in gemInventory.Index().Where(entry => !skinSelect.Filter(entry.Index)))
            AddCell(index, gem.Definition);
    }

    public override void ChangeItemInfo() => skinSelect.infoPanel.ChangeItemInfo(GetSelectedGemData().Definition);
}
