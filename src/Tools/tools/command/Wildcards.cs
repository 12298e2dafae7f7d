using System.IO.Enumeration;

namespace Kestrova.Tools;

/// <summary>Chooses among things that have no file of their own, by patterns such as "cannon-*".</summary>
internal static class Wildcards
{
    /// <param name="kind">What the things are called, for the complaint about a pattern that fits none.</param>
    public static T[] Choose<T>(IReadOnlyList<T> things, Func<T, string> name, string[] patterns, string kind)
    {
        if (patterns.FirstOrDefault(pattern => !things.Any(thing => Fits(thing, pattern))) is { } idle)
            throw new ToolException($"There is no {kind} \"{idle}\".");
        return [.. things.Where(thing => patterns.Any(pattern => Fits(thing, pattern)))];

        bool Fits(T thing, string pattern) => FileSystemName.MatchesSimpleExpression(pattern, name(thing));
    }
}
