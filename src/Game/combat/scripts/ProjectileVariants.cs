namespace Planes.Arsenal;

/// <summary>A shot with effects that never bursts on contact.</summary>
public sealed class VoxelProjectileScript : ParticleProjectile
{
    protected override bool BurstsOnContact => false;
}

/// <summary>The script of missiles and rockets.</summary>
public sealed class MMProjectileScript : ParticleProjectile;

/// <summary>The script of shots that split into others.</summary>
public sealed class MysticProjectileScript : ParticleProjectile;

/// <summary>The script of shots that follow a path.</summary>
public sealed class RainbowProjectileScript : ParticleProjectile;

/// <summary>The script of bolts and needles.</summary>
public sealed class SciFiProjectileScript : ParticleProjectile;

/// <summary>The script of solid things, such as mines and meteors.</summary>
public sealed class PolygonProjectileScript : ParticleProjectile;

/// <summary>The script of glowing orbs.</summary>
public sealed class MagicProjectileScript : ParticleProjectile;
