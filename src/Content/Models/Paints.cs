/*
 * Holds the shared palette as static readonly paints, which the model builders bring in by a
 * static using and hand to their shapes. Matt takes a hex colour alone, while Light can take a
 * second number as well. Builders get other tones by calling Paler, Shade or Glowing on an entry,
 * so a change to one entry reaches each model that uses it or a tone of it.
 */
namespace Kestrova.Content.Models;

/// <summary>The paints of the fleets. Ours are pale and cool with cyan lights; theirs are hot or venomous with amber lights.</summary>
internal static class Paints
{
    public static readonly Paint Soot = Paint.Matt(0x171B26);
    public static readonly Paint Iron = Paint.Matt(0x394153);
    public static readonly Paint Steel = Paint.Matt(0x77839A);
    /// <summary>
    /// Doubles as the hull of grade 1 and, through Paler(0.3), that of grade 2, so a new value here
    /// recolours guns, wings and engines alike.
    /// </summary>
    public static readonly Paint Silver = Paint.Matt(0xB9C4D6);
    public static readonly Paint Pearl = Paint.Matt(0xF0F4FA);
    /// <summary>
    /// Treasure.Coin takes this through Glowing(0.4) and builds its other gold tones from the
    /// result.
    /// </summary>
    public static readonly Paint Gold = Paint.Light(0xFFC23D, 0.1);
    public static readonly Paint Bronze = Paint.Matt(0xC47A2C);

    public static readonly Paint Navy = Paint.Matt(0x203A78);
    public static readonly Paint Cobalt = Paint.Matt(0x2B7BF5);
    public static readonly Paint Teal = Paint.Matt(0x12C2B0);
    public static readonly Paint Violet = Paint.Matt(0x9A5CF5);
    public static readonly Paint Glass = Paint.Light(0x1BA6E8, 0.35);
    public static readonly Paint Ion = Paint.Light(0x6FEBFF);

    public static readonly Paint Crimson = Paint.Matt(0xE5323F);
    public static readonly Paint Wine = Paint.Matt(0x8F1D38);
    public static readonly Paint Orange = Paint.Matt(0xFA7D23);
    public static readonly Paint Hazard = Paint.Matt(0xFFCB2E);
    public static readonly Paint Plum = Paint.Matt(0xB03FD1);
    public static readonly Paint Grape = Paint.Matt(0x5E2A8C);
    public static readonly Paint Venom = Paint.Matt(0x9BD12F);
    public static readonly Paint Moss = Paint.Matt(0x4A7A2B);
    public static readonly Paint Bone = Paint.Matt(0xEBDDC3);
    public static readonly Paint Ash = Paint.Matt(0x968C94);
    public static readonly Paint Slate = Paint.Matt(0x524A5C);
    public static readonly Paint Ember = Paint.Light(0xFFB02E);
    public static readonly Paint Flare = Paint.Light(0xFF4A30);
    public static readonly Paint Acid = Paint.Light(0xB8FF45);
    public static readonly Paint Pulse = Paint.Light(0xF06BFF);
}
