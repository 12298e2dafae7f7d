/*
 * Changes settings through the dialog and its pickers, then compares the profile, the mixer and
 * the save file. A change can be visible or audible at once, yet is kept only when the dialog is
 * accepted, so the tests read the values both before and after OK or Close. Several begin with a
 * country or language number that no list contains, which must neither break a screen nor be
 * silently replaced. Others open the dialog from within a mission, where less of it is available.
 */
namespace Kestrova.Game.Tests;

public sealed class SettingsTests : HangarVisit
{
    [Fact]
    public void Every_setting_is_applied_and_saved()
    {
        var (touchCenter, lastLanguage) = (Profile.touchCenter, LocalizationManager.instance.GetNumberOfDefinitions() - 1);
        Click("Settings");
        Host.Run(0.3f);
        Host.DragSlider("Master", 0.495f);
        Host.DragSlider("Music", -1);
        Click(touchCenter ? "Offset" : "Centre", "FrameRate", "Country", "Europe");
        var country = Scenes.FindAll<CountryFlagAbbrSkin>()[^1];
        Host.ClickButton(country.m_Preview);
        Click("Choose", "Language");
        Host.ClickButton(Scenes.FindAll<LanguageSkin>()[^1].m_Preview);

        var saved = Host.ReadSave();
        // The figure is 40 × log10(0.5), so a drag to 0.495 has to land on one half; 0.495 itself
        // would give about -12.22.
        Assert.Equal(-12.04f, saved.settingsData.masterVolume, tolerance: 0.05f);
        // A drag to -1 goes past the slider's left end and gives the lowest volume, -80, in the
        // save and in the mixer alike.
        Assert.Equal((-80, -80), (saved.settingsData.musicVolume, Mixer.Current[Fader.MusicVolume]));
        Assert.Equal((!touchCenter, 0), (saved.settingsData.touchCenter, saved.performanceMode));
        Assert.Equal((lastLanguage, country.m_Index), (saved.settingsData.language, saved.settingsData.country));
        // OK was never clicked: choosing a language accepts the other changes, saves them and
        // closes the settings.
        Assert.Empty(Scenes.FindAll<SettingsModal>());
    }

    [Fact]
    public void What_was_cancelled_is_undone_and_does_not_ride_along_with_the_next_OK()
    {
        var (volume, country, frameRate) = (Profile.musicVolume, Profile.country, Profile.performanceMode);
        Click("Settings");
        var label = Shown<SettingsModal>().m_PerformText;
        var shownRate = label.text;
        Host.DragSlider("Music", 0.1f);
        // The volume is heard while the slider moves, before anything is accepted: 40 × log10(0.1)
        // = -40.
        Assert.InRange(Mixer.Current[Fader.MusicVolume], -45, -35);
        Click("FrameRate", "Country");
        Host.ClickButton(Scenes.FindAll<CountryFlagAbbrSkin>()[0].m_Preview);
        Click("Choose", "Close");
        Assert.Equal(volume, Mixer.Current[Fader.MusicVolume]);
        // The rate is held in two places, and cancelling must restore both.
        Assert.Equal((frameRate, frameRate), (Profile.performanceMode, GameSettings.instance.performMode));

        Click("Settings");
        Assert.Equal(shownRate, label.text);
        // Accepts without touching anything, so whatever the cancelled visit had left behind would
        // be saved now.
        Click("OK");

        Assert.Equal(volume, Profile.musicVolume, tolerance: 0.01f);
        Assert.Equal((country, frameRate), (Profile.country, Host.ReadSave().performanceMode));
    }

