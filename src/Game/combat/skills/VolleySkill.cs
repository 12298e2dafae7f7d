namespace Planes.Skills;

/// <summary>A skill that launches missiles one after another and then removes itself.</summary>
public abstract class VolleySkill : Skill
{
    public float damage;
    public float damageMod = 0.1f;
    public int count;

    /// <summary>Missiles added by each level; fractions add up.</summary>
    public float countMod;

    public float castInterval;

    public int lvCount => ComputeLvCount(level);

    // A plane that is shot down fires nothing more, as its guns fall silent, so that the rest of a volley cannot fly from its wreck.
    private bool IsCasterDown => plane?.Find<PlaneHealth>() is { } health && health.IsPlayerDead();

    protected abstract SceneObject? MissileTemplate { get; }

    public float ComputeLvDamage(int lv) => Grown(damage, damageMod, lv);

    public int ComputeLvCount(int lv) => count + (int)(countMod * lv);

    public override string GetLevelDescription() => Describe((STR.DAMAGE, ComputeLvDamage), (STR.COUNT, lv => ComputeLvCount(lv)));

    public override void PerformSkill() => StartRoutine(Volley());

    protected abstract SceneObject PlaceMissile(SceneObject template);

    private IEnumerator<Wait?> Volley()
    {
        for (var i = 0; i < lvCount && !IsCasterDown && MissileTemplate is { } template; i++)
        {
            if (PlaceMissile(template).Find<Missile>() is { } missile)
            {
                missile.ResetMissile();
                missile.SetDamage(ComputeLvDamage(level));
                missile.TriggerMissile();
            }

            yield return YieldInstructionCache.WaitForSeconds(castInterval);
        }

        Owner.Destroy();
    }
}
