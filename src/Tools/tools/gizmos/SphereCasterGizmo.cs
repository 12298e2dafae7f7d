namespace Kestrova.Tools;

/// <summary>Shows the rising sphere of a target search. It casts among the players, but only counts what is tagged as an enemy.</summary>
public sealed class SphereCasterGizmo : Component, IGizmoDrawer
{
    private const float Radius = 75;
    private const float Length = 200;

    public void OnDrawGizmos(IGizmos gizmos)
    {
        var ray = new Ray(Owner.Position + Vector3.Down * Length / 2, Vector3.Up);
        var isHit = Physics.CastSphere(ray, Radius, out var hit, Length, Layers.Players);
        if (isHit)
            Log.Info($"Collider Name : {hit.Collider.Owner.Name}");
        var isEnemy = isHit && hit.Collider.Owner.Tag == Tags.Enemy;
        gizmos.Line(ray.Origin, ray.At(isEnemy ? hit.Distance : Length), Color.Red);
        if (isEnemy)
            gizmos.WireSphere(hit.Point, Radius, Color.Red);
    }
}
