using Kestrova.Content;
using Kestrova.Harness;

namespace Kestrova.Playtest.Tests;

/// <summary>The stress figures mean something only while the battle holds the load that it claims.</summary>
public sealed class StressTests
{
    [Fact]
    public void The_battle_refills_every_slot_that_a_hit_or_a_time_out_empties()
    {
        const int Shots = 200;
        using var host = new GameHost();
        host.StartMission();
        host.Match.enemyWaves.StopRoutines();
        var battle = host.Spawn(new StressBenchmark.Battle(host.Plane, Shots, enemies: 10, particles: 500));

        host.Run(1);
        var first = InPlay().ToDictionary(tracker => tracker, tracker => tracker.RunStamp);
        AssertFull();

        // No shot outlives its ten seconds, so all that are in play by then have replaced one that left.
        host.Run(11);
        AssertFull();
        Assert.DoesNotContain(InPlay(), tracker => first.TryGetValue(tracker, out var stamp) && stamp == tracker.RunStamp);

        void AssertFull()
        {
            var slots = InPlay().Select(tracker => tracker.Slot!.Value).ToList();
            Assert.Equal(slots.Count, slots.Distinct().Count());
            Assert.Equal(Shots, slots.Count + battle.EmptySlots);
            Assert.InRange(battle.EmptySlots, 0, Shots / 40);
        }
    }

    private static List<StressBenchmark.Tracker> InPlay() =>
        [.. Scenes.FindAll<StressBenchmark.Tracker>().Where(tracker => tracker.IsRunning && tracker.Slot is not null)];
}
