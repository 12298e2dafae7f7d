/*
 * Builds the small unmanned craft, most of them radial: one arm, blade or ring segment is made
 * pointing along z and then repeated about y. Anything meant to move apart from the body goes into
 * a named part, such as Rotor, Spinner or Shield, while the body keeps a Gun point of its own.
 * EnemyModels takes the table here and registers the delegates, so no model is built until one is
 * called.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The unmanned enemies: small, round or many-armed, most with something that spins.</summary>
internal static class Drones
{
    public static readonly (string, Func<Model>)[] All =
        [("gnat", Gnat), ("drone", Quadcopter), ("spinner", Spinner), ("orb", Watcher), ("mine", Mine), ("shielder", Shielder),
            ("scarab", Scarab)];

    private static Model Gnat()
    {
        // The band runs to 2.4, past the tip at 2.3, so the whole end is coloured. It is applied
        // before the copy is scaled by 0.8, and therefore shrinks with the rear blade.
        var blade = Plate(Venom, Moss, 0.22, 0.1, Outline.Symmetric((0, 2.3), (0.42, 1.2), (0.25, 0.3))).Banded(Bone, 1.6, 2.4);
        var body = Lathe(6, Moss, (-0.4, 0.4), (0, 0.85, Venom), (0.4, 0.65)) + Eye(Flare, 0.38, 6).At(0, 0.45, 0);
        return new Model(body + (blade.Yawed(50) + blade.Scaled(0.8).Yawed(135)).Mirrored() + Barrel(0.11, 0.8).At(0, 0, 0.6)
            + Nozzle(0.25, Acid).At(0, 0, -1))
            .Point("Gun", 0, 0, 1.4).Point("Engine", 0, 0, -1.1);
    }

    private static Model Quadcopter()
    {
        // The duct sits 2 units out and is repeated four times from 45 degrees. The Rotor circle
        // repeats the same count, radius and angle; change them together or the rotors leave their
        // hoops.
        var duct = Hoop(Orange, 0.82, 0.3, 0.4, 10).At(0, 0, 2) + Block(Ash, 0.36, 0.2, 1.7).At(0, -0.25, 1.2);
        var body = Loft(Section.Chined, Orange, (1.2, 0.3, 0.2), (0.6, 0.72, 0.48, Bone), (-0.5, 0.72, 0.48, Orange), (-1.1, 0.35, 0.25));
        return new Model(body + duct.Around(4, 45) + Eye(Flare, 0.32).At(0, 0.5, 0.1) + Barrel(0.11, 0.9).At(0, -0.1, 1))
            .Circle("Rotor", Rotor(3, 0.66, Silver, Bone), 4, 2, 0.05, 45).Point("Gun", 0, 0, 1.9);
    }

    private static Model Spinner()
    {
        var blade = Plate(Crimson, Bone, 0.26, 0.12, (-0.5, 0.6), (-0.55, 1.6), (0.6, 2.4), (0.45, 1.5), (0.6, 0.6));
        // The three guns are empty shapes placed as parts of the wheel, so they travel with it
        // when it turns.
        var wheel = new Model(blade.Around(7).At(0, -0.1, 0) + Hoop(Wine, 1, 0.4, 0.5, 9)).Circle("Gun", Shape.Empty, 3, 2.2);
        return new Model(Lathe(6, Slate, (-0.4, 0.5), (0, 0.85, Ash), (0.4, 0.7)) + Eye(Ember, 0.44, 6).At(0, 0.45, 0))
            .Part("Spinner", wheel).Point("Gun", 0, 0, 1);
    }

    private static Model Watcher()
    {
        var ball = Lathe(10, Grape, (-1.1, 0.5), (-0.4, 1.25), (0.1, 1.3, Plum), (0.7, 1.05, Bone), (1, 0.75))
            + Eye(Acid, 0.52).At(0, 1, 0);
        // Each segment spans 84 degrees of its 120, which leaves three gaps of 36 degrees. The
        // lamp and strut are added before the repeat, so every segment has its own.
        var ring = (Hoop(Bone, 1.9, 0.45, 0.35, 4, -42, 42) + Lamp(Pulse, 0.3).At(0, 0.15, 1.9)
            + Block(Slate, 0.2, 0.15, 0.8).At(0, -0.1, 1.5)).Around(3);
        return new Model(ball.Pitched(15)).Part("Spinner", ring).Point("Gun", 0, 0, 1.4);
    }

    /// <summary>
    /// The whole visible body is in the Spinner part, and the Gun point stays outside it,
    /// unaffected by its turning.
    /// </summary>
    private static Model Mine() => new Model(Shape.Empty).Part("Spinner", PropModels.Mine()).Point("Gun", 0, 0, 0);

    private static Model Shielder()
    {
        // With the part set back by 0.7, the glowing outer arc reaches about z 3.42 - 0.7 = 2.72,
        // so the Gun at 2.9 clears it.
        var shield = Hoop(Bone, 2.9, 0.9, 1.2, 8, -68, 68).Striped(Orange, -1.7, -1).Striped(Orange, 1, 1.7).Striped(Orange, -0.35, 0.35)
            + Hoop(Ember, 3.42, 0.2, 0.3, 8, -64, 64);
        var hull = Loft(Section.Chined, Ash, (1, 0.4, 0.3), (0.3, 0.95, 0.6, Orange), (-1, 0.9, 0.55, Slate), (-1.7, 0.5, 0.35));
        var side = Limb(5, Steel, (0.6, 0, -0.3, 0.22), (1.5, 0.1, 0.2, 0.2, Slate), (1.6, 0, 1.6, 0.15))
            + Nacelle(Ash, Orange, 0.36, 1.4, Ember).At(1, 0, -2);
        return new Model(hull + side.Mirrored() + Eye(Flare, 0.38).At(0, 0.6, -0.3)).Part("Shield", shield, z: -0.7).Point("Gun", 0, 0, 2.9)
            .Points("Engine", 1, 0, -2.1);
    }

    private static Model Scarab()
    {
        var shell = Loft(Section.Chined, Moss, (1, 0.6, 0.4), (0.7, 0.8, 0.62, Venom), (-0.6, 0.92, 0.78), (-1.7, 0.66, 0.5, Moss),
            (-2.4, 0.15, 0.12))
            .Marked(Bone, (-1, 0), (1, -0.6), (1, -0.95), (-1, -0.35));
        var leg = Limb(4, Ash, (0, 0, 0, 0.17), (0.9, 0.3, 0.1, 0.17, Bone), (1.5, -0.3, -0.4, 0));
        // Legs need a loop because angle and position both change: yaws of -45, -7 and 31 degrees
        // at z 0.7, -0.3 and -1.3.
        var side = shell.Yawed(-6).At(0.9, 0.1, 0) + Shape.Each(3, i => leg.Yawed(-45 + i * 38).At(1.4, 0, 0.7 - i * 1))
            + Limb(4, Bone, (0.5, 0, 1.8, 0.24), (0.95, 0, 2.6, 0.2), (0.25, 0, 3.4, 0)) + Lamp(Flare, 0.24).At(0.42, 0.42, 1.65);
        var body = Loft(Section.Chined, Venom, (2.2, 0.35, 0.2), (1.6, 0.85, 0.45, Slate), (0.8, 1.1, 0.55, Acid), (-1.9, 0.6, 0.5));
        return new Model(body + side.Mirrored()).Point("Gun", 0, 0, 2.6).Points("Gun", 0.9, 0, 2.8).Point("Engine", 0, 0, -2.2);
    }
}
