/*
 * Joins two complete models, a fortress and a smaller fighter, under an empty root, so each can be
 * moved without the other. Citadel builds a hollow keep closed by a pair of doors and adds Bastion
 * models at its sides. Sovereign sits in the hollow with its own core, wings and guns. The dark
 * paint is shared by both, so a change to it affects the fortress and the fighter.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The enemy's flagship: a citadel whose vault holds the sovereign's own fighter.</summary>
internal static class Nightcrown
{
    private static readonly Paint s_Obsidian = Paint.Matt(0x453A66);

    public static Model Make() =>
        new Model(Shape.Empty).Part("Citadel", Citadel()).Part("Sovereign", Sovereign(), y: 0.5).Point("Gun", 0, 0, 7);

    private static Model Citadel()
    {
        // After the rim at y = 1 the profile turns down and inwards to a floor at y = -0.4, which
        // leaves an open vault of radius 4.6. The Sovereign's nose, at 4.5, just stays within it.
        var keep = Lathe(8, Slate, (-2.6, 3), (-0.8, 6.2, Gold), (0.4, 6.2, s_Obsidian), (1, 5.4, Flare), (1, 5, Iron), (-0.4, 4.6, Soot),
            (-0.4, 0));
        var tine = Armour(s_Obsidian, Gold, 0.7, Outline.Symmetric((0, 5.8), (1.3, 2), (0.9, 0)))
            .Marked(Flare, Outline.Symmetric((0, 3.4), (0.3, 2), (0, 1))).At(0, -0.6, 5.4);
        // Yaws run from 124 to 236, symmetric about 180, so the crown fans out behind. The tine
        // already stands 5.4 from the centre, so scaling z to 0.88 at the ends also draws those
        // tines inwards.
        var crown = Shape.Each(5, i => tine.Scaled(1, 1, 1 - Math.Abs(i - 2) * 0.06).Yawed(124 + i * 28));
        var prow = Armour(Crimson, Gold, 0.9, (1.1, 5), (1.3, 10.4), (3.2, 7.2), (3.8, 4)).At(0, -0.6, 0)
            + Block(Flare, 0.4, 0.4, 0.4).Row(3, 0, 0, 1).At(1.1, 0, 6.6);
        // Each door is half an octagon with its origin on the outer edge. Paired at x = 5, the two
        // meet within 0.05 of the centre line and cover the vault.
        var door = Plate(s_Obsidian, Gold, 1.1, 0.3, (-4.95, 4.95), (-2.9, 4.95), (0, 2.05), (0, -2.05), (-2.9, -4.95), (-4.95, -4.95))
            .Marked(Crimson, (-5, 3.6), (-1.4, 0), (-5, -3.6)).Marked(Gold, (-5, 2.3), (-2.7, 0), (-5, -2.3))
            .Marked(Flare, (-5, 1.6), (-3.4, 0), (-5, -1.6))
            + Spike(Gold, 0.4, 1.7).Turned(-30, 45, 0).At(-2.4, 1.1, 2.4) + Spike(Gold, 0.4, 1.7).Turned(-30, 135, 0).At(-2.4, 1.1, -2.4);
        return new Model(keep + crown + prow.Mirrored()).Pair("Door", door, 5, 1.2, 0).Pair("Bastion", Bastion(), 8.8, 0, 0.8)
            .Pair("Turret", Turret(Bone, Flare, 0.9), 2.6, 0.7, 6.4)
            .Part("Cannon", Howitzer(s_Obsidian, Flare, 0.55, 3.4).Firing(3.4), 0, -0.3, 5.4);
    }

    private static Model Bastion()
    {
        // The slate block reaches inwards to x = -3.4. With the bastion at 8.8 that is 5.4, inside
        // the keep's radius of 6.2, so the two join.
        var hull = Armour(Crimson, Gold, 1.2, (-2, 2.6), (-0.4, 7.6), (2.2, 3), (3.4, -1.4), (3.2, -5.4), (1, -3.2), (-2, -2.6))
            .At(0, -0.8, 0).Marked(s_Obsidian, (-1.4, 2.4), (1.7, 2.4), (2.5, -1.8), (-1.4, -1.8))
            + Block(Slate, 2, 0.9, 3, 0.2).At(-2.4, -0.8, -0.4) + Nozzle(0.8, Flare).At(-0.3, -0.2, -3.6)
            + Lamp(Flare, 0.4).At(-0.1, 0.7, 4.2);
        return new Model(hull).Part("Turret", Turret(Bone, Flare, 1.2, 3), 0.4, 0.9, 0).Point("Gun", -0.4, 0, 7.6);
    }

    // Its wings are swept back to fit the vault.
    private static Model Sovereign()
    {
        var hull = Loft(Section.Ridged, Gold, (4.5, 0, 0), (2.6, 0.8, 0.45, Bone), (0, 1.6, 0.8), (-2, 1.1, 0.6, s_Obsidian),
            (-3, 0.7, 0.4)).Chevron(Crimson, 2.4, 1.6, 1.8, 0.6);
        var feather = Plate(Crimson, Gold, 0.25, 0.14, Outline.Symmetric((0.3, 0), (0.75, -2), (0, -5)))
            .Marked(Flare, Outline.Symmetric((0, -1.2), (0.22, -2), (0, -3.4)));
        // Feathers point backwards and fan outwards at yaws -12, -36 and -60, each smaller and
        // 0.08 lower than the one before, which keeps overlapping plates apart.
        var wing = Shape.Each(3, i => feather.Scaled(1 - i * 0.16).Yawed(-12 - i * 24).At(0, -i * 0.08, 0)) + Knuckle(Flare, 0.5)
            + Barrel(0.16, 1.8).At(0.3, 0, 0.2);
        // The wing's Gun point matches its barrel, which starts at z = 0.2 and is 1.8 long.
        return (hull + Nozzle(0.55, Flare).At(0, 0, -3.4)).Firing(4.5).Part("Core", Reactor(Flare, Gold, 0.62), 0, 0.75, -0.4)
            .Pair("Wing", new Model(wing).Point("Gun", 0.3, 0, 2), 1.5, 0.1, 1.2);
    }
}
