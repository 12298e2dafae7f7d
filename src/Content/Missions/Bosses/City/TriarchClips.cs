/*
 * Supplies the clips of a boss built from a frame with three corners around a core. While the
 * frame is whole, it turns by a third at a time to bring the next corner round. The part clip then
 * pushes the corners outwards, enables their colliders and starts a gun on each, and the later
 * phases circle them through Circling. Court and duel begin with the corners at zero rotation,
 * which is how the part clip leaves them.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The fortress fires each corner in turn, then lets them fly as fighters, and at last swells and jinks like an ace.</summary>
public sealed class TriarchClips : IContentPack
{
    private const int WheelGroup = 1;
    private const int CourtGroup = 2;
    private const int DuelGroup = 3;
    /// <summary>
    /// Around appends 1 to 3 to this path, and the same string also names each corner's gun.
    /// </summary>
    private const string Corner = "Frame/Corner";

    /// <summary>Nearer than the usual station, so that the circling corners keep clear of the HUD.</summary>
    private const float CourtZ = 41;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/triarch/enter", () => Entrance()
            .Turn("Frame", (0, 0, -360, 0), (3, 0, 0, 0, Ease.OutCubic))
            .Around(Corner, 3, (clip, corner, yaw) => clip.Move(corner, (1.8f, Outwards(yaw, 13)), (3.1f, Vector3.Zero, Ease.OutBounce)))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        // The frame rests for 1.8 seconds and turns 120 degrees in 0.7, three times over: 1.8 to
        // 2.5, 4.3 to 5 and 6.8 to 7.5. It ends at -360, the same pose as 0, so the loop closes
        // without a jump.
        library.Add("clips/triarch/wheel", () => Phase(7.5f).Looping().Cueing(WheelGroup).Patrolling(reach: 10, dip: 4, bank: 5)
            .Turn("Frame", (1.8f, 0, 0, 0), (2.5f, 0, -120, 0, Ease.OutBack), (4.3f, 0, -120, 0), (5, 0, -240, 0, Ease.OutBack),
                (6.8f, 0, -240, 0), (7.5f, 0, -360, 0, Ease.OutBack))
            .Spin("Core", new(0, 720, 0)));

        // Each corner slides out 8 units along its own yaw while that yaw unwinds to zero, so all
        // three end up facing the same way. Group 0 is started on the corner's own gun, not on the
        // boss's.
        library.Add("clips/triarch/part", () => Phase(1.8f)
            .Position("", (0, 0, 0, CourtZ))
            .Turn("", (0, 0, 0, 0))
            .Turn("Frame", (0, 0, 0, 0))
            .Scale("Core", (0.4f, 1), (1.2f, 1.7f, Ease.OutBack))
            .Around(Corner, 3, (clip, corner, yaw) => clip
                .Move(corner, (0.2f, Vector3.Zero), (1.2f, Outwards(yaw, 8), Ease.OutBack))
                .Rotation(corner, (0.8f, 0, yaw, 0), (1.8f, 0, 0, 0))
                .Field<CapsuleCollider>(corner, nameof(Collider.Enabled), (0, true))
                .Cueing(0, corner)));

        library.Add("clips/triarch/court", () => Circling(Phase(10), turns: 1).Looping().Cueing(CourtGroup)
            .Position("", Swing(10, new(0, 0, CourtZ), new(7, 0, 0))));

        // The darts fall in the same windows as the turns of the wheel clip, and each bank peaks
        // halfway through its dart, as at 2.15 between 1.8 and 2.5. The root is level again
        // whenever it stops.
        library.Add("clips/triarch/duel", () => Circling(Phase(7.5f), turns: 2).Looping().Cueing(DuelGroup)
            .Active("Fire", (0, true))
            .Scale("", (0, 1.35f))
            .Around(Corner, 3, (clip, corner, yaw) => clip.Move(corner, (0, Outwards(yaw, 3))))
            .Position("", (1.8f, 0, 0, StationZ), (2.5f, -13, 0, 41), (4.3f, -13, 0, 41), (5, 13, 0, 37),
                (6.8f, 13, 0, 37), (7.5f, 0, 0, StationZ))
            .Turn("", (1.8f, 0, 0, 0), (2.15f, 0, 0, -28), (2.5f, 0, 0, 0), (4.3f, 0, 0, 0), (4.65f, 0, 0, 40), (5, 0, 0, 0),
                (6.8f, 0, 0, 0), (7.15f, 0, 0, -28), (7.5f, 0, 0, 0)));

        library.Add("clips/triarch/die", () => Death(radius: 4)
            .Scale("Frame", (0.6f, 1), (1.5f, 1.7f, Ease.OutQuad))
            .Move("Core", (0.6f, 0, 0, 0), (1.5f, 0, 9, 0, Ease.OutQuad)));
    }

    /// <summary>
    /// Rotates a forward vector about the vertical, so the height stays zero: yaw 120 and distance
    /// 8 give about (6.9, 0, -4).
    /// </summary>
    private static Vector3 Outwards(float yaw, float distance) => Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0, distance);

    /// <summary>The corners turn against the frame, so that they keep facing the player.</summary>
    private static Clip Circling(Clip clip, int turns) => clip
        .Spin("Frame", new(0, 360 * turns, 0))
        .Around(Corner, 3, (all, corner, _) => all.Rotation(corner, (0, 0, 0, 0), (clip.Length, 0, -360 * turns, 0, Ease.Linear)));
}
