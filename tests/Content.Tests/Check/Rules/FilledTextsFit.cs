namespace Kestrova.Content.Tests;

/// <summary>
/// Every item, skill, plane, country, mission, objective and line of the story fits the box that shows it, in every language.
/// </summary>
public sealed class FilledTextsFit : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        var faults = new List<string>();
        foreach (var language in Language.AllOf(content))
        {
            using var game = new GameHost(content.Library, prepare: host => host.Device.Language = language.Definition.sysLanguage);
            var exhibits = HangarExhibits.Show(game, content).Concat(CampaignExhibits.Show(game, content));
            foreach (var exhibit in exhibits)
                faults.AddRange(Legibility.FindFaults(exhibit).Concat(FindWideTitles(exhibit)).Select(fault => $"{language}: {fault}"));
        }
        return faults;
    }

    // A title stands in the world and has no box but the play camera's view.
    private static IEnumerable<string> FindWideTitles(SceneObject exhibit)
    {
        foreach (var line in exhibit.FindAllInChildren<WorldText>())
        {
            var lettering = new Text { text = line.text, font = line.font, size = line.size };
            (lettering.letterSpacing, lettering.capitals) = (line.letterSpacing, line.capitals);
            if (lettering.SizeWithin(float.PositiveInfinity).X > CampaignExhibits.TitleWidth)
                yield return $"the title \"{line.text.ReplaceLineEndings(" / ")}\" overflows the screen";
        }
    }
}
