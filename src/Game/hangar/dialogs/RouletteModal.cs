namespace Planes.UI;

/// <summary>The decoration roulette of the customisation page. It has no prizes, so nothing in the hangar opens it.</summary>
public class RouletteModal : Modal
{
    public Text m_CurrencyPrompt = null!;
    public Button m_RollButton = null!;
    public Button? m_UnlockButton;
    public LobbyCustomization m_CustomizationScreen = null!;
    public SkinSelect m_SkinSelection = null!;
    public int m_RollPrice = 100;
    public int m_PrizeIndex;
    public int m_PrizeColourIndex;

    public override void Show() => Show(m_PrizeIndex, m_PrizeColourIndex);

    public void Show(int itemIndex, int itemColour)
    {
        base.Show();
        m_UnlockButton?.interactable = false;
        m_UnlockButton?.Owner.Active = false;
        m_CurrencyPrompt.text = $"{m_RollPrice}";
        m_RollButton.interactable = PlayerDataManager.instance.CanPlayerAffordPurchase(m_RollPrice);
    }

    /// <summary>With nothing to win, a roll costs nothing and leaves the dialog as it is.</summary>
    public void OnRollButtonClicked() => Log.Info("The roulette has no prize to draw.");

    public void OnAcceptButtonClicked() => ApplyChangesAndClose();

    public void ApplyChangesAndClose()
    {
        m_CustomizationScreen.ChangeCurrentDecorationColour(m_PrizeColourIndex);
        m_SkinSelection.RegenerateItems();
        CloseModal();
    }

    public void OnAdvertFailed() => Log.Info("Advert failure");
}
