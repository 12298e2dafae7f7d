/*
 * Wraps a name in a rich-text colour tag.
 */
namespace Planes.Utilities;

/// <summary>Builds rich text.</summary>
public static class StringBuilding
{
    public static string GetColorisedPlayerName(string name, Color color) => $"<color={color.ToHex()}>{name}</color>";
}
