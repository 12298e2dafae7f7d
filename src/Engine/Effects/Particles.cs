namespace Kestrova.Engine;

/// <summary>
/// A particle system. It plays whenever it is switched on, and takes its scale from its object. Pairs such as
/// <see cref="lifetime"/> are ranges that each particle draws from; arrays "over life" are evenly spaced keys. Copies share
/// the arrays: give one a new array rather than writing into it.
/// </summary>
public sealed partial class Particles : Renderer
{
    /// <summary>Blended by its alpha unless the material is additive. Without one, particles are plain squares.</summary>
    public Sprite? sprite;

    public ParticleLook look;
    public Mesh? mesh;

    /// <summary>For stretched particles: the seconds of travel that add to their length.</summary>
    public float stretch = 0.05f;

    /// <summary>The seconds of one round of emission.</summary>
    public float duration = 1;

    public bool loop;

    /// <summary>Seconds from playing to the first round.</summary>
    public float delay;

    public bool playOnEnable = true;

    /// <summary>While this is off the system's clock runs on, but nothing is born.</summary>
    public bool emitting = true;

    /// <summary>Particles a second.</summary>
    public float rate;

    /// <summary>Particles born at the start of each round.</summary>
    public int burst;

    [Shared] public ParticleBurst[] laterBursts = [];
    public int maxParticles = 500;

    public EmitterShape shape;
    public float radius;

    /// <summary>Degrees from a cone's axis to its side.</summary>
    public float coneAngle = 15;

    public Vector3 boxSize = Vector3.One;

    public Vector2 lifetime = Vector2.One;
    public Vector2 speed;
    public Vector2 size = Vector2.One;
    public Vector2 angle;

    /// <summary>Degrees a second.</summary>
    public Vector2 spin;

    public Color color = Color.White;

    /// <summary>When there are any, each particle is tinted by one of them.</summary>
    [Shared] public Color[] palette = [];

    [Shared] public float[] sizeOverLife = [];
    [Shared] public Color[] colorOverLife = [];

    /// <summary>An acceleration, along the axes of the space that the particles live in.</summary>
    public Vector3 gravity;

    /// <summary>How fast speed dies away: it falls to about a third in 1 / drag seconds.</summary>
    public float drag;

    /// <summary>Whether particles move with the object, rather than staying behind in the world.</summary>
    public bool local;

    /// <summary>Runs on real time, for effects on screens that are shown while the game stands still.</summary>
    public bool realTime;

    // Costly extras that imported effects may ask for. They are never drawn; the asset tools find and clear them.
    public bool castsLight;
    public bool collides;
    public bool leavesTrails;
    public Material? trailMaterial;

    private Particle[] m_Particles = [];
    private int m_Count;

    public ReadOnlySpan<Particle> Live => m_Particles.AsSpan(0, m_Count);

    /// <summary>True from <see cref="Play"/> until the last round ends or the system is stopped.</summary>
    public bool IsPlaying
    {
        get => m_IsPlaying && (!IsResting || RoundTimeNow < Round);
        private set => (m_IsPlaying, m_RestingSince) = (value, null);
    }

    public bool IsAlive => IsPlaying || m_Count > 0;

    /// <summary>Whether the world's <see cref="LiveParticles"/> holds it.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Playing, with nothing alive and nothing more to give birth to in its round: it waits off the list for the round to end.</summary>
    internal bool IsResting => m_RestingSince is not null;

    /// <summary>Takes the positions and velocities of <see cref="Live"/> to where they are drawn.</summary>
    public Matrix4x4 SpaceToWorld => local ? Owner.DrawMatrix : Matrix4x4.Identity;

    /// <summary>Takes the sizes of <see cref="Live"/> to world units.</summary>
    public float SizeToWorld => local ? MathF.Abs(Owner.WorldScale.X) : 1;

    /// <summary>The length of a stretched particle, in the same units as its size.</summary>
    public float LengthOf(in Particle particle) => particle.Size + particle.Velocity.Length() * stretch;

    /// <summary>Starts emission from its beginning. Particles that are alive stay.</summary>
    public void Play(bool withChildren = true) => Reach(withChildren, static system => system.Rewind());

    /// <summary>Ends emission. Particles that are alive live out their time.</summary>
    public void Stop(bool withChildren = true) => Reach(withChildren, static system => system.IsPlaying = false);

    public void Clear(bool withChildren = true) => Reach(withChildren, static system =>
    {
        system.m_Count = 0;
        system.m_LastOrigin = null;
    });

    protected override void OnEnable()
    {
        base.OnEnable();
        if (playOnEnable)
            Rewind();
        Enlist();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        m_Count = 0;
    }

    internal void RunFrame()
    {
        var seconds = realTime ? Clock.RealDelta : Clock.Delta;
        if (seconds <= 0)
            return;
        Advance(seconds);
        if (!m_IsPlaying)
            return;
        RunEmitter(seconds);
        if (m_IsPlaying && m_Count == 0 && !HasMoreToBear())
            m_RestingSince = SecondsRun;
    }

    internal void PrefetchArrays()
    {
        Prefetch.Start(m_Particles, bytes: 384);
        Prefetch.Start(sizeOverLife, bytes: 32);
        Prefetch.Start(colorOverLife, bytes: 64);
    }

    private void Enlist()
    {
        if (IsRunning && IsAlive && !IsListed)
            World.Current.LiveParticles.Add(this);
    }

    private void Advance(float seconds)
    {
        var keptSpeed = MathF.Exp(-drag * seconds);
        var gained = gravity * seconds;
        for (var i = 0; i < m_Count;)
        {
            ref var particle = ref m_Particles[i];
            particle.Progress += particle.ProgressRate * seconds;
            if (particle.Progress >= 1)
            {
                particle = m_Particles[--m_Count];
                continue;
            }

            particle.Velocity = particle.Velocity * keptSpeed + gained;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Dress(ref particle);
            i++;
        }
    }

    private void Dress(ref Particle particle)
    {
        particle.Size = particle.StartSize * Ramp.At(sizeOverLife, particle.Progress);
        particle.Color = Color.From(particle.StartColor * Ramp.At(colorOverLife, particle.Progress));
    }

    private void Reach(bool withChildren, Action<Particles> action)
    {
        action(this);
        if (withChildren)
            ReachBelow(Owner, action);
    }

    private static void ReachBelow(SceneObject parent, Action<Particles> action)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var child = parent.Children[i];
            if (child.Find<Particles>() is { IsRunning: true } system)
                action(system);
            ReachBelow(child, action);
        }
    }
}
