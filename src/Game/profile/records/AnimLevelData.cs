namespace Planes.Data;

/// <summary>Whether a story has been played.</summary>
public class AnimLevelData(string id)
{
    public string id = id;
    public bool resultAnim;

    public AnimLevelData() : this("")
    {
    }
}
