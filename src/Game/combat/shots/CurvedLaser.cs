namespace Planes.Arsenal;

/// <summary>The glowing line along a fire path: it fades in with the first shot on the path and out after the last.</summary>
public sealed class CurvedLaser : Component
{
    public float m_FadeInDuration = 1;
    public float m_FadeOutDuration = 1;
    public SceneObject? laserMesh;
    public Color m_FadeOutColor = Color.Clear;
    public Color m_FadeInColor = Color.White;

    /// <summary>The first one is coloured.</summary>
    public Renderer[] m_BorderRenderers = [];

    private float m_FadeInTime;
    private float m_FadeOutTime;

    public void AddLife()
    {
        if (laserMesh is { Active: false })
        {
            laserMesh.Active = true;
            Tint(m_FadeOutColor);
            m_FadeInTime = m_FadeInDuration;
        }
        m_FadeOutTime = m_FadeOutDuration;
    }

    // On waking, since a gun switches the path on and uses it before the path has had a frame.
    protected override void OnWake() => laserMesh?.Active = false;

    protected override void OnFrame()
    {
        if (m_FadeOutTime > 0)
        {
            m_FadeOutTime -= Clock.Delta;
            Tint(Color.Lerp(m_FadeOutColor, m_FadeInColor, m_FadeOutTime / m_FadeOutDuration));
            if (m_FadeOutTime <= 0)
                laserMesh?.Active = false;
        }
        if (m_FadeInTime > 0)
        {
            m_FadeInTime -= Clock.Delta;
            Tint(Color.Lerp(m_FadeInColor, m_FadeOutColor, m_FadeInTime / m_FadeInDuration));
        }
    }

    private void Tint(Color color) => m_BorderRenderers[0].SetColor(Material.TintColor, color);
}
