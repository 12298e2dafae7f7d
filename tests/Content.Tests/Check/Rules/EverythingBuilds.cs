namespace Kestrova.Content.Tests;

/// <summary>Every file loads, every entry and scene builds, and every mission has its scene.</summary>
public sealed class EverythingBuilds : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content) =>
    [
        .. content.Failures.Select(failure => $"{failure.Name}: {failure.Error.Message}"),
        .. content.Located<MapDetails>()
            .Where(map => !content.Library.SceneNames.Contains(map.Thing.m_SceneName))
            .Select(map => $"{map.Where}: no scene is named {map.Thing.m_SceneName}"),
    ];
}
