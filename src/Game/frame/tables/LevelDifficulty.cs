namespace Planes;

/// <summary>How hard a mission is played; it is mostly held as an index.</summary>
public enum LevelDifficulty
{
    NORMAL,
    HARD,
    NIGHTMARE,
}
