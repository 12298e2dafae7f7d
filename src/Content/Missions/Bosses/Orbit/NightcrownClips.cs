/*
 * Registers the clips of a flagship whose body hangs under Citadel, a child of the animated root.
 * Held sets the size and the unshaken parts for the fighting clips, and Reeling builds on it for
 * the two moments of damage. Hatch then switches on Sovereign, which lies outside Citadel, and
 * drops the hull away, after which vacant does nothing but call HealthCheck.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Choreography;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The flagship's citadel: shielded until its bastions fall, then breached and burnt. Its death only opens the vault.</summary>
public sealed class NightcrownClips : IContentPack
{
    /// <summary>
    /// Applied to Citadel and not to the root, so that neither this scale nor the shrinking in
    /// Hatch reaches Sovereign.
    /// </summary>
    private const float Size = 1.3f;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/nightcrown/enter", () => Held(Entrance())
            .MovePair("Citadel/Bastion#", (0, -3, -1, -2), (2.2f, -3, -1, -2), (3.1f, 0, 0, 0, Ease.OutBack))
            .Scale("Citadel/Ward", (2.4f, 0.05f), (3.2f, 1, Ease.OutBack))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // The bastions are back at rest at 0, 5 and 10 s, so the clip ends in the pose it starts
        // from.
        library.Add("clips/nightcrown/siege", () => Held(Measure(10, fireGroup: 1)).Patrolling(reach: 6, dip: 2, bank: 3)
            .MovePair("Citadel/Bastion#", (0, 0, 0, 0), (2.5f, 0.8f, 0, 0.8f), (5, 0, 0, 0), (7.5f, 0.8f, 0, 0.8f), (10, 0, 0, 0)));

        // The ward is switched off at 0.3 s, the moment it reaches 1.8, so its burst is seen in
        // full before it vanishes.
        library.Add("clips/nightcrown/breach", () => Reeling()
            .Scale("Citadel/Ward", (0, 1), (0.3f, 1.8f, Ease.OutQuad))
            .Active("Citadel/Ward", (0, true), (0.3f, false))
            .Scale("Citadel/Cannon", (0.3f, 1), (1.1f, 1.6f, Ease.OutBack)));

        // The cannon kicks back within 0.15 s and creeps home by 5.1, just before the hull leaves
        // its first stop at 5.2.
        library.Add("clips/nightcrown/bombard", () => Held(Measure(11, fireGroup: 2))
            .Position("", Stops((0, 0, 0), (1, -8, 0), (5.2f, -8, 0), (6.5f, 8, 0), (9.5f, 8, 0), (11, 0, 0)))
            .Turn("", (0, 0, 0, 0))
            .Move("Citadel/Cannon", (2.1f, 0, 0, 0), (2.25f, 0, 0, -1.2f), (5.1f, 0, 0, 0)));

        library.Add("clips/nightcrown/blaze", () => Reeling()
            .Active("Citadel/FireL", (0.2f, true))
            .Active("Citadel/FireR", (0.6f, true)));

        library.Add("clips/nightcrown/inferno", () => Held(Measure(9, fireGroup: 3))
            .Position("", Stops((0, 0, 0), (6.4f, 0, 0), (7.7f, 0, -7), (9, 0, 0)))
            .Turn("", (0, 0, 0, 0), (1.4f, 0, 0, 0), (3, 0, -7, 0), (4.6f, 0, -7, 0), (6.2f, 0, 0, 0)));

        library.Add("clips/nightcrown/hatch", Hatch);
        // A looping quarter of a second with the call at its end makes this a poll, about four
        // times a second.
        library.Add("clips/nightcrown/vacant", () => new Clip(0.25f).Looping().CallAtEnd(nameof(BossAIChamber10000.HealthCheck)));
    }

    private static Clip Held(Clip clip) => clip
        .Scale("Citadel", (0, Size))
        .Unshaken("Citadel/BastionL", "Citadel/BastionR", "Citadel/TurretL", "Citadel/TurretR");

    /// <summary>
    /// The roll swings 6, -5, 3, 0, dying away as the hull slides back from 4 to its place.
    /// </summary>
    private static Clip Reeling() => Held(Phase(1.4f))
        .Position("", Stops((0, 0, 4), (1.4f, 0, 0)))
        .Turn("", (0, -8, 0, 6), (0.4f, -5, 0, -5), (0.8f, -2, 0, 3), (1.4f, 0, 0, 0));

    /// <summary>It seems to die as every boss does. Then the doors open, and the wreck drops away from under what was inside.</summary>
    private static Clip Hatch()
    {
        // Held in a variable because Swaying needs the clip itself as an argument.
        var clip = new Clip(5.2f).Eased(Ease.InOutSine);
        // The collider goes off at 0, so the wreck cannot be struck through it. Sovereign appears
        // at 1.9 s, just before the doors move at 2, and the hull stays still from 1.7 until it
        // falls at 3.1, by when the doors are open.
        return clip
            .Call(0, nameof(NpcAICtrl.FindObjectsDestroy))
            .Field<CapsuleCollider>("Citadel", nameof(Component.Enabled), (0, false))
            .Position("", Stops((0, 0, 0)))
            .Turn("", (0, 0, 0, 0))
            .Position("Citadel/Blast", Swaying(clip, new(7, 0, 3), beats: 7, rest: new(0, 2, 0)))
            .Active("Sovereign", (0, false), (1.9f, true))
            .TurnPair("Citadel/Door#", (2, 0, 0, 0), (2.8f, 0, 0, -110, Ease.OutBounce))
            .Turn("Citadel", (0, 0, 0, 0), (0.4f, 3, 0, 5), (0.8f, -2, 0, -5), (1.2f, 3, 0, 4), (1.7f, 0, 0, 0), (3.1f, 0, 0, 0),
                (5.2f, 40, 50, 30, Ease.InQuad))
            .Move("Citadel", (3.1f, 0, 0, 0), (5.2f, 8, -70, 10, Ease.InQuad))
            .Scale("Citadel", (3.1f, Size), (5.2f, 0.05f, Ease.InCubic));
    }
}
