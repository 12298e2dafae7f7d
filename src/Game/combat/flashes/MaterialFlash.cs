namespace Planes.Effects;

/// <summary>A short change to private copies of some renderers' materials. At its end all get the first renderer's material.</summary>
public abstract class MaterialFlash : Component
{
    public float m_DamageFadeDuration = 0.15f;
    public Renderer[] m_BorderRenderers = [];

    private float m_DamageFadeTime;
    private Material m_BorderBaseMaterial = Material.Default;

    /// <summary>From 1 when the flash starts to 0 when it ends.</summary>
    protected float Strength => Maths.Clamp01(m_DamageFadeTime / m_DamageFadeDuration);

    public virtual void StartDamageFlash() => m_DamageFadeTime = m_DamageFadeDuration;

    /// <summary>Notes the undamaged look from the first renderer.</summary>
    protected virtual void Init()
    {
    }

    protected virtual void FlashUpdate(int i)
    {
    }

    protected override void OnWake()
    {
        if (m_BorderRenderers.Length == 0)
            return;
        m_BorderBaseMaterial = m_BorderRenderers[0].material;
        Init();
    }

    protected override void OnFrame()
    {
        if (m_DamageFadeTime <= 0)
            return;
        m_DamageFadeTime -= Clock.Delta;
        for (var i = 0; i < m_BorderRenderers.Length; i++)
        {
            FlashUpdate(i);
            if (m_DamageFadeTime <= 0)
                m_BorderRenderers[i].material = m_BorderBaseMaterial;
        }
    }
}
