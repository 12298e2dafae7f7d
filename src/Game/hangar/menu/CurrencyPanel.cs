/*
 * Writes the profile's coins into a text, refreshed by ProfileCounter's hooks and, while the panel
 * is enabled, by OnCurrencyChanged.
 */
namespace Planes.UI;

/// <summary>The player's coins, with a sound and a sparkle at each change.</summary>
public class CurrencyPanel : ProfileCounter
{
    private const float EffectSeconds = 3;

    public Text m_CurrencyText = null!;
    public SceneObject? m_CurrencyEffect;

    public void RefreshCurrency()
    {
        if (!PlayerDataManager.instanceExists)
            return;

        var coins = $"{PlayerDataManager.instance.currency}";
        // Compared before the text is overwritten: going from 100 to 150 sparkles, while a text of
        // "0" or an unchanged total does not.
        if (m_CurrencyText.text != "0" && m_CurrencyText.text != coins)
            m_CurrencyEffect?.PlayFor(EffectSeconds);
        m_CurrencyText.text = coins;
    }

    public void OnCurrencyChanged(int newCurrency)
    {
        if (UIAudioManager.instanceExists)
            UIAudioManager.instance.PlayCoinSound();
        // The total is read again from the profile; newCurrency is not used.
        RefreshCurrency();
    }

    protected override void Refresh() => RefreshCurrency();

    protected override void Listen(PlayerDataManager profile) => profile.onCurrencyChanged += OnCurrencyChanged;

    protected override void StopListening(PlayerDataManager profile) => profile.onCurrencyChanged -= OnCurrencyChanged;
}
