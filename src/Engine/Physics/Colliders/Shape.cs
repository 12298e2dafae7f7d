using System.Runtime.CompilerServices;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Kestrova.Engine;

/// <summary>A rounded box in the world. That one form is a sphere (no box), a capsule (a box of one dimension) and a box (no rounding).</summary>
internal struct Shape : ISupportMappable
{
    private const float Tolerance = 1e-4f;

    public Vector3 Center;
    public Vector3 Half;
    public float Radius;

    private Vector3 m_Right;
    private Vector3 m_Up;
    private Vector3 m_Forward;

    public readonly Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(m_Right) * Half.X + Vector3.Abs(m_Up) * Half.Y + Vector3.Abs(m_Forward) * Half.Z + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    /// <summary>The radius of the largest ball that fits inside.</summary>
    public readonly float Thickness => Radius + MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z));

    /// <summary>A shape without size at a point of the matrix's space.</summary>
    public static Shape Placed(in Matrix4x4 matrix, Vector3 localCenter, out Vector3 scale)
    {
        Vector3 right = matrix.X.AsVector3(), up = matrix.Y.AsVector3(), forward = matrix.Z.AsVector3();
        scale = Vector3.SquareRoot(new(right.LengthSquared(), up.LengthSquared(), forward.LengthSquared()));
        var inverse = Vector3.One / Vector3.Max(scale, new(1e-9f));
        return new()
        {
            Center = Vector3.Transform(localCenter, matrix),
            m_Right = right * inverse.X,
            m_Up = up * inverse.Y,
            m_Forward = forward * inverse.Z,
        };
    }

    public readonly Vector3 NearestPoint(Vector3 point)
    {
        var core = NearestOnCore(point);
        return core + (point - core).LimitedTo(Radius);
    }

    public readonly bool TouchesBall(Vector3 center, float radius)
    {
        var reach = Radius + radius + Tolerance;
        return Vector3.DistanceSquared(NearestOnCore(center), center) <= reach * reach;
    }

    public readonly bool Touches(in Shape other)
    {
        // The commonest pair by far is a shot well inside the field's boundary.
        var (theirs, reach) = (other.NearestOnCore(Center), Radius + other.Radius + Tolerance);
        if (Vector3.DistanceSquared(theirs, Center) < reach * reach / 2)
            return true;

        // Two near points of the cores settle almost every pair at once: either they are within reach, or a plane between them parts the shapes.
        var gap = theirs - NearestOnCore(theirs);
        var distance = gap.Length();
        if (distance <= reach)
            return true;
        var across = gap / distance;
        if (Vector3.Dot(other.Center - Center, across) - CoreReach(across) - other.CoreReach(across) > reach)
            return false;
        return Overlaps(other);
    }

    // Rarely reached, and kept apart so that the narrow phase's bulky locals burden only the calls that need it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private readonly bool Overlaps(in Shape other) => NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    /// <summary>Whether the other met this one on a straight way that ended where it stands now, and at what share of that way.</summary>
    public readonly bool WasMetBy(in Shape other, Vector3 travel, out float when) =>
        NarrowPhase.Sweep(this, other, JQuaternion.Identity, -travel, travel, out _, out _, out _, out when) && when <= 1;

    /// <summary>How far the ray runs to the surface; a ray that starts inside misses.</summary>
    public readonly bool IsStruckBy(in Ray ray, out float distance, out Vector3 normal)
    {
        var isStruck = NarrowPhase.RayCast(this, ray.Origin, ray.Direction, out distance, out var outwards);
        normal = outwards;
        return isStruck && distance > 0;
    }

    public readonly void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        var length = towards.Length();
        var rounding = length > 0 ? towards * (Radius / length) : Vector3.Zero;
        result = FromAxes(Vector3.CopySign(Half, ToAxes(towards))) + rounding;
    }

    public readonly void GetCenter(out JVector point) => point = Center;

    private readonly float CoreReach(Vector3 direction) => Vector3.Dot(Half, Vector3.Abs(ToAxes(direction)));

    private readonly Vector3 NearestOnCore(Vector3 point) => FromAxes(Vector3.ClampNative(ToAxes(point - Center), -Half, Half));

    private readonly Vector3 ToAxes(Vector3 v) => new(Vector3.Dot(v, m_Right), Vector3.Dot(v, m_Up), Vector3.Dot(v, m_Forward));

    private readonly Vector3 FromAxes(Vector3 v) => Center + m_Right * v.X + m_Up * v.Y + m_Forward * v.Z;
}
