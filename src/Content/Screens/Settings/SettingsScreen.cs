/*
 * Builds the settings dialog in code and returns its SettingsModal with the widgets that the modal
 * works on already assigned. AddTo lays out the rows from top to bottom in the stacked body, then
 * adds the credits, language and country panels to the sheet's root. Option makes the frame of a
 * row, and Volume, the steering choice and AddMenuOptions fill the room that it returns. The
 * buttons and sliders call methods of the modal, so what a setting does is decided there and not
 * here.
 */
namespace Kestrova.Content;

/// <summary>The settings dialog of the hangar and of the pause menu, with its pickers and the credits.</summary>
public static class SettingsScreen
{
    private const float Line = 96;
    /// <summary>
    /// Where a row's control begins. The words start at 68 and are 340 - 80 = 260 wide, so they end
    /// at 328, 12 short of the control.
    /// </summary>
    private const float LabelWidth = 340;

    public static SettingsModal AddTo(SceneObject parent)
    {
        // The height of 0 is only a start: Stacked fits the dialog to its rows.
        var sheet = parent.Dialog("Settings", "Settings", 960, 0).Stacked();
        // Closing goes through OnBackClick instead of the CloseModal that AsModal uses by default.
        // AsModal also hides the dialog, so the caller gets it hidden.
        var settings = sheet.AsModal<SettingsModal>(it => it.OnBackClick());
        var body = sheet.Body;

        settings.m_Master = Volume(body, settings, "Master", "volume", "Master volume");
        settings.m_Music = Volume(body, settings, "Music", "music", "Music");
        settings.m_Sfx = Volume(body, settings, "Effects", "effects", "Effects");

        var steering = Option(body, "Steering", "touch", "Steering").EvenRow("Modes", Area.Whole);
        // Choice gives bare buttons with no CategorySkin to mark the chosen one, so the modal gets
        // both buttons and, below, both sprites to swap.
        settings.m_touchCenter = steering.Choice("Centre", "Centre").Bind(settings, it => it.SetTouchCenter(true));
        settings.m_touchOffset = steering.Choice("Offset", "Offset").Bind(settings, it => it.SetTouchCenter(false));
        (settings.m_Selected, settings.m_UnSelected) = (Tabs.On, Tabs.Off);
        body.Label("Centre flies to the pointer. Offset follows your drag.", Area.Row(0, 72), TextStyle.Caption);

        // The rows share one section so that the modal can treat them as a unit; the stacked body
        // takes up only the height of what is shown.
        AddMenuOptions(settings.m_BottomOptions = body.Section("MenuOptions"), settings);
        body.Group("Footer", Area.Row(0, 136)).Button("OK", Area.Footer(0, 112), "OK", Emphasis.Primary)
            .Bind(settings, it => it.AcceptNewSettings()).key = Key.Enter;

        // The three panels hang from the root and not from the body, where the stack would lay
        // them out as further rows.
        settings.m_CreditPanel = Credits(sheet.Root, settings);
        settings.m_LanguagePanel = Pickers.Languages(sheet.Root, settings);
        settings.m_CountryPanel = Pickers.Countries(sheet.Root, settings);
        return settings;
    }

    private static void AddMenuOptions(SceneObject section, SettingsModal settings)
    {
        // The button is blank because its words depend on the mode; the modal gets the text and
        // writes them.
        var frameRate = Option(section, "FrameRateRow", "speed", "Frame rate").BlankButton("FrameRate", Area.Whole);
        settings.m_PerformText = frameRate.Owner.Value("Mode", Area.Fill(8), TextStyle.Action.Sized(34));
        frameRate.Bind(settings, it => it.SetPerformanceToggle());

        Option(section, "LanguageRow", "language", "Language").Button("Language", Area.Whole, "Change")
            .Bind(settings, it => it.ShowLanguagePanel());

        var country = Option(section, "CountryRow", "flag", "Country");
        settings.m_FlagImage = country.Picture("Flag", Area.Left(0, 120, 80));
        // The flag takes the first 120, so a start at 136 leaves a gap of 16.
        country.Button("Country", Area.Fill(136, 0, 0, 0), "Change").Bind(settings, it => it.ShowCountryPanel());

        var links = section.Group("Links", Area.Row(0, Line + 16)).EvenRow("Row", Area.Footer(0, Line));
        links.Button("Credits", Area.Middle(0, Line), "Credits", icon: "info").Bind(settings, it => it.ShowCreditPanel());
        // The button is active only if an Android address is set. This is read once, while the
        // scene is built, and without a running world the address is empty, so the button is then
        // off.
        links.Button("Rate", Area.Middle(0, Line), "Rate", icon: "star").Bind(settings, it => it.URLReview())
            .Owner.Active = StoreLinks.Android != "";
    }

    /// <summary>A line with an icon and words; returns the room for its control.</summary>
    private static SceneObject Option(SceneObject parent, string name, string icon, string words)
    {
        var row = parent.Group(name, Area.Row(0, Line));
        row.Icon(icon, Area.Left(0, 48, 48), Palette.Cyan);
        row.Label(words, Area.Left(68, LabelWidth - 80, Line), TextStyle.Body.Left);
        // The inset of 4 above and below leaves 96 - 8 = 88, the height that Tabs gives a choice
        // with words alone.
        return row.Group("Control", Area.Fill(LabelWidth, 4, 0, 4));
    }

    private static Slider Volume(SceneObject parent, SettingsModal settings, string name, string icon, string words)
    {
        var slider = Option(parent, $"{name}Row", icon, words).Slider(name, Area.Whole);
        // The range starts just above zero. It is set before the handler is bound, so a change of
        // value that it causes cannot reach the modal half built.
        slider.minValue = 0.01f;
        // The handler drops the slider's new value, so one OnVolumeChanged serves all three and
        // has to read the sliders from the modal's fields.
        return slider.Bind(settings, (it, _) => it.OnVolumeChanged());
    }

    /// <summary>
    /// Not a modal of its own: the settings modal keeps the returned root, which starts hidden, and
    /// closes it through HideCreditPanel.
    /// </summary>
    private static SceneObject Credits(SceneObject parent, SettingsModal settings)
    {
        var sheet = parent.Dialog("CreditsPanel", "Credits", 960, 0).Stacked(8);
        // AsModal is not used here, so the close button and the back key are wired by hand.
        sheet.Close.Bind(settings, it => it.HideCreditPanel()).Owner.Add<BackButton>();
        sheet.Body.Picture("Logo", Area.Row(0, 340), Assets.Sprite("sprites/ui/logo"));
        // The role fills 24 to 72 of an entry and the names 72 to 128, which leaves 8 of its 136
        // below.
        var names = Area.Row(72, 56);
        Credit("Game, art and music").Label("The Kestrova team", names, TextStyle.Body);
        Credit("Typeface").Value("Names", names, TextStyle.Body, "Inter (SIL Open Font License)");
        Credit("Made with").Value("Names", names, TextStyle.Body, ".NET, raylib, Jitter2, SkiaSharp, SQLite");
        return sheet.Root.Hidden();

        SceneObject Credit(string role)
        {
            var entry = sheet.Body.Group("Credit", Area.Row(0, 136));
            entry.Label(role, Area.Row(24, 48), TextStyle.Heading);
            return entry;
        }
    }
}
