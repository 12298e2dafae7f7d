/*
 * Checks the daily calendar, its advert and review rewards, and a timed button, all of which go by
 * the server's time. ServerSays sets a fixed reading and makes ServerTimeManager fetch it, while
 * ServerKeepsTime installs a clock that moves on with the game. Tests then click days or buttons
 * and compare the profile, the save and the countdown. A reading has to be fetched and a few
 * frames run before the screens can act on it.
 */
using System.Globalization;

namespace Kestrova.Game.Tests;

public sealed class DailyRewardTests : HangarVisit
{
    private static DailyRewardSkinSelect Calendar => Shown<DailyRewardSkinSelect>();

    private int DaysReceived => Profile.GetDailyRewardList().Count(day => day.isReceived);

    [Fact]
    public void The_whole_month_is_claimed_in_order_one_day_for_each_server_date()
    {
        Click("Daily");
        var days = Calendar.dailyReward;
        for (var day = 0; day < days.Length; day++)
        {
            ServerSays($"2030-07-{day + 1:00}/12:00:00");
            Host.Run(1);
            // Tries the following day before and after the proper claim: the first attempt is out
            // of order, the second comes on a date already used. The count may rise by one in
            // between.
            ClickDay(day + 1);
            Assert.Equal(day, DaysReceived);
            ClickDay(day);
            ClickDay(day + 1);
            Assert.Equal(day + 1, DaysReceived);
        }

        // The profile starts with 5000 coins and 1 skill point, so these sums also show that no
        // day paid twice. Boxes are stored unopened and add nothing here.
        Assert.Equal(5000 + DaysOf(DailyRewardType.Coin).Sum(day => day.itemAmount), Profile.currency);
        Assert.Equal(1 + DaysOf(DailyRewardType.SkillPoint).Sum(day => day.itemAmount), Profile.GetSkillPoints());
        Assert.Equal(
            DaysOf(DailyRewardType.Gem).Select(day => (day.itemIndex, day.fromLevel)),
            Profile.GetGemInventory().Select(gem => (gem.gemId, gem.level)));
        Assert.Equal(DaysOf(DailyRewardType.Parts).Select(day => day.itemIndex), Profile.GetPartsInventory().Select(part => part.partsId));
        Assert.Equal(
            DaysOf(DailyRewardType.RandomBox).Select(day => (day.fromLevel, day.toLevel)),
            Profile.GetRandomInventory().Select(box => (box.fromLevel, box.toLevel)));
        Assert.All(Profile.GetRandomInventory(), box => Assert.Equal(
            (ItemGrade.COMMON, ItemGrade.COMMON, RandomItemCategory.All, 1000, 5000, 2000, 4000, 1),
            (box.fromGrade, box.toGrade, box.category, box.fromCoin, box.toCoin, box.fromExp, box.toExp, box.skillPoint)));
        ServerSays("2030-08-01/12:00:00");
        // A new month does not make the first day claimable again.
        Assert.False(Calendar.IsClaimable(0));

        IEnumerable<DailyRewardDefinition> DaysOf(DailyRewardType type) => days.Where(day => day.rewardType == type);
    }

    [Fact]
    public void Claims_wait_for_a_server_date_and_are_saved_with_their_mark()
    {
        Click("Daily");
        ClickDay(0);
        // Until a server date is known, the claim and the advert are both held back and the
        // offline notice is shown.
        Assert.Equal((0, false, true), (DaysReceived, Host.CanClick("Advert"), Calendar.offlineNotice!.Active));

        ServerSays("2030-07-01/12:00:00");
        Host.Run(1);
        ClickDay(0);

        var saved = Host.ReadSave();
        // The 1000 coins, the day's mark and the date must be in the same save, or a reload could
        // pay the day again.
        Assert.Equal((6000, true, "20300701"), (saved.currency, saved.dailyRewardRecord[0].isReceived, saved.lastRewardDate));
    }

    [Fact]
    public void A_failing_clock_does_not_open_the_remaining_days()
    {
        OpenAt("2030-07-01/12:00:00");
        ClickDay(0);
        ServerSays("2030-07-02/12:00:00");
        Host.Run(1);
        Host.Web.Refuse("getdate.php");
        ServerTimeManager.sharedInstance.updateTime();
        Host.RunFrames(2);

        ClickDay(1);
        ClickDay(2);

        // The failed request leaves 2 July as the last known date. That day can still be claimed,
        // which makes two, but the one after it cannot.
        Assert.Equal(2, DaysReceived);
    }

    [Fact]
    public void An_advert_pays_only_when_watched_and_then_cools_down()
    {
        OpenAt("2030-07-01/12:00:00");
        Click("Advert", "AdvertPanel/Skip");
        // Skipping pays nothing and still disables the button until the calendar is opened again.
        Assert.Equal((5000, false), (Profile.currency, Host.CanClick("Advert")));

        Click("DailyRewardScreen/Back", "Daily", "Advert");
        // Long enough for the advert to play to its end, which pays 5000 and records when the
        // cooldown began.
        Host.Run(5.1f);
        var saved = Host.ReadSave();
        Assert.Equal((10000, "20300701", "12:00:00"), (saved.currency, saved.adsRewardDate, saved.adsRewardTime));
        Assert.False(Host.CanClick("Advert"));

        Click("DailyRewardScreen/Back");
        OpenAt("2030-07-01/14:59:57");
        // The cooldown is three hours: 12:00:00 plus 3 hours is 15:00:00, three seconds after this
        // reading.
        Assert.Equal("00:00:03", Calendar.remainAdsText.text);
        Host.Run(1.05f);
        Assert.Equal("00:00:02", Calendar.remainAdsText.text);
        Host.Run(5);
        // The countdown stops at zero and does not go negative, though the server still answers
        // 14:59:57.
        Assert.Equal("00:00:00", Calendar.remainAdsText.text);

        ServerSays("2030-07-01/15:00:00");
        Host.RunUntil(() => Host.CanClick("Advert"), timeLimit: 60);
    }

