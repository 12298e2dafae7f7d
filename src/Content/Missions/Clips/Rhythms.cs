namespace Kestrova.Content;

/// <summary>Runs of keys that repeat a movement through a clip.</summary>
internal static class Rhythms
{
    private const int KeysPerBeat = 12;

    /// <summary>A value that swings once about its middle in the given time, starting from the middle.</summary>
    public static ClipKey[] Swing(float seconds, Vector3 middle, Vector3 reach) =>
    [
        (0, middle),
        (seconds / 4, middle + reach, Ease.OutSine),
        (seconds * 3 / 4, middle - reach, Ease.InOutSine),
        (seconds, middle, Ease.InSine),
    ];

    /// <summary>A sine about <paramref name="rest"/> that fits the clip so many times, <paramref name="lag"/> of a beat late.</summary>
    public static ClipKey[] Swaying(Clip clip, Vector3 reach, int beats, float lag = 0, Vector3 rest = default) =>
    [
        .. Enumerable.Range(0, beats * KeysPerBeat + 1).Select(i => (ClipKey)(
            clip.Length * i / (beats * KeysPerBeat), rest + reach * MathF.Sin(MathF.Tau * ((float)i / KeysPerBeat - lag)), Ease.Linear)),
    ];

    /// <summary>To and fro between two poses, so many times, under the clip's own easing.</summary>
    public static ClipKey[] Beating(float seconds, int count, Vector3 from, Vector3 to) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => (ClipKey)(seconds * i / (2 * count), i % 2 == 0 ? from : to))];

    /// <summary>The keys of one stroke, so many times over.</summary>
    public static ClipKey[] Strokes(int count, float period, params ClipKey[] stroke) =>
        [.. Enumerable.Range(0, count).SelectMany(i => stroke.Select(key => key with { Time = key.Time + i * period }))];
}
