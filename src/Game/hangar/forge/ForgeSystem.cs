/*
 * Keeps two material slots, and previews, prices and carries out a forging or a gem removal with
 * them. Opening a tab empties the slots; SelectMaterialIndex then chooses one, and AddMaterialItem
 * or RemoveMaterialItem changes it and runs UpdateForgeInfo. That rebuilds the temp lists from
 * materialItems and, if the slots are valid for the tab, has CalculateResult show the outcome and
 * enable the action button. TryBuyForgeItem and ForgeItem read the same temp lists, so these must
 * agree with the slots while the button is enabled.
 */
namespace Planes.UI;

/// <summary>The tabs of the forge.</summary>
public enum ForgeMode
{
    Forge,
    Remove,
}

/// <summary>The forge: sockets a gem into a part, at odds that fall with the gem's level, or takes one out. Both cost coins.</summary>
public partial class ForgeSystem : Component
{
    public Button forgeCategoryButton = null!;
    public Button removeCategoryButton = null!;
    public Sprite? selectCategorySprite;
    public Sprite? unSelectCategorySprite;
    public SceneObject forgePanel = null!;
    public SceneObject removeGemPanel = null!;
    public ItemSelectInfo itemSelectInfo = null!;
    public ForgeSkinSelect skinSelect = null!;
    public Modal itemInventory = null!;

    /// <summary>Shown while there is no result to describe.</summary>
    public SceneObject blindDescription = null!;

    public BuyModal m_BuyModal = null!;
    public OpenItemModal m_OpenItemModal = null!;

    /// <summary>The two slots and the result.</summary>
    public Skin[] forgeSkins = [];

    /// <summary>The slot, the part without its gem, and the gem.</summary>
    public Skin[] removeSkins = [];

    public Button actionButton = null!;
    public Text actionText = null!;
    public Text priceText = null!;
    public Text chanceText = null!;

    public ForgeMode forgeMode { get; private set; }

    /// <summary>The slot that the picker fills; -1 until one is chosen.</summary>
    public int selectIndex { get; private set; } = -1;

    public ItemCategoryIndex?[] materialItems { get; } = new ItemCategoryIndex?[2];

    // What the filled slots held at the last slot change; the preview, the price and the odds are read from these.
    private readonly List<PartsData> tempPartsDataList = [];
    private readonly List<GemData> tempGemDataList = [];
    private readonly List<PlanePartsDefinition> tempPartsDefList = [];
    private readonly List<PartsGemDefinition> tempGemDefList = [];

    private bool IsForging => forgeMode == ForgeMode.Forge;
    private Skin[] materialItemSkins => IsForging ? forgeSkins : removeSkins;
    /// <summary>
    /// Searches both slots, so for a forging the part and the gem may be placed in either order.
    /// </summary>
    private ItemCategoryIndex? PartSlot => Array.Find(materialItems, item => item is { IsGem: false });
    private ItemCategoryIndex? GemSlot => Array.Find(materialItems, item => item is { IsGem: true });

    public void ShowForgePanel() => ShowTab(ForgeMode.Forge);

    public void ShowRmGemPanel()
    {
        ShowTab(ForgeMode.Remove);
        // Has to follow ShowTab, whose ClearView writes 0%.
        chanceText.text = "100%";
    }

    public void SelectMaterialIndex(int index) => selectIndex = index;

    public void ShowInventory()
    {
        AddFilterList();
        itemInventory.Show();
    }

    public bool IsDuplicatedItem(ItemCategoryIndex item) => materialItems.Contains(item);

    public void AddMaterialItem(ItemCategoryIndex item) => FillSlot(item);

    public void RemoveMaterialItem() => FillSlot(null);

    /// <summary>Has the picker hide what is in a slot already.</summary>
    public void AddFilterList() => skinSelect.filterList = [.. materialItems.OfType<ItemCategoryIndex>()];

    public void RemoveFilterList() => skinSelect.filterList = [];

    /// <summary>
    /// Empties slots, temp lists, cells and filter together so that none describes an item the
    /// others have dropped; selectIndex keeps its value.
    /// </summary>
    public void Clear()
    {
        ClearTempView();
        ClearMaterialIndex();
        RemoveFilterList();
    }

    public void ClearTempView()
    {
        ClearTempList();
        ClearView();
    }

    public void ClearTempList()
    {
        tempPartsDataList.Clear();
        tempGemDataList.Clear();
        tempPartsDefList.Clear();
        tempGemDefList.Clear();
    }

