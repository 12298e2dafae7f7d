/*
 * Draws one item in a cell and reports taps to the SkinSelect it is bound to. The SetupSkin
 * overloads and SetupRandomSkin pass through Present, which stores the index and resets picture,
 * scale, texts, socket and glow; they then add what their kind of item needs. A tap sends the
 * index to the SkinSelect before the cell is marked as selected. Cells are reused for items of
 * different kinds, so whatever one kind switches on, Present must switch off.
 */
namespace Planes.UI;

/// <summary>The cell of one item: its picture, socketed gem, grade glow and level.</summary>
public class Skin : Component
{
    public Button m_SkinSlotButton = null!;
    public Sprite? m_SelectedSprite;
    public Sprite? m_UnSelectSprite;
    public Image m_Preview = null!;
    public Image? m_ItemGradeGlow;
    public SceneObject m_GemSocketGroup = null!;
    public Image m_GemPreview = null!;
    public Button? m_Locked;

    /// <summary>Shown only for an item without a picture.</summary>
    public Text m_NameText = null!;

    public Text m_LevelText = null!;
    public string m_SrExplanationPrompt = "Enter the Shooting Range to unlock a decoration.";

    /// <summary>None for a cell that stands alone.</summary>
    public SkinSelect? m_SkinSelect;

    /// <summary>Keeps the picture's size and place, whatever it shows.</summary>
    public bool isFixItemScale;

    /// <summary>The item's index in its source, whatever the list left out before it.</summary>
    public int m_Index = -1;

    public Button previewButtonPressed => m_SkinSlotButton;
    public Button? lockButtonPressed => m_Locked;

    public int getIndex() => m_Index;

    public void SetIndex(int index) => m_Index = index;

    /// <summary>
    /// Old listeners are removed first so that binding a cell again does not make one tap run
    /// twice. This also drops listeners that others have added to the button.
    /// </summary>
    public void SetupSkinSelect(SkinSelect skinSelect)
    {
        m_SkinSelect = skinSelect;
        m_SkinSlotButton.RemoveListeners();
        m_SkinSlotButton.Clicked += ApplySkinToPreview;
    }

    /// <summary>
    /// Glow and socket follow Present because it clears both. A part without a gem still shows its
    /// socket, with the gem's picture transparent.
    /// </summary>
    public virtual void SetupSkin(int index, PlanePartsDefinition partsDef)
    {
        var gem = partsDef.HasGem ? partsDef.gemSocket.GetLvPreview() : null;
        Present(index, partsDef.GetLvPreview(), gem, 1, $"{Constant.STR_LEVEL}{partsDef.GetLevel()}", partsDef.name);
        GlowFor(partsDef.itemGrade);
        ShowGemSocket();
    }

    public virtual void SetupSkin(int index, PartsGemDefinition gemDef) =>
        Present(index, gemDef.GetLvPreview(), null, 0.5f, $"{Constant.STR_LEVEL}{gemDef.GetLevel()}", gemDef.name);

    /// <summary>
    /// The title goes on the level line, and the name stays empty even without a sprite.
    /// </summary>
    public virtual void SetupSkin(int index, LootBoxVarietyType lootBoxVarietyType, string title, int amount, Sprite? sprite) =>
        Present(index, sprite, null, 1, title, "");

    public virtual void SetupRandomSkin(int index, ItemCategoryDefinition ranDef, RandomData randomData)
    {
        // A box from level 3 to level 7 reads 3~7 after the level prefix.
        Present(index, ranDef.boxIcon, null, 0.5f, $"{Constant.STR_LEVEL}{randomData.fromLevel}~{randomData.toLevel}", ranDef.name);
        OffsetPreview(new(0, -10, 0));
        ClearOutline();
    }

    /// <summary>The look of an empty equip position.</summary>
    public virtual void SetDefault()
    {
        ClearPictures();
        ShowGemSocket();
    }

    /// <summary>
    /// Leaves the index, the button's listeners and its selected look as they are.
    /// </summary>
    public virtual void SetClear()
    {
        ClearPictures();
        SetNameText("");
        SetDisableDefault();
    }

    public void SetDisableDefault()
    {
        SetLevelText("");
        HideGemSocket();
    }

