namespace Planes.UI;

/// <summary>The loot-box screen: the player's boxes, one category at a time.</summary>
public class RandomSkinSelect : TabbedSkinSelect
{
    public OpenItemModal m_OpenItemModal = null!;
    public RandomCategorySkin[] m_CategorySkin = [];

    /// <summary>Matched exactly: All is the category of boxes that may hold anything, not a view of every box.</summary>
    public RandomItemCategory randomCategory;

    public OpenItemModal openItemModal => m_OpenItemModal;

    public void ChangeCategory(RandomItemCategory category)
    {
        randomCategory = category;
        ShowTab();
    }

    public override void ActionRefresh() => Rebuild();

    public override void UpdateCategoryInfo()
    {
        foreach (var tab in m_CategorySkin)
            tab.Mark(tab.randomCategory == randomCategory);
    }

    public override bool Filter(RandomItemCategory randomCategory) => randomCategory == this.randomCategory;

    public void OpenLootBox() => inventoryList.ActionItem();

    protected override void OnEnable()
    {
        Install(new PlayerRandomInventoryList(this), new PlayerInventoryRandomOpenAction(this));
        base.OnEnable();
    }
}
