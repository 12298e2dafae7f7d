/*
 * Drives the hangar's screens through the host's clicks, so that purchases, upgrades and forge
 * work go through the game's own buttons. An errand opens its page by button name, picks a cell by
 * index where one is needed, confirms and backs out. The profile is only read here, to choose tabs
 * and to skip or repeat steps. Inventory indexes hold for the moment an errand runs, since a
 * purchase or sale can shift them.
 */
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>The hangar's errands as clicks. Each starts and ends on the home page.</summary>
internal sealed class Hangar(GameHost host)
{
    private PlayerDataManager Profile => host.Profile;

    /// <summary>The merchant's table of gems.</summary>
    public static ShopGemItem[] GemsForSale => Scenes.Find<ShopSkinSelect>(includeInactive: true)!.shopGemItemAry;

    public void OpenBoxes()
    {
        if (Profile.GetNumberOfRandomInInventory() == 0)
            return;
        Click("Loot");
        // Copied first, because opening a box may change the inventory that is being walked.
        foreach (var box in Profile.GetRandomInventory().ToList())
        {
            // Other categories take their enum name plus an s; Parts has its own arm because that
            // rule would give "Partss".
            var tab = box.category switch
            {
                RandomItemCategory.All => "Mystery",
                RandomItemCategory.Parts => "Parts",
                var kind => $"{kind}s",
            };
            Click(tab, "Open", "OK");
        }
        Click("Back");
    }

    public void Learn(IEnumerable<(SkillType Type, int Index)> skills)
    {
        Click("Skills");
        // Pulled one at a time, so a lazy sequence can choose its next skill after the LevelUp
        // click for the last.
        foreach (var (type, index) in skills)
        {
            Click($"Tabs/{type}");
            var screen = Scenes.Find<SkillSelect>()!;
            host.ClickButton((type == SkillType.Active ? screen.m_ActiveSkillSkin : screen.m_PassiveSkillSkin)[index].m_SkillButton);
            Click("LevelUp");
        }
        Click("Back");
    }

    public void BuyPart(int id) => Trade("Buy", $"{PlanePartsLibrary.instance.GetPartsForIndex(id).partsType}s", id);

    public void BuyGem(int entry) => Trade("Buy", "Gems", entry);

    public void SellPart(int index) =>
        Trade("Sell", $"{PlanePartsLibrary.instance.GetPartsForData(Profile.GetInventoryItemById(index)).partsType}s", index);

    public void SellGem(int index) => Trade("Sell", "Gems", index);

    /// <summary>Selects a plane, buying it if need be.</summary>
    public void Board(int plane)
    {
        Click("Customise");
        // The plane must be one that Next can reach, as nothing else ends this loop.
        while (Scenes.Find<LobbyCustomization>()!.m_CurrentIndex != plane)
            Click("Next");
        if (!Profile.IsPlaneUnlocked(plane))
            Click("Offer/Buy", "Confirm");
        Click("CustomisePage/OK");
    }

    public void Equip(int position, int index)
    {
        Click("Customise", Constant.EQUIP_POS[position]);
        ClickCell(index);
        Click("EquipmentScreen/Equip", "EquipmentScreen/Back", "CustomisePage/OK");
    }

    public void LevelUp(int position, int levels)
    {
        // Equipping a part with no extra levels asks for 0, which must not open the page.
        if (levels == 0)
            return;
        Click("Upgrade", "Equipped");
        ClickCell(position);
        for (var i = 0; i < levels; i++)
            Click("LevelUp", "Confirm");
        Click("Back");
    }

    /// <summary>Tries until the gem sits in the equipped part or the coins run out.</summary>
    public void Socket(int position, int gem)
    {
        Click("Forge", "Slot1", "Equipped");
        ClickCell(position);
        Click("Add", "Slot2", "Gems");
        ClickCell(gem);
        Click("Add");
        var forge = Scenes.Find<ForgeSystem>()!;
        // Both tests are repeated after a try: the first stops once the forge no longer accepts
        // the pair, the second once the fee is out of reach.
        while (forge.IsValidForge() && Profile.CanPlayerAffordPurchase(forge.GetCost()))
            Click("Work", "Confirm", "OK");
        Click("Back");
    }

    public void TakeGemFromSpare(int index)
    {
        Click("Forge", "RemoveGem", "Slot1", "Parts");
        ClickCell(index);
        Click("Add", "Work", "Confirm", "OK", "Back");
    }

    private void Trade(string side, string tab, int index)
    {
        Click("Shop", side, tab);
        ClickCell(index);
        Click("Deal", "Confirm", "Back");
    }

    private void Click(params string[] buttons)
    {
        foreach (var button in buttons)
            host.ClickWhenReady(button, timeLimit: 5);
    }

    /// <summary>
    /// The index is matched against the cell's own m_Index, not its place in the list; no match, or
    /// two, throws.
    /// </summary>
    private void ClickCell(int index) =>
        host.ClickButton(Scenes.Find<SkinSelect>()!.m_SkinList.Single(cell => cell.m_Index == index).m_SkinSlotButton);
}
