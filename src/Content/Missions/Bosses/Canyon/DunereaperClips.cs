/*
 * Registers the mantis's clips: three looping fights, stalk, fly and reap, with rise and tear as
 * the changes between them. Each blow is timed in two places, by a Cue that starts the shots and
 * by Slash keys that swing the arm, so the two times must be moved together. The changes leave
 * poses behind that the next fight builds on. Fights and changes are made with Phase, whose polls
 * let the controller leave them at any stage.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The mantis sidesteps and slashes, takes wing to lay its eggs, and with a wing torn off lunges with both scythes.</summary>
public sealed class DunereaperClips : IContentPack
{
    private const int SlashRight = 1, SlashLeft = 2, Eggs = 3, Spit = 4, Cross = 5;

    public void Register(AssetLibrary library)
    {
        // The wings settle at a yaw of 35, the pose in which stalk begins, so the handover does
        // not make them jump.
        library.Add("clips/dunereaper/enter", () => Entrance()
            .TurnPair("Wing#", [.. Beating(2.4f, 12, new(0, -25, 25), new(0, -25, -10)), (3.2f, 0, 35, 0)])
            .TurnPair("Arm#", (0, 0, -45, 0), (2, 0, -45, 0), (2.7f, 0, 30, 0, Ease.OutBack), (3.5f, 0, 0, 0))
            .TurnPair("Arm#/Scythe", (2, 0, -20, 0), (2.7f, 0, 40, 0, Ease.OutBack), (3.5f, 0, 0, 0))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));
        library.Add("clips/dunereaper/stalk", Stalk);
        library.Add("clips/dunereaper/rise", () => Phase(1.4f).Warning("Charge")
            .Position("", (0, 0, 0, StationZ))
            .TurnPair("Wing#", (0, 0, 35, 0), (0.7f, 0, -30, 20, Ease.OutBack))
            .TurnPair("Arm#", (0, 0, -40, 0))
            .TurnPair("Arm#/Scythe", (0, 0, -15, 0))
            .Scale("Abdomen", (0.3f, 1), (1.2f, 1.3f, Ease.OutBack)));
        library.Add("clips/dunereaper/fly", Fly);
        // Reap keys neither the left wing, the wound nor the size of the scythes, so it relies on
        // the state that this clip leaves. The scales are written out per side because the pair
        // helpers cover turns and offsets.
        library.Add("clips/dunereaper/tear", () => Phase(1.6f).Warning("Charge")
            .Position("", (0, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.4f, 0, -20, 25), (1.6f, 0, 0, 0))
            .Move("WingL", (0, 0, 0, 0), (1.4f, -16, -12, -10, Ease.OutQuad))
            .Turn("WingL", (0, 0, 0, 0), (1.4f, 200, 260, 0, Ease.Linear))
            .Scale("WingL", (0.7f, 1), (1.4f, 0.01f))
            .Active("Wound", (0, true))
            .Scale("Abdomen", (0, 1))
            .Scale("Core", (0.3f, 1), (1, 1.9f, Ease.OutBack))
            .Scale("ArmL/Scythe", (0.5f, 1), (1.2f, 1.3f, Ease.OutBack))
            .Scale("ArmR/Scythe", (0.5f, 1), (1.2f, 1.3f, Ease.OutBack)));
        library.Add("clips/dunereaper/reap", Reap);
        library.Add("clips/dunereaper/die", () => Death(radius: 5).Warning("Charge")
            .TurnPair("Arm#", (0, 0, 0, 0), (1.5f, 30, 70, -40))
            .MovePair("Arm#", (0.5f, 0, 0, 0), (1.5f, 6, -3, 2, Ease.OutQuad))
            .Move("Head", (0.8f, 0, 0, 0), (1.5f, 1, -2, 6, Ease.OutQuad)));
    }

    /// <summary>
    /// Slash(1.4f, 1) keys the arm at 0.2, 1.3, 1.6, 2 and 2.8 s, so the cue at 1.4 s falls inside
    /// the cut, while the body lunges from 48 to 42. The scythe hangs under the arm and adds its
    /// own 0.7 of the swing: 52 and 36.4 degrees at full draw. A slash needs 1.2 s before its time
    /// and 1.4 s after it within the clip.
    /// </summary>
    private static Clip Stalk() => Phase(6).Looping().Cue(SlashRight, 1.4f).Cue(SlashLeft, 4.4f)
        .Position("", (0, 0, 0, 48), (0.7f, -10, 0, 46), (1.3f, -10, 0, 48), (1.6f, -9, 0, 42), (2.5f, -9, 0, 45), (3.7f, 10, 0, 46),
            (4.3f, 10, 0, 48), (4.6f, 9, 0, 42), (5.3f, 9, 0, 45), (6, 0, 0, 48))
        .Turn("", (0, 0, 0, 0), (1.3f, 0, 12, 0), (1.6f, 0, -22, 0), (3, 0, 0, 0), (4.3f, 0, -12, 0), (4.6f, 0, 22, 0), (6, 0, 0, 0))
        .Turn("ArmR", Slash(1.4f, 1))
        .Turn("ArmR/Scythe", Slash(1.4f, 0.7f))
        .Turn("ArmL", Slash(4.4f, -1))
        .Turn("ArmL/Scythe", Slash(4.4f, -0.7f))
        .TurnPair("Wing#", Beating(6, 4, new(0, 35, 0), new(0, 26, 6)))
        .Turn("Head", Beating(6, 2, new(0, -14, 0), new(0, 14, 0)))
        .Turn("Abdomen", Beating(6, 3, new(0, 9, 0), new(0, -9, 0)));

    /// <summary>
    /// The body has turned about by 4 s, just before the eggs are cued, and holds that until 7 s.
    /// It then turns on to 360 degrees rather than back, which is the starting pose again when the
    /// clip loops.
    /// </summary>
    private static Clip Fly() => Phase(8).Looping().Patrolling(reach: 12, dip: 8).Cue(Spit, 0.2f).Cue(Eggs, 4.2f)
        .Turn("", (0, 0, 0, 8), (3.2f, 0, 0, -8), (4, 0, 180, 0), (7, 0, 180, 0), (8, 0, 360, 8))
        .TurnPair("Wing#", Beating(8, 48, new(0, -30, 28), new(0, -20, -14)))
        .Turn("Abdomen", Beating(8, 6, new(0, -24, 0), new(0, 24, 0)));

    /// <summary>
    /// Both arms strike together, so one right-hand slash is mirrored by TurnPair and repeated 4 s
    /// later, in step with the cues at 1.4 and 5.4 s. The period must be longer than the 2.6 s that
    /// a slash spans. The right wing beats alone, as tear has shrunk the left one away.
    /// </summary>
    private static Clip Reap() => Phase(8).Looping().Cue(Cross, 1.4f, 5.4f).Warning("Charge", 1.4f, 5.4f)
        .Position("", (0, 0, 0, 48), (1.1f, -7, 0, 51), (1.5f, -4, 0, 32, Ease.InQuad), (2.4f, -4, 0, 32), (4, 0, 0, 48),
            (5.1f, 7, 0, 51), (5.5f, 4, 0, 32, Ease.InQuad), (6.4f, 4, 0, 32), (8, 0, 0, 48))
        .TurnPair("Arm#", Strokes(2, 4, Slash(1.4f, 1)))
        .TurnPair("Arm#/Scythe", Strokes(2, 4, Slash(1.4f, 0.7f)))
        .Turn("WingR", Beating(8, 32, new(0, -10, 20), new(0, 5, -10)))
        .Turn("Abdomen", Beating(8, 10, new(0, 14, 0), new(0, -14, 0)));

    /// <summary>Draws back for a second and cuts across at the given time; a negative swing is the left arm's.</summary>
    private static ClipKey[] Slash(float time, float swing) =>
    [
        (time - 1.2f, 0, 0, 0), (time - 0.1f, 0, 52 * swing, 0), (time + 0.2f, 0, -55 * swing, 0, Ease.OutQuad),
        (time + 0.6f, 0, -50 * swing, 0), (time + 1.4f, 0, 0, 0),
    ];
}
