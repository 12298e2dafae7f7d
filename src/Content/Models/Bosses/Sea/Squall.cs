/*
 * Generates a gunship hull with four ducted fans, a core and rocket pods as parts. Fan scales its
 * duct, struts, gun and rotor from one radius, so the larger front pair and smaller rear pair come
 * from the same code. The nose gun is fused to the hull and does not turn by itself.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.HeavyFittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>A gunship that hangs between four ducted rotors.</summary>
internal static class Squall
{
    public static Model Make()
    {
        var hull = Loft(Section.Chined, Bone, (6.4, 0.6, 0.4), (5.2, 1.6, 1, Orange), (2, 2.6, 1.6), (-2.2, 2.6, 1.6, Slate),
            (-4.4, 1.3, 0.9, Orange), (-7.6, 0.5, 0.4))
            .Chevron(Bone, 2.4, 2.7, 1.4, 0.6).Chevron(Slate, 1.5, 2.7, 1.4, 0.3);
        var side = Wing(Ash, Bone, 0.9, (1.8, 2.8, -0.2), (5, 3.6, 1.8)) + Wing(Ash, Bone, 0.8, (1.5, -1, -3.4), (4, -3.2, -4.8))
            + Wing(Orange, Bone, 0.3, (0.3, -5.8, -7.5), (2.3, -7.4, -8.2, 0.8)) + Nacelle(Ash, Slate, 0.62, 3, Ember).At(1.5, 1.3, -3.8);
        // The nose gun starts at z = 5.8 and is 2.2 long, which puts the root's Gun point at 8.
        return new Model(hull + side.Mirrored() + Canopy(Ember, 1.7, 2.8).At(0, 0.9, 4.1) + RotaryGun(Slate, 0.5, 2.2).At(0, -0.2, 5.8))
            .Part("Core", Reactor(Flare, Bone, 0.75), 0, 1.65, -0.9).Pair("FrontFan", Fan(3), 7.6, 0.2, 3)
            .Pair("RearFan", Fan(2.4), 5.8, 0.2, -5)
            .Pair("Pod", Launcher(Orange, Flare, 2, 0.65, 2.4).Firing(0.8), 3.2, 0.6, 4.4).Point("Gun", 0, 0, 8)
            .Points("Engine", 1.5, 1.3, -4);
    }

    private static Model Fan(double radius)
    {
        // Clamps, struts and lamps share the yaws 60, 180 and 300, which leaves the front free for
        // the barrel. A strut as long as the radius, centred at half of it, reaches from the hub
        // to the duct.
        var duct = Hoop(Orange, radius, 0.95, 1.4, 12) + Hoop(Bone, radius, 1.05, 1.55, 1, -12, 12).Around(3, 60)
            + Block(Slate, 0.4, 0.3, radius).At(0, -0.5, radius / 2).Around(3, 60) + Lamp(Ember, 0.3).At(0, 0.8, radius).Around(3, 60)
            + Barrel(0.2, 1.3).At(0, 0, radius);
        // The barrel starts on the duct and is 1.3 long, so a fan of radius 3 fires from 4.3 and
        // one of 2.4 from 3.7. The rotor is kept 0.55 smaller than the duct's radius to turn
        // inside it.
        return duct.Firing(radius + 1.3).Part("Rotor", Rotor(6, radius - 0.55, Silver, Hazard));
    }
}
