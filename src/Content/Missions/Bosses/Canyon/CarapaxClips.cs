/*
 * Registers the beetle's clips: an entrance, three looping fights, the two changes between them, a
 * death and a turning wheel. A loop runs until one of the polls that Phase lays down makes the
 * controller move on; the entrance has no polls, so it ends with a call of its own. Opening and
 * Shedding key the shell, so that its pose keeps time with the calls that open the capsule.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The beetle can be hurt only while its shell is open. It breeds, rams in a ring of its young, and at last moults.</summary>
public sealed class CarapaxClips : IContentPack
{
    /// <summary>
    /// These go to ChangeFireGroup as plain numbers, so they must agree with the order of the
    /// boss's fire groups.
    /// </summary>
    private const int Bite = 1, Breed = 2, Ram = 3, Frenzy = 4;
    private const string Open = nameof(BossAIBugsMech10000.OpenCapsule);
    private const string Close = nameof(BossAIBugsMech10000.CloseCapsule);

    public void Register(AssetLibrary library)
    {
        library.Add("clips/carapax/enter", () => Entrance()
            .TurnPair("Mandible#", Beating(3.5f, 5, new(0, -8, 0), new(0, 30, 0)))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));
        // Breeding is cued at 2.3 s, just as the shell reaches its widest, 0.3 s after Open.
        library.Add("clips/carapax/breed", () => Opening(Phase(9).Looping().Patrolling(reach: 9, dip: 4), from: 2, to: 8.8f)
            .Cue(Bite, 0.2f)
            .Cue(Breed, 2.3f)
            .TurnPair("Mandible#", Beating(9, 9, new(0, -8, 0), new(0, 26, 0))));
        library.Add("clips/carapax/hatch", () => Phase(1.8f).Call(0, Open).Active("Armour/Gleam", (0, false))
            .Position("", (0, 0, 0, StationZ))
            .TurnPair("Shell#", (0, 0, -70, 20))
            .Scale("Core", (0, 1), (0.5f, 1.6f, Ease.OutBack), (1.8f, 1))
            .Active("Brood", (0, false), (0.5f, true))
            .Scale("Wheel", (0.5f, 0.1f), (1.8f, 1, Ease.OutCubic)));
        // The warning shows from 0.5 to 1.5 s, the lunge runs from 1.4 to 1.9 s, and the ram's
        // shots start as it lands. The shell stirs at 2 s, once the blow is over.
        library.Add("clips/carapax/ram", () => Opening(Phase(8).Looping(), from: 2.2f, to: 7.8f)
            .Warning("Charge", 1.5f)
            .Cue(Ram, 1.9f)
            .Cue(Breed, 4.2f)
            .Position("", (0, 0, 0, 46), (1.4f, 0, 0, 51), (1.9f, 0, 0, 30, Ease.InQuad), (3, 0, 0, 30), (4.8f, -11, 0, 42),
                (6.8f, 10, 0, 45), (8, 0, 0, 46))
            .Turn("", [.. Beating(1.4f, 7, new(0, 0, -4), new(0, 0, 4)), (1.9f, 0, 0, 0)])
            .TurnPair("Mandible#", (0, 0, 0, 0), (1.4f, 0, 48, 0), (1.8f, 0, 48, 0), (1.95f, 0, -14, 0), (3, 0, 0, 0)));
        // Warning without times leaves a single key that hides the part, which clears a charge
        // marker if the ram was cut short while showing it.
        library.Add("clips/carapax/moult", () => Shedding(Phase(1.6f).Call(0, Open).Warning("Charge"), 1.4f)
            .Position("", (0, 0, 0, StationZ))
            .Scale("Wheel", (0, 1))
            .Active("Wound", (0, true))
            .Scale("Core", (0.2f, 1), (1, 1.5f, Ease.OutBack)));
        library.Add("clips/carapax/frenzy", () => Phase(7).Looping().Patrolling(reach: 12, dip: 9, bank: 4).Cue(Frenzy, 0)
            .Scale("Core", Beating(7, 14, new(1.5f), new(1.25f)))
            .TurnPair("Mandible#", Beating(7, 18, new(0, -8, 0), new(0, 34, 0))));
        library.Add("clips/carapax/die", () => Death(radius: 5).Warning("Charge")
            .Scale("Core", (0, 1.4f), (1.2f, 2.3f), (1.4f, 0.01f))
            .MovePair("Mandible#", (0.5f, 0, 0, 0), (1.5f, 4, -3, 5, Ease.OutQuad)));
        library.Add("clips/carapax/wheel", () => new Clip(5).Looping().Spin("", new(0, 360, 0)));
    }

    /// <summary>
    /// The shell starts to move 0.2 s before Open and is wide 0.3 s after it: from 2 to 8.8 gives
    /// keys at 1.8, 2.3, 8.5 and 8.8. The span must therefore exceed 0.6 s. Close is called at time
    /// 0, so in a loop the capsule shuts at the next start, not when the shell comes down.
    /// </summary>
    private static Clip Opening(Clip clip, float from, float to) => clip
        .Call(0, Close)
        .Call(from, Open)
        .Active("Armour/Gleam", (0, true), (from, false))
        .TurnPair("Shell#", (from - 0.2f, 0, 0, 0), (from + 0.3f, 0, -50, 10, Ease.OutBack),
            (to - 0.3f, 0, -45, 10), (to, 0, 0, 0, Ease.InQuad))
        .Scale("Core", Beating(clip.Length, 9, new(1), new(1.15f)));

    private static Clip Shedding(Clip clip, float seconds) => clip
        .Active("Armour/Gleam", (0, false))
        .TurnPair("Shell#", (0, 0, -45, 0), (seconds, 90, -220, 120, Ease.Linear))
        .MovePair("Shell#", (0, 0, 0, 0), (seconds, 20, -14, -6, Ease.OutQuad))
        .Scale("ShellL", (seconds / 2, 1), (seconds, 0.01f))
        .Scale("ShellR", (seconds / 2, 1), (seconds, 0.01f));
}
