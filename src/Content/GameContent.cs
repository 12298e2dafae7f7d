namespace Kestrova.Content;

/// <summary>Gathers all that is authored, in code and in data files, into one library.</summary>
public static class GameContent
{
    public const string FirstScene = "TitleScene";

    /// <summary>The data files that ship beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A fresh library, which also becomes the one that builders use.</summary>
    public static AssetLibrary Open(string? folder = null)
    {
        var library = Assets.Library = new();
        var packs = typeof(GameContent).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract);
        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).Register(library);
        return library;
    }
}
