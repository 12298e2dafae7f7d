/*
 * Holds the player's choices as pending values and writes them to the profile only on acceptance.
 * OnEnable loads the sliders and the will... properties from the profile, and the language and
 * country lists change the latter through WillSetLanguage and WillSetCountry. AcceptNewSettings
 * stores them all outside a match, then saves and reloads the scene; in a match it stops before
 * language, country and saving. Volume changes are heard at once through the mixer, and OnDisable
 * sets the mixer back to whatever the profile then holds.
 */
namespace Planes.UI;

/// <summary>Volumes, touch mode, frame rate, language and country. In a match it applies the first two only and saves nothing.</summary>
public class SettingsModal : Modal
{
    public SceneObject m_CreditPanel = null!;
    public Modal m_LanguagePanel = null!;
    public Modal m_CountryPanel = null!;

    /// <summary>Hidden in a match.</summary>
    public SceneObject m_BottomOptions = null!;

    public SceneObject[] m_TouchDevicesOnly = [];
    public Slider m_Master = null!;
    public Slider m_Music = null!;
    public Slider m_Sfx = null!;
    public Button m_touchCenter = null!;
    public Button m_touchOffset = null!;
    public Sprite? m_Selected;
    public Sprite? m_UnSelected;
    public Image m_FlagImage = null!;
    public Text m_PerformText = null!;

    /// <summary>
    /// Set by Show when a GameManager exists; it decides which half of AcceptNewSettings runs.
    /// </summary>
    public bool isInGame { get; private set; }
    public int willLanguageIndex { get; private set; }
    public int willCountryIndex { get; private set; }
    public bool willTouchCenter { get; private set; }
    public int willPerformanceMode { get; private set; }

    private static PlayerDataManager Profile => PlayerDataManager.instance;

    public override void Show()
    {
        if (GameManager.s_Instance.Exists)
        {
            isInGame = true;
            m_BottomOptions.Active = false;
        }

        base.Show();
    }

    public override void EnableInteractivity()
    {
        base.EnableInteractivity();
        ShowCurrentPerformance();
    }

    public void ShowCurrentPerformance()
    {
        // For a mode other than 0 or 1 the label keeps its text.
        if (willPerformanceMode is 0 or 1)
            m_PerformText.LocalizedTextExt(willPerformanceMode == 0 ? STR.PERFORMANCE_LOW : STR.PERFORMANCE_HIGH);
    }

    /// <summary>Chooses the other frame rate, which OK applies.</summary>
    public void SetPerformanceToggle()
    {
        if (willPerformanceMode is not (0 or 1))
            return;

        // Swaps 0 and 1. The guard above matters, since a mode of 2 would become -1.
        willPerformanceMode = 1 - willPerformanceMode;
        ShowCurrentPerformance();
    }

    /// <summary>A preview: the profile is untouched.</summary>
    public void OnVolumeChanged() => SetMixer(Decibels(m_Master), Decibels(m_Music), Decibels(m_Sfx));

    public void SetTouchCenter(bool centerTouch)
    {
        // The two buttons act as a pair: exactly one wears the selected sprite, and the pending
        // value agrees with it.
        m_touchCenter.Wear(centerTouch ? m_Selected : m_UnSelected);
        m_touchOffset.Wear(centerTouch ? m_UnSelected : m_Selected);
        willTouchCenter = centerTouch;
    }

    public void WillSetLanguage(int index) => willLanguageIndex = index;

    /// <summary>
    /// Only the pending index and the flag change here, so a cancelled choice never reaches the
    /// profile. SetCountry is the one that writes it.
    /// </summary>
    public void WillSetCountry(int index)
    {
        willCountryIndex = index;
        SetCountryFlag(index);
    }

    public void SetLanguage(int index)
    {
        Profile.language = index;
        LocalizationManager.instance.ReloadLanguage();
    }

    public void SetCountry(int index)
    {
        Profile.country = index;
        SetCountryFlag(index);
    }

    public void SetCountryFlag(int index)
    {
        var country = CountryLibrary.instance.GetCountryOrUnknown(index);
        Log.Info($"Country : {country.fullName}");
        m_FlagImage.sprite = country.flag;
    }

