/*
 * Builds the light winged craft. Each method shapes a centre hull and one side at positive x, and
 * mirrors the side only once it is complete, so paint, bends and guns on it come out symmetrical.
 * Named points are then set at the muzzles and just behind the nozzles; they are separate numbers
 * that must be kept in step with the shapes. EnemyModels collects the table and registers the
 * methods as delegates under the listed names.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The small, quick enemies with wings, 4 to 6 units wide.</summary>
internal static class Fighters
{
    /// <summary>
    /// The strings are asset names and need not match the methods: "dart" is built by Arrowhead.
    /// </summary>
    public static readonly (string, Func<Model>)[] All =
    [
        ("dart", Arrowhead), ("wasp", Wasp), ("sickle", Sickle), ("bat", Bat), ("hornet", Hornet), ("kamikaze", Kamikaze),
        ("raider", Raider),
        ("lancer", Lancer),
    ];

    private static Model Arrowhead()
    {
        // The stripe is drawn on one wing, slanting back from the centreline, so mirroring turns
        // it into a V across both.
        var wing = Wing(Crimson, Crimson.Paler(0.25), 0.4, (0, 2.5, -0.9), (0.9, 0.4, -1.1), (1.65, -1.3, -1.8, 0, Bone), (2, -2.1, -2.25))
            .Marked(Bone, (0, 1), (1.5, -1.2), (1.5, -1.65), (0, 0.45));
        var hull = Loft(Section.Ridged, Bone, (2.8, 0, 0), (1.7, 0.22, 0.22, Wine), (0, 0.46, 0.48), (-1.1, 0.42, 0.36));
        var side = wing + Fin(Wine, Bone, 0.12, 35, (0, -0.2, -1.1), (0.8, -1.3, -1.7)).At(0.4, 0.15, 0);
        return new Model(hull + side.Mirrored() + Canopy(Ember, 0.46, 1.3).At(0, 0.3, 0.6) + Nozzle(0.38, Ember).At(0, 0, -1.5))
            .Point("Gun", 0, 0, 2.8).Point("Engine", 0, 0, -1.6);
    }

    private static Model Wasp()
    {
        // The stripes come from switching paint at successive stations, so adding or removing a
        // station shifts the pattern. There is no nozzle: the Ember stretch near the tip stands in
        // for one, and the Engine point at -2.5 sits on it.
        var abdomen = Loft(Section.Round, Hazard, (0.1, 0.25, 0.2), (-0.5, 0.68, 0.52, Slate), (-0.8, 0.74, 0.56, Hazard),
            (-1.25, 0.68, 0.52, Slate),
            (-1.55, 0.55, 0.42, Hazard), (-2, 0.28, 0.22, Ember), (-2.7, 0, 0));
        // The thorax ends at z 0 while the abdomen starts at 0.1, and that overlap keeps the waist
        // closed.
        var thorax = Loft(Section.Ridged, Hazard, (2, 0.18, 0.14), (1.5, 0.55, 0.38, Slate), (1.1, 0.36, 0.3, Orange), (0.6, 0.64, 0.52),
            (0, 0.36, 0.3));
        var wing = Plate(Bone, Orange, 0.14, 0.12, (0, 0.15), (1.3, 0.5), (2.2, 0.3), (2.45, -0.05), (1.5, -0.4), (0, -0.15));
        // One wing shape serves for both pairs, swung forward at full size and back at 0.75.
        var side = wing.Yawed(-16).At(0.4, 0.25, 0.6) + wing.Scaled(0.75).Yawed(34).At(0.4, 0.1, 0.25)
            + Orb(Flare, 0.24, 0).At(0.34, 0.24, 1.6)
            + Limb(4, Bone, (0.3, 0, 1.8, 0.13), (0.45, 0, 2.25, 0.11), (0.15, 0, 2.7, 0));
        return new Model(abdomen + thorax + side.Mirrored()).Point("Gun", 0, 0, 2.4).Point("Engine", 0, 0, -2.5);
    }

    private static Model Sickle()
    {
        var blade = Wing(Plum, Bone, 0.45, (0, 0, -1.7), (1, -0.1, -1.55), (1.75, 0.5, -1, 0, Grape), (1.95, 0.8, -0.75, 0, Plum),
            (2.25, 1.9, 0, 0, Pulse), (2.45, 2.5, 1.6));
        var hull = Loft(Section.Chined, Bone, (1.1, 0.08, 0.08), (0.4, 0.46, 0.36, Grape), (-0.8, 0.66, 0.5), (-1.7, 0.4, 0.32));
        // The warp pulls in whatever lies ahead of z 0.6. The tip at z 2.5 moves by 1.9 * 0.4 =
        // 0.76, from x 2.45 to 1.69, which is where the side Gun points are. It must come before
        // mirroring: the same subtraction on negative x would bend the other blade outward.
        return new Model(hull + blade.Warped(p => p.WithX(p.X - MathF.Max(p.Z - 0.6f, 0) * 0.4f)).Mirrored()
            + Eye(Ember, 0.32).At(0, 0.48, -0.4)
            + Nozzle(0.34, Pulse).At(0, 0, -2)).Point("Gun", 0, 0, 1.2).Points("Gun", 1.7, 0, 2.4).Point("Engine", 0, 0, -2.1);
    }

    private static Model Bat()
    {
        var membrane = Plate(Crimson, Wine, 0.16, 0.1, (0.2, 0.6), (1.4, 1.3), (2.9, -0.2), (2.15, 0), (1.9, -1.1), (1.35, -0.45),
            (0.85, -1.35), (0.2, -0.6));
        // The finger bones end just beyond the points of the membrane's outline: 1.92, -1.15
        // against 1.9, -1.1, for example. Two of them fork from the wrist at x 1.4. Move an
        // outline point and its bone has to move as well.
        var bones = Limb(4, Bone, (0.3, 0.2, 0.5, 0.15), (1.4, 0.22, 1.25, 0.15), (3, 0.12, -0.3, 0.03))
            + Limb(4, Bone, (1.4, 0.2, 1.2, 0.09), (1.92, 0.14, -1.15, 0.03))
            + Limb(4, Bone, (1.4, 0.2, 1.2, 0.09), (0.85, 0.14, -1.4, 0.03));
        // The roll tilts only the wing assembly; the ear and lamp are added after it and stay
        // level with the head.
        var side = (membrane + bones + Spike(Bone, 0.14, 0.7).At(1.4, 0.2, 1.2)).Rolled(8)
            + Spike(Crimson, 0.2, 0.9).Turned(-20, 14, 0).At(0.26, 0.25, 1.1)
            + Lamp(Ember, 0.17).At(0.2, 0.42, 0.85);
        var hull = Loft(Section.Ridged, Ash, (1.5, 0.12, 0.1), (0.8, 0.46, 0.46, Slate), (-0.2, 0.52, 0.5, Ash), (-1, 0.3, 0.28));
        return new Model(hull + side.Mirrored() + Nozzle(0.28, Ember).At(0, 0, -1.3)).Point("Gun", 0, 0, 1.6).Point("Engine", 0, 0, -1.4);
    }

    private static Model Hornet()
    {
        // The boom is modelled about its own axis and shifted to x 1.5 afterwards. Its barrel ends
        // at 1.4 + 1.1 = 2.5, the z of the side Gun points, and its fin points outward on both
        // sides because mirroring follows the shift.
        var boom = Loft(Section.Chined, Bone, (1.7, 0.16, 0.14), (1, 0.42, 0.36, Orange), (-0.9, 0.46, 0.4, Slate), (-1.5, 0.32, 0.3))
            .Banded(Slate, 0.2, 0.5)
            + Barrel(0.1, 1.1).At(0, 0, 1.4) + Nozzle(0.3, Ember).At(0, 0, -1.85)
            + Wing(Orange, Bone, 0.14, (0.2, -0.3, -1.4), (0.95, -1.4, -1.9));
        var side = boom.At(1.5, 0, 0) + Wing(Ash, Bone, 0.26, (0, 0.2, -0.9), (1.4, 0.4, -0.6));
        var pod = Loft(Section.Ridged, Orange, (1.1, 0.08, 0.08), (0.3, 0.52, 0.42), (-0.6, 0.48, 0.4, Slate), (-1.3, 0.12, 0.12));
        return new Model(pod + Canopy(Flare, 0.5, 1.2).At(0, 0.3, 0.1) + side.Mirrored())
            .Point("Gun", 0, 0, 1.2).Points("Gun", 1.5, 0, 2.5).Points("Engine", 1.5, 0, -1.9);
    }

    private static Model Kamikaze()
    {
        var hull = Tube(8, Flare, (2.5, 0), (2, 0.5), (1.6, 0.78, Hazard), (1.2, 0.88, Soot), (0.9, 0.88, Hazard), (0.5, 0.8, Crimson),
            (-0.5, 0.5, Slate), (-1.3, 0.42));
        var fin = Wing(Crimson, Hazard, 0.18, (0.3, 0, -1.2), (1.3, -1, -1.7, 0, Bone), (1.9, -1.7, -2.1));
        // Four fins starting at 25 degrees, plus their reflections, make eight at unequal spacing.
        // The 0.6 flattening applies to the fins alone, not to the hull or the ring of six spikes.
        return new Model(hull + fin.AroundZ(4, 25).Mirrored().Scaled(1, 0.6, 1)
            + Spike(Bone, 0.16, 0.9).Yawed(48).At(0.6, 0, 1.4).AroundZ(6) + Nozzle(0.5, Ember).At(0, 0, -1.7))
            .Point("Gun", 0, 0, 2.5).Point("Engine", 0, 0, -1.8);
    }

    private static Model Raider()
    {
        var hull = Loft(Section.Chined, Bone, (2.9, 0.05, 0.05), (1.9, 0.36, 0.28, Crimson), (0.2, 0.66, 0.5), (-1.4, 0.7, 0.44, Slate),
            (-2.2, 0.3, 0.24))
            .Chevron(Bone, -0.3, 0.8, 0.7, 0.35);
        // Both edges move forward towards the tip, which sweeps the wing ahead. It ends at x 2.8,
        // where the tip pod, barrel and side Gun points are all centred.
        var wing = Wing(Crimson, Bone, 0.36, (0.4, -0.2, -2), (1.4, -0.5, -1.9), (2.3, 0.3, -1, 0, Wine), (2.8, 0.9, -0.4));
        var side = wing + Loft(Section.Diamond, Bone, (1.2, 0.12, 0.12), (0.4, 0.26, 0.24, Slate), (-1.2, 0, 0)).At(2.8, 0, 0)
            + Barrel(0.09, 1.1).At(2.8, 0, 1)
            + Nacelle(Ash, Wine, 0.38, 2.1, Ember).At(0.85, 0.15, -2.4) + Wing(Wine, Bone, 0.12, (0.3, 1.9, 1.1), (1.15, 1.1, 0.8));
        return new Model(hull + Canopy(Ember, 0.58, 1.5).At(0, 0.34, 1) + side.Mirrored())
            .Point("Gun", 0, 0, 2.9).Points("Gun", 2.8, 0, 2.1).Points("Engine", 0.85, 0.15, -2.5);
    }

    private static Model Lancer()
    {
        // The lance widens to 0.95 at its base and overlaps the hull from z 0 to 0.2, hiding the
        // hull's narrower front face. The Gun point is at its tip, 4.2.
        var lance = Tube(6, Pulse, (4.2, 0), (3.2, 0.16, Bone), (0.6, 0.42, Gold), (0.2, 0.95, Grape), (0, 0.9)).Banded(Plum, 1.4, 1.8);
        var hull = Loft(Section.Ridged, Plum, (0.2, 0.55, 0.45), (-0.9, 0.8, 0.6), (-2.3, 0.45, 0.36));
        var side = Wing(Plum, Bone, 0.3, (0.4, -0.2, -1.8), (1.6, -1.2, -2.3, 0, Grape), (2.2, -2.5, -3.1))
            + Wing(Bone, Gold, 0.2, (0.5, 0.1, -0.7), (1.5, 0.5, 0.3)) + Nozzle(0.28, Pulse).At(0.36, 0, -2.6);
        return new Model(lance + hull + Canopy(Ember, 0.56, 1.4).At(0, 0.42, -0.9) + side.Mirrored()).Point("Gun", 0, 0, 4.2)
            .Points("Engine", 0.36, 0, -2.7);
    }
}
