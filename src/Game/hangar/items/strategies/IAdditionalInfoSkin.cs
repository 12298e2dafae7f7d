namespace Planes.UI;

/// <summary>Adds something, such as a price tag, to each new cell of a list.</summary>
public interface IAdditionalInfoSkin
{
    void AttachAdditionalInfo(Skin skin, PartsGemDefinition gemDef);

    void AttachAdditionalInfo(Skin skin, PlanePartsDefinition partsDef);

    void AttachAdditionalInfo(Skin skin, ItemCategoryDefinition itemDef, RandomData randomData);
}
