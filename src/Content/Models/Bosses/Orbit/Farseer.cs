/*
 * Makes a satellite with its main lens fixed to the body and its dish, solar panels and shield as
 * parts. The shield is an empty shape with four plates as children, so they can be moved together
 * or singly. Panel builds one wing with a turret near its tip, and Make pairs it.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A spy satellite with solar wings and one great lens, which raises shield plates when hurt.</summary>
internal static class Farseer
{
    public static Model Make()
    {
        var bus = Lathe(8, Slate, (-1.8, 2), (-0.4, 3.6, Bone), (0.6, 3.6, Gold), (1.5, 2.9, Iron), (1.7, 2.2)).Mottled(0.06);
        var scope = Tube(8, Bone, (2.6, 1.3), (4.6, 1.3, Crimson), (5.2, 1.3, Iron), (5.4, 1, Steel), (6.4, 1, Bone), (6.8, 1.4),
            (7.3, 1.4, Flare), (7.9, 0));
        var dish = Lathe(12, Ash, (0, 0.5), (0.8, 2.7, Crimson), (1, 2.7), (1, 2.3, Bone), (0.45, 0.4, Iron), (2, 0.08))
            + Lamp(Flare, 0.35).At(0, 2.1, 0);
        var side = Limb(6, Steel, (3, 0, 0, 0.5), (4.6, 0, 0, 0.4)) + Orb(Crimson, 1).At(2.7, 0, -3.1)
            + Limb(4, Silver, (2.2, 0, 2.2, 0.16), (4.4, 0, 7, 0.06, Flare), (4.7, 0, 7.7, 0.16));
        // Each plate spans 64 degrees and is set at 45 plus a multiple of 90, which leaves
        // 26-degree gaps at the front, back and sides. Its radius is in the hoop itself, hence the
        // 0 passed to Circle.
        var plate = Hoop(Bone, 4.6, 1, 1.6, 4, -32, 32).Striped(Crimson, -0.6, 0.6) + Hoop(Ember, 5.2, 0.2, 0.4, 4, -30, 30);
        return new Model(bus + scope + side.Mirrored() + Block(Ash, 1.2, 1, 3, 0.2).At(0, -0.5, -4.4))
            .Part("Core", Reactor(Flare, Bone, 1.4), y: 1.8)
            .Part("Dish", dish.Pitched(16), 0, 0.6, -6.4).Pair("Panel", Panel(), 4.6, -0.4, 0)
            .Part("Shield", new Model(Shape.Empty).Circle("Plate", plate, 4, 0, 1.3, 45), y: 0.2)
            .Point("Gun", 0, 0, 7.9);
    }

    private static Model Panel()
    {
        // Row counts from the starting place, so the four columns run from x = 1.3 to 5.98 and the
        // two rows from z = 1.35 to 2.85. Their middle, 3.64 and 2.1, is the centre of the gold
        // block below.
        var cells = Block(Plum.Glowing(0.3), 1.4, 0.12, 1.35).Row(4, 1.56, 0, 0).Row(2, 0, 0, 1.5).Mottled(0.14).At(1.3, 0.2, 1.35);
        var leaf = Block(Gold, 6.7, 0.24, 3.3, 0.08).At(3.64, 0, 2.1) + cells;
        // The warp widens the wing outwards: z is multiplied by 0.7 at x = 0 and by 1 at x = 5.
        // The limb is added afterwards so that its thickness is not stretched.
        var shape = (leaf + leaf.Scaled(1, 1, -1)).Warped(point => point.WithZ(point.Z * (0.7f + point.X * 0.06f)))
            + Limb(6, Ash, (0, 0.2, 0, 0.4), (7, 0.2, 0, 0.3));
        return new Model(shape).Part("Turret", Turret(Crimson, Ember, 0.85, 1), 6.4, 0.7, 0);
    }
}
