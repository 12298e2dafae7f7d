/*
 * Builds a cell for each loot box whose category the screen accepts, with a price if the cell is a
 * ShopSkin. The cell's index points into the stored inventory list, from which the selected box is
 * read.
 */
namespace Planes.UI;

/// <summary>The player's loot boxes.</summary>
public class PlayerRandomInventoryList(SkinSelect screen) : InventoryList(screen)
{
    private List<RandomData> randomInventory = [];

    public RandomData GetSelectedRandomData() => randomInventory[GetIndex()];

    public override void GenerateItemSkin()
    {
        randomInventory = PlayerDataManager.instance.GetRandomInventory();
        length = randomInventory.Count;
        // Here true keeps the box, unlike the index filter of the gem and part lists.
        foreach (var (index, box) in randomInventory.Index().Where(entry => skinSelect.Filter(entry.Item.category)))
        {
            var cell = AddCell();
            cell.SetupRandomSkin(index, box.Definition, box);
            (cell as ShopSkin)?.SetPrice(Constant.CalRandomDataPrice(box));
            additionalInfoSkin?.AttachAdditionalInfo(cell, box.Definition, box);
        }
    }

    public override void ChangeItemInfo() => skinSelect.infoPanel.ChangeItemInfo(GetSelectedRandomData());
}
