namespace Planes.Data;

/// <summary>A part that the player owns.</summary>
public class PartsData(int partsId, int level, GemData attachedGem)
{
    /// <summary>Its index in the catalogue; 0 marks an empty position.</summary>
    public int partsId = partsId;

    public int level = level;

    /// <summary>Always a record: an empty socket holds gem 0.</summary>
    public GemData attachedGem = attachedGem;

    public PartsData(int partsId, int level) : this(partsId, level, new())
    {
    }

    public PartsData() : this(0, 0)
    {
    }
}
