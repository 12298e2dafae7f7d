namespace Planes.UI;

/// <summary>An enemy's own bar: two scaled strips in the world that always face the camera.</summary>
public class HealthVisualizer : Component, IBarVisual
{
    public SceneObject? healthBar;

    /// <summary>The strip of lost health.</summary>
    public SceneObject? backgroundBar;

    public bool showWhenFull;

    private SceneObject? m_CameraToFace;

    public void UpdateHealth(float normalize)
    {
        healthBar?.LocalScale = new(normalize, 1, 1);
        backgroundBar?.LocalScale = new(1 - normalize, 1, 1);
        SetVisible(showWhenFull || normalize < 1);
    }

    public void UpdateHealth(float currentHealth, float maxHealth) => UpdateHealth(currentHealth / maxHealth);

    public void SetVisible(bool visible) => Owner.Active = visible;

    protected override void OnFirstFrame() => m_CameraToFace = Camera.Main?.Owner;

    // Late, because the enemy turns during the frame. The camera's own up keeps the bar level when it looks straight down.
    protected override void OnLateFrame()
    {
        if (m_CameraToFace.Exists)
            Owner.LookAlong(-m_CameraToFace.Forward, m_CameraToFace.Up);
    }
}
