namespace Kestrova.Engine;

/// <summary>Where a ray or a cast sphere first touched; the point lies on the collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
