/*
 * Constructs a drilling boss from one hull and three copies of the same drill rig. Rig makes a
 * housing with a separate Drill part at the size asked for; Make mounts a large one as the Nose
 * and a smaller pair as Arms. The drill can therefore spin without its housing.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>An ice-boring probe with three drills and a turning antenna.</summary>
internal static class Auger
{
    public static Model Make()
    {
        var hull = Lathe(8, Slate, (-1.6, 2.6), (-0.3, 4.6, Soot), (0.2, 4.6, Hazard), (1.3, 3.9, Ash), (1.6, 2.9, Slate), (1.9, 2.2));
        var tank = Tube(8, Orange, (1.9, 0.4), (1.4, 1, Bone), (0.9, 1, Orange), (-1.2, 1, Slate), (-1.8, 0.7))
            + Nozzle(0.72, Ember).At(0, 0, -2.5);
        var side = Armour(Hazard, Slate, 0.8, (3.6, 1.6), (7, 1.2), (7, -1.4), (3.6, -1.8)).At(0, -0.4, 0).Striped(Soot, 4.8, 5.3)
            .Striped(Soot, 5.8, 6.3)
            + tank.Yawed(-18).At(2.9, 0.4, -5) + Vents(Soot, 3, 1.1, 0.45).Yawed(90).At(3.7, 1.42, 0);
        var antenna = Hoop(Bone, 2.4, 0.8, 0.6, 5, -50, 50).At(0, 0, -1.9) + Spike(Flare, 0.2, 1.6).At(0, 0, 0.3) + Knuckle(Flare, 0.55);
        // The Engine points follow the tanks' yaw: a nozzle 2.5 behind a tank turned by -18 moves
        // out by about 0.8, from x = 2.9 to 3.7.
        return new Model(hull + side.Mirrored() + Block(Ash, 1.6, 1.2, 3, 0.3).At(0, 0, -4.6))
            .Part("Core", Reactor(Flare, Hazard, 1.25), y: 2)
            .Part("Nose", Rig(1.25), z: 3.6).Pair("Arm", Rig(1), 7.9, 0, 0.6).Part("Antenna", antenna, 0, 1.9, -5).Point("Gun", 0, 0, 10)
            .Points("Engine", 3.7, 0.4, -7.5);
    }

    private static Model Rig(double size)
    {
        var housing = Loft(Section.Boxy, Slate, (1, 1.1, 0.9), (0.6, 1.55, 1.2, Hazard), (-1.8, 1.55, 1.2, Orange), (-3, 0.9, 0.8))
            + Vents(Ember, 3, 1.5, 0.5).At(0, 1.18, 0)
            + Nozzle(0.6, Ember).At(0, 0, -3.6);
        // Nine star-shaped rings are each turned 24 degrees further and moved 0.56 along z while
        // shrinking evenly. Ring 4 is half size at z = 2.24; ring 8 has size 0 and closes the tip
        // at 4.48. The 8f matters, since integer division would give no taper before the last
        // ring.
        var rings = Enumerable.Range(0, 9).Select(i => Array.ConvertAll(Outline.Star(4, 1.55, 1), spot =>
            Quaternion.Euler(0, 0, i * 24) * new Vector3((float)spot.X, (float)spot.Z, 0) * (1 - i / 8f) + new Vector3(0, 0, i * 0.56f)));
        var drill = Skin([.. rings], (ring, side) => ring == 7 ? Ember : side % 2 == 0 ? Silver : Crimson);
        // Scaling comes last so that the housing, Drill and Gun point grow together. Before it,
        // the drill's tip is at 1 + 4.48 = 5.48, just past the Gun point at 5.4.
        return housing.Firing(5.4).Part("Drill", drill, z: 1).Scaled(size);
    }
}
