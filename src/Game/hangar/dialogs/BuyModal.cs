/*
 * Serves as one dialog for buying, selling and continuing after a defeat. Opening it stores the
 * caller's callbacks, and the button handlers run the matching one and then close the dialog.
 * Buying and selling share Open and Offer, and only buying checks the player's funds. The advert
 * button takes a longer way: AdsManagerSingleton shows the advert and later calls back either
 * AdsSuccessResult, which closes the dialog, or AdsRetry, which keeps it open for another choice.
 */
namespace Planes.UI;

/// <summary>Confirms a purchase or a sale, whose own step moves the coins; in a match, offers to continue after a defeat.</summary>
public class BuyModal : Modal
{
    public SceneObject m_BuyPanel = null!;
    public SceneObject m_InsufficientFundsPanel = null!;
    public Text? m_Description;
    public Text? m_Cost;
    public Text m_InsufficientFundsText = null!;
    public int m_CurrentCost;
    public Button m_CostButton = null!;
    public Button m_AdsButton = null!;
    public Button m_EndButton = null!;

    /// <summary>
    /// The opening methods assign these events rather than add to them, so a handler subscribed
    /// earlier is dropped when its event is next assigned.
    /// </summary>
    public event Action? BuyAction;
    public event Action? UnlockAction;
    public event Action? CostAction;
    public event Action? AdsAction;
    public event Action? EndAction;

    public void OpenBuyModal(string itemName, int itemCost, Action? buyAction, Action? tempUnlockAction = null) =>
        OpenBuyModal(STR.CONFIRM_MSG_BUY.LocalizedText(), itemName, itemCost, buyAction, tempUnlockAction);

    /// <param name="buyMsg">The question, translated already.</param>
    public void OpenBuyModal(string buyMsg, string itemName, int itemCost, Action? buyAction, Action? tempUnlockAction = null)
    {
        var canAfford = PlayerDataManager.instance.CanPlayerAffordPurchase(itemCost);
        Open(itemCost, canAfford, tempUnlockAction);
        if (canAfford)
            Offer(buyMsg, itemName, buyAction);
        else
            m_InsufficientFundsText.LocalizedTextExt(STR.NO_MORE_COIN);
    }

    public void OpenSellModal(string itemName, int itemCost, Action? buyAction, Action? tempUnlockAction = null)
    {
        // A sale needs no funds, so the check is bypassed and the confirmation panel is the one
        // shown.
        Open(itemCost, canAfford: true, tempUnlockAction);
        Offer(STR.CONFIRM_MSG_SELL.LocalizedText(), itemName, buyAction);
    }

    /// <summary>The price is only shown: <paramref name="pCostAction"/> takes it.</summary>
    public void OpenEndModal(string title, int lifeCost, Action? pCostAction, Action? pAdsAction, Action? pEndAction)
    {
        Owner.Active = true;
        if (!PlayerDataManager.instance.CanPlayerAffordPurchase(lifeCost))
            m_CostButton.interactable = false;

        (CostAction, AdsAction, EndAction) = (pCostAction, pAdsAction, pEndAction);
        m_Cost?.text = $"{lifeCost}";
        // This has to come before the refresh, which calls EnableAdsButton before it returns.
        // Without an advert manager the button stays disabled.
        m_AdsButton.interactable = false;
        if (AdsManagerSingleton.instanceExists)
        {
            // Registering comes first, because the refresh runs whichever ready action is stored
            // at that moment.
            AdsManagerSingleton.instance.SetupAds(EnableAdsButton, AdsSuccessResult, AdsRetry);
            AdsManagerSingleton.instance.RefreshAdsManager();
        }
    }

    public void BuyItem() => RunAndClose(BuyAction);

    public void OnClickCostButton()
    {
        if (CostAction is not null)
            PlayerDataManager.instance.RemoveCurrency(m_CurrentCost);
        RunAndClose(CostAction);
    }

    public void OnClickAdsButton() => AdsManagerSingleton.instance.ShowAds();

    public void OnClickEndButton() => RunAndClose(EndAction);

    public void TempUnlockItem() => RunAndClose(UnlockAction);

    public void EnableAdsButton()
    {
        Log.Warning("Ready Action Called");
        m_AdsButton.interactable = true;
    }

    public void AdsSuccessResult() => RunAndClose(AdsAction);

    public void AdsRetry()
    {
        // A win may have closed the dialog while the advert ran, and then nothing would start time again.
        if (!Owner.Active)
            return;
        m_AdsButton.interactable = false;
        Clock.Scale = 0;
        // The refresh calls EnableAdsButton at once, so the button can be pressed again for
        // another try.
        AdsManagerSingleton.instance.RefreshAdsManager();
    }

    public void OnAdFailed() => Log.Info("Ad playback failed.");

    public override void CloseModal()
    {
        m_BuyPanel.Active = false;
        m_InsufficientFundsPanel.Active = false;
        base.CloseModal();
    }

    private void Open(int cost, bool canAfford, Action? unlockAction)
    {
        m_CurrentCost = cost;
        Owner.Active = true;
        // Exactly one of the two panels is on after this.
        m_InsufficientFundsPanel.Active = !canAfford;
        m_BuyPanel.Active = canAfford;
        UnlockAction = unlockAction;
    }

    private void Offer(string question, string itemName, Action? confirm)
    {
        m_Description?.SetLocalized($"{question}\r\n{itemName}");
        m_Cost?.text = $"{m_CurrentCost}";
        BuyAction = confirm;
    }

    private void RunAndClose(Action? step)
    {
        // The step runs while the dialog is still open; if it opened this same dialog again, the
        // close below would shut it.
        step?.Invoke();
        CloseModal();
    }
}
