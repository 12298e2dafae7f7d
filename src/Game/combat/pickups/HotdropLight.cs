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

    private Vector3 m_Approach;
    private Vector3 m_DropStartPosition;

    public float dropTime => m_DropTime;

    protected override void OnWake() => m_Approach = FindApproach();

    protected override void OnFirstFrame() => m_DropStartPosition = Owner.Position + m_Approach * m_DropHeight;

    protected override void OnLateFrame()
    {
        m_DropObject.Position = Vector3.LerpClamped(m_DropStartPosition, Owner.Position, m_DropRatio);
        m_DropObject.LookAlong(m_Approach);
    }

    private Vector3 FindApproach()
    {
        for (var i = 0; i < MostTries; i++)
        {
            var approach = Quaternion.Euler(Dice.Rules.Range(-MostPitch, MostPitch), Dice.Rules.Range(0f, 360f), 0) * Vector3.Up;
            if (!Physics.CastSphere(new(Owner.Position, approach), 1, out _, ClearLength, Layers.Default | Layers.Powerups))
                return approach;
        }

        return Vector3.Up;
    }
}
