/*
 * Builds the clips of a drilling boss, passing nearly all of them through Drilling so that the
 * drills keep turning whatever the body does. The clips call the controller's StartFire at chosen
 * seconds within a loop, which ties each shot to a key of the movement: the survey beam starts
 * when the body reaches its side, and the ram group when it starts to draw back. Moving a position
 * key therefore means moving the matching call.
 */
using static Kestrova.Content.BossMoves;

namespace Kestrova.Content;

/// <summary>The probe cuts swathes with its beam, then rams the ice to raise spikes, and at last spins out of control.</summary>
public sealed class AugerClips : IContentPack
{
    private const string Fire = nameof(NpcAICtrl.StartFire);

    /// <summary>The fire groups of bosses/auger; the first is silent.</summary>
    private const int Cut = 1, Chips = 2, Ram = 3, Whirl = 4;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/auger/enter", () => Drilling(Entrance(), turns: 3)
            .MovePair("Arm#", (0, -2.6f, 0, -3), (2.2f, -2.6f, 0, -3), (2.8f, 0, 0, 0, Ease.OutBack))
            .Move("Nose", (0, 0, 0, -3), (2.6f, 0, 0, -3), (3.1f, 0, 0, 0, Ease.OutBack))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // It takes aim at one side, and drags the beam to the middle: the far half of the field stays safe.
        library.Add("clips/auger/survey", () => Drilling(Phase(12).Looping(), turns: 14)
            .Position("", (0, 0, 0, StationZ), (1.2f, -16, 0, StationZ), (2.3f, -16, 0, StationZ), (4.1f, 1, 0, StationZ - 3),
                (6, 0, 0, StationZ), (7.2f, 16, 0, StationZ), (8.3f, 16, 0, StationZ), (10.1f, -1, 0, StationZ - 3), (12, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.6f, 0, 0, -12), (1.2f, 0, 0, 0), (6, 0, 0, 0), (6.6f, 0, 0, 12), (7.2f, 0, 0, 0))
            .MovePair("Arm#", (0, 0, 0, 0), (1.2f, 0, 0, -1.5f), (4, 0, 0, -1.5f), (4.4f, 0, 0, 2, Ease.OutBack), (6, 0, 0, 0),
                (7.2f, 0, 0, -1.5f), (10, 0, 0, -1.5f), (10.4f, 0, 0, 2, Ease.OutBack), (12, 0, 0, 0))
            .Call(1.2f, Fire, Cut).Call(4.2f, Fire, Chips).Call(7.2f, Fire, Cut).Call(10.2f, Fire, Chips));

        // The arms finish at 24 degrees and the core at 1.5 times its size. Overheat opens with
        // those same values, and bore sets neither, so a change here has to be carried over to
        // overheat.
        library.Add("clips/auger/unfold", () => Drilling(Phase(1.4f), turns: 4)
            .Position("", (0, 0, 0, StationZ + 5), (1.4f, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.6f, -24, 0, 0), (1.4f, 0, 0, 0))
            .TurnPair("Arm#", (0, 0, 0, 0), (0.8f, 0, 24, 0, Ease.OutBack))
            .MovePair("Arm#", (0, 0, 0, 0), (0.8f, 1, 0, 1, Ease.OutBack))
            .Scale("Core", (0, 1), (0.8f, 1.5f, Ease.OutBack)));

        // Two rams of 4.5 seconds each, the first at x -11 and the second at 11. The calls are
        // offsets from each start: 0.8, when it begins to draw back, and 3.3, when the nose is
        // level again, which gives 5.3 and 7.8 for the second. The closing key at 9 brings it back
        // to the pose at 0 for the loop.
        library.Add("clips/auger/bore", () => Drilling(Phase(9).Looping(), turns: 24)
            .Position("", [.. Ramming(0, -11), .. Ramming(4.5f, 11), (9, 0, 0, StationZ)])
            .Turn("", [.. Nodding(0), .. Nodding(4.5f)])
            .Call(0.8f, Fire, Ram).Call(3.3f, Fire, Chips).Call(5.3f, Fire, Ram).Call(7.8f, Fire, Chips));

        // The whirl group starts at the end of this clip, which plays once. The whirl clip has no
        // call of its own, so its loops do not start the group again.
        library.Add("clips/auger/overheat", () => Drilling(Phase(1), turns: 4)
            .Position("", (0, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.7f, 0, -30, 0), (1, 0, 0, 0, Ease.InQuad))
            .TurnPair("Arm#", (0, 0, 24, 0), (0.7f, 0, 90, 0, Ease.OutBack))
            .Scale("Core", (0, 1.5f), (0.7f, 2, Ease.OutBack))
            .Active("Fire", (0, true))
            .CallAtEnd(Fire, Whirl));

        // Two whole turns of the root fit into one loop, and the sideways drift starts and ends at
        // the centre, so the loop joins cleanly.
        library.Add("clips/auger/whirl", () => Drilling(Phase(9).Looping(), turns: 30)
            .Position("", (0, 0, 0, StationZ), (2.25f, 10, 0, StationZ - 6, Ease.OutSine), (6.75f, -10, 0, StationZ - 6),
                (9, 0, 0, StationZ, Ease.InSine))
            .Spin("", new(0, 720, 0)));

        library.Add("clips/auger/die", () => Death(radius: 5)
            .Move("Nose", (0.4f, 0, 0, 0), (1.5f, 1, -3, 7, Ease.OutQuad))
            .Move("Antenna", (0.2f, 0, 0, 0), (1.5f, -5, 6, -6, Ease.OutQuad)));
    }

    /// <summary>
    /// Whole turns bring every drill back to its starting angle when a clip loops. The antenna's
    /// count uses integer division to stay whole as well: 14 turns give it 3, and the 3 of the
    /// entrance give it none.
    /// </summary>
    private static Clip Drilling(Clip clip, int turns) => clip
        .Spin("Nose/Drill", new(0, 0, 360 * turns))
        .Spin("ArmL/Drill", new(0, 0, -360 * turns))
        .Spin("ArmR/Drill", new(0, 0, 360 * turns))
        .Spin("Antenna", new(0, 360 * (turns / 4), 0));

    /// <summary>Draws back for as long as its sight shows, plunges, and pulls free.</summary>
    private static ClipKey[] Ramming(float start, float x) =>
    [
        (start, 0, 0, StationZ),
        (start + 0.8f, x, 0, StationZ + 3),
        (start + 1.6f, x, 0, StationZ + 7),
        (start + 1.9f, x, 0, StationZ - 8, Ease.InQuad),
        (start + 2.7f, x, 0, StationZ - 9),
    ];

    /// <summary>
    /// Pitches the body in time with Ramming, sharing its offsets 1.6, 1.9 and 2.7: nose one way
    /// while drawing back, the other way during the plunge. Change the two together.
    /// </summary>
    private static ClipKey[] Nodding(float start) =>
        [(start, 0, 0, 0), (start + 1.6f, -14, 0, 0), (start + 1.9f, 16, 0, 0, Ease.InQuad), (start + 2.7f, 12, 0, 0),
            (start + 3.3f, 0, 0, 0)];
}
