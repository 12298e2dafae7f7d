/*
 * Carries an enemy shot from launch to its end. Trigger hands the damage, push and height lock set
 * beforehand to the script and then sets it off. Contacts, whether its own or relayed from a child
 * collider, run through OnTriggerEnter, while Damage lets others wear the shot down until it
 * leaves play. ForgetLaunch undoes push and height lock from values saved on waking, and
 * ResetMissile restores health before the shot's own guns start.
 */
namespace Planes.Arsenal;

/// <summary>The carrier of an enemy shot. It can have health, so that it can be shot down, and guns of its own.</summary>
public sealed class EnemyMissile : EnemyShotCarrier, IDamageObject
{
    private const float HitEffectSeconds = 2;
    private const float GrazeDamage = 5;

    /// <summary>Hits never end the shot, and it takes no damage.</summary>
    public bool liveForever;

    public float explosionScale = 1;
    public float speed = 1300;

    /// <summary>Whether <see cref="speed"/> replaces the script's own push.</summary>
    public bool isAddForce;

    public bool yFreeze;
    public bool useExplosionShake;
    public float shakeTime = 1;

    /// <summary>Makes the shot a target for the player's guns.</summary>
    public bool useHealth;

    public float m_MaximumHealth = 100;
    public float m_Defense = 10;

    [Transient] public bool isDead;
    [Transient] public float m_CurrentHealth = 100;

    private (float Speed, bool IsAddForce, bool YFreeze) m_AuthoredPush;

    public bool isAlive => true;

    public override void ResetMissile()
    {
        base.ResetMissile();
        Revive();
        Owner.FindInChildren<AdvancedWeaponCtrl>()?.StartFire(0);
    }

    public void SetupAddForce(float addForce) => (speed, isAddForce) = (addForce, true);

    public void SetYLock(bool yFreeze) => this.yFreeze = yFreeze;

    public override void Trigger()
    {
        var script = BriefScript(isAddForce ? speed : null);
        script.SetDamage(missileDamage);
        script.SetYLock(yFreeze);
        script.Trigger();
    }

    public void OnChildCollision(Collider col) => OnTriggerEnter(col);

    public void OnChildCollision(Collision col) => OnTriggerEnter(col.Collider);

    public override void DoLogicalExplosion(Vector3 explosionPosition, Vector3 explosionNormal, SceneObject? ignoreObject) =>
        Blast.Deal(explosionPosition, ignoreObject);

    public Vector3 GetPosition() => Owner.Position;

    public void Damage(float damage, bool isCritical)
    {
        if (liveForever)
            return;
        // A hit weaker than the defense still costs 5, and any other costs what exceeds it: with
        // defense 10, damage 9 takes 5 and damage 30 takes 20.
        m_CurrentHealth -= damage < m_Defense ? GrazeDamage : damage - m_Defense;
        // Exactly 0 health still lives. Checking isDead keeps later hits, such as one blast
        // striking several colliders, from ending the shot twice.
        if (isDead || m_CurrentHealth >= 0)
            return;
        isDead = true;
        ShowHit(Owner);
        LeavePlay(Owner);
    }

    public void CriticalHit()
    {
    }

    public void SetDamagedBy(int playerNumber, string explosionId)
    {
    }

    protected override void OnWake()
    {
        base.OnWake();
        // Must be read before SetupAddForce or SetYLock changes the fields, because ForgetLaunch
        // puts these values back.
        m_AuthoredPush = (speed, isAddForce, yFreeze);
        Owner.Layer = Layers.Projectiles;
        Revive();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // Missile detects the Enemy tag and its blast reaches the Npc layer, so both are needed;
        // they replace the layer set on waking.
        if (useHealth)
            (Owner.Tag, Owner.Layer) = (Tags.Enemy, Layers.Npc);
    }

    protected override void ForgetLaunch()
    {
        base.ForgetLaunch();
        (speed, isAddForce, yFreeze) = m_AuthoredPush;
    }

    protected override void ShakeCamera()
    {
        if (useExplosionShake)
            Match.Manager?.SetCameraShake(shakeTime);
    }

    protected override bool SurvivesHit() => liveForever;

    protected override void ShowHit(SceneObject struck) => ShowExplosion(struck, explosionScale, HitEffectSeconds);

    // Also without useHealth: a blast or the supernova can kill any shot.
    private void Revive() => (isDead, m_CurrentHealth) = (false, m_MaximumHealth);
}
