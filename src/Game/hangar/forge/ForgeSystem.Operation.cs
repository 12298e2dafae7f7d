namespace Planes.UI;

public partial class ForgeSystem
{
    /// <summary>The percentage that is shown; the true odds are one point better.</summary>
    public static int CalChance(int gemLevel) => Math.Max(10, 100 - 2 * gemLevel);

    public static bool CalSuccess(int gemLevel) => Dice.Rules.Range(0, 100) <= CalChance(gemLevel);

    /// <summary>A tenth of what the part and the gem cost, paid whether or not the forging succeeds.</summary>
    public int GetCost()
    {
        if (!IsValidForge())
            return 0;

        var part = tempPartsDefList[0];
        var gem = IsForging ? tempGemDefList[0] : part.gemSocket;
        return (part.attrs.Cost + gem.attrs.Cost) / 10;
    }

    public void TryBuyForgeItem()
    {
        var question = (IsForging ? STR.CONFIRM_MSG_FORGE : STR.CONFIRM_MSG_REMOVE_GEM).LocalizedText();
        m_BuyModal.OpenBuyModal(question, tempPartsDefList[0].GetCombinedName(), GetCost(), ForgeItem);
    }

    /// <summary>A failure changes nothing but the coins, and leaves the slots filled for another try.</summary>
    public void ForgeItem()
    {
        var (slot, cost) = (PartSlot!, GetCost());
        var success = !IsForging || CalSuccess(tempGemDataList[0].level);
        if (!IsForging)
            TakeGemOut(slot);
        else if (success)
            PutGemIn(slot, GemSlot!.itemIndex);

        // Last, because it saves.
        PlayerDataManager.instance.RemoveCurrency(cost);
        m_OpenItemModal.SetupOpenItemModal(slot.Part.Definition, success);
        if (success)
            Clear();
        else
            RemoveFilterList();
    }

    private static void PutGemIn(ItemCategoryIndex part, int gemIndex)
    {
        if (part.IsEquipped)
            PlayerDataManager.instance.AddGemIntoEqParts(part.itemIndex, gemIndex);
        else
            PlayerDataManager.instance.AddGemIntoInvParts(part.itemIndex, gemIndex);
        Repaint(part);
    }

    private static void TakeGemOut(ItemCategoryIndex part)
    {
        var profile = PlayerDataManager.instance;
        profile.AddGemInInventory(part.Part.attachedGem);
        if (part.IsEquipped)
            profile.RemoveGemEqParts(part.itemIndex);
        else
            profile.RemoveGemInParts(part.itemIndex);
        Repaint(part);
    }

    // A mounted part wears the colour of its gem, on the hangar's plane as in flight.
    private static void Repaint(ItemCategoryIndex part)
    {
        if (part.IsEquipped && PlaneRotator.instanceExists)
            PlaneRotator.instance.LoadPartsForIndex(part.itemIndex);
    }
}
