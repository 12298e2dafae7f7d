/*
 * Keeps the claim's date and time in the key-value store, so the rest carries on across restarts.
 * A click writes Standby and starts CheckTime, which asks the server and passes its answer to
 * updateTime; that either stamps the claim or compares it with the stored one.
 * _configTimerSettings then starts the countdown or opens the button. OnFrame only runs the bar
 * down, and at its end the server is asked again before the button opens.
 */
using System.Globalization;

namespace Planes.UI;

/// <summary>A claim button that rests for a while after each click, timed by the server's clock.</summary>
public class DailyRewardTime : Component
{
    private const string TimerKey = "_timer";
    private const string DateKey = "_date";

    /// <summary>What the timer key holds between a claim and the server's answer.</summary>
    private const string Standby = "Standby";

    public Text timeLabel = null!;
    public Button timerButton = null!;
    public Image _progress = null!;

    // How long it rests.
    public int hours;
    public int minutes;
    public int seconds;

    public int RewardToEarn;

    /// <summary>
    /// True while the countdown runs, not when the reward can be claimed; OnFrame does nothing
    /// without it.
    /// </summary>
    private bool _timerIsReady;
    /// <summary>
    /// The share of the rest still to go, from 1 down to 0.
    /// </summary>
    private float _value = 1;

    private static IKeyValueStore Values => Services.Get<IKeyValueStore>();

    private TimeSpan _endTime => new(hours, minutes, seconds);

    public void rewardClicked()
    {
        Log.Info("==> Claim Button Clicked");
        claimReward(RewardToEarn);
        // Written before the check starts, so that updateTime stamps this claim instead of
        // measuring from the previous one.
        Values.SetString(TimerKey, Standby);
        StartRoutine(CheckTime());
    }

    protected override void OnFirstFrame()
    {
        // Empty means that nothing was ever claimed, so the button opens without asking the
        // server.
        if (Values.GetString(TimerKey) == "")
        {
            Log.Info("==> Enableing button");
            SetClaimable(true);
        }
        else
        {
            StartRoutine(CheckTime());
        }
    }

    protected override void OnFrame()
    {
        if (!_timerIsReady)
            return;
        // Each frame takes off its share of the whole rest: with one hour, a value of 0.75 runs
        // out after 2700 seconds.
        _progress.fillAmount = _value -= Clock.Delta / (float)_endTime.TotalSeconds;
        if (_value > 0)
            return;
        Log.Info("==> Validating time to make sure no speed hack!");
        StartRoutine(CheckTime());
    }

    private static void claimReward(int amount) => Log.Info($"YOU EARN {amount} REWARDS");

    private void SetClaimable(bool isClaimable)
    {
        timerButton.interactable = isClaimable;
        timeLabel.LocalizedTextExt(isClaimable ? "CLAIM REWARD" : "NOT READY");
    }

    private IEnumerator<Wait?> CheckTime()
    {
        // Stops the countdown during the request, so that OnFrame does not start another check on
        // each frame.
        _timerIsReady = false;
        timerButton.interactable = false;
        timeLabel.LocalizedTextExt("Checking the time");
        Log.Info("==> Checking for new time");
        var clock = ServerTimeManager.sharedInstance;
        yield return clock.StartRoutine(clock.getTime());
        if (clock.isGetDatetime)
            updateTime(clock.getCurrentDateNow(), clock.getCurrentTimeNow());
        Log.Info("==> Time check complete!");
    }

    private void updateTime(int date, string time)
    {
        // Standby does not parse as a time, which marks a claim still to be stamped. A stored time
        // is compared by date first: after a claim at 23:59, the button opens at 00:01 whatever
        // the length of the rest.
        if (!TimeSpan.TryParse(Values.GetString(TimerKey), CultureInfo.InvariantCulture, out var claimedAt))
        {
            // The claim's own time: it rests from now, rather than wait on the checking text for the next start.
            Values.SetInt(DateKey, date);
            Values.SetString(TimerKey, time);
            _configTimerSettings(TimeSpan.Zero);
        }
        else if (Values.GetInt(DateKey) < date)
        {
            Log.Info("Day has passed");
            SetClaimable(true);
        }
        else if (Values.GetInt(DateKey) > date)
        {
            Log.Info("error with date");
        }
        else
        {
            Log.Info("Same Day - configuring now");
            _configTimerSettings(TimeSpan.Parse(time, CultureInfo.InvariantCulture) - claimedAt);
        }
    }

    private void _configTimerSettings(TimeSpan elapsed)
    {
        // With a rest of one hour, 15 minutes elapsed give a bar of 0.75 and a closed button; a
        // full hour gives 0 and an open one. A rest of zero length is never divided by, as no
        // elapsed time from zero up is below it.
        _timerIsReady = elapsed < _endTime;
        _progress.fillAmount = _value = _timerIsReady ? (float)((_endTime - elapsed) / _endTime) : 0;
        SetClaimable(!_timerIsReady);
    }
}
