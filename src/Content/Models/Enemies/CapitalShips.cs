/*
 * Builds the largest craft in the enemy set, each from a few painted solids. The usual path is to
 * shape one side at positive x, mirror it, add it to the centreline hull, then name the points and
 * parts that other code looks up. Those names are attached by coordinates, not derived from the
 * geometry, so a moved nozzle or barrel needs its point moved too. EnemyModels reads the table
 * here and registers its entries under "enemies/".
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The big, slow ships, and the one friendly freighter that needs an escort.</summary>
internal static class CapitalShips
{
    /// <summary>
    /// Holds delegates, so listing a ship builds nothing. The string becomes the asset key, as in
    /// "enemies/bomber", and renaming it changes that key.
    /// </summary>
    public static readonly (string, Func<Model>)[] All =
        [("bomber", Bomber), ("transport", Transport), ("minelayer", Minelayer), ("frigate", Frigate), ("carrier", Carrier),
            ("freighter", Freighter)];

    private static Model Bomber()
    {
        // The trailing edge alternates between about -1.8 and shallower values to give a scalloped
        // outline. The marked stripe is longer than the wing is deep there, so it crosses from
        // edge to edge.
        var wing = Wing(Crimson, Bone, 0.8, (0, 2.6, -1.8), (1.4, 1.5, -0.9), (2.6, 0.6, -1.8), (3.6, -0.2, -1.3, 0, Wine),
            (4.7, -1.1, -1.9))
            .Marked(Bone, (2.9, 1), (3.3, 1), (3.3, -2), (2.9, -2));
        // Two nacelles a side, at x 1.3 and 2.2, share the one Engine point at their midpoint,
        // 1.75.
        var side = wing + Nacelle(Ash, Slate, 0.36, 2.4, Ember).At(1.3, 0.35, -1.4) + Nacelle(Ash, Slate, 0.32, 2, Ember).At(2.2, 0.3, -1.8)
            + Lamp(Ember, 0.2).At(4.6, 0.05, -1.5);
        var hull = Loft(Section.Ridged, Wine, (2.9, 0.1, 0.08), (1.4, 0.75, 0.66), (-0.8, 0.7, 0.6), (-2.6, 0.05, 0.05))
            .Chevron(Bone, 0.2, 0.8, 0.7, 0.35);
        return new Model(hull + Canopy(Ember, 0.72, 1.4).At(0, 0.42, 1.5) + side.Mirrored())
            .Point("Gun", 0, 0, 2.9).Points("Gun", 2.6, 0, 0.8).Points("Engine", 1.75, 0.3, -1.9);
    }

    private static Model Transport()
    {
        // The narrow neck from z 2.1 to -2.6 is where the cargo goes: half-width 0.4 leaves room
        // for containers whose inner faces lie at 1.3 - 0.85 = 0.45.
        var spine = Loft(Section.Boxy, Bone, (4.2, 0.5, 0.3), (3.5, 1.15, 0.6, Orange), (2.4, 1.15, 0.6, Slate), (2.1, 0.4, 0.4),
            (-2.6, 0.4, 0.4, Orange), (-2.9, 1.4, 0.55), (-3.7, 1.3, 0.5));
        Paint[] cargo = [Hazard, Crimson, Bone, Bone, Hazard, Orange];
        // Containers 0 to 2 fill the right side and 3 to 5 the left, front to back. For i = 4, x
        // is -1.3 and z is 1.25 - 1 * 1.5 = -0.25. They are placed singly, not mirrored, because
        // the sides differ in colour; cargo must hold at least six paints or the index fails.
        var load = Shape.Each(6, i => Container(cargo[i]).At(i < 3 ? 1.3 : -1.3, 0, 1.25 - i % 3 * 1.5));
        var side = Nozzle(0.46, Ember).At(0.75, 0, -4.2) + Wing(Orange, Bone, 0.2, (1.3, -2.9, -3.7), (2.5, -3.5, -4.1));
        return new Model(spine + load + side.Mirrored() + Canopy(Ember, 1.1, 1.2).At(0, 0.45, 3.2)).Point("Gun", 0, 0, 4.2)
            .Points("Engine", 0.75, 0, -4.3);
    }

    private static Model Minelayer()
    {
        var head = Wing(Hazard, Bone, 1, (0, 3.3, 0.9), (2.2, 2.7, 1, 0, Slate), (3.5, 1.7, 0.5));
        var rail = Loft(Section.Boxy, Slate, (1.4, 0.45, 0.4), (0, 0.45, 0.4, Hazard), (-2.4, 0.4, 0.35, Crimson), (-2.9, 0.36, 0.3))
            + Nozzle(0.36, Ember).At(0, 0, -3.3);
        // The spikes reach 0.35 + 0.5 = 0.85 from the centre, just inside the rails, whose inner
        // faces are at 1.4 - 0.45 = 0.95.
        var mine = Orb(Crimson, 0.52, 0) + Spike(Bone, 0.14, 0.5).At(0, 0, 0.35).Around(6) + Lamp(Ember, 0.24).At(0, 0.5, 0);
        // The Chute point is turned 180 degrees so that it faces aft, unlike the Gun.
        return new Model((head + rail.At(1.4, 0, 0) + Lamp(Ember, 0.3).At(3.1, 0.25, 1.3)).Mirrored()
            + mine.Row(3, 0, 0, -1.45).At(0, 0.1, 0.2)
                + Block(Slate, 0.4, 0.2, 4.2).At(0, -0.5, -0.9) + Canopy(Ember, 1, 1.7).At(0, 0.4, 2.1))
            .Point("Gun", 0, 0, 3.3).Point("Chute", 0, 0, -3.4, 180).Points("Engine", 1.4, 0, -3.4);
    }

    private static Model Frigate()
    {
        var hull = Loft(Section.Decked, Bone, (5.4, 0.05, 0.3), (3.9, 0.9, 0.55, Crimson), (1.2, 1.55, 0.65), (-2.6, 1.55, 0.65, Wine),
            (-4, 1.1, 0.5))
            .Marked(Ash, Outline.Symmetric((0.3, 3.6), (0.85, 1.1), (0.85, -3.6)));
        var bridge = Block(Bone, 1.4, 0.6, 1.7, 0.2) + Block(Ember, 1.1, 0.2, 0.6, 0.06).At(0, 0.55, 0.3)
            + Block(Crimson, 1.9, 0.16, 0.5, 0.06).At(0, 0.7, -0.1);
        // The broadside barrels are yawed 70 degrees before being repeated along z. Their muzzles
        // land near x 2.24 at z 0.54 and 1.24, so the side Gun points at 2.3, 0.9 lie between them
        // and carry the same 70 degrees.
        var side = Wing(Wine, Bone, 0.4, (1.3, 0.2, -3), (2.9, -1.6, -3.1, 0, Crimson), (4, -3, -3.9))
            + Wing(Wine, Bone, 0.3, (0.8, 3.6, 1.8), (2.3, 1.9, 1.3)) + Nacelle(Crimson, Bone, 0.5, 2.8, Ember).At(2.5, 0, -3.8)
            + Barrel(0.1, 1).Yawed(70).Row(2, 0, 0, 0.7).At(1.3, 0.2, 0.2);
        // The second turret stands 0.35 above the first, lifting its barrels over the one ahead.
        return new Model(hull + bridge.At(0, 0.65, -2.3) + side.Mirrored() + Nozzle(0.55, Ember).At(0, 0, -4.6))
            .Part("Turret1", Turret(Bone, Flare, 0.72), 0, 0.7, 2.1).Part("Turret2", Turret(Bone, Flare, 0.72), 0, 1.05, -0.2)
            .Point("Gun", 0, 0, 5.4).Points("Gun", 2.3, 0, 0.9, 70).Points("Engine", 2.5, 0, -3.9);
    }

    private static Model Carrier()
    {
        var deck = Plate(Slate, Ash, 0.5, 0.14, Outline.Symmetric((1.3, 4.2), (1.7, 3), (1.7, -3.8))).Striped(Bone, -1.15, -1)
            .Striped(Bone, 1, 1.15);
        // The outline begins and ends on the centreline, so its reflection closes into a chevron.
        // Height 0.5 matches the deck's thickness and lays the arrows on its surface.
        var markings = Plate(Ember, 0.04, 0, Outline.Symmetric((0, 0.4), (0.6, -0.1), (0.6, -0.4), (0, 0.1))).Row(4, 0, 0, -1.3)
            .At(0, 0.5, 3.2);
        var hull = Loft(Section.Chined, Bone, (5, 0.1, 0.1), (3.4, 0.75, 0.6, Plum), (-2.4, 1, 0.8, Grape), (-3.9, 0.7, 0.55))
            .Banded(Bone, -0.6, 0);
        // The hull is moved out to x 2.4 before mirroring, which makes two hulls; the nozzle,
        // vents and turret repeat that 2.4 and must follow it.
        var side = hull.At(2.4, 0.1, 0) + Wing(Plum, Bone, 0.3, (3.1, 0.2, -2.8), (4.5, -2, -3.5)) + Nozzle(0.6, Pulse).At(2.4, 0.1, -4.5)
            + Vents(Pulse, 3, 0.5, 0.4).At(2.4, 0.86, -1.1);
        var island = Block(Plum, 2.4, 0.7, 1.5, 0.25) + Canopy(Ember, 1, 1.3).At(0, 0.6, 0.1);
        return new Model(deck + markings + side.Mirrored() + island.At(0, 0.5, -2.8))
            .Pair("Turret", Turret(Bone, Flare, 0.55), 2.4, 0.8, 1.4)
            .Point("Gun", 0, 0, 4.3).Point("Bay", 0, 0, 3).Points("Engine", 2.4, 0.1, -4.6);
    }

    private static Model Freighter()
    {
        // The two teal marks are rectangles that share a centre at z 0.4 and so form a cross.
        var hull = Loft(Section.Chined, Cobalt, (4.6, 0.3, 0.2), (3.9, 0.9, 0.6, Pearl), (2.4, 1.25, 0.85), (-2.4, 1.2, 0.8, Cobalt),
            (-4.2, 0.4, 0.35))
            .Marked(Teal, Outline.Symmetric((0.24, 1.3), (0.24, -0.5))).Marked(Teal, Outline.Symmetric((0.9, 0.64), (0.9, 0.16)));
        var tank = Tube(8, Teal, (1.9, 0.2), (1.5, 0.62, Pearl), (0.3, 0.62, Teal), (-0.1, 0.62, Pearl), (-1.5, 0.62, Teal), (-1.9, 0.2));
        var side = Wing(Pearl, Cobalt, 0.36, (0.9, 0.9, -1.3), (3.2, 0.2, -1.2, 0, Cobalt), (4, -0.4, -1.3)) + tank.At(1.75, 0.1, 0)
            + Nacelle(Silver, Cobalt, 0.4, 2.1, Ion).At(3, 0.15, -1.7)
            + Wing(Pearl, Cobalt, 0.16, (0.3, -3, -4.1, 0.2), (1.9, -3.9, -4.5, 0.6));
        return new Model(hull + Canopy(Glass, 1.1, 1.5).At(0, 0.5, 3.2) + side.Mirrored()).Point("Gun", 0, 0, 4.6)
            .Points("Engine", 3, 0.15, -1.8);
    }

    /// <summary>
    /// Blocks rise from their base, so the ribs at y 1 lie on the lid; the last shift then drops
    /// the whole box to span -0.45 to 0.55.
    /// </summary>
    private static Shape Container(Paint paint) =>
        (Block(paint, 1.7, 1, 1.3, 0.1) + Block(paint.Shade(0.7), 0.14, 0.06, 1.1).Row(3, 0.45, 0, 0).At(-0.45, 1, 0)).At(0, -0.45, 0);
}
