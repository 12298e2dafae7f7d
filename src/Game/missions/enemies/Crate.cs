/*
 * Adds to Npc a prize that the crate advertises on its sticker and paint and leaves behind as a
 * detached part at death. SetupCrate draws one of the prize's materials and keeps its index, so
 * the part that OnDied copies wears the colour that the crate showed. MoveTo takes one smoothed
 * step per call and carries its speed over in m_Vel.
 */
namespace Planes.SinglePlayer;

/// <summary>An enemy that carries a plane part, and shows it when it breaks.</summary>
public class Crate : Npc
{
    public Renderer m_StickerRenderer = null!;
    public Renderer m_PaintRenderer = null!;
    public float m_SmoothMovementTime;
    public float m_TorqueStrength;

    private Body? m_CachedRigidbody;
    private Vector3 m_Vel;

    public PlanePartsDefinition cratePrize { get; set; }

    public int decorationMaterialIndex { get; set; }

    public void SetupCrate(PlanePartsDefinition contents)
    {
        cratePrize = contents;
        m_StickerRenderer.OwnMaterial.texture = contents.crateDecal;
        m_CachedRigidbody = Owner.Find<Body>();
        // The upper bound is exclusive, so the index fits the array, which needs at least one
        // material for the lookup below.
        decorationMaterialIndex = Dice.Rules.Range(0, contents.availableMaterials.Length);
        m_PaintRenderer.SetColor(Material.BaseColor, contents.availableMaterials[decorationMaterialIndex].GetColor(Material.BaseColor));
    }

    /// <summary>Eases towards the target, rolling as it goes.</summary>
    public void MoveTo(Vector3 target)
    {
        var body = m_CachedRigidbody ??= Owner.Get<Body>();
        var away = (Owner.Position - target).Normalized;
        body.MoveTo(Vector3.SmoothDamp(Owner.Position, target, ref m_Vel, m_SmoothMovementTime, Clock.Delta));
        // The axis is square to both the way and X. A target towards -Z gives away = (0, 0, 1) and
        // a torque about +Y; one straight along X gives no torque.
        body.AddTorque(m_TorqueStrength * Vector3.Cross(away, Vector3.UnitX));
    }

    public override void OnDied()
    {
        if (cratePrize.partsPrefab is [{ } template, ..])
        {
            var part = template.Copy();
            part.Detach();
            part.Owner.Position = Owner.Position + Vector3.UnitY;
            part.SetMaterial(cratePrize.availableMaterials[decorationMaterialIndex]);
        }
        if (ExplosionManager.s_InstanceExists && m_ExplosionDefinition is not null)
            ExplosionManager.s_Instance.SpawnExplosion(Owner.Position, Vector3.UnitY, null, -1, m_ExplosionDefinition, false);
        base.OnDied();
    }
}
