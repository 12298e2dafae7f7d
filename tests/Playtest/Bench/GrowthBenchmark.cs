using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Whether going round the game leaves anything behind: on the heap, on the graphics card or among the sounds.</summary>
internal sealed class GrowthBenchmark : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var host = new GameHost();
        using var outputs = new Outputs(host);
        host.AfterFrame = () => outputs.Follow(draws: false);
        var early = HeldAfter(5);
        var late = HeldAfter(45);

        yield return new("heap_growth", late.Heap / early.Heap, "x");
        yield return new("sound_growth", late.Sound / early.Sound, "x");
        if (outputs.Window is not null)
            yield return new("gpu_growth", late.Card / early.Card, "x");

        (double Heap, double Sound, double Card) HeldAfter(int trips)
        {
            for (var trip = 0; trip < trips; trip++)
            {
                host.GoToLobby();
                host.GoToWorldMap();
                host.StartMission(trip % 5);
                host.Run(10);
            }
            host.LogLines.Clear();
            var sound = outputs.SoundBytes;

            // The samples have a figure of their own, and their bulk would hide a leak beside them.
            return (GC.GetTotalMemory(forceFullCollection: true) - sound, sound, outputs.Window?.LastFrame.HeldBytes ?? 0);
        }
    }
}
