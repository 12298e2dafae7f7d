namespace Planes.UI;

/// <summary>The equipment screen: the owned parts, one of which goes into the position chosen on the customise page.</summary>
public class EquipSkinSelect : TabbedSkinSelect
{
    private const float EffectSeconds = 0.5f;

    public LobbyCustomization m_Customization = null!;
    public EquipCategorySkin[] m_CategorySkin = [];
    public Text m_TitleText = null!;

    /// <summary>Shows what the position holds now. It lies outside the list, which destroys all its children.</summary>
    public Skin m_EquippedSkin = null!;

    /// <summary>The type that is listed; none lists all.</summary>
    public PartsType partsType;

    public SceneObject equipEffect = null!;
    public SceneObject unEquipEffect = null!;
    public Button unEquipBtn = null!;

    public LobbyCustomization customization => m_Customization;

    private int Position => m_Customization.GetPartPosition();

    public void EquipItem()
    {
        if (!m_Customization.ChangeParts(m_Index))
            return;
        Rebuild();
        SelectEquipItemLazy();
        ShowEquipEffect(true);
    }

    public void UnEquipItem()
    {
        if (!m_Customization.UnEquipParts())
            return;
        Rebuild();
        ShowEquipEffect(false);
        unEquipBtn.interactable = false;
    }

    public void ChangeCategory(PartsType partsType)
    {
        this.partsType = partsType;
        ShowTab();
    }

    public void ShowEquipEffect(bool isEquip) => (isEquip ? equipEffect : unEquipEffect).PlayFor(EffectSeconds);

    /// <summary>Describes the part in the position, which cannot be equipped again.</summary>
    public void SelectEquipItem()
    {
        if (EquippedPart() is not { } part)
            return;
        unEquipBtn.interactable = true;
        infoPanel.ChangeItemInfo(part.Definition);
        infoPanel.DisableAction();
    }

    /// <summary>Selects the part in the position, if there is one.</summary>
    public void SelectEquipItemLazy()
    {
        if (EquippedPart() is not { } part)
            return;
        unEquipBtn.interactable = part.partsId != 0;
        if (part.partsId == 0)
            return;
        SelectEquipItem();
        SetSelectSkin(m_EquippedSkin);
    }

    public void RegenerateEquipItem()
    {
        if (EquippedPart() is not { } part)
            return;
        if (part.partsId == 0)
        {
            m_EquippedSkin.SetDefault();
            m_EquippedSkin.SetLevelText("");
            m_EquippedSkin.SetDisableClick();
            return;
        }

        m_EquippedSkin.SetupSkin(Position, part.Definition);
        m_EquippedSkin.SetEnableClick();
        SelectEquipItem();
    }

    public override void UpdateCategoryInfo()
    {
        foreach (var tab in m_CategorySkin)
            tab.Mark(tab.partsType == partsType);
    }

    public override bool Filter(PartsType partsType) => this.partsType == PartsType.None || this.partsType == partsType;

    public override void RegenerateItems()
    {
        RegenerateEquipItem();
        base.RegenerateItems();
    }

    protected override void OnEnable()
    {
        m_TitleText.SetLocalized($"{STR.EQUIP.LocalizedText()} {Constant.EQUIP_POS.ElementAtOrDefault(Position)}".TrimEnd());
        Install(new PlayerPartsInventoryList(this));
        base.OnEnable();
        SelectEquipItemLazy();
    }

    /// <summary>The record of the chosen position; null while none is chosen.</summary>
    private PartsData? EquippedPart()
    {
        Log.Info($"Customization Position :{Position}");
        return Position == PlaneSelector.NoPosition ? null : PlayerDataManager.instance.GetEquippedItemByPos(Position);
    }
}
