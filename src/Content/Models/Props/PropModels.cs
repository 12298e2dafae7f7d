/*
 * Maps names to shape builders and registers each under props/, without shadows. The missile,
 * rocket, torpedo, pod and bomb are tubes with the nose towards +z and one flat fin repeated four
 * times round that axis, while the mine and meteor are built round the vertical.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>Ordnance and hazards: the solid things that are fired, dropped or drift by.</summary>
public sealed class PropModels : IContentPack
{
    public void Register(AssetLibrary library)
    {
        Dictionary<string, Func<Shape>> props = new()
        {
            ["missile"] = () => Guided(Bone, Crimson, Ember),
            ["rocket"] = () => Guided(Pearl, Cobalt, Ion).Scaled(0.7),
            ["torpedo"] = Torpedo,
            ["drop-pod"] = DropPod,
            ["bomb"] = Bomb,
            ["mine"] = () => Mine().Scaled(0.6),
            ["meteor"] = Meteor,
        };
        // The lambda lets each returned Shape convert to a Model; a Func<Shape> has no such
        // conversion itself.
        foreach (var (name, make) in props)
            library.AddModel($"props/{name}", () => make(), castsShadow: false);
    }

    /// <summary>A horned ball with a warning light.</summary>
    internal static Shape Mine()
    {
        // Starts at 1, inside the body's widest radius of 1.35, so the base stays hidden.
        var horn = Tube(5, Bone, (1, 0.3), (1.6, 0.16, Flare), (2.1, 0));
        // The upper horns start at 22.5 degrees, so they stand between those of the ring of eight,
        // which are 45 apart.
        return Lathe(8, Slate, (-1.2, 0.5), (-0.7, 1.1), (-0.15, 1.35, Hazard), (0.2, 1.35, Crimson), (0.8, 1.08), (1.15, 0.6))
            + horn.Around(8) + horn.Scaled(0.85).Pitched(-42).Around(4, 22.5) + Eye(Ember, 0.42).At(0, 1.15, 0);
    }

    /// <summary>
    /// The flame is part of the mesh: fire paint from z -1.15, tapering to nothing at -1.9. Fins
    /// start at x 0.2, inside the 0.3 body, so they join without a gap.
    /// </summary>
    private static Shape Guided(Paint body, Paint trim, Paint fire) =>
        Tube(6, trim, (1.4, 0), (1, 0.24), (0.7, 0.3, body), (0.1, 0.3, trim), (-0.1, 0.3, body), (-1, 0.28, Iron), (-1.15, 0.22, fire),
            (-1.9, 0))
        + Plate(trim, 0.06, 0, (0.2, -0.3), (0.75, -0.95), (0.75, -1.25), (0.2, -1)).AroundZ(4);

    /// <summary>
    /// The fin root stays at x 0.2 because the hull narrows to that radius by z -1.6, just behind
    /// the fin's inner end at -1.55.
    /// </summary>
    private static Shape Torpedo() =>
        Tube(8, Flare, (1.9, 0), (1.7, 0.32, Hazard), (1.2, 0.48, Slate), (0.9, 0.48, Hazard), (0.7, 0.48, Ash), (-0.9, 0.46, Iron),
            (-1.6, 0.2, Ember), (-2.3, 0))
        + Plate(Crimson, 0.08, 0, (0.2, -0.7), (0.9, -1.3), (0.9, -1.8), (0.2, -1.55)).AroundZ(4);

    private static Shape DropPod() =>
        Tube(8, Ion, (2, 0), (1.7, 0.55, Pearl), (1, 1.05, Teal), (0.5, 1.15, Pearl), (-0.8, 1.15, Teal), (-1.3, 1, Iron), (-1.7, 0.6))
        + Plate(Teal, 0.14, 0, (0.8, 0), (1.8, -1.1), (1.8, -2.1), (0.8, -1.4)).AroundZ(4) + Lamp(Ion, 0.5).At(0, 1.1, 0);

    private static Shape Bomb() => Tube(8, Flare, (1.1, 0), (0.85, 0.42, Crimson), (0.35, 0.62, Hazard), (0.1, 0.62, Crimson),
        (-0.4, 0.5, Iron), (-1, 0.16))
        + Plate(Bone, 0.07, 0, (0.1, -0.45), (0.62, -0.85), (0.62, -1.3), (0.1, -1.1)).AroundZ(4);

    private static Shape Meteor()
    {
        var stone = Paint.Matt(0xA58A78);
        // The flare rock is slightly smaller and has another seed, so it shows only where its
        // bumps rise above dips in the stone, like hot cracks.
        return Rock(stone, 2.2, seed: 5) + Rock(Flare, 2.02, seed: 11, roughness: 0.2)
            + Rock(stone.Shade(0.8), 0.9, seed: 2, detail: 0).At(1.3, 1, 0.6).Around(3);
    }
}
