namespace Planes.UI;

/// <summary>Steps through the planes, and fills and empties the chosen equipment position.</summary>
public class PlaneSelector : Component
{
    public const int NoPosition = -1;

    /// <summary>Steps only through planes that the player owns.</summary>
    public bool m_FilterLockedItems;

    public AlertModal alertModal = null!;
    public StatusPanel m_StatusPanel = null!;
    public SceneObject? attributeLeftParent;
    public SceneObject? attributeRightParent;
    public Text m_PriceTag = null!;
    public Text m_PlaneName = null!;

    /// <summary>The cells of the eight positions, in order.</summary>
    public EquipSkin[] m_PartsSkins = [];

    public SceneObject? m_NextButton;
    public SceneObject? m_PreviousButton;

    /// <summary>The plane that is shown, which the player need not own.</summary>
    [Transient] public int m_CurrentIndex;

    [Transient] public int m_CurrentPartPosition = NoPosition;

    protected static PlayerDataManager Profile => PlayerDataManager.instance;

    public static int Wrap(int indexToWrap, int arraySize) => indexToWrap < 0 ? arraySize - 1 : indexToWrap >= arraySize ? 0 : indexToWrap;

    public virtual void ResetSelections()
    {
        if (PlayerDataManager.instanceExists)
            m_CurrentIndex = Profile.selectedPlane;
    }

    public void ChangePlaneButton(int direction)
    {
        for (var steps = 0; steps < PlaneLibrary.Count; steps++)
        {
            m_CurrentIndex = Wrap(m_CurrentIndex + direction, PlaneLibrary.Count);
            if (!m_FilterLockedItems || Profile.IsPlaneUnlocked(m_CurrentIndex))
                break;
        }

        // A match flies whatever is selected, so looking at a plane must not be enough.
        if (Profile.IsPlaneUnlocked(m_CurrentIndex))
            Profile.selectedPlane = m_CurrentIndex;
        UpdatePlaneStats(m_CurrentIndex);
        PlaneRotator.instance.LoadModelForPlaneIndex(m_CurrentIndex);
    }

    public virtual void UpdateChangeInfo()
    {
        UpdatePartsButton();
        UpdatePlaneStats(m_CurrentIndex);
    }

    public virtual void UpdatePlaneStats(int index)
    {
        var plane = PlaneLibrary.instance.GetPlaneDataForIndex(index);
        m_PriceTag.text = $"{plane.attrs.GetAttribute(AttributeType.Cost)}";
        m_PlaneName.LocalizedTextExt(plane.name);
        m_StatusPanel.UpdateStatusPanel(index);
    }

    public void UpdatePartsButton()
    {
        foreach (var (position, cell) in m_PartsSkins.Index())
        {
            var part = Profile.GetEquippedItemByPos(position);
            cell.SetDefault();
            cell.SetupSkin(position, part.Definition);
            cell.SetLevelText("");
            cell.ActivePositionText(part.partsId == 0);
            if (part.partsId == 0)
                cell.SetClear();
        }
    }

    /// <summary>Puts an inventory part into the chosen position, unless that would pass a slot limit.</summary>
    /// <returns>Whether it did.</returns>
    public bool ChangeParts(int playerInvIdx)
    {
        if (m_CurrentPartPosition == NoPosition)
            return false;
        if (RefusalOf(Profile.GetInventoryItemById(playerInvIdx)) is { } refusal)
        {
            alertModal.OpenPopup(refusal);
            return false;
        }

        Profile.EquipPartsToPosition(m_CurrentPartPosition, playerInvIdx);
        ShowChangedPosition();
        return true;
    }

    /// <returns>Whether a position was chosen.</returns>
    public bool UnEquipParts()
    {
        if (m_CurrentPartPosition == NoPosition)
            return false;
        Profile.UnEquipPartsFromPos(m_CurrentPartPosition);
        ShowChangedPosition();
        return true;
    }

    /// <summary>The roulette hands its prize colour here; planes wear no decorations.</summary>
    public void ChangeCurrentDecorationColour(int decorationColour)
    {
    }

    public void ClearAttributes()
    {
        attributeLeftParent?.DestroyChildren();
        attributeRightParent?.DestroyChildren();
    }

    protected override void OnEnable()
    {
        ResetSelections();
        UpdatePlaneStats(m_CurrentIndex);
        var canStep = !m_FilterLockedItems || PlaneLibrary.instance.GetNumberOfUnlockedPlanes() > 1;
        SetActivationOfButton(m_NextButton, canStep);
        SetActivationOfButton(m_PreviousButton, canStep);
    }

    private static void SetActivationOfButton(SceneObject? button, bool isActive) => button?.Active = isActive;

    // Only filling an empty position is limited; an exchange is always allowed.
    private string? RefusalOf(PartsData part) => Profile.GetEquippedItemByPos(m_CurrentPartPosition).partsId != 0
        ? null
        : part.Definition.partsType switch
        {
            PartsType.Weapon when !Profile.CanAffordWeaponSlot() => STR.WEAPON_LIMIT,
            PartsType.Wing or PartsType.Engine when !Profile.CanAffordWingEnginSlot() => STR.WING_ENGINE_LIMIT,
            _ => null,
        };

    private void ShowChangedPosition()
    {
        if (UIAudioManager.instanceExists)
            UIAudioManager.instance.PlayEquipSound();
        PlaneRotator.instance.LoadPartsForIndex(m_CurrentPartPosition);
        UpdateChangeInfo();
    }
}
