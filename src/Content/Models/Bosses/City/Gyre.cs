/*
 * Models a round boss in three independent layers around a fixed bowl: the furnace as Core, six
 * hinged petals, and an outer ring. The ring carries the pods as children, so turning that one
 * part takes their guns along. Petal computes its surface point by point, while the rest is put
 * together from ready-made solids.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>An armoured globe inside a ring of guns; its petals open on the furnace within.</summary>
internal static class Gyre
{
    public static Model Make()
    {
        var bowl = Lathe(12, Slate, (-3.4, 1.6), (-2, 4.2), (-0.4, 5.2, Hazard), (0, 5.2, Iron), (0, 4.2, Soot), (-0.8, 3));
        // The barrels start at z = 2.4 and are 1.6 long, so their tips reach radius 4. The Gun
        // circle on the Core repeats that radius and the same 30-degree offset; keep them in step.
        var furnace = Orb(Ember, 2.3).Mottled(0.18) + Hoop(Iron, 2.4, 0.4, 0.5, 10).Rolled(90).Around(3)
            + Barrel(0.26, 1.6).At(0, 0.4, 2.4).Around(6, 30);
        var pod = Loft(Section.Chined, Bone, (1.5, 0.6, 0.4), (0.8, 1.3, 0.85, Plum), (-0.8, 1.3, 0.85, Slate), (-1.4, 0.7, 0.5))
            + Eye(Ember, 0.42, 6).At(0, 0.85, 0)
            + Barrel(0.2, 1.5).At(0.36, 0, 1.2).Mirrored();
        var ring = Hoop(Ash, 7.3, 1.1, 0.8, 24) + Hoop(Pulse, 6.6, 0.2, 0.3, 24) + Spike(Bone, 0.5, 1.8).At(0, 0, 7.6).Around(6)
            + Block(Slate, 0.6, 0.4, 2.4).At(0, -0.6, 6).Around(6);
        return new Model(bowl).Part("Core", new Model(furnace).Circle("Gun", Shape.Empty, 6, 4, 0, 30), y: 0.4)
            .Circle("Petal", Petal(), 6, 5)
            .Part("Ring", new Model(ring).Circle("Pod", pod.Firing(2.7), 6, 7.4, 0.3, 30)).Point("Gun", 0, 0, 5.4);
    }

    // A sixth of the dome, hinged at its foot: pitching it opens it outwards.
    private static Shape Petal()
    {
        (double Radius, double Y)[] profile = [(5.1, 0), (4.8, 1.5), (3.8, 2.9), (2.3, 3.8), (0.9, 4.1), (0.25, 4.15)];
        // A petal's share is 60 degrees; -28.5 to 28.5 covers 57, leaving a 3-degree gap between
        // neighbours.
        double[] yaws = [-28.5, -21, 0, 21, 28.5];
        // Each level yields five outer points and a sixth pulled in to 0.72 of the radius and 0.86
        // of the height, which gives the petal its thickness. At radius 4.8 and y 1.5 that point
        // lies at 3.456 and 1.29.
        var rings = profile.Select(level => yaws.Select(yaw => Outline.Polar(level.Radius, yaw))
            .Append(Outline.Polar(level.Radius * 0.72, 0))
            .Select((spot, i) => new Vector3((float)spot.X, (float)(level.Y * (i == yaws.Length ? 0.86 : 1)), (float)spot.Z)).ToArray());
        // Sides 0 to 3 join the outer points and those above 3 touch the inner one. The first
        // matching arm wins, so the tip band is Ember even along the Bone borders.
        var petal = Skin([.. rings], (ring, side) => (ring, side) switch
        {
            (_, < 0 or > 3) => Flare.Glowing(0.45),
            (4, _) => Ember,
            (_, 0 or 3) => Bone,
            (3, _) => Grape,
            _ => Plum,
        });
        // Moving the petal back by 5 brings its foot from z = 5.1 to 0.1, close to the pivot;
        // Circle's radius of 5 carries it out again.
        return (petal + Lamp(Ember, 0.42).At(0, 2.35, 4.25)).At(0, 0, -5);
    }
}
