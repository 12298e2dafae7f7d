namespace Planes;

/// <summary>Offers a rewarded advert to whichever screen registered its actions last.</summary>
public class AdsManagerSingleton : PersistentSingleton<AdsManagerSingleton>
{
    public string myPlacementId = "rewardedVideo";

    private Action? readyAction;
    private Action? rewardAction;
    private Action? cancelAction;
    private bool m_IsShowing;

    public string gameId { get; private set; } = "";

    public bool isAdsReady { get; private set; }

    /// <param name="pReadyAction">Run by <see cref="RefreshAdsManager"/>: the screen may enable its button.</param>
    /// <param name="pRewardAction">Run when the advert was watched to its end.</param>
    /// <param name="pCancelAction">Run when it was skipped or failed.</param>
    public void SetupAds(Action? pReadyAction, Action? pRewardAction, Action? pCancelAction)
    {
        Log.Warning("SetupAds Action Called");
        isAdsReady = false;
        (readyAction, rewardAction, cancelAction) = (pReadyAction, pRewardAction, pCancelAction);
    }

    public void RefreshAdsManager()
    {
        OnAdsReady(myPlacementId);
        readyAction?.Invoke();
    }

    public void ShowAds() => ShowRewardedVideo();

    public void ShowRewardedVideo()
    {
        if (m_IsShowing)
            return;
        m_IsShowing = true;
        Services.Get<IAdverts>().Show(myPlacementId, OnAdsEnded);
    }

    public void OnAdsReady(string placementId)
    {
        if (placementId != myPlacementId)
            return;
        isAdsReady = true;
        Log.Warning("The advert is ready");
    }

    protected override void OnWake()
    {
        base.OnWake();
        gameId = Services.Get<ISettings>()["ADS_GAME_ID"] ?? "";
    }

    protected override void OnFirstFrame() => RefreshAdsManager();

    private void OnAdsEnded(AdvertResult result)
    {
        m_IsShowing = false;
        (result == AdvertResult.Watched ? rewardAction : cancelAction)?.Invoke();
    }
}