    public void ClearMaterialIndex() => Array.Clear(materialItems);

    public void ClearView()
    {
        // Covers only the cells of the current tab, so forgeMode must be set before this runs.
        foreach (var cell in materialItemSkins)
        {
            cell.SetClear();
            cell.DeSelectSkin();
        }

        (chanceText.text, priceText.text) = ("0%", "0");
        blindDescription.Active = true;
        itemSelectInfo.DisableAction();
        actionButton.interactable = false;
    }

    /// <summary>
    /// Starts from nothing at every slot change, so the temp lists hold one entry for each filled
    /// slot and none for an item taken out.
    /// </summary>
    public void UpdateForgeInfo()
    {
        ClearTempView();
        for (var slot = 0; slot < materialItems.Length; slot++)
        {
            if (materialItems[slot] is { } item)
                Capture(item, materialItemSkins[slot], slot);
        }

        if (IsValidForge())
            CalculateResult();
    }

    /// <summary>
    /// Forging needs exactly one part and one gem: two parts give the counts 2 and 0 and fail.
    /// Removing looks at slot 0 alone, which must hold a part.
    /// </summary>
    public bool IsValidForge() =>
        IsForging ? tempPartsDataList.Count == 1 && tempGemDataList.Count == 1 : materialItems[0] is { IsGem: false };

    /// <summary>
    /// Call only after IsValidForge has returned true, since the first entries of the temp lists
    /// are read unchecked. A gem of level 10 shows 100 - 2 * 10 = 80%, and from level 45 on the
    /// display stays at 10%.
    /// </summary>
    public void CalculateResult()
    {
        var result = tempPartsDefList[0];
        chanceText.text = $"{(IsForging ? CalChance(tempGemDataList[0].level) : 100)}%";
        if (IsForging)
        {
            // The result is the same object as the entry in tempPartsDefList, so that entry
            // carries the new gem from here on.
            result.SetGem(tempGemDefList[0]);
            forgeSkins[2].SetupSkin(2, result);
        }
        else if (result.HasGem)
        {
            // The socketed gem has to be shown before SetGem replaces it on the same definition.
            removeSkins[2].SetupSkin(2, result.gemSocket);
            result.SetGem(PartsGemLibrary.instance.GetGemForIndex(0));
            removeSkins[1].SetupSkin(1, result);
            removeSkins[0].SelectSkin();
        }
        else
        {
            // A part without a gem has nothing to take out, so the button stays disabled and the
            // description hidden, as ClearView left them.
            return;
        }

        itemSelectInfo.ChangeItemInfo(result);
        priceText.text = $"{GetCost()}";
        blindDescription.Active = false;
        actionButton.interactable = true;
    }

    protected override void OnEnable() => ShowForgePanel();

    /// <summary>
    /// Stores the owned record and its definition in one step, so both lists of a kind share their
    /// indices.
    /// </summary>
    private void Capture(ItemCategoryIndex item, Skin cell, int slot)
    {
        if (item.IsGem)
        {
            var gem = item.Gem;
            tempGemDataList.Add(gem);
            tempGemDefList.Add(gem.Definition);
            cell.SetupSkin(slot, tempGemDefList[^1]);
        }
        else
        {
            var part = item.Part;
            tempPartsDataList.Add(part);
            tempPartsDefList.Add(part.Definition);
            cell.SetupSkin(slot, tempPartsDefList[^1]);
        }
    }

    private void FillSlot(ItemCategoryIndex? item)
    {
        // Only 0 and 1 are valid in materialItems; with -1, before a slot is chosen, the call does
        // nothing.
        if (selectIndex is not (0 or 1))
            return;

        materialItems[selectIndex] = item;
        UpdateForgeInfo();
    }

    private void ShowTab(ForgeMode mode)
    {
        // Set first, because IsForging and materialItemSkins, which the steps below rely on, are
        // derived from it.
        forgeMode = mode;
        actionText.LocalizedTextExt(IsForging ? STR.FORGE : STR.REMOVE_GEM);
        MarkTab(forgeCategoryButton, IsForging);
        MarkTab(removeCategoryButton, !IsForging);
        (forgePanel.Active, removeGemPanel.Active) = (IsForging, !IsForging);
        Clear();
    }

    private void MarkTab(Button tab, bool isSelected)
    {
        tab.Wear(isSelected ? selectCategorySprite : unSelectCategorySprite);
        tab.Owner.FindInChildren<Text>()?.color = WidgetShortcuts.TabCaptionColor(isSelected);
    }
}
