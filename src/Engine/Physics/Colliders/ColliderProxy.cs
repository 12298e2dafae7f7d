using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrova.Engine;

/// <summary>A collider's entry in the group of its layer and in that group's tree.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public ColliderGroup? Group { get; set; }

    /// <summary>Where it stands in its group's list.</summary>
    public int Slot { get; set; }

    public bool IsInTree { get; set; }

    /// <summary>Larger than the collider, so that small moves leave the tree alone.</summary>
    public Bounds Roomy { get; set; }

    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => JVector.Zero;
    public JBoundingBox WorldBoundingBox => new(Roomy.Min, Roomy.Max);
}
