namespace Kestrova.Content;

/// <summary>The two dialogs that interrupt a match: the pause menu and the offer to continue.</summary>
internal static class MatchDialogs
{
    public static void Pause(SceneObject parent)
    {
        var root = parent.Group("PauseMenu");
        var menu = root.Add(new InGameOptionsMenu { m_SettingsMenuPrefab = Sheets.Loose(SettingsScreen.AddTo).Owner });

        // Dark only towards the middle, as the objectives at the top are meant to be read now.
        root.Dimmer(0.25f);
        root.Surface("Shadow", "glow", Area.Middle(2800, 1700).Moved(0, 160), Palette.Night);
        var panel = Headed(root, "PAUSED", "pause", Palette.Cyan, height: 680);
        var resume = panel.Button("Resume", Area.Row(208, 128, 64), "RESUME", Emphasis.Primary, "play").Bind(menu, open => open.OnReturnToGameClicked());
        resume.key = Key.Enter;
        resume.Owner.Add<BackButton>();
        panel.Button("Settings", Area.Row(368, 112, 64), "SETTINGS", icon: "settings").Bind(menu, open => open.ShowSettingsMenu());
        panel.Button("Bail", Area.Row(504, 112, 64), "LEAVE MISSION", icon: "exit").Bind(menu, open => open.OnBailClicked());
        root.Entering("Panel");
    }

    public static BuyModal Continue(SceneObject parent)
    {
        var root = parent.Group("ContinueOffer").Hidden();
        root.Dimmer(0.7f);
        var panel = Headed(root, "CONTINUE?", "repair", Palette.Amber, height: 872);
        panel.Label("Repair your plane and fly on.", Area.Row(184, 96, 64), TextStyle.Body.In(Palette.Muted));
        var cost = panel.Counter("Price", Area.Top(296, 280, 72), "coin");
        var offer = root.Add(new BuyModal
        {
            m_CanvasGroup = root.Entering("Panel"),
            m_BuyPanel = panel,
            m_InsufficientFundsPanel = root.Group("Unused").Hidden(),
            m_Cost = cost,
            m_CostButton = panel.Button("Pay", Area.Row(400, 128, 64), "CONTINUE", Emphasis.Reward, "play"),
            m_AdsButton = panel.Button("Advert", Area.Row(560, 112, 64), "WATCH AN AD", icon: "advert"),
            m_EndButton = panel.Button("End", Area.Row(696, 112, 64), "GIVE UP", icon: "exit"),
        });
        offer.m_CostButton.Bind(offer, dialog => dialog.OnClickCostButton());
        offer.m_AdsButton.Bind(offer, dialog => dialog.OnClickAdsButton());
        offer.m_EndButton.Bind(offer, dialog => dialog.OnClickEndButton());

        // The offer waits for an answer, so the keys must give one as well as the pointer.
        offer.m_CostButton.key = Key.Enter;
        offer.m_EndButton.Owner.Add<BackButton>();
        return offer;
    }

    /// <summary>A panel with an emblem on its upper edge, over a title.</summary>
    private static SceneObject Headed(SceneObject root, string title, string icon, Color color, float height)
    {
        var panel = root.Panel("Panel", Area.Middle(720, height).Moved(0, 40));
        panel.Glow(Area.Top(-140, 280, 280), color.WithAlpha(0.35f));
        var emblem = panel.Surface("Emblem", "hexagon", Area.Top(-72, 144, 144), Palette.Panel).Owner;
        emblem.Surface("Rim", "hexagon-frame", Area.Whole, color);
        emblem.Icon(icon, Area.Fill(40), color);
        panel.Label(title, Area.Row(88, 80, 48), TextStyle.Title);
        return panel;
    }
}
