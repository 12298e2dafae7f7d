/*
 * Sets up a match and keeps what its stages share: the planes, pickups, hazards, crate spawners,
 * rules and mission script. OnWake picks the script and time scale for the difficulty;
 * OnFirstFrame then creates the plane, copies the rules, prepares screens and pools and puts the
 * state machine in StartUp, from where OnFrame advances it. Without a profile, or in factory mode,
 * only the mission script runs and the state stays Inactive. Pickups, hazards and spawners are
 * registered through the Add methods, and the round stages work on those lists. ExitGame and
 * OnDestroy both stop the replays and empty the plane list.
 */
namespace Planes;

/// <summary>Runs one match in a map scene, from the opening of the curtain to the result screen.</summary>
public partial class GameManager : Component, IPauseListener
{
    public Camera mainCamera = null!;

    /// <summary>The scenery's camera.</summary>
    public Camera? envCamera;

    /// <summary>Runs only the mission script, as a scene without a profile does.</summary>
    public bool m_FactoryMode;

    /// <summary>The plane of <see cref="m_FactoryMode"/>.</summary>
    public PlaneManager? debugPlayer;

    public SceneObject m_PlanePrefab = null!;
    public SceneObject? m_ExplosionManagerPrefab;
    public RespawningPlane? m_RespawnPrefab;

    /// <summary>One mission script for each difficulty.</summary>
    public EnemyWaves?[] enemyWaveAry = [];

    /// <summary>The script in play; as authored, the one for a difficulty that has none of its own.</summary>
    public EnemyWaves enemyWaves = null!;

    /// <summary>
    /// Set on the first frame from the prefab, or from debugPlayer in factory mode, and again in
    /// each round from the first entry of s_Planes.
    /// </summary>
    [Transient] public PlaneManager m_LocalPlayer = null!;
    [Transient] public RulesProcessor m_RulesProcessor = null!;
    [Transient] public AnimationListener? animationListener;
    [Transient] public int m_LocalPlayerNumber;
    [Transient] public int m_NumberOfPlayers;
    /// <summary>
    /// Chooses both the entry of enemyWaveAry and the time scale; without game settings it is left
    /// as it was.
    /// </summary>
    [Transient] public int levelDifficulty;
    /// <summary>
    /// The speed of normal play, to which the clock returns when the continue dialog closes; the
    /// difficulty may change it on wake.
    /// </summary>
    [Transient] public float levelTimeScale = 1;

    /// <summary>Game time since the manager woke.</summary>
    [Transient] public float playTime;

    private readonly List<PickupBase> m_PowerupList = [];
    private readonly List<LevelHazard> m_HazardList = [];
    private readonly List<CrateSpawner> m_CrateSpawnerList = [];
    private readonly CameraShake2?[] m_CameraShake = new CameraShake2?[2];
    private GameSettings? m_GameSettings;

    /// <summary>The manager of the running match. Between matches it is absent: test <c>Exists</c>.</summary>
    public static GameManager s_Instance { get; private set; } = null!;

    /// <summary>The registered planes; in practice only the local one.</summary>
    public static List<PlaneManager> s_Planes => World.Local<PlaneRegistry>();

    public PlaneManager localPlayer => m_LocalPlayer;

    public RulesProcessor rulesProcessor => m_RulesProcessor;

    /// <summary>The shakes of the main camera and of the scenery's.</summary>
    public CameraShake2?[] cameraShake => m_CameraShake;

    public static void AddPlane(PlaneManager plane)
    {
        Log.Info($"AddPlane{plane.Owner.Name}");
        s_Planes.Add(plane);
    }

    /// <summary>Orders planes by falling score.</summary>
    public static int PlaneSort(PlaneManager a, PlaneManager b) => b.score.CompareTo(a.score);

    public void RemovePlane(PlaneManager plane)
    {
        Log.Info("Removing plane");
        s_Planes.Remove(plane);
        m_NumberOfPlayers--;
    }

    public int GetLocalPlayerId() => m_LocalPlayerNumber;

    public void AddCrateSpawner(CrateSpawner spawner) => m_CrateSpawnerList.Add(spawner);

    public void AddPowerup(PickupBase pickup) => m_PowerupList.Add(pickup);

    public void RemovePowerup(PickupBase pickup) => m_PowerupList.Remove(pickup);

    public void AddHazard(LevelHazard hazard) => m_HazardList.Add(hazard);

    public void RemoveHazard(LevelHazard hazard) => m_HazardList.Remove(hazard);

    public void SetCameraShake(float seconds)
    {
        foreach (var shake in m_CameraShake)
        {
            if (shake.Exists)
                shake.SetCameraShakeDuration(seconds);
        }
    }

    public void SetCameraShake(float seconds, float shakeAmount)
    {
        foreach (var shake in m_CameraShake)
        {
            if (shake.Exists)
                shake.SetCameraShake(seconds, shakeAmount);
        }
    }

    public void HandleKill(PlaneManager killed) => m_RulesProcessor.RegenerateHudScoreList();

    public void ServerResetAllPlanes()
    {
        Log.Info("ServerResetAllPlanes");
        SpawnManager.instance.CleanupSpawnPoints();
    }

    /// <summary>
    /// Without a respawn prefab nothing happens; otherwise a fresh copy of it runs the cycle for
    /// this plane.
    /// </summary>
    public void LocalRespawn(PlaneManager plane, bool showLeaderboard, SceneObject? respawnPoint) =>
        m_RespawnPrefab?.Copy().StartRespawnCycle(plane, this, showLeaderboard, respawnPoint);

    public void AssignMoney() => s_Planes.ForEach(plane => plane.AssignMoneyToPlayerData());

