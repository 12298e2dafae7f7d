namespace Kestrova.Content;

/// <summary>The hangar: the plane on its platform, the menu, and every screen that opens from it.</summary>
internal static class LobbyScene
{
    public static void Build(SceneObject scene)
    {
        // First, so that it lies at the bottom of the back stack.
        var quit = new SceneObject("Quit", scene);
        quit.Add<Button>();
        quit.Add<AndroidBackQuit>();

        PlanePreview.AddTo(scene);
        var canvas = scene.Canvas("Canvas");
        var overlays = scene.Canvas("Overlays", 1);
        var (outcome, buy, alert) = (OutcomeDialog.AddTo(overlays), Dialogs.Buy(overlays), Dialogs.Alert(overlays));

        var menu = canvas.Add(new MainMenuUI { androidURL = StoreLinks.Android, iosURL = StoreLinks.Apple });

        // Closing a dialog brings back the default page whichever of the two was chosen, so they are one page.
        menu.m_DefaultPanel = menu.m_LobbyPanel = HomePage.AddTo(canvas, menu);
        menu.m_CustomizePanel = CustomisePage.AddTo(canvas, buy, alert);
        menu.modalGroup =
        [
            menu.m_UpgradeModal = UpgradeScreen.AddTo(canvas, buy),
            menu.m_CombinationModal = ForgeScreen.AddTo(canvas, buy, outcome),
            menu.m_SkillModal = SkillScreen.AddTo(canvas, alert),
            menu.m_LootBoxModal = LootScreen.AddTo(canvas, outcome),
            menu.m_ShopModal = ShopScreen.AddTo(canvas, buy),
            menu.m_CoinShopModal = CoinShopScreen.AddTo(canvas),
            menu.m_RankingModal = RankingScreen.AddTo(canvas, buy),
            menu.m_DailyRewardModal = DailyRewardScreen.AddTo(canvas),
            menu.m_InfoModal = PilotCard.AddTo(canvas),
            menu.m_SettingsModal = SettingsScreen.AddTo(canvas),
            menu.m_NoticeModal = Dialogs.Notice(canvas),
        ];
        MenuScenes.AddCurtain(scene);
    }
}
