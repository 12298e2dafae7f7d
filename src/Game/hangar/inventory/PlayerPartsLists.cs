/*
 * Two lists of owned parts that differ in their source and in which entries get a cell.
 * GenerateItemSkin first stores the source list and then adds cells that carry indices into it;
 * the selection and the panel look parts up by those indices.
 */
namespace Planes.UI;

/// <summary>A list of parts that the player owns.</summary>
public abstract class PlayerPartsList(SkinSelect screen) : InventoryList(screen)
{
    protected List<PartsData> partsInventory { get; set; } = [];

    public PartsData GetPartsDataForIndex(int index) => partsInventory[index];

    /// <summary>
    /// Needs a generated list and a selected index within it; the lookup throws otherwise.
    /// </summary>
    public PartsData GetSelectedPartsData() => partsInventory[GetIndex()];

    public override void ChangeItemInfo() => skinSelect.infoPanel.ChangeItemInfo(GetSelectedPartsData().Definition);
}

/// <summary>The parts in the inventory.</summary>
public class PlayerPartsInventoryList(SkinSelect screen) : PlayerPartsList(screen)
{
    public override void GenerateItemSkin()
    {
        partsInventory = PlayerDataManager.instance.GetPartsInventory();
        length = partsInventory.Count;
        Log.Info($"Player Parts Inventory Length : {length}");
        for (var i = 0; i < length; i++)
        {
            // True hides the part, and the others keep their index: with part 1 of 3 hidden, the
            // cells carry 0 and 2.
            if (skinSelect.Filter(i))
                Log.Error("Filter Process");
            else
                AddCell(i, partsInventory[i].Definition);
        }
    }
}

/// <summary>The parts on the plane; a cell's index is its equip position.</summary>
public class PlayerPartsEquipList(SkinSelect screen) : PlayerPartsList(screen)
{
    public override void GenerateItemSkin()
    {
        partsInventory = PlayerDataManager.instance.GetEquippedPartsList();
        length = partsInventory.Count;
        Log.Info($"Player Parts Equip Length : {length}");
        foreach (var (position, part) in partsInventory.Index().Where(entry => !skinSelect.Filter(entry.Index)))
        {
            Log.Info($"Parts Id : {part.partsId}");
            // A position whose partsId is 0 gets no cell, so ids 12, 0, 7 give cells for positions
            // 0 and 2.
            if (part.partsId != 0)
                AddCell(position, part.Definition, decorate: false);
        }
    }
}
