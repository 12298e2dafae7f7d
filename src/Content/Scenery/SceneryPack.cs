/*
 * Hands the library a name and a build delegate for each backdrop, instead of a finished scene.
 */
namespace Kestrova.Content.Models.Scenery;

/// <summary>The backdrops of the missions and of the menus.</summary>
public sealed class SceneryPack : IContentPack
{
    public void Register(AssetLibrary library)
    {
        library.Add("scenery/title", TitleBackdrop.Build);
        library.Add("scenery/hangar", HangarBay.Build);
        library.Add("scenery/worldmap", WorldMapScenery.Build);
        foreach (var (world, missions) in Journey.Worlds)
        {
            // Names count from 1, so index 0 ends in -1. The landscape itself is made only when
            // its delegate runs.
            foreach (var (index, landscape) in missions.Index())
                library.Add($"scenery/{world}-{index + 1}", () => new Flyover(landscape()).ForMission());
        }
    }
}
