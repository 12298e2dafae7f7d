/*
 * Ties the pack cells to the store by position: a cell, its pack and its product share one index.
 * Waking fills the cells with titles and descriptions, and each enabling opens the store, whose
 * answer brings the prices and uncovers the packs. A click passes its index to
 * OnBtnPurchaseClicked; the store later reports the product through OnPurchased, which finds the
 * index again and grants that pack.
 */
namespace Planes.UI;

/// <summary>The coin shop: offers six packs through the store, and grants those that it reports bought.</summary>
public class IAPManager : StoreClient
{
    private static readonly string[] sProductIdsGooglePlay = ["product1", "product2", "product3", "product4", "product5", "product6"];
    /// <summary>
    /// Must keep the order of the list above, because ProductIds pairs the two by position: the
    /// fifth product is product5 in one store and iproduct5 in the other.
    /// </summary>
    private static readonly string[] sProductIdsMacAppStroe = ["product1", "product2", "product3", "product4", "iproduct5", "iproduct6"];

    // Both in the order of the products.
    public CoinShopSkin[] coinShopSkins = [];
    public CoinShopItem[] coinShopItems = [];

    /// <summary>Covers the packs until the store has opened.</summary>
    public SceneObject alertBlind = null!;

    protected override IEnumerable<(string Id, string AppleId)> ProductIds => sProductIdsGooglePlay.Zip(sProductIdsMacAppStroe);

    public override void InitStore()
    {
        // Raised before the store is asked, so that an answer arriving during the call can still
        // lower it.
        alertBlind.Active = true;
        base.InitStore();
    }

    public override void OnStoreOpened(IStore store, IReadOnlyList<ProductOffer> offers)
    {
        base.OnStoreOpened(store, offers);
        Log.Info("<color=#00FF00>NOTICE : IAP Initialize Success!</color>");
        // Paired by position, so the offers must come in the order of ProductIds; the shorter of
        // the two ends the loop.
        foreach (var (cell, offer) in coinShopSkins.Zip(offers))
        {
            Log.Info($"{offer.Title}, {offer.Description}, {offer.CurrencyCode}, {offer.Price}");
            cell.SetupLocalPirce(offer.Price);
        }

        alertBlind.Active = false;
    }

    public override void OnStoreFailed(string reason) => Log.Info($"<color=red>WARNING : IAP Initialize Failed : {reason}</color>");

    public override void OnPurchased(ProductDefinition product)
    {
        Log.Info("<color=#00FF00>NOTICE : PURCHASE SUCCESS!</color>");
        PurchaseSuccessProcess(product);
    }

    public void PurchaseSuccessProcess(ProductDefinition product)
    {
        // Looks up the product's own id, which Define keeps apart from the Apple one: product5
        // gives pack 4. An id not in the list gives -1 and grants nothing.
        if (Array.IndexOf(sProductIdsGooglePlay, product.Id) is var pack and >= 0)
            TryBuyCoinShopItem(pack);
    }

    public void TryBuyCoinShopItem(int itemIndex) => coinShopItems[itemIndex].GrantTo(PlayerDataManager.instance);

    protected override void OnWake()
    {
        // Needs a cell for each pack, since the pack's index also picks its cell.
        foreach (var (i, pack) in coinShopItems.Index())
        {
            pack.itemIndex = i;
            coinShopSkins[i].SetupSkin(i, this);
            coinShopSkins[i].SetTitle(pack.itemTitle);
            coinShopSkins[i].SetDesc(pack.Describe());
        }
    }

    protected override void OnEnable() => InitStore();

    protected override void ReportClosedStore() => Log.Info("<color=red>WARNING : PURCHASE FAILED : MODULE INIT FAILED</color>");

    protected override void ReportFailedPurchase(PurchaseFailure reason) =>
        Log.Info($"<color=#00FF00>WARNING : PURCHASE FAILED! - {reason}</color>");
}
