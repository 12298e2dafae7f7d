/*
 * Registers a crab's clips under clips/ironclaw/. Stalk and hunt are the fighting loops, and rage
 * plays between them, ending with the arms where hunt starts. Snaps makes the claw keys for all
 * three from a length and a count, so that length must match the clip's own.
 */
using static Kestrova.Content.BossMoves;

namespace Kestrova.Content;

/// <summary>The crab comes in with its arms folded, stalks from side to side, and when wounded throws them wide and hunts.</summary>
public sealed class IronclawClips : IContentPack
{
    public void Register(AssetLibrary library)
    {
        // The arms stay folded at -38 until 2 s, then swing out, and the claws clap twice before
        // both come to rest.
        library.Add("clips/ironclaw/enter", () => Entrance()
            .TurnPair("Arm#", (0, 0, -38, 0), (2, 0, -38, 0), (2.7f, 0, 24, 0, Ease.OutBack), (3.5f, 0, 0, 0))
            .TurnPair("Arm#/Claw", (2.2f, 0, 0, 0), (2.7f, 0, -34, 0), (2.9f, 0, 6, 0, Ease.InQuad), (3.2f, 0, -20, 0), (3.5f, 0, 0, 0))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // Snaps divides 9 s into four rounds of 2.25: the claw is widest at about 1.91, then shuts
        // at 2.25, and the last one shuts exactly as the loop ends.
        library.Add("clips/ironclaw/stalk", () => Phase(9).Looping().Patrolling(reach: 11, dip: 3)
            .TurnPair("Arm#", (0, 0, 0, 0), (2.25f, 0, 10, 0), (4.5f, 0, -4, 0), (6.75f, 0, 10, 0), (9, 0, 0, 0))
            .TurnPair("Arm#/Claw", Snaps(9, 4))
            .Spin("Core", new(0, 720, 0)));

        // Arms end at 34, the core at 1.6 and the body at StationZ, so hunt can take over the arms
        // without a jump.
        library.Add("clips/ironclaw/rage", () => Phase(2)
            .Position("", (0, 0, 0, StationZ + 7), (1.2f, 0, 0, StationZ + 7), (2, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.7f, -18, 0, 0), (1.3f, -18, 0, 0), (2, 0, 0, 0))
            .TurnPair("Arm#", (0, 0, -20, 0), (0.8f, 0, 55, 0, Ease.OutBack), (2, 0, 34, 0))
            .TurnPair("Arm#/Claw", Snaps(2, 4))
            .MovePair("Pod#", (0.6f, 0, 0, 0), (1.2f, 0.9f, 0.7f, 0.5f, Ease.OutBack))
            .Scale("Core", (0.5f, 1), (1, 2, Ease.OutBack), (2, 1.6f)));

        // Eight snaps in 7 s give one each 0.875 s, against 2.25 in stalk.
        library.Add("clips/ironclaw/hunt", () => Phase(7).Looping().Patrolling(reach: 13, dip: 11, bank: 11)
            .TurnPair("Arm#", (0, 0, 34, 0), (1.75f, 0, 12, 0), (3.5f, 0, 34, 0), (5.25f, 0, 12, 0), (7, 0, 34, 0))
            .TurnPair("Arm#/Claw", Snaps(7, 8))
            .Spin("Core", new(0, 1800, 0)));

        library.Add("clips/ironclaw/die", () => Death(radius: 5)
            .TurnPair("Arm#", (0, 0, 30, 0), (1.5f, 25, 80, -30))
            .MovePair("Arm#", (0.5f, 0, 0, 0), (1.5f, 5, -3, 1, Ease.OutQuad)));
    }

    /// <summary>Opens slowly and snaps shut, so many times.</summary>
    private static ClipKey[] Snaps(float seconds, int count) =>
    [
        (0, 0, 0, 0),
        .. Enumerable.Range(0, count).SelectMany(i =>
            new ClipKey[] { (seconds * (i + 0.85f) / count, 0, -32, 0), (seconds * (i + 1) / count, 0, 0, 0, Ease.InQuad) }),
    ];
}
