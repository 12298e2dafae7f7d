namespace Planes.UI;

/// <summary>Raises the selected part by one level, for coins. There is no highest level.</summary>
public abstract class UpgradeAction<TList>(UpgradeSkinSelect upgradeSkinSelect) : InventoryAction<TList> where TList : PlayerPartsList
{
    private PlanePartsDefinition Part => List.GetSelectedPartsData().Definition;

    public override void Action() => upgradeSkinSelect.buyModal.OpenBuyModal(
        STR.CONFIRM_MSG_UPGRADE.LocalizedText(), Part.GetCombinedName(), Constant.CalUpgradeCost(Part), Upgrade);

    protected abstract void LevelUp(int index);

    private void Upgrade()
    {
        var cost = Constant.CalUpgradeCost(Part);
        LevelUp(List.GetIndex());
        Profile.RemoveCurrency(cost);
        upgradeSkinSelect.currentSkin?.SetupSkin(List.GetIndex(), Part);
        upgradeSkinSelect.ChangeItemInfo();
        upgradeSkinSelect.UpgradeComplete();
    }
}

/// <summary>Levels up a part in the inventory.</summary>
public class PlayerInventoryPartsUpgradeAction(UpgradeSkinSelect screen) : UpgradeAction<PlayerPartsInventoryList>(screen)
{
    protected override void LevelUp(int index) => Profile.LvlUpInventoryParts(index);
}

/// <summary>Levels up a part on the plane.</summary>
public class PlayerEquipPartsUpgradeAction(UpgradeSkinSelect screen) : UpgradeAction<PlayerPartsEquipList>(screen)
{
    protected override void LevelUp(int index) => Profile.LvlUpEquippedParts(index);
}
