namespace Planes.FX;

/// <summary>The marker of a crate drop. It brings the falling model down along an approach that nothing blocks.</summary>
public sealed class HotdropLight : Component
{
    private const int MostTries = 32;
    private const float MostPitch = 30;
    private const float ClearLength = 350;

    public float m_DropTime = 5;

    /// <summary>The progress of the fall; the marker's animation drives it from 0 to 1.</summary>
    public float m_DropRatio;

    public SceneObject m_DropObject = null!;
    public float m_DropHeight = 25;

    // The tilt of the approach from the vertical, and its heading; both 0 when no clear approach turned up.
    private float m_DropAnglePitch;
    private float m_DropAngleYaw;
    private Vector3 m_DropStartPosition;

    public float dropTime => m_DropTime;

    private Quaternion Approach => Quaternion.Euler(m_DropAnglePitch, m_DropAngleYaw, 0);

    protected override void OnWake()
    {
        for (var i = 0; i < MostTries; i++)
        {
            (m_DropAnglePitch, m_DropAngleYaw) = (Dice.Rules.Range(-MostPitch, MostPitch), Dice.Rules.Range(0f, 360f));
            if (!Physics.CastSphere(new(Owner.Position, Approach * Vector3.Up), 1, out _, ClearLength, Layers.Default | Layers.Powerups))
                return;
        }

        (m_DropAnglePitch, m_DropAngleYaw) = (0, 0);
    }

    protected override void OnFirstFrame() => m_DropStartPosition = Owner.Position + Approach * new Vector3(0, m_DropHeight, 0);

    protected override void OnLateFrame()
    {
        m_DropObject.Position = Vector3.LerpClamped(m_DropStartPosition, Owner.Position, m_DropRatio);
        m_DropObject.LookAlong(m_DropStartPosition - Owner.Position);
    }
}
