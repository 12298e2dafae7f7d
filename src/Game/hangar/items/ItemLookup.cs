/*
 * Adds properties to owned records that look their definition up in the matching library, with a
 * new lookup at each read.
 */
namespace Planes.UI;

/// <summary>From what the player owns to what the catalogues say of it.</summary>
public static class ItemLookup
{
    extension(PartsData part)
    {
        public PlanePartsDefinition Definition => PlanePartsLibrary.instance.GetPartsForData(part);
    }

    extension(GemData gem)
    {
        public PartsGemDefinition Definition => PartsGemLibrary.instance.GetGemForData(gem);
    }

    extension(RandomData box)
    {
        public ItemCategoryDefinition Definition => ItemCategoryLibrary.instance.GetCategoryDefForType(box.category);
    }

    extension(Attributes attrs)
    {
        public int Cost => attrs.GetLvAttributeToInt(AttributeType.Cost);
    }

    extension(PlanePartsDefinition part)
    {
        // A socket whose id is null, empty or "none" counts as having no gem.
        public bool HasGem => part.gemSocket.id is not (null or "" or "none");
    }
}
