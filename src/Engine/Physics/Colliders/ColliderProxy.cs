using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrova.Engine;

/// <summary>A collider's entry in the group of its layer and in that group's tree.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    private const float Slack = 0.4f;
    private const float RoomAhead = 2;

    private Vector3 m_LastCenter;

    public Collider Collider => collider;
    public ColliderGroup? Group { get; set; }

    /// <summary>Where it stands in its group's list.</summary>
    public int Slot { get; set; }

    public bool IsInTree { get; set; }

    /// <summary>Larger than the collider, so that small moves leave the tree alone.</summary>
    public Bounds Roomy { get; private set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Roomy.Min, Roomy.Max);

    /// <summary>Most of the room lies the way the collider has been going: each move in the tree costs a search for all its neighbours.</summary>
    public void MakeRoom()
    {
        var center = collider.Reach.Center;
        var ahead = IsInTree ? (center - m_LastCenter).Normalized * RoomAhead : Vector3.Zero;
        Roomy = Bounds.Around(center + ahead / 2, collider.Reach.Size + Vector3.Abs(ahead) + new Vector3(Slack));
        m_LastCenter = center;
    }
}
