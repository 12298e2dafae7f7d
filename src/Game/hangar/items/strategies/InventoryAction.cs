namespace Planes.UI;

/// <summary>
/// An action on one class of list. A coin change saves the profile, so an action moves the item first and the coins last:
/// then the one save holds the whole deal.
/// </summary>
public abstract class InventoryAction<TList> : IInventoryAction where TList : class, IInventoryList
{
    protected static PlayerDataManager Profile => PlayerDataManager.instance;

    protected TList List { get; private set; } = null!;

    public abstract void Action();

    public void SetInventoryList(IInventoryList inventoryList) => List = (TList)inventoryList;
}
