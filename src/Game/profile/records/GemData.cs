namespace Planes.Data;

/// <summary>A gem that the player owns.</summary>
public class GemData(int gemId, int level)
{
    /// <summary>Its index in the catalogue, which is also its colour; 0 is no gem.</summary>
    public int gemId = gemId;

    public int level = level;

    public GemData() : this(0, 0)
    {
    }
}