    [Fact]
    public void The_frame_rate_button_names_each_rate_with_its_level_set_apart()
    {
        Click("Settings");
        var label = Shown<SettingsModal>().m_PerformText;
        var shown = new List<string> { label.text };
        // There are two rates, and one click goes from the higher, which a new profile has, to the
        // lower.
        Click("FrameRate");
        shown.Add(label.text);

        Assert.Equal(["60 FPS (HIGH)", "30 FPS (LOW)"], shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_steering_mode_that_was_cancelled_is_neither_kept_nor_shown(bool inMatch)
    {
        var touchCenter = Profile.touchCenter;
        if (inMatch)
        {
            Host.StartMission();
            Click("Pause");
        }

        Click("Settings", touchCenter ? "Offset" : "Centre", "Settings/Close", "Settings");
        var settings = Shown<SettingsModal>();
        Assert.Equal(touchCenter, Profile.touchCenter);
        // The highlighted button must be the one of the mode in force, not the one clicked before
        // cancelling.
        Assert.Same(settings.m_Selected, (touchCenter ? settings.m_touchCenter : settings.m_touchOffset).Face?.sprite);

        Click("Settings/OK");
        Assert.Equal(touchCenter, Profile.touchCenter);
    }

    [Theory]
    [InlineData(238)]
    [InlineData(9999)]
    public void Accepting_the_country_list_without_a_tap_keeps_the_country(int country)
    {
        Profile.country = country;
        // Loads the hangar again so that its screens start out with the new country.
        Host.GoToLobby();

        Click("Pilot", "Close", "Settings", "Country", "Choose");
        // Both numbers are shown with the flag that the library gives for 999, but that is for
        // display: a saved 9999 must stay 9999.
        Assert.Same(CountryLibrary.instance.GetCountryFlag(999), Shown<SettingsModal>().m_FlagImage.sprite);
        Click("OK");

        Assert.Equal(country, Host.ReadSave().settingsData.country);
    }

    // The saved country, Free Skies, lies in Other.
    [Theory]
    [InlineData("Choose", "Country", "Choose")]
    [InlineData("Other", "Choose")]
    public void A_country_chosen_in_the_list_stays_chosen_when_the_list_is_opened_again_or_the_saved_ones_region_is_shown(
        params string[] afterTheTap)
    {
        Click("Settings", "Country", "Europe");
        var chosen = Scenes.FindAll<CountryFlagAbbrSkin>()[^1].m_Index;
        Host.ClickButton(Scenes.FindAll<CountryFlagAbbrSkin>()[^1].m_Preview);
        // Either accepts, reopens and accepts again, or moves to the region of the saved country
        // before accepting. Neither is a tap on a country, so the choice must hold.
        Click(afterTheTap);
        Click("OK");

        Assert.Equal(chosen, Host.ReadSave().settingsData.country);
    }

    [Fact]
    public void Enter_chooses_the_country_and_then_accepts_the_settings_as_their_buttons_do()
    {
        Click("Settings", "Country", "Europe");
        var country = Scenes.FindAll<CountryFlagAbbrSkin>()[^1];
        Host.ClickButton(country.m_Preview);

        Host.Press(Key.Enter);
        // The first Enter closes the list and goes no further: OK is still waiting, so one press
        // has not answered both buttons.
        Assert.False(Host.CanClick("Choose"));
        Assert.True(Host.CanClick("OK"));
        Host.Press(Key.Enter);

        Assert.Empty(Scenes.FindAll<SettingsModal>());
        Assert.Equal(country.m_Index, Host.ReadSave().settingsData.country);
    }

    [Fact]
    public void A_country_beyond_the_list_costs_neither_the_ranking_fee_nor_a_match_against_rivals()
    {
        Profile.country = 9999;

        // No server answers, so the fee must come back.
        Click("Ranking", "Submit", "Confirm");
        Host.Run(1);
        // 5000 is what a new profile starts with, so the fee has been returned in full.
        Assert.Equal(5000, Profile.currency);

        // Nothing is asserted here: the match against rivals has to start and finish without an
        // exception.
        Host.StartQuietMatch(pvp: 0);
        Host.Finish(won: true);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void A_saved_language_beyond_the_list_gives_the_devices_own_which_the_picker_marks_and_leaves_working(int saved)
    {
        Profile.language = saved;
        Host.Device.Language = "es";

        LocalizationManager.instance.ReloadLanguage();
        Host.RunFrames();
        // The Spanish text shows that the device's language is in use, for a number below the list
        // as well as for one above it.
        Assert.Equal("JcJ 1:1", "1:1 PvP".LocalizedText());

        Click("Settings", "Language");
        var cells = Scenes.FindAll<LanguageSkin>();
        // One cell alone wears the selected sprite, and it is the language in use, not the number
        // that was saved.
        Assert.Equal([1], cells.Where(cell => cell.m_Preview.Face?.sprite == cell.m_SelectedSprite).Select(cell => cell.m_Index));
        Host.ClickButton(cells[0].m_Preview);
        Assert.Equal(0, Host.ReadSave().settingsData.language);
    }

    [Fact]
    public void The_pilot_card_and_the_name_tag_follow_the_profile_however_often_they_are_shown()
    {
        // The card is shown once before the values change, so that rows left over from this first
        // time would show up below as extra ones.
        Click("Pilot", "Close");
        Win(1, medalsEach: 2);
        Profile.SetHighestScore(4200);
        Click("Pilot");

        var card = Shown<CharacterInfo>();
        Assert.Equal(["Highest Score : 4200", "Total Medals : 2"], card.keyValueParent.FindAllInChildren<Text>().Select(row => row.text));
        Assert.EndsWith("Player Score</color> : 1342\r\n", card.profileText.text);
        Click("Close");
        Assert.Equal("LV 1. Spaceship", Shown<FlagName>().m_LevelNameText.text);

        // As a box of experience does.
        Click("Loot");
        // Even the largest amount of experience raises the level by one, from 1 to 2.
        Profile.GainExp(int.MaxValue);
        // Returning to the home page is what brings the name tag up to date.
        Click("Loot/Back");
        Assert.Equal("LV 2. Spaceship", Shown<FlagName>().m_LevelNameText.text);
    }

    [Fact]
    public void In_a_match_the_volume_changes_but_nothing_is_saved_or_reloaded()
    {
        Host.StartMission();
        // Gives the save file the present volume, to be compared with after the change.
        Profile.SaveData();
        var (match, before) = (Host.Match, Profile.sfxVolume);
        Click("Pause", "Settings");
        Assert.False(Host.CanClick("Language"));
        Host.DragSlider("Effects", 2);
        Click("Settings/OK");

        // A drag to 2 stops at the right end, which is 0. The profile takes it at once while the
        // file keeps the old value.
        Assert.Equal((0, before), (Profile.sfxVolume, Host.ReadSave().settingsData.sfxVolume));
        // The same match object means that accepting the settings did not load the scene again.
        Assert.Same(match, Host.Match);
    }
}
