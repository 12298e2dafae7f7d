namespace Planes.PlaneControllers;

// What the plane gathers. Score and coins stay here until the result screen; all else goes to the profile at once.
public sealed partial class PlaneManager
{
    private const float CollectEffectSeconds = 2;

    /// <summary>Seconds between two sweeps of the magnet.</summary>
    public float magnetTime = 1;

    public float magRadius = 7.5f;

    /// <summary>The first one plays when a pickup is collected.</summary>
    public ParticleSystemRestart[] collectVFX = [];

    [Transient] public int m_RoundCurrencyCollected;

    /// <summary>Credited on top of the coins that were picked up.</summary>
    [Transient] public int m_AwardCurrency;

    /// <summary>Raised with the round's coins.</summary>
    public event Action<int>? onCurrencyChanged;

    /// <summary>Raised with the share of the current level that has been earned.</summary>
    public event Action<float>? onExperienceChanged;

    public event Action<int>? onScoreChanged;

#pragma warning disable CS0067 // The HUD listens for these; no rule raises them.
    public event Action<string>? onPickupCollected;

    public event Action? awardCurrencyChanged;
#pragma warning restore CS0067

    public int score { get; set; }
    public int roundCurrencyCollected => m_RoundCurrencyCollected;
    public int awardCurrency => m_AwardCurrency;

    /// <summary>The magnet's reach with the passive skills.</summary>
    public float lvMagRadius { get; private set; } = 5;

    public void AddScore(int scoreToAdd)
    {
        score += scoreToAdd;
        onScoreChanged?.Invoke(score);
    }

    public void AddPickupCurrency(int addCurrency)
    {
        m_RoundCurrencyCollected += addCurrency;
        onCurrencyChanged?.Invoke(m_RoundCurrencyCollected);
        AddScore(addCurrency * Constant.SCORE_COIN);
    }

    public void AddExperience(int expToAdd)
    {
        PlayerDataManager.instance.GainExp(expToAdd);
        onExperienceChanged?.Invoke(PlayerDataManager.instance.GetExpRate());
    }

    public void AddPickupParts(PartsData pickupParts) => PlayerDataManager.instance.AddPartsInInventory(pickupParts);

    public void AddPickupGem(GemData pickupGem) => PlayerDataManager.instance.AddGemInInventory(pickupGem);

    public void AddPickupLootbox(RandomData randomData) => PlayerDataManager.instance.AddLootBoxInInventory(randomData);

    /// <summary>Told of every collected target zone; the plane makes nothing of it.</summary>
    public void AddPickupName(string pickupName)
    {
    }

    public void ShowPickupCollectEffect() => collectVFX[0].Restart(CollectEffectSeconds);

    public void AssignMoneyToPlayerData()
    {
        PlayerDataManager.instance.AddCurrency(m_RoundCurrencyCollected + awardCurrency);
        m_RoundCurrencyCollected = 0;
    }

    private IEnumerator<Wait?> MagneticItem()
    {
        var interval = Wait.Seconds(magnetTime);
        while (true)
        {
            AttractPickups();
            yield return interval;
        }
    }

    private void AttractPickups()
    {
        foreach (var collider in Physics.OverlapSphere(Owner.Position, lvMagRadius, Layers.Item))
        {
            if (collider.Owner.Find<PickupBase>() is { isMagnetic: true } pickup)
                (pickup.magnetTr, pickup.isMagneticStart) = (Owner, true);
        }
    }
}
