namespace Planes.Effects;

/// <summary>A flash that moves a number of the material towards its damaged value, then snaps back.</summary>
public abstract class NumberPropertyFlash(string property) : DamageFlash
{
    private float m_OriginalValue;

    protected abstract float DamagedValue { get; }

    protected override void Init() => m_OriginalValue = m_BorderRenderers[0].material.GetFloat(property);

    protected override void FlashUpdate(int i) =>
        m_BorderRenderers[i].OwnMaterial.floats[property] = Maths.Lerp(DamagedValue, m_OriginalValue, Strength);
}

/// <summary>Flashes the shininess.</summary>
public sealed class DamageShininessFlash() : NumberPropertyFlash("_Shininess")
{
    public float m_DamageShininess;

    protected override float DamagedValue => m_DamageShininess;
}

/// <summary>Flashes the smoothness.</summary>
public sealed class DamageSmoothnessFlash() : NumberPropertyFlash("_Glossiness")
{
    public float m_DamageSmoothness;

    protected override float DamagedValue => m_DamageSmoothness;
}
