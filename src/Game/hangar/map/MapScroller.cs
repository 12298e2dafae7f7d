namespace Planes.UI;

/// <summary>Moves the world map's camera rig along the route by drag, wheel or the arrow keys, with a glide after a flick.</summary>
public class MapScroller : Component, IDragHandler, IWheelHandler
{
    private const float Friction = 5;

    public SceneObject cameraRig = null!;
    public float minZ;
    public float maxZ;

    /// <summary>World units for each canvas unit dragged.</summary>
    public float dragScale = 0.06f;

    /// <summary>World units for each notch of the wheel.</summary>
    public float wheelStep = 12;

    public float keySpeed = 70;

    private float m_Speed;
    private float m_Dragged;
    private bool m_IsHeld;

    void IDragHandler.OnDragBegin(PointerEvent pointer) => m_IsHeld = true;

    void IDragHandler.OnDrag(PointerEvent pointer) => m_Dragged -= pointer.Delta.Y * dragScale;

    void IDragHandler.OnDragEnd(PointerEvent pointer) => m_IsHeld = false;

    void IWheelHandler.OnWheel(float notches) => m_Speed += notches * wheelStep * Friction;

    protected override void OnDisable() => (m_Speed, m_Dragged, m_IsHeld) = (0, 0, false);

    protected override void OnFrame()
    {
        var seconds = Clock.RealDelta;
        if (m_IsHeld && seconds > 0)
            m_Speed = Maths.Lerp(m_Speed, m_Dragged / seconds, 20 * seconds);
        else if (Controls.Vertical != 0)
            m_Speed = Controls.Vertical * keySpeed;
        else
            m_Speed = MathF.Abs(m_Speed) < 0.5f ? 0 : m_Speed * MathF.Exp(-Friction * seconds);

        // At rest it leaves the rig alone: the story moves it too, and beyond these limits.
        var step = m_IsHeld ? m_Dragged : m_Speed * seconds;
        if (step != 0)
            cameraRig.Position = cameraRig.Position.WithZ(Maths.Clamp(cameraRig.Position.Z + step, minZ, maxZ));
        m_Dragged = 0;
    }
}
