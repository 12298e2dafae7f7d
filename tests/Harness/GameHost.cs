using Kestrova.Content;

namespace Kestrova.Harness;

/// <summary>The real game without a window: it opens the content and starts on the title screen, with short cuts to everywhere else.</summary>
public class GameHost : HeadlessHost
{
    /// <param name="dataFolder">Pass one to keep the player's files between two runs.</param>
    /// <param name="prepare">Runs before the first scene loads: the place to script the web, the device or the settings.</param>
    public GameHost(long seed = 1, string? dataFolder = null, Action<GameHost>? prepare = null)
        : this(GameContent.Open(), seed, dataFolder, prepare)
    {
    }

    /// <summary>Runs on content that is open already, and perhaps altered.</summary>
    public GameHost(AssetLibrary library, long seed = 1, string? dataFolder = null, Action<GameHost>? prepare = null)
        : base(library, seed, dataFolder)
    {
        try
        {
            prepare?.Invoke(this);
            Load(GameContent.FirstScene);
        }
        catch
        {
            // Nobody will dispose of a host that was never made, and its world would block every later one.
            Dispose();
            throw;
        }
    }

    public PlayerDataManager Profile => PlayerDataManager.instance;

    /// <summary>The manager of the running match.</summary>
    public GameManager Match => GameManager.s_Instance;

    public PlaneManager Plane => Match.localPlayer;

    /// <summary>Opens the hangar and waits for the curtain.</summary>
    public void GoToLobby() => Enter(GameSettings.s_LobbySceneName);

    /// <summary>Opens the world map, without its prologue, and waits for the curtain.</summary>
    public void GoToWorldMap()
    {
        Profile.GetAnimLevelData(LevelManager.Prolog).resultAnim = true;
        Enter(GameSettings.s_LevelSceneName);
    }

    /// <summary>Loads a mission, counted from 0, whatever medals it needs, and runs its first frame.</summary>
    /// <param name="pvp">The index of a PVP variant, for a match against the record service's current rivals.</param>
    public void LoadMission(int mission = 0, LevelDifficulty difficulty = LevelDifficulty.NORMAL, int? pvp = null)
    {
        var settings = GameSettings.instance;
        var map = settings.m_SinglePlayerMapList[mission];
        settings.levelDifficulty = (int)difficulty;
        settings.isMultiPlayer = pvp is not null;
        if (pvp is { } variant)
            settings.SetupMultiPlayer(variant, settings.m_PVPList[variant]);
        settings.SetupSinglePlayer(mission, new(map.m_Name, map.m_Description, map.m_RulesProcessor));
        Load(map.m_SceneName);
    }

    /// <summary>As <see cref="LoadMission"/>, and runs on until the round is being played.</summary>
    public void StartMission(int mission = 0, LevelDifficulty difficulty = LevelDifficulty.NORMAL, int? pvp = null)
    {
        LoadMission(mission, difficulty, pvp);
        RunUntil(() => Match.state == GameState.Playing);
    }

    /// <summary>Gives the player exactly so many coins, and saves.</summary>
    public void SetCoins(int coins)
    {
        Profile.RemoveCurrency(Profile.currency);
        Profile.AddCurrency(coins);
    }

    /// <summary>The profile as the save file has it now.</summary>
    public DataStore ReadSave()
    {
        var saved = new DataStore();
        return new EncryptedJsonSaver().Load(saved) ? saved : throw new FileNotFoundException("Nothing has been saved yet.");
    }

    private void Enter(string scene)
    {
        Load(scene);
        RunUntil(() => !LoadingModal.s_Instance.Exists || !LoadingModal.s_Instance.Owner.Active);
    }
}
