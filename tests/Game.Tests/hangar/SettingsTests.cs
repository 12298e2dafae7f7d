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
        Assert.Equal(-12.04f, saved.settingsData.masterVolume, tolerance: 0.05f);
        Assert.Equal((-80, -80), (saved.settingsData.musicVolume, Mixer.Current[Fader.MusicVolume]));
        Assert.Equal((!touchCenter, 0), (saved.settingsData.touchCenter, saved.performanceMode));
        Assert.Equal((lastLanguage, country.m_Index), (saved.settingsData.language, saved.settingsData.country));
        Assert.Empty(Scenes.FindAll<SettingsModal>());
    }

    [Fact]
    public void What_was_cancelled_is_undone_and_does_not_ride_along_with_the_next_OK()
    {
        var (volume, country) = (Profile.musicVolume, Profile.country);
        Click("Settings");
        Host.DragSlider("Music", 0.1f);
        Assert.InRange(Mixer.Current[Fader.MusicVolume], -45, -35);
        Click("Country");
        Host.ClickButton(Scenes.FindAll<CountryFlagAbbrSkin>()[0].m_Preview);
        Click("Choose", "Close");
        Assert.Equal(volume, Mixer.Current[Fader.MusicVolume]);

        Click("Settings", "OK");

        Assert.Equal(volume, Profile.musicVolume, tolerance: 0.01f);
        Assert.Equal(country, Profile.country);
    }

    [Theory]
    [InlineData(238)]
    [InlineData(9999)]
    public void Accepting_the_country_list_without_a_tap_keeps_the_country(int country)
    {
        Profile.country = country;
        Host.GoToLobby();

        Click("Pilot", "Close", "Settings", "Country", "Choose");
        Assert.Same(CountryLibrary.instance.GetCountryFlag(999), Shown<SettingsModal>().m_FlagImage.sprite);
        Click("OK");

        Assert.Equal(country, Host.ReadSave().settingsData.country);
    }

    [Fact]
    public void In_a_match_the_volume_changes_but_nothing_is_saved_or_reloaded()
    {
        Host.StartMission();
        Profile.SaveData();
        var (match, before) = (Host.Match, Profile.sfxVolume);
        Click("Pause", "Settings");
        Assert.False(Host.CanClick("Language"));
        Host.DragSlider("Effects", 2);
        Click("Settings/OK");

        Assert.Equal((0, before), (Profile.sfxVolume, Host.ReadSave().settingsData.sfxVolume));
        Assert.Same(match, Host.Match);
    }
}
