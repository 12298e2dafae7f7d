/*
 * Creates a drone as a hull with detachable blades, shutters and escorts. Make builds the body and
 * mirrors one side; Pinion builds a wing as a small hierarchy, with four blades as children of a
 * spar. The two methods share one dark paint, so changing it recolours the hull, shutters and
 * wings together.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A stealth drone of floating blades, traced in neon, with two escort orbs.</summary>
internal static class Neonwraith
{
    private static readonly Paint s_Night = Paint.Matt(0x5B47B0);

    public static Model Make()
    {
        var hull = Loft(Section.Ridged, Bone, (7.4, 0, 0), (4.6, 1.1, 0.7, s_Night), (0.6, 2.9, 1.4), (-2.4, 2.2, 1.2, Slate),
            (-4.6, 1, 0.6))
            .Chevron(Pulse, 4.2, 3, 3.6, 0.35).Chevron(Bone, -1.6, 3, 1.6, 0.5);
        var side = Fin(s_Night, Pulse, 0.3, 55, (0, -1.6, -4), (3, -6, -7)).At(1, 0.5, 0) + Nozzle(0.6, Pulse).At(0.65, 0, -5.1)
            + Spike(Acid, 0.22, 1.6).Yawed(-18).At(0.85, 0.62, 3.6);
        // It lies wholly on the -x side of its origin. Paired at x = 1.55, the shutters span 0.05
        // to 1.55 and close over the Core from above.
        var shutter = Plate(Bone, s_Night, 0.45, 0.22, (-1.5, 1.9), (0, 0.6), (0, -0.8), (-1.5, -1.7)).Striped(Pulse, -1.5, -1.3);
        // The hoop's arc from 35 to 325 degrees leaves a 70-degree opening centred on the front,
        // where the orb's Gun point is.
        var escort = Eye(Acid, 0.62, 6) + Hoop(Bone, 1.25, 0.45, 0.5, 6, 35, 325) + Spike(Pulse, 0.22, 1.3).At(0.75, 0, 0.8).Mirrored();
        return new Model(hull + side.Mirrored()).Part("Core", Eye(Acid, 0.85, 6), 0, 1.25, 0.3).Pair("Shutter", shutter, 1.55, 1.75, 0.3)
            .Pair("Wing", Pinion(), 2.6, 0, -0.4).Pair("Orb", escort.Firing(1.6), 4.4, 0, 5.8).Point("Gun", 0, 0, 7.4)
            .Points("Engine", 0.65, 0, -5.3);
    }

    private static Model Pinion()
    {
        var spar = Armour(s_Night, Bone, 0.5, (0, 1.6), (3.4, 2.4), (6.4, 1.6), (4, -0.6), (0, -1.6))
            .Marked(Pulse, (0.6, 0.3), (5, 1.3), (5, 1), (0.6, -0.1)) + Knuckle(Pulse, 0.8).At(0, 0.4, 0);
        // The outline's tip is at z = 6, which is why Blade1 fires from 6; resizing the blade
        // means moving that point too.
        var blade = Plate(s_Night, Pulse.Glowing(0.7), 0.3, 0.16, Outline.Symmetric((0, 6), (0.8, 1.4), (0, 0)))
            .Marked(Bone, Outline.Symmetric((0, 3.8), (0.3, 1.6), (0, 1)));
        // Blade1 alone gets a Gun point and swings forward at yaw 14. The others trail at 128, 146
        // and 160, set progressively closer to the root.
        return new Model(spar.At(0, -0.25, 0)).Part("Blade1", blade.Firing(6), 6.2, 0, 1.4, 14)
            .Part("Blade2", blade.Scaled(0.9), 5.4, -0.1, 0.4, 128)
            .Part("Blade3", blade, 3.8, -0.1, -0.7, 146).Part("Blade4", blade.Scaled(0.85), 2, -0.1, -1.3, 160).Point("Gun", 3.4, 0, 2.6);
    }
}
