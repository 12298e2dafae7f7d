/*
 * Supplies the volley in its base class with meteors copied at the plane's position, or at the
 * skill's own if there is no plane.
 */
namespace Planes.Skills;

/// <summary>Hurls meteors from wherever the plane is.</summary>
public sealed class MeteorStrikeSkill : VolleySkill
{
    public SceneObject? meteor;

    /// <summary>
    /// At level 4 the volley has 5 + (int)(0.3 * 4) = 6 meteors.
    /// </summary>
    public MeteorStrikeSkill() => (damage, count, countMod, castInterval) = (200, 5, 0.3f, 1);

    public float lvDamage => ComputeLvDamage(level);

    protected override SceneObject? MissileTemplate => meteor;

    protected override SceneObject PlaceMissile(SceneObject template) =>
        template.Copy((Match.Plane?.Owner ?? Owner).Position, template.Rotation);
}
