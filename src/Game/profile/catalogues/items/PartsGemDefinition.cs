/*
 * Describes one gem by its look, stats and level. PartsGemLibrary sets an owned gem's level on the
 * record it returns, and PlanePartsLibrary places that record in a part's gemSocket.
 */
namespace Planes.Data;

/// <summary>A gem. Each of its stats is a percentage of the same stat of the part that holds it.</summary>
public struct PartsGemDefinition()
{
    public string id = "";
    public string name = "";
    public ItemGrade itemGrade;
    public Attributes attrs = new();
    public Gem[] gemPrefab = [];
    public Sprite?[] preview = [];
    public string specialEffectName = "";
    public Sprite? specialEffect;
    public Color specialEffectColor;
    public Material[] availableMaterials = [];
    public Color gemColor;
    public Sprite? crateDecal;

    public void SetLevel(int level) => attrs.level = level;

    public readonly int GetLevel() => attrs.level;

    public readonly Sprite? GetLvPreview()
    {
        // A default value of this struct skips the field initialisers, so preview can be null as
        // well as empty.
        if (preview is null or [])
            return null;
        var index = Math.Clamp(attrs.level / preview.Length, 0, preview.Length - 1);
        Log.Error($"Preview Num : {index}, {attrs.level}");
        return preview[index];
    }

    public readonly string GetCombinedName() => $"<color=\"{gemColor.ToHex()}\">{name.LocalizedText()}</color>";
}
