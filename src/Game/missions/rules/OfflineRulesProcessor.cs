namespace Planes.Rules.SinglePlayer;

/// <summary>The base of rules for one player: it knows that player's plane and hears of deaths, zones and the end of the waves.</summary>
public abstract class OfflineRulesProcessor : RulesProcessor
{
    public EndGameModal? m_EndGameModal;
    public StartGameModal? m_StartGameModal;

    /// <summary>Stays set after a continue, until a primary objective is achieved.</summary>
    protected bool m_MissionFailed;

    private PlaneManager? m_PlayerPlane;
    private bool m_CanStartGame;

    public override bool canStartGame => m_CanStartGame;
    public override bool hasWinner => !m_MissionFailed;

    /// <summary>The one registered plane; none while there is none, or more than one.</summary>
    public PlaneManager? playerPlane
    {
        get
        {
            if (m_PlayerPlane is null && GameManager.s_Planes.Count > 1)
                Log.Warning("Can't be more than one player in single player game");
            return m_PlayerPlane ??= GameManager.s_Planes is [var only] ? only : null;
        }
    }

    public void StartGame() => m_CanStartGame = true;

    public override bool IsEndOfRound() => m_MatchOver;

    public abstract void DestroyNpc(Npc? npc);

    /// <param name="zone">None when the waves are over and the player counts as having arrived.</param>
    public abstract void EntersZone(SceneObject? zoneObject, TargetZone? zone);

    public abstract void WaveEnd();

    public virtual void ResetGame()
    {
    }
}
