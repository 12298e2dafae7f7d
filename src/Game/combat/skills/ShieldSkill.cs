namespace Planes.Skills;

/// <summary>Raises a shield around the plane. It is tagged like the plane, so enemy shots end on it.</summary>
public sealed class ShieldSkill : Skill
{
    private const float EffectLead = 0.5f;

    public float duration = 1;

    /// <summary>Seconds added by each level.</summary>
    public float durationMod = 0.1f;

    public SceneObject? shieldVFX;
    public string tagName = Tags.Player;

    /// <summary>The seconds that the skill lingers after its duration; the shield holds for all but the last half second.</summary>
    public float disappTime = 2;

    public float lvDuration => ComputeLvDuration(level);

    public float ComputeLvDuration(int lv) => duration + durationMod * lv;

    public void SetDuration(float sec) => (level, duration) = (1, sec);

    public override string GetLevelDescription() => Describe(("Duration", ComputeLvDuration));

    public override void PerformSkill()
    {
        Owner.Tag = Tags.Player;
        Owner.Destroy(lvDuration + disappTime);
        if (shieldVFX is null)
            return;

        var anchor = plane.Exists ? plane : Owner;
        var effect = shieldVFX.Copy(anchor.Position, anchor.Rotation, anchor);
        effect.Tag = tagName;
        effect.Find<PoolableEffect>()?.TurnOnAllSystems(lvDuration);
        effect.Destroy(lvDuration + disappTime - EffectLead);
    }
}
