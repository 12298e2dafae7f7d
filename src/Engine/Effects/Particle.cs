namespace Kestrova.Engine;

/// <summary>One live particle, in its system's space; see <see cref="Particles.SpaceToWorld"/>.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>The width to draw it with now; for a mesh, its scale.</summary>
    public float Size;

    /// <summary>Degrees: about the view axis for a billboard, about y for a flat particle, about <see cref="Axis"/> for a mesh.</summary>
    public float Angle;

    public Vector3 Axis;
    public Color Color;

    /// <summary>How far it is through its life, from 0 to 1.</summary>
    internal float Progress;

    internal float ProgressRate;
    internal float StartSize;
    internal float Spin;
    internal Vector4 StartColor;
}

/// <summary>How a particle is drawn.</summary>
public enum ParticleLook
{
    /// <summary>A square that faces the camera.</summary>
    Billboard,

    /// <summary>Faces the camera with the top of its picture along its velocity; see <see cref="Particles.LengthOf"/>.</summary>
    Stretched,

    /// <summary>A square in the x-z plane of its space, with the top of its picture forward.</summary>
    Flat,

    Mesh,
}

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius, outward in every direction.</summary>
    Sphere,

    /// <summary>Within the radius in the x-z plane, outward in that plane.</summary>
    Disc,

    /// <summary>On the rim of the disc, outward.</summary>
    Ring,

    /// <summary>Within the radius in the x-y plane, forward within the cone's angle.</summary>
    Cone,

    /// <summary>Anywhere in the box, forward.</summary>
    Box,
}

/// <summary>A number of particles born together, some seconds into each round of a system.</summary>
public struct ParticleBurst
{
    public float time;
    public int count;
}
