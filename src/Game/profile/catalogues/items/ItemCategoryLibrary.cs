namespace Planes.Data;

/// <summary>How a category of items, and the loot box that holds them, is shown.</summary>
public struct ItemCategoryDefinition()
{
    public string id = "";
    public string name = "";
    public RandomItemCategory itemCategory;
    public Sprite? categoryIcon;
    public Sprite? boxIcon;
    public SceneObject? boxPrefab;
    public SceneObject[] dropPrefab = [];

    public readonly Sprite? GetPreview() => boxIcon;
}

/// <summary>The categories of items.</summary>
public class ItemCategoryLibrary : KeyedCatalogue<ItemCategoryLibrary, RandomItemCategory, ItemCategoryDefinition>
{
    public ItemCategoryDefinition[] m_CategoryArray = [];

    protected override ItemCategoryDefinition[] Records => m_CategoryArray;

    public ItemCategoryDefinition GetGradeForIndex(int index) => At(index);

    public ItemCategoryDefinition GetCategoryDefForType(RandomItemCategory itemCategory) => ForKey(itemCategory);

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
