namespace Planes.UI;

/// <summary>A list of item cells, which are its object's children, with one selected and described in a panel.</summary>
public class SkinSelect : Component
{
    public Skin m_SkinPrefab = null!;
    public RouletteModal? m_RouletteModal;
    public Modal? m_SelectionModal;
    public Button? m_RouletteButton;
    public ItemSelectInfo m_InfoPanel = null!;

    /// <summary>The number of source records that the last rebuild walked.</summary>
    [Transient] public int length;

    /// <summary>The source index of the last cell tapped. It outlives the cell, so only the panel's action button may act on it.</summary>
    [Transient] public int m_Index;

    [Transient] public Skin? m_CurSelSkin;
    [Transient] public List<Skin> m_SkinList = [];
    [Transient] public IInventoryList inventoryList = null!;

    public Skin skinPrefab => m_SkinPrefab;
    public RouletteModal? rouletteModal => m_RouletteModal;
    public Modal? selectionModal => m_SelectionModal;
    public ItemSelectInfo infoPanel => m_InfoPanel;
    public int index => m_Index;
    public Skin? currentSkin => m_CurSelSkin;

    /// <summary>Installs the list strategy of the current tab.</summary>
    public virtual void ChangeInterface()
    {
    }

    /// <summary>An action has changed the profile.</summary>
    public virtual void ActionRefresh()
    {
    }

    /// <summary>Marks the tabs as selected or not.</summary>
    public virtual void UpdateCategoryInfo()
    {
    }

    /// <summary>Shows the selected item in the panel.</summary>
    public virtual void ChangeItemInfo()
    {
    }

    public virtual void SetSelectSkin(Skin selSkin)
    {
        selSkin.SelectSkin();
        if (m_CurSelSkin.Exists && m_CurSelSkin != selSkin)
            m_CurSelSkin.DeSelectSkin();
        m_CurSelSkin = selSkin;
    }

    public virtual void SelectFirstItem()
    {
        if (m_SkinList is [var first, ..])
            first.ApplySkinToPreview();
        else
            m_InfoPanel.NoItemSelected(true);
    }

    /// <summary>True keeps parts of this type in the list.</summary>
    public virtual bool Filter(PartsType partsType) => false;

    /// <summary>True keeps loot boxes of this category in the list.</summary>
    public virtual bool Filter(RandomItemCategory randomCategory) => false;

    /// <summary>Unlike the other two filters, true hides the record.</summary>
    public virtual bool Filter(int index) => false;

    public virtual void RegenerateItems()
    {
    }

    public void Clear()
    {
        m_SkinList.Clear();
        Owner.DestroyChildren();
    }

    public void AddSkinList(Skin skin) => m_SkinList.Add(skin);

    public void ChangeSelectItem(int selIndex)
    {
        m_Index = selIndex;
        ChangeItemInfo();
    }

    public void SelectDefault()
    {
        if (Owner.FindInChildren<Skin>() is not { } first)
            return;

        Log.Info($"First Skin : {first.getIndex()}");
        first.ApplySkinToPreview();
    }

    /// <summary>A new cell under the list and bound to it, not yet in <see cref="m_SkinList"/>.</summary>
    public Skin NewCell()
    {
        var cell = m_SkinPrefab.Copy(Owner);
        cell.SetupSkinSelect(this);
        return cell;
    }

    public void GeneratePartsSkin(int idx, PlanePartsDefinition partsDef, Sprite? itemIcon, Sprite? gemIcon)
    {
        var cell = NewCell();
        cell.SetPreview(partsDef.preview[0], gemIcon);
        cell.SetupSkin(idx, partsDef);
    }

    protected override void OnEnable()
    {
        m_SkinList = [];
        UpdateCategoryInfo();
        ChangeInterface();
        RegenerateItems();
    }

    protected override void OnDisable() => Clear();
}
