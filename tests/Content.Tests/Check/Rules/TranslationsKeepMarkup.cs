using System.Text.RegularExpressions;

namespace Kestrova.Content.Tests;

/// <summary>A translation has its key's placeholders, colour tags and line breaks, and no stray brace or title separator.</summary>
public sealed partial class TranslationsKeepMarkup : IContentRule
{
    [GeneratedRegex(@"\{\d+\}|[{}|\n]|</?color[^>]*>")]
    private static partial Regex Markup { get; }

    public IEnumerable<string> FindFaults(Inventory content) =>
        from language in Language.AllOf(content)
        from item in language.Items
        where !MarkupOf(item.key).SequenceEqual(MarkupOf(item.value))
        select $"{language}: \"{item.value}\" does not keep the markup of \"{item.key}\"";

    private static IEnumerable<string> MarkupOf(string text) => Markup.Matches(text).Select(match => match.Value).Order();
}
