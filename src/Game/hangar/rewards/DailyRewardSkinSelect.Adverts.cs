using System.Globalization;

namespace Planes.UI;

public partial class DailyRewardSkinSelect
{
    /// <summary>Locked from the request for an advert until the screen is hidden.</summary>
    public Button? settingButton;

    public Button adsRewardBtn = null!;
    public int adsRewardCoin = 5000;
    public Text remainAdsText = null!;

    // The cooldown of the advert bonus.
    public int hours;
    public int minutes;
    public int seconds;

    private TimeSpan remainTSpan;

    public string remainAdsTime => $"{remainTSpan}";

    /// <summary>Whether the advert bonus can be had: never without a server date, and at once on a new one.</summary>
    public bool CheckPassedAdsRewardTime()
    {
        TakeClockReading();
        if (serverCurrentDate == 0)
            return false;
        var rewardDate = ParseDate(Profile.GetAdsRewardDate());
        if (rewardDate == 0 || serverCurrentDate > rewardDate
            || !TimeSpan.TryParse(Profile.GetAdsRewardTime(), CultureInfo.InvariantCulture, out var then))
            return true;

        var now = TimeSpan.Parse(serverCurrentTime, CultureInfo.InvariantCulture);
        var gap = new TimeSpan(hours, minutes, seconds);
        ShowCooldown(gap - (now - then));
        Log.Info($"serverCurrentTimeSpan : {now}");
        Log.Info($"recentRewardedTimeSpan : {then}");
        Log.Info($"timeGap : {gap}");
        Log.Info($"diff : {now - then}");
        Log.Info($"remainTimeSpan : {remainTSpan}");
        return now - then >= gap;
    }

    public void RequestAdsReward()
    {
        settingButton?.interactable = false;
        AdsManagerSingleton.instance.ShowAds();
    }

    public void AdsReady() => adsRewardBtn.interactable = CheckPassedAdsRewardTime();

    public void AdsCancel() => adsRewardBtn.interactable = false;

    public void AdsRewardComplete()
    {
        // Stamped first, because adding the coins saves: that one save then holds both.
        TakeClockReading();
        Profile.SetAdsRewardDateTime($"{serverCurrentDate}", serverCurrentTime);
        Profile.AddCurrency(adsRewardCoin);
        ActionRefresh();
    }

    private void OfferAdvert()
    {
        var isDue = CheckPassedAdsRewardTime();
        adsRewardBtn.interactable = false;
        remainAdsText.Owner.Active = !isDue && serverCurrentDate != 0;
        if (!isDue || !AdsManagerSingleton.instanceExists)
            return;
        AdsManagerSingleton.instance.SetupAds(AdsReady, AdsRewardComplete, AdsCancel);
        AdsManagerSingleton.instance.RefreshAdsManager();
    }

    private void ShowCooldown(TimeSpan remaining)
    {
        remainTSpan = remaining > TimeSpan.Zero ? remaining : TimeSpan.Zero;
        remainAdsText.text = remainAdsTime;
    }
}
