/*
 * Serves the category records by position, by category or by the type of a part. The last two go
 * through the dictionary built on wake and give an empty record when the category is not listed.
 */
namespace Planes.Data;

/// <summary>The categories of items.</summary>
public class ItemCategoryLibrary : KeyedCatalogue<ItemCategoryLibrary, RandomItemCategory, ItemCategoryDefinition>
{
    public ItemCategoryDefinition[] m_CategoryArray = [];

    protected override ItemCategoryDefinition[] Records => m_CategoryArray;

    public ItemCategoryDefinition GetGradeForIndex(int index) => At(index);

    public ItemCategoryDefinition GetCategoryDefForType(RandomItemCategory itemCategory) => ForKey(itemCategory);

    /// <summary>
    /// None, like any type without a category of its own, falls back to the general Parts record.
    /// </summary>
    public ItemCategoryDefinition GetDefForPartsType(PartsType partsType) => ForKey(partsType switch
    {
        PartsType.Weapon => RandomItemCategory.Weapon,
        PartsType.Wing => RandomItemCategory.Wing,
        PartsType.Engine => RandomItemCategory.Engine,
        _ => RandomItemCategory.Parts,
    });

    public int GetIndexForCategory(ItemCategoryDefinition categoryDef) => IndexWhere(category => category.id == categoryDef.id);

    protected override RandomItemCategory KeyOf(ItemCategoryDefinition record) => record.itemCategory;
}
