namespace Kestrova.Engine;

/// <summary>The two ends of a bolt, and how far each may stray along each axis.</summary>
public struct BoltEnds
{
    public Vector3 Start;
    public Vector3 End;
    public Vector3 StartSpread;
    public Vector3 EndSpread;
}

/// <summary>A branching bolt that flickers between two points for a while. Derive from it to say where the ends are.</summary>
public class Lightning : Ribbon
{
    private const int TrunkPoints = 33;
    private const int ForkPoints = 9;

    /// <summary>The seconds that a strike lasts.</summary>
    public float lifetime = 0.5f;

    /// <summary>The seconds that one shape is shown before a new bolt takes its place.</summary>
    public float flickerInterval = 0.05f;

    /// <summary>How far the bolt strays from the straight line, as a share of its length.</summary>
    public float jaggedness = 0.12f;

    public int forks = 3;

    /// <summary>As a share of the bolt's length.</summary>
    public float forkLength = 0.25f;

    /// <summary>Where the bolt ends, in the object's space, unless <see cref="OnCreateBolt"/> says otherwise.</summary>
    public Vector3 reach = new(0, 0, 20);

    private Vector3[] m_Path = [];
    private float m_ShapeAge;
    private float m_Brightness;

    /// <summary>The seconds until the strike is over; it may be set to cut it short or to draw it out.</summary>
    public float RemainingLife { get; set; }

    public override int StripCount => RemainingLife > 0 && m_Path.Length > 0 ? 1 + (m_Path.Length - TrunkPoints) / ForkPoints : 0;

    public void Strike()
    {
        RemainingLife = lifetime;
        CreateBolt();
    }

    public override ReadOnlySpan<RibbonPoint> Strip(int index)
    {
        var path = PathOf(index);
        var strip = Scratch(path.Length);
        var opacity = m_Brightness * Maths.Clamp01(RemainingLife / (flickerInterval * 2));
        for (var i = 0; i < path.Length; i++)
        {
            var along = i / (path.Length - 1f);
            strip[i] = PointAt(path[i], along, along, index == 0 ? 1 : 0.6f * (1 - along), opacity);
        }

        return strip;
    }

    /// <summary>Called for every new bolt of a strike, so the ends can follow moving things.</summary>
    protected virtual void OnCreateBolt(ref BoltEnds ends)
    {
    }

    protected override void OnDisable() => RemainingLife = 0;

    private protected override void OnSettle()
    {
        if (RemainingLife <= 0)
            return;
        RemainingLife -= Clock.Delta;
        m_ShapeAge += Clock.Delta;
        if (RemainingLife > 0 && m_ShapeAge >= flickerInterval)
            CreateBolt();
    }

    private Span<Vector3> PathOf(int strip) =>
        strip == 0 ? m_Path.AsSpan(0, TrunkPoints) : m_Path.AsSpan(TrunkPoints + (strip - 1) * ForkPoints, ForkPoints);

    private void CreateBolt()
    {
        var ends = new BoltEnds { Start = Owner.Position, End = Owner.ToWorld(reach) };
        OnCreateBolt(ref ends);
        Array.Resize(ref m_Path, TrunkPoints + forks * ForkPoints);

        var dice = Dice.Cosmetic;
        var start = ends.Start + dice.InsideSphere * ends.StartSpread;
        var span = ends.End + dice.InsideSphere * ends.EndSpread - start;
        Jag(PathOf(0), start, start + span, jaggedness, dice);
        for (var fork = 1; fork <= forks; fork++)
        {
            var root = m_Path[dice.Range(2, TrunkPoints * 3 / 4)];
            var heading = (span.Normalized + dice.OnSphere * 0.9f).Normalized;
            Jag(PathOf(fork), root, root + heading * (span.Length() * forkLength * dice.Range(0.5f, 1f)), jaggedness * 1.5f, dice);
        }

        m_ShapeAge = 0;
        m_Brightness = dice.Range(0.7f, 1f);
    }

    // Midpoint displacement; the path has a power of two of segments.
    private static void Jag(Span<Vector3> path, Vector3 start, Vector3 end, float jaggedness, RandomStream dice)
    {
        (path[0], path[^1]) = (start, end);
        var stray = Vector3.Distance(start, end) * jaggedness;
        for (var step = path.Length / 2; step >= 1; step /= 2, stray *= 0.6f)
        {
            for (var i = step; i < path.Length; i += step * 2)
                path[i] = (path[i - step] + path[i + step]) / 2 + dice.InsideSphere * stray;
        }
    }
}
