/*
 * Caches one plane and its movement component, and each frame eases the owner towards that plane.
 * It searches GameManager.s_Planes only once either is gone, so a plane registered later does not
 * take over while the cached one exists.
 */
namespace Planes.CameraControl;

/// <summary>Follows the last registered plane smoothly at its own height, also while game time stands still.</summary>
public sealed class CameraFollow : Singleton<CameraFollow>
{
    public float m_DampTime = 0.2f;

    private SceneObject? m_PlaneToFollowTransform;
    private PlaneMovement? m_PlaneToFollowMovement;
    private Vector3 m_MoveVelocity;

    protected override void OnFrame()
    {
        if (!m_PlaneToFollowTransform.Exists || !m_PlaneToFollowMovement.Exists)
        {
            m_PlaneToFollowTransform = GameManager.s_Planes.LastOrDefault(static plane => plane.Exists)?.Owner;
            m_PlaneToFollowMovement = m_PlaneToFollowTransform?.Find<PlaneMovement>();
        }

        if (m_PlaneToFollowTransform is null || !m_PlaneToFollowMovement.Exists)
            return;
        var goal = m_PlaneToFollowTransform.Position.WithY(Owner.Position.Y);
        // The goal has the camera's own height, so only x and z are damped. m_MoveVelocity carries
        // the speed from frame to frame.
        Owner.Position = Vector3.SmoothDamp(Owner.Position, goal, ref m_MoveVelocity, m_DampTime, Clock.RealDelta);
    }
}
