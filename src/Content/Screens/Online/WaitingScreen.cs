/*
 * Builds the matchmaking page: a turning radar at the back, a centred column for the participants,
 * a title and a status line. MultiplayerWaitingModal receives these along with the row and divider
 * templates from PvpRows, and handles the back button.
 */
namespace Kestrova.Content;

/// <summary>The screen on which PVP rivals are found and introduced.</summary>
public static class WaitingScreen
{
    public static MultiplayerWaitingModal AddTo(SceneObject canvas)
    {
        var page = canvas.Page("Waiting", "MATCHMAKING");
        // Built first so that the rows, the status and the title are drawn over it.
        var radar = Radar(page.Body);
        var rows = page.Body.Column("Participants", Area.Fill(40, 240, 40, 280));
        rows.Get<StackLayout>().alignment = Alignment.Center;
        var status = page.Body.Well("Status", Area.Footer(96, 136, 40));
        var screen = page.AsModal<MultiplayerWaitingModal>(open => open.OnBackButtonClick());
        screen.m_Title = page.Body.Value("Variant", Area.Row(56, 136), TextStyle.Banner.Sized(84).In(Palette.Cyan)).Translated();
        screen.m_WaitingText = status.Value("Words", Area.Fill(24, 8, 24, 8), TextStyle.Name.Sized(48));
        (screen.m_WaitingObject, screen.m_ParentUI, screen.m_BackButton) = (radar, rows, page.Close);
        (screen.m_MultiplayerSkin, screen.m_VersusSkin) = (PvpRows.Waiting(), PvpRows.Versus());
        return screen;
    }

    /// <summary>It never stops, so it is faint enough to stay behind the rows.</summary>
    private static SceneObject Radar(SceneObject body)
    {
        var radar = body.Group("Radar", Area.Middle(900, 900).Moved(0, -20));
        radar.Picture("Scope", Area.Whole, Assets.Sprite("sprites/ui/radar"));
        // Drawn on a canvas of 200 with radius 98, the sweep has the same proportion as the
        // scope's 196 on 400. Stretched to the same 900, both reach 441 from the centre, so the
        // sweep ends on the outer ring.
        radar.Picture("Sweep", Area.Whole, Assets.Sprite("sprites/ui/radar-sweep")).Turning(2.5f);
        return radar;
    }
}
