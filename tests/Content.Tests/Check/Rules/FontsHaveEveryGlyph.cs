using System.Text;

namespace Kestrova.Content.Tests;

/// <summary>
/// A language's typeface has, in every weight and also as a capital, each character shown in it: no system font need help out.
/// </summary>
public sealed class FontsHaveEveryGlyph : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        var languages = Language.AllOf(content);
        var shownInAll = string.Concat(
        [
            .. TextKeys.Of(content),
            .. content.All<Text>().Select(label => label.text),
            .. content.All<WorldText>().Select(label => label.text),
            .. content.Parts.Select(part => part.nameCode),
            .. languages.Select(language => language.Definition.fullName),
        ]);
        return
            from language in languages
            let shown = shownInAll + string.Concat(language.Items.Select(item => item.value))
            from letter in (shown + shown.ToUpperInvariant()).EnumerateRunes().Distinct()
            where !Rune.IsControl(letter)
            where Enum.GetValues<FontWeight>().Any(weight => language.Definition.font?.InWeight(weight).HasGlyph(letter.Value) != true)
            select $"{language}: its font lacks {letter} (U+{letter.Value:X4})";
    }
}
