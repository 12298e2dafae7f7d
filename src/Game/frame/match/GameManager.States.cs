/*
 * Drives the match through its stages, with OnFrame running the handler of the current state once
 * a frame. Timed waits go through TimedTransition, which holds one pending state and its remaining
 * time. StartUp opens the curtain, Preplay waits for the opening animation and the rules, Playing
 * watches for the end of the round, and RoundEnd leads either back to Preplay or on to EndGame,
 * which settles the match and rests in PostGame. A loss with a life left stays in Playing while
 * the continue dialog waits. States without a handler do nothing.
 */
namespace Planes;

public partial class GameManager
{
    private GameState m_State;
    private GameState m_NextState;
    private float m_TransitionTime;
    private bool m_GameIsFinished;
    private bool m_HazardsActive;
    /// <summary>
    /// Set once the end of a round is handled. It keeps Playing from starting the title and the
    /// continue offer again in each frame of a loss, until SetDefault or a new round clears it.
    /// </summary>
    private bool m_RoundEndDisplay;
    /// <summary>
    /// Rounds can repeat within a match, but the mission script is started only in the first.
    /// </summary>
    private bool enemyWaveStarted;
    private Routine? m_RoundEndTitle;

    public GameState state => m_State;

    private bool MissionSucceeded => m_RulesProcessor is SinglePlayerRulesProcessor { missionSuccessfullyCompleted: true };

    public void SetTimedTransition(GameState nextState, float transitionTime)
    {
        // There is one slot, so a second call replaces a wait that is still running.
        m_NextState = nextState;
        m_TransitionTime = transitionTime;
        m_State = GameState.TimedTransition;
    }

    public void TimedTransition()
    {
        m_TransitionTime -= Clock.Delta;
        if (m_TransitionTime <= 0)
            m_State = m_NextState;
    }

    /// <summary>Lets a round that had ended go on.</summary>
    public void SetDefault()
    {
        m_RoundEndDisplay = false;
        m_RulesProcessor.matchOver = false;
    }

    /// <summary>Cuts short the wait before the result of a mission already won, and its title, which the result would cover.</summary>
    /// <returns>False while the mission is not won.</returns>
    public bool HurryToResult()
    {
        if (!MissionSucceeded)
            return false;
        if (m_State == GameState.TimedTransition && m_NextState is GameState.RoundEnd or GameState.EndGame)
        {
            // The switch itself is left to TimedTransition in its next frame. RoundEnd may then
            // set a new wait before EndGame, which a further call can cut short too.
            m_TransitionTime = 0;
            m_RoundEndTitle?.Stop();
            if (HUDController.instanceExists)
                HUDController.instance.vfxTitle.Owner.Active = false;
        }
        return true;
    }

    private void HandleStateMachine()
    {
        switch (m_State)
        {
            case GameState.TimedTransition: TimedTransition(); break;
            case GameState.StartUp: StartUp(); break;
            case GameState.Preplay: Preplay(); break;
            case GameState.Playing: Playing(); break;
            case GameState.RoundEnd: RoundEnd(); break;
            case GameState.EndGame: EndGame(); break;
        }
    }

    private void StartUp()
    {
        // Inactive has no handler, so the curtain is opened once and its callback carries the
        // match on.
        m_State = GameState.Inactive;
        Curtain.Open(SinglePlayerLoadedEvent);
    }

    private void SinglePlayerLoadedEvent() => SetTimedTransition(GameState.Preplay, 2);

    private void Preplay()
    {
        if (animationListener.Exists && !animationListener.isStartAnimEnded)
            return;
        m_LocalPlayer.Owner.Active = true;
        Log.Info("Preplay");
        if (!m_RulesProcessor.canStartGame)
            return;
        // The order matters: RoundStarting resets the plane and disables its controls, and
        // ClientRoundPlaying enables them again, so they are already on during the two seconds
        // before Playing.
        RoundStarting();
        ClientRoundPlaying();
    }

    private void RoundStarting()
    {
        m_RulesProcessor.StartRound();
        ClientRoundStarting(isSinglePlayer: true);
        CleanupPowerups();
        ResetHazards();
        m_HazardsActive = false;
        m_RoundEndDisplay = false;
        m_CrateSpawnerList.FirstOrDefault()?.ActivateSpawner();
        SetTimedTransition(GameState.Playing, 2);
    }

