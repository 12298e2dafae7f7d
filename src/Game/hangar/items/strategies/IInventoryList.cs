namespace Planes.UI;

/// <summary>Which items a list shows, and how the selected one is described.</summary>
public interface IInventoryList
{
    void SetAction(IInventoryAction inventoryAction);

    /// <summary>Runs the action, if there is one.</summary>
    void ActionItem();

    /// <summary>Makes the cells; the screen has cleared the old ones.</summary>
    void GenerateItemSkin();

    void SetAdditionalInfoSkin(IAdditionalInfoSkin additionalInfoSkin);

    void ChangeItemInfo();
}
