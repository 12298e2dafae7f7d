namespace Kestrova.Engine;

/// <summary>
/// How a file points at an object or component: "." and "./Wing/Gun" in its own tree, "enemies/wasp" and "enemies/wasp:Wing/Gun"
/// in another, each with "#2" behind it for the second component of the wanted kind.
/// </summary>
/// <param name="Template">Null for the file's own tree.</param>
internal readonly record struct Address(string? Template, string Path, int Index)
{
    public static Address Parse(string text)
    {
        var (place, index) = SplitIndex(text);
        if (place.StartsWith('.'))
            return new(null, place[1..].TrimStart('/'), index);
        var parts = place.Split(':', 2);
        return new(parts[0], parts.Length > 1 ? parts[1] : "", index);
    }

    /// <summary>"Collider#2" is ("Collider", 1).</summary>
    public static (string Name, int Index) SplitIndex(string text) =>
        text.LastIndexOf('#') is var at and >= 0 && int.TryParse(text[(at + 1)..], out var number) ? (text[..at], number - 1) : (text, 0);

    public static string WithIndex(string name, int index) => index == 0 ? name : $"{name}#{index + 1}";

    public override string ToString() => WithIndex(Path == "" ? Template ?? "." : Template is null ? $"./{Path}" : $"{Template}:{Path}", Index);
}
