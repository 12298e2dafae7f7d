namespace Planes.UI;

/// <summary>A strip of the items that objectives give.</summary>
public sealed class ObjectiveRewardUI : Component
{
    public Skin m_ObjectiveRewardSkin = null!;

    public Skin AddCell() => m_ObjectiveRewardSkin.Copy(Owner);

    public void Setup(Objective objective, bool isNewly)
    {
        var cell = AddCell();
        if (!isNewly)
            cell.SetDisableClick();
    }

    /// <summary>Adds a cell for every part, gem and loot box of a reward table, at its lowest level and whatever its chance.</summary>
    /// <param name="rewardToPlayer">Also puts the items into the inventory.</param>
    /// <param name="isReceived">If not, the cells are greyed and cannot be clicked.</param>
    public void ItemReward(DropSystem? dropSystem, bool rewardToPlayer, bool isReceived)
    {
        var winner = rewardToPlayer ? PlayerDataManager.s_Instance : null;
        foreach (var (index, row) in (dropSystem?.partsDrop ?? []).Index().Where(entry => entry.Item.probability >= 0))
        {
            var part = new PartsData(row.partsId, row.fromLevel);
            Add(cell => cell.SetupSkin(index, PlanePartsLibrary.s_Instance.GetPartsForData(part)));
            winner?.AddPartsInInventory(part);
        }
        foreach (var (index, row) in (dropSystem?.gemDrop ?? []).Index().Where(entry => entry.Item.probability >= 0))
        {
            var gem = new GemData(row.gemId, row.fromLevel);
            Add(cell => cell.SetupSkin(index, PartsGemLibrary.s_Instance.GetGemForData(gem)));
            winner?.AddGemInInventory(gem);
        }
        foreach (var (index, row) in (dropSystem?.randomDrop ?? []).Index().Where(entry => entry.Item.probability >= 0))
        {
            var box = row.randomData;
            Add(cell => cell.SetupRandomSkin(index, ItemCategoryLibrary.s_Instance.GetCategoryDefForType(box.category), box));
            winner?.AddLootBoxInInventory(box);
        }

        void Add(Action<Skin> fill)
        {
            var cell = AddCell();
            fill(cell);
            if (isReceived)
                return;
            cell.SetDisableClick();
            cell.SetItemAlpha50();
        }
    }

    // The layout's children are only placeholders.
    protected override void OnWake() => Owner.DestroyChildren();
}
