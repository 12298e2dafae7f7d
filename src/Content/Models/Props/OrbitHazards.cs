/*
 * Registers two asteroids and a ring-shaped gate as models that cast no shadow, and the gate as a
 * picture too. The shapes come from fixed seeds and angles, so they are the same on every build.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The solid things in the plane's way in orbit: rocks with hot ore, which the scenery's never have, and the gate.</summary>
public sealed class OrbitHazards : IContentPack
{
    private static readonly Paint s_Stone = Paint.Matt(0xC9906A);

    public void Register(AssetLibrary library)
    {
        library.AddModel("hazards/rock", () => Asteroid(2.3, seed: 3, detail: 1), castsShadow: false);
        library.AddModel("hazards/boulder", () => Asteroid(5.2, seed: 8, detail: 2), castsShadow: false);
        library.AddModel("hazards/gate", () => Gate(), castsShadow: false);
        // The gate is built lying flat, so it is seen from 58 degrees up to show its opening.
        library.AddPicture("gate", () => Gate(), new(180, 58, 0.96f));
    }

    /// <summary>
    /// Detail must be at least 1, since it divides the roughness: 0.3 for the rock, 0.15 for the
    /// boulder. Crystal sizes follow the radius.
    /// </summary>
    private static Shape Asteroid(double radius, int seed, int detail) =>
        Rock(s_Stone, radius, seed, roughness: 0.3 / detail, detail).Mottled(0.16)
        + Shape.Each(7, i => Crystal(Flare, radius * 0.22, radius * 1.35, 5).Turned(i * 53, i * 137, 0));

    private static Shape Gate()
    {
        // One clamp is modelled at +z and repeated every 45 degrees. Its spike is turned to face
        // the centre before it is moved out.
        var clamp = Block(Pearl, 2.6, 2.2, 4.4, 0.5).At(0, 0, 11.4) + Block(Cobalt, 1.2, 2.5, 3, 0.3).At(0, 0, 11.8)
            + Spike(Ion, 0.6, 2).Yawed(180).At(0, 0.4, 9.4);
        return Hoop(Steel, 11, 2, 1.4, 32) + Hoop(Ion, 9.8, 0.4, 0.8, 32) + Hoop(Navy, 12.6, 0.7, 0.7, 32) + clamp.Around(8);
    }
}
