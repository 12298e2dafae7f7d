namespace Planes.Skills;

/// <summary>Blasts everything but the player around the centre of the field, enemy shots and coins included.</summary>
public sealed class SupernovaSkill : Skill
{
    private const float EffectSeconds = 5;
    private const float ShakeSeconds = 1;

    public float damage = 1000;
    public float damageMod = 0.1f;
    public float area = 75;
    public float areaMod = 0.1f;
    public SceneObject? supernova;

    public float lvDamage => ComputeLvDamage(level);

    public float lvArea => ComputeLvArea(level);

    public float ComputeLvDamage(int lv) => Grown(damage, damageMod, lv);

    public float ComputeLvArea(int lv) => Grown(area, areaMod, lv);

    public override string GetLevelDescription() => Describe((STR.DAMAGE, ComputeLvDamage), ("Area", ComputeLvArea));

    public override void PerformSkill()
    {
        if (supernova is not null)
        {
            supernova.Copy(Constant.BASE_CENTER, supernova.Rotation).Destroy(EffectSeconds);
            Match.Manager?.SetCameraShake(ShakeSeconds);
        }

        foreach (var collider in Physics.OverlapSphere(Constant.BASE_CENTER, lvArea))
        {
            Log.Info($"Skill Collision : {collider.Owner.Name}");

            // Not all of the plane is tagged: its model has a collider of its own, for collecting.
            if (collider.Owner.Tag != Tags.Player && AreaDamage.ReceiverOf(collider.Owner) is { } receiver and not PlaneHealth)
                receiver.Damage(lvDamage, false);
        }

        Owner.Destroy();
    }
}
