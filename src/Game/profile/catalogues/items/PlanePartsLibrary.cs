namespace Planes.Data;

/// <summary>The parts; entry 0 is the empty one.</summary>
public class PlanePartsLibrary : Catalogue<PlanePartsLibrary, PlanePartsDefinition>
{
    public PlanePartsDefinition[] m_PlaneParts = [];

    /// <summary>The authoring tools' presets: for wings and engines, then for weapons.</summary>
    public Attributes[] STDA = [];

    protected override PlanePartsDefinition[] Records => m_PlaneParts;

    public PlanePartsDefinition GetPartsForIndex(int index) => At(index);

    /// <summary>The definition of an owned part, at its level and with its gem. A part that this build does not know reads as the empty one.</summary>
    public PlanePartsDefinition GetPartsForData(PartsData partsData)
    {
        var definition = At(Holds(partsData.partsId) ? partsData.partsId : 0);
        definition.SetLevel(partsData.level);
        definition.SetGem(PartsGemLibrary.instance.GetGemForData(partsData.attachedGem));
        return definition;
    }

    public int GetIndexForParts(PlanePartsDefinition item) => IndexWhere(part => part.id == item.id);

    public Material GetMaterialForParts(int partIndex, int materialIndex) => m_PlaneParts[partIndex].availableMaterials[materialIndex];
}
