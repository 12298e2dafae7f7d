/*
 * Checks which callbacks run as an advert becomes ready and ends, both for the shared
 * AdsManagerSingleton and for an AdsManager spawned in the scene. Hear builds callbacks that write
 * their name into one list, so comparing that list proves the order and that nothing else was
 * called.
 */
namespace Kestrova.Game.Tests;

public sealed class AdvertTests : HangarVisit
{
    private readonly List<string> m_Heard = [];

    [Theory]
    [InlineData(AdvertResult.Watched, "reward")]
    [InlineData(AdvertResult.Skipped, "cancel")]
    [InlineData(AdvertResult.Failed, "cancel")]
    public void Only_the_last_screen_to_register_hears_how_its_advert_ended(AdvertResult result, string heard)
    {
        var adverts = AdsManagerSingleton.instance;
        adverts.SetupAds(Hear("old ready"), Hear("old reward"), Hear("old cancel"));
        // The second registration replaces all three callbacks, so no "old" entry may turn up in
        // the list.
        adverts.SetupAds(Hear("ready"), Hear("reward"), Hear("cancel"));
        Assert.False(adverts.isAdsReady);

        adverts.RefreshAdsManager();
        Host.Adverts.Result = result;
        adverts.ShowAds();

        Assert.Equal(["ready", heard], m_Heard);
    }

    [Fact]
    public void The_scene_variant_waits_to_be_told_that_its_own_advert_is_ready()
    {
        var adverts = Host.Spawn(new AdsManager());
        adverts.SetupAds(Hear("ready"), Hear("reward"), Hear("cancel"));
        Host.RunFrames();

        // A placement id other than the manager's own is ignored, which is why "ready" is heard
        // once.
        adverts.OnAdsReady("banner");
        adverts.OnAdsReady(adverts.myPlacementId);
        adverts.OnAdsDidError("no fill");

        Assert.Equal(["ready", "cancel"], m_Heard);
    }

    private Action Hear(string what) => () => m_Heard.Add(what);
}
