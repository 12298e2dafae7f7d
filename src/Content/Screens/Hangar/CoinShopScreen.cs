/*
 * Builds the coin shop around a copy of the stored IAPManager, which brings the list of packs.
 * AddTo makes one card for each item in that list and gives the cards back to the manager,
 * together with the blind that covers the shop when the store is out of reach. Pack only lays out
 * a card and leaves its title, contents and price for other code to write.
 */
namespace Kestrova.Content;

/// <summary>The six packs, each a card that grows grander with its worth.</summary>
public static class CoinShopScreen
{
    private static readonly Vector2 s_Card = new(492, 536);

    public static Modal AddTo(SceneObject canvas)
    {
        var page = canvas.Page("CoinShopScreen", "Coin Shop");
        Wallet.Coins(page.Root, Wallet.PageCorner);
        page.Body.Label("Every pack is free: this game takes no money.", Area.Footer(0, 56), TextStyle.Caption);

        var shop = Assets.Get<IAPManager>("hangar/packs").Copy(page.Body);
        var grid = page.Body.Grid("Packs", Area.Fill(0, 0, 0, 72), s_Card);
        // Cards are numbered from 1 because the number also picks the coin picture. The array
        // keeps the length and order of coinShopItems, so the card at index 0 is number 1.
        shop.coinShopSkins = [.. Enumerable.Range(1, shop.coinShopItems.Length).Select(number => Pack(grid, number))];

        // Made after the grid so that it lies over the cards, with negative insets that carry it
        // past the edges of the page body.
        shop.alertBlind = page.Body.Group("Closed", Area.Fill(-Containers.Margin, -Containers.Gap, -Containers.Margin, -Containers.Margin));
        shop.alertBlind.Dimmer(0.9f);
        shop.alertBlind.Icon("warning", Area.Middle(128, 128).Moved(0, -112), Palette.Amber);
        shop.alertBlind.Label("The store cannot be reached.", Area.Middle(880, 96), TextStyle.Name);
        return page.AsModal<Modal>();
    }

    private static CoinShopSkin Pack(SceneObject grid, int number)
    {
        // Whole-number division gives two packs to a grade: numbers 1 and 2 take grade 1, 3 and 4
        // take grade 2, 5 and 6 take grade 3. A longer list of packs needs enough grades to match.
        var color = Palette.Grades[(number + 1) * 4 / 8];
        var card = grid.Card($"Pack{number}", Area.Middle(s_Card.X, s_Card.Y));
        var stage = card.Group("Stage", Area.Top(56, 240, 240));
        stage.Glow(Area.Fill(-80), color.WithAlpha(0.5f));
        if (number > 3)
            stage.Surface("Rays", "rays", Area.Fill(-56), color.WithAlpha(0.35f));
        stage.Picture("Coins", Area.Whole, Assets.Sprite($"sprites/items/coins-{number}"));
        card.Surface("Frame", "frame", Area.Whole, color.WithAlpha(0.45f));

        var buy = card.BlankButton("Buy", Area.Footer(24, 84, 56), Emphasis.Reward);
        return card.Add(new CoinShopSkin
        {
            itemTitle = card.Value("Title", Area.Row(16, 52, 16), TextStyle.Heading.In(color)),
            itemDesc = card.Value("Contents", Area.Row(288, 140, 16), TextStyle.Caption.In(Palette.Text)),
            currencyButton = buy,
            currencyText = buy.Owner.Value("Price", Area.Fill(8), TextStyle.Action.In(Emphasis.Reward.Ink)),
        });
    }
}
