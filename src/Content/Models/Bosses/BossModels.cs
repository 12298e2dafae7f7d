/*
 * Keeps the one list of bosses and registers a model and a portrait for each from the same make
 * function. Hulls walks Names to build a hull for each entry, so a row added here reaches all
 * three.
 */
namespace Kestrova.Content.Models;

/// <summary>The bosses of the five worlds, with a portrait of each. Every one has a point named Gun.</summary>
public sealed class BossModels : IContentPack
{
    /// <summary>
    /// The name becomes part of the asset keys, so renaming a boss also moves its model, portrait
    /// and hull.
    /// </summary>
    private static readonly (string Name, Func<Model> Make)[] s_Bosses =
    [
        ("ironclaw", Ironclaw.Make), ("squall", Squall.Make), ("breakwater", Breakwater.Make), ("undertow", Undertow.Make),
        ("dunereaper", Dunereaper.Make), ("carapax", Carapax.Make), ("thornback", Thornback.Make), ("sunwarden", Sunwarden.Make),
        ("auger", Auger.Make), ("garnet", Garnet.Make), ("rimecoil", Rimecoil.Make),
        ("curfew", Curfew.Make), ("neonwraith", Neonwraith.Make), ("triarch", Triarch.Make), ("gyre", Gyre.Make),
        ("farseer", Farseer.Make), ("hollowmaw", Hollowmaw.Make), ("nightcrown", Nightcrown.Make),
    ];

    public static IEnumerable<string> Names => s_Bosses.Select(boss => boss.Name);

    public void Register(AssetLibrary library)
    {
        foreach (var (name, make) in s_Bosses)
        {
            library.AddModel($"bosses/{name}", make);
            library.AddPicture($"bosses/{name}", make, new(180, 58, 0.96f));
        }
    }
}
