/*
 * Names the screens' colours once as read-only fields, so that menus and scenery share the same
 * values.
 */
namespace Kestrova.Content;

/// <summary>The colours of the game's screens.</summary>
public static class Palette
{
    public static readonly Color Night = Color.Hex(0x0B1220);
    public static readonly Color Panel = Color.Hex(0x14213A);
    public static readonly Color Raised = Color.Hex(0x1E3156);
    public static readonly Color Edge = Color.Hex(0x3D6A9E);

    /// <summary>For action.</summary>
    public static readonly Color Cyan = Color.Hex(0x35E0FF);

    /// <summary>For coins and rewards.</summary>
    public static readonly Color Amber = Color.Hex(0xFFC24B);

    /// <summary>For danger.</summary>
    public static readonly Color Red = Color.Hex(0xFF4D6D);

    public static readonly Color Green = Color.Hex(0x4BE8A0);
    /// <summary>
    /// Grades reads this field and Amber while the class initialises, and static fields are set in
    /// textual order, so both must stay above it or it would pick up default colours.
    /// </summary>
    public static readonly Color Violet = Color.Hex(0xB57BFF);
    public static readonly Color Text = Color.Hex(0xEAF4FF);
    public static readonly Color Muted = Color.Hex(0x93A9C9);

    /// <summary>Common, rare, unique, legendary.</summary>
    public static readonly Color[] Grades = [Color.Hex(0xA9B7C9), Color.Hex(0x4DA3FF), Violet, Amber];
}
