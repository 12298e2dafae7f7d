/*
 * Registers one boss's clips under clips/hollowmaw/, all of which pass through Writhing. It bends
 * three pairs of tentacles link by link and applies the common size, and the clip then adds its
 * own tracks for body, jaws and core. Roar serves two clips that differ in eye size and fire, and
 * Gape supplies the jaw keys around each spit.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Choreography;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The maw swims in and trails shots from its tentacles; hurt, it rears and lunges; dying, it whirls like a pinwheel.</summary>
public sealed class HollowmawClips : IContentPack
{
    private const float Size = 1.35f;
    /// <summary>
    /// How deep Writhing follows the nested Link children, so it has to agree with the model's
    /// hierarchy.
    /// </summary>
    private const int Links = 5;

    /// <summary>
    /// The order matters: the index of each entry sets how late its wave starts.
    /// </summary>
    private static readonly string[] s_Tentacles = ["FrontTentacle#", "MiddleTentacle#", "RearTentacle#"];

    public void Register(AssetLibrary library)
    {
        library.Add("clips/hollowmaw/enter", () => Writhing(Entrance(), degrees: 16, beats: 3)
            .Scale("Core", (2.4f, 0.15f, 1, 1), (3, 1.3f, 1.3f, 1.3f, Ease.OutBack), (3.5f, 1))
            .TurnPair("Jaw#", (2.4f, 0, 0, 0), (3, 0, 42, 0, Ease.OutBack), (3.5f, 0, 0, 0, Ease.InQuad))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // The eye narrows at 2.9 to 3.15 s, between the two gapes, which run from 0.3 to 1.7 and
        // from 4.3 to 5.7.
        library.Add("clips/hollowmaw/lure", () => Writhing(Measure(8, fireGroup: 1), degrees: 6, beats: 3, curl: -5)
            .Patrolling(reach: 9, dip: 3)
            .Scale("Core", (2.9f, 1), (3, 0.15f, 1, 1), (3.15f, 1))
            .TurnPair("Jaw#", [(0, 0, 0, 0), .. Gape(1.5f), .. Gape(5.5f)]));

        library.Add("clips/hollowmaw/roar", () => Roar(eye: 1.3f));

        // Each lunge: it rears back with its jaws wide for a second, darts down, and spits as they snap shut.
        library.Add("clips/hollowmaw/lunge", () => Writhing(Measure(9, fireGroup: 2), degrees: 11, beats: 5, curl: 5)
            .Position("", Stops((0, 0, 0), (1, -11, 0), (1.9f, -11, 3), (2.4f, -8, -16), (3, -8, -16), (4.5f, 0, 0),
                (5.5f, 11, 0), (6.4f, 11, 3), (6.9f, 8, -16), (7.5f, 8, -16), (9, 0, 0)))
            .Turn("", (0, 0, 0, 0), (1.9f, -22, -8, 0), (2.4f, 8, -8, 0), (4.5f, 0, 0, 0), (6.4f, -22, 8, 0), (6.9f, 8, 8, 0), (9, 0, 0, 0))
            .TurnPair("Jaw#", [(0, 0, 0, 0), .. Gape(2.4f), .. Gape(6.9f)]));

        library.Add("clips/hollowmaw/convulse", () => Roar(eye: 1.7f).Active("Fire", (0.3f, true)));

        // A single key holds the jaws open at 40 for the whole clip.
        library.Add("clips/hollowmaw/whirl", () => Writhing(Measure(8, fireGroup: 3), degrees: 4, beats: 8, curl: 13)
            .Position("", Stops((0, 0, 0), (2, -7, -6), (4, 0, -10), (6, 7, -6), (8, 0, 0)))
            .Spin("", new(0, 360, 0))
            .TurnPair("Jaw#", (0, 0, 40, 0)));

        // The swelling starts from Size to avoid a jump and peaks at 1.35 * 1.15, about 1.55. The
        // core starts at 1.7, the size convulse leaves it at.
        library.Add("clips/hollowmaw/die", () => Writhing(Death(radius: 4), degrees: 14, beats: 4, curl: -22)
            .Scale("", (0, Size), (1.1f, Size * 1.15f), (1.5f, 0.6f, Ease.InQuad))
            .Scale("Core", (0, 1.7f), (1.1f, 2.6f), (1.3f, 0.1f)));
    }

    /// <summary>
    /// The core has no key after 0.7 s, so it keeps the given eye size to the end, while body and
    /// jaws return to rest.
    /// </summary>
    private static Clip Roar(float eye) => Writhing(Phase(1.7f), degrees: 15, beats: 4, curl: 10)
        .Position("", Stops((0, 0, 3), (1.1f, 0, 3), (1.7f, 0, 0)))
        .Turn("", (0, 0, 0, 0), (0.6f, -28, 0, 0), (1.1f, -28, 0, 0), (1.7f, 0, 0, 0))
        .TurnPair("Jaw#", (0, 0, 0, 0), (0.5f, 0, 55, 0, Ease.OutBack), (1.3f, 0, 55, 0), (1.7f, 0, 0, 0))
        .Scale("Core", (0, 1), (0.7f, eye, Ease.OutBack));

    /// <summary>
    /// Four keys per spit: for 2.4 they fall at 1.2, 1.8, 2.4 and 2.6 s. Spits joined in one track
    /// must be more than 1.4 s apart, or their keys fall out of order.
    /// </summary>
    private static ClipKey[] Gape(float spit) =>
        [(spit - 1.2f, 0, 0, 0), (spit - 0.6f, 0, 45, 0), (spit, 0, 45, 0), (spit + 0.2f, 0, 0, 0)];

    /// <summary>A wave runs down every tentacle; <paramref name="curl"/> straightens them out or draws them in.</summary>
    private static Clip Writhing(Clip clip, float degrees, int beats, float curl = 0)
    {
        foreach (var (arm, tentacle) in s_Tentacles.Index())
        {
            // The path grows by one "/Link" each round, so each link is a child of the last and
            // the bends add up: a curl of 13 over five links turns the tip by 65 degrees.
            var link = tentacle;
            // Lag rises by 0.1 per link and 0.3 per pair, so the front pair runs from 0 to 0.4 and
            // the rear from 0.6 to 1.
            for (var i = 0; i < Links; i++)
                clip.TurnPair(link += "/Link", Swaying(clip, new(0, degrees, 0), beats, lag: i * 0.1f + arm * 0.3f, rest: new(0, curl, 0)));
        }
        return clip.Sized(Size).Unshaken("FrontTentacleL", "FrontTentacleR");
    }
}
