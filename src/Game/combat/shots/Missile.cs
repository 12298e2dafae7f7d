namespace Planes.Arsenal;

/// <summary>The carrier of every shot of the player's side: it rolls accuracy, a critical hit and piercing.</summary>
public sealed class Missile : ShotCarrier
{
    private const float HitEffectSeconds = 3;
    private const float SearchReach = 100;

    public float explosionScale = 1;
    public float missileDamage = 10;

    /// <summary>In percent.</summary>
    public float criticalHitChance;

    /// <summary>The percentage of the rolled damage that a critical hit deals.</summary>
    public float criticalHitDamage = 1;

    /// <summary>The lower end of the damage roll, in percent.</summary>
    public float accuracy = 1;

    public bool isPiercingShot;

    /// <summary>The percent chance of flying on after a hit.</summary>
    public int piercingChance;

    public float explosionDamage = 50;
    public float speed = 1300;

    /// <summary>Whether <see cref="speed"/> replaces the script's own push.</summary>
    public bool isAddForce;

    public bool useExplosionShake;
    public float shakeTime = 1;
    public float shakeAmount = 0.7f;

    private (float Speed, bool IsAddForce) m_AuthoredPush;
    private (float Chance, float Damage, float Accuracy) m_AuthoredRolls;

    public Missile() => detectTag = Tags.Enemy;

    public Gem? gem { get; private set; }

    // Not on leaving play: a shot that has burst on contact still rolls its direct hit afterwards.
    public override void ResetMissile()
    {
        base.ResetMissile();
        (criticalHitChance, criticalHitDamage, accuracy) = m_AuthoredRolls;
    }

    public void SetAttributes(float pDamage, float pCriticalHitChance, float pCriticalHitDamage, float pAccuracy)
    {
        SetDamage(pDamage);
        (criticalHitChance, criticalHitDamage, accuracy) = (pCriticalHitChance, pCriticalHitDamage, pAccuracy);
    }

    public void SetAttributes(Attributes weaponAttrs) => ShotStats.Of(weaponAttrs).HandTo(this);

    public void SetDamage(float pDamage) => missileDamage = explosionDamage = pDamage;

    public override void SetupMissile(int damage) => SetDamage(damage);

    public void SetupAddForce(float addForce) => (speed, isAddForce) = (addForce, true);

    public void AddGemEffect(Gem gem) => this.gem = gem;

    public void TriggerMissile()
    {
        var script = BriefScript(isAddForce ? speed : null);
        script.SetDamage(Maths.RoundToInt(missileDamage));
        script.Trigger();

        // Not on enabling, or filling a pool would fire a salvo of sound.
        Owner.Find<SoundSource>()?.Play();
    }

    /// <summary>One critical roll.</summary>
    public bool CriticalHitChance() => criticalHitChance > Dice.Rules.Range(0, 100);

    /// <summary>Makes the first thing ahead the end of the flight, if the missile may hurt it.</summary>
    public void OverlapSphere()
    {
        var radius = Owner.Find<SphereCollider>()?.radius ?? SearchReach;
        var isHit = Physics.CastSphere(new(Owner.Position, Owner.Forward), radius, out var hit, SearchReach);
        endTF = isHit && hit.Collider.Owner.Tag == detectTag ? hit.Collider.Owner : null;
    }

    public override void DamageProcess(Collider other)
    {
        if (other.Owner.Find<IDamageObject>() is not { } receiver)
            return;
        var damage = explosionDamage = missileDamage * Dice.Rules.Range(accuracy / 100, 1);
        var isCritical = CriticalHitChance();
        receiver.Damage(isCritical ? damage * criticalHitDamage / 100 : damage, isCritical);
        ShowExplosion(Owner, explosionScale, HitEffectSeconds);
    }

    public override void DoLogicalExplosion(Vector3 explosionPosition, Vector3 explosionNormal, SceneObject? ignoreObject) =>
        new AreaDamage(Layers.Npc, expRadius, explosionDamage, isDistanceEffect).Deal(explosionPosition, ignoreObject);

    protected override void OnWake()
    {
        base.OnWake();
        m_AuthoredPush = (speed, isAddForce);
        m_AuthoredRolls = (criticalHitChance, criticalHitDamage, accuracy);
        TagIfUntagged(Tags.PlayerBall);
        Owner.Layer = Layers.Projectiles;
    }

    protected override void ForgetLaunch()
    {
        base.ForgetLaunch();
        (speed, isAddForce) = m_AuthoredPush;
    }

    protected override void ShakeCamera()
    {
        if (useExplosionShake)
            Match.Manager?.SetCameraShake(shakeTime, shakeAmount);
    }

    protected override bool SurvivesHit() => isPiercingShot && Dice.Rules.Range(0, 100) < piercingChance;
}
