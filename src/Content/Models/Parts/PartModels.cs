/*
 * Registers a model and a picture for every grade of each gun, wing and engine family, by walking
 * the three Families tables and handing the library functions that call the family's method.
 */
namespace Kestrova.Content.Models;

/// <summary>Every family of plane part in its four grades, with a material for each gem colour.</summary>
public sealed class PartModels : IContentPack
{
    public void Register(AssetLibrary library)
    {
        AddFamilies(library, WeaponModels.Families, new(48, 58));
        AddFamilies(library, WingModels.Families, new(14, 58));
        AddFamilies(library, EngineModels.Families, new(52, 44));
    }

    private static void AddFamilies(AssetLibrary library, Dictionary<string, Func<Grade, Model>> families, Pose pose)
    {
        foreach (var (family, make) in families)
        {
            foreach (var grade in Grade.All)
            {
                // A table's key becomes part of the asset name, as in cannon-2, so renaming a key
                // renames its model and its picture.
                var name = $"{family}-{grade.Level}";
                // Grows from 0.81 at grade 1 to 0.96 at grade 4. Pictures leave the shape unscaled
                // and grow through Fill instead, from 0.82 to 0.94.
                var size = 0.76 + 0.05 * grade.Level;
                library.Add($"models/parts/{name}", () => make(grade).Scaled(size)
                    .Build(name, Assets.Material(ModelMaterials.PartWithoutGem)));
                library.AddPicture($"parts/{name}", () => make(grade), pose with { Fill = 0.78f + 0.04f * grade.Level }, GemModels.NoGem);
            }
        }
    }
}
