namespace Kestrova.Engine;

/// <summary>
/// An animation: values keyed over time on an object and those under it, and operations called by name. Objects are named by
/// their path below the <see cref="Animator"/>, "" being its own. What a clip does not key, it leaves alone.
/// </summary>
/// <example><code>
/// new Clip(0.6f).Eased(Ease.OutBack)
///     .Scale("Title", (0, 0), (0.3f, 1))
///     .Move("Jaw", (0, 0, 0, 0), (0.6f, 0, 0, -2, Ease.OutBounce))
///     .Field&lt;SpriteRenderer&gt;("Glow", "color", (0, Color.Clear), (0.2f, Color.White))
///     .CallAtEnd("AnimationEnded");
/// </code></example>
public sealed class Clip(float length) : Asset
{
    private readonly List<ClipTrack> m_Tracks = [];
    private readonly List<ClipEvent> m_Events = [];
    private Ease m_Ease;

    public float Length => length;

    public bool Loops { get; private set; }

    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events => m_Events;

    internal IReadOnlyList<ClipTrack> Tracks => m_Tracks;

    public Clip Looping()
    {
        Loops = length > 0 ? true : throw new ContentException("A clip without length cannot loop.");
        return this;
    }

    /// <summary>The easing of the tracks added from here on, for keys that name none. It starts as linear.</summary>
    public Clip Eased(Ease ease)
    {
        m_Ease = ease;
        return this;
    }

    /// <summary>The local position.</summary>
    public Clip Position(string path, params ClipKey[] keys) => Track(path, "position", Channel.Position, keys);

    /// <summary>An offset from the local position that the object had when the animator first touched it.</summary>
    public Clip Move(string path, params ClipKey[] keys) => Track(path, "position", Channel.Position, keys, isRelative: true);

    /// <summary>The local Euler angles. They are blended as numbers, so 0 to 720 is two turns.</summary>
    public Clip Rotation(string path, params ClipKey[] keys) => Track(path, "rotation", Channel.Rotation, keys);

    /// <summary>Euler angles on top of the rotation that the object had when the animator first touched it.</summary>
    public Clip Turn(string path, params ClipKey[] keys) => Track(path, "rotation", Channel.Rotation, keys, isRelative: true);

    /// <summary>A steady turn through the given Euler angles over the whole clip.</summary>
    public Clip Spin(string path, Vector3 degrees) => Turn(path, (0, Vector3.Zero), (length, degrees, Ease.Linear));

    public Clip Scale(string path, params ClipKey[] keys) => Track(path, "scale", Channel.Scale, keys);

    public Clip Active(string path, params ClipKey[] keys) => Track(path, "active", Channel.Active, keys);

    /// <summary>A field or property of a component: a number, a flag, a vector or a colour.</summary>
    public Clip Field<T>(string path, string member, params ClipKey[] keys) where T : Component =>
        Track(path, $"{typeof(T).Name}.{member}", target => target.Find<T>() is { } component ? Channel.Member(component, member) : null, keys);

    /// <summary>A material colour, such as <see cref="Material.TintColor"/>, overridden for this renderer alone.</summary>
    public Clip MaterialColor(string path, string property, params ClipKey[] keys) =>
        Track(path, property, target => target.Find<Renderer>() is { } renderer ? Channel.MaterialColor(renderer, property) : null, keys);

    /// <summary>Calls the operation of that name on the components of the animator's object, or of the one at the path.</summary>
    public Clip Call(float time, string operation, object? argument = null, string path = "")
    {
        if (time < 0 || time > length)
            throw new ContentException($"The call of {operation} at {time} s lies outside a clip of {length} s.");
        m_Events.Insert(m_Events.FindLastIndex(earlier => earlier.Time <= time) + 1, new(time, operation, argument, path));
        return this;
    }

    public Clip CallAtEnd(string operation, object? argument = null, string path = "") => Call(length, operation, argument, path);

    private Clip Track(string path, string label, Func<SceneObject, Channel?> open, ClipKey[] keys, bool isRelative = false)
    {
        if (keys.Length == 0)
            throw new ContentException($"The track {label} of \"{path}\" has no keys.");
        m_Tracks.Add(new(path, label, open, [.. keys.OrderBy(key => key.Time)], m_Ease, isRelative));
        return this;
    }
}
