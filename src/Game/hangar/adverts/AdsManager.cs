/*
 * Keeps a scene's advert callbacks and a ready flag. A ready notice for the matching placement
 * sets the flag and goes on through RefreshAdsManager to the ready action, while an error notice
 * runs the cancel action.
 */
namespace Planes;

/// <summary>Follows the advert service's notices for one scene; unlike the long-lived manager, it waits to be told that one is ready.</summary>
public class AdsManager : Component
{
    public string myPlacementId = "rewardedVideo";

    private Action? readyAction;
    private Action? cancelAction;

    public string gameId { get; private set; } = "";

    public bool isAdsReady { get; private set; }

    public Action? rewardAction { get; private set; }

    public void SetupAds(Action? pReadyAction, Action? pRewardAction, Action? pCancelAction) =>
        (readyAction, rewardAction, cancelAction) = (pReadyAction, pRewardAction, pCancelAction);

    public void RefreshAdsManager()
    {
        // The first frame also comes through here, so without an earlier notice it logs the error
        // and calls nothing.
        if (!isAdsReady)
        {
            Log.Error("No advert is ready");
            return;
        }

        Log.Info("An advert is ready");
        readyAction?.Invoke();
    }

    public void OnAdsReady(string placementId)
    {
        if (placementId != myPlacementId)
            return;
        // The flag must be set before the refresh, which would otherwise stop at its check.
        isAdsReady = true;
        RefreshAdsManager();
    }

    public void OnAdsDidError(string message) => cancelAction?.Invoke();

    protected override void OnWake() => gameId = Services.Get<ISettings>()["ADS_GAME_ID"] ?? "";

    protected override void OnFirstFrame() => RefreshAdsManager();
}
