namespace Planes.CameraControl;

/// <summary>Follows the last registered plane smoothly at its own height, also while game time stands still.</summary>
public sealed class CameraFollow : Singleton<CameraFollow>
{
    public float m_DampTime = 0.2f;

    private SceneObject? m_PlaneToFollowTransform;
    private Vector3 m_MoveVelocity;

    protected override void OnFrame()
    {
        if (!m_PlaneToFollowTransform.Exists)
            m_PlaneToFollowTransform = GameManager.s_Planes.LastOrDefault(static plane => plane.Exists)?.Owner;
        if (m_PlaneToFollowTransform?.Find<PlaneMovement>() is null)
            return;
        var goal = m_PlaneToFollowTransform.Position.WithY(Owner.Position.Y);
        Owner.Position = Vector3.SmoothDamp(Owner.Position, goal, ref m_MoveVelocity, m_DampTime, Clock.RealDelta);
    }
}
