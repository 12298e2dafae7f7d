/*
 * Runs the wait before a PVP match as a chain of routines. OnEnable starts IntervalCheckNetStat,
 * which polls the network manager; a good answer leads to NetworkNormalAction, which takes the fee
 * and requests the rivals. CallbackNetDataSet lists them and starts the countdown, at whose end
 * DelayStartMission tries to start the mission. A failed probe or request ends in
 * NetworkDeadAction, which enables the way back. SetupMultiplayerWaiting must come before the
 * dialog is enabled, since OnEnable already reads m_LevelSelect.
 */
namespace Planes.UI;

/// <summary>The way into a PVP match: it probes the server, takes the fee, shows the rivals, counts down and starts the mission.</summary>
public sealed partial class MultiplayerWaitingModal : Modal
{
    private const float SecondsBeforeProbe = 2.5f;

    public float delayStartTime = 0.5f;
    public float netStatInterval = 1;
    public float interWaitTime = 0.1f;
    public int countDown = 5;
    public float countDownTimeUnit = 1;
    public Text m_Title = null!;
    public SceneObject? m_WaitingObject;
    public Text m_WaitingText = null!;
    public Button? m_BackButton;

    private Routine? startCoroutine;
    private Routine? netStatCoroutine;
    /// <summary>
    /// Remembered from payment to mission start, so that a failed start gives back exactly what was
    /// taken.
    /// </summary>
    private int m_PaidFee;

    public LevelSelect m_LevelSelect { get; set; } = null!;

    private static PVPNetworkManager pvpNetManager => PVPNetworkManager.s_Instance;

    private static PlayerDataManager Profile => PlayerDataManager.s_Instance;

    public void SetupMultiplayerWaiting(LevelSelect levelSelect) => m_LevelSelect = levelSelect;

    /// <summary>A fee that was taken stays spent.</summary>
    public void OnBackButtonClick()
    {
        startCoroutine?.Stop();
        netStatCoroutine?.Stop();
        CloseModal();
    }

    protected override void OnEnable()
    {
        ClearUIList();
        Init();
        SelectMultiPlayer();
    }

    private void Init()
    {
        m_Title.text = m_LevelSelect.pvpDetails.pvpType switch
        {
            PVPEnum.PVP22 => "2:2 Team PvP",
            PVPEnum.PVP111 => "1:1:1 PvP",
            _ => "1:1 PvP",
        };
        m_WaitingText.LocalizedTextExt(STR.WAIT_PLAYER);
    }

    private void SelectMultiPlayer()
    {
        Log.Info(PVPNetworkManager.s_InstanceExists ? "PVPNetworkManager Instance Exists" : "PVPNetworkManager Instance Dont Exists");
        if (PVPNetworkManager.s_InstanceExists)
            netStatCoroutine = StartRoutine(IntervalCheckNetStat());
    }

    private IEnumerator<Wait?> IntervalCheckNetStat()
    {
        yield return Wait.Seconds(SecondsBeforeProbe);
        pvpNetManager.CheckNetworkStatus();
        // Makes one check per interval, rounded up. A timeout of 10 s with an interval of 1 s
        // gives ten checks, and checksLeft, which the waiting text shows, runs from 9 to 0.
        for (var checksLeft = Maths.CeilToInt(pvpNetManager.defaultTimeout / netStatInterval) - 1; checksLeft >= 0; checksLeft--)
        {
            yield return Wait.Seconds(netStatInterval);
            if (pvpNetManager.isNetworkNormal)
            {
                StartRoutine(NetworkNormalAction());
                yield break;
            }
            RetryAction(checksLeft);
        }
        StartRoutine(NetworkDeadAction());
    }

    private void RetryAction(int checksLeft)
    {
        m_WaitingText.text = string.Format(STR.LOOK_FOR_NET.LocalizedText(), checksLeft);
        Log.Info("Looking for Networks... : False");
    }

    private IEnumerator<Wait?> NetworkNormalAction()
    {
        yield return Wait.Seconds(interWaitTime);

        // The briefing tested the coins when it opened, but an earlier fee may have been taken since.
        var fee = Constant.MultiplayerRequireCoin(m_LevelSelect.mapDetails);
        // Closes before anything is taken, so no refund is needed on this path.
        if (!Profile.CanPlayerAffordPurchase(fee))
        {
            CloseModal();
            yield break;
        }
        Profile.RemoveCurrency(m_PaidFee = fee);
        ListingNetowrkPlayer();
    }

    private void ListingNetowrkPlayer()
    {
        // Marks this opening of the dialog. Once RunStamp has changed, isWanted returns false, so
        // an answer to an earlier opening can be told from a current one.
        var opening = RunStamp;
        // The request runs as a routine of the network manager, not of this dialog, and so does
        // not depend on the dialog's own routines.
        pvpNetManager.StartRoutine(pvpNetManager.WWWJsonSelect(
            m_LevelSelect.mapDetails.missionLevel,
            Profile.GetPlayerLevel(),
            m_LevelSelect.pvpDetails.playerCount,
            CallbackNetDataSet,
            onFailure: () => StartRoutine(NetworkDeadAction()),
            isWanted: () => RunStamp == opening));
    }

    private IEnumerator<Wait?> NetworkDeadAction()
    {
        yield return Wait.Seconds(interWaitTime);
        m_WaitingText.LocalizedTextExt(STR.CONN_FAIL);
        Log.Info("NetworkDeadAction");
        EnableBackButton();
    }

    private void CallbackNetDataSet()
    {
        Log.Info("CallbackNetDataSet");
        var set = pvpNetManager.GetNetDataSetWithAI();
        CalculateMaxSpecScore(set);
        SetupPlayer();
        SetupMultiPlayers(set);
        startCoroutine = StartRoutine(CountDownStart());
    }

    private IEnumerator<Wait?> CountDownStart()
    {
        // With countDown at 5 the text shows 5 down to 1, one time unit each. A value of zero goes
        // straight to the start.
        for (var left = countDown; left > 0; left--)
        {
            CountAction(left);
            yield return Wait.Seconds(countDownTimeUnit);
        }
        // From here the player can no longer back out while the mission is starting;
        // DelayStartMission enables the button again if the start fails.
        DisableBackButton();
        StartRoutine(DelayStartMission());
    }

    private void CountAction(int left) => m_WaitingText.text = string.Format(STR.COUNT_DOWN.LocalizedText(), left);

    private IEnumerator<Wait?> DelayStartMission()
    {
        yield return Wait.Seconds(delayStartTime);
        // False means that the mission did not start: the fee goes back to the balance and the
        // player may leave.
        if (m_LevelSelect.OnMissionStart())
            yield break;
        Profile.AddCurrency(m_PaidFee);
        EnableBackButton();
    }

    private void EnableBackButton() => m_BackButton?.Enabled = true;

    private void DisableBackButton() => m_BackButton?.Enabled = false;
}
