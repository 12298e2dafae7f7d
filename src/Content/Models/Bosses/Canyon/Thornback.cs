/*
 * Assembles a domed, four-legged boss as one Model from generated shapes. The same thorn shape is
 * used twice: fused into the Crown, and repeated as Thorn children that carry their own Gun
 * points. Both leg pairs reuse a single leg shape and differ in position and yaw.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A spined dome that leaps on four legs and sheds its thorns.</summary>
internal static class Thornback
{
    public static Model Make()
    {
        var dome = Lathe(12, Slate, (-1.5, 3), (-0.4, 5, Bone), (0.2, 5, Orange), (1.5, 4.4, Wine), (1.8, 3.9, Orange), (2.7, 2.6, Slate),
            (2.9, 1.6));
        var thorn = Spike(Bone, 0.75, 4).Banded(Flare, 2.7, 4.1) + Tube(6, Wine, (-0.3, 0.85), (0.6, 0.75));
        var face = Armour(Wine, Bone, 1, Outline.Symmetric((0.9, 2.4), (2, 0.8), (2, -0.6)))
            + Lamp(Ember, 0.45).At(0.75, 1.25, 0.9).Mirrored()
            + Limb(4, Bone, (1.4, 0.3, 1.4, 0.4), (1.9, 0.3, 2.8, 0.3), (1.2, 0.6, 4, 0)).Mirrored();
        // The 22.5 is half the 45-degree step between eight thorns, so none points dead ahead.
        var crown = thorn.Scaled(0.72).Pitched(-42).At(0, 2, 2.9).Around(8, 22.5);
        // Leg reaches along +x. The -90 yaw aims it along +z, so the 40 and 106 passed to Pair
        // count from straight ahead.
        var leg = Leg(Orange, Bone, 7.2, 1.15).Yawed(-90).Warped(point => point.WithY(point.Y - 0.4f));
        return new Model(dome + face.At(0, -1, 4.8)).Part("Core", Reactor(Flare, Bone, 1.05), y: 2.95).Part("Crown", crown)
            .Part("Thorns", new Model(Shape.Empty).Circle("Thorn", thorn.Pitched(-8).Firing(4), 10, 4.4, 0.9, 18))
            .Pair("FrontLeg", leg, 3.2, -0.9, 2.6, 40).Pair("RearLeg", leg, 3.2, -0.9, -2.6, 106).Point("Gun", 0, 0, 7.4);
    }
}
