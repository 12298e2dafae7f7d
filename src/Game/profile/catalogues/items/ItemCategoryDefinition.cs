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
