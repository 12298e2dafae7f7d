/*
 * Takes the undamaged smoothness from the first renderer on waking, then blends on private
 * material copies, which MaterialFlash swaps for the shared material at the end.
 */
namespace Planes.Effects;

/// <summary>Moves the smoothness towards its damaged value, then snaps back.</summary>
public sealed class DamageSmoothnessFlash : DamageFlash
{
    private const string Property = "_Glossiness";

    public float m_DamageSmoothness;

    private float m_OriginalSmoothness;

    protected override void Init() => m_OriginalSmoothness = m_BorderRenderers[0].material.GetFloat(Property);

    protected override void FlashUpdate(int i) =>
        m_BorderRenderers[i].OwnMaterial.floats[Property] = BlendNumber(m_DamageSmoothness, m_OriginalSmoothness);
}
