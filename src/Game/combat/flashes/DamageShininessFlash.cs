/*
 * Init reads the first renderer's shininess once, and FlashUpdate writes a blend to each
 * renderer's own material until MaterialFlash puts the shared one back.
 */
namespace Planes.Effects;

/// <summary>Moves the shininess towards its damaged value, then snaps back.</summary>
public sealed class DamageShininessFlash : DamageFlash
{
    private const string Property = "_Shininess";

    public float m_DamageShininess;

    private float m_OriginalShininess;

    protected override void Init() => m_OriginalShininess = m_BorderRenderers[0].material.GetFloat(Property);

    protected override void FlashUpdate(int i) =>
        m_BorderRenderers[i].OwnMaterial.floats[Property] = BlendNumber(m_DamageShininess, m_OriginalShininess);
}
