namespace Planes.Network;

/// <summary>The nominal strength of a computer rival. It is only logged: all of them play alike.</summary>
public enum AIType
{
    EASY,
    NORMAL,
    DIFFICULTY,
    INSANE,
    NIGHTMARE,
}
