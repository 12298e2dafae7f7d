/*
 * Turns the names already in the library into map lists, mission scenes and mirrored paths, so the
 * assets under missions/ and paths/ must be registered before Register runs.
 */
namespace Kestrova.Content;

/// <summary>Finds the missions in content/missions, and gives each its scene and its place in the map lists.</summary>
public sealed class Campaign : IContentPack
{
    private const string MapFile = "/map";

    public void Register(AssetLibrary library)
    {
        string[] maps = [.. library.NamesOf<SinglePlayerMapDetails>("missions/").Where(name => name.EndsWith(MapFile))];
        library.Add("lists/missions", () => new SinglePlayerMapList { m_Details = [.. maps.Select(library.Get<SinglePlayerMapDetails>)] });
        library.Add("lists/maps", () => new MapList { m_Details = [.. maps.Select(library.Get<MapDetails>)] });
        foreach (var folder in maps.Select(map => map[..^MapFile.Length]))
            library.AddScene($"Mission{Path.GetFileName(folder)}", scene => MissionScene.Build(scene, folder));

        // ToArray takes a copy of the names first, because the loop adds new entries under the
        // same prefix.
        foreach (var path in library.NamesOf<SceneObject>("paths/").ToArray())
            library.Add($"{path}-mirror", () => Mirrored(library.Get<SceneObject>(path)));
    }

    private static SceneObject Mirrored(SceneObject path)
    {
        // Works on a copy, leaving the source path unchanged; negating x turns position (3, 1, 2)
        // into (-3, 1, 2).
        var mirror = path.CopyAsTemplate();
        (mirror.LocalPosition, mirror.LocalScale) = (path.LocalPosition * new Vector3(-1, 1, 1), path.LocalScale * new Vector3(-1, 1, 1));
        return mirror;
    }
}
