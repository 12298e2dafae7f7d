namespace Kestrova.Engine;

/// <summary>One value of one object, over the time of a clip.</summary>
/// <param name="Path">The object, as names below the animator's; empty for the animator's own.</param>
internal sealed record ClipTrack(string Path, string Label, Func<SceneObject, Channel?> Open, ClipKey[] Keys, Ease Ease, bool IsRelative)
{
    public Vector4 ValueAt(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Vector4.Lerp(from.Value, to.Value, (to.Ease ?? Ease).At((time - from.Time) / (to.Time - from.Time)));
    }
}

/// <summary>An operation that a clip calls by name at one of its moments.</summary>
public readonly record struct ClipEvent(float Time, string Operation, object? Argument, string Path);
