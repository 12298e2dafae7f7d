/*
 * Turns the paths in a clip's tracks into channels on the animator's own objects. ChannelsOf does
 * this once per clip, by way of SharedChannel, Open and Target, and keeps the result.
 * FindUnresolved calls Open and Target directly, so a check leaves both caches untouched.
 */
namespace Kestrova.Engine;

public sealed partial class Animator
{
    /// <summary>
    /// Each array runs parallel to the clip's tracks, since Pose pairs them by index. A track that
    /// did not open keeps its place as null.
    /// </summary>
    private Dictionary<Clip, Channel?[]>? m_Bound;

    // All clips share one channel for a value, so that they agree on its rest pose.
    private Dictionary<(string Path, string Label), Channel?>? m_Opened;

    /// <summary>For a content check: a line for each state, track and event that leads nowhere. It works on a template.</summary>
    public IEnumerable<string> FindUnresolved()
    {
        // A null next or from is legitimate, so the loop below skips nulls.
        var named = states.Select(state => state.next)
            .Concat(triggers.SelectMany(trigger => new[] { trigger.from, trigger.to }))
            .Append(defaultState);
        foreach (var name in named.Where(name => name is not null && !HasState(name)))
            yield return $"{Owner}: no state is named {name}";

        foreach (var state in states)
        {
            foreach (var track in state.clip.Tracks.Where(track => Open(track) is null))
                yield return $"{Owner}, state {state.name}: \"{track.Path}\" has no {track.Label}";
            foreach (var call in state.clip.Events)
            {
                if (Target(call.Path) is not { } target || !NamedCall.CanReceive(target, call.Operation, call.Argument))
                    yield return $"{Owner}, state {state.name}: nothing on \"{call.Path}\" receives {call.Operation}";
            }
        }
    }

    private Channel?[] ChannelsOf(Clip clip)
    {
        m_Bound ??= [];
        if (!m_Bound.TryGetValue(clip, out var channels))
            m_Bound[clip] = channels = [.. clip.Tracks.Select(SharedChannel)];
        return channels;
    }

    /// <summary>
    /// A channel takes its rest value when it is opened. Were a second clip moving "Jaw" to open
    /// its own halfway through the first, its offsets would start from the displaced position.
    /// Failures are stored as null and not tried again.
    /// </summary>
    private Channel? SharedChannel(ClipTrack track)
    {
        m_Opened ??= [];
        if (!m_Opened.TryGetValue((track.Path, track.Label), out var channel))
            m_Opened[(track.Path, track.Label)] = channel = Open(track);
        return channel;
    }

    private Channel? Open(ClipTrack track) => Target(track.Path) is { } target ? track.Open(target) : null;

    private SceneObject? Target(string path) => path.Length == 0 ? Owner : Owner.Child(path);
}
