namespace Planes.UI;

/// <summary>An item list with tabs that choose what it shows, which always starts on its first cell.</summary>
public abstract class TabbedSkinSelect : SkinSelect
{
    public override void ChangeItemInfo() => inventoryList.ChangeItemInfo();

    public override void RegenerateItems()
    {
        Clear();
        length = 0;
        inventoryList.GenerateItemSkin();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SelectFirstItem();
    }

    /// <summary>Call this once the values of a tapped tab are stored.</summary>
    protected void ShowTab()
    {
        ChangeInterface();
        UpdateCategoryInfo();
        Rebuild();
    }

    protected void Rebuild()
    {
        RegenerateItems();
        SelectFirstItem();
    }

    protected void Install(IInventoryList list, IInventoryAction? action = null, IAdditionalInfoSkin? decorator = null)
    {
        inventoryList = list;
        if (action is not null)
            list.SetAction(action);
        if (decorator is not null)
            list.SetAdditionalInfoSkin(decorator);
    }
}
