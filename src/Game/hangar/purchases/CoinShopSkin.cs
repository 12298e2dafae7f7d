/*
 * Shows the texts and price that its IAPManager hands it and turns a click into a purchase request
 * for its pack. SetupSkin must run first: until then no shop is known and ApplySkinToPreview does
 * nothing.
 */
namespace Planes.UI;

/// <summary>The cell of one pack.</summary>
public class CoinShopSkin : Component
{
    public Text itemTitle = null!;
    public Text itemDesc = null!;
    public Text currencyText = null!;
    public Button? currencyButton;

    private int itemIndex = -1;
    private IAPManager? coinShop;

    public Button? previewButtonPressed => currencyButton;

    public void SetupSkin(int index, IAPManager coinShop)
    {
        itemIndex = index;
        this.coinShop = coinShop;
        // Cleared before adding, so that setting the cell up again does not make one click start
        // two purchases.
        currencyButton?.RemoveListeners();
        currencyButton?.Clicked += ApplySkinToPreview;
    }

    public void SetTitle(string title) => itemTitle.LocalizedTextExt(title);

    public void SetDesc(string desc) => itemDesc.SetLocalized(desc);

    public void SetupLocalPirce(string localPrice) => currencyText.LocalizedTextExt(localPrice);

    public void ApplySkinToPreview() => coinShop?.OnBtnPurchaseClicked(itemIndex);
}
