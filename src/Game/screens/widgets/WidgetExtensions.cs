using System.Globalization;

namespace Planes.UI;

/// <summary>Small ways of filling widgets that the match screens share.</summary>
public static class WidgetExtensions
{
    /// <summary>Shows the picture, or nothing at all where there is none.</summary>
    public static void ShowOnly(this Image image, Sprite? sprite) => (image.sprite, image.Enabled) = (sprite, sprite is not null);

    /// <summary>Shows a text that is translated already, in the language's font.</summary>
    public static void SetLocalized(this Text label, string text)
    {
        label.text = text;
        label.LocalizedTextExt();
    }

    /// <summary>Shows a text that came from outside the game, so that nothing in it is read as markup.</summary>
    public static void SetLiteral(this Text label, string text)
    {
        label.literal = true;
        label.SetLocalized(text);
    }

    public static string ToDecimal(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>A bar's filling. Of a whole of 0, nothing is empty and anything is full.</summary>
    public static float Share(long part, long whole) => whole != 0 ? (float)part / whole : part == 0 ? 0 : 1;
}
