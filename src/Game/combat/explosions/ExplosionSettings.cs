namespace Planes.Explosions;

/// <summary>Which of a theme's effects and sounds an explosion uses.</summary>
public enum ExplosionClass
{
    Large,
    Small,
    ExtraLarge,
    TankExplosion,
    TurretExplosion,
    BounceExplosion,
    ClusterExplosion,
    FiringExplosion,
}

/// <summary>How an explosion looks, hurts, pushes and shakes.</summary>
public sealed class ExplosionSettings : Asset
{
    /// <summary>Names the explosion to whatever it hurts.</summary>
    public string id = "";

    public ExplosionClass explosionClass;
    public float explosionRadius;

    /// <summary>At the centre; it falls to nothing at the radius.</summary>
    public float damage;

    public float physicsRadius;
    public float physicsForce;
    public float shakeMagnitude;
}
