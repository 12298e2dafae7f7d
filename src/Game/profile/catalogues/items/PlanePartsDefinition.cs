/*
 * Describes one part, with its level kept in attrs and its gem in gemSocket. PlanePartsLibrary
 * fills in both from the player's data, after which the record can pick the picture for its level
 * and the missile for its gem's colour.
 */
namespace Planes.Data;

/// <summary>A weapon, wing or engine.</summary>
public struct PlanePartsDefinition()
{
    public string id = "";
    public string name = "";
    public string nameCode = "";
    public string nameAlias = "";
    public string nameParts = "";
    public string namePos = "";
    public PartsType partsType;
    public ItemGrade itemGrade;

    /// <summary>What it takes of its kind's slots; 0 counts as 1.</summary>
    public int slotCount;

    public Attributes attrs = new();
    public PartsGemDefinition gemSocket = new();

    /// <summary>The first is the model that is mounted.</summary>
    public Parts[] partsPrefab = [];

    /// <summary>By band of levels.</summary>
    public Sprite?[] preview = [];

    /// <summary>By colour slot.</summary>
    public Material[] availableMaterials = [];

    public Sprite? crateDecal;

    /// <summary>By colour slot.</summary>
    public Missile[] colorMissile = [];

    public PartsEffect partsEffect;

    public void SetLevel(int level) => attrs.level = level;

    public readonly int GetLevel() => attrs.level;

    public void SetGem(PartsGemDefinition gemDef) => gemSocket = gemDef;

    /// <summary>
    /// A colour id outside the array falls back to slot 0, so the part needs at least one missile.
    /// </summary>
    public readonly Missile GetColorMissile(int gemColorId) =>
        colorMissile[gemColorId >= 0 && gemColorId < colorMissile.Length ? gemColorId : 0];

    public readonly Sprite? GetLvPreview()
    {
        if (preview is null or [])
            return null;
        // Splits the level range evenly among the pictures. If the maximum were 50, 5 pictures
        // would give bands of 10: level 23 shows picture 2, and level 50 gives 5, which is held at
        // 4.
        var band = Constant.MAX_PARTS_LEVEL / preview.Length;
        // The band is 0 when there are more pictures than levels; the check avoids dividing by it.
        return preview[band == 0 ? 0 : Math.Clamp(attrs.level / band, 0, preview.Length - 1)];
    }

    /// <summary>
    /// nameParts appears only together with namePos.
    /// </summary>
    public readonly string GetCombinedName() => string.IsNullOrEmpty(namePos)
        ? $"{nameCode} {nameAlias.LocalizedText()}"
        : $"<color=\"#767676\">[{namePos}]</color>{nameCode} {nameAlias.LocalizedText()} {nameParts.LocalizedText()}";
}
