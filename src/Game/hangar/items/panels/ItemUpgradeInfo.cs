/*
 * Reuses the part layout of the base panel, but prints each stat as a pair of values and adds a
 * price.
 */
namespace Planes.UI;

/// <summary>The level-up panel: each stat now and one level on, and the price of that level.</summary>
public class ItemUpgradeInfo : ItemSelectInfo
{
    public Text priceText = null!;

    public void ChangeAdditionalCostLabel(int cost) => priceText.text = $"{cost}";

    public override void NoItemSelected(bool noItem)
    {
        base.NoItemSelected(noItem);
        // Describe calls this with false after the price is written, so a reset without this
        // condition would wipe the new price.
        if (noItem)
            ChangeAdditionalCostLabel(0);
    }

    public override void ChangeItemInfo(PlanePartsDefinition partsDef)
    {
        var next = partsDef;
        next.SetLevel(partsDef.GetLevel() + 1);
        ChangeAdditionalCostLabel(Constant.CalUpgradeCost(partsDef));
        Describe(partsDef, (type, value) => $"{value:0} >> {next.attrs.GetLvAttribute(type):0}", bonus => $"{bonus:0}");
        // Describe sets the cell up again, so the level text is written after it.
        skin.SetLevelText($"{Constant.STR_LEVEL}{partsDef.GetLevel()}>{next.GetLevel()}");
    }
}
