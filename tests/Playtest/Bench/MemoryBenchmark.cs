/*
 * Gives the garbage per frame and the gen 2 collections of one NIGHTMARE mission, then the growth
 * of the heap over repeated trips round the game. Garbage hooks into the host's frames while
 * Player flies the mission; HeapGrowth uses a host of its own.
 */
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>The garbage of the heaviest mission, and whether going round the game leaves anything behind.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure() => [.. Garbage(), new("heap_growth", HeapGrowth(), "x")];

    private static Figure[] Garbage()
    {
        using var host = new GameHost();
        var mission = GameSettings.instance.singleMapListCount - 1;
        Profiles.Prepare(host, mission, LevelDifficulty.NIGHTMARE, ProfileKind.Par);

        // The bytes are those of the game's own frames, without the pilot's thinking between them.
        var (bytes, frames, collections, before) = (0L, 0, 0, (Bytes: 0L, Collections: 0));
        host.BeforeFrame = () => before.Bytes = GC.GetAllocatedBytesForCurrentThread();
        host.AfterFrame = () =>
        {
            // Frames outside play are left out of both the sum and the divisor.
            if (host.Match.Exists && host.Match.state == GameState.Playing)
            {
                bytes += GC.GetAllocatedBytesForCurrentThread() - before.Bytes;
                collections += GC.CollectionCount(2) - before.Collections;
                frames++;
            }
            // Noted after every frame, played or not, so that collections during loading are not
            // charged to the first played frame. Those between two played frames do count.
            before.Collections = GC.CollectionCount(2);
        };
        new Player(host).Play(mission, LevelDifficulty.NIGHTMARE);
        return [new("mission_alloc_bytes_per_frame", bytes / (double)frames, "B"), new("mission_gen2_collections", collections, "collections")];
    }

    private static double HeapGrowth()
    {
        using var host = new GameHost();
        // Five trips start missions 0 to 4 once each, so what they load for good is already in the
        // first figure. If 80 MB then becomes 84 MB after 45 more trips, the growth is 1.05.
        var early = HeapAfter(5);
        return HeapAfter(45) / early;

        double HeapAfter(int trips)
        {
            for (var trip = 0; trip < trips; trip++)
            {
                host.GoToLobby();
                host.GoToWorldMap();
                host.StartMission(trip % 5);
                host.Run(10);
            }
            // Collects first, so that garbage still waiting is not taken for growth.
            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }
}
