namespace Kestrova.Content.Models;

/// <summary>Every craft that waves are made of. Each has a point named Gun, wherever else it may fire from.</summary>
public sealed class EnemyModels : IContentPack
{
    public void Register(AssetLibrary library)
    {
        foreach (var (name, make) in Fighters.All.Concat(Drones.All).Concat(Gunships.All).Concat(Platforms.All).Concat(CapitalShips.All))
            library.AddModel($"enemies/{name}", make);
    }
}
