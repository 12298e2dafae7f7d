/*
 * Registers a fighter's clips under clips/sovereign/. Rise brings it up to full size, duel, storm
 * and sun are built on Measure with fire groups 1, 2 and 3, and Flare builds the two displays
 * between them. Wing angles are written relative to Spread, and the halo size one clip leaves is
 * where a later one picks up.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Choreography;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>
/// The fighter that rises from Nightcrown's vault: it duels, then beats up a storm with its wings, then stands in its halo like a sun.
/// It flies in the flagship's space, where +z is towards the player.
/// </summary>
public sealed class SovereignClips : IContentPack
{
    /// <summary>
    /// Rise animates the root's scale itself, so it does not call Sized, but it must end on this
    /// value to match the clips that do.
    /// </summary>
    private const float Size = 2.3f;
    /// <summary>
    /// Opening is negative, so subtracting spreads the wings wider: Spread - 25 gives -75 and
    /// Spread - 40 gives -90.
    /// </summary>
    private const float Spread = -50;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/sovereign/rise", () => new Clip(3.6f).Eased(Ease.InOutSine)
            .Position("", (0, 0, -0.2f, 0), (0.8f, 0, 0, 0), (2, 0, 12, 0), (3.6f, 0, 0, 0))
            .Scale("", (0.8f, 1.1f), (2.2f, Size))
            .TurnPair("Wing#", (1.8f, 0, 0, 0), (2.5f, 0, Spread - 25, 0, Ease.OutBack), (3.6f, 0, Spread, 0))
            .Scale("Halo", (1.8f, 0.05f), (2.5f, 1.6f, Ease.OutBack), (3.6f, 1))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // The dash from 2.4 to 3.4 s rolls to 360, which is kept until the dash back unwinds it to
        // 0. The wings fold to -10 in the middle of each dash.
        library.Add("clips/sovereign/duel", () => Measure(9, fireGroup: 1).Sized(Size)
            .Position("", (0, 0, 0, 0), (0.7f, 14, 0, 6), (2.4f, 14, 0, 6), (3.4f, -14, 0, 6), (5.1f, -14, 0, 6), (5.8f, 0, 0, 0))
            .Turn("", (0, 0, 0, 0), (0.35f, 0, 0, -35), (0.7f, 0, -14, 0), (2.4f, 0, -14, 0), (3.4f, 0, 14, 360), (5.1f, 0, 14, 360),
                (5.8f, 0, 0, 0))
            .TurnPair("Wing#", (0, 0, -15, 0), (0.9f, 0, Spread, 0), (2.3f, 0, Spread, 0), (2.8f, 0, -10, 0), (3.6f, 0, Spread, 0),
                (5, 0, Spread, 0), (5.4f, 0, -10, 0), (7, 0, Spread - 30, 0), (8.6f, 0, Spread - 30, 0), (9, 0, -15, 0)));

        library.Add("clips/sovereign/flare", () => Flare(halo: 1.3f));

        library.Add("clips/sovereign/storm", () =>
        {
            var clip = Measure(9, fireGroup: 2).Sized(Size);
            return clip
                .Position("", Swaying(clip, new(10, 0, 0), beats: 1))
                .Turn("", Swaying(clip, new(0, 0, 16), beats: 1, lag: 0.25f))
                .TurnPair("Wing#", Swaying(clip, new(0, 30, 0), beats: 3, rest: new(0, Spread, 0)));
        });

        // The rays come on at 0.5 s, when Flare has drawn the halo in to 0.3, so they burst out
        // with it.
        library.Add("clips/sovereign/crowning", () => Flare(halo: 2).Active("Rays", (0, false), (0.5f, true)));

        library.Add("clips/sovereign/sun", () => Measure(10, fireGroup: 3).Sized(Size)
            .Position("", (0, 0, 0, 0), (3, 0, 0, 7), (7, 0, 0, 7), (10, 0, 0, 0))
            .Turn("", (0, 0, 0, 0))
            .TurnPair("Wing#", (0, 0, Spread - 35, 0)));

        // The halo starts at 2, as crowning left it, and the wings at Spread.
        library.Add("clips/sovereign/die", () => SizedDeath(radius: 2.5f, Size)
            .Scale("Halo", (0, 2), (0.9f, 0.3f), (1.5f, 12, Ease.InQuad))
            .MovePair("Wing#", (0.3f, 0, 0, 0), (1.5f, 6, 1, -2, Ease.OutQuad))
            .TurnPair("Wing#", (0.3f, 0, Spread, 0), (1.5f, 70, -260, 0)));
    }

    /// <summary>
    /// The halo overshoots to 1.6 times its final size: 1.3 peaks at 2.08, and 2 peaks at 3.2.
    /// </summary>
    private static Clip Flare(float halo) => Phase(1.5f).Sized(Size)
        .Position("", (0, 0, 0, -5), (0.9f, 0, 0, -5), (1.5f, 0, 0, 0))
        .Turn("", (0, 0, 0, 0), (0.6f, -30, 0, 0), (1.5f, 0, 0, 0))
        .TurnPair("Wing#", (0, 0, 0, 0), (0.5f, 0, 0, 0), (0.9f, 0, Spread - 40, 0, Ease.OutBack), (1.5f, 0, Spread, 0))
        .Scale("Halo", (0, 1), (0.5f, 0.3f), (0.9f, halo * 1.6f, Ease.OutBack), (1.5f, halo));
}
