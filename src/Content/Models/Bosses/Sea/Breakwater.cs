/*
 * Lays out a hovercraft on one hull outline, used at full size for the skirt and slightly smaller
 * for the deck. Make mirrors the fixed side pieces and attaches the cannon, hatches, turrets and
 * fans as parts. Fan wraps its rotor in a duct and keeps it a separate part, so the blades can
 * turn while the duct stays still.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>An armoured hovercraft whose siege gun is uncovered once its deck turrets are gone.</summary>
internal static class Breakwater
{
    public static Model Make()
    {
        var plan = Outline.Symmetric((1.6, 8.6), (6.8, 5.8), (8.8, 1.6), (8.8, -7), (7, -9.4), (2.6, -9.4), (1.6, -7.4));
        var skirt = Plate(Slate, 1.2, 0.6, plan).At(0, -1.7, 0);
        // Scaling leaves the height at 1, so the deck shrinks in plan without getting thinner. The
        // marking comes after it, so its coordinates are final ones.
        var deck = Armour(Ash, Hazard, 0.6, plan).Scaled(0.91, 1, 0.9).At(0, -0.6, 0)
            .Marked(Wine, Outline.Symmetric((1.2, 6), (2.4, 2), (2.4, -5.3)));
        var sponson = Armour(Crimson, Wine, 0.6, (3.2, 5.2), (6, 4.4), (7.2, 1.6), (7.2, -3), (3.2, -3)).At(0, 0.2, 0);
        var bridge = Armour(Crimson, Bone, 1.4, Outline.Symmetric((1.3, 1.2), (2.3, 0), (2.3, -1.8)))
            + Block(Ember, 2.4, 0.4, 0.6, 0.1).At(0, 1.3, 0.8)
            + Vents(Soot, 3, 2.2, 0.45).At(0, 1.64, -0.1);
        // The two spikes step out by 2.6 and back by 1.4, which follows the slant of the bow.
        var side = sponson + Wing(Crimson, Bone, 0.6, (7.6, -1.6, -7), (9.6, -6, -9, 0.6, Wine), (10.4, -9.4, -10.6, 1))
            + Spike(Bone, 0.55, 2.2).Row(2, 2.6, 0, -1.4).At(2.4, -0.6, 7.4) + Lamp(Ember, 0.3).Row(3, 0, 0, -2.8).At(8.1, -0.4, 1.6);
        // The hatches hinge on their outer edges: x from -2.2 to 0, paired at 2.25, leaves a slit
        // of 0.1 between them over the Core and the cannon's rear.
        var hatch = Armour(Bone, Crimson, 0.5, (-2.2, 3.3), (-1, 2.9), (0, 1), (0, -2), (-2.2, -2));
        // The cannon starts at z = 1.6 and is 6.2 long, so its muzzle is at 7.8, the same z as the
        // root's Gun point.
        return new Model(skirt + deck + side.Mirrored() + bridge.At(0, 0.2, -3.4))
            .Part("Core", Reactor(Flare, Iron, 0.9), 0, 0.7, 0.2)
            .Part("Cannon", Howitzer(Crimson, Ember, 0.62, 6.2).Firing(6.2), 0, 0.5, 1.6)
            .Pair("Hatch", hatch, 2.25, 1.3, 0.5).Pair("FrontTurret", Turret(Bone, Flare, 1.25), 5.1, 1.2, 2.6)
            .Pair("RearTurret", Turret(Bone, Flare, 1.1, 3), 5.3, 1.2, -1.5).Pair("Fan", Fan(), 4.9, 1, -5.7)
            .Point("Gun", 0, 0, 7.8).Points("Engine", 4.9, 0, -9.4);
    }

    /// <summary>
    /// Mirrored applies to the nozzle alone, giving one on either side of the fan's axis; the
    /// Engine points at x = 4.9 lie midway between them.
    /// </summary>
    private static Model Fan() => new Model(Hoop(Crimson, 2, 0.7, 1.3, 12) + Lathe(12, Soot, (-0.6, 1.9), (-0.4, 1.9))
        + Nozzle(0.7, Ember).At(0.9, -0.9, -3.4).Mirrored())
        .Part("Rotor", Rotor(5, 1.65, Silver, Hazard));
}
