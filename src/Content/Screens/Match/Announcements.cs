/*
 * Builds the texts that pass over a match: a big title, an announcer band, a column of
 * notifications and the combo counter. AddTo needs the HUD controller because the title is stored
 * in it and reports back to its object; HudLayout calls Combo separately to place the counter
 * inside the HUD. The title and the counter start hidden, and each carries a two-second clip.
 */
namespace Kestrova.Content;

/// <summary>The messages that pass over a match on its canvas.</summary>
internal static class Announcements
{
    public static void AddTo(SceneObject canvas, HUDController hud)
    {
        hud.m_BigTitle = PlainTitle(canvas, hud);

        // Not hidden here, unlike the title: the announcer has to wake once to register, and then
        // hides itself.
        var announcer = canvas.Surface("Announcer", "band", Area.Row(720, 240, -200), Palette.Night.WithAlpha(0.85f)).Owner;
        announcer.Add(new AnnouncerModal
        {
            m_Heading = announcer.Value("Heading", Area.Row(32, 104, 240), TextStyle.Banner.Sized(80)).Translated(),
            m_Body = announcer.Value("Body", Area.Footer(24, 80, 240), TextStyle.Body),
        });

        var line = Sheets.Loose(shelf => shelf.Value("Notification", Area.Middle(0, 48), TextStyle.Body.Rimmed)).Owner;
        canvas.Column("Notifications", Area.Row(1000, 400, 120), spacing: 4)
            .Add(new InGameNotificationManager { notificationPrefab = line.Add<InGameNotification>() });
    }

    public static ComboPanel Combo(SceneObject parent, Area area)
    {
        var root = parent.Group("Combo", area).Hidden();
        var count = root.Value("Count", Area.Row(0, 112), TextStyle.Banner.Right.Rimmed with { Spacing = 0 });
        root.Label("COMBO", Area.Footer(0, 44), TextStyle.Heading.Right.Rimmed.In(Palette.Text));
        root.Add<WidgetGroup>();
        // The empty path means the root itself, so the fade needs the WidgetGroup added above. The
        // counter slides in over 0.2 seconds, stays opaque until 1.85 and is gone at 2.
        root.Add(Animator.Playing(new Clip(2)
            .Move("", (0, 160, 0, 0), (0.2f, 0, 0, 0, Ease.OutBack))
            .Field<WidgetGroup>("", "alpha", (0, 0), (0.08f, 1), (1.85f, 1), (2, 0))));
        return root.Add(new ComboPanel { comboText = count, defaultColor = Palette.Amber, comboColor = Palette.Red });
    }

    private static SceneObject PlainTitle(SceneObject canvas, HUDController hud)
    {
        var root = canvas.Group("BigTitle", Area.Row(360, 240, 40)).Hidden();
        root.Value("Words", Area.Whole, TextStyle.Banner.Rimmed);
        root.Add(new AnimationCallback { animInterface = hud.Owner });
        // The clip finds the label by its name, Words, and its end calls the AnimationCallback on
        // this root, which points to the HUD's object.
        root.Add(Animator.Playing(new Clip(2)
            .Scale("Words", (0, 0), (0.3f, 1, Ease.OutBack), (1.8f, 1), (2, 1.4f, 0, 1))
            .CallAtEnd(nameof(AnimationCallback.AnimFunctionCall))));
        return root;
    }
}
