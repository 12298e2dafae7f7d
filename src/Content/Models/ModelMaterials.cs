namespace Kestrova.Content.Models;

/// <summary>The glossy finish of every model, and the same for plane parts with its accent in each gem's colour.</summary>
public sealed class ModelMaterials : IContentPack
{
    public const string Hull = "materials/hull";
    public const string PartWithoutGem = "materials/parts/yellow";

    public void Register(AssetLibrary library)
    {
        library.Add(Hull, () => Glossy(Color.White));
        library.Add(PartWithoutGem, () => Glossy(GemModels.NoGem));
        foreach (var (name, colour) in GemModels.Colours)
            library.Add($"materials/parts/{name}", () => Glossy(colour));
    }

    private static Material Glossy(Color accent) =>
        new() { colors = { [Material.AccentColor] = accent }, floats = { [Material.Shininess] = 0.3f } };
}
