namespace Planes.UI;

/// <summary>An objective's row on a result screen, whose animation pours its reward into the coin balance.</summary>
public sealed class SinglePlayerCompleteModalAchievement : Component
{
    public Text m_Textbox = null!;

    /// <summary>Its parent is the row's coin group.</summary>
    public Particles m_CurrencySystem = null!;

    public Particles m_StarsSystem = null!;
    public Particles m_TextParticleSystem = null!;

    /// <summary>Its object also carries a <see cref="NumberDisplay"/>.</summary>
    public Text m_CurrencyTextbox = null!;

    public Animator m_Animator = null!;
    public SceneObject m_RedX = null!;

    private int m_CurrencyReward;
    private NumberDisplay m_PlayerCurrency = null!;
    private int m_PlayerDataCurrency;

    public Text textbox => m_Textbox;
    public Animator animator => m_Animator;

    public void SetToFailedState()
    {
        HideCoins();
        m_RedX.Active = true;
    }

    /// <summary>Credits the reward at once; the animation only shows it.</summary>
    /// <param name="playerDataCurrency">The balance before this reward.</param>
    public void SetUpCurrencyReward(int currencyReward, NumberDisplay playerCurrency, int playerDataCurrency)
    {
        (m_CurrencyReward, m_PlayerCurrency, m_PlayerDataCurrency) = (currencyReward, playerCurrency, playerDataCurrency);
        SetCurrencyRewardText(currencyReward);
        PlayerDataManager.s_Instance.AddCurrency(currencyReward);
    }

    public void SetUpScoreReward(int scoreReward) => SetCurrencyRewardText(scoreReward);

    public void AlreadyAchieved() => HideCoins();

    public void SetCurrencyRewardText(int currencyReward) => m_CurrencyTextbox.text = currencyReward.ToDecimal();

    public void HideCoins() => m_CurrencySystem.Owner.Parent!.Active = false;

    /// <summary>An event of the row's clip.</summary>
    public void StartCurrencyLerp()
    {
        // The purse stops at the top of its range, and so does the balance that shows it.
        var balance = int.CreateSaturating((long)m_PlayerDataCurrency + m_CurrencyReward);
        m_PlayerCurrency.SetTargetValue(m_PlayerDataCurrency, balance, MissionResultModal.RollSeconds);
        m_CurrencyTextbox.Owner.Get<NumberDisplay>().SetTargetValue(m_CurrencyReward, 0, MissionResultModal.RollSeconds);
        m_CurrencySystem.Play();
    }

    /// <summary>An event of the row's clip.</summary>
    public void PlayStarsParticleSystem()
    {
        m_StarsSystem.Play();
        m_TextParticleSystem.Play();
    }

    /// <summary>The last event of the row's clip.</summary>
    public void AchievementAnimComplete()
    {
        Owner.FindInParents<MissionResultModal>()?.DoAchievement();
        if (UIAudioManager.s_InstanceExists)
            UIAudioManager.s_Instance.PlayCoinSound();
    }
}
