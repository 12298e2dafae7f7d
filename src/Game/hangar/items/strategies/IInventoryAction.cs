namespace Planes.UI;

/// <summary>What a screen's action button does to the selected item.</summary>
public interface IInventoryAction
{
    void Action();

    void SetInventoryList(IInventoryList inventoryList);
}
