namespace Kestrova.Engine;

/// <summary>A solid contact as one side sees it. When a contact ends, only the collider is known.</summary>
/// <param name="Collider">The other side.</param>
/// <param name="Normal">Points from the other side towards this one.</param>
/// <param name="RelativeVelocity">The other's velocity minus this one's, just before they met.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point = default, Vector3 Normal = default, Vector3 RelativeVelocity = default);
