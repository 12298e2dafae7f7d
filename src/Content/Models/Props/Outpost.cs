/*
 * Builds the station as one shape round a central hub: a pad, a bridge and a fan are each modelled
 * once, then moved out along +z and turned about the hub into place.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>An airborne research station with three landing pads. It is dark, since the player dodges shots above it.</summary>
public sealed class Outpost : IContentPack
{
    public void Register(AssetLibrary library) => library.AddModel("bases/outpost", () => Make(), castsShadow: false);

    private static Shape Make()
    {
        var (deck, marking, window) = (Iron.Shade(0.8), Teal.Shade(0.55), Paint.Light(0x3C8CA8, 0.6));
        // The repeated height 0 makes a flat rim from radius 6.6 to 6, and the last step closes
        // the deck at radius 0. A turn of 22.5 degrees, half of one of the eight sides, swaps
        // corners and flats.
        var pad = Lathe(8, Iron, (-2.4, 3.5), (-0.8, 6.6, Steel.Shade(0.7)), (0, 6.6), (0, 6, deck), (0, 0)).Yawed(22.5)
            + Hoop(marking, 4.6, 0.35, 0.1, 16).At(0, 0.05, 0) + Lamp(window, 0.35).At(0, 0.2, 5.8).Around(8);
        // Runs from z 5 to 17, so its ends are buried in the hub (radius 9.5) and the pad, whose
        // near edge is at 19 - 6.6 = 12.4.
        var bridge = Block(Iron, 3, 1, 12, 0.3).Striped(marking, -0.15, 0.15).At(0, -0.8, 11);
        var hub = Lathe(8, Iron, (-3, 6), (-0.6, 9.5, Steel.Shade(0.7)), (0, 9.5), (0, 8.8, deck), (0, 5.4, Navy), (1.4, 5.2, window),
            (2, 5, Navy), (2.6, 4.2)).Yawed(22.5) + Dome(Steel.Shade(0.8), 3, 2.2).At(0, 2.6, 0) + Lamp(window, 0.5).At(0, 5, 0)
            + Block(Navy, 2.8, 1.2, 1.8, 0.3).At(0, 0.6, 7).Around(4, 30);
        var fan = Hoop(Steel.Shade(0.6), 3.2, 0.8, 1.6, 10) + Lathe(10, Soot, (-0.6, 3), (-0.4, 1, window), (0.4, 0.5))
            + Block(Iron, 6, 0.3, 0.4).Around(2, 45) + Block(Iron, 0.4, 0.3, 6).Yawed(45);
        // Mirroring gives arms at 75 and -75 degrees; the one at 0 is added by itself, as it would
        // coincide with its mirror image. The fans at 37 and 118 degrees, and their mirrors, fall
        // between the arms.
        return hub + (bridge + pad.At(0, 0, 19)).Yawed(75).Mirrored() + bridge + pad.At(0, 0, 19)
            + fan.At(0, -1, 12).Yawed(37).Mirrored() + fan.At(0, -1, 12).Yawed(118).Mirrored();
    }
}
