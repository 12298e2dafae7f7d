using System.Text.RegularExpressions;

namespace Planes;

/// <summary>Translates texts as they are shown.</summary>
public static partial class StringExtension
{
    /// <summary>The current language's text for the trimmed key, or that key itself.</summary>
    public static string LocalizedText(this string? str) => LocalizationManager.Translate(str?.Trim() ?? "");

    /// <summary>Shows the translation of a key in the language's font.</summary>
    public static void LocalizedTextExt(this Text txt, string? str)
    {
        txt.LocalizedTextExt();
        txt.text = str.LocalizedText();
    }

    /// <summary>Puts the language's font on a label.</summary>
    public static void LocalizedTextExt(this Text txt)
    {
        if (LocalizationManager.instanceExists)
            txt.SwapFont(LocalizationManager.instance.font);
    }

    /// <summary>Title case: inner words are lowered, and every word of three letters or more gets a capital.</summary>
    public static string UpperFirst(this string text)
    {
        var words = text.Split(' ');
        for (var i = 0; i < words.Length; i++)
        {
            var word = i == 0 || i == words.Length - 1 ? words[i] : words[i].ToLowerInvariant();
            words[i] = LongWord().IsMatch(word) ? char.ToUpperInvariant(word[0]) + word[1..] : word;
        }

        return string.Join(' ', words);
    }

    [GeneratedRegex(@"\w{3}")]
    private static partial Regex LongWord();
}
