/*
 * Builds the daily reward page around a copy of the stored DailyRewardSkinSelect, which supplies
 * the bonus amounts and receives the widgets and templates it works with. The copy sits in the
 * "Days" group and carries the grid layout itself, so cells placed under it fall into five
 * columns. Day makes the template for those cells, while Bonus and Cooldown make the cards at the
 * foot of the page. Both bonus buttons lead back to the calendar, which handles the requests.
 */
namespace Kestrova.Content;

/// <summary>The month's calendar, whole on one page, over the advert and review bonuses.</summary>
public static class DailyRewardScreen
{
    private static readonly Vector2 s_Day = new(190, 212);

    public static Modal AddTo(SceneObject canvas)
    {
        var page = canvas.Page("DailyRewardScreen", "Daily Rewards");
        Wallet.Coins(page.Root, Wallet.PageCorner);
        var days = page.Body.Group("Days", Area.Fill(0, 64, 0, 312));

        var calendar = Assets.Get<DailyRewardSkinSelect>("hangar/calendar").Copy(days);
        // Five cells of 190 and four gaps of 12 make a row 998 wide. A month of 31 days takes
        // seven rows, 1556 high.
        calendar.Owner.Add(new GridLayout { cellSize = s_Day, spacing = new(12), columns = 5, alignment = Alignment.Top });
        calendar.m_SkinPrefab = Day();
        calendar.coinSprite = Assets.Sprite("sprites/items/coins-2");
        calendar.skillPointSprite = Assets.Sprite("sprites/icons/skill-point");

        page.Body.Label("Come back every day to claim the next reward.", Area.Row(-8, 56), TextStyle.Body.In(Palette.Muted).Sized(30));
        // Lies over the line of advice made just before it and reaches 4 past it above and below,
        // -12 to 52 against -8 to 48, so the advice is covered while the notice shows.
        calendar.offlineNotice = page.Body.Surface("Offline", "plate", Area.Row(-12, 64), Palette.Red.Shade(0.45f)).Owner;
        calendar.offlineNotice.Label("Rewards wait until the server can be reached.", Area.Fill(16, 0, 16, 0), TextStyle.Name.Sized(30));

        var bonuses = page.Body.EvenRow("Bonuses", Area.Footer(0, 296));
        calendar.adsRewardBtn = Bonus(bonuses, "Advert", "advert", "Advert bonus", calendar.adsRewardCoin, "Watch")
            .Bind(calendar, screen => screen.RequestAdsReward());
        // Needs the button from the step above, whose parent is the bonus card. Only the advert
        // has a cooldown.
        calendar.remainAdsText = Cooldown(calendar.adsRewardBtn.Owner.Parent!);
        calendar.reviewRewardBtn = Bonus(bonuses, "Review", "star", "Thank-you bonus", calendar.reviewRewardCoin, "Claim")
            .Bind(calendar, screen => screen.RequestReviewReward());
        calendar.rewardEffect = page.Root.Effect("Claimed", "burst", Area.Middle(0, 0), "ui/reward");
        return page.AsModal<Modal>();
    }

    /// <summary>
    /// Adapts the shared item cell to a calendar day. The result is a template, so what is set here
    /// is common to the days made from it.
    /// </summary>
    private static DailyRewardSkin Day()
    {
        var day = ItemCells.Template<DailyRewardSkin>();
        var cell = day.Owner;
        // The cell's own box is replaced by one that leaves 48 free above and below the picture,
        // which keeps the day's number at the top clear of it.
        day.m_Preview.Owner.Get<Box>().Destroy();
        day.m_Preview.Owner.Add(Area.Fill(16, 48, 16, 48).ToBox());
        // Scaled to nothing rather than destroyed, so the reference held by the skin stays valid.
        day.m_GemSocketGroup.LocalScale = Vector3.Zero;
        day.m_DayText = cell.Value("Day", Area.Row(8, 40, 8), TextStyle.Caption);

        var received = day.m_ReceivedIconRect = cell.Group("Received");
        received.Surface("Shade", "plate", Area.Fill(0, 48, 0, 0), Palette.Night.WithAlpha(0.5f));
        received.Icon("check", Area.Middle(104, 104), Palette.Green);
        return day;
    }

    /// <summary>
    /// Returns the button and not the card, so the caller can bind it at once and reach the card
    /// through its parent. The coin amount is written once, as the page is built.
    /// </summary>
    private static Button Bonus(SceneObject row, string name, string icon, string title, int coins, string action)
    {
        var card = row.Card($"{name}Bonus", Area.Middle(492, 296));
        card.Icon(icon, Area.TopLeft(32, 40, 104, 104), Palette.Cyan);
        card.Label(title, Area.Row(24, 64, 160, 16), TextStyle.Name.Left.Sized(32));
        card.Icon("coin", Area.TopLeft(160, 96, 52, 52));
        card.Value("Coins", Area.Row(92, 60, 224, 16), TextStyle.Number.Left.In(Palette.Amber), $"{coins}");
        return card.Button(name, Area.Footer(24, 96, 32), action, Emphasis.Reward);
    }

    // The text lies over the button that it counts down to, and its plate comes and goes with it.
    private static Text Cooldown(SceneObject card)
    {
        // The same area as the button in Bonus, so the plate covers it exactly; a change to one
        // must be made to the other.
        var plate = card.Surface("Cooldown", "button", Area.Footer(24, 96, 32));
        plate.Owner.Icon("timer", Area.Left(32, 48, 48), Palette.Muted);
        return plate.Owner.Add(new Text { font = Assets.Get<Font>("fonts/bold"), size = TextStyle.Number.Size, color = Palette.Text });
    }
}
