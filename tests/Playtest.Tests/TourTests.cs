using System.Text.RegularExpressions;

namespace Kestrova.Playtest.Tests;

/// <summary>The part of the content check that needs every screen as a player finds it.</summary>
public sealed partial class TourTests
{
    // Shown as they are in every language: makers' names, and the languages' own.
    private static readonly string[] s_Names = ["CreditsPanel", "Languages"];

    // Shorter runs of letters are codes: LV, a country's, a part's.
    [GeneratedRegex("[A-Za-z]{4}")]
    private static partial Regex LatinWord { get; }

    [GeneratedRegex("</?color[^>]*>")]
    private static partial Regex ColourTag { get; }

    public static TheoryData<int> Languages =>
        [.. Enumerable.Range(0, GameContent.Open().Get<LocalizationManager>("managers/localisation").supportLanguages.Length)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_screen_is_legible_and_translated(int language)
    {
        var faults = new List<string>();

        Tour.Walk(language, screen => faults.AddRange(Legibility.FindFaults().Concat(FindEnglish(language)).Select(fault => $"{screen}: {fault}")));

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    // All languages have the same keys, so a text that is never looked up is caught in the one with another alphabet.
    private static IEnumerable<string> FindEnglish(int language) =>
        from label in LocalizationManager.instance.GetLanguageForIndex(language).sysLanguage == "ru" ? Legibility.Shown() : []
        where !label.literal && !s_Names.Any($"{label.Owner}".Contains) && LatinWord.IsMatch(WordsOf(label))
        select $"{Legibility.Describe(label)} is not translated";

    private static string WordsOf(Text label) => ColourTag.Replace(label.text, "").Replace(PlayerDataManager.instance.currentUserId, "");
}
