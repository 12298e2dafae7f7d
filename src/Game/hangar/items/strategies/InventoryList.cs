namespace Planes.UI;

/// <summary>What all list strategies share: the action, the decorator, and the making of a cell.</summary>
public abstract class InventoryList(SkinSelect skinSelect) : IInventoryList
{
    private IInventoryAction? inventoryAction;

    /// <summary>The number of source records at the last generation.</summary>
    public int length
    {
        get;
        protected set => field = skinSelect.length = value;
    }

    protected SkinSelect skinSelect { get; } = skinSelect;
    protected IAdditionalInfoSkin? additionalInfoSkin { get; private set; }

    public int GetIndex() => skinSelect.index;

    public void SetAction(IInventoryAction inventoryAction)
    {
        this.inventoryAction = inventoryAction;
        inventoryAction.SetInventoryList(this);
    }

    public void ActionItem() => inventoryAction?.Action();

    public void SetAdditionalInfoSkin(IAdditionalInfoSkin additionalInfoSkin) => this.additionalInfoSkin = additionalInfoSkin;

    public abstract void GenerateItemSkin();

    public abstract void ChangeItemInfo();

    protected Skin AddCell()
    {
        var cell = skinSelect.NewCell();
        skinSelect.AddSkinList(cell);
        return cell;
    }

    /// <summary>Leaves out a part that the screen's type filter rejects.</summary>
    protected void AddCell(int index, PlanePartsDefinition part, bool decorate = true)
    {
        if (!skinSelect.Filter(part.partsType))
            return;

        var cell = AddCell();
        cell.SetupSkin(index, part);
        if (decorate)
            additionalInfoSkin?.AttachAdditionalInfo(cell, part);
    }

    protected void AddCell(int index, PartsGemDefinition gem)
    {
        var cell = AddCell();
        cell.SetupSkin(index, gem);
        additionalInfoSkin?.AttachAdditionalInfo(cell, gem);
    }
}
