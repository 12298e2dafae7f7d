namespace Planes.Explosions;

/// <summary>The pieces that an explosion scatters.</summary>
public sealed class DebrisSettings : Asset
{
    public Body? pieceTemplate;
    public int minSpawns;

    /// <summary>Never reached.</summary>
    public int maxSpawns;

    /// <summary>The least speed of a piece.</summary>
    public float minForce;

    public float maxForce;

    /// <summary>The most degrees that a piece leans away from the normal.</summary>
    public float maxUpAngle;
}
