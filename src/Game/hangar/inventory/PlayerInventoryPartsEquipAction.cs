namespace Planes.UI;

/// <summary>Mounts the selected part in the position that the equipment screen serves.</summary>
public class PlayerInventoryPartsEquipAction(EquipSkinSelect equipSkinSelect) : InventoryAction<PlayerPartsInventoryList>
{
    public override void Action() => equipSkinSelect.customization?.ChangeParts(List.GetIndex());
}
