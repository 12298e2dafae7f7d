namespace Planes.SinglePlayer;

public partial class Npc
{
    private const float ExplosionSeconds = 2;
    private const float ExtraExplosionSeconds = 3;
    private const float LastExplosionWait = 0.2f;

    /// <summary>Seconds between the end of the death explosions and the removal.</summary>
    public float m_DelayDestroyTime;

    /// <summary>Removal switches the object off instead of pooling it, as the breakable parts of a boss need.</summary>
    public bool m_IsActiveDestroy;

    public ExplosionSettings? m_ExplosionDefinition;
    public SceneObject? m_Explosion;
    public SceneObject? m_ExplosionPos;
    public bool m_ExplosionShake;

    /// <summary>Further explosions, played one after another beside the series of <see cref="m_Explosion"/>.</summary>
    public SceneObject[] m_MultipleExplosion = [];

    public int m_ExplosionCount = 1;
    public float m_ExplosionRate = 0.2f;
    public float m_ExplosionScale = 1;

    private Vector3 backupExpScale = Vector3.One;
    private List<SceneObject>? m_Attached;

    public SceneObject? explosion => m_Explosion;

    private SceneObject ExplosionPoint => m_ExplosionPos.Exists ? m_ExplosionPos : Owner;

    public virtual void OnDied()
    {
        m_IsDead = true;

        // Its guns fall silent with it: an enemy must not go on shooting at the player while it explodes.
        StopGuns();
        if (!m_UseCanvasHealth)
            Bar?.SetVisible(false);
        if (enemyWaves.Exists)
            enemyWaves.DestroyLog(this);
        DropItem();
        Match.Rules?.DestroyNpc(this);
        if (m_Explosion is null)
            DestroyAfter();
        else
            InstantExplosion(m_Explosion);
    }

    public void DropItem()
    {
        if (!SpecialLibrary.s_InstanceExists)
            return;

        // A ship under escort is the player's own, and its loss pays nothing; its authored rows are still rolled.
        if (!isEscorted)
            AutoCoinDrop();
        SpecialLibrary.s_Instance.DropLoot(Owner, dropSystem);
    }

    /// <summary>Most enemies leave one coin; a boss scatters a shower of them.</summary>
    public void AutoCoinDrop()
    {
        const int CoinChance = 80, BossCoins = 30, BossScatter = 15;
        if (Dice.Rules.Range(1, 101) > CoinChance && !m_UseCanvasHealth)
            return;
        var value = Maths.RoundToInt(stageLevel / 5f) + 4;
        for (var left = m_UseCanvasHealth ? stageLevel + BossCoins : 1; left > 0; left--)
        {
            var coin = Poolable.TryGetPoolable<CurrencyPickup>(SpecialLibrary.s_Instance.coinPikcupPrefab.Owner, Owner.Position,
                Owner.Rotation);
            if (m_UseCanvasHealth)
                coin.offsetDropRadius = BossScatter;
            coin.Setup(value);
        }
    }

    public IEnumerator<Wait?> ReScale(SceneObject scaled)
    {
        yield return Wait.Seconds(ExplosionSeconds);
        scaled.LocalScale /= m_ExplosionScale;
    }

    // Also the guns on its parts, such as a boss's cannon, but not those of a part that has a life of its own.
    private void StopGuns()
    {
        foreach (var gun in Owner.FindAllInChildren<AdvancedWeaponCtrl>())
        {
            if (gun.Owner.FindInParents<Npc>() == this)
                gun.StopFire();
        }
    }

    private void InstantExplosion(SceneObject template)
    {
        StartRoutine(RepeatExplosion(template));
        if (m_MultipleExplosion.Length > 0)
            StartRoutine(MultipleExplosion());
    }

    private IEnumerator<Wait?> RepeatExplosion(SceneObject template)
    {
        for (var left = m_ExplosionCount; left > 0; left--)
        {
            if (m_ExplosionShake)
                Match.Manager?.SetCameraShake(m_ExplosionRate);
            var blast = Poolable.TryGetPoolable(template, ExplosionPoint.Position, Quaternion.Identity);
            Ignite(blast, follows: left > 1);
            Poolable.TryPool(blast, ExplosionSeconds, backupExpScale);
            yield return Wait.Seconds(left > 1 ? m_ExplosionRate : LastExplosionWait);
        }
        DestroyAfter();
    }

    private IEnumerator<Wait?> MultipleExplosion()
    {
        for (var i = 0; i < m_MultipleExplosion.Length; i++)
        {
            var blast = m_MultipleExplosion[i].Copy(ExplosionPoint.Position, Quaternion.Identity);
            Ignite(blast, follows: i < m_MultipleExplosion.Length - 1);
            blast.Destroy(ExtraExplosionSeconds);
            yield return Wait.Seconds(m_ExplosionRate);
        }
    }

    private void Ignite(SceneObject blast, bool follows)
    {
        blast.LocalScale *= m_ExplosionScale;
        blast.Find<PoolableEffect>()?.TurnOnAllSystems();
        if (!follows)
            return;
        blast.SetParent(ExplosionPoint);
        (m_Attached ??= []).Add(blast);
    }

    private void DestroyAfter() => StartRoutine(DelayInActive());

    private IEnumerator<Wait?> DelayInActive()
    {
        yield return Wait.Seconds(m_DelayDestroyTime);

        // Explosions that followed the enemy burn out where it vanishes.
        while (TakeAttached() is { } blast)
            blast.SetParent(null);
        if (m_IsActiveDestroy)
            Owner.Active = false;
        else
            Poolable.TryPool(Owner);
    }

    // Something else removed the enemy in mid-series. That ended its explosions' timers, so they must go now.
    private void DiscardAttachedExplosions()
    {
        while (!Scenes.IsUnloading && TakeAttached() is { } blast)
        {
            blast.LocalScale = backupExpScale;
            Poolable.TryPool(blast);
        }
    }

    private SceneObject? TakeAttached()
    {
        while (m_Attached is [.., var last])
        {
            m_Attached.RemoveAt(m_Attached.Count - 1);
            if (last.Parent == ExplosionPoint)
                return last;
        }
        return null;
    }
}
