/*
 * Supplies the per-renderer step that MaterialFlash runs in each frame of a flash; the base class
 * then puts the shared material back.
 */
namespace Planes.Effects;

/// <summary>Pulses the colour and the width of a black outline.</summary>
public sealed class DamageOutlineFlash : MaterialFlash
{
    public Color m_DamageColor = Color.Red;
    public float m_DamageBorderPulseAmount = 4;
    public float m_BorderBaseThickness;

    protected override void FlashUpdate(int i)
    {
        var material = m_BorderRenderers[i].OwnMaterial;
        material.colors[Material.BaseColor] = Color.Lerp(Color.Black, m_DamageColor, Strength);
        // With a base of 1 and a pulse of 4, half strength gives 2.5.
        material.floats["_OutlineWidth"] = Maths.Lerp(m_BorderBaseThickness, m_DamageBorderPulseAmount, Strength);
    }
}