    [Fact]
    public void The_cooldown_counts_from_the_servers_newest_time_when_the_calendar_opens_late()
    {
        Profile.SetAdsRewardDateTime("20300701", "12:00:00");
        var serverTime = ServerKeepsTime(new(12, 30, 0));
        ServerTimeManager.sharedInstance.updateTime();
        Host.RunFrames(2);

        // The player spends an hour and a half elsewhere in the hangar, and the last reading grows old.
        serverTime.MoveOn(TimeSpan.FromMinutes(90));
        Click("Daily");
        foreach (var seconds in new[] { 2, 61, 58 })
        {
            Host.Run(seconds);
            var truth = TimeSpan.FromHours(15) - serverTime.Now;
            var shown = TimeSpan.Parse(Calendar.remainAdsText.text, CultureInfo.InvariantCulture);
            // The cooldown ends at 15:00 and the server now stands at about 14:00, so an hour
            // remains. Counting from the old 12:30 reading would show two and a half hours. The
            // three runs check this 2, 63 and 121 seconds after opening.
            Assert.InRange((shown - truth).Duration(), TimeSpan.Zero, TimeSpan.FromSeconds(2));
        }
    }

    [Fact]
    public void The_advert_comes_back_as_its_countdown_runs_out()
    {
        Profile.SetAdsRewardDateTime("20300701", "12:00:00");
        ServerKeepsTime(new(14, 59, 50));
        Click("Daily");

        Host.Run(9);
        Assert.False(Host.CanClick("Advert"));
        // One second is left at this point, and the range allows two more for the button to return
        // without the calendar being reopened.
        Assert.InRange(Host.RunUntil(() => Host.CanClick("Advert")), 0, 3);
    }

    [Fact]
    public void Midnight_ends_the_cooldown_and_the_review_pays_once()
    {
        Profile.SetAdsRewardDateTime("20300701", "23:00:00");
        // Three hours from 23:00 would last until 02:00, but the change of date ends the wait at
        // once.
        OpenAt("2030-07-02/00:00:01");
        Assert.True(Host.CanClick("Advert"));

        Click("Review");

        Assert.Equal((10000, true, false), (Profile.currency, Host.ReadSave().isReviewRewarded, Host.CanClick("Review")));
    }

    [Fact]
    public void The_timed_button_rests_by_the_servers_clock()
    {
        ServerSays("2030-07-01/12:00:00");
        var first = TimedButton();
        Assert.True(first.timerButton.interactable);
        first.rewardClicked();
        Host.RunFrames(2);
        Assert.Equal(("NOT READY", false), (first.timeLabel.text, first.timerButton.interactable));

        ServerSays("2030-07-01/12:00:58");
        var second = TimedButton();
        // This button was not clicked itself, yet it must rest because of the claim made through
        // the first.
        Assert.Equal("NOT READY", second.timeLabel.text);

        ServerSays("2030-07-01/12:01:00");
        // It appeared at 12:00:58 with 60 - 58 = 2 seconds to wait, and the later reading does not
        // cut that short.
        Assert.Equal(2, Host.RunUntil(() => second.timerButton.interactable), 0.2f);
        Host.RunUntil(() => first.timerButton.interactable, timeLimit: 60);

        DailyRewardTime TimedButton()
        {
            var timed = new DailyRewardTime { minutes = 1, timeLabel = new(), timerButton = new(), _progress = new() };
            Host.Spawn(timed, timed.timeLabel, timed.timerButton, timed._progress);
            Host.RunFrames(3);
            return timed;
        }
    }

    // A server on 2030-07-01 whose clock moves on with the game's; the test may set it forward.
    private ServerClock ServerKeepsTime(TimeSpan now)
    {
        // Subtracting the time already elapsed makes Now equal the requested time at this moment.
        var clock = new ServerClock(now - TimeSpan.FromSeconds(Clock.RealTime));
        // The answer is worked out at each request. Its date is fixed and the format drops whole
        // days, so tests must keep the clock short of midnight.
        Host.Web.Answer("getdate.php", () => $"2030-07-01/{clock.Now:hh\\:mm\\:ss}");
        return clock;
    }

    private void ServerSays(string reading)
    {
        Host.Web.Answer("getdate.php", reading);
        // The answer has to be in place before the request goes out, and the frames let the reply
        // arrive.
        ServerTimeManager.sharedInstance.updateTime();
        Host.RunFrames(2);
    }

    private void OpenAt(string reading)
    {
        ServerSays(reading);
        Click("Daily");
    }

    private void ClickDay(int day)
    {
        // An index past the last day is ignored, which lets the month's loop ask for the day after
        // the last.
        if (Calendar.m_SkinList.ElementAtOrDefault(day) is { } cell)
            Host.ClickButton(cell.m_SkinSlotButton);
    }

    private sealed class ServerClock(TimeSpan start)
    {
        private TimeSpan m_Start = start;

        public TimeSpan Now => m_Start + TimeSpan.FromSeconds(Clock.RealTime);

        /// <summary>
        /// Shifts the server's clock alone. The game's own time stands still, so a reading fetched
        /// earlier becomes out of date.
        /// </summary>
        public void MoveOn(TimeSpan span) => m_Start += span;
    }
}
