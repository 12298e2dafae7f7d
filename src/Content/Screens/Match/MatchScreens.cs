namespace Kestrova.Content;

/// <summary>All that is drawn over a match, with the parts that the match manager refers to.</summary>
/// <param name="EndGameParent">Where the start and result screens are put.</param>
/// <param name="EndScreen">Darkens the field between rounds.</param>
public sealed record MatchScreens(
    SceneObject Canvas, HUDController Hud, HUDSinglePlayer Objectives, SceneObject EndGameParent, FadingGroup EndScreen)
{
    /// <remarks>The pause menu, the announcer and the objectives are authored on: they register as they wake, then hide themselves.</remarks>
    public static MatchScreens AddTo(SceneObject scene)
    {
        var canvas = scene.Canvas("Match");
        var hud = canvas.Add<HUDController>();
        var objectives = HudLayout.Fill(hud);
        hud.vfxTitle = MatchTitles.AddTo(scene);

        var endScreen = canvas.Group("EndScreen").Hidden();
        endScreen.Dimmer(0.6f);
        endScreen.Add<WidgetGroup>();
        Announcements.AddTo(canvas, hud);
        hud.adsLifeModal = MatchDialogs.Continue(canvas);
        MatchDialogs.Pause(canvas.Group("Menus"));
        return new(canvas, hud, objectives, canvas.Group("EndGame"), endScreen.Add<FadingGroup>());
    }
}
