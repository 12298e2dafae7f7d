/*
 * Registers the idol's clips: the looping fights judge, noon and eclipse, the changes dawn and
 * dusk, an entrance and a death. Judge and eclipse pass through Punching, which ties the flight of
 * each fist to the shot of the gun it carries. Noon ties the beam to its warning, its aiming lines
 * and the jaw in the same way, by shared times. The changes hold or reset what the last fight left
 * in mid-swing, since the controller may cut a fight off at any poll.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Choreography;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The idol assembles itself and punches, opens its jaw on a beam of sunlight, and ends as a wheel of fire.</summary>
public sealed class SunwardenClips : IContentPack
{
    private const int Rays = 1, Beam = 2, Corona = 3;

    public void Register(AssetLibrary library)
    {
        // The halo stays small until 2.8 s, when the fists are at their closest, and only then
        // opens.
        library.Add("clips/sunwarden/enter", () => Entrance()
            .MovePair("Fist#", (0, 14, 0, -12), (2.2f, 14, 0, -4), (2.8f, -5, 0, 5, Ease.InQuad), (3.5f, 0, 0, 0))
            .Scale("Halo", (1.6f, 0.4f), (2.8f, 0.4f), (3.3f, 1, Ease.OutBack))
            .Spin("Halo", new(0, -360, 0))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));
        library.Add("clips/sunwarden/judge", () => Punching(Phase(8).Looping().Patrolling(reach: 8, bank: 3), right: 1.8f, left: 5.8f)
            .Cue(Rays, 0)
            .Spin("Halo", new(0, 180, 0))
            .Turn("Head", (0, 0, 0, 0), (1.6f, 0, 14, 0), (5.6f, 0, -14, 0), (8, 0, 0, 0)));
        // A track with a single key holds its value throughout, so the body and head are
        // straightened from whatever angle judge left them at. The halo ends at 1.3, the size from
        // which dusk starts.
        library.Add("clips/sunwarden/dawn", () => Phase(1.6f)
            .Position("", (0, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0))
            .Turn("Head", (0, 0, 0, 0))
            .MovePair("Fist#", (0, 3, 0, -2))
            .Scale("Halo", (0, 1), (1.2f, 1.3f, Ease.OutBack))
            .Spin("Halo", new(0, 360, 0)));
        // For the first beam, the marker and aiming lines come on at 1 s, when the idol has
        // stopped at -15 and the jaw begins to open. The beam is cued at 2 s and swept to 5 by 5
        // s, where the rays replace it and the jaw shuts. The second pass runs 6.5 s later with
        // the sides swapped.
        library.Add("clips/sunwarden/noon", Noon);
        // It rests at 45, the place where eclipse begins, and the jaw is shrunk away, so eclipse
        // leaves it unkeyed.
        library.Add("clips/sunwarden/dusk", () => Phase(1.8f).Warning("Charge")
            .Position("", (0, 0, 0, StationZ - 2))
            .Turn("", (0, 0, 0, 0))
            .Active("Wound", (0, true))
            .Move("Head/Jaw", (0, 0, 0, 1.5f), (1.4f, 2, -14, 12, Ease.InQuad))
            .Scale("Head/Jaw", (0.8f, 1), (1.4f, 0.01f))
            .Scale("Core", (0.3f, 1), (1.2f, 2, Ease.OutBack))
            .Scale("Halo", (0, 1.3f), (0.8f, 0.7f), (1.6f, 1.3f, Ease.OutBack))
            .Spin("Halo", new(0, -720, 0)));
        // The second punch ends at 6.6 + 1.4 = 8 s, exactly the clip's length, so it cannot come
        // any later. The halo turns back at 4 s, on the second corona cue.
        library.Add("clips/sunwarden/eclipse", () => Punching(Phase(8).Looping(), right: 3.4f, left: 6.6f)
            .Cue(Corona, 0, 4)
            .Position("", (0, 0, 0, 45), (2, -6, 0, 41), (6, 6, 0, 41), (8, 0, 0, 45))
            .Turn("Halo", (0, 0, 0, 0), (4, 0, 135, 0, Ease.Linear), (8, 0, 0, 0, Ease.Linear))
            .Turn("Head", Beating(8, 16, new(0, -4, 0), new(0, 4, 0))));
        library.Add("clips/sunwarden/die", () => Death(radius: 6).Warning("Charge")
            .Scale("Halo", (0, 1.3f), (1.1f, 1.9f), (1.5f, 0.2f, Ease.InQuad))
            .Spin("Halo", new(0, 900, 0))
            .Move("Head", (0.5f, 0, 0, 0), (1.5f, 0, -4, 5, Ease.InQuad)));
    }

    // Each sweep stops short of the far wall, so there is always somewhere to run.
    private static Clip Noon() => Phase(13).Looping().Cue(Beam, 2, 8.5f).Cue(Rays, 5, 11.5f)
        .Warning("Charge", 2, 8.5f)
        .Firing(2 - WarningSeconds, Sight)
        .Firing(8.5f - WarningSeconds, Sight)
        .Position("", (0, 0, 0, 48), (1, -15, 0, 46), (2, -15, 0, 46), (5, 5, 0, 46), (6.4f, 5, 0, 48), (7.5f, 15, 0, 46),
            (8.5f, 15, 0, 46), (11.5f, -5, 0, 46), (13, 0, 0, 48))
        .Move("Head/Jaw", Strokes(2, 6.5f, (1, 0, 0, 0), (1.8f, 0, 0, 1.8f), (5, 0, 0, 1.8f), (5.4f, 0, 0, 0)))
        .MovePair("Fist#", Beating(13, 4, new(3, 0, -2), new(1, 0, 1)))
        .Spin("Halo", new(0, 720, 0));

    // A fist carries its own gun, so that one which has been shot off throws no shock wave.
    private static Clip Punching(Clip clip, float right, float left) => clip
        .Move("FistR", Punch(right, 1))
        .Move("FistL", Punch(left, -1))
        .Call(right, nameof(AdvancedWeaponCtrl.StartFire), 0, "FistR")
        .Call(left, nameof(AdvancedWeaponCtrl.StartFire), 0, "FistL");

    /// <summary>
    /// The fist draws back for 1.1 s and is fully out at the given time, when Punching also fires
    /// its gun. A time of 1.8 gives keys at 0.4, 1.5, 1.8, 2.3 and 3.2 s. The side, 1 or -1,
    /// mirrors the sideways offsets, because the fists strike at different times and cannot share a
    /// MovePair.
    /// </summary>
    private static ClipKey[] Punch(float time, float side) =>
    [
        (time - 1.4f, 0, 0, 0), (time - 0.3f, 3 * side, 0, -6), (time, -side, 0, 22, Ease.InQuad), (time + 0.5f, -side, 0, 21),
        (time + 1.4f, 0, 0, 0),
    ];
}
