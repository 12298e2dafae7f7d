using System.Globalization;

namespace Planes.UI;

/// <summary>The reward calendar, claimed in order and at most once for each date of the server's, with the advert and review bonuses.</summary>
public partial class DailyRewardSkinSelect : SkinSelect
{
    private const int LargestAmount = 100000;
    private const int GeneratedDays = 30;
    private const float EffectSeconds = 2;

    public SceneObject rewardEffect = null!;
    public Sprite? coinSprite;
    public Sprite? skillPointSprite;
    public DailyRewardDefinition[] dailyReward = [];

    /// <summary>Shown while the server has given no date, when nothing can be claimed.</summary>
    public SceneObject? offlineNotice;

    public Button reviewRewardBtn = null!;
    public int reviewRewardCoin = 5000;

    // The last reading of the server's clock: YYYYMMDD, or 0 before the first.
    private int serverCurrentDate;
    private string serverCurrentTime = "";
    private string m_ReadingTaken = "";

    private static PlayerDataManager Profile => PlayerDataManager.instance;

    // Always the profile's own: a copy could fall behind a claim and open every remaining day.
    private static int lastRewardDate => ParseDate(Profile.GetLastRewardDate());

    private static ServerTimeManager? AnsweringClock =>
        ServerTimeManager.sharedInstance is { IsDestroyed: false, isGetDatetime: true } clock ? clock : null;

    public int GetNumberOfDailyReward() => dailyReward.Length;

    public DailyRewardDefinition? GetRewardDefinition(int index) => dailyReward.ElementAtOrDefault(index);

    public int GetRewardDayIndex() => Profile.GetNewRewardDay();

    public bool IsOneDayPassed() => lastRewardDate != 0 && lastRewardDate < serverCurrentDate;

    /// <summary>Even the first day waits for a date: a claim stamped with none would lock all later days.</summary>
    public bool IsClaimable(int day) =>
        serverCurrentDate != 0 && day == GetRewardDayIndex() && !Profile.IsAlreadyReceived(day) && (day == 0 || IsOneDayPassed());

    /// <summary>Asks for a new reading, and takes the last one that arrived.</summary>
    public void UpdateTime()
    {
        if (ServerTimeManager.sharedInstance.Exists)
            ServerTimeManager.sharedInstance.updateTime();
        TakeClockReading();
    }

    /// <summary>The claim: a click on a day.</summary>
    public override void SetSelectSkin(Skin selSkin)
    {
        var reward = dailyReward[m_Index];
        Log.Info($"{reward.rewardType} Item Rewarded : {m_Index}");
        if (reward.itemAmount > LargestAmount || !IsClaimable(m_Index))
            return;

        rewardEffect.Get<Box>().ScreenPosition = selSkin.Owner.Get<Box>().ScreenRect.Center;
        ItemPurchased();

        // Marked before it is granted, because granting coins saves: that one save then holds both.
        RewardSuccess(m_Index);
        Grant(reward);
        ActionRefresh();
    }

    public void RequestReviewReward()
    {
        Profile.SetReviewReward(true);
        Profile.AddCurrency(reviewRewardCoin);
        ActionRefresh();
    }

    public void ItemPurchased() => rewardEffect.PlayFor(EffectSeconds);

    /// <summary>An authoring command: the coin days rise evenly through the month.</summary>
    public void DailyRewardGenerator()
    {
        foreach (var (day, reward) in dailyReward.Take(GeneratedDays).Index())
        {
            if (reward.rewardType == DailyRewardType.Coin)
                reward.itemAmount = 1000 + 500 * day;
        }
    }

    public override void ChangeInterface()
    {
        Log.Info("Change interface");
        inventoryList = new DailyRewardInventoryList(this);
    }

    public override void ActionRefresh()
    {
        UpdateTime();
        RegenerateItems();
    }

    public override void RegenerateItems()
    {
        Clear();
        length = 0;
        inventoryList.GenerateItemSkin();
        SpecialRegenerateItems();
    }

    protected override void OnEnable()
    {
        UpdateTime();
        base.OnEnable();
        StartRoutine(TickEverySecond());
    }

    protected override void OnDisable()
    {
        settingButton?.interactable = true;
        base.OnDisable();
    }

    private static int ParseDate(string digits) => int.TryParse(digits, CultureInfo.InvariantCulture, out var date) ? date : 0;

    private static void Grant(DailyRewardDefinition reward)
    {
        switch (reward.rewardType)
        {
            case DailyRewardType.Coin: Profile.AddCurrency(reward.itemAmount); break;
            case DailyRewardType.Gem: Profile.AddGemInInventory(new(reward.itemIndex, reward.fromLevel)); break;
            case DailyRewardType.Parts: Profile.AddPartsInInventory(new(reward.itemIndex, reward.fromLevel)); break;
            case DailyRewardType.RandomBox: Profile.AddLootBoxInInventory(reward.LootBox); break;
            case DailyRewardType.SkillPoint: Profile.AddSkillPoint(reward.itemAmount); break;
        }
    }

    private void TakeClockReading()
    {
        if (AnsweringClock is { } clock)
            (serverCurrentDate, serverCurrentTime, m_ReadingTaken) = (clock.getCurrentDateNow(), clock.getCurrentTimeNow(), clock._timeData);
    }

    private void RewardSuccess(int day)
    {
        Profile.SetDailyRewardUnlock(day);
        Log.Info($"Save Current Date : {serverCurrentDate}");
        Profile.SetLastRewardDay($"{serverCurrentDate}");
    }

    private void SpecialRegenerateItems()
    {
        offlineNotice?.Active = serverCurrentDate == 0;
        reviewRewardBtn.interactable = !Profile.IsReviewRewarded();
        OfferAdvert();
    }

    // For an hour; every minute, and when the countdown runs out, the server is asked again, and its answer sets the countdown
    // right and lets the advert be offered.
    private IEnumerator<Wait?> TickEverySecond()
    {
        for (var tick = 1; tick <= 60 * 60; tick++)
        {
            yield return YieldInstructionCache.WaitForSeconds(1);
            var wasCooling = remainTSpan > TimeSpan.Zero;
            ShowCooldown(remainTSpan - TimeSpan.FromSeconds(1));
            var hasRunOut = wasCooling && remainTSpan == TimeSpan.Zero;
            if ((tick % 60 == 0 || hasRunOut) && ServerTimeManager.sharedInstance.Exists)
                ServerTimeManager.sharedInstance.updateTime();
        }
    }

    // A reading is only as new as the request it answers, which may have been sent long ago: the one that answers
    // the request of this show or of this minute, not the one at hand when it was sent, tells the time.
    protected override void OnFrame()
    {
        if (AnsweringClock is not { } clock || clock._timeData == m_ReadingTaken)
            return;
        TakeClockReading();
        RegenerateItems();
    }
}
