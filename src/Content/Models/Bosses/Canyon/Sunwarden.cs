/*
 * Builds the idol as a torso with shoulders, and mounts the sun, mask, core and fists on it as
 * separate parts. Mask and Fist return models of their own, and the mask holds the jaw as a nested
 * part. The clip clips/echo/sunwarden spins Halo and moves the pair Fist by name, so those names
 * must stay in step with it. The three paints are shared by all the shapes here.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>An idol of sandstone and gold, with floating fists and a turning sun behind its mask.</summary>
internal static class Sunwarden
{
    private static readonly Paint s_Stone = Paint.Matt(0xE0C08A);
    private static readonly Paint s_Jade = Paint.Matt(0x1F9E85);
    private static readonly Paint s_Spirit = Paint.Light(0x7DFFC8);

    public static Model Make()
    {
        // The ray is drawn already out at z 5.2 to 8.4, so turning copies about the centre spreads
        // them round the hoop.
        var ray = Plate(Gold, Bronze, 0.4, 0.2, Outline.Symmetric((0, 8.4), (0.85, 6.2), (0.55, 5.2)));
        // Eight rays stand 45 degrees apart. The jade set is turned by half a step, 22.5 degrees,
        // to fill the gaps, and at scale 0.86 reaches only about 7.2.
        var sun = Hoop(s_Stone, 5.2, 1.3, 0.9, 16).Mottled(0.05) + ray.Around(8) + ray.Scaled(0.86).Painted(s_Jade).Around(8, 22.5)
            + Lamp(s_Spirit, 0.36).At(0, 0.5, 5.2).Around(8);
        var torso = Lathe(8, Bronze, (-1.2, 3), (-0.4, 4.3, Slate), (0, 4.1));
        // The outline begins and ends at x 0, and is moved out by 3.4, which is inside the torso's
        // radius of 4.3, so no gap opens between them.
        var shoulder = Armour(s_Stone, Bronze, 1, (0, 1.6), (2.6, 1.9), (4.2, 0.2), (4.6, -2), (2.4, -1.2), (0, -1.4))
            .Striped(s_Jade, 1.3, 1.9).Striped(s_Jade, 2.4, 2.7) + Eye(s_Spirit, 0.4, 4).At(3.3, 1.3, 0);
        // The eight guns belong to the halo, so they turn with it, while the last Gun stays fixed
        // in front of the body.
        return new Model(torso + shoulder.At(3.4, 0.2, 0.6).Mirrored())
            .Part("Halo", new Model(sun).Circle("Gun", Shape.Empty, 8, 8), 0, -0.9, -1)
            .Part("Head", Mask(), 0, 0.6, 0.6).Part("Core", Reactor(Ember, Gold, 0.7), 0, 2.3, -1.3)
            .Pair("Fist", Fist(), 8.4, 0.4, 4.4, -10).Point("Gun", 0, 0, 5);
    }

    // The chin is towards +z, so the face is upright to a player whom the idol confronts.
    private static Model Mask()
    {
        var face = Armour(s_Stone, Gold, 1.2, Outline.Symmetric((2, 2.2), (2.9, 0.4), (2.9, -2.2), (1.8, -3.2)))
            .MarkedTwice(Soot, (0.45, 0.5), (2.3, -0.2), (2.2, 0.7), (0.7, 1.1))
            .MarkedTwice(s_Jade, (1.3, 1.1), (1.7, 1), (1.6, 2), (1.3, 2));
        // Holds one half of the face, mirrored below. The two plumes are yawed by -14 and -42
        // degrees, the second further out.
        var side = Plate(s_Spirit, 0.12, 0, (0.75, 0.6), (2, 0.1), (1.95, 0.55), (0.9, 0.9)).At(0, 1.42, 0)
            + Plate(Gold, 0.5, 0.16, (0.1, 0.3), (0.1, -0.4), (3.3, -1.7), (2.6, -0.4)).At(0, 1.3, 0)
            + Shape.Each(2, i => Plate(s_Jade, Gold, 0.4, 0.18, Outline.Symmetric((0.45, 0), (0.7, -1.8), (0, -2.9))).Yawed(-14 - i * 28)
            .At(0.7 + i * 1.1, 0.8, -2.6 + i * 0.3));
        var nose = Plate(Gold, 0.6, 0.25, Outline.Symmetric((0.6, 1.8), (0.25, 0))).At(0, 1.3, 0);
        // Five teeth 0.55 apart start at -1.1, which centres them on the jaw, and they move with
        // it.
        var jaw = Armour(s_Stone, Gold, 1, Outline.Symmetric((0.8, 2.2), (1.9, 1), (1.9, 0)))
            + Block(Bone, 0.4, 0.4, 0.6, 0.06).Row(5, 0.55, 0, 0).At(-1.1, 1.05, 0.2);
        // The ember block belongs to the face and not to the jaw, so it stays in place when the
        // jaw moves.
        return (face + side.Mirrored() + nose + Block(Ember, 2.6, 0.5, 1.4).At(0, 0.1, 2.6)).Firing(3).Part("Jaw", jaw, z: 2.5);
    }

    /// <summary>
    /// Four fingers run from x -1.32 to 1.32, and the same block, yawed, serves as a thumb on one
    /// side only. Pair supplies the other hand.
    /// </summary>
    private static Model Fist()
    {
        var finger = Block(s_Stone, 0.78, 1.3, 1.7, 0.2).Banded(Gold, 0.1, 0.4);
        var hand = Armour(s_Stone, Bronze, 1.3, Outline.Symmetric((1.8, 1.3), (1.8, -0.6), (1.1, -1.6)))
            + finger.Row(4, 0.88, 0, 0).At(-1.32, 0, 2.1)
            + finger.Yawed(-28).At(-2.2, 0, 0.6) + Block(s_Jade, 2.8, 1.5, 0.8, 0.2).At(0, 0, -1.9) + Eye(s_Spirit, 0.55, 4).At(0, 1.55, 0);
        // Lowered by about half the palm's thickness of 1.3, so that the fist turns about its
        // middle.
        return hand.At(0, -0.7, 0).Firing(3);
    }
}
