/*
 * Registers one boss's clips under clips/farseer/, handing the library a lambda that builds each
 * clip. The survey, guard and glare clips are built on Measure with fire groups 1, 2 and 3, while
 * raise and overload are short Phase clips that bring in the shield or the fire. These five pass
 * through Alive, which adds the shared size and the sway of dish and panels, so each states only
 * its own motion.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Choreography;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The satellite unfolds, stops to aim its lens, hides behind its plates when hurt, and at last burns the lens out.</summary>
public sealed class FarseerClips : IContentPack
{
    /// <summary>
    /// Each clip here gets this scale, through Sized, Alive or SizedDeath; one that differed would
    /// make the boss jump in size when clips change.
    /// </summary>
    private const float Size = 1.25f;
    /// <summary>
    /// Raise ends on this scale and guard holds it from its first key, so both must use the same
    /// value or the shield pops between them.
    /// </summary>
    private const float ShieldSize = 1.75f;

    public void Register(AssetLibrary library)
    {
        // Two equal keys at 0 and 1.9 s hold the panels folded at 85 degrees; without the second
        // they would begin to open at once.
        library.Add("clips/farseer/enter", () => Entrance().Sized(Size)
            .Turn("", (0, 0, -200, 0), (3, 0, 0, 0, Ease.OutCubic))
            .TurnPair("Panel#", (0, 0, 0, 85), (1.9f, 0, 0, 85), (3, 0, 0, 0, Ease.OutBounce))
            .Scale("Core", (2.6f, 0.3f), (3.3f, 1, Ease.OutBack))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // It stands still from each sighting to the end of the beam, so that the beam comes where the line was.
        library.Add("clips/farseer/survey", () => Alive(Measure(10, fireGroup: 1))
            .Position("", Stops((0, 0, 0), (1.2f, -12, -3), (4, -12, -3), (6, 12, -3), (8.8f, 12, -3), (10, 0, 0)))
            .Turn("", (0, 0, 0, 0), (0.6f, 0, 0, -9), (1.2f, 0, 0, 0), (4, 0, 0, 0), (5, 0, 0, 12), (6, 0, 0, 0), (8.8f, 0, 0, 0),
                (9.4f, 0, 0, -9), (10, 0, 0, 0))
            .Scale("Core", (1.3f, 1), (2.4f, 1.6f), (4, 1), (6.1f, 1), (7.2f, 1.6f), (8.8f, 1)));

        library.Add("clips/farseer/raise", () => Alive(Phase(1.6f))
            .Position("", Stops((0, 0, 3), (1.6f, 0, 0)))
            .Turn("", (0, -14, 0, 0), (1.6f, 0, 0, 0))
            .Active("Shield", (0, true))
            .Scale("Shield", (0, 0.4f), (0.7f, ShieldSize, Ease.OutBack))
            .Spin("Shield", new(0, 360, 0))
            .Call(0.4f, nameof(BossAIProbe10000.OnDefenseCollider)));

        library.Add("clips/farseer/guard", () => Alive(Measure(9, fireGroup: 2)).Patrolling(reach: 10, dip: 4)
            .Scale("Shield", (0, ShieldSize))
            .Spin("Shield", new(0, 360, 0)));

        // A full turn ends facing the way it began, so a following clip that starts at 0 shows no
        // jerk.
        library.Add("clips/farseer/overload", () => Alive(Phase(1.5f))
            .Position("", Stops((0, 0, 4), (1.5f, 0, 0)))
            .Turn("", (0, 0, 0, 0), (1.5f, 0, 360, 0))
            .Active("Fire", (0.3f, true))
            .Scale("Core", (0, 1), (1, 2, Ease.OutBack)));

        // The core swells to 2.1 at 1.4 and 4.6 s, just as each turn begins, and the body is
        // straight again at 6.2, before it moves at 6.4.
        library.Add("clips/farseer/glare", () => Alive(Measure(9, fireGroup: 3))
            .Position("", Stops((0, 0, 0), (6.4f, 0, 0), (7.7f, 0, -10), (9, 0, 0)))
            .Turn("", (0, 0, 0, 0), (1.4f, 0, 0, 0), (3, 0, 6, 0), (4.6f, 0, 6, 0), (6.2f, 0, 0, 0))
            .Scale("Core", (0, 1.5f), (1.4f, 2.1f), (3, 1.5f), (4.6f, 2.1f), (6.2f, 1.5f)));

        // Alive is not used here, because it also turns the Dish and this clip tumbles it away.
        library.Add("clips/farseer/die", () => SizedDeath(radius: 5, Size)
            .Move("Dish", (0.3f, 0, 0, 0), (1.5f, 3, 4, -8, Ease.OutQuad))
            .Turn("Dish", (0.3f, 0, 0, 0), (1.5f, 160, 90, 0)));
    }

    /// <summary>The dish searches and the panels trim themselves to the sun.</summary>
    private static Clip Alive(Clip clip) => clip
        .Sized(Size)
        .Unshaken("PanelL", "PanelR")
        .Turn("Dish", Swaying(clip, new(0, 0, 24), beats: 2))
        .TurnPair("Panel#", Swaying(clip, new(16, 0, 0), beats: 1));
}
