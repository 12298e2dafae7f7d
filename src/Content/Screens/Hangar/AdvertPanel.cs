/*
 * Registers a builder for the advert under a library key and assembles the whole panel in code.
 * Build lays out the blocking backdrop, the poster, the countdown dial and the skip button, then
 * hands the parts that change to a HouseAdvert. The canvas starts hidden, and HouseAdvert holds
 * the reference to it.
 */
namespace Kestrova.Content;

/// <summary>The game's own advert: a poster of its finest plane, with a countdown and a way out.</summary>
internal sealed class AdvertPanel : IContentPack
{
    private const int AboveEveryScreen = 1000;

    public void Register(AssetLibrary library) => library.Add("managers/advert-panel", Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Advert");
        var panel = root.Canvas("AdvertPanel", AboveEveryScreen).Hidden();
        panel.Surface("Backdrop", "backdrop", Area.Whole).Blocking();
        Poster(panel);

        var dial = panel.Group("Dial", Area.TopLeft(Containers.Margin, 32, 96, 96));
        dial.Surface("Track", "ring", Area.Whole, Palette.Edge.WithAlpha(0.5f));
        var progress = dial.Surface("Progress", "ring", Area.Whole, Palette.Amber);
        progress.fill = Fill.Clockwise;
        panel.Label("Watch to the end to earn your reward.", Area.Footer(96, 64, Containers.Margin), TextStyle.Body.In(Palette.Muted));

        var countdown = dial.Value("Seconds", Area.Whole, TextStyle.Number);
        // HouseAdvert goes on the root rather than on the hidden panel, and must exist before the
        // skip button, whose press and back key lead to its Skip.
        var advert = root.Add(new HouseAdvert { panel = panel, progress = progress, countdown = countdown });
        panel.Button("Skip", Area.TopRight(Containers.Margin, 32, 340, 96), "Skip", icon: "skip")
            .Bind(advert, playing => playing.Skip()).Owner.Add<BackButton>();
        return root;
    }

    private static void Poster(SceneObject panel)
    {
        var stage = panel.Group("Stage", Area.Top(560, 720, 720));
        stage.Surface("Rays", "rays", Area.Fill(-440), Palette.Amber.WithAlpha(0.3f));
        stage.Glow(Area.Fill(-240), Color.Hex(0xFF7A3C, 0.55f));
        stage.Picture("Plane", Area.Whole, Assets.Sprite("sprites/items/planes/phoenix"));
        panel.Picture("Logo", Area.Top(200, 760, 280), Assets.Sprite("sprites/ui/logo"));
        panel.Label("Phoenix", Area.Row(1340, 128), TextStyle.Banner.In(Palette.Amber));
        panel.Label("The fleet's finest is waiting in your hangar.", Area.Row(1470, 120, 80), TextStyle.Name);

        // Five seconds of slow growth and turning, played on real time so that the motion does not
        // depend on the game's clock. The clip finds its targets by name, so "Plane" and "Rays"
        // must match the children of the stage made above.
        var motion = new Clip(5).Scale("Plane", (0, 0.85f), (5, 1.1f)).Turn("Rays", (0, 0, 0, 0), (5, 0, 0, -30));
        stage.Add(Animator.Playing(motion, usesRealTime: true));
    }
}