    /// <summary>Without a new picture the old one stays.</summary>
    public void SetPreview(Sprite? previewSprite, Sprite? gemPreviewSprite)
    {
        // Undoes the transparency that ClearPictures leaves, without which a new picture would
        // stay invisible.
        m_Preview.color = Color.White;
        m_Preview.sprite = previewSprite ?? m_Preview.sprite;
        m_GemPreview.color = gemPreviewSprite is null ? Color.Clear : Color.White;
        if (gemPreviewSprite is not null)
            (m_GemPreview.sprite, m_GemPreview.keepAspect) = (gemPreviewSprite, true);
        // The name only stands in for a picture, so Present has to write it after this call.
        if (previewSprite is not null || gemPreviewSprite is not null)
            SetNameText("");
    }

    /// <summary>
    /// Sets the scale rather than multiplying it: a rate of 0.5 given twice is still 0.5.
    /// </summary>
    public void ResizePreview(float rate)
    {
        if (!isFixItemScale)
            m_Preview.Owner.LocalScale = new(rate);
    }

    /// <summary>
    /// Moves the picture from where it is now, so two calls with (0, -10, 0) shift it by 20.
    /// </summary>
    public void OffsetPreview(Vector3 offsetVector)
    {
        if (!isFixItemScale)
            m_Preview.Owner.Position += offsetVector;
    }

    public void SetLevelText(string text) => m_LevelText.Reveal(text);

    public void SetNameText(string text) => m_NameText.Reveal(text);

    public void ShowGemSocket() => m_GemSocketGroup.Active = true;

    public void HideGemSocket() => m_GemSocketGroup.Active = false;

    public void SetSpeGlowColor(Color glowColor) => m_ItemGradeGlow?.color = glowColor;

    public void ClearOutline() => m_Preview.Owner.Find<Outline>()?.color = Color.Clear;

    public void SetDisableClick() => m_SkinSlotButton.interactable = false;

    public void SetEnableClick() => m_SkinSlotButton.interactable = true;

    /// <summary>
    /// A locked cell shows its lock and ignores taps on the slot button; a cell without a lock
    /// changes only the button.
    /// </summary>
    public void SetUnlockedStatus(bool isUnlocked)
    {
        m_Locked?.Owner.Active = !isUnlocked;
        m_SkinSlotButton.interactable = isUnlocked;
    }

    public void SelectLockedSkin() => MainMenuUI.instance.ShowInfoPopup(m_SrExplanationPrompt, null);

    /// <summary>The cell was tapped.</summary>
    public void ApplySkinToPreview()
    {
        Log.Info("ApplySkinToPreview");
        // The index goes first, so the panel describes the item before the highlight moves. A cell
        // without a SkinSelect does neither.
        m_SkinSelect?.ChangeSelectItem(m_Index);
        m_SkinSelect?.SetSelectSkin(this);
    }

    /// <summary>
    /// Changes the look only; which cell counts as selected is kept by the SkinSelect.
    /// </summary>
    public void SelectSkin() => m_SkinSlotButton.Wear(m_SelectedSprite);

    public void DeSelectSkin() => m_SkinSlotButton.Wear(m_UnSelectSprite);

    public void SetItemAlpha50() => m_Preview.FadeTo(0.5f, 0.25f);

    /// <summary>
    /// Common first step of the setups. Callers that want a glow, a socket or an offset must apply
    /// it afterwards, since the socket and glow are reset here.
    /// </summary>
    private void Present(int index, Sprite? picture, Sprite? gem, float scale, string levelLine, string name)
    {
        m_Index = index;
        SetPreview(picture, gem);
        ResizePreview(scale);
        SetLevelText(levelLine);
        HideGemSocket();

        // Panels reuse their cell, and a part's grade must not glow behind whatever comes after it.
        SetSpeGlowColor(Color.Clear);
        if (picture is null)
            SetNameText(name);
    }

    private void GlowFor(ItemGrade grade) => SetSpeGlowColor(ItemGradeLibrary.instance.GetGradeForType(grade).gradeColor);

    private void ClearPictures()
    {
        // The colours are cleared along with the sprites, because an image without a sprite would
        // show as a plain rectangle.
        m_Preview.sprite = m_GemPreview.sprite = null;
        m_Preview.color = m_GemPreview.color = Color.Clear;
        SetSpeGlowColor(Color.Clear);
    }
}
