/*
 * Registers a hovercraft's clips under clips/breakwater/. Patrol, shell and sweep loop, while open
 * and rear play between them and end in the pose the next loop needs. Places are given relative to
 * StationZ, and attacks are started by Firing at set seconds, so movement, glow and shot have to
 * be retimed together.
 */
using static Kestrova.Content.BossMoves;

namespace Kestrova.Content;

/// <summary>
/// The hovercraft skids about behind its turrets, uncovers its siege gun to lob shells, and at last drags a beam over the field.
/// </summary>
public sealed class BreakwaterClips : IContentPack
{
    private const int Shell = 0;
    /// <summary>
    /// Sweep fires this at 0.2 and 7.2 s, each 1.1 s before the hull sets off from a flank.
    /// </summary>
    private const int Beam = 1;
    /// <summary>
    /// Rear ends at -Flank and sweep begins and ends there, so the hull does not jump on entering
    /// the loop or repeating it.
    /// </summary>
    private const float Flank = 19;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/breakwater/enter", () => Entrance()
            .Turn("", (0, 0, 50, 0), (1.5f, 0, 35, -10), (2.6f, 0, -12, 6), (3.5f, 0, 0, 0))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // The last fan key sits at 11 s, the length of the loop, and equals the first; change the
        // length and the keys must follow.
        library.Add("clips/breakwater/patrol", () => Phase(11).Looping().Patrolling(reach: 10, dip: 4, bank: 5)
            .TurnPair("Fan#", (0, 0, 0, 0), (2.75f, 16, 0, 0), (8.25f, -12, 0, 0), (11, 0, 0, 0)));

        library.Add("clips/breakwater/open", () => Phase(1.75f)
            .Position("", (0, 0, 0, StationZ + 4), (1.75f, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.7f, -12, 0, 0), (1.75f, 0, 0, 0))
            .TurnPair("Hatch#", (0.2f, 0, 0, 0), (1, 0, 0, -110, Ease.OutBack))
            .Scale("Cannon", (0.7f, 1), (1.5f, 1.3f, Ease.OutBack))
            .Scale("Core", (0.5f, 1), (1.2f, 1.5f, Ease.OutBack))
            .Active("FireL", (0, true))
            .Active("FireR", (0, true)));

        library.Add("clips/breakwater/shell", Shelling);

        // The hatches start at -110 and the core at 1.5, as open left them. Both hatches shrink to
        // nothing by 1 s, the end of their flight. The charge is switched off because the shelling
        // loop may be left while it glows.
        library.Add("clips/breakwater/rear", () => Phase(1.75f)
            .Position("", (0, 0, 0, StationZ + 5), (1.75f, -Flank, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (1.75f, 0, 360, 0))
            .TurnPair("Hatch#", (0, 0, 0, -110))
            .MovePair("Hatch#", (0, 0, 0, 0), (1, 14, 8, -6, Ease.OutQuad))
            .Scale("HatchL", (0.6f, 1), (1, 0))
            .Scale("HatchR", (0.6f, 1), (1, 0))
            .Scale("Core", (0, 1.5f), (1, 2.1f, Ease.OutBack))
            .Active("Cannon/Charge", (0, false)));

        // The beam stops short of the far edge, which is the place to wait for it.
        library.Add("clips/breakwater/sweep", () => Phase(14).Looping()
            .Position("", (1.3f, -Flank, 0, StationZ), (4.3f, 3, 0, StationZ - 6), (7, Flank, 0, StationZ),
                (8.3f, Flank, 0, StationZ), (11.3f, -3, 0, StationZ - 6), (14, -Flank, 0, StationZ))
            .Turn("", (0, 0, 0, 0))
            .Spin("Core", new(0, 3600, 0))
            .Firing(0.2f, Beam).Firing(5.5f, Shell).Firing(7.2f, Beam).Firing(12.5f, Shell));

        // Charge and Cues are switched off first, so that nothing an unfinished attack left
        // showing stays lit on the wreck.
        library.Add("clips/breakwater/die", () => Death(radius: 6)
            .Active("Cannon/Charge", (0, false))
            .Active("Cues", (0, false))
            .Turn("Cannon", (0.2f, 0, 0, 0), (1.5f, -70, 40, 0))
            .MovePair("Fan#", (0.4f, 0, 0, 0), (1.5f, 7, 4, -5, Ease.OutQuad)));
    }

    /// <summary>The muzzle glows for a second before each shell, and the barrel recoils.</summary>
    private static Clip Shelling()
    {
        // One list drives glow, recoil and firing. Shots are 2.5 s apart, and 8.75 to the next
        // loop's 1.25 is 2.5 s too. The first must come later than 1 s, since its glow starts a
        // second earlier.
        float[] shots = [1.25f, 3.75f, 6.25f, 8.75f];
        // For the shot at 1.25 the glow lasts from 0.25 to 1.25, and the barrel is fully back at
        // 1.33 and home at 2.05, well before the next shot.
        var clip = Phase(10).Looping().Patrolling(reach: 12, dip: 2)
            .Active("Cannon/Charge", [(0, false), .. shots.SelectMany(time => new ClipKey[] { (time - 1, true), (time, false) })])
            .Move("Cannon", [.. shots.SelectMany(time => new ClipKey[] { (time, 0, 0, 0), (time + 0.08f, 0, 0, -1.6f), (time + 0.8f, 0, 0, 0) })])
            .Spin("Core", new(0, 1080, 0));
        // Adds one Firing per shot, passing the clip from each call to the next.
        return shots.Aggregate(clip, (all, time) => all.Firing(time, Shell));
    }
}
