namespace Kestrova.Content.Models;

/// <summary>Every craft that waves are made of. Each has a point named Gun, wherever else it may fire from.</summary>
public sealed class EnemyModels : IContentPack
{
    private static readonly (string Name, Func<Model> Make)[] s_Enemies =
        [.. Fighters.All, .. Drones.All, .. Gunships.All, .. Platforms.All, .. CapitalShips.All];

    public static IEnumerable<string> Names => s_Enemies.Select(enemy => enemy.Name);

    public void Register(AssetLibrary library)
    {
        foreach (var (name, make) in s_Enemies)
            library.AddModel($"enemies/{name}", make);
    }
}