    private void ClientRoundStarting(bool isSinglePlayer)
    {
        ResetAllPlanes();
        InitHudAndLocalPlayer();
        DisablePlaneControl();
        if (isSinglePlayer)
            EnableHUD();
        Log.Info("---------- ClientRoundStarting");
        if (IsPvp && !isInstantiatedHUD)
            InstantiateHUDMPScore();
    }

    private void ClientRoundPlaying()
    {
        Log.Info("----------ClientRoundPlaying");
        EnablePlaneControl();
        (m_RulesProcessor as SinglePlayerRulesProcessor)?.StartAI();
        if (!enemyWaveStarted)
        {
            enemyWaveStarted = true;
            enemyWaves.StartAI();
        }

        if (IsPvp && !isNetUsPlayStarted)
            StartPvpRun();
    }

    private void Playing()
    {
        if (!m_HazardsActive)
        {
            m_HazardList.ForEach(hazard => hazard.ActivateHazard());
            m_HazardsActive = true;
        }

        if (!m_RulesProcessor.IsEndOfRound())
            return;
        if (animationListener.Exists)
            animationListener.SceneEndAnimation();
        if (m_RoundEndDisplay && !MissionSucceeded)
            return;

        // A win that comes while the title of a loss still waits takes its place, rather than play the title twice.
        m_RoundEndDisplay = true;
        m_RoundEndTitle?.Stop();
        m_RoundEndTitle = StartRoutine(RoundEndDisplay());
        // A win waits 5 seconds for RoundEnd and, if the match is then over, 1 more for EndGame.
        // With remainLife at 1, a loss offers a continue; the answer brings it to 0, so the next
        // loss goes to RoundEnd after 3 seconds.
        if (MissionSucceeded)
        {
            WithdrawContinueOffer();
            SetTimedTransition(GameState.RoundEnd, 5);
        }
        else if (remainLife >= 1)
        {
            Log.Error("***** 1 LIFE END");
            m_ContinueOffer = StartRoutine(OpenAdsModal());
        }
        else
        {
            SetTimedTransition(GameState.RoundEnd, 3);
        }
    }

    // It does not wait for the end animation: the delay before it covers that, and a wait could hang.
    private void RoundEnd()
    {
        Log.Info("RoundEnd");
        m_CrateSpawnerList.FirstOrDefault()?.DeactivateSpawner();
        m_RulesProcessor.HandleRoundEnd();
        if (m_RulesProcessor.matchOver)
        {
            SetTimedTransition(GameState.EndGame, 1);
        }
        else
        {
            ClientRoundEnding(m_RulesProcessor.GetRoundEndText());
            SetTimedTransition(GameState.Preplay, 2);
        }

        m_LocalPlayer.shooting.StopShooting();
    }

    private void EndGame()
    {
        // First, so that an exception below cannot make the match end, and pay out, again in every frame.
        m_State = GameState.PostGame;
        enemyWaves.StopAI();
        // The record takes its totals here, before MatchEnd lets the rules settle the match.
        if (IsPvp && !m_GameIsFinished)
            FinishPvpRun();
        m_GameIsFinished = true;
        m_RulesProcessor.MatchEnd();
        m_LocalPlayer.movement.DisableMovement();
        m_LocalPlayer.shooting.StopShooting();
        ClientGameEnd();
    }

    private void CleanupPowerups()
    {
        // Counting down keeps the remaining indices valid if a destroyed pickup takes itself off
        // the list through RemovePowerup.
        for (var i = m_PowerupList.Count - 1; i >= 0; i--)
            m_PowerupList[i].Owner.Destroy();
    }

    private void ResetHazards() => m_HazardList.ForEach(hazard => hazard.ResetHazard());

    private static void ResetAllPlanes() => s_Planes.FirstOrDefault()?.Reset(SpawnManager.instance.GetSpawnPointTransformByIndex(0));

    private static void EnablePlaneControl() => s_Planes.ForEach(plane => plane.EnableControl());

    private static void DisablePlaneControl() => s_Planes.ForEach(plane => plane.DisableControl());
}
