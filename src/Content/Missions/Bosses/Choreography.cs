using static Kestrova.Content.Missions.BossMoves;

namespace Kestrova.Content.Missions;

/// <summary>For bosses whose poses must keep time with their guns: each round of the clip starts its fire group afresh.</summary>
public static class Choreography
{
    private const int KeysPerBeat = 12;

    /// <summary>A looping phase in whose time the delays of the fire group count.</summary>
    public static Clip Measure(float seconds, int fireGroup) =>
        Phase(seconds).Looping().Call(0, nameof(NpcAICtrl.ChangeFireGroup), fireGroup);

    /// <summary>Places on the field, counted from the boss's station.</summary>
    public static ClipKey[] Stops(params (float Time, float X, float Z)[] stops) =>
        [.. stops.Select(stop => (ClipKey)(stop.Time, stop.X, 0, StationZ + stop.Z))];

    /// <summary>A sine about <paramref name="rest"/> that fits the clip so many times, <paramref name="lag"/> of a beat late.</summary>
    public static ClipKey[] Swaying(Clip clip, Vector3 reach, int beats, float lag = 0, Vector3 rest = default) =>
    [
        .. Enumerable.Range(0, beats * KeysPerBeat + 1).Select(i => (ClipKey)(
            clip.Length * i / (beats * KeysPerBeat), rest + reach * MathF.Sin(MathF.Tau * ((float)i / KeysPerBeat - lag)), Ease.Linear)),
    ];

    /// <summary>For a boss that fights larger than its model.</summary>
    public static Clip Sized(this Clip clip, float size) => clip.Scale("", (0, size));

    /// <summary>The usual death of such a boss.</summary>
    public static Clip SizedDeath(float radius, float size) =>
        Death(radius).Scale("", (0, size), (1.2f, size * 0.92f), (1.5f, size * 0.5f, Ease.InQuad));

    /// <summary>Keeps breakable parts from pulsing at each hit.</summary>
    public static Clip Unshaken(this Clip clip, params string[] parts) => parts.Aggregate(clip, (held, part) => held.Scale(part, (0, 1)));
}
