/*
 * Gives the asset library one factory for each animation clip of this boss: an entrance, three
 * looping phases, a short change of pose and a death. Each looping phase starts its own fire group
 * at time zero, so the volleys begin again with the loop and stay in step with the keyed arms and
 * head. The deploy clip leaves the arms where the siege clip picks them up, so those keys have to
 * change together.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The riot robot hoses the street with its arms, then raises its siege gun behind walls of shot, and at last runs amok.</summary>
public sealed class CurfewClips : IContentPack
{
    private const int SweepGroup = 1;
    private const int CordonGroup = 2;
    private const int RiotGroup = 3;

    public void Register(AssetLibrary library)
    {
        // The barrels turn 720 degrees, two whole turns, so they finish in the pose they began in,
        // just as the arms and head return to zero at 3.5 seconds.
        library.Add("clips/curfew/enter", () => Entrance()
            .TurnPair("Arm#", (0, 0, -32, 0), (2, 0, -32, 0), (2.7f, 0, 18, 0, Ease.OutBack), (3.5f, 0, 0, 0))
            .TurnPair("Arm#/Barrels", (2.2f, 0, 0, 0), (3.5f, 0, 0, 720))
            .Turn("Head", (1.2f, 0, 0, 0), (1.9f, 0, 40, 0), (2.7f, 0, -40, 0), (3.5f, 0, 0, 0))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));

        library.Add("clips/curfew/patrol", () => Phase(7).Looping().Cueing(SweepGroup).Patrolling(reach: 9, dip: 2, bank: 5)
            .TurnPair("Arm#", (0, 0, 0, 0), (0.7f, 0, 26, 0, Ease.OutBack), (0.9f, 0, 26, 0), (3.2f, 0, -14, 0, Ease.Linear), (4, 0, 0, 0))
            .TurnPair("Arm#/Barrels", (0, 0, 0, 0), (4, 0, 0, 2880))
            .Turn("Head", Swing(7, Vector3.Zero, new(0, 22, 0)))
            .Scale("Head", (3.3f, 1), (3.9f, 1.2f), (5.6f, 1.2f), (6.2f, 1)));

        // The weapon opens at 0.6 seconds, just after the cannon starts to move at 0.5. The arms
        // stop at 42 degrees, the middle of the swing they make in the siege clip.
        library.Add("clips/curfew/deploy", () => Phase(1.8f)
            .Position("", (0, 0, 0, StationZ))
            .Turn("", (0, 0, 0, 0), (0.9f, 14, 0, 0), (1.8f, 0, 0, 0))
            .TurnPair("Hatch#", (0, 0, 0, 0), (0.7f, 0, 0, -110, Ease.OutBounce))
            .Move("Cannon", (0.5f, 0, 0, 0), (1.3f, 0, 2.6f, 1.5f, Ease.OutBack))
            .Scale("Cannon", (0.5f, 1), (1.3f, 1.6f, Ease.OutBack))
            .TurnPair("Arm#", (0, 0, 0, 0), (1, 0, 42, 0, Ease.OutBack))
            .Call(0.6f, nameof(BossAIGunBot10000.OpenWeapon)));

        // The gap in each wall lies where the head is looking.
        ClipKey[] gaps = [(0, 0, 0, 0), (0.5f, 0, 11, 0), (2.2f, 0, 11, 0), (2.9f, 0, -11, 0), (4.8f, 0, -11, 0), (5.5f, 0, 0, 0)];
        // The head reuses the cordon's keys times three, so 11 degrees becomes 33 at the same
        // moment, and moving a gap moves the look with it.
        library.Add("clips/curfew/siege", () => Phase(7.8f).Looping().Cueing(CordonGroup).Patrolling(reach: 3, bank: 3)
            .Turn("Cordon", gaps)
            .Turn("Head", [.. gaps.Select(key => key with { Value = key.Value * 3 })])
            .TurnPair("Arm#", Swing(7.8f, new(0, 42, 0), new(0, 6, 0)))
            .Spin("Core", new(0, 1440, 0)));

        // The barrels make sixteen whole turns at a linear pace, so neither their angle nor their
        // speed jumps when the loop restarts.
        library.Add("clips/curfew/riot", () => Phase(6).Looping().Cueing(RiotGroup).Patrolling(reach: 13, dip: 10, bank: 12)
            .Active("Fire", (0, true))
            .TurnPair("Arm#", (0, 0, 6, 0), (2.4f, 0, -4, 0), (3, 0, 34, 0, Ease.OutBack), (5.2f, 0, -10, 0, Ease.Linear), (6, 0, 6, 0))
            .TurnPair("Arm#/Barrels", (0, 0, 0, 0), (6, 0, 0, 5760, Ease.Linear))
            .Turn("Head", Swing(6, Vector3.Zero, new(0, 35, 14))));

        library.Add("clips/curfew/die", () => Death(radius: 5)
            .Call(0, nameof(AdvancedWeaponCtrl.StopFire), path: "Cannon")
            .TurnPair("Arm#", (0, 0, 20, 0), (1.5f, 30, 95, -40))
            .MovePair("Arm#", (0.6f, 0, 0, 0), (1.5f, 6, -3, 0, Ease.OutQuad))
            .Move("Head", (0.6f, 0, 0, 0), (1.5f, 1, 7, 6, Ease.OutQuad)));
    }
}
