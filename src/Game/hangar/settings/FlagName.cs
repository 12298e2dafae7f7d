namespace Planes.UI;

/// <summary>The player's name tag: flag, level and name.</summary>
public class FlagName : Component
{
    public Text m_LevelNameText = null!;
    public Image m_FlagImage = null!;
    public string socialUserName = "Player";

    protected override void OnFirstFrame() => SetupTag();

    // Also at every showing: the dialogs that hide it, as the loot boxes with their experience do, can raise the level.
    protected override void OnEnable()
    {
        if (PlayerDataManager.instanceExists)
            SetupTag();
    }

    private void SetupTag()
    {
        var profile = PlayerDataManager.instance;
        if (SocialManager.instanceExists)
            socialUserName = SocialManager.instance.GetSocialUserName();
        m_LevelNameText.text = $"LV {profile.GetPlayerLevel()}. {socialUserName}";
        m_FlagImage.sprite = CountryLibrary.instance.GetCountryOrUnknown(profile.country).flag;
    }
}
