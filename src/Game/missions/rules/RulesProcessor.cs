namespace Planes.Rules;

/// <summary>Decides when a match is over and who won. This base gives neutral answers.</summary>
public class RulesProcessor : Component
{
    public MenuPage m_ReturnPage;

    /// <summary>The player's level as the match began, for the result screen to compare with.</summary>
    [Transient]
    public int startLevel;

    [Transient]
    public int startMedal;

    /// <summary>Play has ended, won or lost. A continue clears it again.</summary>
    [Transient]
    public bool m_MatchOver;

    protected GameManager? m_GameManager;
    protected PlaneManager? m_Winner;
    protected IColorProvider? m_ColorProvider;

    public MenuPage returnPage { get => m_ReturnPage; set => m_ReturnPage = value; }
    public bool matchOver { get => m_MatchOver; set => m_MatchOver = value; }
    public virtual int scoreTarget => 0;
    public virtual bool canStartGame => true;
    public virtual bool hasWinner => m_Winner.Exists;
    public virtual string? winnerId => m_Winner.Exists ? m_Winner.playerPlaneType.id : null;

    public void SetGameManager(GameManager gameManager) => m_GameManager ??= gameManager;

    public IColorProvider GetColorProvider()
    {
        SetupColorProvider();
        return m_ColorProvider!;
    }

    public virtual string GetRoundMessage() => "";

    public virtual bool IsEndOfRound() => false;

    public virtual void StartRound()
    {
    }

    public virtual void MatchEnd()
    {
    }

    public virtual void PlaneDies(PlaneManager plane)
    {
    }

    public virtual void HandleKillerScore(PlaneManager killer, PlaneManager killed)
    {
    }

    public virtual void HandleSuicide(PlaneManager plane)
    {
    }

    public virtual void TankDisconnected(PlaneManager plane)
    {
    }

    public virtual void HandleRoundEnd()
    {
    }

    public virtual string GetRoundEndText() => "";

    public virtual void SetupColorProvider() => m_ColorProvider ??= new PlayerColorProvider();

    /// <summary>Leaves at once, saving nothing.</summary>
    public virtual void Bail() => m_GameManager?.ExitGame(m_ReturnPage);

    public virtual void CompleteGame() => m_GameManager?.ExitGame(m_ReturnPage);

    public virtual void RegenerateHudScoreList() =>
        m_GameManager?.UpdateHudScore(new Color[GameManager.s_Planes.Count], [.. GameManager.s_Planes.Select(plane => plane.score)]);

    public virtual int GetRank(int index) => index + 1;

    public virtual string GetAwardText(int rank) => $"You ranked {rank}{rank switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" }}";

    /// <summary>100 for the first, and half as much with each rank after.</summary>
    public virtual int GetAwardAmount(int rank) => Maths.FloorToInt(100 / MathF.Pow(2, rank - 1));
}
