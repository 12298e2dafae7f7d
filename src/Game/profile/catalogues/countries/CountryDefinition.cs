namespace Planes.Data;

/// <summary>A country that a player can fly for.</summary>
public struct CountryDefinition()
{
    public string id = "";

    /// <summary>The code that the server and the rivals' records know it by.</summary>
    public int numeric;

    public string abbName = "";
    public string abb3Name = "";
    public string fullName = "";
    public string region = "";
    public Sprite? flag;
    public Color color;
}
