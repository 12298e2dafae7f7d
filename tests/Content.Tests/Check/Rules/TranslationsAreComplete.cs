/*
 * Compares the keys that TextKeys gathers with those in each language's file, in both directions,
 * and then counts repeats within the file.
 */
namespace Kestrova.Content.Tests;

/// <summary>Each language has every key that the game looks up, once, and no other.</summary>
public sealed class TranslationsAreComplete : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content)
    {
        var keys = TextKeys.Of(content);
        foreach (var language in Language.AllOf(content))
        {
            // A blank text counts as missing. The result stays a list, since a set would hide the
            // repeats counted below.
            var translated = language.Items.Where(item => !string.IsNullOrWhiteSpace(item.value)).Select(item => item.key).ToList();
            // The source language may leave keys out, but is still checked for surplus and
            // repeated ones.
            foreach (var key in language.IsSource ? [] : keys.Except(translated))
                yield return $"{language} lacks \"{key}\"";
            foreach (var key in translated.Except(keys))
                yield return $"{language} no longer needs \"{key}\"";
            foreach (var (key, _) in translated.CountBy(key => key).Where(count => count.Value > 1))
                yield return $"{language} repeats \"{key}\"";
        }
    }
}
