/*
 * Builds the four planes from lofts, wings and fittings, and registers each under one name as both
 * a model and a picture. Every builder works with the nose towards +z and y up: it makes the
 * fuselage on the centre line, collects the right-hand parts in a side that Mirrored completes,
 * adds the Gun and Engine points, and ends in WithMounts. Points are plain coordinates, not tied
 * to the shapes, so moving a wing or nozzle means moving its points by hand.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The four planes that the player can fly, each with eight pairs of mounts for parts.</summary>
public sealed class PlaneModels : IContentPack
{
    /// <summary>
    /// The order is a contract: each builder lists its places in this order, and they are matched
    /// by position alone.
    /// </summary>
    private static readonly string[] s_Mounts = ["1A", "1B", "2A", "2B", "3A", "3B", "4A", "4B"];

    public void Register(AssetLibrary library)
    {
        (string, Func<Model>)[] planes = [("kestrel", Kestrel), ("harrier", Harrier), ("condor", Condor), ("phoenix", Phoenix)];
        foreach (var (name, make) in planes)
        {
            library.AddModel($"planes/{name}", make);
            library.AddPicture($"planes/{name}", make, Pose.Showcase, size: 512);
        }
    }

    // The all-rounder: a twin-tailed fighter with cranked wings.
    private static Model Kestrel()
    {
        // Stations run from nose to tail, and a paint holds until the next one: navy covers only
        // the tip, from z 3.5 to 2.9, then pearl takes over. Zero width and height at the first
        // station close the nose to a point.
        var fuselage = Loft(Section.Chined, Navy, (3.5, 0, 0, -0.08), (2.9, 0.2, 0.14, -0.04, Pearl), (1.9, 0.42, 0.3),
            (0.7, 0.56, 0.42, 0.04),
                (-0.8, 0.62, 0.4, 0.04), (-2, 0.4, 0.26), (-2.9, 0.08, 0.06))
            .Striped(Cobalt, -0.11, 0.11);
        // The root at x 0.3 lies inside the fuselage, which is at least 0.39 in half width along
        // it, so no gap shows. The leading edge drops 1.45 over the first 0.75 of span but only
        // 1.2 over the next 1.55, which makes the crank.
        var wing = Wing(Pearl, Silver, 0.3, (0.3, 2, -1.7), (1.05, 0.55, -1.6), (2.6, -0.65, -1.6, -0.04, Cobalt), (3, -1, -1.7, -0.06))
            .Marked(Cobalt, (1.5, 0.4), (1.95, 0.1), (1.75, -1.7), (1.3, -1.7))
            .Marked(Gold, (2.05, 0), (2.17, -0.1), (1.97, -1.7), (1.85, -1.7));
        // The first station is smaller than the second and 0.05 behind it, so the loft doubles
        // back and sinks a soot mouth into a cobalt lip. Putting the stations in order of z would
        // lose the recess.
        var intake = Loft(Section.Boxy, Soot, (0.95, 0.2, 0.16, 0.1), (1, 0.26, 0.22, 0.1, Cobalt), (0.65, 0.29, 0.26, 0.1, Silver),
            (-1.2, 0.33, 0.3, 0.08, Steel), (-2.2, 0.31, 0.29));
        var side = wing + intake.At(0.62, 0, 0) + Nozzle(0.3, Ion).At(0.6, 0, -2.6) + Vents(Iron, 3, 0.3, 0.2).At(0.64, 0.37, -0.3)
            + Wing(Pearl, Cobalt, 0.12, (0.8, -1.75, -2.7), (1.5, -2.4, -2.95, 0, Cobalt), (1.8, -2.7, -3.05))
            + Fin(Cobalt, Pearl, 0.12, 24, (0, -1.1, -2.3), (0.8, -1.95, -2.55, 0, Gold), (1.05, -2.25, -2.65)).At(0.72, 0.28, 0)
            + Tube(6, Silver, (0, 0), (-0.4, 0.07), (-1.6, 0.07, Ion), (-1.9, 0.03)).At(3, -0.06, -0.1);
        // The gun point sits on the nose station at z 3.5. Points makes EngineL and EngineR at x
        // -0.6 and 0.6, each 0.1 behind the place of its nozzle.
        var plane = new Model(fuselage + Canopy(Glass, 0.58, 1.9).At(0, 0.28, 1.3) + side.Mirrored()).Point("Gun", 0, 0, 3.5)
            .Points("Engine", 0.6, 0, -2.7);
        return WithMounts(plane, (0.62, 0.05, 1.9), (1.1, 0.22, 0.5), (1.6, 0.22, -0.3), (2.1, 0.18, -0.7), (2.62, 0.14, -1.05),
            (1.75, 0.05, -1.95),
            (1.18, 0.2, -1.75), (0.36, 0.62, -0.9));
    }

    // The fast one: a needle with canards and wings swept forward.
    private static Model Harrier()
    {
        var fuselage = Loft(Section.Ridged, Gold, (3.9, 0, 0, -0.06), (3.2, 0.14, 0.1, -0.03, Pearl), (1.9, 0.36, 0.28),
            (0.4, 0.48, 0.4, 0.04),
                (-1.2, 0.7, 0.44, 0.04, Silver), (-2.3, 0.5, 0.38))
            .Chevron(Teal, 0.1, 0.8, 1.1, 0.45).Chevron(Iron, -0.55, 0.8, 1.1, 0.16);
        // From x 1.15 to 2.95 the leading edge runs forward from z -0.75 to 0.75, and the trailing
        // edge follows it. The tip rib's x 2.95 and y 0.1 are repeated where the diamond pod is
        // placed, so change them together.
        var wing = Wing(Pearl, Teal, 0.3, (0.3, 0.6, -2.2), (1.15, -0.75, -2.25), (2.3, 0, -1.15, 0.05, Teal), (2.95, 0.75, -0.45, 0.1))
            .Marked(Iron, (2.05, 0.2), (2.2, 0.2), (2.2, -1.6), (2.05, -1.6));
        var side = wing + Wing(Teal, Pearl, 0.12, (0.25, 2.3, 1.4), (1.25, 1.35, 1.05, 0.08))
            + Loft(Section.Diamond, Ion, (1.9, 0, 0), (1.3, 0.07, 0.07, Pearl), (0.3, 0.13, 0.13), (-1, 0, 0)).At(2.95, 0.1, 0)
            + Nacelle(Iron, Teal, 0.27, 2, Ion).At(0.78, 0.14, -2.6)
            + Fin(Teal, Pearl, 0.12, 42, (0, -1.3, -2.3), (0.95, -2.4, -2.95, 0, Gold), (1.2, -2.75, -3.1)).At(0.8, 0.3, 0);
        var plane = new Model(fuselage + Canopy(Gold.Glowing(0.3), 0.5, 2).At(0, 0.24, 1.5) + Nozzle(0.42, Ion).At(0, 0.02, -2.8)
            + side.Mirrored())
            .Point("Gun", 0, 0, 3.9).Points("Engine", 0.78, 0.14, -2.7);
        return WithMounts(plane, (0.6, 0.18, 1.75), (0.85, 0.2, 0.2), (1.4, 0.22, -1), (1.95, 0.22, -0.7), (2.5, 0.22, -0.2),
            (1.85, 0.05, -1.9),
            (1.28, 0.15, -2.2), (0.34, 0.6, -1.2));
    }

    // The heavy one: armoured twin booms on a broad wing.
    private static Model Condor()
    {
        var fuselage = Loft(Section.Chined, Iron, (2.9, 0.22, 0.14), (2.5, 0.48, 0.32, Pearl), (1.3, 0.72, 0.5, 0.05),
            (-0.4, 0.74, 0.52, 0.05, Cobalt),
                (-1.2, 0.58, 0.4, Steel), (-1.6, 0.36, 0.26))
            .Chevron(Hazard, 0.3, 0.8, 0.4, 0.22);
        // Modelled about its own axis, so that the centred marking and vents line up; the side
        // moves it out to x 1.4. The mouth is sunk by 0.03, again with a smaller first station
        // behind the second.
        var boom = Loft(Section.Boxy, Soot, (1.72, 0.26, 0.24), (1.75, 0.36, 0.34, Hazard), (1.4, 0.44, 0.42, Cobalt),
            (-0.8, 0.44, 0.42, Navy),
                (-1.3, 0.32, 0.32), (-2.6, 0.3, 0.3))
            .Marked(Pearl, Outline.Symmetric((0.08, 1.4), (0.08, -2.6))) + Vents(Soot, 3, 0.5, 0.22).At(0, 0.41, 0.9)
            + Nozzle(0.32, Ion).At(0, 0, -3);
        var wing = Wing(Pearl, Navy, 0.4, (0.4, 1.2, -1.1), (2, 0.85, -1.1), (2.75, 0.45, -0.95, 0.04, Cobalt), (3.2, 0, -0.85, 0.12))
            .Marked(Hazard, (2.45, 1), (2.63, 1), (2.63, -1.2), (2.45, -1.2));
        // The tailplane's root rib is at x 0, so it meets its mirror image and forms one surface
        // across both booms. At x 1.4 its y of 0.35 matches the boom's top near the tail: 0.05 +
        // 0.3.
        var side = wing + boom.At(1.4, 0.05, 0) + Barrel(0.08, 1).At(0.26, -0.08, 2.4) + Lamp(Ion, 0.13).At(3.2, 0.14, -0.4)
            + Fin(Cobalt, Pearl, 0.16, 14, (0, -1.5, -2.7), (0.7, -2.15, -2.85, 0, Hazard), (1, -2.45, -2.9)).At(1.4, 0.3, 0)
            + Wing(Pearl, Navy, 0.16, (0, -2.15, -2.8, 0.45), (1.4, -2, -2.7, 0.35, Cobalt), (2.2, -2.45, -2.85, 0.3));
        var plane = new Model(fuselage + Canopy(Glass, 0.8, 1.7).At(0, 0.38, 1.45) + Eye(Ion, 0.2).At(0, 0.56, -0.55) + side.Mirrored())
            .Point("Gun", 0, 0, 3.3).Points("Engine", 1.4, 0.05, -3.1);
        return WithMounts(plane, (0.78, 0.05, 2), (0.86, 0.4, 0.5), (1.42, 0.66, 0.2), (2.1, 0.3, 0.2), (2.7, 0.26, -0.1),
            (2.1, 0.05, -1.4),
            (1.4, 0.55, -1.35), (0.62, 0.3, -1.45));
    }

    // The elite one: gilded feathers round a reactor.
    private static Model Phoenix()
    {
        // Gold has to be named again at z -2.2 to end the navy band that starts at -1.2. Both ends
        // close to a point.
        var fuselage = Loft(Section.Ridged, Gold, (3.8, 0, 0, -0.12), (2.9, 0.26, 0.18, -0.03, Pearl), (1.8, 0.44, 0.32),
            (0.2, 0.78, 0.46, 0.04),
                (-1.2, 0.62, 0.4, 0.04, Navy), (-2.2, 0.26, 0.2, Gold), (-3.5, 0, 0))
            .Chevron(Navy, 0.75, 0.9, 0.9, 0.3);
        var feather = Plate(Pearl, Gold, 0.12, 0.08, Outline.Symmetric((0, 0.2), (0.27, -0.5), (0.22, -1.3), (0, -2.1)))
            .Marked(Ion, (0, -0.75), (0.07, -1.2), (0, -1.7), (-0.07, -1.2));
        // The trailing edge bends forward to z -0.4 at x 2, which leaves room for the feathers
        // behind it, and the leading edge juts out there to carry the spike.
        var wing = Wing(Pearl, Gold, 0.32, (0.3, 1.5, -1.3), (1.1, 0.5, -1), (2, 1, -0.4, 0.14, Navy), (2.6, 0.5, -0.55, 0.14, Gold),
            (3.2, -1.2, -1.35))
            .Marked(Navy, (0.9, 0), (2, 0.45), (2, 0.1), (0.9, -0.35));
        // Each feather is scaled and turned about its own root before it is moved, or it would
        // swing round the plane's origin. They go from scale 0.95, yaw -8 at x 1.25 to scale 0.89,
        // yaw -24 at x 2.25.
        var side = wing + Shape.Each(3, i => feather.Scaled(0.95 - i * 0.03).Yawed(-8 - i * 8)
            .At(1.25 + i * 0.5, -0.14 + i * 0.04, -0.45 + i * 0.22))
            + Spike(Gold, 0.13, 1.2).At(2, 0.14, 0.8) + Wing(Gold, Pearl, 0.1, (0.2, 2.6, 1.8), (0.95, 1.55, 1.4, 0.1))
            + Nacelle(Navy, Gold, 0.32, 2, Ion).At(0.66, 0.14, -2.5)
            + Fin(Pearl, Gold, 0.12, 30, (0, -1.1, -2.1), (0.7, -2.1, -2.6, 0, Gold), (1.1, -3.1, -3.2)).At(0.66, 0.38, 0);
        // Kept out of the side because it sits on the centre line, where mirroring would lay a
        // second copy over it.
        var reactor = Eye(Ion, 0.24).At(0, 0.5, -0.5) + Hoop(Gold, 0.42, 0.14, 0.16, 8).At(0, 0.46, -0.5);
        var plane = new Model(fuselage + Canopy(Violet.Glowing(0.4), 0.54, 1.8).At(0, 0.28, 1.7) + reactor + side.Mirrored())
            .Point("Gun", 0, 0, 3.8).Points("Engine", 0.66, 0.14, -2.6);
        return WithMounts(plane, (0.62, 0.16, 1.9), (1, 0.28, 0.4), (1.52, 0.3, 0), (2.05, 0.36, 0.2), (2.6, 0.3, -0.2), (1.85, 0.15, -1.5),
            (1.2, 0.2, -1.8), (0.4, 0.6, -1.6));
    }

    /// <summary>
    /// Gives each place a plain point on the right and a mirroring one on the left, whose x scale
    /// of -1 flips whatever is hung there. The Kestrel's first place yields Mount1A at x 0.62 and
    /// Mount1AFlip at x -0.62, so callers pass right-hand places only.
    /// </summary>
    private static Model WithMounts(Model plane, params (double X, double Y, double Z)[] places)
    {
        // Zip stops at the shorter list, so a missing place silently drops the last mounts. Models
        // are immutable, hence the reassignment.
        foreach (var (name, (x, y, z)) in s_Mounts.Zip(places))
            plane = plane.Point($"Mount{name}", x, y, z).MirrorPoint($"Mount{name}Flip", -x, y, z);
        return plane;
    }
}
