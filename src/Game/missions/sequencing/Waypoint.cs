namespace Planes.Rules.SinglePlayer;

/// <summary>A trigger that hands a <see cref="Navigator"/> on to the next waypoint, or ends its journey.</summary>
public sealed class Waypoint : Component, ITriggerEnter
{
    public SceneObject? m_NextWaypoint;

    public static List<Waypoint> s_Waypoints => World.Local<List<Waypoint>>();

    public void OnTriggerEnter(Collider other) => other.Owner.Find<Navigator>()?.SetTarget(m_NextWaypoint);

    protected override void OnWake() => s_Waypoints.Add(this);

    protected override void OnDestroy() => s_Waypoints.Remove(this);
}
