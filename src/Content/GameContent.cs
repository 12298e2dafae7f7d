using System.Reflection;

namespace Kestrova.Content;

/// <summary>Gathers all that is authored, in code and in data files, into one library.</summary>
public static class GameContent
{
    public const string FirstScene = "TitleScene";

    /// <summary>The data files that ship beside the program.</summary>
    public static string ShippedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>A fresh library, which also becomes the one that builders use.</summary>
    public static AssetLibrary Open(string? folder = null) => Open(folder ?? ShippedFolder, out _);

    /// <param name="extensions">Further assemblies with packs, and with types that the files may name.</param>
    public static AssetLibrary Open(string folder, out ContentFiles files, params Assembly[] extensions)
    {
        var library = Assets.Library = new();
        Assembly[] authors = [typeof(GameContent).Assembly, .. extensions];
        files = new(folder, library, new Vocabulary(Layers.All, [typeof(Layers).Assembly, .. authors]), foreignFolders: ["languages", "imports"]);

        // The files come first, so that a pack can make something for each of them.
        var packs = authors.SelectMany(assembly => assembly.GetTypes()).Where(type => type.IsAssignableTo(typeof(IContentPack)) && !type.IsAbstract);
        foreach (var pack in packs)
            ((IContentPack)Activator.CreateInstance(pack)!).Register(library);
        return library;
    }
}
