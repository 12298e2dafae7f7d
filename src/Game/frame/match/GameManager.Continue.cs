namespace Planes;

public partial class GameManager
{
    /// <summary>The time scale while the continue dialog waits.</summary>
    public float zeroNearTimeScale = 0.001f;

    public int remainLife = 1;

    /// <summary>The price of a continue.</summary>
    [Transient] public int lifeCost = 1000;

    private Routine? m_ContinueOffer;

    /// <summary>True while the continue dialog waits.</summary>
    public bool isPauseLock { get; private set; }

    public BuyModal adsLifeModal => HUDController.instance.adsLifeModal;

    // A win may land in the frame of the press, before the state machine has withdrawn the offer; a won mission has nothing
    // to continue.
    public void ContinuePlayCost()
    {
        if (MissionSucceeded)
            return;
        PlayerDataManager.instance.RemoveCurrency(lifeCost);
        ContinuePlay();
    }

    public void ContinuePlay()
    {
        if (MissionSucceeded)
            return;
        Log.Info("Continue Play");
        SpendLife();
        SetDefault();
        m_LocalPlayer.ResetAndInit();
    }

    /// <summary>The player declines to continue.</summary>
    public void EndGameAction()
    {
        SpendLife();
        SetTimedTransition(GameState.RoundEnd, 3);
    }

    public void OnAppPause(bool isPaused)
    {
        // A dialog that holds time still goes on holding it, whatever the window does.
        if (Clock.Scale <= zeroNearTimeScale)
            return;
        if (isPaused)
            Clock.Scale = levelTimeScale;
        else if (isPauseLock)
            Clock.Scale = zeroNearTimeScale;
    }

    private void SetLifeCost() => lifeCost = GameSettings.instance.map.sequenceLevel * 100 + 800;

    private IEnumerator<Wait?> OpenAdsModal()
    {
        yield return Wait.Seconds(4);
        OpenAdsLifeModal();
    }

    private void OpenAdsLifeModal()
    {
        adsLifeModal.OpenEndModal("End Game", lifeCost, ContinuePlayCost, ContinuePlay, EndGameAction);
        isPauseLock = true;
        Clock.Scale = zeroNearTimeScale;
    }

    private void SpendLife()
    {
        remainLife--;
        ReleasePauseLock();
    }

    private void ReleasePauseLock()
    {
        isPauseLock = false;
        Clock.Scale = levelTimeScale;
    }

    /// <summary>Shots still in flight can win a mission after the plane is lost; there is then nothing left to pay for.</summary>
    private void WithdrawContinueOffer()
    {
        m_ContinueOffer?.Stop();
        if (!isPauseLock)
            return;
        adsLifeModal.CloseModal();
        ReleasePauseLock();
    }
}
