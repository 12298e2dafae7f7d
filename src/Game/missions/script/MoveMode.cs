namespace Planes;

/// <summary>How a mover closes on its target: at constant speed, or by a share of the remaining way each frame.</summary>
public enum MoveMode
{
    Flat,
    Lerp,
}
