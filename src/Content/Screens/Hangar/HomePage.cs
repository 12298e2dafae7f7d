/*
 * Lays out the lobby's front page and binds every button on it to the given MainMenuUI, which
 * decides what opens. AddTo puts the drag area and the shading down first, then the header, the
 * grid of tiles and the launch button, so the controls lie above the area that turns the plane.
 * The page keeps no state of its own and is returned as a WidgetGroup, shown from the start.
 */
namespace Kestrova.Content;

/// <summary>The hangar's front page: the pilot and the wallet above the plane, the menu and the way to the missions below it.</summary>
internal static class HomePage
{
    private const float TileHeight = 200;

    public static WidgetGroup AddTo(SceneObject canvas, MainMenuUI menu)
    {
        var page = canvas.Group("Home");
        page.PlaneDragArea(Area.Row(260, 900));
        page.Shade(360, 0.9f);
        page.Floor(900, 0.95f);
        AddHeader(page, menu);

        // The height is exactly two rows of tiles and the gap between them, so the eight tiles go
        // four to a row: cyan for the plane and pilot, amber for the shop and rewards. A third row
        // would need a taller area.
        var tiles = page.Grid("Menu", Area.Footer(232, TileHeight * 2 + Containers.Gap, Containers.Margin), new(238, TileHeight));
        Tile("Customise", "plane", "Hangar", Palette.Cyan, it => it.OnCustomiseClicked());
        Tile("Upgrade", "upgrade", "Level Up", Palette.Cyan, it => it.ShowUpgradeModal());
        Tile("Forge", "forge", "Forge", Palette.Cyan, it => it.ShowCombinationModal());
        Tile("Skills", "skills", "Skills", Palette.Cyan, it => it.ShowSkillModal());
        Tile("Shop", "shop", "Shop", Palette.Amber, it => it.ShowShopModal());
        Tile("Loot", "box", "Loot boxes", Palette.Amber, it => it.ShowLootBoxModal());
        Tile("Daily", "gift", "Daily reward", Palette.Amber, it => it.ShowDailyRewardModal());
        Tile("Ranking", "trophy", "Ranking", Palette.Amber, it => it.ShowRankingModal());

        var launch = page.Button("Missions", Area.Footer(48, 152, Containers.Margin), "Missions", Emphasis.Primary);
        // The label is the only text under the button at this point, so the search finds it; its
        // size is raised here for this one button.
        launch.Owner.FindInChildren<Text>()!.size = 60;
        launch.Owner.Icon("play", Area.Right(56, 56, 56), Emphasis.Primary.Ink);
        // Enter does the same as pressing the button.
        launch.Bind(menu, it => it.OnWorldStageClicked()).key = Key.Enter;
        return page.Add<WidgetGroup>();

        // Takes the action as a function of the menu, so each tile above names only the method it
        // calls.
        void Tile(string name, string icon, string words, Color color, Action<MainMenuUI> open) =>
            tiles.TileButton(name, Area.Middle(238, TileHeight), icon, words, color).Bind(menu, open);
    }

    private static void AddHeader(SceneObject page, MainMenuUI menu)
    {
        // The inset of 152 on the right leaves room for the settings button, which stands in the
        // same row.
        var tag = page.BlankButton("Pilot", Area.Row(32, 96, Containers.Margin, 152)).Bind(menu, it => it.ShowInfoPanel()).Owner;
        var name = tag.Value("Name", Area.Fill(128, 4, 88, 4), TextStyle.Name.Left);
        name.literal = true;
        // FlagName receives both the picture and the name text, which stay empty here.
        tag.Add(new FlagName { m_FlagImage = tag.Picture("Flag", Area.Left(28, 78, 52)), m_LevelNameText = name });
        tag.Icon("pilot", Area.Right(28, 48, 48), Palette.Muted);
        page.IconButton("Settings", Area.TopRight(Containers.Margin, 32, 96, 96), "settings").Bind(menu, it => it.ShowSettingsModal());

        Wallet.Medals(page, Area.TopLeft(Containers.Margin, 144, 238, 80));
        // The left edges are written out by hand: each is the one before plus its width and a gap
        // of 16, as in 294 + 238 + 16 = 548. Widening one counter means moving those after it.
        Wallet.SkillPoints(page, Area.TopLeft(294, 144, 238, 80));
        Wallet.Coins(page, Area.TopLeft(548, 144, 396, 80));
        page.IconButton("CoinShop", Area.TopRight(Containers.Margin, 144, 88, 80), "plus", Emphasis.Reward)
            .Bind(menu, it => it.ShowCoinShopModal());
    }
}
