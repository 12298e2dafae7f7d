/*
 * Registers a gunship's clips under clips/squall/. Hover, sow and cyclone loop; bank carries it to
 * the flank where sow begins, and stall to the depth where cyclone begins. Sow switches warning
 * lights on the pods, so the clips that may cut it short go through Unwarned to put them out.
 */
using static Kestrova.Content.BossMoves;

namespace Kestrova.Content;

/// <summary>The gunship hoses the field from its fans, then dashes across it sowing mines, and at last loses its tail fans and spins.</summary>
public sealed class SquallClips : IContentPack
{
    /// <summary>
    /// Passed to Firing in Sow 0.35 s after each dash begins, at 2.95 and 7.45.
    /// </summary>
    private const int Mines = 0;
    private const int Volley = 1;
    /// <summary>
    /// Bank ends at -Flank and StationZ + 4, which must stay equal to the first position in Sow.
    /// </summary>
    private const float Flank = 16;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/squall/enter", () => Entrance()
            .Turn("", (0, 20, 0, 0), (1.6f, -22, 0, 0), (3.5f, 0, 0, 0))
            .MovePair("FrontFan#", (1.4f, -3.5f, -0.8f, -1), (2.4f, 0, 0, 0, Ease.OutBack))
            .MovePair("RearFan#", (1.9f, -2.6f, -0.8f, 0), (2.9f, 0, 0, 0, Ease.OutBack))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        library.Add("clips/squall/hover", () => Phase(8).Looping().Patrolling(reach: 9, dip: 3, bank: 10)
            .TurnPair("FrontFan#", (0, 0, 0, 0), (1, 0, 24, 0), (3, 0, -24, 0), (5, 0, 24, 0), (7, 0, -24, 0), (8, 0, 0, 0))
            .TurnPair("RearFan#", (0, 0, 0, 0), (2, 14, 0, 8), (6, -10, 0, -8), (8, 0, 0, 0))
            .Spin("Core", new(0, 720, 0)));

        // The single key sets the front fans straight, since hover may be left while they are
        // turned by up to 24.
        library.Add("clips/squall/bank", () => Phase(1.5f)
            .Position("", (0, 0, 0, StationZ), (1.5f, -Flank, 0, StationZ + 4))
            .Turn("", (0, 0, 0, 0), (0.8f, 0, 0, -24), (1.5f, 0, 0, 0))
            .TurnPair("FrontFan#", (0, 0, 0, 0))
            .MovePair("Pod#", (0.5f, 0, 0, 0), (1.2f, 0.3f, 0.7f, 1.4f, Ease.OutBack)));

        library.Add("clips/squall/sow", Sow);

        // Starts at StationZ + 4, the depth at which Sow flies, and ends at StationZ - 3 for
        // cyclone.
        library.Add("clips/squall/stall", () => Unwarned(Phase(2))
            .Position("", (0, 0, 0, StationZ + 4), (2, 0, 0, StationZ - 3))
            .Turn("", (0, 0, 0, 0), (0.6f, -14, -25, 18), (1.2f, 8, -50, -12), (2, 0, 0, 0, Ease.InQuad))
            .TurnPair("FrontFan#", (0.5f, 0, 0, 0), (1.4f, 0, 45, 0, Ease.OutBack))
            .TurnPair("RearFan#", (0.2f, 0, 0, 0), (1.4f, 0, 135, 0, Ease.OutBack))
            .Active("RearFanL/Fire", (0, true))
            .Active("RearFanR/Fire", (0, true))
            .Scale("Core", (0.5f, 1), (1.2f, 1.8f, Ease.OutBack)));

        library.Add("clips/squall/cyclone", () => Phase(10).Looping()
            .Position("", (0, 0, 0, StationZ - 3), (2.5f, 8, 0, StationZ - 7), (7.5f, -8, 0, StationZ - 7), (10, 0, 0, StationZ - 3))
            .Spin("", new(0, 720, 0)));

        // The front fans start at 45, the angle stall left them at.
        library.Add("clips/squall/die", () => Unwarned(Death(radius: 6))
            .MovePair("FrontFan#", (0.3f, 0, 0, 0), (1.5f, 9, 3, 5, Ease.OutQuad))
            .MovePair("RearFan#", (0.6f, 0, 0, 0), (1.5f, 7, -3, -6, Ease.OutQuad))
            .TurnPair("FrontFan#", (0.3f, 0, 45, 0), (1.5f, 140, 45, 90)));
    }

    /// <summary>At each flank the pods glow and a volley follows; each dash to the other flank leaves a row of mines.</summary>
    private static Clip Sow()
    {
        // The same depth for all four keys keeps each dash level across the field.
        const float Z = StationZ + 4;
        // The first position key is at 2.6 s, so the ship waits at the left flank until then. The
        // last key, at 9, returns it there and closes the loop.
        var clip = Phase(9).Looping()
            .Position("", (2.6f, -Flank, 0, Z), (4.5f, Flank, 0, Z), (7.1f, Flank, 0, Z), (9, -Flank, 0, Z))
            .Turn("", (0, 0, 0, 0), (0.8f, 0, -14, 0), (2.2f, 0, -14, 0), (3.3f, 0, 0, 32), (4.5f, 0, 0, 0), (5.3f, 0, 14, 0), (6.7f, 0, 14, 0),
                (7.8f, 0, 0, -32), (9, 0, 0, 0))
            .Spin("Core", new(0, 1440, 0));
        // Each pod is lit for one second, from 0.1 and from 4.6, and goes dark as its volley fires
        // at 1.1 and 5.6. The result of Active is dropped, so this relies on the call changing the
        // clip itself.
        foreach (var side in "LR")
            clip.Active($"Pod{side}/Charge", (0, false), (0.1f, true), (1.1f, false), (4.6f, true), (5.6f, false));
        // The second half repeats the first 4.5 s later: 1.1 becomes 5.6, and 2.95 becomes 7.45.
        return clip.Firing(1.1f, Volley).Firing(2.95f, Mines).Firing(5.6f, Volley).Firing(7.45f, Mines);
    }

    private static Clip Unwarned(Clip clip) => clip.Active("PodL/Charge", (0, false)).Active("PodR/Charge", (0, false));
}
