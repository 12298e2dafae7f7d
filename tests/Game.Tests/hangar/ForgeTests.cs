/*
 * Works the forge as a player would: fill the two slots through the picker, press Work, confirm,
 * and compare the coins, parts and gems with the save. Each test starts in the forge with a full
 * purse and one loose part that already holds a gem, next to the parts the plane wears. Expected
 * prices come from the libraries' own cost attributes, and colours are read from the plane that
 * stands in the hangar.
 */
namespace Kestrova.Game.Tests;

public sealed class ForgeTests : HangarVisit
{
    private const int Purse = 1_000_000;

    private readonly PartsData m_Part = new(Cannon, 4, new(2, 7));

    /// <summary>
    /// Called from the base constructor. That works because C# runs field initialisers before it,
    /// so m_Part already exists. The coins and the part are handed over before the lobby loads.
    /// </summary>
    protected override void Arrive()
    {
        Host.SetCoins(Purse);
        Profile.AddPartsInInventory(m_Part);
        base.Arrive();
        Click("Forge");
    }

    [Theory]
    [InlineData("Slot1", "Slot2")]
    [InlineData("Slot2", "Slot1")]
    public void A_failure_costs_only_coins_and_a_success_replaces_the_gem(string partSlot, string gemSlot)
    {
        var gem = new GemData(1, 50);
        Profile.AddGemInInventory(gem);
        var cost = CostWith(gem);
        Click(partSlot, "Parts", "Add", gemSlot, "Gems", "Add");
        Assert.Equal(("10%", $"{cost}"), (Shown<ForgeSystem>().chanceText.text, Shown<ForgeSystem>().priceText.text));

        var tries = 0;
        // A failure leaves both slots filled, so Work stays available for another try. A success
        // uses up the gem and ends the loop.
        while (Host.CanClick("Work"))
        {
            Assert.Equal((2, 1), (m_Part.attachedGem.gemId, Profile.GetNumberOfGemInInventory()));
            Click("Work", "Confirm");
            // The part's own gem tells whether this try succeeded, and the title shown must agree
            // with it.
            Assert.Equal(m_Part.attachedGem == gem, Shown<OpenItemModal>().m_SuccessTitle.Active);
            Click("OK");
            tries++;
        }

        var saved = Host.ReadSave();
        Assert.True(tries > 1, "The seed should give a failure first.");
        // Each try is paid for, failed or not: three tries take three times the cost. The gem that
        // was replaced is lost, so no loose gem remains.
        Assert.Equal((Purse - tries * cost, 1, 0), (saved.currency, saved.partsInventory[0].attachedGem.gemId, saved.gemInventory.Count));
    }

    [Fact]
    public void A_gem_goes_into_an_equipped_part_and_comes_out_again_and_the_hangars_plane_wears_its_colour_meanwhile()
    {
        Profile.AddGemInInventory(new(3, 1));
        var position = Profile.GetEquippedPartsList().FindIndex(part => part.partsId != 0);
        // The gem's id picks the material: index 0 is the part without a gem, index 3 the part
        // with gem 3.
        var colours = PlanePartsLibrary.instance.GetPartsForData(Profile.GetEquippedItemByPos(position)).availableMaterials;
        Assert.Equal(colours[0], MountedMaterial(position));

        Click("Slot1", "Add", "Slot2", "Add", "Work", "Confirm", "OK");
        Assert.Equal(3, Host.ReadSave().equippedParts[position].attachedGem.gemId);
        Assert.Equal(colours[3], MountedMaterial(position));
        Click("RemoveGem", "Slot1", "Add", "Work", "Confirm", "OK");

        var saved = Host.ReadSave();
        Assert.Equal((0, 3), (saved.equippedParts[position].attachedGem.gemId, Assert.Single(saved.gemInventory).gemId));
        Assert.Equal(colours[0], MountedMaterial(position));
        // The part is bare again, and on its own it gives the forge nothing to do.
        Click("Slot1", "Add");
        Assert.False(Host.CanClick("Work"));
    }

    [Fact]
    public void Removing_a_gem_costs_a_tenth_of_the_part_and_the_gem()
    {
        // Worked out before the click, as the removal changes the attached gem that the price
        // depends on.
        var cost = CostWith(m_Part.attachedGem);

        Click("RemoveGem", "Slot1", "Parts", "Add", "Work", "Confirm");

        var saved = Host.ReadSave();
        Assert.Equal((Purse - cost, 7), (saved.currency, Assert.Single(saved.gemInventory).level));
    }

    [Fact]
    public void Only_a_part_with_a_gem_can_be_forged_and_no_item_fills_both_slots()
    {
        Profile.AddGemInInventory(new(3, 1));

        // The only loose part is already in the first slot, so the second slot's picker must
        // refuse it.
        Click("Slot1", "Parts", "Add", "Slot2", "Parts");
        Assert.False(Host.CanClick("Add"));
        // A different part does fit the second slot, but two parts without a loose gem make no
        // job.
        Click("Equipped", "Add");
        Assert.False(Host.CanClick("Work"));

        Click("Slot2", "Gems", "Add");
        Assert.True(Host.CanClick("Work"));
        Click("Slot1", "TakeOut", "Materials/Back");
        Assert.False(Host.CanClick("Work"));
    }

    [Fact]
    public void A_part_taken_out_of_its_slot_leaves_the_picker_describing_a_part_it_can_add()
    {
        Click("Slot1", "Parts", "Add", "Slot1", "TakeOut");

        var picker = Shown<ForgeSkinSelect>();
        // With nothing tapped after the removal, the picker falls back to the first equipped part,
        // and Add must take the very part it describes.
        var first = Profile.GetEquippedPartsList().First(part => part.partsId != 0);
        Assert.Equal(PlanePartsLibrary.instance.GetPartsForData(first).GetCombinedName(), picker.infoPanel.itemTitle.text);
        Click("Add");
        Assert.Equal(InventoryOrEquipped.Equipped, Assert.IsType<ItemCategoryIndex>(Shown<ForgeSystem>().materialItems[0]).inventoryOrEquipped);
    }

    // The part, and its twin on the other wing, as the hangar's plane shows it.
    private Material MountedMaterial(int position)
    {
        var record = Profile.GetEquippedItemByPos(position);
        var mounted = Shown<PlaneRotator>().Owner.FindAllInChildren<Parts>().Where(part => part.partsData == record);
        // A part may have several renderers, and a twin adds more. They must all share one
        // material, or Single fails.
        return Assert.Single(mounted.SelectMany(part => part.Owner.FindAllInChildren<MeshRenderer>()).Select(renderer => renderer.material).Distinct());
    }

    /// <summary>
    /// The division is between whole numbers and drops the remainder: costs of 1234 and 567 give
    /// 1801 / 10 = 180.
    /// </summary>
    private int CostWith(GemData gem) => (PlanePartsLibrary.instance.GetPartsForData(m_Part).attrs.GetLvAttributeToInt(AttributeType.Cost)
        + PartsGemLibrary.instance.GetGemForData(gem).attrs.GetLvAttributeToInt(AttributeType.Cost)) / 10;
}
