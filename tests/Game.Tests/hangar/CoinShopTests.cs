/*
 * Buys coin packs through the hangar's shop and through a separate trial panel, and checks that a
 * leaderboard needs a sign-in. Tests set the host's fake store or social account first, since the
 * screens read it as they start, then click or call a handler and compare texts, profile and save.
 */
namespace Kestrova.Game.Tests;

public sealed class CoinShopTests : HangarVisit
{
    [Fact]
    public void Each_of_the_six_packs_is_granted_whole_in_one_save()
    {
        Click("CoinShop");
        var shop = Shown<IAPManager>();
        Assert.Equal(Enumerable.Repeat("FREE", 6), shop.coinShopSkins.Select(cell => cell.currencyText.text));
        Assert.Equal("25000 COINS\r\n2 LOOT BOXES\r\n", shop.coinShopSkins[2].itemDesc.text);

        // A fresh profile holds 5000 coins, 1 skill point and no boxes. The running totals below
        // carry over from pack to pack.
        var (coins, points, boxes) = (5000, 1, 0);
        foreach (var (i, pack) in shop.coinShopItems.Index())
        {
            Host.Files.Operations.Clear();
            Click($"Pack{i + 1}/Buy");

            // The save file must be moved into place exactly once for a purchase, so coins, points
            // and boxes cannot be spread over several saves. Clearing the list beforehand leaves
            // out earlier writes.
            Assert.Single(Host.Files.Operations, "Move players.sav");
            var saved = Host.ReadSave();
            Assert.Equal(
                (coins += pack.coinAmount, points += pack.skillPoints, boxes += pack.lootbox.Length),
                (saved.currency, saved.skillPoints, saved.randomInventory.Count));
        }
    }

    [Fact]
    public void A_closed_store_a_failed_purchase_and_an_unknown_product_grant_nothing()
    {
        Host.Store.IsReachable = false;
        Click("CoinShop");
        Assert.False(Host.CanClick("Pack1/Buy"));
        // Calls the handler directly, because the disabled button would stop a click before it got
        // there.
        Shown<IAPManager>().OnBtnPurchaseClicked(0);

        Host.Store.IsReachable = true;
        Host.Store.Failure = PurchaseFailure.PaymentDeclined;
        // The shop is closed and opened again so that it meets the store that is now reachable,
        // and the purchase then fails on payment.
        Click("CoinShopScreen/Back", "CoinShop", "Pack1/Buy");
        Shown<IAPManager>().OnPurchased(new("iproduct5", new Dictionary<string, string>()));

        Assert.Equal(5000, Profile.currency);
    }

    [Fact]
    public void The_store_trial_panel_counts_coins_of_its_own()
    {
        var panel = TrialPanel();
        // The log opens with the Korean for "payment feature initialised", followed by the
        // products.
        Assert.StartsWith("결제 기능 초기화 완료\r\nproduct1 ", panel.txtLog.text);

        panel.OnBtnPurchaseClicked(0);
        panel.OnBtnPurchaseClicked(1);

        // The panel's total is 1,000 + 5,000 = 6,000, while the profile stays at 5000. The log
        // holds just the latest message.
        Assert.Equal(("AddCoin : 5000", "Coin : 6,000", 5000), (panel.txtLog.text, panel.txtCoin.text, Profile.currency));
    }

    [Theory]
    [InlineData(false, null, "구매 실패 : 결제 기능 초기화 실패")]
    [InlineData(true, PurchaseFailure.PaymentDeclined, "구매 실패 : PaymentDeclined")]
    [InlineData(true, PurchaseFailure.UserCancelled, "결제 기능 초기화 완료\r\n")]
    public void The_store_trial_panel_reports_what_went_wrong(bool isReachable, PurchaseFailure? failure, string log)
    {
        (Host.Store.IsReachable, Host.Store.Failure) = (isReachable, failure);
        var panel = TrialPanel();

        panel.OnBtnPurchaseClicked(0);

        Assert.StartsWith(log, panel.txtLog.text);
        Assert.Equal("", panel.txtCoin.text);
    }

    [Theory]
    [InlineData(true, "Username: Ace\nUser ID: 7\nIsUnderage: False", 1)]
    [InlineData(false, "Authentication failed", 0)]
    public void The_leaderboard_opens_only_after_a_sign_in(bool hasAccount, string shown, int leaderboards)
    {
        Host.Social.Account = hasAccount ? new("Ace", "7", false) : null;
        var social = Host.Spawn(new SocialAPI { socialID = new() });
        Host.RunFrames();

        social.ShowLeaderboard();

        // The profile's user id is "Spaceship" with or without an account, so signing in does not
        // replace it.
        Assert.Equal((shown, leaderboards, "Spaceship"), (social.socialID.text, Host.Social.LeaderboardsShown, Profile.currentUserId));
    }

    private IAPManagerTest TrialPanel()
    {
        var panel = Host.Spawn(new IAPManagerTest { txtCoin = new(), txtLog = new() });
        Host.RunFrames();
        return panel;
    }
}
