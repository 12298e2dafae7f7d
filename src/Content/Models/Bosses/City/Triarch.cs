/*
 * Sets up a fortress as a central pyramid and a Frame part holding three fighters. The fighters
 * are children of the Frame, so they turn with it and can also be moved one by one. Each has its
 * own turret and guns.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A triangular fortress whose three corners part from its pyramid heart and fight alone.</summary>
internal static class Triarch
{
    public static Model Make()
    {
        // This is one third of the frame: a bar behind the centre and a spoke ahead. After
        // Around(3) the spokes point at the corners and each bar lies between two of them.
        var beam = Block(Ash, 9, 0.8, 1, 0.25).Striped(Hazard, -2.6, -1.8).Striped(Hazard, 1.8, 2.6).At(0, -0.6, -3.9)
            + Block(Ember, 2.4, 0.2, 0.4).At(0, 0.2, -3.9)
            + Block(Slate, 1.4, 0.5, 4).At(0, -0.9, 3);
        // Scaling raises the top from y = 2 to 2.44, just under the Core at 2.55.
        var pyramid = Lathe(3, Slate, (-1, 3.4), (0, 4.9, Bone), (0.4, 4.4, Crimson), (1.6, 2.7, Ember), (1.75, 2.4, Slate), (2, 2.1))
            .Scaled(1.22);
        var corner = Armour(Crimson, Bone, 1, Outline.Symmetric((0, 5.6), (3.4, -0.6), (2.4, -2), (0, -1))).At(0, -0.5, 0)
            .Chevron(Hazard, 4, 1.6, 2.8, 0.5)
            + (Barrel(0.22, 2.6).At(1.7, 0, 1.6) + Nozzle(0.5, Ember).At(2.2, 0, -2.3)).Mirrored();
        // Three points share the name Gun: one at the nose and a pair at the barrel tips, where
        // 1.6 + 2.6 gives z = 4.2.
        var fighter = corner.Firing(5.6).Points("Gun", 1.7, 0, 4.2).Part("Turret", Turret(Slate, Ember, 0.9, 1), 0, 0.9, 0.7);
        return new Model(pyramid).Part("Core", Eye(Flare, 1, 6), y: 2.55)
            .Part("Frame", new Model(beam.Around(3)).Circle("Corner", fighter, 3, 6.6)).Point("Gun", 0, 0, 4);
    }
}
