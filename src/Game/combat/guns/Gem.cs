namespace Planes.Data;

/// <summary>The model of a gem, with the effect that plays around it.</summary>
public sealed class Gem : Component
{
    public Renderer[] m_PartsBaseRenderers = [];
    public SceneObject? m_Particle;

    public Parts? m_PartsRef { get; private set; }

    public void Attach(Parts parts) => m_PartsRef = parts;

    public void Detach() => Owner.Destroy();

    public void SetMaterial(Material material) => Array.ForEach(m_PartsBaseRenderers, renderer => renderer.material = material);

    protected override void OnFirstFrame() => m_Particle?.Copy(Owner.Position, Owner.Rotation, Owner);
}