    /// <summary>
    /// The volumes must be in the profile before the dialog closes, because OnDisable copies the
    /// profile's volumes to the mixer and would otherwise bring the old ones back.
    /// </summary>
    public void AcceptNewSettings()
    {
        (Profile.masterVolume, Profile.musicVolume, Profile.sfxVolume) = (Decibels(m_Master), Decibels(m_Music), Decibels(m_Sfx));
        Profile.touchCenter = willTouchCenter;
        // Stands before the match branch, so the mode is stored during a match too and
        // GameSettings, if present, gets it at once.
        Profile.performanceMode = willPerformanceMode;
        if (GameSettings.instanceExists)
            GameSettings.instance.performMode = willPerformanceMode;
        if (isInGame)
        {
            // The local plane is told directly, so the new touch mode holds for the match in
            // progress. Without a plane the choice just stays in the profile.
            if (GameManager.s_Instance.Exists && GameManager.s_Instance.m_LocalPlayer is { Exists: true } plane)
                plane.movement.ChangeTouchMode(Profile.touchCenter);
            CloseModal();
            return;
        }

        // Language and country go into the profile before SaveData, so that the save includes
        // them.
        SetLanguage(willLanguageIndex);
        SetCountry(willCountryIndex);
        Profile.SaveData();
        CloseModal();

        // Every screen is built again, in the new language.
        Scenes.Load(Scenes.CurrentName);
    }

    public void OnBackClick() => CloseModal();

    public void ShowCreditPanel() => m_CreditPanel.Active = true;

    public void HideCreditPanel() => m_CreditPanel.Active = false;

    public void ShowLanguagePanel() => m_LanguagePanel.Show();

    public void ShowCountryPanel() => m_CountryPanel.Show();

    public void CloseLanguagePanel() => m_LanguagePanel.CloseModal();

    public void CloseCountryPanel() => m_CountryPanel.CloseModal();

    public void URLReview()
    {
        if (ServerTimeManager.sharedInstance.Exists)
            Services.Get<UrlOpener>().Open(ServerTimeManager.sharedInstance.androidURL);
    }

    protected override void OnWake()
    {
        foreach (var option in m_TouchDevicesOnly)
            option.Active = Controls.HasTouchScreen;
    }

    // At every showing, so that nothing which was cancelled rides along with the next OK.
    protected override void OnEnable()
    {
        // Without a profile there is nothing to load, so the controls and pending values stay as
        // they are.
        if (!PlayerDataManager.instanceExists)
        {
            Log.Warning("No PlayerDataManager instance");
            return;
        }

        m_Master.SetSilently(SliderValue(Profile.masterVolume));
        m_Music.SetSilently(SliderValue(Profile.musicVolume));
        m_Sfx.SetSilently(SliderValue(Profile.sfxVolume));
        SetTouchCenter(Profile.touchCenter);
        willPerformanceMode = Profile.performanceMode;
        WillSetLanguage(Profile.language);
        WillSetCountry(Profile.country);
    }

    /// <summary>
    /// Undoes the preview of OnVolumeChanged after a cancel. After an accept the profile already
    /// has the new volumes, so the same call keeps them.
    /// </summary>
    protected override void OnDisable()
    {
        if (PlayerDataManager.instanceExists)
            SetMixer(Profile.masterVolume, Profile.musicVolume, Profile.sfxVolume);
    }

    /// <summary>
    /// A slider at 1 gives 0 dB and at 0.5 about -12 dB. At 0 the logarithm is minus infinity,
    /// which Max raises to Mixer.Silence.
    /// </summary>
    private static float Decibels(Slider slider) => MathF.Max(Mixer.Silence, 40 * MathF.Log10(slider.Value));

    /// <summary>
    /// The inverse of Decibels above its floor: -12 dB gives 10 to the power of -0.3, about 0.5.
    /// Both must use the same factor of 40, or the sliders would shift at each opening.
    /// </summary>
    private static float SliderValue(float decibels) => MathF.Pow(10, decibels / 40);

    private static void SetMixer(float master, float music, float effects)
    {
        var mixer = Mixer.Current;
        (mixer[Fader.MasterVolume], mixer[Fader.MusicVolume], mixer[Fader.SFXVolume]) = (master, music, effects);
    }
}
