/*
 * Produces the clips of a crystal boss whose core, cage and orbit grow from phase to phase. Scale
 * carries the story: the core leaves the entrance at 1, the opening at 1.4 and the shattering at
 * 1.75, and the looping phase after each pulses from that same size through Beats. Register cues
 * no fire group in these clips, unlike the other bosses here. Enlarged sets the root's size, and
 * Sliding moves the three guards of the cage.
 */
using static Kestrova.Content.BossMoves;

namespace Kestrova.Content;

/// <summary>The crystal arrives sealed and wakes its shards, opens its cage to strike from both flanks, then bursts it.</summary>
public sealed class GarnetClips : IContentPack
{
    /// <summary>Without its shards, the model alone is too slight for a boss.</summary>
    private const float Size = 1.25f;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/garnet/enter", () => Enlarged(Entrance())
            .Scale("Orbit", (0, 0.6f), (2.6f, 0.6f), (3.4f, 1, Ease.OutBack))
            .Scale("Core", (0, 0.6f), (2.6f, 0.6f), (3.4f, 1, Ease.OutBack))
            .Scale("Ward", (3, 1), (3.3f, 1.2f), (3.5f, 0, Ease.InQuad))
            .Spin("Cage", new(0, -360, 0))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // Starts from a bare Clip and sets only the root's spin, one whole turn every nine
        // seconds, without the root scale that Enlarged adds.
        library.Add("clips/garnet/orbit", () => new Clip(9).Looping().Spin("", new(0, 360, 0)));

        library.Add("clips/garnet/refract", () => Enlarged(Phase(12)).Looping().Patrolling(reach: 9, dip: 2, bank: 4)
            .Spin("Cage", new(0, -360, 0))
            .Scale("Core", Beats(12, 6, 1)));

        // The guards first pull in by 0.4 and then slide out to 2, the reach from which the
        // shatter clip starts them.
        library.Add("clips/garnet/open", () => Sliding(Enlarged(Phase(1.5f)), (0, 0), (0.4f, -0.4f), (1, 2))
            .Position("", (0, 0, 0, StationZ + 4), (1.5f, 0, 0, StationZ))
            .Spin("Cage", new(0, -360, 0))
            .Scale("Orbit", (0.4f, 1), (1, 1.25f, Ease.OutBack))
            .Scale("Core", (0.4f, 1), (1, 1.4f, Ease.OutBack)));

        library.Add("clips/garnet/clasp", () => Enlarged(Phase(9)).Looping().Patrolling(reach: 5, dip: 6, bank: 4)
            .Spin("Cage", new(0, -1080, 0))
            .Scale("Core", Beats(9, 8, 1.4f)));

        // The guards close to 0 by 0.5 seconds, then fly out to 26. The cage shrinks to nothing
        // only in the last 0.4 seconds, so that the burst is seen first.
        library.Add("clips/garnet/shatter", () => Sliding(Enlarged(Phase(1.4f)), (0, 2), (0.5f, 0), (1.4f, 26))
            .Position("", (0, 0, 0, StationZ))
            .Scale("Cage", (1, 1), (1.4f, 0, Ease.InQuad))
            .Scale("Orbit", (0, 1.25f))
            .Scale("Core", (0, 1.4f), (0.5f, 0.8f), (0.9f, 1.75f, Ease.OutBack))
            .Active("Glare", (0, false), (0.5f, true)));

        // The cage is switched off here, having been scaled to zero at the end of the shatter
        // clip.
        library.Add("clips/garnet/blaze", () => Enlarged(Phase(8)).Looping().Patrolling(reach: 12, dip: 5, bank: 10)
            .Active("Cage", (0, false))
            .Spin("Core", new(0, 1080, 0))
            .Scale("Core", Beats(8, 16, 1.75f)));

        // Death is not wrapped in Enlarged, so the root's size is set here; without it the model
        // could lose its enlargement as it dies. The core starts from the resting size of the
        // blaze clip.
        library.Add("clips/garnet/die", () => Death(radius: 5)
            .Scale("", (0, Size))
            .Scale("Core", (0, 1.75f), (1.1f, 2.6f), (1.5f, 0, Ease.InQuad)));
    }

    private static Clip Enlarged(Clip clip) => clip.Scale("", (0, Size));

    /// <summary>Slides each guard of the cage out along its own heading.</summary>
    private static Clip Sliding(Clip clip, params (float Time, float Reach)[] keys) => Enumerable.Range(0, 3).Aggregate(clip, (all, i) =>
        all.Move($"Cage/Guard{i + 1}", [.. keys.Select(key => (key.Time, Quaternion.Euler(0, 120 * i, 0) * Vector3.Forward * key.Reach))]));

    /// <summary>
    /// Even keys hold the resting size and odd ones are 18 percent larger, and the extra key ends
    /// the clip at rest so that it loops smoothly. Beats(12, 6, 1) gives 13 keys one second apart,
    /// alternating 1 and 1.18. A count of zero would divide by zero.
    /// </summary>
    private static ClipKey[] Beats(float seconds, int count, float size) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => (seconds * i / (2 * count), size * (i % 2 == 0 ? 1 : 1.18f)))];
}
