namespace Planes.Data;

/// <summary>A type of plane. Its price is its Cost stat, and its level is the player's.</summary>
public struct PlaneTypeDefinition()
{
    public string id = "";
    public string name = "";
    public string description = "";
    public Attributes attrs = new();
    public PartsGemDefinition gemSocket = new();

    /// <summary>The model, which carries a <see cref="PlaneDisplay"/>.</summary>
    public SceneObject displayPrefab = null!;

    /// <summary>The first is the main gun's shot.</summary>
    public Missile[] defaultMissile = [];

    public void SetLevel(int level) => attrs.level = level;

    public readonly int GetLevel() => attrs.level;

    public void SetGem(PartsGemDefinition gemDef) => gemSocket = gemDef;
}
