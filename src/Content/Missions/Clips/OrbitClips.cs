using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>What moves in the last world besides its bosses: the blockade run's pace and gate, and the echoes of beaten bosses.</summary>
public sealed class OrbitClips : IContentPack
{
    public void Register(AssetLibrary library)
    {
        library.Add("clips/blockade/run", () => Throttle(4, from: 17, to: 48));

        // In the end the gate comes to a player who does not come to it.
        library.Add("clips/blockade/gate", () => Throttle(14, from: 48, to: 110)
            .Active("Gate", (0, true))
            .Position("Gate", (0, 0, 0, 104), (4, 0, 0, 46, Ease.OutCubic), (8, 0, 0, 40), (14, 0, 0, -8, Ease.InQuad)));

        library.Add("clips/echo/ironclaw", () => Echo(clip => clip
            .TurnPair("Arm#", Swaying(clip, new(0, 16, 0), beats: 2, rest: new(0, 12, 0)))
            .TurnPair("Arm#/Claw", Swaying(clip, new(0, 16, 0), beats: 4, rest: new(0, -16, 0)))));
        library.Add("clips/echo/sunwarden", () => Echo(clip => clip
            .Spin("Halo", new(0, 180, 0))
            .MovePair("Fist#", Swaying(clip, new(0, 0, 2), beats: 2))));
        library.Add("clips/echo/rimecoil", () => Echo(clip => Enumerable.Range(0, 10).Aggregate(clip, (swim, i) => swim
            .Turn("Tail" + string.Concat(Enumerable.Repeat("/Link", i)), Swaying(clip, new(0, 7, 0), beats: 2, lag: i * 0.12f)))));
        library.Add("clips/echo/gyre", () => Echo(clip => clip.Spin("Ring", new(0, 240, 0))));
    }

    private static Clip Throttle(float seconds, float from, float to) =>
        new Clip(seconds).Field<CameraMover>("Carrier", nameof(CameraMover.zSpeed), (0, from), (seconds, to));

    private static Clip Echo(Func<Clip, Clip> moves) => moves(new Clip(4).Looping().Sized(1));
}
