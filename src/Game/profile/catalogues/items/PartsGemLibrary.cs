namespace Planes.Data;

/// <summary>The gems; entry 0 stands for no gem.</summary>
public class PartsGemLibrary : Catalogue<PartsGemLibrary, PartsGemDefinition>
{
    public PartsGemDefinition[] m_PartsGem = [];

    /// <summary>The authoring tools' preset.</summary>
    public Attributes STDA = new();

    protected override PartsGemDefinition[] Records => m_PartsGem;

    public PartsGemDefinition GetGemForIndex(int index) => At(index);

    /// <summary>The definition of an owned gem, at its level. A gem that this build does not know reads as none.</summary>
    public PartsGemDefinition GetGemForData(GemData gemData)
    {
        var definition = At(Holds(gemData.gemId) ? gemData.gemId : 0);
        definition.SetLevel(gemData.level);
        return definition;
    }

    public int GetIndexForParts(PartsGemDefinition item) => IndexWhere(gem => gem.id == item.id);

    public Material GetMaterialForElement(int partIndex, int materialIndex) => m_PartsGem[partIndex].availableMaterials[materialIndex];
}
