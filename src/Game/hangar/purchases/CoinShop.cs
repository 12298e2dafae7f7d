/*
 * Numbers the packs by array position on waking, the same position that TryBuyCoinShopItem takes,
 * and leaves to GrantTo what a pack gives and when it is saved.
 */
namespace Planes.UI;

/// <summary>A shop whose buttons grant packs directly, without a store.</summary>
public class CoinShop : Component
{
    public CoinShopItem[] coinShopItems = [];

    public void TryBuyCoinShopItem(int itemIndex) => coinShopItems[itemIndex].GrantTo(PlayerDataManager.instance);

    public void BuyCoin() => PlayerDataManager.instance.AddCurrency(0);

    public void RecoveryPurchase() => Log.Info("Recover Purchase");

    protected override void OnWake()
    {
        foreach (var (i, pack) in coinShopItems.Index())
            pack.itemIndex = i;
    }
}
