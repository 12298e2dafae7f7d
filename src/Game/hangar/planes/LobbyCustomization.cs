/*
 * Adds ownership, purchase and confirmation to the stepping of PlaneSelector, all acting on the
 * plane at m_CurrentIndex. A purchase runs from TryBuyCurrentPlane through the dialog to
 * BuyCurrentPlane, which unlocks, charges and redraws. OKButton stores the shown plane as the
 * selected one, while OnBackClicked returns m_CurrentIndex to the plane already selected.
 */
namespace Planes.UI;

/// <summary>The hangar's customise page: a plane selector that also sells the plane it shows.</summary>
public class LobbyCustomization : PlaneSelector
{
    /// <summary>Shown while the plane is not owned.</summary>
    public SceneObject m_LockedPanel = null!;

    public Button m_OkButton = null!;
    public BuyModal m_BuyModal = null!;

    private PlaneTypeDefinition CurrentPlane => PlaneLibrary.instance.GetPlaneDataForIndex(m_CurrentIndex);

    private int Price => Maths.RoundToInt(CurrentPlane.attrs.GetAttribute(AttributeType.Cost));

    public override void UpdatePlaneStats(int index)
    {
        // The base class calls this override when the page opens and at each step between planes,
        // so the lock and the OK button follow the plane shown.
        var isOwned = Profile.IsPlaneUnlocked(index);
        m_LockedPanel.Active = !isOwned;
        m_OkButton.interactable = isOwned;
        base.UpdatePlaneStats(index);
    }

    public void OKButton()
    {
        if (PlayerDataManager.instanceExists)
            Profile.selectedPlane = m_CurrentIndex;
        MainMenuUI.instance.ShowDefaultPanel();
    }

    public void OnBackClicked()
    {
        MainMenuUI.instance.ShowDefaultPanel();
        ResetSelections();
    }

    public void TryBuyCurrentPlane()
    {
        Log.Info("TryBuyCurrentPlane");
        m_BuyModal.OpenBuyModal(CurrentPlane.name.LocalizedText(), Price, BuyCurrentPlane, null);
    }

    public void BuyCurrentPlane()
    {
        // Paying saves, so it comes last: that one save then holds the plane too.
        UnlockCurrentPlane();
        Profile.RemoveCurrency(Price);
        UpdatePlaneStats(m_CurrentIndex);
    }

    public void UnlockCurrentPlane() => Profile.SetPlaneUnlocked(m_CurrentIndex, true);

    public void TempUnlockPlane()
    {
        DailyUnlockManager.instance.SetDailyUnlock(CurrentPlane.id, -1);
        UpdatePlaneStats(m_CurrentIndex);
    }

    public void SelectPartsPosition(int pos) => m_CurrentPartPosition = pos;

    public int GetPartPosition() => m_CurrentPartPosition;

    protected override void OnEnable()
    {
        // The base call sets m_CurrentIndex from the profile, and UpdateChangeInfo then draws that
        // plane, so the base must come first.
        base.OnEnable();
        if (PlayerDataManager.instanceExists)
            UpdateChangeInfo();
    }

    protected override void OnDisable()
    {
        // The preview may show a plane the player only looked at, so leaving the page puts the
        // selected one back.
        if (!Scenes.IsUnloading && PlayerDataManager.instanceExists && PlaneRotator.instanceExists)
            PlaneRotator.instance.LoadModelForPlaneIndex(Profile.selectedPlane);
    }
}
