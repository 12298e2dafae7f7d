/*
 * Opens the store on waking with two products and writes each outcome to a log text. A purchase is
 * started by position through OnBtnPurchaseClicked, and its coins are found by product id when
 * OnPurchased comes back. The total lives in a field, so it starts from zero with each new panel.
 */
namespace Planes.UI;

/// <summary>A panel for trying the store out; it counts coins of its own and never touches the profile.</summary>
public class IAPManagerTest : StoreClient
{
    /// <summary>
    /// Ordered, because a button's index counts through these keys: index 1 buys coin_5000. Each
    /// key serves as the id in both stores.
    /// </summary>
    private static readonly OrderedDictionary<string, int> s_CoinsByProduct = new() { ["product1"] = 1000, ["coin_5000"] = 5000 };

    public Text txtCoin = null!;
    public Text txtLog = null!;

    private int nCoin;

    protected override IEnumerable<(string Id, string AppleId)> ProductIds => s_CoinsByProduct.Keys.Select(id => (id, id));

    public override void OnStoreOpened(IStore store, IReadOnlyList<ProductOffer> offers)
    {
        base.OnStoreOpened(store, offers);
        txtLog.text = "결제 기능 초기화 완료\r\n"
            + string.Concat(offers.Select(offer => $"{offer.Title} {offer.Description} {offer.CurrencyCode} {offer.Price}\r\n"));
    }

    public override void OnStoreFailed(string reason) => txtLog.text = $"OnInitializeFailed {reason}";

    public override void OnPurchased(ProductDefinition product)
    {
        if (!s_CoinsByProduct.TryGetValue(product.Id, out var coins))
            return;
        // Adds up over purchases: product1 and then coin_5000 make 6000.
        nCoin += coins;
        txtLog.text = $"AddCoin : {coins}";
        txtCoin.text = $"Coin : {nCoin:N0}";
    }

    protected override void OnWake() => InitStore();

    protected override void ReportClosedStore() => txtLog.text = "구매 실패 : 결제 기능 초기화 실패";

    protected override void ReportFailedPurchase(PurchaseFailure reason) => txtLog.text = $"구매 실패 : {reason}";
}
