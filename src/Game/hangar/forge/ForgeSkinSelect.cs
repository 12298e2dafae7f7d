/*
 * Lists the player's gems or parts, puts the tapped one into the slot that ForgeSystem has
 * selected, or empties that slot. A tab hands its type, source and part type to ChangeCategory,
 * and ChangeInterface picks the list strategy from them. The slots themselves live in
 * ForgeSystem.materialItems, and ForgeSystem also replaces the filter list here. AddForgeMaterial
 * and RemoveForgeMaterial change the slot first and then let ShowSlotChange bring the list, panel
 * and effect up to date.
 */
namespace Planes.UI;

/// <summary>The picker from which a slot of the forge is filled.</summary>
public class ForgeSkinSelect : TabbedSkinSelect
{
    private const float EffectSeconds = 0.5f;

    /// <summary>Shows what the slot holds now.</summary>
    public Skin m_EquippedSkin = null!;

    public ForgeSystem m_ForgeSystem = null!;
    public ForgeCategorySkin[] m_CategorySkin = [];
    public ItemType itemType;
    public InventoryOrEquipped inventoryOrEquipped;
    public PartsType partsType;
    public SceneObject equipEffect = null!;
    public SceneObject unEquipEffect = null!;
    public Button unEquipBtn = null!;

    /// <summary>The items to hide.</summary>
    [Transient] public List<ItemCategoryIndex> filterList = [];

    public ForgeSystem forgeSystem => m_ForgeSystem;

    /// <summary>
    /// Null for an empty slot and also for selectIndex -1, so callers need only one check.
    /// </summary>
    private ItemCategoryIndex? SlotItem => m_ForgeSystem.materialItems.ElementAtOrDefault(m_ForgeSystem.selectIndex);

    public void ChangeCategory(ItemType itemType, InventoryOrEquipped invOrEqu, PartsType partsType)
    {
        (this.itemType, inventoryOrEquipped, this.partsType) = (itemType, invOrEqu, partsType);
        // The three fields must be set by now, since ChangeInterface, UpdateCategoryInfo and
        // Filter read them.
        ShowTab();
    }

    public override void ChangeInterface()
    {
        if (itemType == ItemType.Gem)
            Install(new PlayerGemInventoryList(this));
        else if (itemType == ItemType.Parts)
            Install(inventoryOrEquipped == InventoryOrEquipped.Equipped ? new PlayerPartsEquipList(this) : new PlayerPartsInventoryList(this));
    }

    public override void UpdateCategoryInfo()
    {
        foreach (var tab in m_CategorySkin)
            tab.Mark((tab.itemType, tab.invOrEqu, tab.partsType) == (itemType, inventoryOrEquipped, partsType));
    }

    public override void RegenerateItems()
    {
        RegenerateEquipItem();
        base.RegenerateItems();
    }

    /// <summary>
    /// Records compare by value, so the type and source count too: gem 3 in a slot hides gem 3 but
    /// not part 3.
    /// </summary>
    public override bool Filter(int index) => filterList.Contains(new(itemType, inventoryOrEquipped, index));

    public override bool Filter(PartsType partsType) => this.partsType == PartsType.None || this.partsType == partsType;

    public void AddForgeMaterial()
    {
        // The index is that of the last cell tapped, so it only has meaning together with the
        // tab's type and source.
        var item = new ItemCategoryIndex(itemType, inventoryOrEquipped, index);
        if (m_ForgeSystem.IsDuplicatedItem(item))
            Log.Info("Duplicated Item");
        else
            m_ForgeSystem.AddMaterialItem(item);

        ShowSlotChange(isEquip: true);
    }

    public void RemoveForgeMaterial()
    {
        m_ForgeSystem.RemoveMaterialItem();
        ShowSlotChange(isEquip: false);
    }

    public void RegenerateEquipItem()
    {
        if (SlotItem is { } item)
        {
            m_EquippedSkin.SetEnableClick();
            item.ShowIn(m_EquippedSkin, m_ForgeSystem.selectIndex);
        }
        else
        {
            m_EquippedSkin.SetClear();
            m_EquippedSkin.SetDisableClick();
        }
    }

    /// <summary>Describes the slot's item, which cannot be added a second time.</summary>
    public void SelectEquipItem()
    {
        if (SlotItem is not { } item)
        {
            m_EquippedSkin.SetClear();
            return;
        }

        if (item.IsGem)
            infoPanel.ChangeItemInfo(item.Gem.Definition);
        else
            infoPanel.ChangeItemInfo(item.Part.Definition);
        infoPanel.DisableAction();
        unEquipBtn.interactable = true;
    }

    /// <summary>
    /// An empty slot leaves the panel and the selection alone; a filled one takes the selection
    /// over from the list's cell.
    /// </summary>
    public void SelectEquipItemLazy()
    {
        if (SlotItem is null)
        {
            unEquipBtn.interactable = false;
            return;
        }

        SelectEquipItem();
        SetSelectSkin(m_EquippedSkin);
    }

    public void ShowEquipEffect(bool isEquip) => (isEquip ? equipEffect : unEquipEffect).PlayFor(EffectSeconds);

    protected override void OnEnable()
    {
        base.OnEnable();
        SelectEquipItemLazy();
    }

    private void ShowSlotChange(bool isEquip)
    {
        // Must come before the rebuild, because the lists ask the filter while they create their
        // cells.
        m_ForgeSystem.AddFilterList();

        // A part taken out comes back into the list, and the panel must not go on describing it as the slot's.
        Rebuild();
        SelectEquipItemLazy();
        ShowEquipEffect(isEquip);
    }
}
