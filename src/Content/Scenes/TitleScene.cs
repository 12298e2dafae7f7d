/*
 * Builds the title screen in one pass: managers and scenery first, then a panel with the logo,
 * hints and start prompt, and last the splash component that drives them. That component is handed
 * the panel's fading group, the prompt's pulse and the curtain, so these have to exist by the time
 * it is set up.
 */
namespace Kestrova.Content;

/// <summary>The first scene: the managers, and the logo over a flight across the sea.</summary>
internal static class TitleScene
{
    public static void Build(SceneObject scene)
    {
        Managers.AddTo(scene);
        Assets.Template("scenery/title").Copy(scene);

        var panel = scene.Canvas("Canvas").Group("Title");
        panel.Add<WidgetGroup>();
        panel.Shade(1000, 0.6f);
        panel.Floor(640, 0.8f);
        panel.Picture("Logo", Area.Top(260, 960, 440), Assets.Sprite("sprites/ui/logo"));
        panel.Label("Steer with the mouse or the arrow keys", Area.Footer(92, 44, 40), TextStyle.Caption.In(Palette.Text));
        panel.Label("Your guns fire by themselves", Area.Footer(48, 44, 40), TextStyle.Caption);

        // The band and the prompt share this area, which keeps the text and both rules on the
        // band.
        var line = Area.Footer(184, 112);
        panel.Surface("Band", "band", line, Palette.Night.WithAlpha(0.7f));
        var prompt = panel.Group("Prompt", line);
        prompt.Rule(0, 120, Palette.Cyan);
        prompt.Rule(109, 120, Palette.Cyan);
        prompt.Label("Click to start", Area.Fill(80, 0, 80, 0), TextStyle.Title.Sized(46));
        prompt.Add<WidgetGroup>();

        // The prompt has a fading group of its own inside the panel's, so it can pulse down to
        // 0.45 without dimming the logo.
        new SceneObject("Splash", scene).Add(new SimpleSplashScreen
        {
            m_FadingGroup = panel.Add<FadingGroup>(),
            m_PulsingGroup = prompt.Add(new PulsingUIGroup { m_FadingGroup = prompt.Add<FadingGroup>(), m_FadeOutValue = 0.45f }),
            m_LoadingModal = MenuScenes.AddCurtain(scene),
        });
    }
}
