/*
 * Registers three clips for a ship, each built by its own factory from keys that start with a time
 * in seconds.
 */
namespace Kestrova.Content;

/// <summary>How the friendly ships of the glacier fly: one keeps station behind the player, others lift off from a deck.</summary>
public sealed class EvacuationClips : IContentPack
{
    public void Register(AssetLibrary library)
    {
        library.Add("clips/evacuation/join", () => new Clip(3)
            .Active("Ship", (0, true))
            .Position("Ship", (0, 0, 0, -40), (3, 0, 0, -12, Ease.OutCubic)));

        // Starts where join ends, at z -12, and is back in that pose at 24 seconds, so neither the
        // hand-over nor the loop jumps.
        library.Add("clips/evacuation/weave", () => new Clip(24).Looping().Eased(Ease.InOutSine)
            .Position("Ship", (0, 0, 0, -12), (6, 13, 0, -15), (12, 0, 0, -12), (18, -13, 0, -15), (24, 0, 0, -12))
            .Rotation("Ship", (0, 0, 0, 0), (3, 0, 5, -12), (9, 0, -5, 12), (12, 0, 0, 0), (15, 0, -5, 12), (21, 0, 5, -12), (24, 0, 0, 0)));

        // The root is switched off only by the last key, when it is already 140 ahead.
        library.Add("clips/evacuation/lift-off", () => new Clip(7).Eased(Ease.InOutSine)
            .Active("EngineL", (0, true))
            .Active("EngineR", (0, true))
            .Move("", (0, 0, 0, 0), (1.8f, 0, 5, 1), (7, 0, 5, 140, Ease.InQuad))
            .Active("", (0, true), (7, false)));
    }
}