    /// <summary>Leaves the match for the world map, whatever the page.</summary>
    public void ExitGame(MenuPage returnPage)
    {
        // The scene runs on while the curtain closes; nothing may start a round or open a dialog without a plane.
        StopRoutines();
        // PostGame is kept, so a match that has been settled stays so; from any other stage the
        // state machine goes to rest.
        if (m_State != GameState.PostGame)
            m_State = GameState.Inactive;
        StopReplays();

        s_Planes.ForEach(plane => plane.Owner.Destroy());
        s_Planes.Clear();
        GameSettings.instance.m_SceneChangeMode = SceneChangeMode.Level;
    }

    public void NormalModeStart()
    {
        // Clears what the script may have been saved with, so a match begins at wave 0 even if
        // startWave was authored as 5.
        enemyWaves.factoryMode = false;
        enemyWaves.startWave = 0;
        enemyWaves.curRepeatCount = 0;
    }

    protected override void OnWake()
    {
        s_Instance = this;
        if (GameSettings.instanceExists)
        {
            levelDifficulty = GameSettings.instance.levelDifficulty;
            // An index past the end, an empty slot or a destroyed script leaves the authored one
            // in place: with two scripts, difficulty 2 falls back to it.
            if (enemyWaveAry.ElementAtOrDefault(levelDifficulty) is { IsDestroyed: false } script)
                enemyWaves = script;
        }

        // Sets levelTimeScale and the clock together; a difficulty that is not listed keeps the
        // value levelTimeScale had.
        Clock.Scale = levelTimeScale = (LevelDifficulty)levelDifficulty switch
        {
            LevelDifficulty.NORMAL => Constant.TIME_SCALE_1,
            LevelDifficulty.HARD => Constant.TIME_SCALE_125,
            LevelDifficulty.NIGHTMARE => Constant.TIME_SCALE_15,
            _ => levelTimeScale,
        };
        m_CameraShake[0] = mainCamera?.Owner.Find<CameraShake2>();
        m_CameraShake[1] = envCamera?.Owner.Find<CameraShake2>();
        InstantiateEndGameModal(m_MultiplayerGameModal);
    }

    protected override void OnFirstFrame()
    {
        if (m_FactoryMode || !PlayerDataManager.instanceExists)
        {
            // Returning after this leaves m_State at Inactive, so the state machine never asks for
            // the rules, which are not created here.
            FactoryModeStart();
            return;
        }

        NormalModeStart();
        animationListener = Owner.Find<AnimationListener>();
        animationListener?.SceneStartAnimation();

        m_LocalPlayer = m_PlanePrefab.Copy().Get<PlaneManager>();
        m_LocalPlayer.Owner.Active = true;
        m_State = GameState.StartUp;
        m_GameSettings = GameSettings.instance;

        m_RulesProcessor = m_GameSettings.mode.rulesProcessor.Copy();
        m_RulesProcessor.SetGameManager(this);
        // Level and medals are noted before play can change the profile.
        m_RulesProcessor.startLevel = PlayerDataManager.instance.GetPlayerLevel();
        m_RulesProcessor.startMedal = PlayerDataManager.instance.GetTotalMedalCount();

        m_ExplosionManagerPrefab?.Copy();
        // Needs the rules from above, and with the start menu off it also starts them, so they
        // must be set up by now.
        SetupSinglePlayerModals();
        // At sequence level 2 the price is 2 * 100 + 800 = 1000.
        SetLifeCost();
        PreparePredictPool();
        StartRoutine(DelayedStartEffect());
    }

    protected override void OnFrame()
    {
        playTime += Clock.Delta;
        HandleStateMachine();
    }

    protected override void OnDestroy()
    {
        // ExitGame may have done both already; repeating them covers a scene that goes away by
        // another route.
        StopReplays();
        s_Planes.Clear();
    }

    private void FactoryModeStart()
    {
        if (debugPlayer.Exists)
            m_LocalPlayer = debugPlayer;
        if (!enemyWaves.Exists)
            return;
        enemyWaves.factoryMode = true;
        enemyWaves.StartAI();
    }

    private void PreparePredictPool()
    {
        // Gathers, by prefab, how many copies the match is expected to need, then hands the counts
        // to the pool in one go. Libraries that are absent are passed over.
        var prediction = new Dictionary<SceneObject, int>();
        enemyWaves.GetPredictPoolDic(prediction, null);
        PlayerDataManager.instance.GetPredictPoolDic(prediction, null);
        if (SpecialLibrary.instanceExists)
        {
            Poolable.MaxCalcAddDic(prediction, SpecialLibrary.instance.coinPikcupPrefab.Owner, Constant.POOL_COIN_COUNT);
            foreach (var pickup in SpecialLibrary.instance.pickupDefinitions)
                Poolable.MaxCalcAddDic(prediction, pickup.pickupPrefab.Owner, Constant.POOL_PICKUP_COUNT);
        }

        if (TextEffectsLibrary.instanceExists)
        {
            foreach (var type in Enum.GetValues<TextType>())
            {
                var count = type == TextType.Score ? Constant.POOL_SCORE_FTX_COUNT : Constant.POOL_FTX_COUNT;
                Poolable.MaxCalcAddDic(prediction, TextEffectsLibrary.instance.GetTypeText(type).Owner, count);
            }
        }

        if (PoolManager.instanceExists)
            PoolManager.instance.AddPredictPoolByDic(prediction);
    }

    /// <summary>
    /// A type of its own, by which World.Local is asked for the list.
    /// </summary>
    private sealed class PlaneRegistry : List<PlaneManager>;
}
