/*
 * Registers the courier's clips, together with those of its flight up the canyon and of the relay
 * gate. Leap and bolt come from Leaping, which lays the body's path, the lane warnings, the leg
 * strokes and the boss's calls on one clock measured from the start of each leap. Arc supplies the
 * jumps there and in Flee, and Trotting the leg swing of the entrance and of Flee. Curl and
 * bristle prepare the body for the fight that follows them, which does not key those parts again.
 */
using static Kestrova.Content.BossMoves;
using static Kestrova.Content.Choreography;
using static Kestrova.Content.Rhythms;

namespace Kestrova.Content;

/// <summary>The courier leaps and stamps spikes down marked lanes, spins like a top when hurt, and at last hops without rest.</summary>
public sealed class ThornbackClips : IContentPack
{
    /// <summary>
    /// The leaps need no group number: their spikes come from SpawnSpike and their aiming lines
    /// from Firing.
    /// </summary>
    private const int Whirl = 1;
    private const float LeapSeconds = 0.8f;
    /// <summary>
    /// The lanes light up for WarningSeconds before the stamp, so this sum makes them appear at the
    /// landing: down at 0.8 s, stamp at 1.8 s.
    /// </summary>
    private const float StampAfter = LeapSeconds + WarningSeconds;

    /// <summary>How long the relay gate takes to come within reach of the courier, counted from the warning.</summary>
    private const float GateSeconds = 60;

    public void Register(AssetLibrary library)
    {
        library.Add("clips/thornback/enter", () => Trotting(Entrance(), 9)
            .Scale("Thorns", (2.2f, 0.6f), (2.8f, 1.2f, Ease.OutBack), (3.5f, 1))
            .CallAtEnd(nameof(NpcAICtrl.PopAnimation)));
        library.Add("clips/thornback/leap", () => Leaping(5, [new(-11, 0, 41), new(0, 0, 46), new(11, 0, 41), new(0, 0, 48)]));
        // The legs shrink to 0.35 and whirl leaves their scale alone, so they stay tucked while it
        // spins.
        library.Add("clips/thornback/curl", () => Phase(1.4f).Warning("Lanes")
            .Position("", (0, 0, 0, StationZ))
            .Scale("Thorns", (0, 1), (1.2f, 1.2f, Ease.OutBack))
            .Scale("FrontLegL", Tucking()).Scale("FrontLegR", Tucking()).Scale("RearLegL", Tucking()).Scale("RearLegR", Tucking()));
        library.Add("clips/thornback/whirl", () => Phase(8).Looping().Patrolling(reach: 12, dip: 12, bank: 3).Cue(Whirl, 0)
            .Spin("Thorns", new(0, 720, 0))
            .Spin("Crown", new(0, -2160, 0)));
        // The legs return to full size here, since bolt leaps on them without keying their scale.
        // The crown is thrown off and shrunk away for the same reason: bolt does not touch it.
        library.Add("clips/thornback/bristle", () => Phase(1.4f).Warning("Lanes")
            .Position("", (0, 0, 0, StationZ))
            .Active("Wound", (0, true))
            .Scale("FrontLegL", (0, 1)).Scale("FrontLegR", (0, 1)).Scale("RearLegL", (0, 1)).Scale("RearLegR", (0, 1))
            .Move("Crown", (0, 0, 0, 0), (1.2f, 6, 16, -14, Ease.OutQuad))
            .Scale("Crown", (0.5f, 1), (1.2f, 0.01f))
            .Scale("Core", (0.3f, 1), (1, 1.7f, Ease.OutBack)));
        // The last thorn key before a leap ends falls at 2.75 s, so a period of 3 s is close to
        // the shortest that keeps the strokes in order.
        library.Add("clips/thornback/bolt", () => Leaping(3, [new(8, 0, 40), new(-8, 0, 44), new(0, 0, 36), new(0, 0, 48)]));
        library.Add("clips/thornback/die", () => Death(radius: 5).Warning("Lanes")
            .Scale("Thorns", (0, 1), (1.5f, 1.8f))
            .MovePair("FrontLeg#", (0.4f, 0, 0, 0), (1.5f, 5, -3, 4, Ease.OutQuad))
            .MovePair("RearLeg#", (0.7f, 0, 0, 0), (1.5f, 5, -3, -4, Ease.OutQuad)));
        library.Add("clips/thornback/flee", Flee);
        // The gate creeps from 68 to 56 until the 60th second, then sweeps down to -38 in six, and
        // its span is hidden at the same moment that the clip ends.
        library.Add("clips/thornback/gate", () => new Clip(GateSeconds + 6).Position(
            "", (0, 0, 0, 96), (5, 0, 0, 68, Ease.OutQuad), (GateSeconds, 0, 0, 56), (GateSeconds + 6, 0, 0, -38, Ease.InQuad))
            .Active("Span", (0, true), (GateSeconds + 6, false)));
    }

