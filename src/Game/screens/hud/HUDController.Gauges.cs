/*
 * Writes the figures of the plane and the match into the HUD's bars, icons and texts. The Update
 * methods are event handlers that InitHudPlayer subscribes and OnDestroy removes, so both places
 * must change with them. Score and wave are also passed on to the game manager, so those two
 * handlers do more than display.
 */
namespace Planes.UI;

public sealed partial class HUDController
{
    private const int MAX_AMMO = 5;

    public Text m_CurrencyText = null!;
    public Text m_ScoreText = null!;
    public Image m_ExpFill = null!;
    public Text m_HealthText = null!;
    public Text m_EnergyText = null!;
    public Slider m_HealthSlider = null!;
    public Slider m_EnergySlider = null!;
    public Image m_HealthIcon = null!;
    public Image m_ShieldSlider = null!;
    public Outline m_HealthIconOutline = null!;
    public Color m_BaseHealthColor = Color.White;
    public float m_BaseHealthOutlineThickness = 2;
    public SceneObject? m_AmmoDisplayParent;
    public Image m_RadialAmmoCount = null!;

    private void UpdateHealth(float current, float maximum) => ShowBar(m_HealthSlider, m_HealthText, current, maximum);

    private void UpdateEnergy(float current, float maximum) => ShowBar(m_EnergySlider, m_EnergyText, current, maximum);

    private void UpdateShield(float ratio)
    {
        m_ShieldSlider.fillAmount = ratio;
        // Any shield left lends the icon its colour; at zero the base colour returns and the
        // outline is reset too.
        m_HealthIcon.color = ratio > 0 ? m_ShieldSlider.color : m_BaseHealthColor;
        if (ratio <= 0)
            (m_HealthIconOutline.color, m_HealthIconOutline.width) = (Color.Black, m_BaseHealthOutlineThickness);
    }

    private void UpdateAmmo(int ammunition)
    {
        if (!m_AmmoDisplayParent.Exists)
            return;
        m_AmmoDisplayParent.Active = ammunition > 0;
        // Two shells of five fill 0.4; the clamp keeps seven from filling more than 1.
        if (ammunition > 0)
            m_RadialAmmoCount.fillAmount = Maths.Clamp01((float)ammunition / MAX_AMMO);
    }

    // The radial looks the same for every kind of shell.
    private static void UpdateShellInfo(int shell)
    {
    }

    private void UpdatePickUpCurrency(int coins)
    {
        // A count of zero or less leaves the shown figure as it is.
        if (coins > 0)
            m_CurrencyText.text = coins.ToDecimal();
    }

    private void UpdateExperience(float rate)
    {
        Log.Info($"UpdateExperience ; {rate}");
        m_ExpFill.fillAmount = rate;
    }

    private void UpdateScore(int score)
    {
        m_ScoreText.text = score.ToDecimal();
        GameManager.s_Instance.UpdatePlayerScore(score);
    }

    private static void UpdateWave(int wave) => GameManager.s_Instance.UpdatePlayerRace(wave);

    private static void ShowBar(Slider bar, Text figures, float current, float maximum)
    {
        // A maximum of zero gives an empty bar instead of a division by zero; 30 of 120 fills
        // 0.25.
        bar.Value = maximum > 0 ? current / maximum : 0;
        figures.text = $"{Maths.RoundToInt(current)}/{Maths.RoundToInt(maximum)}";
    }
}
