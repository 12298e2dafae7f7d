namespace Kestrova.Tools;

/// <summary>A scratch list of items beside the part catalogue.</summary>
public sealed class ItemMatrix : Component
{
    /// <summary>The object that carries the part catalogue.</summary>
    public SceneObject dynamicObjectLibrary = null!;

    public List<ItemListPreview> itemListPreviews = [];

    [Operation("Lists the index of every part.")]
    public void GetPartsItem()
    {
        foreach (var index in Enumerable.Range(0, dynamicObjectLibrary.Get<PlanePartsLibrary>().GetNumberOfDefinitions()))
            Log.Info($"{index}");
    }

    [Operation("Lists the index of every row of itemListPreviews.")]
    public void GetIndex() => itemListPreviews.ForEach(row => row.GetIndex());
}

/// <summary>A row of the <see cref="ItemMatrix"/>.</summary>
public sealed class ItemListPreview
{
    public Sprite? itemSprite;
    public Attribute itemAttribute;
    public int index;

    public void GetIndex() => Log.Info($"{index}");
}
