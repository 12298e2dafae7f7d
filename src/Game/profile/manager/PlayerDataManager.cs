/*
 * Loads the profile when the object wakes, serves it to the game, and writes it back when the
 * object is destroyed. The methods of the class work on one shared m_Data. The plane and skill
 * catalogues must be awake before OnWake, as they size the arrays of a new DataStore. OnFirstFrame
 * then passes the stored volumes to the mixer and fetches the user name. Coin changes go through
 * AddCurrency and RemoveCurrency, which save and raise onCurrencyChanged.
 */
namespace Planes.Data;

/// <summary>The one owner of the player's profile. It hands out live records; only coin changes save at once.</summary>
[RunOrder(-200)]
public partial class PlayerDataManager : PersistentSingleton<PlayerDataManager>
{
    /// <summary>The mission that the world map opens on; -1 is the first one not yet played.</summary>
    [Transient] public int m_LastLevelSelected = -1;

    /// <summary>
    /// Null until OnWake has loaded the profile, so members that read it throw before then.
    /// </summary>
    private DataStore m_Data = null!;

    /// <summary>
    /// Carries the new total, not the difference.
    /// </summary>
    public event Action<int>? onCurrencyChanged;

    public int currency => m_Data.currency;

    public int selectedPlane { get => m_Data.selectedPlane; set => m_Data.selectedPlane = value; }

    public string playerName { get => m_Data.playerName; set => m_Data.playerName = value; }

    public string joinedUserId { get => m_Data.joinedUserId; set => m_Data.joinedUserId = value; }

    public string currentUserId { get => m_Data.currentUserId; set => m_Data.currentUserId = value; }

    public int highestScore { get => m_Data.highestScore; set => m_Data.highestScore = value; }

    public int totalPlayHour { get => m_Data.totalPlayHour; set => m_Data.totalPlayHour = value; }

    /// <summary>1 is 60 frames a second; anything else is 30.</summary>
    public int performanceMode { get => m_Data.performanceMode; set => m_Data.performanceMode = value; }

    /// <summary>
    /// Kept outside m_Data, so it is not part of the save.
    /// </summary>
    public int lastLevelSelected { get => m_LastLevelSelected; set => m_LastLevelSelected = value; }

    public float masterVolume { get => Settings.masterVolume; set => Settings.masterVolume = value; }

    public float musicVolume { get => Settings.musicVolume; set => Settings.musicVolume = value; }

    public float sfxVolume { get => Settings.sfxVolume; set => Settings.sfxVolume = value; }

    public float thumbstickSize { get => Settings.thumbstickSize; set => Settings.thumbstickSize = value; }

    public bool touchCenter { get => Settings.touchCenter; set => Settings.touchCenter = value; }

    public int language { get => Settings.language; set => Settings.language = value; }

    public int country { get => Settings.country; set => Settings.country = value; }

    /// <summary>
    /// Setting a volume through this changes the profile only; the mixer receives the volumes in
    /// OnFirstFrame.
    /// </summary>
    private SettingData Settings => m_Data.settingsData;

    public bool CanPlayerAffordPurchase(int cost) => currency >= cost;

    /// <summary>Saves. Make the other changes of a deal first, so that one save holds them all.</summary>
    public void AddCurrency(int currencyToAdd)
    {
        if (currencyToAdd < 0)
        {
            Log.Info("<color=red>Attempting to add negative currency. Please use RemoveCurrency for this.</color>");
            return;
        }

        // Added as long and then clamped, so 2147483600 + 100 stops at 2147483647 and does not
        // wrap to a negative balance.
        m_Data.currency = int.CreateSaturating((long)currency + currencyToAdd);
        // Saved before the listeners run, so whatever they change in the profile waits for a later
        // save.
        SaveData();
        Log.Info($"AddCurrency : {currencyToAdd}");
        onCurrencyChanged?.Invoke(currency);
    }

    /// <summary>Stops at 0, and saves.</summary>
    public void RemoveCurrency(int currenyToRemove)
    {
        if (currenyToRemove < 0)
        {
            Log.Info("<color=red>Attempting to remove negative currency. Please use AddCurrency for this.</color>");
            return;
        }

        // Removing 500 from 300 leaves 0 and reports no shortfall, so test the price with
        // CanPlayerAffordPurchase first.
        m_Data.currency = Math.Max(currency - currenyToRemove, 0);
        // Here the listeners run before the save, so their changes to the profile are in it.
        onCurrencyChanged?.Invoke(currency);
        SaveData();
    }

    public void SetCurrentUserId() => currentUserId = SocialManager.instance.GetSocialUserName();

    public void SetAntialiasing() => Scenes.FindAll<Camera>().ForEach(camera => camera.smoothsEdges = true);

    protected override void OnWake()
    {
        base.OnWake();
        // Only the registered instance loads, and OnDestroy makes the same test, so a second copy
        // does not write over the save.
        if (IsRegistered)
            LoadProfile();
    }

    protected override void OnFirstFrame()
    {
        Mixer.Current[Fader.MusicVolume] = musicVolume;
        Mixer.Current[Fader.SFXVolume] = sfxVolume;
        Mixer.Current[Fader.MasterVolume] = masterVolume;
        if (!SocialManager.instanceExists)
            return;
        SocialManager.instance.DelayedSocialUserName(SetCurrentUserId);
        // Runs at once as well as being handed over as a callback, so the id is set now and again
        // whenever the callback comes.
        SetCurrentUserId();
    }

    protected override void OnDestroy()
    {
        if (IsRegistered)
            SaveData();
        base.OnDestroy();
    }
}