    /// <summary>A leap to each place in turn: it lands, rears while the lanes show, stamps, and sheds its thorns.</summary>
    private static Clip Leaping(float period, Vector3[] places)
    {
        var count = places.Length;
        var clip = Phase(period * count).Looping();
        List<ClipKey> flight = [];
        foreach (var (i, to) in places.Index())
        {
            // The first leap sets out from the last place, so the loop closes without a jump: with
            // four places, i = 0 gives (0 + 4 - 1) % 4 = 3.
            var (start, from) = (i * period, places[(i + count - 1) % count]);
            flight.AddRange(Arc(start, LeapSeconds, from, to, 12));
            // After landing it rears to a height of 2.5 and drops in the last 0.15 s, touching
            // down exactly when the spikes are called.
            flight.AddRange((start + StampAfter - 0.15f, to.WithY(2.5f)), (start + StampAfter, to, Ease.InQuad));
            // Call alters the clip in place, so the result can be dropped. With a period of 5 s,
            // the second leap is readied at 5, aims at 5.8, stamps at 6.8 and idles from 7.3 s.
            clip.Call(start, nameof(BossAISpiker10000.JumpReady))
                .Firing(start + LeapSeconds, Sight)
                .Call(start + StampAfter, nameof(BossAISpiker10000.SpawnSpike))
                .Call(start + StampAfter + 0.5f, nameof(BossAISpiker10000.IdleAfterJump));
        }
        return clip
            .Position("", [.. flight])
            .Warning("Lanes", [.. places.Select((_, i) => i * period + StampAfter)])
            .TurnPair("FrontLeg#", Strokes(count, period, (0, 0, 0, 0), (0.3f, 35, 0, 0), (LeapSeconds, -10, 0, 0),
                (StampAfter - 0.15f, -50, -20, 0), (StampAfter, 10, 0, 0), (StampAfter + 0.5f, 0, 0, 0)))
            .TurnPair("RearLeg#", Strokes(count, period, (0, 0, 0, 0), (0.3f, 40, 35, 0), (LeapSeconds, -10, 0, 0), (StampAfter, 0, 0, 0)))
            .Scale("Thorns", Strokes(count, period, (0, 1), (StampAfter + 0.85f, 1.15f), (StampAfter + 0.95f, 0.7f), (period, 1)))
            .Spin("Thorns", new(0, 360, 0));
    }

    /// <summary>Seen from above as it bounds away up the floor of the canyon.</summary>
    private static Clip Flee() => Trotting(new Clip(6), 6, "Figure/")
        .Active("Figure", (0, true), (6, false))
        .Position("", [.. Enumerable.Range(0, 6).SelectMany(i => Arc(i, 0.9f, Foothold(i), Foothold(i + 1), 10))]);

    /// <summary>
    /// Even steps fall on the left and odd ones on the right, 35 further on each time. Flee uses
    /// steps 0 to 6, from -62 to 148, and each bound starts where the last one ended.
    /// </summary>
    private static Vector3 Foothold(int step) => new(step % 2 == 0 ? -12 : 12, -45, -62 + step * 35);

    /// <summary>
    /// Nine keys trace a parabola that peaks at the given height halfway: for 12, it is 5.25 up at
    /// an eighth of the way and 12 at half. The steps are linear, as easing each would make the
    /// flight stutter. Height is counted from the starting point alone, so both ends must lie at
    /// the same level.
    /// </summary>
    private static IEnumerable<ClipKey> Arc(float start, float seconds, Vector3 from, Vector3 to, float height) =>
        Enumerable.Range(0, 9).Select(i => i / 8f)
            .Select(t => (ClipKey)(start + seconds * t, Vector3.Lerp(from, to, t).WithY(from.Y + 4 * height * t * (1 - t)), Ease.Linear));

    /// <summary>
    /// Front and rear legs swing in opposite phase. The figure is a path prefix with its slash, for
    /// a model that sits below the clip's root.
    /// </summary>
    private static Clip Trotting(Clip clip, int steps, string figure = "") => clip
        .TurnPair($"{figure}FrontLeg#", Beating(clip.Length, steps, new(0, -18, 0), new(0, 18, 0)))
        .TurnPair($"{figure}RearLeg#", Beating(clip.Length, steps, new(0, 18, 0), new(0, -18, 0)));

    private static ClipKey[] Tucking() => [(0, 1), (0.6f, 0.35f)];
}
