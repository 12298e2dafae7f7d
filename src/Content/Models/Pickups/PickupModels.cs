/*
 * Registers the models of everything listed in one table of names and factories, under
 * models/pickups. Most entries are made by Badge, which lays a Sign on a glowing plate and repeats
 * it on the back; the others borrow from Treasure and GemModels or come from Cog and Crate. All
 * are added without a shadow.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>
/// What the plane collects in flight. Power-ups are bright badges with a sign on both faces, so they read while they spin.
/// </summary>
public sealed class PickupModels : IContentPack
{
    public void Register(AssetLibrary library)
    {
        // The loot box uses Grade.All[3], which is level 4, as the array counts from zero.
        Dictionary<string, Func<Model>> pickups = new()
        {
            ["coin"] = () => Treasure.Coin(),
            ["health"] = () => Badge(0x2FE07A, Outline.Chamfered(2.7, 2.7, 0.6), Sign(Outline.Symmetric(
                (0.27, 0.8), (0.27, 0.27), (0.8, 0.27), (0.8, -0.27), (0.27, -0.27), (0.27, -0.8)))),
            ["energy"] = () => Badge(0x35C8FF, Outline.Regular(6, 1.55),
                Sign((0.3, 0.95), (-0.6, -0.15), (-0.08, -0.15), (-0.3, -0.95), (0.6, 0.2), (0.08, 0.2))),
            ["fire-rate"] = () => Badge(0xC6F03A, Outline.Symmetric((0, 1.65), (1.35, 0.5), (1.35, -1.25), (0, -1.25)),
                Sign(Outline.Symmetric((0, 0.9), (0.72, 0.3), (0.72, -0.1), (0, 0.45))).Row(2, 0, 0, -0.68)),
            ["experience"] = () => Badge(0xA970FF, Outline.Star(2, 1.8, 1.6), Sign(Outline.Star(4, 0.95, 0.32))),
            ["score"] = () => Badge(0xFFE98A, Outline.Star(5, 1.9, 1.1), Sign(Outline.Star(5, 0.95, 0.45))),
            ["shield"] = () => Badge(0x4D8BFF, Escutcheon(1.5), Sign(Escutcheon(0.72))),
            ["loot-box"] = () => Treasure.Chest(Grade.All[3], Treasure.Emblems["any"]).Scaled(1.15).Painted(Brightened),
            ["gem"] = () => GemModels.Gem(Color.Hex(0x6FFFE9), Outline.Regular(6, 1.1)).Scaled(1.25),
            ["part"] = Cog,
            ["crate"] = Crate,
        };
        foreach (var (name, make) in pickups)
            library.AddModel($"pickups/{name}", make, castsShadow: false);
    }

    /// <summary>
    /// Lifts a dim face to a glow of 0.4 but leaves brighter ones alone, so the chest's lamps keep
    /// their 0.9.
    /// </summary>
    private static Paint Brightened(Face face) => face.Paint.Shade(1.15).Glowing(Math.Max(face.Paint.Glow, 0.4));

    /// <summary>
    /// All points scale with size, so the shield's badge at 1.5 and its sign at 0.72 have the same
    /// outline.
    /// </summary>
    private static Spot[] Escutcheon(double size) =>
        Outline.Symmetric((0, size), (size * 0.85, size * 0.72), (size * 0.8, -size * 0.25), (size * 0.45, -size * 0.78), (0, -size * 1.1));

    private static Shape Sign(params Spot[] outline) => Plate(Pearl.Glowing(0.8), 0.2, 0.05, outline);

    private static Shape Badge(uint rgb, Spot[] outline, Shape sign)
    {
        var light = Paint.Light(rgb, 0.75);
        // The dark inner plate shrinks in x and z but not in height: at 0.28 against 0.24 it
        // stands proud of the bright one, which is left showing as a rim. The sign starts at 0.26,
        // slightly sunk into it, so no gap shows.
        var face = Plate(light, 0.24, 0.12, outline) + Plate(Paint.Light(rgb, 0.2).Shade(0.42), 0.28, 0, outline).Scaled(0.78, 1, 0.78)
            + sign.At(0, 0.26, 0);
        // The second copy is turned half way round z and not mirrored, so a lopsided sign such as
        // the energy bolt reads the same way from behind.
        return face.AroundZ(2);
    }

    /// <summary>
    /// Eight teeth match the eight sides of the hoop. A block rises from y = 0, so lowering it by
    /// half its height of 0.4 centres the teeth on the ring.
    /// </summary>
    private static Model Cog() => Hoop(Silver.Glowing(0.3), 0.85, 0.6, 0.6, 8)
        + Block(Ion.Glowing(0.4), 0.5, 0.4, 0.7, 0.04).At(0, -0.2, 1.2).Around(8)
        + Eye(Ion, 0.45).AroundZ(2);

    private static Model Crate()
    {
        // The box rises from y = 0 to 1.7, and the -0.85 applied at the end centres it on the
        // origin; the parachute is attached at 0.85, its top.
        var box = Block(Teal, 2.2, 1.7, 2.2, 0.16).Striped(Pearl, -0.25, 0.25).Banded(Pearl, -0.25, 0.25)
            + Block(Iron, 0.5, 1.8, 0.5, 0.08).At(0.92, -0.04, 0.92).Around(4) + Eye(Ion, 0.26).At(0, 1.72, 0);
        // Turns the angle of a face's centre into a number from 0 to 12, one for each 30 degrees,
        // and paints even ones Pearl and odd ones Teal. An angle of 0 gives 6.5, cut to 6, and 30
        // degrees gives 7. The two ends, 0 and 12, are both even, so the colours do not break at
        // the seam.
        var cloth = Lathe(12, Pearl, (3.2, 0), (2.5, 2.3), (3.2, 1.95), (3.75, 1.15), (3.95, 0))
            .Painted(face => (int)((Math.Atan2(face.Centre.X, face.Centre.Z) + Math.PI) / Math.PI * 6 + 0.5) % 2 == 0 ? Pearl : Teal);
        var cords = Limb(3, Silver, (0, 0, 0.6, 0.035), (0, 2.55, 2.2, 0.035)).Around(6);

        // The canopy streams up the screen; straight above, it would hide the crate from the camera.
        return new Model(box.At(0, -0.85, 0)).Part("Parachute", (cloth + cords).Pitched(42), y: 0.85);
    }
}
