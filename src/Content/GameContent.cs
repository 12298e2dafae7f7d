using System.Reflection;

namespace Kestrova.Content;

/// <summary>Gathers all that is authored, in code and in data files, into one library.</summary>
public static class GameContent
{
    public const string FirstScene = "TitleScene";

    /// <summary>The subfolder for files that name the types of an extension: it does not ship, and is read only with one.</summary>
    public const string Workbench = "workbench";

    /// <summary>The data files that ship beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A fresh library, which also becomes the one that builders use.</summary>
    public static AssetLibrary Open(string? folder = null) => Open(folder ?? ShippedFolder, out _);

    /// <param name="extensions">Further assemblies with packs, and with types that the files may name.</param>
    public static AssetLibrary Open(string folder, out ContentFiles files, params Assembly[] extensions)
    {
        var library = Assets.Library = new();
        Assembly[] authors = [typeof(GameContent).Assembly, .. extensions];
        string[] foreignFolders = extensions.Length > 0 ? ["languages", "imports"] : ["languages", "imports", Workbench];
        files = new(folder, library, new Vocabulary(Layers.All, [typeof(Layers).Assembly, .. authors]), foreignFolders);

        // The files come first, so that a pack can make something for each of them.
        var packs = authors.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract);
        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).Register(library);
        return library;
    }
}
