/*
 * Builds two radial platforms whose Turret parts bring their own Gun points, besides the fixed one
 * on the body.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>Gun platforms that hover in place and turn their weapons instead of themselves.</summary>
internal static class Platforms
{
    public static readonly (string, Func<Model>)[] All = [("turret", GunPlatform), ("flak-platform", FlakPlatform)];

    private static Model GunPlatform()
    {
        var deck = Lathe(8, Slate, (-1, 0.9), (-0.3, 2.1, Hazard), (0, 2.1, Ash), (0.15, 1.8));
        // Starting at 45 degrees puts the legs on the diagonals and leaves the front clear for the
        // Gun point.
        var leg = Plate(Crimson, Wine, 0.5, 0.16, Outline.Symmetric((0.35, 3.3), (0.68, 2.7), (0.45, 1.6))).At(0, -0.25, 0)
            + Lamp(Ember, 0.28).At(0, 0.25, 2.6);
        return new Model(deck + leg.Around(4, 45)).Part("Turret", Turret(Crimson, Ember, 1.3), y: 0.3).Point("Gun", 0, 0, 2.6);
    }

    private static Model FlakPlatform()
    {
        var arm = Plate(Orange, Slate, 0.5, 0.18, Outline.Symmetric((0.6, 3.9), (1.15, 3.1), (0.75, 1.8), (1.3, 0.6))).At(0, -0.4, 0)
            .Banded(Bone, 1.5, 1.85);
        var hub = Lathe(6, Slate, (-0.9, 0.7), (0, 1.5, Bone), (0.5, 1.15)) + Eye(Flare, 0.55, 6).At(0, 0.55, 0);
        // Arms and turrets share a count of 3 and a start of 60 degrees, which keeps each turret
        // on its arm. The arm's top is at -0.4 + 0.5 = 0.1 and a turret's base at 0.2 - 0.3 *
        // 0.68, about 0, so it sits slightly sunk with no gap.
        return new Model(arm.Around(3, 60) + hub).Circle("Turret", Turret(Bone, Flare, 0.68), 3, 2.8, 0.2, 60).Point("Gun", 0, 0, 1.5);
    }
}
